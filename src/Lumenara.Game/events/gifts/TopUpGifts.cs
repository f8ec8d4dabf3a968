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
    /// <summary>A grade's characters that a gift's trainee is drawn from, both ends included.</summary>
    public readonly record struct Trainees(RankBand Grade, int First, int Last);

    /// <param name="Items">The drawn items: one by the group's sex, or so many of either sex by coin.</param>
    /// <param name="Trainee">A grade's fixed range, not the casting pool: no pool holds the two of the last gift.</param>
    public sealed record Gift(
        int Number,
        int Threshold,
        int Gems,
        Catalogue Kind,
        int Items,
        bool AddsGroupHair = false,
        Trainees? Trainee = null
    );

    public static readonly Gift[] All =
    [
        new(1, 1, 50, Catalogue.Hair, 0, AddsGroupHair: true),
        new(2, 6, 500, Catalogue.Clo, 1, AddsGroupHair: true),
        new(3, 18, 500, Catalogue.Clo, 1, Trainee: new(RankBand.B, 90, 109)),
        new(4, 68, 10_000, Catalogue.Clo, 6, Trainee: new(RankBand.A, 110, 129)),
        new(5, 108, 25_000, Catalogue.Clo, 6, Trainee: new(RankBand.S, 130, 139)),
        new(6, 288, 50_000, Catalogue.Hair, 6, Trainee: new(RankBand.SS, 140, 145)),
        new(7, 588, 100_000, Catalogue.Clo, 6, Trainee: new(RankBand.P, 150, 151)),
    ];

    /// <summary>A gift's trainee counts for no quest and enters no book: only the short record is written.</summary>
    static readonly TraineeGrant Grant = TraineeGrant.Gift with { CountsQuest = false, MarksBook = false };

    public static int Total => Math.Max(0, TopUpKeys.AlmostCost.Value);

    /// <summary>What a gift draws and how many, joined by a star: "随机发型*1", "Random outfit*6".</summary>
    public static string ItemLine(Catalogue kind, int count) =>
        $"{Text.Row(kind == Catalogue.Hair ? Rows.RandomHair : Rows.RandomOutfit)}*{count}";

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

        /// <summary>A grant failed half-way and everything was taken back; the gift stays claimable.</summary>
        Failed,
    }

    public static (Claim? Claim, Refusal? Refused) TryClaim(Gift gift)
    {
        if (StateOf(gift) != GiftState.Claimable)
            return (null, Refusal.NotClaimable);
        if (gift.Trainee != null && !Roster.HasRoom())
            return (null, Refusal.RosterFull);
        var claim = AllOrNone.Give(() => Give(gift));
        return claim == null ? (null, Refusal.Failed) : (claim, null);
    }

    static Claim Give(Gift gift)
    {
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
        if (gift.Trainee is { } trainees)
            gacha_controll.Grant(Rng.Between(trainees.First, trainees.Last), Grant);
        return new Claim(drawn, hair, gift.Trainee != null);
    }
}
