/*
 * Builds two buttons on the same spot and shows the one that matches AutoCollect: btn_on stands
 * there while the switch is on, so its tap turns collecting off, and btn_off does the reverse.
 */
namespace Lumenara.Game.Concerts;

/// <summary>The switch with which an owner of the automation buff lets a concert's bubbles collect themselves.</summary>
public sealed class auto_controll : Controller
{
    Node btn_on = null!;
    Node btn_off = null!;
    Label on_off = null!;

    public void _btn_on() => Switch(on: true);

    public void _btn_off() => Switch(on: false);

    public Node Build() =>
        new Node("text_btn")
            .Hidden(!Buffs.Has(Buff.Automation))
            .With(
                btn_on = Kit.RoundButton(Icons.Hand, _btn_off, Palette.Leaf).Named("btn_on"),
                btn_off = Kit.RoundButton(Icons.Hand, _btn_on, Palette.Fog).Named("btn_off"),
                on_off = Kit.Outlined("", 260, 56).At(0, -100)
            )
            .ControlledBy(this);

    protected override void OnStart()
    {
        Switch(AutoCollect.IsOn);
        // Comes after Switch, which writes the same label and would otherwise replace this first
        // hint.
        if (AutoCollect.FirstSeen())
            on_off.Text = Text.Of(Screens.Concerts.AutoTap);
    }

    void Switch(bool on)
    {
        AutoCollect.Set(on);
        (btn_on.Active, btn_off.Active) = (on, !on);
        on_off.Text = Text.Of(on ? "concerts.auto.on" : "concerts.auto.off");
    }
}
