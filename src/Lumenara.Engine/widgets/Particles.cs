namespace Lumenara.Engine;

/// <summary>Emits small sprites from anywhere within its size. Pairs are the least and the most of a random range.</summary>
public class Particles : Node
{
    readonly List<Particle> alive = [];
    float owed;

    public Particles(params Sprite?[] sprites)
    {
        Sprites = [.. sprites.OfType<Sprite>()];
        Attach(new FrameScript(() => Advance(Clock.Delta)));
    }

    public Sprite[] Sprites { get; set; }

    /// <summary>Particles a second; 0 for bursts only.</summary>
    public float Rate { get; set; }
    public (float, float) Life { get; set; } = (1, 1.5f);

    /// <summary>Degrees; 90 is up.</summary>
    public (float, float) Angle { get; set; } = (0, 360);
    public (float, float) Speed { get; set; } = (200, 600);

    /// <summary>Degrees a second.</summary>
    public (float, float) Spin { get; set; } = (0, 0);
    public (float, float) Scales { get; set; } = (1, 1);
    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the speed dies, in shares a second.</summary>
    public float Drag { get; set; }

    public int Count => alive.Count;

    public Particles Burst(int count)
    {
        for (var i = 0; i < count && Sprites.Length > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Angle)));
            alive.Add(
                new()
                {
                    Sprite = Sprites[(int)Rng.Jitter(0, Sprites.Length) % Sprites.Length],
                    Position = Size * new Vector2(Rng.Jitter(-0.5f, 0.5f), Rng.Jitter(-0.5f, 0.5f)),
                    Velocity = new Vector2(cos, sin) * Roll(Speed),
                    Life = Roll(Life),
                    Spin = Roll(Spin),
                    Scale = Roll(Scales),
                }
            );
        }
        return this;
    }

    /// <summary>Starts as if it had been emitting for a while.</summary>
    public Particles Prewarmed(float seconds)
    {
        for (var time = 0f; time < seconds; time += 0.1f)
            Advance(0.1f);
        return this;
    }

    protected internal override void Paint(in Painter painter)
    {
        foreach (var particle in alive)
        {
            var size = particle.Sprite.Size;
            // Turned any way, the sprite stays within this circle. A screen behind a window is drawn in strips,
            // each of which holds a few of the particles.
            var reach = size.Length() / 2 * particle.Scale;
            var (x, y) = (particle.Position.X, -particle.Position.Y);
            if (!painter.Sees(new SKRect(x - reach, y - reach, x + reach, y + reach)))
                continue;
            var fade = Math.Clamp(MathF.Min(particle.Age * 10, (1 - particle.Age / particle.Life) * 4), 0, 1);
            var canvas = painter.Canvas;
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(particle.Spin * particle.Age);
            canvas.Scale(particle.Scale);
            var rect = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
            var tint = painter.Tinted(SKColors.White.WithAlpha((byte)(255 * fade)));
            // One raster, at the largest scale, serves all particles.
            particle.Sprite.Draw(canvas, rect, painter.PixelsPerUnit * Scales.Item2, tint);
        }
    }

    static float Roll((float From, float To) range) => Rng.Jitter(range.From, range.To);

    void Advance(float seconds)
    {
        owed += Rate * seconds;
        Burst((int)owed);
        owed %= 1;
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Spin;
        public float Scale;
    }
}
