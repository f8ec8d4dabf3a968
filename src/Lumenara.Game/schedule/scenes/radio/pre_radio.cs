/*
 * Sets ten members round a radio table in two rows: the far side is added before the table and the
 * near side after it, facing away, so the table lies between them. The scene is declared through
 * Setup and Build alone and overrides no step of the job. Host is also used by pre_visile_radio,
 * so a change to it shows in both studios.
 */
using Lumenara.Game.Incidents;

namespace Lumenara.Game.Schedule;

/// <summary>A radio show: the members sit round the host's table while the listeners write in.</summary>
public sealed class pre_radio : JobScene
{
    const string FarSide = "Idol_folder_2";
    const string NearSide = "Idol_folder_1";

    /// <summary>
    /// Seat.Line takes the row's shared y first and then one x per seat; seats at another height
    /// are listed singly. The near side reads y -648 with x 428, 193, -47 and -289, then a last
    /// seat at (-531, -577).
    /// </summary>
    public override SceneSetup Setup { get; } =
        new(
            [
                .. Seat.Line(FarSide, -11, 143, -97, -337),
                new(FarSide, -587, -26),
                new(FarSide, -819, -60),
                .. Seat.Line(NearSide, -648, 428, 193, -47, -289).Select(seat => seat with { FacesAway = true }),
                new(NearSide, -531, -577, FacesAway: true),
            ],
            new Odds(Middling: 3, Low: 7)
        )
        {
            CentreLeads = false,
            EndDelays = SceneSetup.StudioEndDelays,
            Comments = CommentSet.Broadcast,
            Incident = JobIncident.Radio,
        };

    /// <summary>
    /// The fifteen level bars are centred by their index: bar 0 stands at x -336, bar 7 at 0 and
    /// bar 14 at 336.
    /// </summary>
    [Template("schedule/prefab/pre_radio")]
    Node Build() =>
        Set(
            new Image("radio/studio"),
            new Image("radio/on-air").At(0, 850).Pulsing(0.03f).With(Kit.Outlined("ON AIR", 400, 92)),
            new Node().At(0, 330).With(Enumerable.Range(0, 15).Select(LevelBar)),
            Row(FarSide),
            Host().At(500, -20),
            new Image("radio/table").OnOrigin(),
            Bodyguard(830, -800),
            Row(NearSide),
            new Image("radio/console").OnOrigin(),
            Row("chat_folder").At(0, 60)
        );

    internal static Look HostLook => Look.Dummy("mh_ct_7", "mc_co_5");

    /// <summary>
    /// Builds a new figure on each call, so two scenes never share a node. The headphones hang on
    /// the head image and so follow the head as the figure talks.
    /// </summary>
    internal static Figure Host()
    {
        var host = new Figure(HostLook).Play(Motions.Talk);
        host.HeadImage.Add(new Image("radio/headphones").OnOrigin());
        return host;
    }

    /// <summary>One column of the level meter on the wall.</summary>
    static Node LevelBar(int index) =>
        new Box(Palette.Party[index % 5], 16)
            .At((index - 7) * 48, 160)
            .Animated(
                (bar, time) =>
                    bar.Sized(32, 130 + 60 * Ease.Wave(time + index * 0.37f, 0.7f) + 36 * Ease.Wave(time + index, 1.9f))
            );
}
