using Lumenara.Game.Main;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>
/// The click event at the main screen's left edge: every half minute a gem floats over the main screen; fifty taps
/// fill the bar, and a claim pays 100 gems and begins again. One spawner runs at a time.
/// </summary>
public sealed class event_get_gem_2 : EventWidget
{
    int click_int;

    Label bar_Text = null!;
    Bar bar = null!;

    protected override (Vector2, float, float) Place => (new(-1394, -796), -554, 260);

    protected override Node Build() =>
        Widget(
            "event_get_gem_2(Clone)",
            Icons.Hand,
            Palette.Sky,
            btn_click,
            Effects.Halo(200, Palette.Lemon).At(-250, 10),
            Kit.Icon(Art.Load("events/event_1"), 150).At(-250, 20).Bobbing(),
            Kit.Chip(Icons.Gem, $"{Pickups.ClickReward}", 170).At(-250, -80),
            // The task takes two lines at the smallest readable size rather than shrinking on one.
            Kit.Paragraph(Text.Of(Screens.Events.TapGems, Pickups.ClicksToFill), 320, 130, 48)
                .Named("caption")
                .At(-5, 42),
            bar = Kit.Bar(Palette.Sky, 280, 44, 0).At(0, -52),
            bar_Text = Kit.Small("", 260).Named("bar_Text").At(0, -52)
        );

    protected override void OnStart()
    {
        click_int = Pickups.Clicks;
        ShowBar();
        btn_get.Disabled();
        StartSpawner();
        if (click_int >= Pickups.ClicksToFill)
            btn_on();
    }

    /// <summary>Floats one gem over the main screen, once the tutorial is over.</summary>
    public void time_check()
    {
        if (Tutorial_controll.Finished && Stage.Find("event_panel") is { } layer)
            click_event.Spawn(layer);
    }

    /// <summary>A tapped gem's count; a full bar stops the gems.</summary>
    public void plus_click()
    {
        var full = Pickups.CountClick();
        click_int = Pickups.Clicks;
        ShowBar();
        if (!full)
            return;
        Cancel(time_check);
        btn_on();
    }

    public void btn_on() => Lit();

    public void btn_click()
    {
        if (!Pickups.ClaimClicks())
            return;
        audio_controll.cha_ching();
        Templates.Spawn("Prefab/gem_ani", btn_get);
        Effects.Gain(btn_get, new(0, 60), $"+{Pickups.ClickReward}", Icons.Gem);
        start_2();
    }

    /// <summary>An empty bar, and the gems come again.</summary>
    public void start_2()
    {
        Waiting();
        click_int = Pickups.Clicks;
        ShowBar();
        StartSpawner();
    }

    void StartSpawner()
    {
        Cancel(time_check);
        Every(Pickups.FirstSpawn, Pickups.SpawnEvery, time_check);
    }

    void ShowBar()
    {
        bar.Value = click_int / (float)Pickups.ClicksToFill;
        bar_Text.Text = $"{click_int}/{Pickups.ClicksToFill}";
    }
}
