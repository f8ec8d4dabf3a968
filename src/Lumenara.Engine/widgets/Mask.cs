namespace Lumenara.Engine;

/// <summary>Shows its children, and lets them be pressed, only within its own rounded box.</summary>
public class Mask(float radius = 0) : Node
{
    public float Radius { get; set; } = radius;

    /// <summary>The box that the round corners leave whole.</summary>
    protected internal SKRect InsideCorners => SKRect.Inflate(Rect, -Radius * 0.3f, -Radius * 0.3f);

    internal void Clip(SKCanvas canvas)
    {
        if (Radius <= 0)
        {
            canvas.ClipRect(Rect);
            return;
        }
        canvas.ClipRoundBox(Rect, Radius);
    }
}
