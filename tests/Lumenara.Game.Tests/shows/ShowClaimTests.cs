/*
 * Sets the saved episode counter, calls the claim directly, and compares the wallet and the saved
 * keys before and after. Both shows count up to 100, but there the music show stays and the mask
 * contest returns to 1.
 */
using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

/// <summary>What a won show's claim pays and moves on, without its stage.</summary>
public sealed class ShowClaimTests : GameFixture
{
    /// <summary>
    /// The first three cases fit ten emeralds and one more for each ten begun: 10 + 1, 10 + 2, 10 +
    /// 10. At 100 no emeralds are paid, though the event points still are.
    /// </summary>
    [Theory]
    [InlineData(1, 11, 2)]
    [InlineData(11, 12, 12)]
    [InlineData(99, 20, 100)]
    [InlineData(100, 0, 100)]
    public void AMusicShowWinPaysTheCountersEmeraldsAndTheGiftThenCountsOnToTheTop(int counter, int emeralds, int next)
    {
        BroadcastKeys.MusicShowEpisode.Value = counter;
        var (before, points) = (Wallet.Balance(Currency.Emeralds), AmountsKeys.EventPoints.Value);

        MusicShowScore.Won(eventPoints: 70);

        Assert.Equal(before + emeralds, Wallet.Balance(Currency.Emeralds));
        Assert.Equal(points + 70, AmountsKeys.EventPoints.Value);
        Assert.Equal(next, BroadcastKeys.MusicShowEpisode.Value);
    }

    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(99, 100, false)]
    [InlineData(100, 1, true)]
    public void AMaskWinPaysItsRoundAndOnlyTheFinalCrownsThePairOnceEach(int round, int next, bool crowned)
    {
        var (first, second) = (new Idol(18), new Idol(22));
        (MaskKeys.Champions[0].Value, MaskKeys.Champions[1].Value) = ("21", "22");
        var before = Wallet.Balance(Currency.Emeralds);

        // The first idol is listed twice, yet a final adds one win to each.
        MaskContest.ClaimWin(round, (4, 9), [first, second, first]);

        Assert.Equal(before + round, Wallet.Balance(Currency.Emeralds));
        Assert.Equal(next, BroadcastKeys.MaskEpisode.Value);
        Assert.Equal(crowned ? ["4", "9"] : ["21", "22"], MaskKeys.Champions.Select(key => key.Value));
        Assert.Equal(crowned ? [1, 1] : [0, 0], new[] { first.MaskWins, second.MaskWins });
    }
}
