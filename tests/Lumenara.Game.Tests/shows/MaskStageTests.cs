using Lumenara.Game.Shows;
using TapNote = Lumenara.Game.Shows.Note;

namespace Lumenara.Game.Tests.Shows;

public sealed class MaskStageTests : GameFixture
{
    static readonly Idol First = new(18);
    static readonly Idol Second = new(22);

    public MaskStageTests()
    {
        FinishTutorial();
        foreach (var idol in new[] { First, Second })
            gacha_controll.Grant(idol.Number, TraineeGrant.Gift);
        Groups.Found("Duo", Sexes.Female, [First, Second]);
        MaskContest.Pick("18", "22");
        Wallet.Earn(Currency.Apples, 300 - Wallet.Balance(Currency.Apples));
    }

    public override void Dispose()
    {
        Stage.Clear();
        base.Dispose();
    }

    [Fact]
    public void AWonFinalCrownsThePlayersMasksAndPaysOnce()
    {
        BroadcastKeys.MaskEpisode.Value = 100;
        MaskKeys.PlayerMasks[0].Value = 4;
        MaskKeys.PlayerMasks[1].Value = 9;
        var emeralds = Wallet.Balance(Currency.Emeralds);
        var stage = Open(playerPoints: 500);

        stage.Btn_getEmeralds();
        stage.Btn_getEmeralds();

        Assert.Equal(emeralds + 100, Wallet.Balance(Currency.Emeralds));
        Assert.Equal(["4", "9"], MaskKeys.Champions.Select(key => key.Value));
        Assert.Equal([1, 1], new[] { First.MaskWins, Second.MaskWins });
        Assert.Equal(1, BroadcastKeys.MaskEpisode.Value);
        Assert.True(Stage.Find("KingPanel") is { IsShown: true });
        // The crowning's confetti rains behind the window's paper, not over the champions.
        var crowning = (Window)Stage.Find("KingPanel")!;
        Assert.All(
            crowning.Subtree().OfType<Particles>(),
            rain => Assert.True(Window.DrawnBefore(rain, crowning.Frame))
        );
        Assert.Equal(300, Wallet.Balance(Currency.Apples));

        stage.BtnExit();
        Step(1);
        Assert.Equal(emeralds + 100, Wallet.Balance(Currency.Emeralds));
        Assert.Equal(250, Wallet.Balance(Currency.Apples));
        Assert.Equal(1, Lumenara.Game.Schedule.ResultKeys.KmaskEnd.Value);
        Assert.Null(Stage.Find<Kmask_satge>());
    }

    [Fact]
    public void ALossKeepsTheRoundAndStillTakesTheApplesAndWarmsTheWriter()
    {
        BroadcastKeys.MaskEpisode.Value = 50;
        var emeralds = Wallet.Balance(Currency.Emeralds);
        var stage = Open(playerPoints: -1000);

        stage.Btn_getEmeralds();
        Assert.Equal(emeralds, Wallet.Balance(Currency.Emeralds));
        stage.BtnExit();
        stage.BtnExit();

        Assert.Equal(50, BroadcastKeys.MaskEpisode.Value);
        Assert.Equal(250, Wallet.Balance(Currency.Apples));
        Assert.Equal(1f, Writers.Hearts(Programme.MaskKing));
        Assert.Equal("21", MaskKeys.Champions[0].Value);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Simplified)]
    public void TheResultRibbonsKeepTheirTitleOnOneReadableLine(string language)
    {
        Language.Code = language;
        var stage = Windows.Open<Kmask_satge>();
        Step(0.2f);

        foreach (var panel in new[] { "ResultPanel", "KingPanel" })
        {
            var title = stage.Node.Subtree().OfType<Window>().Single(window => window.Name == panel).TitleLabel;
            using var laid = TextBlock.Lay(title.Text, title.Style, title.Size);
            Assert.Single(laid.Lines);
            Assert.True(laid.FontSize >= Kit.ReadableLetters, $"{panel}: {laid.FontSize}");
        }
    }

    /// <summary>
    /// While the pair sings, the judges speak and the notes fly at their seven heights across the whole stage: no
    /// height brings a note, bobbing or lit, over a word of the speech box or the scoreboard, in any language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheTapNotesFlyClearOfTheJudgesLinesAndTheScoreboard(string language)
    {
        Language.Code = language;
        var stage = OpenUntil("Text_13", 90);
        var notes = stage.Node.Find("NoteParent")!;
        Assert.NotEmpty(notes.Children);
        var words = stage
            .Node.Subtree()
            .OfType<Label>()
            .Where(label => label.IsShown && label.PlainText.Any(char.IsLetterOrDigit) && !label.IsWithin(notes))
            .ToList();
        Assert.Contains(words, label => label.Name == "TextBox");
        notes.DestroyChildren();
        var flying = new List<Node>();
        foreach (var height in MaskContest.NoteHeights)
        foreach (var lit in (bool[])[false, true])
        {
            // One note in twenty is lit, and glows wider.
            var note = TapNote.Create(notes, _ => { });
            while (note.Lit != lit)
            {
                note.Node.Destroy();
                note = TapNote.Create(notes, _ => { });
            }
            flying.Add(note.Node.At(0, height));
        }
        // A bob's and a lit note's pulse's whole course.
        for (var step = 0; step < 20; step++)
        {
            Stage.Step(0.05f);
            foreach (var note in flying)
            {
                var parts = note.Subtree().Where(part => part.IsShown && part is Image or Label).ToList();
                var top = parts.Min(part => part.CanvasBounds.Top);
                var bottom = parts.Max(part => part.CanvasBounds.Bottom);
                foreach (var label in words)
                {
                    var place = label.WordsBounds();
                    Assert.False(
                        place.Top < bottom && top < place.Bottom,
                        $"a note at {note.Y} ({top:0} to {bottom:0}) over \"{label.PlainText}\" ({place.Top:0} to {place.Bottom:0})"
                    );
                }
            }
        }
    }

    /// <summary>Runs the show to its result, with the player's points set once it has begun.</summary>
    /// <summary>
    /// The round's script runs its table in order: the champions speak in a round but not in the final, where the
    /// host opens the duel instead, and only a won final crowns new champions; the duel is decided once.
    /// </summary>
    [Theory]
    [InlineData(1, 500, new[] { "Text_16_100", "Text_23_100" })]
    [InlineData(1, -1000, new[] { "Text_16_100", "Text_23_100" })]
    [InlineData(100, 500, new[] { "Text_16", "Text_17", "Text_23" })]
    [InlineData(100, -1000, new[] { "Text_16", "Text_17", "Text_23_100" })]
    public void TheRoundRunsItsScriptInOrder(int round, long playerPoints, string[] skipped)
    {
        BroadcastKeys.MaskEpisode.Value = round;
        var stage = Open(playerPoints);
        Assert.Equal(stage.Script.Names.Except(skipped), stage.Script.Played);
        Assert.True(stage.Script.Ended);
    }

    /// <summary>
    /// The host is named in each language's own words, and his name stands apart from "MC" where the language
    /// spaces its words.
    /// </summary>
    [Theory]
    [InlineData(Language.Simplified, "MC银杏王子 : ")]
    [InlineData(Language.English, "MC Ginkgo Prince : ")]
    [InlineData(Language.Thai, "MC เจ้าชายแปะก๊วย : ")]
    [InlineData(Language.Korean, "MC 은행나무 왕자 : ")]
    [InlineData(Language.Spanish, "MC Príncipe Ginkgo : ")]
    public void TheHostIsNamedInTheLanguagesOwnWords(string language, string named)
    {
        Language.Code = language;
        var stage = Windows.Open<Kmask_satge>();
        Step(5);
        Assert.StartsWith(named, stage.Node.Subtree().OfType<Label>().Single(label => label.Name == "TextBox").Text);
        foreach (var code in Language.Codes.Where(code => code != Language.English))
        {
            Language.Code = code;
            Assert.NotEqual("Ginkgo Prince", Text.Row(Rows.ShowHost));
        }
    }

    /// <summary>
    /// The host's line before the pair's stage names the pair in the player's language: the Chinese words stand as
    /// the show has them, and no other language reads them.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheHostCallsThePairToTheStageInTheLanguage(string language)
    {
        Language.Code = language;
        var stage = OpenUntil("Text_11", 60);
        var line = stage.Node.Subtree().OfType<Label>().Single(label => label.Name == "TextBox").Text;
        var pair = string.Join(
            "&",
            MaskKeys.PlayerMasks.Select(mask => Text.ContestantNames[MaskContest.FirstNameRow + mask.Value])
        );

        if (language == Language.Simplified)
            Assert.Equal($"MC银杏王子 : 很帅气的舞台！接着是\n{pair} 看一下团队的舞台！", line);
        else
            Assert.DoesNotContain("看一下团队的舞台", line);
        Assert.Contains(pair, line);
        if (!Language.IsChinese && language != Language.Japanese)
            Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}", line);
    }

    static Kmask_satge Open(long playerPoints)
    {
        var stage = Windows.Open<Kmask_satge>();
        Step(1);
        stage.BasicPoint = playerPoints;
        Step(115);
        Assert.True(Stage.Find("ResultPanel") is { IsShown: true });
        return stage;
    }

    /// <summary>The stage, opened and played until its script has reached <paramref name="step"/>, or for at most
    /// <paramref name="seconds"/>.</summary>
    static Kmask_satge OpenUntil(string step, float seconds)
    {
        var stage = Windows.Open<Kmask_satge>();
        Stage.Step(0.1f);
        for (var tick = 0; tick < seconds * 10 && !stage.Script.Played.Contains(step); tick++)
            Stage.Step(0.1f);
        return stage;
    }

    static void Step(float seconds)
    {
        for (var step = 0; step < seconds * 10; step++)
            Stage.Step(0.1f);
    }
}
