namespace Lumenara.Game.UI;

/// <summary>Small celebrations, and the idle motions that keep a screen alive.</summary>
public static class Effects
{
    const float GainSeconds = 1.1f;

    /// <summary>The celebrations that may still be on screen, so that a window opening over them can end them.</summary>
    static readonly List<Node> playing = [];

    /// <summary>A text such as "+50", with an icon before it, that rises, fades and removes itself.</summary>
    public static Node Gain(Node parent, Vector2 place, string text, Sprite? icon = null, SKColor? color = null)
    {
        var label = Kit.Outlined(text, 0, 76).Colored(color ?? Palette.Lemon).At(icon == null ? 0 : 50, 0);
        var picture = icon == null ? null : Kit.Icon(icon, 100).At(-label.TextSize.X / 2 - 12, 0);
        var gain = parent.Add(Playing(new Node().With(picture, label)));
        Tween
            .Run(
                gain,
                GainSeconds,
                t =>
                {
                    gain.Position = place + new Vector2(0, 190 * Ease.Out(t));
                    gain.VisualScale = Ease.Back(MathF.Min(1, 0.2f + t * 5));
                    gain.Alpha = MathF.Min(1, (1 - t) * 3);
                },
                Ease.Linear
            )
            .Then(gain.Destroy);
        return gain;
    }

    /// <summary>A burst of stars that removes itself.</summary>
    public static void Sparkles(Node parent, Vector2 place, int count = 16) =>
        parent.Add(Playing(Burst(count, 0.8f)).At(place)).Destroy(1);

    /// <summary>Stars that twinkle over an area for as long as the node lives.</summary>
    public static Particles Twinkles(float width, float height) =>
        new Particles(Icons.Sparkle, Icons.Sparkle.Recolored(Palette.Lemon))
        {
            Rate = MathF.Max(3, width * height / 120_000),
            Speed = (10, 50),
            Scales = (0.6f, 1.5f),
            Size = new(width, height),
        }.Prewarmed(1);

    /// <summary>Slowly turning rays and a glow, to stand behind a prize.</summary>
    public static Node Halo(float size, SKColor? color = null) =>
        new Node().With(
            Kit.Icon(Icons.Rays, size).Tinted(color ?? Palette.Lemon).Spinning(),
            Kit.Icon(Icons.Glow, size * 0.7f).Tinted(color ?? Palette.Lemon)
        );

    /// <summary>Confetti that rains around a window, behind its paper, so that what the window says stays readable.</summary>
    public static Node ConfettiAround(Node window)
    {
        var rain = window.Add(Confetti());
        rain.SendToBack();
        return rain;
    }

    /// <summary>Confetti over the whole screen: one shot from below, then a rain until the node is destroyed.</summary>
    [Template("Prefab/Confetti/Confetti")]
    public static Node Confetti()
    {
        var strip = Icons.Get("kit/confetti");
        Sprite[] pieces =
        [
            .. Palette.Party.Select(color => strip.Recolored(color)),
            Icons.Sparkle.Recolored(Palette.Lemon),
        ];
        var rain = new Particles(pieces)
        {
            Rate = 22,
            Life = (4, 6),
            Angle = (250, 290),
            Speed = (420, 760),
            Spin = (-320, 320),
            Scales = (0.9f, 1.5f),
        };
        var shot = new Particles(pieces)
        {
            Life = (1.6f, 2.8f),
            Angle = (55, 125),
            Speed = (1600, 5200),
            Spin = (-500, 500),
            Scales = (0.9f, 1.5f),
            Gravity = new(0, -1500),
            Drag = 2.2f,
        };
        return Playing(
            new Node().With(
                rain.Sized(Stage.Width, 0).At(0, Stage.Height / 2),
                shot.Sized(600, 0).At(0, -500).Burst(70)
            )
        );
    }

    /// <summary>One camera flash, which removes itself.</summary>
    [Template("Prefab/flash_effect")]
    public static Node Flash() =>
        Fleeting(
            new Node().With(
                Kit.Icon(Icons.Glow, 380),
                Kit.Icon(Icons.Sparkle, 260),
                Kit.Icon(Icons.Sparkle, 150).Rotated(45)
            )
        );

    [Template("Prefab/money_ani")]
    static Node MoneyGained() => Reward(Icons.Money);

    [Template("Prefab/gem_ani")]
    static Node GemsGained() => Reward(Icons.Gem);

    [Template("Prefab/lovegem_ani")]
    static Node LoveGemsGained() => Reward(Icons.LoveGem);

    [Template("Prefab/exp_ani")]
    static Node ExperienceGained() => Reward(Icons.Exp);

    static Node Reward(Sprite icon) =>
        Fleeting(
            new Node().With(
                Kit.Icon(Icons.Glow, 340).Tinted(Palette.Lemon),
                Burst(10, real_destory.Blink),
                Kit.Icon(icon, 170)
            )
        );

    /// <summary>Swells and fades within the moment that a reward effect lasts.</summary>
    static Node Fleeting(Node effect) =>
        Playing(effect)
            .Animated(
                (node, time) =>
                {
                    var t = MathF.Min(1, time / real_destory.Blink);
                    (node.VisualScale, node.Alpha) = (0.7f + 0.6f * Ease.Out(t), MathF.Min(1, (1 - t) * 2.5f));
                }
            )
            .ControlledBy(new real_destory(real_destory.Blink));

    /// <summary>
    /// Ends the celebrations drawn over a window that has just opened: confetti or a rising "+50" belongs to what the
    /// player was looking at, and would stand over the window's text. Those inside the window go on.
    /// </summary>
    internal static void EndOver(Window window)
    {
        playing.RemoveAll(effect => effect.IsDestroyed);
        foreach (var effect in playing.ToArray())
            if (effect.IsShown && !effect.IsWithin(window) && Window.DrawnBefore(window, effect))
                effect.Destroy();
    }

    static T Playing<T>(T effect)
        where T : Node
    {
        playing.RemoveAll(other => other.IsDestroyed);
        playing.Add(effect);
        return effect;
    }

    static Particles Burst(int count, float seconds) =>
        new Particles(Icons.Get("kit/star"), Icons.Sparkle, Icons.Sparkle.Recolored(Palette.Pink))
        {
            Life = (seconds * 0.7f, seconds),
            Speed = (600, 1300),
            Drag = 4,
            Spin = (-240, 240),
            Scales = (0.4f, 0.9f),
        }.Burst(count);

    extension<T>(T node)
        where T : Node
    {
        /// <summary>Swells and shrinks for ever, to draw the eye.</summary>
        public T Pulsing(float amount = 0.06f, float period = 1.2f) =>
            node.Animated((self, time) => self.VisualScale = 1 + amount * (1 + Ease.Wave(time, period)) / 2);

        public T Bobbing(float height = 10, float period = 1.4f) =>
            node.Animated((self, time) => self.VisualOffset = new(0, height * Ease.Wave(time, period)));

        public T Spinning(float degreesPerSecond = 20) =>
            node.Animated((self, time) => self.Rotation = -time * degreesPerSecond);

        /// <summary>
        /// Grows from nothing with a bounce, once. The bounce swells it to at most <paramref name="most"/> times its size,
        /// so that a card which all but fills its frame stays within it.
        /// </summary>
        public T PoppingIn(float delay = 0, float most = float.PositiveInfinity)
        {
            Tween
                .Run(node, 0.3f, t => node.VisualScale = Math.Clamp(t, 0.01f, MathF.Max(1, most)), Ease.Back)
                .Delayed(delay)
                .InRealTime();
            return node;
        }

        /// <summary>Swells once, as when its value has just changed.</summary>
        public void Bump() => Tween.Run(node, 0.22f, t => node.VisualScale = 1 + 0.2f * t, Ease.Arc).InRealTime();
    }
}
