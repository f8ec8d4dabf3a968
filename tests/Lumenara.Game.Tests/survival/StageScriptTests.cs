using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

/// <summary>The survival show's timed screens as their tables give them: each row in order, at its time.</summary>
public sealed class StageScriptTests : GameFixture
{
    const float Frame = 0.1f;

    /// <summary>The screens that a test leaves open (the ranking, the rank chart) go with it.</summary>
    public override void Dispose()
    {
        Stage.Clear();
        base.Dispose();
    }

    sealed class Owner : Controller;

    /// <summary>A stage that only notes when each of its moments came; a turn lasts its vote turn's 11 or 31 s.</summary>
    sealed class Noted(Owner owner, int mine) : IStageShow
    {
        public ShowScript Script = null!;
        public readonly List<string> Calls = [];

        public void Opening(int line) => Calls.Add($"opening {line}");

        public void CallUp() => Calls.Add("applause");

        public void Introduce(int team) => Calls.Add($"welcome {team}");

        public void TurnStart(int team)
        {
            Calls.Add($"start {team}");
            owner.After(team == mine ? 31 : 11, () => Script.Resume());
        }

        public void TurnEnd(int team) => Calls.Add($"end {team}");

        public void Closing(int line) => Calls.Add($"closing {line}");

        public void FanNervous() => Calls.Add("fan");

        public void ClearForScores() => Calls.Add("clear");

        public void ResultsIn() => Calls.Add("results");
    }

    /// <summary>Runs until the named row has begun; the seconds since the first row, by row.</summary>
    static Dictionary<string, float> RunUntil(Func<IReadOnlyList<string>> played, string last, float most)
    {
        var begun = new Dictionary<string, float>();
        var start = -1.0;
        for (var passed = 0f; !begun.ContainsKey(last); passed += Frame)
        {
            Assert.True(passed < most, $"{last} not within {most} s; ran {string.Join(" ", played())}");
            Stage.Step(Frame);
            foreach (var row in played())
                if (!begun.ContainsKey(row))
                {
                    if (start < 0)
                        start = Clock.Time;
                    begun[row] = (float)Math.Round(Clock.Time - start, 1);
                }
        }
        return begun;
    }

    /// <summary>To the frame: a row runs within the frame that its time falls in.</summary>
    static void About(float expected, float actual) =>
        Assert.InRange(actual, expected - Frame * 1.5f, expected + Frame * 1.5f);

    /// <summary>
    /// The turns that both stages share: each team called up but the first, held while it performs, ended; the
    /// player's team performs 20 s longer, so the line that opens the scores comes that much later.
    /// </summary>
    [Theory]
    [InlineData(-1, 123.5f)]
    [InlineData(0, 143.5f)]
    [InlineData(3, 143.5f)]
    public void TheStagesTurnsRunInOrderAndThePlayersTeamTakesLonger(int mine, float resultsAt)
    {
        var owner = new Owner();
        Stage.Canvas.Add(new Node().ControlledBy(owner));
        var show = new Noted(owner, mine);
        var turns = Enumerable.Range(0, 4).Select(StageShow.Numbered).ToList();
        var script = show.Script = new ShowScript(owner, StageShow.Steps(show, turns, 20));
        script.Start();
        var times = RunUntil(() => script.Played, "talk_28", 400);
        Assert.Equal([.. Enumerable.Range(1, 28).Select(step => $"talk_{step}")], script.Played);
        Assert.Equal(
            [
                .. Enumerable.Range(0, 5).Select(line => $"opening {line}"),
                "start 0",
                "end 0",
                "applause",
                "welcome 1",
                "start 1",
                "end 1",
                "applause",
                "welcome 2",
                "start 2",
                "end 2",
                "applause",
                "welcome 3",
                "start 3",
                "end 3",
                .. Enumerable.Range(0, 6).Select(line => $"closing {line}"),
                "fan",
                "clear",
                "results",
            ],
            show.Calls
        );
        About(resultsAt, times["talk_28"]);
        About(times["talk_26"] + 4, times["talk_27"]);
        About(times["talk_27"] + 2, times["talk_28"]);
    }

    static List<List<Contestant>> ColourTeams() =>
        [
            .. Enumerable
                .Range(0, ColourStageScore.Teams)
                .Select(team =>
                    Enumerable
                        .Range(0, ColourStageScore.Members)
                        .Select(m => new Contestant(6, team * 3 + m, team * 3 + m == 7 ? "" : $"选手{team * 3 + m}"))
                        .ToList()
                ),
        ];

    /// <summary>
    /// The colour stage's rows by the names its steps have, black's end skipping a number; the reveal begins 191.5 s
    /// after the first line, or 211.5 s when a team holds the player's contestant, and the ranking follows.
    /// </summary>
    [Theory]
    [InlineData(-1, 191.5f)]
    [InlineData(2, 211.5f)]
    public void TheColourStageRunsItsRowsInOrder(int mine, float revealAt)
    {
        FinishTutorial();
        SurvivalShow.Episode = 3;
        Campaign.ColourTeams = ColourTeams();
        Campaign.MyTeam = mine;
        var stage = Windows.Open<pdu_stage3>();
        var times = RunUntil(() => stage.Played, "GoNext", 400);
        int[] reveals = [42, 51, 61, 71, 81, 91, 101];
        string[] expected =
        [
            .. Enumerable.Range(1, 41).Where(step => step != 27).Select(step => $"talk_{step}"),
            .. reveals.SelectMany(first => Enumerable.Range(first, 9).Select(step => $"talk_{step}")),
            .. Enumerable.Range(110, 5).Select(step => $"talk_{step}"),
            "GoNext",
        ];
        Assert.Equal(expected, stage.Played);
        About(revealAt, times["talk_42"]);
        About(times["talk_42"] + 77, times["talk_110"]);
        Stage.Step(1.1f);
        Assert.NotNull(Stage.Find<pdu_ranking>());
    }

    /// <summary>The opening's two contestants and the host's five lines, 34.5 s to the first meeting.</summary>
    [Fact]
    public void TheOpeningHandsOverToTheFirstMeetingAfterItsLines()
    {
        FinishTutorial();
        SurvivalShow.ContestantKey.Value = "20";
        var opening = Windows.Open<pdu_opening>();
        var times = RunUntil(() => opening.Played, "start_next_10", 60);
        Assert.Equal(["start_next", .. Enumerable.Range(2, 9).Select(step => $"start_next_{step}")], opening.Played);
        About(31.5f, times["start_next_10"]);
        Assert.NotNull(Stage.Find<pdu_firstmeet>());
    }

    /// <summary>
    /// The camera test's turns: a rival's seven rows, the player's turn held at its choice and judged as a rival's,
    /// then the thanks of the last turn lead to the rank chart.
    /// </summary>
    [Fact]
    public void TheCameraTestHoldsAtThePlayersChoiceAndJudgesItAfter()
    {
        FinishTutorial();
        SurvivalShow.ContestantKey.Value = "20";
        SurvivalShow.Episode = 1;
        SeasonField.Write([
            .. Enumerable
                .Range(0, Contestant.FieldSize)
                .Select(slot => new Contestant(6 - slot % 3, slot, slot == 9 ? "" : $"选手{slot}")),
        ]);
        var test = Windows.Open<pdu_cameratest>();
        RunUntil(() => test.Played, "talk_box_16", 300);
        Stage.Step(5);
        Assert.Equal("talk_box_16", test.Played[^1]);
        test.btn_vocal();
        RunUntil(() => test.Played, "final_text", 300);
        string[] rival =
        [
            "talk_box_7",
            "talk_box_8",
            "talk_box_9",
            "talk_box_10",
            "talk_box_11",
            "talk_box_12",
            "talk_box_13",
        ];
        string[] player =
        [
            "talk_box_7",
            "talk_box_14",
            "talk_box_15",
            "talk_box_16",
            "talk_box_11",
            "talk_box_12",
            "talk_box_13",
        ];
        var turns = test.Played.Skip(6).SkipLast(1).Chunk(7).ToList();
        Assert.Equal([.. Enumerable.Range(1, 6).Select(line => $"talk_box_{line}")], test.Played.Take(6));
        Assert.Equal("final_text", test.Played[^1]);
        Assert.Single(turns, turn => turn.SequenceEqual(player));
        Assert.All(
            turns,
            turn => Assert.True(turn.SequenceEqual(rival) || turn.SequenceEqual(player), string.Join(" ", turn))
        );
        Assert.InRange(turns.Count, 2, 6);
    }

    /// <summary>
    /// The first meeting's four companies: three rival turns and the player's, never first; the skip offered after
    /// the player's turn goes straight to the hand-over and the rank chart.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstMeetingsCompaniesTakeTheirTurnsAndTheSkipHandsOver(bool skip)
    {
        FinishTutorial();
        SurvivalShow.ContestantKey.Value = "20";
        SeasonField.Write([
            .. Enumerable
                .Range(0, Contestant.FieldSize)
                .Select(slot => new Contestant(6 - slot % 3, slot, slot == 9 ? "" : $"选手{slot}")),
        ]);
        var meeting = Windows.Open<pdu_firstmeet>();
        string[] rival =
        [
            "talk_box_7",
            "talk_box_8",
            "talk_box_10",
            "talk_box_11",
            "talk_box_12",
            "talk_box_13",
            "talk_box_14",
        ];
        string[] player =
        [
            "talk_box_7",
            "talk_box_16",
            "talk_box_17",
            "talk_box_18",
            "talk_box_19",
            "talk_box_20",
            "talk_box_21",
            "talk_box_14",
        ];
        if (skip)
        {
            RunUntil(() => meeting.Played, "talk_box_21", 200);
            Assert.False(meeting.Node.Subtree().First(node => node.Name == "btn_skip").IsShown);
            Stage.Step(3.6f);
            Assert.Equal("talk_box_14", meeting.Played[^1]);
            Assert.True(meeting.Node.Subtree().First(node => node.Name == "btn_skip").IsShown);
            meeting.btn_skip_go();
            Assert.Equal("talk_box_15", meeting.Played[^1]);
            Stage.Step(0.1f);
            Assert.NotNull(Stage.Find<pdu_RankChart>());
            return;
        }
        RunUntil(() => meeting.Played, "talk_box_15", 300);
        Assert.Equal([.. Enumerable.Range(1, 6).Select(line => $"talk_box_{line}")], meeting.Played.Take(6));
        Assert.Equal("talk_box_15", meeting.Played[^1]);
        var turns = new List<string[]>();
        var rest = meeting.Played.Skip(6).SkipLast(1).ToList();
        while (rest.Count > 0)
        {
            var end = rest.IndexOf("talk_box_14");
            turns.Add([.. rest.Take(end + 1)]);
            rest = rest.Skip(end + 1).ToList();
        }
        Assert.Equal(4, turns.Count);
        Assert.True(turns[0].SequenceEqual(rival), string.Join(" ", turns[0]));
        Assert.Single(turns, turn => turn.SequenceEqual(player));
        Assert.Equal(3, turns.Count(turn => turn.SequenceEqual(rival)));
    }

    /// <summary>
    /// The team pick's fourteen turns: a leader of the player's own waits at its team's turn in each round until the
    /// player picks, every other turn goes on by itself, and the dress room follows.
    /// </summary>
    [Theory]
    [InlineData(3, "team_select_4", "team_select_11")]
    [InlineData(0, "team_select_1", "team_select_8")]
    [InlineData(6, "team_select_7", "team_select_14")]
    public void TheTeamPickWaitsForThePlayerOnlyOnItsOwnTurns(int leader, string first, string second)
    {
        FinishTutorial();
        SurvivalShow.ContestantKey.Value = "20";
        for (var place = 0; place < 21; place++)
            SurvivalShow.RankInfo[place].Value = place == leader ? $"4/{place}//900" : $"6/{place}/选手{place}/100";
        var pick = Windows.Open<pdu_get_team>();
        foreach (var turn in new[] { first, second })
        {
            RunUntil(() => pick.Played, turn, 120);
            Stage.Step(10);
            Assert.Equal(turn, pick.Played[^1]);
            pick.Select(
                Enumerable
                    .Range(0, 14)
                    .First(candidate => pick.Node.Find($"select_trainee_array_{candidate}") is not null)
            );
        }
        RunUntil(() => pick.Played, "GotoDressRoom", 120);
        Assert.Equal(
            [
                "talk_box_1",
                "talk_box_2_",
                "talk_box_3",
                "talk_box_4",
                "talk_box_5",
                "talk_box_6",
                .. Enumerable.Range(1, 16).Select(step => $"team_select_{step}"),
                "GotoDressRoom",
            ],
            pick.Played
        );
        Assert.Equal(3, Campaign.ColourTeams[leader].Count);
        Assert.Equal(leader, Campaign.MyTeam);
        Assert.NotNull(Stage.Find<pdu_dressroom>());
    }
}
