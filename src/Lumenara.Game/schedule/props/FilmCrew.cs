/*
 * Builds two figures of the studio crew, each spawned through a template path as one node that
 * pairs a piece of equipment with a person.
 */
namespace Lumenara.Game.Schedule;

/// <summary>The people behind the cameras, who stand with their backs to the player.</summary>
public static class FilmCrew
{
    static readonly string[] Heads = ["mh_co_2", "fh_co_5", "mh_p_8", "fh_ct_10"];

    /// <summary>
    /// The modulo wraps the number round the list of heads, so 1 and 5 share one; it must not be
    /// negative.
    /// </summary>
    public static Figure Member(int number) =>
        new(
            Look.Dummy(Heads[number % Heads.Length], "mc_co_0") with
            {
                Body = BodyViews.Fixed("schedule/camera_man_clo_2", "schedule/camera_man_clo_4"),
            },
            Facing.Back
        );

    [Template("schedule/prefab/camera_man_1")]
    static Node WithCamera() => new Node().With(new Image("studio/camera").OnOrigin().At(130, -200), Member(0));

    [Template("schedule/prefab/camera_man_2")]
    static Node WithPhone() => new Node().With(new Image("studio/ring-light").OnOrigin().At(130, -200), Member(1));
}
