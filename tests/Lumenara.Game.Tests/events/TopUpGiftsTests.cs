/*
 * Covers how a month's top-up total unlocks gifts and what a claim pays out. The tests write the
 * total straight into TopUpKeys.AlmostCost, read the gem balance and roster size, claim through
 * TryClaim and compare. StateOf works from that total and from earlier claims, so the total must
 * be set before a gift is claimed. A refused claim must leave both the balance and the gift's
 * state as they were.
 */
using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class TopUpGiftsTests : GameFixture
{
    /// <summary>
    /// Gift numbers here start at 1 while the list starts at 0, so Gift(4) is All[3].
    /// </summary>
    static TopUpGifts.Gift Gift(int number) => TopUpGifts.All[number - 1];

    [Fact]
    public void AGiftUnlocksAtItsThresholdAndPaysEverythingAtTheClaim()
    {
        Assert.Equal(GiftState.Locked, TopUpGifts.StateOf(Gift(1)));
        // A total of 68 reaches the fourth gift but not the fifth, which pins the threshold from
        // both sides.
        TopUpKeys.AlmostCost.Value = 68;
        Assert.Equal(GiftState.Claimable, TopUpGifts.StateOf(Gift(4)));
        Assert.Equal(GiftState.Locked, TopUpGifts.StateOf(Gift(5)));

        var (gems, trainees) = (Wallet.Balance(Currency.Gems), Roster.Count);
        var (claim, _) = TopUpGifts.TryClaim(Gift(4));
        Assert.NotNull(claim);
        Assert.Equal(6, claim.Drawn.Length);
        Assert.All(claim.Drawn, item => Assert.Equal(Catalogue.Clo, item.Item.Kind));
        Assert.True(claim.GotTrainee);
        Assert.Equal(gems + 10_000, Wallet.Balance(Currency.Gems));
        Assert.InRange(Roster.Count, trainees, trainees + 1);
        Assert.Equal(GiftState.Claimed, TopUpGifts.StateOf(Gift(4)));
        Assert.Equal(TopUpGifts.Refusal.NotClaimable, TopUpGifts.TryClaim(Gift(4)).Refused);

        // A new month's total locks it again, and it never comes back.
        TopUpKeys.AlmostCost.Value = 0;
        Assert.Equal(GiftState.Locked, TopUpGifts.StateOf(Gift(4)));
    }

    [Fact]
    public void AFullRosterRefusesTheTraineeGiftsAndLeavesThemClaimable()
    {
        TopUpKeys.AlmostCost.Value = 588;
        // Only the stored count is raised to capacity. Gift 3 is then refused for lack of room,
        // while gift 2 still pays its 500 gems.
        PeopleKeys.NumofTrainees.Value = Roster.Capacity;
        var gems = Wallet.Balance(Currency.Gems);
        Assert.Equal(TopUpGifts.Refusal.RosterFull, TopUpGifts.TryClaim(Gift(3)).Refused);
        Assert.Equal(GiftState.Claimable, TopUpGifts.StateOf(Gift(3)));
        Assert.Equal(gems, Wallet.Balance(Currency.Gems));
        Assert.NotNull(TopUpGifts.TryClaim(Gift(2)).Claim);
        Assert.Equal(gems + 500, Wallet.Balance(Currency.Gems));
    }

    /// <summary>
    /// Each row holds a gift number, then the lowest and highest trainee id that gift may give,
    /// both inclusive.
    /// </summary>
    [Theory]
    [InlineData(3, 90, 109)]
    [InlineData(4, 110, 129)]
    [InlineData(5, 130, 139)]
    [InlineData(6, 140, 145)]
    [InlineData(7, 150, 151)]
    public void EachTraineeGiftGivesAllItListsAndItsTraineeFromItsGradesRange(int number, int first, int last)
    {
        TopUpKeys.AlmostCost.Value = 588;
        var gift = Gift(number);
        var (gems, trainees, quest) = (Wallet.Balance(Currency.Gems), Roster.Count, TotalQuest.Trainees.Progress);
        var (claim, refused) = TopUpGifts.TryClaim(gift);
        Assert.Null(refused);
        Assert.Equal(gift.Items, claim!.Drawn.Length);
        Assert.Equal(gems + gift.Gems, Wallet.Balance(Currency.Gems));
        Assert.Equal(trainees + 1, Roster.Count);
        // The claim leaves the id of the granted trainee in this static field, so it must be read
        // before another grant overwrites it.
        Assert.InRange(gacha_controll.Result_Numbers_i, first, last);
        // The short record only: no recruit quest, no book entry.
        Assert.Equal(quest, TotalQuest.Trainees.Progress);
        Assert.Equal(0, PeopleKeys.NewTraineeDone[new Idol(gacha_controll.Result_Numbers_i)].Value);
        Assert.Equal(GiftState.Claimed, TopUpGifts.StateOf(gift));
    }
}
