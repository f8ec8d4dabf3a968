using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>The spring-point entry at the main screen's left edge: the spring points, and the way into the item pool.</summary>
public sealed class event_get_gem_3 : SidePanel
{
    Label point_text = null!;

    protected override (Vector2, float, float) Place => (new(-1394, -471), -634, 240);

    protected override bool Removable => true;

    public static bool IsShown => DeveloperKeys.SpringPoint.Value > 0;

    /// <summary>Shows the spring points again after a redeem code or the developer panel changed them.</summary>
    public static void x_mas_point_renew() => Stage.Find<event_get_gem_3>()?.ShowPoints();

    protected override Node Build() =>
        Layout(
            "event_get_gem_3(Clone)",
            Art.Load("events/petal"),
            Palette.Rose,
            Bubble(Kit.Small().Following(() => Text.Of(Screens.Events.NewMark)).Named("poptext_1"), Palette.Cherry),
            Kit.Patch(700, 190, Palette.White.Faded(0.6f)).At(10, -5),
            Effects.Halo(180, Palette.Lemon).At(-220, 0),
            Kit.Icon(Art.Load("events/petal"), 130).At(-220, 0).Bobbing(),
            // The words reach over the button, which stands below them.
            Kit.Small("", 480).Following(() => Text.Row(Rows.LearnMore)).Named("text_3").LeftAt(-130, 62),
            point_text = Kit.Outlined("", 190, 64).Named("point_text").LeftAt(-130, -40),
            // Wide and tall enough for the pool's name on two lines at the readable size ("Starfall Dream",
            // "Sonho Estrelado").
            Button(() => Text.Of(Screens.Events.PoolTitle), btn, Palette.Turquoise, 290, 140)
                .Named("btn")
                .At(215, -35)
        );

    protected override void OnStart() => ShowPoints();

    void ShowPoints() => point_text.Text = DeveloperKeys.SpringPoint.Value.ToString();

    /// <summary>The item pool.</summary>
    public void btn()
    {
        audio_controll.btn_1();
        EventPanel.Open<event_get_gem_3_1>();
    }
}
