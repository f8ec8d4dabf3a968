using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>The saved keys of the top-up gifts.</summary>
[SavedKeys]
public static class TopUpKeys
{
    /// <summary>The month's top-up total. A desktop game makes no purchases, so only a stored value unlocks a gift.</summary>
    public static readonly Key<int> AlmostCost = Key.Int("AlmostCost");

    /// <summary>1 once gift N is claimed; only a new game clears it.</summary>
    public static readonly KeyFamily<int> HaveCost = Key.Ints("HaveCost{0}", null, "1-7");
}

/// <summary>
/// Seven gifts for the month's top-up total: gems, drawn hair and clothes, and from the third on a trainee. A claim
/// marks, pays and grants everything in one frame, so closing the window can lose nothing. Draws nothing.
/// </summary>
public static class TopUpGifts
{
    /// <param name="Items">The drawn items: one by the group's sex, or so many of either sex by coin.</param>
    public sealed record Gift(
        int Number,
        int Threshold,
        int Gems,
        Catalogue Kind,
        int Items,
        bool AddsGroupHair = false,
        RankBand? Trainee = null
    );

    public static readonly Gift[] All =
    [
        new(1, 1, 50, Catalogue.Hair, 0, AddsGroupHair: true),
        new(2, 6, 500, Catalogue.Clo, 1, AddsGroupHair: true),
        new(3, 18, 500, Catalogue.Clo, 1, Trainee: RankBand.B),
        new(4, 68, 10_000, Catalogue.Clo, 6, Trainee: RankBand.A),
        new(5, 108, 25_000, Catalogue.Clo, 6, Trainee: RankBand.S),
        new(6, 288, 50_000, Catalogue.Hair, 6, Trainee: RankBand.SS),
        new(7, 588, 100_000, Catalogue.Clo, 6, Trainee: RankBand.P),
    ];

    public static int Total => Math.Max(0, TopUpKeys.AlmostCost.Value);

    /// <summary>A claimed gift shows as locked again while a new month's total is below it.</summary>
    public static GiftState StateOf(Gift gift) =>
        Total < gift.Threshold ? GiftState.Locked
        : TopUpKeys.HaveCost[gift.Number].Value == 1 ? GiftState.Claimed
        : GiftState.Claimable;

    /// <summary>What a claim gave, for the cards.</summary>
    public sealed record Claim(GrantedItem[] Drawn, GrantedItem? GroupHair, bool GotTrainee);

    public enum Refusal
    {
        NotClaimable,
        RosterFull,
    }

    public static (Claim? Claim, Refusal? Refused) TryClaim(Gift gift)
    {
        if (StateOf(gift) != GiftState.Claimable)
            return (null, Refusal.NotClaimable);
        if (gift.Trainee != null && !Roster.HasRoom())
            return (null, Refusal.RosterFull);
        TopUpKeys.HaveCost[gift.Number].Value = 1;
        Wallet.Earn(Currency.Gems, gift.Gems);
        var sexes = Enumerable.Range(0, gift.Items).Select(_ => EventPrize.HairSex("")).ToArray();
        // The top-up gifts count for no quest of items obtained.
        var drawn = FancyShop.Grant(gift.Kind, sexes, ItemGrant.Uncounted);
        var hair = gift.AddsGroupHair
            ? Wardrobe.Grant(
                DrawBands.Roll(Catalogue.Hair, EventPrize.HairSex(Groups.Current.Sex)),
                ItemGrant.Uncounted
            )
            : null;
        if (gift.Trainee is { } rank)
            gacha_controll.Grant(Rng.Pick(gacha_controll.Seletnum[(int)rank]), TraineeGrant.Gift);
        return (new Claim(drawn, hair, gift.Trainee != null), null);
    }
}
