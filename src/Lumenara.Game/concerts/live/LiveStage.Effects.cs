/*
 * Builds the moving effects of the live stage and switches them during the show. The constructor
 * passes each one through Effect, which files it hidden in con_effect, and Show then turns it on
 * or off by its StageEffect. Beams, lasers and haze take their motion from effectTime, which the
 * constructor's animation advances by effectSpeed, so SlowDown calms them together. The water is
 * held outside con_effect and ends for good with StopWater.
 */
namespace Lumenara.Game.Concerts;

public enum StageEffect
{
    Beams,
    Twinkles,
    Haze,
    Fireworks,
    Petals,
    Lasers,
}

public sealed partial class LiveStage
{
    const float LampY = 1190;
    const float ClosingSpeed = 0.3f;

    // The lamps' cones reach over the whole front of the stage, and a laser is a ray, not a hairline.
    const float BeamWidening = 1.55f;
    const float LaserWidening = 2.6f;

    static readonly string[] BeamColours = ["turquoise", "pink", "warm", "pink", "turquoise"];

    readonly Dictionary<StageEffect, Node> con_effect = [];
    readonly Node water;
    float effectSpeed = 1;
    /// <summary>
    /// Adds up scaled frame time, so a change of effectSpeed alters the pace without making a lamp
    /// jump to another angle.
    /// </summary>
    float effectTime;

    /// <summary>
    /// Throws for an effect missing from con_effect; the constructor files all six before its first
    /// call.
    /// </summary>
    public void Show(StageEffect effect, bool shown = true) => con_effect[effect].Active = shown;

    public void SlowDown() => effectSpeed = ClosingSpeed;

    public void StopWater() => water.Destroy();

    static Node Water() =>
        new Node("FX_WaterSplatter").With(
            Pair(560, x => Fountain([Art.Load("concert/drop")], rate: 7, speed: 1000).At(x, -150))
        );

    static Node Fireworks()
    {
        Sprite[] sparks =
        [
            Icons.Sparkle,
            Icons.Sparkle.Recolored(Palette.Lemon),
            Icons.Sparkle.Recolored(Palette.Pink),
        ];
        return new Node().With(Pair(850, x => Fountain(sparks, rate: 20, speed: 2000).At(x, -640)));
    }

    static Particles Fountain(Sprite?[] sprites, float rate, float speed) =>
        new(sprites)
        {
            Rate = rate,
            Life = (0.8f, 1.2f),
            Angle = (82, 98),
            Speed = (speed * 0.7f, speed),
            Scales = (0.6f, 1.2f),
            Gravity = new(0, -1400),
        };

    static Particles Petals() =>
        new Particles(Art.Load("concert/petal"), Art.Load("concert/petal")?.Recolored(Palette.White))
        {
            Rate = 10,
            Life = (4, 6),
            Angle = (245, 285),
            Speed = (300, 520),
            Spin = (-160, 160),
        }
            .Sized(Stage.Width, 0)
            .At(0, 1350);

    static Node[] Pair(float x, Func<float, Node> build) => [build(-x), build(x)];

    Node Effect(StageEffect effect, Node node) => con_effect[effect] = node.Named($"effect_{effect}").Hidden();

    static Node Widened(Node node, float factor)
    {
        node.Scale = new(factor, 1);
        return node;
    }

    /// <summary>
    /// Ignores the callback's own time and reads effectTime, or SlowDown would not reach these
    /// nodes.
    /// </summary>
    Node Swaying(Node node, float rest, float degrees, float period) =>
        node.Animated((self, _) => self.Rotation = rest + degrees * Ease.Wave(effectTime, period));

    /// <summary>A lamp's broad beam, doubled in its picture rather than drawn twice over the stage.</summary>
    static Node Beam(string colour) =>
        Widened(new Image($"concert/beam-{colour}").Named("beam").OnOrigin(), BeamWidening);

    /// <summary>
    /// The 2 is the middle index of five colours: the first lamp hangs at x -730 and rests at 14
    /// degrees, the last at 730 and -14. Another number of colours needs another middle.
    /// </summary>
    Node Beams() =>
        new Node().With(
            BeamColours.Select(
                (colour, i) => Swaying(Beam(colour).At((i - 2) * 365, LampY), (2 - i) * 7, i % 2 == 0 ? 8 : -8, 3.4f)
            )
        );

    Node Lasers() =>
        new Node().With(
            Palette
                .Party.Take(6)
                .Select(
                    (colour, i) =>
                    {
                        // With six colours, rays 0, 2 and 4 stand at x 700 and rest at 14, 26 and
                        // 38 degrees; rays 1, 3 and 5 stand at -700 and rest at -20, -32 and -44.
                        var side = i % 2 == 0 ? 1 : -1;
                        var ray = Widened(
                            new Image("concert/laser").Recolored(colour).OnOrigin().At(side * 700, -100),
                            LaserWidening
                        );
                        return Swaying(ray, side * (14 + i * 6), side * 16, 2.2f);
                    }
                )
        );

    /// <summary>
    /// Five clouds are centred from x -800 to 800, 400 apart, and overlap at 760 wide. Adding i to
    /// the time puts neighbours out of step, so they do not slide as one sheet.
    /// </summary>
    Node Haze() =>
        new Node().With(
            Enumerable
                .Range(-2, 5)
                .Select(i =>
                    new Image(Icons.Glow)
                        .Stretched(760, 280)
                        .Faded(0.8f)
                        .Animated((cloud, _) => cloud.X = i * 400 + 70 * Ease.Wave(effectTime + i, 5))
                )
        );
}
