namespace Lumenara.Game.Schedule;

/// <summary>A space film: the lead stands in front, the others are scattered over the moon among the extras.</summary>
public sealed class pre_Cinematography : ShootScene
{
    public override SceneSetup Setup { get; } =
        Shoot(
            new(FirstRow, 162, -221),
            new(FirstRow, -147, 198),
            new(FirstRow, 138, 190),
            new(FirstRow, 323, 242),
            new(FirstRow, 696, -4),
            new(FirstRow, 655, 133),
            // Behind the second and third seats this one would hide its member, so it stands off to the left.
            new(FirstRow, -420, 250),
            new(FirstRow, -365, 139),
            new(FirstRow, 495, 249),
            new(FirstRow, -145, 159)
        ) with
        {
            CentresRows = false,
            GiftDelay = 2,
        };

    [Template("schedule/prefab/pre_Cinematography")]
    Node Build() =>
        Set(
            new Image("shoots/moon"),
            Effects.Twinkles(1700, 700).At(0, 600),
            new Image("shoots/saucer").OnOrigin().At(330, 620).Bobbing(24, 2.6f),
            Row(FirstRow).At(0, -30),
            new Node("extra").With(Alien("mh_ct_2", -480, -440), Alien("fh_ct_6", -220, -490)),
            Foreground()
        );

    Figure Alien(string hair, float x, float floor)
    {
        var alien = Crew(Figure.Dummy(hair, "mc_s_2").Play(Motions.Sway)).StandingAt(x, floor);
        alien.HeadImage.Add(new Image("shoots/antennae").OnOrigin());
        return alien;
    }
}
