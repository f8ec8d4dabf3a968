/*
 * Covers the first meeting's random draws and the filling of the four concept teams. MeetingDraw
 * picks rivals, remarks and the teams' order, and its results are checked for range and repeats
 * because they vary from draw to draw. ConceptTeams is filled one record at a time, saved, and
 * read back through ConceptStageScore.Members, so its saved form must suit that reader.
 */
using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

public class MeetingDrawTests : GameFixture
{
    [Fact]
    public void RivalsAreFifteenDifferentEligibleRecordsOrAsManyAsThereAre()
    {
        var field = Enumerable
            .Range(0, 35)
            .Select(n => new Contestant(
                5,
                n,
                n == 3 ? ""
                    : n < 10 ? "Bo"
                    : $"Rival{n}"
            ))
            .ToList();

        var womens = MeetingDraw.Rivals(field, mens: false);
        var mens = MeetingDraw.Rivals(field, mens: true);
        // Twelve records without the player leave eleven rivals, only two of them with a name of
        // three letters or more. Fifteen are returned all the same, so they cannot all be
        // different records of this field.
        var short_ = MeetingDraw.Rivals(field.Take(12).ToList(), mens: true);

        Assert.Equal(15, womens.Distinct().Count());
        Assert.DoesNotContain(womens, c => c.IsPlayer);
        Assert.All(mens, c => Assert.True(c.Name.Length >= 3));
        Assert.Equal(15, short_.Count);
        Assert.DoesNotContain(short_, c => c.IsPlayer);
    }

    /// <summary>
    /// A float cannot hold 19,999,999 and rounds it to 20,000,000, which lifts the group to tier 5;
    /// 1,999,999,999 likewise becomes 2,000,000,000 and tier 7. An empty group gives 0.
    /// </summary>
    [Theory]
    [InlineData(new long[0], 0)]
    [InlineData(new long[] { 999, 999 }, 0)]
    [InlineData(new long[] { 1_000 }, 1)]
    [InlineData(new long[] { 19_999_999 }, 5)]
    [InlineData(new long[] { 1_999_999_999 }, 7)]
    [InlineData(new long[] { 2_000_000_000, 2_000_000_000 }, 7)]
    public void TheGroupsFanAverageGoesThroughSinglePrecision(long[] fans, int tier) =>
        Assert.Equal(tier, MeetingDraw.Tier(fans));

    [Fact]
    public void RemarksFollowTheClassBandAndTheTeamsEnterThreeOfFour()
    {
        for (var draw = 0; draw < 50; draw++)
        {
            Assert.InRange(MeetingDraw.Remark(7)!.Value, Rows.RemarkClassD, Rows.RemarkClassD + 3);
            Assert.InRange(MeetingDraw.Remark(2)!.Value, Rows.RemarkClassS, Rows.RemarkClassS + 4);
            var order = MeetingDraw.TeamOrder();
            Assert.Equal(3, order.Distinct().Count());
            Assert.All(order, team => Assert.InRange(team, 1, 4));
        }
        // Class 0 has no band of remarks, so callers must expect null.
        Assert.Null(MeetingDraw.Remark(0));
    }
}

public class ConceptTeamsTests : GameFixture
{
    [Fact]
    public void ThirtyFiveRivalsFillTheFourTeamsWithoutOverfillingOneAndTheSaveReadsBack()
    {
        var teams = new ConceptTeams();
        for (var number = 0; number < 35; number++)
        {
            // The team is drawn anew before each Join, so a team that has filled up is no longer
            // offered; Join returns null for a full one.
            var team = teams.DrawForRival();
            Assert.NotNull(teams.Join(team, new Contestant(5, number, number == 7 ? "" : $"R{number}", 9, true)));
        }
        teams.Save();
        // Read back as the concept stage reads the selection's teams.
        List<Contestant>[] loaded =
        [
            .. Enumerable
                .Range(0, ConceptTeams.Count)
                .Select(team =>
                    ConceptStageScore.Members(
                        SurvivalShow.ConceptTeams[team],
                        SurvivalShow.ConceptTeamSizes[team].Value
                    )
                ),
        ];

        Assert.Equal(35, loaded.Sum(team => team.Count));
        Assert.All(loaded, team => Assert.InRange(team.Count, 0, ConceptTeams.Most));
        // ConceptTeams counts its teams from 1, while the saved lists count from 0.
        Assert.All(Enumerable.Range(0, 4), team => Assert.Equal(teams[team + 1], loaded[team]));
        Assert.Null(teams.Join(Enumerable.Range(1, 4).First(teams.IsFull), new Contestant(5, 40, "Late")));
        var playersTeam = ConceptTeams.PlayersTeamOf(loaded);
        Assert.Contains(loaded[playersTeam - 1], member => member.IsPlayer);
        // The records joined with 9 points, yet they come back unscored: joining a team drops the
        // points.
        Assert.DoesNotContain(loaded[playersTeam - 1], member => member.Scored);
    }
}
