/*
 * Covers the season's rankings and votes: who is ranked and seated, the final's votes, taps on the
 * heart, the centre vote and the dress room's grades. The votes and taps are random, so the tests
 * check ranges, or shares over many votes. LoveTaps and Campaign keep static state, which a test
 * has to set before it reads what a tap changed.
 */
using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

public class RankingTests : GameFixture
{
    /// <summary>
    /// Each ranking's survivors are the next one's field: 35 leave 21, 21 leave 13 and 13 leave 7.
    /// </summary>
    [Theory]
    [InlineData(2, 35, 21)]
    [InlineData(3, 21, 13)]
    [InlineData(4, 13, 7)]
    public void ARankingRanksTheLastOnesSurvivorsAndEveryLayoutSeatsEachOnASeatOfItsOwn(
        int episode,
        int figures,
        int survivors
    )
    {
        Assert.Equal((figures, survivors), (Campaign.Ranked(episode), Campaign.Survivors(episode)));
        var grid = RankingSeats.Grid(episode).Order().ToList();
        for (var layout = 0; layout < RankingSeats.LayoutCount; layout++)
        {
            var seats = RankingSeats.Layout(episode, layout);
            Assert.Equal(figures, seats.Count);
            // Comparing the sorted seats with the sorted grid proves that a layout only reorders
            // the grid, with no seat used twice or left out.
            Assert.Equal(grid, seats.Order());
        }
    }

    [Fact]
    public void EachSecondOfTheFinalRaisesRivalsAndGivesThePlayerItsOwnTotal()
    {
        var records = Contestant.ParseAll(["5/1/Ann/100", "3/2//500", "4/3/Bea/100"]);

        var after = FinalVote.Pass(records, 800);

        Assert.Equal(["Ann", "", "Bea"], after.Select(c => c.Name));
        // The player's record is set to the total passed in, 800, and not raised to 1,300. Rivals
        // gain 1 to 999 on their 100.
        Assert.Equal(800, after[1].Points);
        Assert.All([after[0], after[2]], rival => Assert.InRange(rival.Points, 101, 1099));
        // Equal points give the player no precedence: Ann stays ahead because she was listed
        // first.
        var tied = Contestant.SortByPoints(Contestant.ParseAll(["5/1/Ann/100", "3/2//100", "4/3/Bea/200"]));
        Assert.Equal(["Bea", "Ann", ""], tied.Select(c => c.Name));
    }

    [Fact]
    public void LoveTapsGiveVotesInTheFinalAndPointsOnAStage()
    {
        (LoveTaps.StageScore, LoveTaps.FinalVotes, Campaign.Bonus) = (null, 0, 0);
        LoveTaps.Tap();
        Assert.InRange(LoveTaps.FinalVotes, 1, 399);
        Assert.Equal(0, Campaign.Bonus);

        var team = 0;
        // While a stage score is set, a tap goes to the stage: 10 to the bonus and 1 to 3 to the
        // team. Without one it gives votes for the final.
        LoveTaps.StageScore = points => team += points;
        LoveTaps.Tap();
        // The callback is static and would otherwise go on catching taps meant for the final.
        LoveTaps.StageScore = null;
        Assert.Equal(10, Campaign.Bonus);
        Assert.InRange(team, 1, 3);
    }
}

public class CentreVoteTests : GameFixture
{
    /// <summary>
    /// Numbers 0 to 3 and 5 are class 4 and the rest class 6, so there are five candidates, or six
    /// when the player's own class is good enough.
    /// </summary>
    static List<Contestant> Field(int playerClass) =>
        [
            .. Enumerable
                .Range(0, 35)
                .Select(n => new Contestant(
                    n == 4 ? playerClass
                        : n < 6 ? 4
                        : 6,
                    n,
                    n == 4 ? "" : $"R{n}"
                )),
        ];

    [Fact]
    public void ThePlayerVotesFirstAndTheLastOfThreeOrMoreVotersDoesNot()
    {
        var vote = new CentreVote(Field(playerClass: 7));

        Assert.True(vote.VotingOrder()[0].IsPlayer);
        Assert.Equal(vote.Voters.Count - 1, vote.VotesCast);
        Assert.Equal(5, vote.Candidates.Count);
        Assert.Equal(35, vote.Result().Count);
    }

    /// <summary>
    /// Over 4,000 votes the share strays by less than 0.01 as a rule, so a margin of 0.04 leaves
    /// room for chance and still tells 0.2 from 0.36.
    /// </summary>
    [Theory]
    [InlineData(9_999, 0.2)]
    [InlineData(20_000, 0.36)]
    public void BonusPointsMakeAVoteForThePlayerLikelier(int bonus, double share)
    {
        var vote = new CentreVote(Field(playerClass: 4));
        var own = vote.Candidates.ToList().FindIndex(c => c.IsPlayer);
        var hits = Enumerable.Range(0, 4000).Count(_ => vote.Cast(bonus) == own);

        Assert.InRange(hits / 4000.0, share - 0.04, share + 0.04);
    }

    [Fact]
    public void TheStandingGoesByVotesThenClassThenTheNumberAsTextAndAFieldWithoutCandidatesKeepsItsOrder()
    {
        var vote = new CentreVote([new(4, 7, "Ann"), new(4, 12, "Bea"), new(3, 3, "Cy"), new(6, 1, "Di")]);

        // No vote has been cast, so class decides first and puts Cy's 3 ahead. Di, in class 6, is
        // no candidate and is missing.
        Assert.Equal(["Cy", "Ann", "Bea"], vote.Standing().Select(c => c.Name));
        var none = new CentreVote([new(6, 2, "Bo"), new(5, 10, "Al")]);
        Assert.False(none.HasCandidates);
        // Without candidates the result still puts class 5 before class 6, although Bo was given
        // first.
        Assert.Equal(["Al", "Bo"], none.Result().Select(c => c.Name));
    }
}

public class DressRoomScoreTests : GameFixture
{
    [Theory]
    [InlineData(99L, "F-", 0)]
    [InlineData(100L, "F", 10)]
    [InlineData(999_999_999L, "SS", 190)]
    [InlineData(5_000_000_000L, "SS+", 200)]
    [InlineData(10_000_000_000L, "P", 210)]
    public void TheDressRoomsGradesEndAtP(long level, string letter, int points) =>
        Assert.Equal((letter, points), DressRoomScore.GradeOf(level));

    [Fact]
    public void TheTeamScoreTakesTheContestantsOwnGradesAndMemberScoresCountClothesOnly()
    {
        var team = Contestant.ParseAll(["4/3/", "8/9/Ann", "1/12/Bea"]);
        var score = new DressRoomScore(team, [100_000, 5_000, 500, 0]);

        // The team's grades are worth 160 or more each, yet the score is 35, so TeamScore does not
        // come from them.
        Assert.All(score.TeamGrades, grade => Assert.True(grade.Points >= 160, grade.Letter));
        Assert.Equal(35, score.TeamScore);
        var scored = score.Scored();
        Assert.Equal(35, scored[0].Points);
        Assert.InRange(scored[1].Points, 0, 20);
        Assert.Equal(210, scored[2].Points);
        Assert.Equal(["4/3//35", "1/12/Bea/210"], new[] { scored[0], scored[2] }.Select(c => c.ToString()));
    }
}
