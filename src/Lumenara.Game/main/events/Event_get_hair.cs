using Lumenara.Game.Shops;

namespace Lumenara.Game.Main;

/// <summary>
/// The free hair countdown at the main screen's left edge: a bar and a clock on the game clock, and a claim button
/// that lights when two hours of play have passed.
/// </summary>
public sealed class Event_get_hair : SidePanel
{
    int event_time;
    int fill_int;

    KitButton btn_get = null!;
    Bar fill_time = null!;
    Label time_text = null!;
    Label popup_text = null!;
    Plate panel = null!;
    Label text_1 = null!;

    protected override (Vector2, float, float) Place => (new(-1244, -626), -407, 300);

    /// <summary>
    /// The prize's caption under its icon, "获得", "Gained": the row stands inside sentences elsewhere, so its
    /// first letter is raised here.
    /// </summary>
    static string GainCaption
    {
        get
        {
            var gained = Text.Row(Rows.Gained);
            return gained.Length > 0 ? char.ToUpperInvariant(gained[0]) + gained[1..] : gained;
        }
    }

    /// <summary>The pop-up is ready to be claimed.</summary>
    public bool IsReady => FreeHairCountdown.State == FreeHairState.Ready && event_time <= 0;

    protected override Node Build() =>
        Layout(
            "event_get_hair(Clone)",
            Icons.Hair,
            Palette.Lilac,
            Bubble(popup_text = Kit.Small().Following(() => Text.Of(Screens.Freehair.Event)), Palette.Pink),
            panel = Kit.Patch(780, 250, Palette.White.Faded(0.6f)).At(-20, 0),
            Kit.Icon(Icons.Hair, 150).At(-300, 30).Bobbing(),
            Kit.Small("", 190).Named("text_2").Following(() => GainCaption).At(-300, -82),
            // Above the claim button, the prize may reach the panel's right edge: some languages need it all.
            Kit.Small("", 560).Following(() => Text.Of(Screens.Freehair.Prize)).LeftAt(-200, 92),
            // The words reach over the claim button, which stands below them.
            WordsOverClock(
                text_1 = Kit.Small("", 560).Named("text_1").Following(() => $"{Text.Row(Rows.CountdownLeft)} : "),
                time_text = Kit.Small(Amounts.HoursCountdown(FreeHairCountdown.Seconds), 300)
                    .Named("time_text")
                    .Colored(Palette.Berry),
                -200,
                42
            ),
            fill_time = Kit.Bar(Palette.Pink, 360, 40, 0).At(-20, -72),
            btn_get = Button(() => Text.Of(Screens.Freehair.Claim), btn_click, Palette.Leaf, ClaimWidth, 130)
                .Named("btn_get")
                .At(300, -50)
        );

    protected override void OnStart()
    {
        (event_time, fill_int) = (FreeHairCountdown.SavedLeft, FreeHairCountdown.SavedDone);
        if (FreeHairCountdown.State == FreeHairState.Ready)
            btn_on();
        else
            StartCount();
    }

    /// <summary>Opens the reward picker once the free item is ready.</summary>
    public void btn_click()
    {
        if (!IsReady)
            return;
        audio_controll.cha_ching();
        if (!Stage.Exists<Events.EVENTHAIR_SELECT>())
            Windows.Open<Events.EVENTHAIR_SELECT>(Windows.MoneyPanel);
    }

    /// <summary>The picker's call after a choice: the count starts over from two hours.</summary>
    public void start_2()
    {
        FreeHairCountdown.Restart();
        (event_time, fill_int) = (FreeHairCountdown.Seconds, 0);
        StartCount();
    }

    /// <summary>One count and one save step at a time, the save started with every count.</summary>
    void StartCount()
    {
        Cancel(time_check);
        Cancel(SaveTimer);
        btn_get.Disabled();
        btn_get.Color = Palette.Leaf;
        popup_text.Following(() => Text.Of(Screens.Freehair.Event));
        panel.Color = Palette.White.Faded(0.6f);
        Every(0, 1, time_check);
        Every(0, FreeHairCountdown.SaveEvery, SaveTimer);
    }

    void time_check()
    {
        fill_time.Value = fill_int / (float)FreeHairCountdown.Seconds;
        (fill_int, event_time) = (fill_int + 1, event_time - 1);
        time_text.Text = Amounts.HoursCountdown(event_time);
        if (event_time > 0)
            return;
        FreeHairCountdown.Save(event_time, fill_int);
        Cancel(time_check);
        Cancel(SaveTimer);
        btn_on();
    }

    void SaveTimer() => FreeHairCountdown.Save(Math.Max(event_time, 1), fill_int);

    /// <summary>The ready look: the claim button lights and the bubble says so.</summary>
    void btn_on()
    {
        btn_get.Interactable = true;
        btn_get.Color = Palette.Sun;
        btn_get.Pulsing();
        fill_time.Value = 1;
        // The clock stands at its end under its words: a ready item found at the start shows it so too.
        time_text.Text = Amounts.HoursCountdown(0);
        popup_text.Following(() => Text.Of(Screens.Freehair.Claim));
        panel.Color = Palette.Butter;
    }
}
