/*
 * Holds the fixed choices that Dress_room turns into buttons and applies by index. One colour
 * index picks the swatch, the backdrop image and the caption, and a placement or pose index works
 * the same way for its table. Reordering a table therefore changes what each numbered choice does.
 */
namespace Lumenara.Game.Dressing;

/// <summary>The backdrops, line-ups and poses that the dress room offers.</summary>
static class DressRoomTables
{
    /// <summary>
    /// Every Places array below holds this many points, and Dressroom_PO holds as many trainee
    /// models. With a larger number the model lookup would run out of range, while btn_Placement's
    /// Zip would silently leave the extra slots where they were.
    /// </summary>
    public const int Slots = 10;

    // csharpier-ignore
    public static readonly SKColor[] Backgrounds =
    [
        new(191, 57, 51), new(255, 121, 117), new(255, 144, 47), new(255, 198, 144), new(255, 193, 55), new(255, 237, 154),
        new(209, 255, 81), new(248, 255, 136), new(101, 219, 97), new(159, 245, 133), new(93, 222, 191), new(180, 252, 238),
        new(75, 147, 222), new(161, 206, 251), new(47, 71, 222), new(152, 163, 248), new(120, 74, 198), new(194, 162, 249),
        new(184, 73, 208), new(235, 175, 250), new(255, 255, 255), new(167, 167, 167), new(87, 87, 87), new(0, 0, 0),
    ];

    /// <summary>Each colour's own room; the swatch shows its wall.</summary>
    public static string Backdrop(int colour) => $"wardrobe/backdrop_{colour + 1}";

    /// <summary>Where each slot stands, and the slots that are sent behind the others one after another.</summary>
    // csharpier-ignore
    public static readonly ((int X, int Y)[] Places, int[] Behind)[] Placements =
    [
        ([(-130, -250), (130, -250), (-390, -250), (390, -250), (-650, -250), (650, -250), (-260, 90), (260, 90), (-520, 90), (520, 90)], [6, 7, 8, 9]),
        ([(0, 130), (-700, -20), (330, 110), (-480, -170), (0, -300), (480, -170), (240, -260), (-330, 110), (-240, -260), (700, -20)], [8, 6, 3, 5, 1, 9, 7, 2, 0]),
        ([(0, -290), (-240, -260), (240, -260), (-480, -220), (480, -220), (-720, -170), (720, -170), (0, 120), (-360, 120), (360, 120)], [7, 8, 9]),
        ([(700, 130), (235, 130), (-235, 130), (230, -200), (0, -310), (-230, -200), (470, -50), (0, 70), (-470, -50), (-700, 130)], [5, 3, 8, 7, 6, 9, 2, 1, 0]),
        ([(-560, 80), (-240, 80), (-720, -250), (-400, -250), (-80, -250), (240, -250), (560, -250), (80, 80), (400, 80), (720, 80)], [0, 1, 7, 8, 9]),
        ([(0, 140), (0, -240), (-240, 110), (-350, -280), (350, -280), (-720, -300), (720, -300), (-510, 50), (510, 50), (240, 110)], [0, 2, 9, 7, 8]),
        ([(0, 130), (0, -290), (-640, 90), (-750, -240), (-510, -240), (510, -240), (750, -240), (390, 60), (640, 90), (-390, 60)], [0, 2, 9, 7, 8]),
    ];

    /// <summary>
    /// Each action runs on one figure at a time, so the random pick in the second pose is made
    /// afresh for each member and a group may wave, talk and clap together. The first and last
    /// poses play Training, then start a named animation on the figure's Motion.
    /// </summary>
    public static readonly Action<Figure>[] Poses =
    [
        figure => figure.Play(Motions.Training).Motion.Play("defalt_trainAnim"),
        figure => figure.Play(Rng.Pick([Motions.Wave, Motions.Talk, Motions.Clap])),
        figure => figure.Play(Motions.Cool),
        figure => figure.Play(Motions.Sexy),
        figure => figure.Play(Motions.Cute),
        figure => figure.Play(Motions.Pretty),
        figure => figure.Play(Motions.Training).Motion.Play("idol_dance_2"),
    ];
}
