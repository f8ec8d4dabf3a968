using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests;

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
}
