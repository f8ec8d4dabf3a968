/*
 * Checks the concept stage's scoring from saved records to final results. A team's records are
 * read into members, the members get points, the points make team totals, and the totals make a
 * ranking that decides each record's bonus. A ranking holds team numbers counted from 1, best
 * first. The random draw is passed in as a function, so a test can force either end of a class's
 * range.
 */
using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

public class ConceptStageTests : GameFixture
{
    /// <summary>
    /// In the first case team 2 leads with 1,250,000 and team 3 closes with 700,000, hence 2, 4, 1,
    /// 3. The last case goes beyond 32 bits, so totals must be compared as long.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 900_000, 1_250_000, 700_000, 1_100_000 }, new[] { 2, 4, 1, 3 })]
    [InlineData(new long[] { 5, 5, 5, 5 }, new[] { 1, 2, 3, 4 })]
    [InlineData(new long[] { 10, 20, 20, 10 }, new[] { 2, 3, 1, 4 })]
    [InlineData(new long[] { 0, 0, 3_000_000_000, 3_000_000_001 }, new[] { 4, 3, 1, 2 })]
    public void EveryTeamGetsOneRankAndEqualTotalsGoInTeamOrder(long[] totals, int[] ranking) =>
        Assert.Equal(ranking, ConceptStageScore.Rank(totals));

    [Theory]
    [InlineData(1, 30_000)]
    [InlineData(2, 15_000)]
    [InlineData(3, 5_000)]
    [InlineData(4, 0)]
    [InlineData(0, 0)]
    public void TheContestantsBonusFollowsItsTeamsPlace(int place, int bonus)
    {
        // Turns the wanted place into the team holding it: place 3 gives ranking[2], team 4. Place
        // 0 gives team 0, which is not in the ranking and so earns nothing.
        int[] ranking = [2, 1, 4, 3];
        var myTeam = place == 0 ? 0 : ranking[place - 1];
        Assert.Equal(bonus, ConceptStageScore.PlayerBonus(ranking, myTeam));
    }

    [Theory]
    [InlineData(1, 1_000_000, 1_499_999)]
    [InlineData(4, 100_000, 199_999)]
    [InlineData(8, 0, 99)]
    public void ARivalScoresInItsClassBandAndTheContestantItsOwnValue(int classCode, long least, long most)
    {
        var rival = new Contestant(classCode, 3, "林小雨");
        Assert.Equal(least, ConceptStageScore.Points(rival, 7, (low, _) => low));
        Assert.Equal(most, ConceptStageScore.Points(rival, 7, (_, high) => high));
        Assert.Equal(
            5_000_000_000,
            ConceptStageScore.Points(new Contestant(classCode, 0, ""), 5_000_000_000, (l, _) => l)
        );
        // A draw from a range starting at 0 would give 1 here, so the expected 0 shows that class
        // 0 gets no draw.
        Assert.Equal(0, ConceptStageScore.Points(new Contestant(0, 3, "林小雨"), 7, (l, _) => l + 1));
    }

    [Fact]
    public void ARecordCutShortOrMissingScoresNothingAndIsNotTheContestant()
    {
        // "4/0/" has a name field that is empty, which marks the player; "5/12" has no name field,
        // so it must not pass for the player and scores 0 despite its class.
        var records = SurvivalShow.ConceptTeams[0];
        (records[0].Value, records[1].Value, records[2].Value) = ("8/4/林小雨", "5/12", "4/0/");

        var members = ConceptStageScore.Members(records, 4);
        var scored = ConceptStageScore.Scored(members, 900, (_, high) => high);

        Assert.Equal([99L, 0, 900, 0], scored.Select(member => member.Points));
        Assert.Single(scored, member => member.IsPlayer);
        // A stored size larger than the list of records is cut to the nine there are.
        Assert.Equal(9, ConceptStageScore.Members(records, 40).Count);
    }

    [Fact]
    public void SumsAndTotalsNeverWrap()
    {
        var members = new[]
        {
            new Contestant(1, 1, "甲乙", 3_000_000_000, true),
            new Contestant(1, 2, "丙丁", 2_000_000_000, true),
        };
        Assert.Equal(5_000_000_000, ConceptStageScore.Sum(members));
        // The second value counts a thousandfold: 1,234 adds 1,234,000. Near the top the total
        // stops at long.MaxValue.
        Assert.Equal(5_001_234_000, ConceptStageScore.Total(5_000_000_000, 1_234));
        Assert.Equal(long.MaxValue, ConceptStageScore.Total(long.MaxValue, 10));
    }

    [Fact]
    public void ATeamsOutfitIsAnyOfTheFortyOneStageCostumes()
    {
        // 2,000 draws give each of the 41 numbers about 49 hits on average, so a missing number
        // points to the range, not to chance.
        var drawn = Enumerable.Range(0, 2_000).Select(_ => ConceptStageScore.DrawCostume()).ToHashSet();
        Assert.Equal((0, 40, 41), (drawn.Min(), drawn.Max(), drawn.Count));
    }

    [Fact]
    public void EachContestantGetsOneRecordWithItsTeamsBonusAndTheRivalCentreItsFiftyThousand()
    {
        // Cool first, cute second, sexy third, pretty fourth.
        int[] ranking = [1, 2, 4, 3];
        List<Contestant>[] teams =
        [
            [Scored(17, 1_200_000), Scored(5, 300), Scored(6, 300)],
            [Scored(0, 40_000, ""), Scored(8, 300)],
            [Scored(9, 250_000), Scored(10, 300)],
            [Scored(11, 250_000), Scored(12, 0)],
        ];

        var results = ConceptStageScore.Results(teams, ranking, playerBonus: 135_000, rivalCentre: "17");

        Assert.Equal(9, results.Count);
        Assert.Equal(9, results.Select(record => record.Number).Distinct().Count());
        // The centre of the first team gets both bonuses: 1,200,000 + 30,000 + 50,000.
        Assert.Equal((17, 1_280_000L), (results[0].Number, results[0].Points));
        Assert.Equal(255_000, results.Single(r => r.Number == 11).Points);
        Assert.Equal(250_000, results.Single(r => r.Number == 9).Points);
        // The player's bonus takes the place of the team's: 40,000 + 135,000, without the 15,000
        // for second place.
        Assert.Equal(175_000, results.Single(r => r.IsPlayer).Points);
        // Equal points keep team order, then the team's own order.
        Assert.Equal([5, 6, 8], results.Where(r => r.Points == 30_300 || r.Points == 15_300).Select(r => r.Number));
        Assert.Equal("4/5/名字5/30300", results.Single(r => r.Number == 5).ToString());
    }

    [Fact]
    public void WithoutARivalCentreNoRecordGetsItsBonus()
    {
        List<Contestant>[] teams =
        [
            [Scored(17, 100)],
            [Scored(1, 100)],
            [Scored(2, 100)],
            [Scored(3, 100)],
        ];
        var results = ConceptStageScore.Results(teams, [1, 2, 3, 4], 0, "");
        Assert.Equal([30_100L, 15_100, 5_100, 100], results.Select(r => r.Points));
    }

    /// <summary>
    /// Only a null name gets the default; an empty one is kept and makes the record the player's.
    /// </summary>
    static Contestant Scored(int number, long points, string? name = null) =>
        new Contestant(4, number, name ?? $"名字{number}").WithPoints(points);
}
