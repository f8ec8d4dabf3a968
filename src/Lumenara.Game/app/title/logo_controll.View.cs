namespace Lumenara.Game.App;

public sealed partial class logo_controll
{
    const float TrussY = 1600;

    /// <summary>The start button's row, with the corners beside it: high enough that their captions keep clear of
    /// the cloud tip's first line below.</summary>
    public const float StartY = -1195;

    Node[] light = [];
    Node dancers = null!;
    Node frontRow = null!;
    Node backRow = null!;

    [Template("Scene/MAIN")]
    Node Build()
    {
        light = [Beams("pink", -1), Beams("turquoise", 1)];
        return new Image("title/stage")
            .Stretched(Stage.Width, Stage.Height)
            .Blocking()
            .With(light)
            .With(
                new Image("title/rig").At(0, TrussY - 20),
                Effects.Twinkles(1700, 1500).At(0, 650),
                GameLogo.Create().At(0, 830).PoppingIn(),
                dancers = new Node()
                    .At(0, -570)
                    .With(backRow = new Node("Idol_folder_2"), frontRow = new Node("Idol_folder")),
                new Node("Down_fan").At(0, -520).Scaled(1.4f).ControlledBy(new TitleCrowd()),
                new Image("title/pit").At(0, -1490),
                Kit.Cover(btn_tap_to_the_start),
                Kit.PrimaryButton(Text.Row(Rows.TapToStart), btn_tap_to_the_start, 900, 200)
                    .Named("start")
                    .At(0, StartY)
                    .Pulsing(),
                Kit.Paragraph(Text.Of(Screens.Title.CloudTip), 1800, 200, 48)
                    .Named("cloud_tip")
                    .Colored(Palette.Lilac)
                    .At(0, -1455),
                // Wraps rather than shrinks: the English line is longer than the screen at the smallest size. It ends
                // with the installed version, "aV1.0.0", the form the channel's builds are told apart by.
                Kit.Paragraph(Text.Of(Screens.Title.Publication, GameHost.Version), 1800, 132, 48)
                    .Named("publication")
                    .Colored(Palette.FogLine)
                    .At(0, -1632),
                new VersionController().Build(),
                new Node("WarnParent")
            );
    }

    /// <summary>A lamp's beam from one side and the opposite inner lamp's, sweeping slowly.</summary>
    static Node Beams(string color, int side) =>
        new Node().With(Beam(color, side * 740, side * -16), Beam(color, side * -370, side * 6));

    static Node Beam(string color, float x, float tilt) =>
        new Image($"props/beam-{color}")
            .OnOrigin()
            .Scaled(1.3f)
            .At(x, TrussY)
            .Animated((beam, _) => beam.Rotation = tilt + 4 * Ease.Wave((float)Clock.Time, 4));
}
