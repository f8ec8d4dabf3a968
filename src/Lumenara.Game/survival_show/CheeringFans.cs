using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>One cheering fan: now and then, while love taps are on, it raises a panel that the player may tap.</summary>
public sealed class pdu_fan_controll : Controller
{
    const int Passion = 60;
    const int Eager = 51;

    /// <summary>Where the panel appears above the fan.</summary>
    public float PanelOffset { get; set; } = 100;

    /// <summary>Where the panels go, in the crowd's own place: a layer over the speech box, or the crowd itself.</summary>
    public Node? PanelLayer { get; set; }

    [Template("Prefab/pdu_fan")]
    Node Build() => Figure.Fan(SurvivalShow.IsMensSeason ? Rng.Between(1, 3) : Rng.Between(0, 4));

    /// <summary>A row of fans across the front of a stage.</summary>
    public static Node Crowd(int count, float width, float y, float panelOffset, Node? panelLayer = null)
    {
        var crowd = new Node("fan_box");
        for (var fan = 0; fan < count; fan++)
        {
            var figure = Templates.Spawn("Prefab/pdu_fan", crowd);
            figure.At(Rng.Range(-width / 2, width / 2), y - fan % 6 * 70).Scaled(0.8f);
            var cheering = figure.Get<pdu_fan_controll>()!;
            (cheering.PanelOffset, cheering.PanelLayer) = (panelOffset, panelLayer);
        }
        return crowd;
    }

    protected override void OnStart() => Every(5, 0.1f, Invoke_check_);

    void Invoke_check_()
    {
        if (!LoveTaps.Enabled)
            return;
        var draw = Rng.Range(0, Passion);
        if (Rng.Range(0, draw < Eager ? 200 : 100) != 0)
            return;
        var panel = Templates.Spawn("Prefab/pdu_love_talk", PanelLayer ?? Node.Parent ?? Node);
        panel.At(Node.X, Node.Y + PanelOffset);
    }
}

/// <summary>A fan's love panel: a tap cheers the contestant; untapped, it goes after 3 s.</summary>
public sealed class pdu_love_talk : Controller
{
    [Template("Prefab/pdu_love_talk")]
    Node Build() =>
        new Button(btn_love)
            .Named("pdu_love_talk")
            .Sized(260)
            .With(
                Kit.Icon(Icons.HeartBubble, 240).Pulsing(0.1f),
                Kit.Outlined(Text.Of(Screens.Hint.Tap), 200, 52).At(0, -10)
            )
            .PoppingIn();

    public void btn_love()
    {
        audio_controll.cha_ching();
        LoveTaps.Tap();
        Effects.Gain(
            Node.Parent ?? Node,
            new(Node.X, Node.Y + 120),
            LoveTaps.StageScore is null ? "♥" : $"+{LoveTaps.StageBonus}",
            Icons.Heart
        );
        _exit();
    }

    protected override void OnStart()
    {
        if (Buffs.Has(Buff.Automation))
            After(2, btn_love);
        else
            After(3, _exit);
    }

    void _exit() => Node.Destroy();
}
