/*
 * Checks the early restock of an offer slot, which is limited by a count of resets used, and the
 * button label worked out from that same count.
 */
using Lumenara.Game.Shops;

namespace Lumenara.Game.Tests.Shops;

public sealed class OfferSlotTests : RulesTest
{
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(2, true, 3)]
    [InlineData(3, false, 3)]
    public void ASlotRestocksEarlyThreeTimesADayWithTheFullTimeAgain(int used, bool restocked, int after)
    {
        var slot = OfferSlot.All[0];
        slot.ResetsUsed = used;
        slot.Countdown.Start(10);
        Assert.Equal(restocked, slot.ResetEarly());
        // A restock adds one to the count and starts a countdown longer than the 10 seconds set
        // above; a refusal leaves both as they were.
        Assert.Equal((after, restocked), (slot.ResetsUsed, slot.Countdown.Seconds > 10));
    }

    [Theory]
    [InlineData(0, "X3")]
    [InlineData(1, "X2")]
    [InlineData(2, "X1")]
    [InlineData(3, "")]
    public void TheResetButtonCountsTheResetsLeftToday(int used, string label)
    {
        var slot = OfferSlot.All[3];
        slot.ResetsUsed = used;
        Assert.Equal(label, slot.ResetsLeftLabel);
    }
}
