/*
 * Builds the online-time widget and its info window, and shows which step is held. Build fills the
 * fields that the other half of the class drives: the clock and bar with each tick, the claim
 * button and bubble as the state changes. ShowStep reads _how_num, so it is called after that
 * field has been set from the stored step.
 */
namespace Lumenara.Game.Events;

public sealed partial class event_time_quest
{
    const float BodyW = 960,
        BodyH = 340;

    /// <summary>
    /// The filled star of step i is at index i, laid over an empty one and hidden until ShowStep
    /// lights it.
    /// </summary>
    readonly Image[] _lock_panel = new Image[TimeQuest.Steps];
    Label gem = null!;
    Label time_text_real = null!;
    Bar fill_time = null!;
    KitButton btn_get = null!;
    Node get_icon = null!;
    /// <summary>
    /// Null until first opened and again after closing; btn_more_info destroys a window still held
    /// before it builds another, and OnDestroyed removes one left open.
    /// </summary>
    Node? more_info_window;
    Node popup = null!;
    Label popup_text = null!;

    protected override (Vector2, float, float) Place => (new(-1394, 600), -1394 + BodyW, BodyH);

    protected override Node Build()
    {
        var marks = new Node();
        // Nine marks 46 apart run from -184 to 184, so the row is centred; another number of steps
        // needs another start.
        for (var i = 0; i < TimeQuest.Steps; i++)
            marks.Add(
                new Node()
                    .At(-184 + 46 * i, 8)
                    .With(
                        Kit.Icon(Icons.StarEmpty, 50),
                        _lock_panel[i] = Kit.Icon(Icons.Star, 50).Named($"_lock_panel{i + 1}").Hidden()
                    )
            );
        var node = Layout(
            "event_time_quest",
            Icons.Clock,
            Palette.Mint,
            popup = Bubble(popup_text = Kit.Small().Following(() => Text.Of(Interface.Event)), Palette.Pink),
            Kit.Patch(BodyW - 60, BodyH - 60, Palette.White.Faded(0.6f)).At(10, -10),
            Effects.Halo(230, Palette.Lemon).At(-330, 25),
            Kit.Icon(Icons.Gem, 130).At(-330, 35).Bobbing(),
            gem = Kit.Outlined("", 220).Named("gem").At(-330, -62),
            Kit.Small("", 300).Following(() => Text.Row(Rows.EndingReward)).At(-320, -118),
            // The words reach up to the gift icon; the clock takes the line under them, above the marks.
            WordsOverClock(
                Kit.Small("", 560).Named("text_1").Following(() => Text.Row(Rows.QuestPlayTime)),
                time_text_real = Kit.Small("", 300).Named("time_text_real").Colored(Palette.Berry),
                -200,
                104
            ),
            marks,
            fill_time = Kit.Bar(Palette.Pink, 400, 40, 0).At(0, -46),
            Kit.RoundButton(Icons.Help, btn_more_info, Palette.Sky, 80).Named("btn_more_info").At(10, -110),
            btn_get = Button(() => Text.Of(Interface.Get), btn_click, Palette.Leaf, ClaimWidth, 130)
                .Named("btn_get")
                .At(340, -20),
            get_icon = Kit.Icon(Icons.Gift, 90).Named("get_icon").At(420, 70).Bobbing()
        );
        return node;
    }

    /// <summary>What the quest is, and each step's reward, the steps claimed ticked.</summary>
    Node InfoWindow()
    {
        // The ticks are taken from _how_num as the window is built, so the list stays as it was
        // until the window is opened anew.
        var steps = Grid.Column(10);
        for (var i = 0; i < TimeQuest.Steps; i++)
            steps.Add(
                Kit.Row(StepLabel(i), $"{TimeQuest.Rewards[i]:N0}", 1200, i < _how_num ? Icons.Check : Icons.Gem)
            );
        return Kit.Dialog(
                Text.Row(Rows.QuestPlayTime),
                Grid.Column(24).With(Kit.Paragraph(Text.Row(Rows.TimeQuestInfo), 1200, 220, 50), steps),
                close: btn_more_info_esc
            )
            .Named("more_info_window");
    }

    /// <summary>
    /// Matches TimeQuest.Seconds, which gives step + 1 hours: step 3 counts 14,400 seconds and is
    /// labelled 4.
    /// </summary>
    static string StepLabel(int step) => $"{Text.Row(Rows.Total)} {step + 1}{Text.Row(Rows.HourWord)}";

    /// <summary>The step's reward and the marks of the steps claimed before it.</summary>
    void ShowStep()
    {
        // The test keeps a finished quest's step, 9, from reading past the nine rewards.
        gem.Text = TimeQuest.IsStep(_how_num) ? TimeQuest.Rewards[_how_num].ToString() : "";
        // With _how_num at 3, the stars of steps 0, 1 and 2 are lit and the step being counted
        // stays empty.
        for (var i = 0; i < TimeQuest.Steps; i++)
            _lock_panel[i].Active = i < _how_num;
    }
}
