using Lumenara.Game.Main;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>
/// The click event at the main screen's left edge: every half minute a gem floats over the main screen; fifty taps
/// fill the bar, and a claim pays 100 gems and begins again. One spawner runs at a time.
/// </summary>
public sealed class event_get_gem_2 : SidePanel
{
    int click_int;

    Label popup_text = null!;
    Label bar_Text = null!;
    Bar bar = null!;
    Plate panel = null!;
    KitButton btn_get = null!;

    protected override (Vector2, float, float) Place => (new(-1394, -796), -554, 260);

    protected override Node Build() =>
        Layout(
            "event_get_gem_2(Clone)",
            Icons.Hand,
            Palette.Sky,
            new Node().With(
                Kit.Patch(150, 64, Palette.Pink),
                popup_text = Kit.Small(Text.Of(Interface.Event), 140).Colored(Palette.White)
            ),
            panel = Kit.Patch(780, 210, Palette.White.Faded(0.6f)).At(10, -5),
            Effects.Halo(200, Palette.Lemon).At(-250, 10),
            Kit.Icon(Art.Load("events/event_1"), 150).At(-250, 20).Bobbing(),
            Kit.Chip(Icons.Gem, $"{Pickups.ClickReward}", 170).At(-250, -80),
            Kit.Small(Text.Of(Screens.Events.TapGems, Pickups.ClicksToFill), 360).LeftAt(-140, 50),
            bar = Kit.Bar(Palette.Sky, 320, 50, 0).At(20, -30),
            bar_Text = Kit.Small("", 300).Named("bar_Text").At(20, -30),
            btn_get = Kit.Button(Text.Of(Interface.Get), btn_click, Palette.Leaf, 200, 130)
                .Named("btn_get")
                .At(310, -10)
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

    public void btn_on()
    {
        popup_text.Text = Text.Of(Interface.Get);
        panel.Color = Palette.Butter;
        btn_get.Interactable = true;
        btn_get.Color = Palette.Sun;
        btn_get.Pulsing();
    }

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
        panel.Color = Palette.White.Faded(0.6f);
        popup_text.Text = Text.Of(Interface.Event);
        btn_get.Disabled();
        btn_get.Color = Palette.Leaf;
        Tween.StopAll(btn_get);
        btn_get.Scale = Vector2.One;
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
