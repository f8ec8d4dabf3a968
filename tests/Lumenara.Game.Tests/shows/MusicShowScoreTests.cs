/*
 * Checks the scoring rules of the music show through MusicShowScore's static methods: score bands,
 * rewards, random draws, the sweeping point's speed, the winner and the bar's zones. The cases sit
 * on either side of each boundary, so a shifted limit fails here.
 */
using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class MusicShowScoreTests
{
    /// <summary>
    /// A band's lower bound belongs to it: 2,999,999 scores 250 and 3,000,000 scores 500. The top
    /// band has no upper limit.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(99, 5)]
    [InlineData(100, 10)]
    [InlineData(2_999_999, 250)]
    [InlineData(3_000_000, 500)]
    [InlineData(19_999_999, 550)]
    [InlineData(20_000_000, 750)]
    [InlineData(499_999_999, 1000)]
    [InlineData(500_000_000, 1250)]
    [InlineData(199_999_999_999, 3500)]
    [InlineData(200_000_000_000, 3750)]
    [InlineData(long.MaxValue, 3750)]
    public void TheVoiceScoresByItsBand(long singing, int score) =>
        Assert.Equal(score, MusicShowScore.BasicPoint(singing));

    /// <summary>
    /// Shows 1 to 10 give 11 and each further ten adds one, up to 20 for 91 to 99; show 100 gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(10, 11)]
    [InlineData(11, 12)]
    [InlineData(91, 20)]
    [InlineData(99, 20)]
    [InlineData(100, 0)]
    public void EmeraldsRiseEveryTenShowsAndStopAtTheTop(int counter, int emeralds) =>
        Assert.Equal(emeralds, MusicShowScore.Emeralds(counter));

    [Fact]
    public void TheGiftIsFiftyToAHundredEventPointsAndARivalsVotesFiftyToUnderThreeThousand()
    {
        // No seed is set here, so hitting both ends relies on many draws: 60,000 over 2,950
        // possible vote counts is about twenty for each.
        var gifts = Enumerable.Range(0, 2_000).Select(_ => MusicShowScore.DrawGift()).ToHashSet();
        Assert.Equal((50, 100), (gifts.Min(), gifts.Max()));
        var votes = Enumerable.Range(0, 60_000).Select(_ => MusicShowScore.DrawRivalVotes()).ToHashSet();
        Assert.Equal((50, 2999), (votes.Min(), votes.Max()));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1.5f)]
    [InlineData(3, 2.5f)]
    public void ThePointSweepsHalfAgainAsFastEachTurn(int turn, float speed) =>
        Assert.Equal(speed, MusicShowScore.SweepSpeed(turn));

    /// <summary>
    /// The winner is an index in argument order, with the player last as 2.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, 2)]
    [InlineData(100, 50, 99, 0)]
    [InlineData(80, 80, 79, 0)]
    [InlineData(50, 100, 99, 1)]
    public void ThePlayerWinsEveryTieAndTheFirstRivalATieBetweenRivals(int a, int b, int c, int winner) =>
        Assert.Equal(winner, MusicShowScore.Winner(a, b, c));

    [Fact]
    public void TheBarsZonesScoreTenToAHundredAndNothingOutside()
    {
        Assert.Equal(
            [10, 20, 30, 40, 50, 60, 70, 80, 90, 100],
            MusicShowScore.Zones.Select(zone => zone.Score).Order()
        );
        // Positions are measured from the bar's centre. The widths before Yellow, less half the
        // bar, give its left edge, and one more unit lands inside it.
        Assert.Equal(
            100,
            MusicShowScore
                .ZoneAt(
                    MusicShowScore.Zones.TakeWhile(z => z.Name != "Yellow").Sum(z => z.Width)
                        - MusicShowScore.BarWidth / 2
                        + 1
                )
                ?.Score
        );
        // The bar ends at half its width on either side, so a full width lies well outside.
        Assert.Null(MusicShowScore.ZoneAt(MusicShowScore.BarWidth));
        Assert.Null(MusicShowScore.ZoneAt(-MusicShowScore.BarWidth));
    }
}
