using Lumenara.Game.App;

namespace Lumenara.Game.Questing;

/// <summary>
/// The special quests: reach company level 50 for 200 apples, or on two phone stores a chain of five visits to
/// outside pages; then claim the package once. They belong to the player, so a new game keeps them.
/// </summary>
public static class SpecialQuests
{
    public const int LevelNeeded = 50;
    public const int QuestApples = 200;
    public const int PackageGems = 1000;
    public const int PackageApples = 500;

    /// <summary>The package: two outfits of the opening set and its special hair.</summary>
    public static readonly Item[] PackageItems = [Item.Clothes(843), Item.Clothes(844), Item.SpecialHair(78)];

    /// <summary>The stores whose players get the chain of five quests in place of the level quest.</summary>
    public static bool IsChain => Settings.Current.Channel is "taptap" or "appstore";

    /// <summary>The chain, done in order: each asks for a few seconds on an outside page, then pays once.</summary>
    public static readonly ChainQuest[] Chain =
    [
        new(OutsideApp.Chat, 5, Currency.Apples, 200),
        new(OutsideApp.StorePage, 5, Currency.Emeralds, 200),
        new(OutsideApp.Microblog, 2, Currency.PinkGems, 1000),
        new(OutsideApp.Microblog, 3, Currency.Money, 5_000_000),
        new(OutsideApp.ChatGroup, 2, Currency.Gems, 200),
    ];

    public static IOutsideApps OutsideApps { get; set; } = new BrowserOutsideApps();

    /// <summary>When the player was sent to an outside page, and how long she must stay; none once she is back.</summary>
    static (DateTime Left, int Seconds)? away;

    /// <summary>The current chain quest, 0 to 4; 5 once all are paid.</summary>
    public static int Current => Math.Clamp(ProgressKeys.SpecialQuestNow.Value, 0, Chain.Length);

    /// <summary>The chain quest on show: the current one, and the last, done, once all are paid.</summary>
    public static int Shown => Math.Min(Current, Chain.Length - 1);

    /// <summary>0 open, 1 done and waiting to be paid, 2 paid.</summary>
    public static int StateOf(int quest) => Math.Clamp(ProgressKeys.SpecialQuest[quest].Value, 0, 2);

    /// <summary>
    /// Sends the player to the current quest's page. Only this arms the check on her return, so a press that pays
    /// never arms the next quest.
    /// </summary>
    public static bool GoOut()
    {
        if (Current >= Chain.Length || StateOf(Current) != 0)
            return false;
        var quest = Chain[Current];
        away = (Clock.Now, quest.SecondsAway);
        OutsideApps.Open(quest.App);
        return true;
    }

    /// <summary>
    /// The window has the focus again: more than the quest's seconds away, measured on the clock rather than by the
    /// minute hand, finish it. False when nothing was armed.
    /// </summary>
    public static bool CameBack()
    {
        if (away is not var (left, seconds))
            return false;
        away = null;
        if ((Clock.Now - left).TotalSeconds > seconds && Current < Chain.Length && StateOf(Current) == 0)
            ProgressKeys.SpecialQuest[Current].Value = 1;
        return true;
    }

    /// <summary>Pays the current chain quest once it is done and moves to the next; false, changing nothing, otherwise.</summary>
    public static bool ClaimChain()
    {
        if (Current >= Chain.Length || StateOf(Current) != 1)
            return false;
        var quest = Chain[Current];
        Wallet.Earn(quest.Currency, quest.Amount);
        ProgressKeys.SpecialQuest[Current].Value = 2;
        ProgressKeys.SpecialQuestNow.Value = Current + 1;
        return true;
    }

    public static bool QuestPaid => IsChain ? Current >= Chain.Length : ProgressKeys.SpecialQuestNow.Value != 0;

    public static bool CanClaimQuest => !IsChain && !QuestPaid && Company.Level >= LevelNeeded;

    public static bool PackageTaken => ProgressKeys.SpecialGetAll.Value != 0;

    public static bool CanClaimPackage => QuestPaid && !PackageTaken;

    /// <summary>
    /// Grants the opening set's items, as the package and the bingo card's last line do. An owned one grows, and so do
    /// its wearers; the special hair neither counts for the quest of items obtained nor sets a new-item mark: it
    /// lights the wardrobe's dot alone.
    /// </summary>
    internal static IReadOnlyList<GrantedItem> GrantSet() =>
        [
            .. PackageItems
                .Select(item =>
                    Wardrobe.Grant(
                        item,
                        new ItemGrant
                        {
                            ReportsMainTask = true,
                            QuestPoints = item.Kind.IsSpecial() ? 0 : 1,
                            NewMark = !item.Kind.IsSpecial(),
                        }
                    )
                )
                .OfType<GrantedItem>(),
        ];

    /// <summary>Pays the level quest; false, changing nothing, below the level or once paid.</summary>
    public static bool ClaimQuest()
    {
        if (!CanClaimQuest)
            return false;
        ProgressKeys.SpecialQuestNow.Value = 1;
        ProgressKeys.SpecialQuest[1].Value = 1;
        Wallet.Earn(Currency.Apples, QuestApples);
        return true;
    }

    /// <summary>
    /// Grants the package once, after the quest, and says what its items became; none, changing nothing, otherwise.
    /// Null when an item failed and the whole package was taken back.
    /// </summary>
    public static IReadOnlyList<GrantedItem>? ClaimPackage()
    {
        if (!CanClaimPackage)
            return [];
        return AllOrNone.Give(() =>
        {
            var granted = GrantSet();
            Wallet.Earn(Currency.Gems, PackageGems);
            Wallet.Earn(Currency.Apples, PackageApples);
            ProgressKeys.SpecialGetAll.Value = 1;
            return granted;
        });
    }
}

/// <summary>One quest of the chain: where it sends the player, how many seconds she must stay, what it pays.</summary>
public sealed record ChainQuest(OutsideApp App, int SecondsAway, Currency Currency, long Amount);

/// <summary>The outside pages that the chain of special quests sends the player to.</summary>
public enum OutsideApp
{
    Chat,
    StorePage,
    Microblog,
    ChatGroup,
}

/// <summary>
/// Opens the chain's outside pages. On a desktop each is a link of the settings ("chat", "store", "social",
/// "chatGroup"), opened in the system's browser; false when it is not set.
/// </summary>
public interface IOutsideApps
{
    bool Open(OutsideApp app);
}

/// <summary>The desktop's outside apps: the settings' links, in the browser.</summary>
public sealed class BrowserOutsideApps : IOutsideApps
{
    public bool Open(OutsideApp app) =>
        OutsideLink.Open(
            app switch
            {
                OutsideApp.Chat => "chat",
                OutsideApp.StorePage => "store",
                OutsideApp.Microblog => "social",
                _ => "chatGroup",
            }
        );
}
