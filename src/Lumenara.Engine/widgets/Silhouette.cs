namespace Lumenara.Engine;

/// <summary>
/// Draws its children as one flat shape in its colour, as somebody not met yet; in white they draw as they are.
/// A tint would only darken them, and leave a face and clothes to read through.
/// </summary>
public class Silhouette : Node
{
    static readonly SKPaint layer = new();
    static readonly Dictionary<uint, SKColorFilter> fills = [];

    public SKColor Color { get; set; } = SKColors.White;

    internal bool IsFlat => Color != SKColors.White;

    /// <summary>
    /// Starts the layer that the children draw into, over the node's own box on the screen if it has one. The
    /// inherited shade colours the fill; the fade is the children's own, so it is not applied twice.
    /// </summary>
    internal void Begin(SKCanvas canvas, SKRect box, SKRect clip, Vector4 shade)
    {
        var color = new SKColor(
            (byte)(Color.Red * shade.X),
            (byte)(Color.Green * shade.Y),
            (byte)(Color.Blue * shade.Z),
            Color.Alpha
        );
        if (!fills.TryGetValue((uint)color, out var fill))
            fills[(uint)color] = fill = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        layer.ColorFilter = fill;
        if (Size != Vector2.Zero)
            clip.Intersect(box);
        canvas.ResetMatrix();
        canvas.SaveLayer(clip, layer);
    }
}
