using Lumenara.Game.Main;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>
/// The timed emerald pickup at the main screen's left edge: ten minutes of game time, then 2 emeralds to claim and
/// the count begins again. The count is saved every two minutes, so a restart loses at most that.
/// </summary>
public sealed class event_get_gem : EventWidget
{
    int event_time;
    int fill_int;

    Label time_text = null!;
    Bar fill_time = null!;
    Image chest = null!;

    protected override (Vector2, float, float) Place => (new(-1394, 150), -554, 260);

    protected override Node Build() =>
        Widget(
            "event_get_gem(Clone)",
            Icons.Emerald,
            Palette.Mint,
            btn_click,
            Effects.Halo(200, Palette.Lemon).At(-250, 10),
            chest = Kit.Icon(Art.Load("events/emerald-chest"), 170).At(-250, 10),
            Kit.Chip(Icons.Emerald, $"×{Pickups.GemReward}", 170).At(-250, -80),
            WordsOverClock(
                Kit.Small("", 540).Named("text_1").Following(() => $"{Text.Row(Rows.CountdownLeft)} : "),
                time_text = Kit.Small(Amounts.Countdown(Pickups.GemSeconds), 300)
                    .Named("time_text")
                    .Colored(Palette.Berry),
                -150,
                66
            ),
            fill_time = Kit.Bar(Palette.Leaf, 280, 40, 0).At(0, -50)
        );

    protected override void OnStart()
    {
        switch (Pickups.GemState)
        {
            case 0:
                (event_time, fill_int) = (Pickups.GemSeconds, 0);
                StartCount();
                break;
            case 1:
                (event_time, fill_int) = Pickups.SavedGemCount;
                StartCount();
                break;
            default:
                (event_time, fill_int) = Pickups.SavedGemCount;
                btn_on();
                break;
        }
    }

    /// <summary>One second of the count.</summary>
    public void time_check()
    {
        if (event_time < 0)
            event_time = Pickups.GemSeconds;
        fill_time.Value = fill_int / (float)Pickups.GemSeconds;
        (fill_int, event_time) = (fill_int + 1, event_time - 1);
        time_text.Text = Amounts.Countdown(event_time);
        if (event_time > 0)
            return;
        Pickups.FinishGemCount(fill_int, event_time);
        Cancel(time_check);
        Cancel(SaveTimer);
        btn_on();
    }

    /// <summary>Every two minutes the count is saved; at its end the tick has saved it already.</summary>
    public void SaveTimer()
    {
        Pickups.SaveGemCount(fill_int, event_time);
        if (event_time < 1)
            Cancel(SaveTimer);
    }

    /// <summary>The ready look: the bubble says so and the claim lights.</summary>
    public void btn_on()
    {
        Lit();
        chest.Bobbing();
        fill_time.Value = 1;
        time_text.Text = Amounts.Countdown(0);
    }

    public void btn_click()
    {
        if (Pickups.GemState != 2)
            return;
        audio_controll.cha_ching();
        Pickups.ClaimEmeralds();
        Effects.Gain(btn_get, new(0, 60), $"+{Pickups.GemReward}", Icons.Emerald);
        start_2();
    }

    /// <summary>A new count of ten minutes, with its own save step.</summary>
    public void start_2()
    {
        (event_time, fill_int) = (Pickups.GemSeconds, 0);
        StartCount();
    }

    void StartCount()
    {
        Cancel(time_check);
        Cancel(SaveTimer);
        Waiting();
        Every(0, 1, time_check);
        Every(0, Pickups.GemSaveEvery, SaveTimer);
    }
}
