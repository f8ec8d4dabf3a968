/*
 * Pins the colour stage's scoring, from one settlement up to a run of the whole screen. The
 * settlement tests hand ColourStageScore.Settle the seven team scores, the teams' records, the
 * player's team and the bonus so far, then read the paid records, places and ranking from its
 * outcome. Others check the random draws behind a rival team's points and costume, what the
 * wardrobe lists, and the result the screen leaves in Campaign. Teams and places count from 0
 * here, and -1 stands for none.
 */
using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

public class ColourStageTests : GameFixture
{
    /// <summary>Seven teams of three; the player's contestant, nameless, first in team <paramref name="mine"/>.</summary>
    static List<List<Contestant>> Teams(int mine, long points = 100) =>
        [
            .. Enumerable
                .Range(0, ColourStageScore.Teams)
                .Select(team =>
                    Enumerable
                        .Range(0, ColourStageScore.Members)
                        .Select(member =>
                            new Contestant(
                                6,
                                team * 3 + member,
                                team == mine && member == 0 ? "" : $"选手{team}{member}"
                            ).WithPoints(points)
                        )
                        .ToList()
                ),
        ];

    /// <summary>
    /// The bonus is raised before it is added. In the third-place case 1,000 + 60,000 gives a bonus
    /// of 61,000, and the record gets 1,000 + 60,000 + 61,000 = 122,000; adding the old bonus would
    /// leave it 60,000 short.
    /// </summary>
    [Theory]
    // The player's team alone at first: p + 100,000 + (b + 100,000) each, the bonus raised, the team dressed.
    [InlineData(
        new long[] { 70, 60, 50, 40, 30, 20, 10 },
        0,
        1_000,
        1_000,
        1_000 + 100_000 + 101_000,
        101_000,
        0,
        true
    )]
    // Third: p + 60,000 + (b + 60,000); the first team's own costume goes on.
    [InlineData(new long[] { 50, 70, 60, 40, 30, 20, 10 }, 0, 1_000, 1_000, 1_000 + 60_000 + 61_000, 61_000, 2, false)]
    // Sixth: only the player's own record gains the bonus; nothing else changes for the team.
    [InlineData(new long[] { 20, 70, 60, 50, 40, 30, 10 }, 0, 5_000, 1_000, 6_000, 5_000, -1, false)]
    public void ThePlayersTeamIsPaidItsPlaceAndTheRaisedTotal(
        long[] scores,
        int mine,
        int bonus,
        long points,
        long ownAfter,
        int bonusAfter,
        int place,
        bool meWin
    )
    {
        var outcome = ColourStageScore.Settle(scores, Teams(mine, points), mine, bonus);

        Assert.Equal(ownAfter, outcome.Teams[mine][0].Points);
        Assert.Equal(bonusAfter, outcome.Bonus);
        Assert.Equal(place, outcome.Place);
        Assert.Equal(meWin, outcome.MeWin);
        // In a paid place the teammates' points change as well, so an untouched teammate is
        // expected only where the place is -1.
        if (place < 0)
            Assert.Equal(points, outcome.Teams[mine][1].Points);
    }

    [Fact]
    public void EqualScoresFillAdjacentPlacesAndAreEachPaid()
    {
        // Brick and tangerine share the best score; the player's team is snow, last.
        long[] scores = [90, 90, 80, 70, 60, 50, 10];

        var outcome = ColourStageScore.Settle(scores, Teams(6, 0), 6, 0);

        // Two teams tied for first fill the first two places and each is paid for both, 100,000 +
        // 80,000. The next team, with 80, therefore starts at the third place's 60,000.
        Assert.All(outcome.Teams[0].Concat(outcome.Teams[1]), c => Assert.Equal(180_000, c.Points));
        Assert.Equal([60_000, 40_000, 20_000, 0], outcome.Teams.Skip(2).Take(4).Select(team => team[0].Points));
        // Winner holds a single team, the last of those tied for best, while Winners lists them
        // all.
        Assert.Equal(1, outcome.Winner);
        Assert.Equal([0, 1], outcome.Winners);
        Assert.False(outcome.MeWin);
        Assert.Equal(0, outcome.Teams[6][0].Points);
    }

    [Fact]
    public void SevenEqualTeamsArePaidForEveryPlace()
    {
        var outcome = ColourStageScore.Settle([.. Enumerable.Repeat(5L, 7)], Teams(0, 0), 0, 0);

        // A seven-way tie pays each team for all five paid places: 100,000 + 80,000 + 60,000 +
        // 40,000 + 20,000.
        Assert.Equal(300_000, outcome.Bonus);
        Assert.True(outcome.MeWin);
        // The place stays at the last paid one, fifth; the unpaid sixth and seventh do not move it
        // on.
        Assert.Equal(4, outcome.Place);
        Assert.Equal(6, outcome.Winner);
        // After each paid place the bonus stands at 100,000, 180,000, 240,000, 280,000 and
        // 300,000, which adds up to 1,100,000; with 300,000 of pay that is a teammate's 1,400,000.
        // The player's own record gains the 300,000 bonus twice more, for sixth and seventh place.
        Assert.Equal(2_000_000, outcome.Teams[0][0].Points);
        Assert.Equal(1_400_000, outcome.Teams[0][1].Points);
        // Rival teams get the place pay alone, without the player's bonus on top.
        Assert.All(outcome.Teams[3], c => Assert.Equal(300_000, c.Points));
    }

    [Fact]
    public void TheResultListsAll21ByPointsAndTiesInTeamOrder()
    {
        // With -1 no record is nameless and no team is the player's. The raised record is number 4
        // * 3 + 2 = 14, and since equal scores pay all teams alike, its lead of 900 against 5
        // survives the settlement.
        var teams = Teams(-1, 5);
        teams[4][2] = teams[4][2].WithPoints(900);

        var outcome = ColourStageScore.Settle([1, 1, 1, 1, 1, 1, 1], teams, -1, 0);

        Assert.Equal(21, outcome.Ranked.Count);
        Assert.Equal(14, outcome.Ranked[0].Number);
        Assert.Equal([0, 1, 2, 3], outcome.Ranked.Skip(1).Take(4).Select(c => c.Number));
        Assert.Equal(-1, outcome.Place);
    }

    [Fact]
    public void ARivalTeamIsScoredByClassAndEachRecordGainsItsPoints()
    {
        var all = Enumerable.Range(0, 200).Select(_ => ColourStageScore.MemberPoints(ContestantClass.F)).ToList();
        Assert.InRange(all.Min(), 0, 39);
        Assert.InRange(all.Max(), 0, 39);
        var team = Contestant.ParseAll(["1/4/Ann", "1/5/Bea", "1/6/Cai"]);

        // ScoreRivals returns the sum and also writes the points into the list it was given, so
        // the same list is read again below. The bounds allow the three class 1 members an average
        // of 1,710 to 2,709.
        var total = ColourStageScore.ScoreRivals(team);

        Assert.InRange(total, 5_130, 8_127);
        Assert.Equal(total, team.Sum(c => c.Points));
        Assert.All(team, c => Assert.Matches(@"^1/\d/\w+/\d+$", c.ToString()));
    }

    [Fact]
    public void ARivalTeamWearsOneConceptInTheSeasonsSex()
    {
        // The costume is drawn at random, so one draw would prove little about the allowed
        // concepts and numbers.
        for (var draw = 0; draw < 50; draw++)
        {
            var costume = ColourStageScore.DrawCostume();
            Assert.Contains(costume.Concept, new[] { "co", "ct", "p", "s" });
            Assert.All(costume.Numbers, n => Assert.InRange(n, 0, 40));
            Assert.StartsWith($"mc_{costume.Concept}_", costume.Outfit(2, mens: true));
            Assert.StartsWith($"fc_{costume.Concept}_", costume.Outfit(0, mens: false));
        }
    }
}

public class SurvivalWardrobeTests : GameFixture
{
    /// <summary>
    /// Listed ids are numbered within their own sex and style, not by catalogue number: 100 is
    /// listed as fc_co_0 and 126 as fc_ct_1.
    /// </summary>
    [Fact]
    public void AfterTheTutorialTheSeasonsSexAndTheTabDecideWhatIsListedButSpecialItemsAreAllListed()
    {
        // 0 and 1 are men's cool outfits, 100 a women's cool one, 126 a women's cute one.
        foreach (var number in new[] { 0, 100, 126, 1 })
            Wardrobe.Grant(new Item(Catalogue.Clo, number));
        Wardrobe.Grant(new Item(Catalogue.SpHair, 10));
        Wardrobe.Grant(new Item(Catalogue.SpClo, 28));
        var worn = new List<Item>();
        // Everything is already owned at this point, so the empty list comes from the unfinished
        // tutorial.
        Assert.Empty(new SurvivalWardrobe(Sexes.Male, 1680, 1440, _ => false, worn.Add).Listed);
        FinishTutorial();

        var mens = new SurvivalWardrobe(Sexes.Male, 1680, 1440, _ => false, worn.Add);
        Assert.Equal(["mc_co_0", "mc_co_1"], mens.Listed.Select(item => item.Id));
        var womens = new SurvivalWardrobe(Sexes.Female, 1680, 1440, _ => false, worn.Add);
        Assert.Equal(["fc_co_0"], womens.Listed.Select(item => item.Id));

        Tap(womens, "CuteBtn");
        Assert.Equal(["fc_ct_1"], womens.Listed.Select(item => item.Id));
        // The cute tab was the last style chosen, yet Sc_co_0 is listed, so the style does not
        // narrow special clothes. The special hair stays out because it belongs to another part.
        Tap(womens, "Special_Clo_Btn");
        Assert.Equal(Catalogue.SpClo, womens.Part);
        Assert.Equal(["Sc_co_0"], womens.Listed.Select(item => item.Id));
    }

    /// <summary>
    /// Calls the button's handler directly, without pointer input. First throws when no button has
    /// the name, so a renamed button fails the test.
    /// </summary>
    static void Tap(Node root, string name) =>
        root.Subtree().OfType<Button>().First(button => button.Name == name).Handler!();
}

public class ColourStageScreenTests : GameFixture
{
    [Fact]
    public void TheWinningRivalTeamStandsInItsOwnHeadsAndAll21AreRankedByPoints()
    {
        FinishTutorial();
        SurvivalShow.Episode = 3;
        Campaign.ColourTeams =
        [
            .. Enumerable
                .Range(0, ColourStageScore.Teams)
                .Select(team =>
                    Enumerable.Range(0, 3).Select(m => new Contestant(6, team * 3 + m, $"选手{team * 3 + m}")).ToList()
                ),
        ];
        // No team holds the player's contestant: seven automatic turns.
        Campaign.MyTeam = -1;
        Windows.Open<pdu_stage3>();

        // The limit of 3,200 steps, 320 seconds of stage time, makes a stalled stage end in failed
        // asserts and not in an endless loop.
        for (var step = 0; step < 3200 && Stage.Find<pdu_ranking>() is null; step++)
            Stage.Step(0.1f);

        var ranked = Campaign.ColourStageResult;
        Assert.Equal(21, ranked.Count);
        Assert.Equal(ranked.OrderByDescending(c => c.Points).Select(c => c.Points), ranked.Select(c => c.Points));
        // Contains looks for an equal record, so the team is found only if ColourTeams holds its
        // members as the ranking does.
        var winners = Campaign.ColourTeams.Single(team => team.Contains(ranked[0]));
        // The last team on stage is snow; a winner before it shows whose heads stand there.
        Assert.NotSame(Campaign.ColourTeams[^1], winners);
        // Winning brings at least the first place's 100,000; the upper bound works out at 580,179.
        Assert.All(winners, c => Assert.InRange(c.Points, 100_000, 100_000 + 179 + 80_000 * 6));
        var heads = Enumerable.Range(0, 3).Select(m => ((Figure)Stage.Find($"trainee_obj_{m}")!).Look.Head.Front);
        Assert.Equal(winners.Select(c => SeasonLook.RivalHead(c.Number, mens: false)), heads);
    }
}
