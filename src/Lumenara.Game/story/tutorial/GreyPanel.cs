namespace Lumenara.Game.Storyline;

/// <summary>Dims and blocks the whole screen, but for a lit hole over the one control that may be pressed.</summary>
sealed class GreyPanel : Node
{
    const float Margin = 22;
    const float Radius = 64;

    static readonly SKPaint Ink = new() { IsAntialias = true };
    static readonly SKRoundRect Shape = new();

    public GreyPanel()
        : base("Gray_panel") => (Size, BlocksInput) = (Stage.Size, true);

    /// <summary>The control's bounds on the canvas.</summary>
    public SKRect? Hole { get; set; }

    protected override bool Contains(Vector2 local) => Hole?.Contains(local.X, local.Y) != true;

    protected override void Paint(in Painter painter)
    {
        // A window opened over the greyed one dims the screen already, and hides the lit control.
        if (Window.DimsOver(this))
            return;
        var canvas = painter.Canvas;
        canvas.Save();
        if (Hole is { } hole)
        {
            Shape.SetRect(
                SKRect.Inflate(new(hole.Left, -hole.Bottom, hole.Right, -hole.Top), Margin, Margin),
                Radius,
                Radius
            );
            canvas.ClipRoundRect(Shape, SKClipOperation.Difference, antialias: true);
        }
        (Ink.IsStroke, Ink.Color) = (false, Palette.Dim.WithAlpha(120));
        canvas.DrawRect(Rect, Ink);
        if (Hole != null)
        {
            (Ink.IsStroke, Ink.Color) = (true, Palette.Lemon);
            Ink.StrokeWidth = 28 + 10 * Ease.Wave((float)Clock.RealTime, 1);
            canvas.DrawRoundRect(Shape, Ink);
        }
        canvas.Restore();
    }
}
