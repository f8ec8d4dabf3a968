/*
 * Lays out the opening's screen and leaves its timing and wording to the controller's other
 * methods. Spawn makes the controller, Build assembles the street, posters, passers-by, crowd and
 * text lines, and ControlledBy ties the two together. Build also stores the labels and the two
 * empty poster holders in fields, which OnStart then fills, so it has to run before the controller
 * starts.
 */
namespace Lumenara.Game.Concerts;

public sealed partial class allcon_1
{
    const float StreetY = 260;
    const float Pavement = -40;

    /// <summary>
    /// Figures and bubbles are made one per entry, while OnStart and ani_cont index them up to
    /// Passersby, so the length must stay equal to that constant and to each row of Layouts.
    /// </summary>
    static readonly float[] PasserbyX = [-690, -240, 240, 690];

    readonly Figure[] passersby = [.. PasserbyX.Select(_ => new Figure(Look.Fan(0)))];
    readonly SpeechBubble[] talk_box = [.. PasserbyX.Select(x => Kit.Bubble("", 430, 190, x < 0 ? -110 : 110))];
    Label title_text = null!;
    Label content_text = null!;
    Label tip_text = null!;
    Node idol_head = null!;
    Node stick_place = null!;

    /// <summary>The opening over the concert window; <paramref name="handOver"/> opens the all-star panel.</summary>
    public static Node Spawn(Action handOver)
    {
        var opening = new allcon_1(handOver);
        return opening.Build().ControlledBy(opening);
    }

    [Template("Prefab/allcon_prefab_1")]
    static Node Sample() => Spawn(() => { });

    Node Build() =>
        new Node("allcon_prefab_1").With(
            Kit.Cover(),
            new Box(Palette.Night).Sized(Stage.Size),
            new Image("allstar/street").At(0, StreetY),
            Posters().At(0, 1130),
            new Node("passersby").With(PasserbyX.Select(Passerby)),
            Crowd().At(0, -1230),
            title_text = Kit.Title("", 1700).Named("title_text").At(0, 1440),
            Kit.Panel(1400, 150).At(0, -520).With(content_text = Kit.Body("", 1300, 64).Named("content_text")),
            // The foot of the screen has room for a second line, which a long tip takes rather than shrinking.
            tip_text = Kit.Outlined("", 1700, 52).SecondLineBelowReadable(120).Named("tip_text").At(0, -1560)
        );

    /// <summary>The first group's light stick and first member hang above the street.</summary>
    Node Posters() =>
        new Node().With(
            Kit.Portrait(420, 420, Palette.Pink)
                .At(-480, 0)
                .Rotated(-4)
                .With(stick_place = new Node("light_stick").Scaled(1.5f).Rotated(-12)),
            Kit.Portrait(420, 420, Palette.Sky)
                .At(480, 0)
                .Rotated(4)
                .With(idol_head = new Node("idol_head").Scaled(1.6f))
        );

    /// <summary>
    /// The bubble shifts 110 towards the middle and its own offset of 110 points back out: at x =
    /// -690 it stands at -580, and -110 leads back to -690.
    /// </summary>
    Node Passerby(float x, int i) =>
        new Node().With(
            passersby[i].StandingAt(x, Pavement),
            talk_box[i].Named($"talk_box/{i}").At(x + (x < 0 ? 110 : -110), Pavement + 700)
        );

    static readonly SKColor[] StickColours =
    [
        Palette.Pink,
        Palette.Turquoise,
        Palette.Lemon,
        Palette.Sky,
        Palette.Lilac,
    ];

    /// <summary>
    /// Backs of fans waving lit sticks, the nearest rows the largest and the lightest, as if the street's lamps reach
    /// only them.
    /// </summary>
    static Node Crowd()
    {
        var crowd = new Node("fan_motion");
        // Counts down so that the farthest row is added first and nearer, larger rows overlap it;
        // scale runs from 0.63 at row 4 to 0.95 at row 0.
        for (var row = 4; row >= 0; row--)
        {
            for (var seat = 0; seat < 8; seat++)
            {
                // Odd rows shift by half a seat, 120, so heads show between those in front: even
                // rows span -840 to 840, odd ones -720 to 960.
                var x = -840 + seat * 240 + (row % 2) * 120;
                // Stepping by two through five colours keeps neighbours different: row 0 takes
                // indexes 0, 2, 4, 1, 3 and then repeats.
                var colour = StickColours[(seat * 2 + row) % StickColours.Length];
                crowd.Add(
                    new Node()
                        .At(x, row * 150)
                        .Scaled(0.95f - row * 0.08f)
                        .Bobbing(14, 0.9f + 0.1f * ((seat + row) % 3))
                        .With(
                            new Image($"concert/fan_{(seat + row) % 6}").Recolored(
                                fan_controll.Dusk[Math.Min(row + 1, 5)]
                            ),
                            Kit.Icon(Icons.Glow, 170).Tinted(colour.Faded(0.7f)).At(132, 150),
                            Kit.Patch(22, 96, colour).At(126, 96).Rotated(-18)
                        )
                );
            }
        }
        return crowd;
    }
}
