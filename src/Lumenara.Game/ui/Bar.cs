namespace Lumenara.Game.UI;

/// <summary>A gauge that fills from the left.</summary>
public sealed class Bar(SKColor color) : Node
{
    Label? caption;
    Tween? glide;

    public SKColor Color { get; set; } = color;

    /// <summary>The filled share. Anything outside 0 to 1, or no number at all, is brought inside.</summary>
    public float Value
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    }

    /// <summary>A text across the middle, such as "680/1000".</summary>
    public string Text
    {
        get => caption?.Text ?? "";
        set => (caption ??= Add(Kit.Outlined("", Width - 30, Math.Clamp(Height * 0.7f, 48, 64)))).Text = value;
    }

    public void GlideTo(float target, float seconds = 0.3f)
    {
        var from = Value;
        glide?.Stop();
        glide = Tween.Run(this, seconds, t => Value = float.Lerp(from, target, t));
    }

    protected override void Paint(in Painter painter)
    {
        var brush = new Brush(painter);
        brush.Fill(Rect, Height, Palette.Track);
        if (Value > 0)
        {
            // Never narrower than it is high, so that the fill stays inside the round end.
            var filled = Rect with
            {
                Right = Rect.Left + float.Lerp(Height, Width, Value),
            };
            var y = Rect.Top + Height * 0.31f;
            brush.Fill(filled, Height, Color);
            brush.Line(
                filled.Left + Height / 2,
                y,
                filled.Right - Height / 2,
                y,
                Height * 0.19f,
                Palette.White.Faded(0.55f)
            );
        }
        brush.Outline(Rect, Height, Height > 56 ? 7 : 5);
    }
}

/// <summary>A name, a gauge and a number on one line.</summary>
public sealed class StatBar : Node
{
    const float Gap = 14;

    internal StatBar(string name, SKColor color, float width)
    {
        var (nameWidth, numberWidth) = (width * 0.26f, width * 0.17f);
        Size = new(width, 70);
        NameLabel = Add(Kit.Body(name, nameWidth, 50).LeftAt(-width / 2, 0));
        Bar = Add(Kit.Bar(color, width - nameWidth - numberWidth - 2 * Gap).At((nameWidth - numberWidth) / 2, 0));
        Number = Add(Kit.Body("", numberWidth, 52).LeftAt(width / 2 - numberWidth, 0));
    }

    public Label NameLabel { get; }
    public Bar Bar { get; }
    public Label Number { get; }

    /// <param name="text">What to show in place of the whole number, such as a grade.</param>
    public StatBar Set(float value, float most, string? text = null)
    {
        Bar.Value = value / most;
        Number.Text = text ?? ((long)value).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return this;
    }
}
