using Lumenara.Game.Main;

namespace Lumenara.Game.App;

/// <summary>One of the mails that come with the game. One with an amount but no currency gives event points.</summary>
[SavedKeys]
public sealed record Mail(int Index, int TitleRow, int TextRow, int Amount = 0, Currency? Currency = null)
{
    const int FirstNumber = 900;
    const int CommunityMail = 3;

    /// <summary>Claimed flags: these mails from 900 on, and those of the mails that are gone below.</summary>
    static readonly KeyFamily<int> ClaimedFlags = Key.Ints("Mail_{0}", null, "0-30,900-912");

    public static IReadOnlyList<Mail> All { get; } =
    [
        new(0, 2514, 2508, 50, Rules.Currency.Gems),
        new(1, 2515, 2509, 200, Rules.Currency.Apples),
        new(2, 2516, 2510),
        new(CommunityMail, 2518, 2816),
        new(4, 2519, 2513),
        new(8, 2812, 2813, 5_000_000, Rules.Currency.Money),
        new(9, 2794, 2814, 200, Rules.Currency.MerchandisePoints),
        new(10, 2924, 2925, 500, Rules.Currency.MerchandisePoints),
        new(11, 2955, 2954, 100),
        new(12, 2958, 2957, 50, Rules.Currency.Gems),
    ];

    public static IReadOnlyList<Mail> Unclaimed => [.. All.Where(mail => !mail.IsClaimed)];

    public bool IsClaimed => Flag.Value != 0;

    public string Title => Text.Row(TitleRow);

    public string Body => Text.Row(Index == CommunityMail && Main_controll.key2 ? Rows.CommunityMail : TextRow);

    Key<int> Flag => ClaimedFlags[FirstNumber + Index];

    /// <summary>Pays the reward, the first time.</summary>
    public void Claim()
    {
        if (IsClaimed)
            return;
        Flag.Value = 1;
        if (Currency is { } currency)
            Wallet.Earn(currency, Amount);
        else if (Amount > 0)
            AmountsKeys.EventPoints.Add(Amount);
        Notices.Refresh();
    }
}
