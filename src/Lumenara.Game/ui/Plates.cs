namespace Lumenara.Game.UI;

/// <summary>A rounded, plum-outlined surface: what panels, cards and wells are.</summary>
public class Plate(SKColor color, float radius, float line) : Node
{
    public SKColor Color { get; set; } = color;
    public bool CastsShadow { get; init; }

    protected override void Paint(in Painter painter)
    {
        var brush = new Brush(painter);
        if (CastsShadow)
            brush.Shadow(Rect, radius);
        brush.Plate(Rect, radius, Color, line);
    }
}

/// <summary>A card that can be pressed and marked as chosen.</summary>
public sealed class CardButton(Action tap, SKColor color) : Button(tap)
{
    const float Radius = 44;

    Baked? picture;

    public SKColor Color
    {
        get;
        set
        {
            field = value;
            picture?.Invalidate();
        }
    } = color;

    /// <summary>The plate while the card cannot be pressed.</summary>
    public SKColor LockedColor
    {
        get;
        set
        {
            field = value;
            picture?.Invalidate();
        }
    } = Palette.Fog;

    public bool Selected
    {
        get;
        set
        {
            field = value;
            picture?.Invalidate();
        }
    }

    /// <summary>
    /// Shows the card itself and the parts in <paramref name="picture"/> as one cached picture: a long list then
    /// draws each cell at once, not its plate and its picture one over the other.
    /// </summary>
    public CardButton Showing(Baked picture)
    {
        this.picture = picture;
        picture.Add(new Face(this).Sized(Size)).SendToBack();
        Add(picture);
        return this;
    }

    protected override void OnInteractableChanged() => picture?.Invalidate();

    protected override void Paint(in Painter painter)
    {
        if (picture == null)
            PaintPlate(painter);
    }

    void PaintPlate(in Painter painter)
    {
        var brush = new Brush(painter);
        brush.Shadow(Rect, Radius);
        if (Selected)
        {
            brush.Plate(SKRect.Inflate(Rect, 8, 8), Radius + 8, Palette.Pink, 6);
            brush.Fill(SKRect.Inflate(Rect, -10, -10), Radius - 10, Color == Palette.White ? Palette.Butter : Color);
        }
        else
            brush.Plate(Rect, Radius, Interactable ? Color : LockedColor, 6);
    }

    /// <summary>The card's plate, inside its picture.</summary>
    sealed class Face(CardButton card) : Node
    {
        protected override void Paint(in Painter painter) => card.PaintPlate(painter);
    }
}

/// <summary>A part made around one text that can change: a tag, chip, ribbon, bubble or stepper.</summary>
public class Captioned(Label label) : Node
{
    public Label Label => label;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }
}

/// <summary>A text on a pill that follows the node's size.</summary>
public sealed class Pill : Captioned
{
    readonly float line;

    internal Pill(Label label, SKColor color, float line)
        : base(label)
    {
        (Color, this.line) = (color, line);
        Add(label);
    }

    public SKColor Color { get; set; }

    protected override bool Arranges => true;

    protected override void Layout() => Label.Width = Width - Height / 2;

    protected override void Paint(in Painter painter) => new Brush(painter).Plate(Rect, Height, Color, line);
}

/// <summary>A speech bubble whose tail hangs from its lower edge.</summary>
public sealed class SpeechBubble : Captioned
{
    internal SpeechBubble(Label label)
        : base(label) => Add(label);

    /// <summary>Where the tail stands, from the middle.</summary>
    public float TailX { get; set; }

    /// <summary>Puts the tail on the upper edge, for a speaker above.</summary>
    public bool TailUp { get; set; }

    /// <summary>What the rim and the tail take of the bubble's size; the words have the rest.</summary>
    public static readonly Vector2 Rim = new(70, 36);

    protected override bool Arranges => true;

    protected override void Layout() => Label.Size = Size - Rim;

    protected override void Paint(in Painter painter)
    {
        var brush = new Brush(painter);
        var side = TailUp ? -1 : 1;
        brush.Plate(Rect, 52, Palette.White, 8);
        var foot = new SKPoint(TailX, side * Height / 2);
        brush.Tail(foot, foot + new SKPoint(TailX > 0 ? 24 : -24, side * 48), 52, Palette.White);
    }
}

/// <summary>A dotted line.</summary>
sealed class DottedLine(SKColor color) : Node
{
    protected override void Paint(in Painter painter)
    {
        var brush = new Brush(painter);
        for (var x = Rect.Left; x <= Rect.Right; x += 22)
            brush.Dot(x, 0, 4, color);
    }
}
