namespace Lumenara.Game.Figures;

/// <summary>The soloist of a first pitch, from behind and in a tracksuit. The scene plays the throws on it.</summary>
public sealed partial class idol_controll_4 : SceneFigure
{
    public const string PitcherTemplate = "schedule/prefab/sche_idol_4";

    public static idol_controll_4 Spawn(Idol idol, Node parent)
    {
        var pitcher = Spawn<idol_controll_4>(PitcherTemplate, idol, parent);
        pitcher.setImg();
        return pitcher;
    }

    /// <summary>Dresses the figure and gives it the name by which the scene finds it.</summary>
    public void setImg()
    {
        Compose(
            WeeksIdol,
            Facing.Back,
            look => look.WithBasicClothes("basic_c") with { AnimatedHair = SpecialLayers.LongAnimatedHair }
        );
        Node.Name = "sche_idol_4";
    }

    protected override void OnCreate() => SpeedUp();

    [Template(PitcherTemplate)]
    Node Build() => StandIn(Facing.Back).Play(Motions.Pitcher);
}
