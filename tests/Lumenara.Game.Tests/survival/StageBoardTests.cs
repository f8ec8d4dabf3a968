/*
 * Checks the rules behind the survival show's charts and camera test by calling their static
 * methods directly, with no window opened or time stepped. Class codes run from 1, the highest, to
 * 8, and the rank chart folds 1 to 3 into one row, which is why some class changes below expect
 * Mark.None. The grading tests pass their draws in, so their results are exact; the rival draw is
 * random, so it is repeated and checked by its properties. An empty name stands for the player's
 * own contestant.
 */
using Lumenara.Game.Survival;
using Mark = Lumenara.Game.Survival.RankChartBoard.Mark;

namespace Lumenara.Game.Tests.Survival;

public class StageBoardTests : GameFixture
{
    [Fact]
    public void TheChartPutsEachClassInItsRowInSlotOrder()
    {
        int[] codes = [2, 8, 1, 3, 4, 0, 8, 9, 7, 6, 5, 8];
        var slots = codes.Select((code, slot) => new Contestant(code, slot, $"名字{slot}")).ToList();

        var rows = RankChartBoard.Place(slots);

        // Rows hold slot numbers, not codes. Slots 0, 2 and 3 have codes 2, 1 and 3, so the shared
        // top row keeps slot order and does not sort by class.
        Assert.Equal([0, 2, 3], rows[0]);
        Assert.Equal([4], rows[1]);
        Assert.Equal([10], rows[2]);
        Assert.Equal([9], rows[3]);
        Assert.Equal([8], rows[4]);
        Assert.Equal([1, 6, 11], rows[5]);
        // Twelve contestants go in and ten are placed: codes 0 and 9, in slots 5 and 7, get no
        // row.
        Assert.Equal(10, rows.Sum(row => row.Count));
        // Heads spread over 1349 units from -814 to 535. By default the step is a sixth of that,
        // so head 5 is at -814 + 5 × 224.83 = 310.17; with eight heads it is a seventh, and the
        // last still ends at 535.
        Assert.Equal(-814, RankChartBoard.HeadX(0));
        Assert.Equal(310.17f, RankChartBoard.HeadX(5), 0.01f);
        Assert.Equal(535, RankChartBoard.HeadX(7, 8), 0.01f);
    }

    [Theory]
    [InlineData(Mark.Fall, 2, 1, Mark.None)]
    [InlineData(Mark.Rise, 8, 1, Mark.None)]
    [InlineData(Mark.Rise, 7, 1, Mark.Rise)]
    [InlineData(Mark.Fall, 4, 1, Mark.Fall)]
    [InlineData(Mark.Rise, 7, 0, Mark.None)]
    public void MarksShowOnlyAfterTheCameraTestAndOnlyWhereTheRowAllows(Mark mark, int code, int episode, Mark shown) =>
        Assert.Equal(shown, RankChartBoard.Shown(mark, code, episode));

    /// <summary>
    /// A low draw moves a rival: 40 lifts class 8 and 41 leaves it. Moves can skip classes, as 1 to
    /// 8 does on a 25. Going from 3 to 1 stays within the top row and has no mark, while 4 to 2
    /// enters it and shows a rise.
    /// </summary>
    [Theory]
    [InlineData(8, 41, 6, 8, Mark.None)]
    [InlineData(8, 40, 6, 7, Mark.Rise)]
    [InlineData(8, 40, 7, 8, Mark.None)]
    [InlineData(3, 0, 6, 1, Mark.None)]
    [InlineData(3, 7, 6, 4, Mark.Fall)]
    [InlineData(4, 1, 6, 2, Mark.Rise)]
    [InlineData(1, 25, 6, 8, Mark.Fall)]
    [InlineData(1, 26, 6, 1, Mark.None)]
    [InlineData(0, 0, 0, 0, Mark.None)]
    public void ARivalMovesByItsDrawWhenTheClassItEntersHeldSixOrFewer(
        int code,
        int draw,
        int held,
        int into,
        Mark mark
    )
    {
        // Every class gets the same count, so the limit is tested whichever class the draw leads
        // to.
        var counts = Enumerable.Range(1, 8).ToDictionary(c => c, _ => held);
        Assert.Equal((into, mark), CameraTestGrades.Rival(code, draw, counts));
    }

    /// <summary>
    /// The flag picks the direction: true can only raise, false can only lower. The uneven edges
    /// for class 3 match single-precision comparison with 160 and 40 million: 160,000,008 rounds
    /// down to the limit and stays, while 39,999,998 rounds up to it and does not fall.
    /// </summary>
    [Theory]
    [InlineData(8, 800L, true, 8, Mark.None)]
    [InlineData(8, 801L, true, 7, Mark.Rise)]
    [InlineData(8, 500L, false, 8, Mark.None)]
    [InlineData(7, 6_000L, false, 7, Mark.None)]
    [InlineData(7, 5_999L, false, 8, Mark.Fall)]
    [InlineData(3, 160_000_008L, true, 3, Mark.None)]
    [InlineData(3, 160_000_009L, true, 2, Mark.None)]
    [InlineData(3, 39_999_997L, false, 4, Mark.Fall)]
    [InlineData(3, 39_999_998L, false, 3, Mark.None)]
    [InlineData(1, 2_000_000_000L, false, 2, Mark.None)]
    [InlineData(1, 2_000_000_000L, true, 1, Mark.None)]
    [InlineData(8, 5_000L, false, 8, Mark.None)]
    [InlineData(1, 900L, true, 1, Mark.None)]
    public void ThePlayersContestantMovesOneClassByItsFansAndStaysWithinTheClasses(
        int code,
        long fans,
        bool better,
        int into,
        Mark mark
    ) => Assert.Equal((into, mark), CameraTestGrades.Player(code, fans, better));

    [Fact]
    public void TheRegradingDrawsForEveryRecordAndMovesEachRivalAtMostOnce()
    {
        // Seven in class 5 shut it; the others are open.
        List<Contestant> slots =
        [
            .. Enumerable.Range(0, 7).Select(n => new Contestant(5, n, $"乙{n}")),
            new(6, 7, "丙丙"),
            new(6, 8, "丙"),
            new(7, 9, ""),
        ];
        var draws = 0;

        // The eighth draw, a 5, belongs to slot 7, whose way up into class 5 is shut. Slot 9 draws
        // 99 and still rises, because the player's move comes from the fans and not from the draw,
        // though a draw is still used up for it.
        var (classes, marks) = CameraTestGrades.Regrade(slots, 7, 801, true, () => draws++ == 7 ? 5 : 99);

        Assert.Equal(slots.Count, draws);
        Assert.Equal([5, 5, 5, 5, 5, 5, 5, 6, 6, 6], classes);
        Assert.Equal(Mark.None, marks[7]);
        Assert.Equal(Mark.Rise, marks[9]);
        Assert.Equal(7, CameraTestGrades.Counts(slots)[5]);
    }
}

public class CameraTestTests : GameFixture
{
    [Fact]
    public void RivalsAreDifferentNamedRecordsAndAShortFieldGivesFewerTurns()
    {
        List<Contestant> full =
        [
            .. Enumerable
                .Range(0, 35)
                .Select(n => new Contestant(
                    5,
                    n,
                    n == 9 ? ""
                        : n == 3 ? "甲"
                        : $"名{n}"
                )),
        ];
        List<Contestant> few = [new(5, 0, ""), new(5, 1, "甲"), new(6, 2, "乙乙"), new(7, 3, "丙")];

        // The draw is random, so one pass could miss a bad pick; slot 9 (empty name) and slot 3
        // (one character) must never come up.
        for (var run = 0; run < 50; run++)
        {
            var rivals = CameraTest.DrawRivals(full);
            Assert.Equal(4, rivals.Distinct().Count());
            Assert.All(rivals, rival => Assert.True(rival.Name.Length >= 2));
            Assert.InRange(CameraTest.PlayerTurn(rivals.Count), 1, 3);
        }
        // Only the two-character name qualifies, so one rival is returned instead of four. The
        // player's turn is 0 only when there is no rival.
        Assert.Equal([new Contestant(6, 2, "乙乙")], CameraTest.DrawRivals(few));
        Assert.Equal(1, CameraTest.PlayerTurn(1));
        Assert.Equal(0, CameraTest.PlayerTurn(0));
    }

    /// <summary>
    /// Rows go in threes from class 8 up, except that class 8 has two when dance is true (1961 to
    /// 1963). Class 2 is at 1943 + 5 × 3 = 1958, not six steps up, because it shares its rows with
    /// class 3.
    /// </summary>
    [Theory]
    [InlineData(8, false, 1943)]
    [InlineData(7, false, 1946)]
    [InlineData(2, false, 1958)]
    [InlineData(8, true, 1961)]
    [InlineData(7, true, 1963)]
    [InlineData(4, true, 1972)]
    [InlineData(1, true, 1975)]
    public void TeachersCommentFromTheRowsOfTheClassAndCategory(int code, bool dance, int row) =>
        Assert.Equal(row, CameraTest.CommentRow(code, dance));

    [Fact]
    public void AClassOutOfRangeHasNoComment()
    {
        Assert.Null(CameraTest.CommentRow(0, false));
        Assert.Null(CameraTest.CommentRow(9, true));
    }
}

public class StageRowsTests : GameFixture
{
    [Fact]
    public void ThirtyFivePlacesAreAllDifferentWithTheFirstFrontAndCentre()
    {
        var places = Enumerable.Range(0, StageRows.Places).Select(StageRows.Place).ToList();

        Assert.Equal(35, StageRows.Places);
        Assert.Equal(35, places.Select(place => (place.X, place.Y)).Distinct().Count());
        Assert.Equal((0, 0f), (places[0].Row, places[0].X));
        Assert.All(places.Skip(5), place => Assert.True(place.Row > 0));
        // An index past the last place is clamped to it, not rejected.
        Assert.Equal(StageRows.Place(34), StageRows.Place(40));
    }
}

public class OrderChartBoardTests : GameFixture
{
    /// <summary>
    /// Each row is one longer than the row above, and the remainder forms the last. A remainder of
    /// one joins the previous row instead: 7 gives 1, 2, 4 and not 1, 2, 3, 1, while 13 keeps its
    /// last 3 apart.
    /// </summary>
    [Theory]
    [InlineData(21, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(13, new[] { 1, 2, 3, 4, 3 })]
    [InlineData(7, new[] { 1, 2, 4 })]
    public void ThePyramidHoldsEverySurvivorOnceWithTheFirstAlone(int survivors, int[] rows)
    {
        Assert.Equal(rows, OrderChartBoard.Rows(survivors));
        var places = Enumerable.Range(0, survivors).Select(k => OrderChartBoard.Place(k, survivors)).ToList();
        Assert.Equal(survivors, places.Distinct().Count());
        Assert.Equal(0, places[0].X);
        Assert.All(places.Skip(1), place => Assert.True(place.Y < places[0].Y));
        Assert.All(places, place => Assert.InRange(place.X, -800, 800));
    }
}
