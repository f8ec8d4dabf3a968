using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

/// <summary>The timed shows' runner, and each show's order as its table gives it.</summary>
public sealed class ShowScriptTests : RulesTest
{
    sealed class Owner : Controller;

    const float Frame = 0.05f;

    static void Wait(float seconds)
    {
        for (var passed = 0f; passed < seconds - Frame / 2; passed += Frame)
            Stage.Step(Frame);
    }

    static void WaitFor(Func<bool> done, float most)
    {
        for (var passed = 0f; !done(); passed += Frame)
        {
            Assert.True(passed < most, $"not within {most} s");
            Stage.Step(Frame);
        }
    }

    /// <summary>A small show whose rows write when they ran, to the frame.</summary>
    static (ShowScript Script, List<string> Log) Small(Func<bool> more, Func<string?> branch)
    {
        var owner = new Owner();
        Stage.Canvas.Add(new Node().ControlledBy(owner));
        var log = new List<string>();
        var begun = Clock.Time;
        void Mark(string what) => log.Add($"{what}@{Math.Round(Clock.Time - begun, 1)}");
        var lines = 0;
        ShowScript script = null!;
        script = new ShowScript(
            owner,
            [
                new ShowStep("hello", 1, () => Mark("hello")).At(0.5f, () => Mark("cue")),
                new ShowStep("line", 2, () => Mark($"line{++lines}")).Repeats(() => more() && lines < 3),
                new ShowStep("ask", 1, () => Mark("ask")).GoesTo(branch),
                ShowStep.Hold("game", () => Mark("game")),
                new("back", 1, () => Mark("back")),
                new("skipped", 1, () => Mark("skipped")),
                new("bye", 0, () => Mark("bye")),
            ]
        );
        return (script, log);
    }

    [Fact]
    public void RowsRunInOrderTheirTimeApartAndRepeatWhileTheyHold()
    {
        var (script, log) = Small(() => true, () => null);
        script.Start(1);
        Wait(9);
        Assert.True(script.Holding);
        Assert.Equal(["hello@1", "cue@1.5", "line1@2", "line2@4", "line3@6", "ask@8", "game@9"], log);
        Wait(5);
        Assert.Equal("game", script.Current);
        // A game that ends twice goes on once.
        script.Resume();
        script.Resume();
        Wait(3);
        Assert.Equal(["back", "skipped", "bye"], log.Skip(7).Select(entry => entry.Split('@')[0]));
        Assert.True(script.Ended);
    }

    [Fact]
    public void ABranchOrAJumpLeavesWhatWasDue()
    {
        var (script, log) = Small(() => false, () => "bye");
        script.Start();
        Wait(2);
        Assert.Equal(["hello", "cue", "ask", "bye"], log.Select(entry => entry.Split('@')[0]));

        (script, log) = Small(() => true, () => null);
        script.Start();
        Wait(0.2f);
        script.GoTo("back");
        Wait(5);
        // The first row's cue was due after the jump and is left too.
        Assert.Equal(["hello", "back", "skipped", "bye"], log.Select(entry => entry.Split('@')[0]));
        Assert.Equal(["hello", "back", "skipped", "bye"], script.Played);
    }

    [Fact]
    public void ATableNamesEachRowOnce() =>
        Assert.Throws<ArgumentException>(() =>
            new ShowScript(new Owner(), [new("a", 1, () => { }), new("a", 1, () => { })])
        );

    /// <summary>
    /// The music show runs every row of its table once, in order: to the bar, which waits for its four stops, and
    /// on to the result, whoever wins.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TheMusicShowRunsItsTableInOrder(int seed)
    {
        Rng.Seed(seed);
        Groups.Current = Found("Lumen", 1, 2, 3);
        var stage = OpenIn(Language.English, "NewActivity/Dage_stage").Get<DageStage>()!;
        var script = stage.Script;
        var names = script.Names.ToList();
        WaitFor(() => script.Holding, 200);
        Assert.Equal(names[..names.IndexOf("FindBestIdols")], script.Played.SkipLast(1));
        Assert.Equal("FindBestIdols", script.Current);
        for (var stop = 0; stop < 4; stop++)
        {
            WaitFor(() => stage.Node.Subtree().OfType<KitButton>().Any(b => b.Name == "GameBtn" && b.Interactable), 10);
            stage.GameBtn();
        }
        WaitFor(() => script.Ended, 60);
        Assert.Equal(names, script.Played);
        Assert.True(stage.Node.Find("ResultPanel")!.IsShown);
    }

    /// <summary>The game or choice that each of the gala's holding rows waits for, by the handler it calls back.</summary>
    static readonly Dictionary<string, Action<SpringFestival>> GalaGames = new()
    {
        ["SelectHost"] = show => show.SetHost(),
        ["ShowWhoAmI_panel"] = show => show.WhoAmI_End(),
        ["ShowRedenvelopes_panel"] = show => show.Redenvelopes_end(),
        ["StartGuessRiddle"] = show => show.GuessRiddleEnd(),
        ["StartGoldenegg"] = show => show.GoldeneggEnd(),
        ["ShowGuessSongName"] = show => show.GuressSongNameEnd(),
        ["ShowLuckyaudience"] = show => show.LuckyaudienceEnd(),
        ["ShowDetective"] = show => show.Detective_end(),
        ["ShowRedenvelopes"] = show => show.Redenvelopes_end2(),
    };

    /// <summary>The gala run to its end in a language, each game ending soon after it takes the stage: what the speech
    /// box said at each step, and the steps that held.</summary>
    static (SpringFestival Show, Dictionary<string, string> Said, List<string> Holds) GalaIn(string language)
    {
        var show = OpenIn(language, "Prefab/SpringFestival/SpringFestival").Get<SpringFestival>()!;
        var script = show.Script;
        var talk = show.Node.Subtree().OfType<Label>().First(label => label.Name == "talk_text");
        var said = new Dictionary<string, string>();
        var holds = new List<string>();
        for (var passed = 0f; !script.Ended; passed += Frame)
        {
            Assert.True(passed < 3000, $"stuck after {script.Current}");
            Stage.Step(Frame);
            said.TryAdd(script.Current ?? "", talk.Text);
            if (script.Holding)
            {
                holds.Add(script.Current!);
                // A game that has the stage for a while, then ends: the second call back is one too many.
                Wait(1);
                GalaGames[script.Current!](show);
                GalaGames[holds[^1]](show);
            }
        }
        return (show, said, holds);
    }

    /// <summary>
    /// The gala runs each row of its script in order, the acts' lines as many times as the drawn act has lines, and
    /// waits at each game until the game calls back; its lines name the two groups and the song in the player's script.
    /// </summary>
    [Theory]
    [InlineData(Language.Simplified, "塔沃女团", "塔沃男团", "吃俺老孙一棒")]
    [InlineData(Language.Traditional, "塔沃女團", "塔沃男團", "吃俺老孫一棒想吃")]
    public void TheGalaRunsItsScriptInOrder(string language, string girls, string boys, string song)
    {
        var (show, said, holds) = GalaIn(language);
        var script = show.Script;
        Assert.Equal(GalaGames.Keys, holds);
        var order = script.Played.Where((name, i) => i == 0 || name != script.Played[i - 1]);
        Assert.Equal(script.Names, order);
        Assert.True(script.Played.Count(name => name == "crosstalk") >= 16);
        Assert.True(script.Played.Count(name => name == "Sketch") >= 20);
        Assert.Contains(girls, said["HostText_9"]);
        Assert.Contains(boys, said["HostText_32"]);
        Assert.Contains(song, said["HostText_32"]);
        // The cross-talk's call and the riddle's score run on right after the speaker's colon, as the gala's page
        // writes them.
        Assert.Matches(@"^[^:]+ :[^ ]", said["HostText_19"]);
        Assert.Matches(@"^[^:]+ :[^ ]", said["HostText_25"]);
        Assert.True(show.Node.Subtree().Single(node => node.Name == "end_show_obj").IsShown);
    }

    /// <summary>
    /// Every host's line, the ones put together from pieces too, sets the host's name apart from the words in one way,
    /// "{0} : {1}", as the manager's lines do; the drum roll alone is said with no name. Chinese keeps the script's own
    /// forms, which join the cross-talk's call and the riddles' count to the colon.
    /// </summary>
    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    [InlineData(Language.Portuguese)]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Simplified, "HostText_19", "HostText_25")]
    [InlineData(Language.Traditional, "HostText_19", "HostText_25")]
    [InlineData(Language.Thai)]
    [InlineData(Language.Indonesian)]
    [InlineData(Language.Spanish)]
    public void EveryGalaHostLineNamesTheHostInOneForm(string language, params string[] joined)
    {
        var said = GalaIn(language).Said;
        var hosts = Enumerable.Range(0, 11).Select(SelectHost_panel.HostName).ToList();
        var lines = said.Where(step => step.Key.StartsWith("HostText_") && step.Key != "HostText_40").ToList();
        Assert.Equal(57, lines.Count);
        foreach (var (step, line) in lines)
        {
            var colon = joined.Contains(step) ? " :" : " : ";
            Assert.True(
                hosts.Any(host =>
                    line.StartsWith(host + colon) && !char.IsWhiteSpace(line[host.Length + colon.Length])
                ),
                $"{step} in {language}: {line}"
            );
        }
        Assert.StartsWith($"{Text.Row(Rows.ManagerLabel)} : ", said["Text_1"]);
    }

    /// <summary>
    /// The other scripted shows name their speakers as the gala does, "{0} : {1}", in every language: a host's line,
    /// with or without the host's "MC", reads as a contestant's, a judge's or a candidate's in the same show, and the
    /// awards' solo idol as the ceremony's other speakers.
    /// </summary>
    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    [InlineData(Language.Portuguese)]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Simplified)]
    [InlineData(Language.Traditional)]
    [InlineData(Language.Thai)]
    [InlineData(Language.Indonesian)]
    [InlineData(Language.Spanish)]
    public void EveryShowsSpeakerLineNamesTheSpeakerInOneForm(string language)
    {
        Language.Code = language;
        var lines = new Dictionary<string, string>
        {
            ["survival show"] = Game.Survival.TalkBox.Line("Ari", "Hi"),
            ["selection"] = SelectionStudio.Line("Ari", "Hi"),
            ["mask contest"] = Text.Of(Screens.Mask.Said, "Ari", "Hi"),
            ["mask contest's host"] = Text.Of(Screens.Mask.Mc, "Ari", "Hi"),
            ["music show"] = Text.Of(Screens.MusicShow.Said, "Ari", "Hi"),
            ["music show's host"] = Text.Of(Screens.MusicShow.Line, "Ari", "Hi"),
        };
        foreach (var (show, line) in lines)
            Assert.True(
                line == "Ari : Hi" || (show.EndsWith("host") && line is "MCAri : Hi" or "MC Ari : Hi"),
                $"{show} in {language}: {line}"
            );
        // At the awards the week's solo idol answers the host straight after her name, as the ceremony's talk box
        // names its speakers; Chinese keeps the ceremony's full-width colon.
        var ours = "Ari" + Text.Row(Rows.ThatsUs);
        var colon = Language.IsChinese ? "：" : " : ";
        Assert.True(ours.StartsWith("Ari" + colon) && !char.IsWhiteSpace(ours[3 + colon.Length]), ours);
    }
}
