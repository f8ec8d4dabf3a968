/*
 * Checks the numbers behind a mask contest round by calling MaskContest's static methods directly,
 * with no stage open. An average gives a grade and a drawn score, the round sets the rivals'
 * range, and Decide compares the two totals. Rng is shared state, so the tests of drawn scores and
 * masks seed it before drawing.
 */
using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class MaskContestTests
{
    [Theory]
    [InlineData(0, "f", 0, 4)]
    [InlineData(999, "f", 0, 4)]
    [InlineData(1_000, "d", 5, 9)]
    [InlineData(29_999, "d", 5, 9)]
    [InlineData(30_000, "c", 10, 14)]
    [InlineData(200_000, "b", 15, 19)]
    [InlineData(3_000_000, "a", 20, 29)]
    [InlineData(20_000_000, "s", 30, 49)]
    [InlineData(199_999_999, "s", 30, 49)]
    [InlineData(200_000_000, "ss", 50, 64)]
    [InlineData(9_999_999_999, "ss", 50, 64)]
    [InlineData(10_000_000_000, "p", 65, 84)]
    public void TheAverageGivesTheGradeAndItsRangeOfPoints(long average, string letter, int least, int most)
    {
        Assert.Equal(letter, MaskContest.GradeLetter(average));
        // Min and Max must equal the ends exactly, so both ends are inclusive and must turn up
        // within 400 draws. The widest range here holds 20 values, and the fixed seed makes the
        // outcome repeat.
        Rng.Seed(3);
        var draws = Enumerable.Range(0, 400).Select(_ => MaskContest.DrawBasicPoint(average)).ToList();
        Assert.Equal(least, draws.Min());
        Assert.Equal(most, draws.Max());
    }

    /// <summary>
    /// The range changes on the round divisible by ten: round 39 still gives 60 to 64, round 40
    /// gives 65 to 69.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 39)]
    [InlineData(9, 20, 39)]
    [InlineData(10, 40, 49)]
    [InlineData(39, 60, 64)]
    [InlineData(40, 65, 69)]
    [InlineData(89, 85, 89)]
    [InlineData(99, 90, 94)]
    [InlineData(100, 95, 99)]
    public void TheRivalsGetStrongerByTheRound(int round, int least, int most) =>
        Assert.Equal((least, most), MaskContest.RivalRange(round));

    /// <summary>
    /// The final has a judges' row of its own, 2213, but shares the champions' row 2182 with round
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(1, 2197, 2168)]
    [InlineData(19, 2197, 2168)]
    [InlineData(30, 2201, 2172)]
    [InlineData(89, 2209, 2180)]
    [InlineData(90, 2211, 2182)]
    [InlineData(100, 2213, 2182)]
    public void JudgesAndChampionsSpeakByTheRoundsBracket(int round, int judgeRow, int championRow)
    {
        Assert.Equal(judgeRow, MaskContest.RivalJudgeRow(round));
        Assert.Equal(championRow, MaskContest.ChampionRow(round));
    }

    [Theory]
    [InlineData("f", 2144)]
    [InlineData("b", 2150)]
    [InlineData("ss", 2156)]
    [InlineData("p", 2158)]
    public void OnThePairsStageTheJudgesSpeakByItsGrade(string letter, int row) =>
        Assert.Equal(row, MaskContest.GradeJudgeRow(letter));

    /// <summary>
    /// At 45 against 45 the player wins and the shown score becomes 46; without a tie the player's
    /// own score is shown unchanged.
    /// </summary>
    [Theory]
    [InlineData(50, 40, true, false, 50)]
    [InlineData(40, 50, false, false, 40)]
    [InlineData(45, 45, true, true, 46)]
    public void TheHigherScoreWinsAndATieGoesToThePlayerWithOnePointMore(
        long player,
        long rivals,
        bool won,
        bool tie,
        long shown
    ) => Assert.Equal((won, tie, shown), MaskContest.Decide(player, rivals));

    [Fact]
    public void WithoutTapsTheTopGradeWinsEarlyRoundsAndLosesTheFinal()
    {
        // The last entry of Grades must be the highest grade. Its least must beat the 64 that
        // round 39 tops out at, while its most must reach round 40's 65 yet stay under the final's
        // 95.
        var (_, _, least, most) = MaskContest.Grades[^1];
        Assert.True(least > MaskContest.RivalRange(39).Most);
        Assert.True(most >= MaskContest.RivalRange(40).Least);
        Assert.True(most < MaskContest.RivalRange(100).Least);
    }

    [Fact]
    public void MasksNeverClashWithEachOtherOrTheChampions()
    {
        Rng.Seed(7);
        for (var draw = 0; draw < 300; draw++)
        {
            // The champions' masks stay five apart modulo 21, so they never coincide: draw 16
            // gives 16 and 0.
            var (k0, k1) = (draw % 21, (draw + 5) % 21);
            var (m0, m1) = MaskContest.DrawPlayerMasks(k0, k1);
            var (r0, r1) = MaskContest.DrawRivalMasks(m0, m1, k0, k1);
            int[] all = [m0, m1, r0, r1, k0, k1];
            Assert.Equal(all.Length, all.Distinct().Count());
            Assert.All(all, mask => Assert.InRange(mask, 0, MaskContest.Masks - 1));
        }
    }

    [Fact]
    public void SingingAndVarietyAreReadAtSinglePrecision()
    {
        Assert.Equal(2_000, MaskContest.AllPoint([(500, 500), (400, 600)]));
        // A float cannot hold 16,777,217 (2^24 + 1) and rounds it to 16,777,216, so the total is
        // two short of the exact sum.
        Assert.Equal(16_777_216 + 16_777_216, MaskContest.AllPoint([(16_777_217, 0), (0, 16_777_217)]));
        // Half of 2,001 is 1,000.5, and the half is dropped.
        Assert.Equal(1_000, MaskContest.AveragePoint(2_001));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(99, 100)]
    [InlineData(100, 1)]
    public void AClaimedWinMovesToTheNextRoundAndTheFinalStartsOver(int round, int next)
    {
        Assert.Equal(next, MaskContest.NextRound(round));
        Assert.Equal(round, MaskContest.Emeralds(round));
    }

    [Fact]
    public void ALitNoteCountsDoubleAndOneRollInTwentyLightsIt()
    {
        Assert.Equal([2, 1], [MaskContest.NotePoints(true), MaskContest.NotePoints(false)]);
        // Exactly five of the rolls 0 to 99 light a note.
        Assert.Equal(5, Enumerable.Range(0, 100).Count(MaskContest.IsLit));
    }
}
