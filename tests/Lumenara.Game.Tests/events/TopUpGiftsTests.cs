using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class TopUpGiftsTests : GameFixture
{
    static TopUpGifts.Gift Gift(int number) => TopUpGifts.All[number - 1];

    [Fact]
    public void AGiftUnlocksAtItsThresholdAndPaysEverythingAtTheClaim()
    {
        Assert.Equal(GiftState.Locked, TopUpGifts.StateOf(Gift(1)));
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
        PeopleKeys.NumofTrainees.Value = Roster.Capacity;
        var gems = Wallet.Balance(Currency.Gems);
        Assert.Equal(TopUpGifts.Refusal.RosterFull, TopUpGifts.TryClaim(Gift(3)).Refused);
        Assert.Equal(GiftState.Claimable, TopUpGifts.StateOf(Gift(3)));
        Assert.Equal(gems, Wallet.Balance(Currency.Gems));
        Assert.NotNull(TopUpGifts.TryClaim(Gift(2)).Claim);
        Assert.Equal(gems + 500, Wallet.Balance(Currency.Gems));
    }
}
