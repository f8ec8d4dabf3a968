/*
 * Checks the programme writers' levels, hearts and gem rewards, and the selection's price and
 * waiting time. The tests write level and hearts straight into the saved keys, then ask Writers
 * what follows from them.
 */
using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class WritersTests : GameFixture
{
    /// <summary>
    /// A bar takes 50 hearts, so 10 fill 0.2 of it. Level 4 lies past the third bar, which then
    /// shows the current hearts while the two before it stay full.
    /// </summary>
    [Theory]
    [InlineData(0, 50f, 1f, 0f, 0f)]
    [InlineData(0, 10f, 0.2f, 0f, 0f)]
    [InlineData(1, 25f, 1f, 0.5f, 0f)]
    [InlineData(4, 10f, 1f, 1f, 0.2f)]
    public void BarsFillBelowTheLevelAndShowTheHeartsAtIt(int level, float hearts, float bar0, float bar1, float bar2)
    {
        BroadcastKeys.Levels[(int)Programme.MaskKing].Value = level;
        BroadcastKeys.Hearts[(int)Programme.MaskKing].Value = hearts;
        Assert.Equal(
            [bar0, bar1, bar2],
            [.. Enumerable.Range(0, 3).Select(bar => Writers.Fill(Programme.MaskKing, bar))]
        );
    }

    [Fact]
    public void AFullBarPaysOnceAndTheSelectionWriterPaysAHundredABar()
    {
        // One heart does not fill the bar, so the first claim is refused.
        Writers.AddHeart(Programme.Survival);
        Assert.False(Writers.Claim(Programme.Survival, 0));
        BroadcastKeys.Hearts[(int)Programme.Survival].Value = 50;
        var gems = Wallet.Balance(Currency.Gems);
        Assert.True(Writers.Claim(Programme.Survival, 0));
        Assert.False(Writers.Claim(Programme.Survival, 0));
        Assert.Equal(gems + 100, Wallet.Balance(Currency.Gems));
        Assert.Equal(
            [100, 200, 300],
            [.. Enumerable.Range(0, 3).Select(bar => Writers.RewardGems(Programme.Survival, bar))]
        );
        Assert.Equal(
            [100, 100, 100],
            [.. Enumerable.Range(0, 3).Select(bar => Writers.RewardGems(Programme.Selection, bar))]
        );
    }

    /// <summary>
    /// The fiftieth heart leaves the level at 0 with a full bar; the next one moves it to level 1
    /// and counts there as its first.
    /// </summary>
    [Fact]
    public void AHeartPastAFullBarStartsTheNextLevelAtOne()
    {
        BroadcastKeys.Hearts[(int)Programme.MusicShow].Value = 49;
        Writers.AddHeart(Programme.MusicShow);
        Assert.Equal((0, 50f), (Writers.Level(Programme.MusicShow), Writers.Hearts(Programme.MusicShow)));
        Writers.AddHeart(Programme.MusicShow);
        Assert.Equal((1, 1f), (Writers.Level(Programme.MusicShow), Writers.Hearts(Programme.MusicShow)));
    }

    /// <summary>
    /// From the tenth start on, each adds 200: 32 gives 200 + 23 * 200 = 4800, and 33 reaches the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(0, 200)]
    [InlineData(9, 200)]
    [InlineData(10, 400)]
    [InlineData(11, 600)]
    [InlineData(32, 4800)]
    [InlineData(33, 5000)]
    [InlineData(90, 5000)]
    public void SelectionPointsGrowAfterTenAndStopAtFiveThousand(int started, int points) =>
        Assert.Equal(points, Writers.SelectionPoints(started));

    /// <summary>
    /// The year stands before the comma: after year 2, year 3 is too soon and year 4 is open.
    /// </summary>
    [Theory]
    [InlineData("", 0, true)]
    [InlineData("2,5", 3, false)]
    [InlineData("2,5", 4, true)]
    public void TheSelectionWaitsMoreThanAYear(string last, int year, bool open) =>
        Assert.Equal(open, Writers.SelectionWaitOver(last, year));
}
