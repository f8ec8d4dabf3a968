/*
 * Checks the timed quest, the tap event and the emerald pickup, each of which pays once its own
 * stored count or state allows it. The tests write those stored values directly instead of waiting
 * or tapping, then claim and compare the wallet. A paid claim resets the values, so a second one
 * needs a new count.
 */
using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class TimeQuestAndPickupsTests : GameFixture
{
    /// <summary>
    /// A step lasts 3600 * (step + 1) seconds. The gems shown double from 50, so step 7 pays 50 *
    /// 128 = 6400, but the last step pays 20000 instead of 12800.
    /// </summary>
    [Theory]
    [InlineData(0, 3600, 50, "0:59:59")]
    [InlineData(1, 7200, 100, "1:59:59")]
    [InlineData(7, 28800, 6400, "7:59:59")]
    [InlineData(8, 32400, 20000, "8:59:59")]
    public void EachStepIsAnHourLongerAndPaysItsGems(int step, int seconds, int gems, string firstTick)
    {
        Assert.Equal(seconds, TimeQuest.Seconds(step));
        Assert.Equal(firstTick, Amounts.HoursCountdown(seconds - 1));
        TimeQuestKeys.State.Value = 2;
        var before = Wallet.Balance(Currency.Gems);
        Assert.True(TimeQuest.Claim(step));
        Assert.Equal(before + gems, Wallet.Balance(Currency.Gems));
        Assert.Equal((step + 1, 0, 0), (TimeQuestKeys.Step.Value, TimeQuestKeys.State.Value, TimeQuestKeys.Done.Value));
    }

    [Fact]
    public void AFinishedQuestPaysNothing()
    {
        // Steps run from 0 to 8, so a stored 9 means that all are done.
        TimeQuestKeys.Step.Value = 9;
        var before = Wallet.Balance(Currency.Gems);
        Assert.True(TimeQuest.Finished);
        Assert.False(TimeQuest.Claim(9));
        Assert.Equal(before, Wallet.Balance(Currency.Gems));
    }

    [Fact]
    public void TheClickEventFillsAtFiftyTapsAndPaysOnlyThen()
    {
        // Two taps short: the first makes 49 and returns false, the second makes 50 and returns
        // true.
        PickupKeys.Clicks.Value = 48;
        Assert.False(Pickups.ClaimClicks());
        Assert.False(Pickups.CountClick());
        Assert.True(Pickups.CountClick());
        // A tap counted over a full bar (after a restart at 50) stays at 50.
        Assert.True(Pickups.CountClick());
        Assert.Equal(50, PickupKeys.Clicks.Value);
        var before = Wallet.Balance(Currency.Gems);
        Assert.True(Pickups.ClaimClicks());
        Assert.False(Pickups.ClaimClicks());
        Assert.Equal(before + 100, Wallet.Balance(Currency.Gems));
        Assert.Equal(0, PickupKeys.Clicks.Value);
    }

    [Fact]
    public void TheEmeraldPickupKeepsItsOwnCount()
    {
        (TimeQuestKeys.Left.Value, TimeQuestKeys.Done.Value) = (1234, 99);
        (PickupKeys.GemState.Value, PickupKeys.GemLeft.Value, PickupKeys.GemDone.Value) = (2, 0, 600);
        var emeralds = Wallet.Balance(Currency.Emeralds);
        Pickups.ClaimEmeralds();
        Assert.Equal(emeralds + 2, Wallet.Balance(Currency.Emeralds));
        Assert.Equal((0, 0), (PickupKeys.GemState.Value, PickupKeys.GemDone.Value));
        // The timed quest's values must survive, since both features count time under separate
        // keys.
        Assert.Equal((1234, 99), (TimeQuestKeys.Left.Value, TimeQuestKeys.Done.Value));
    }
}
