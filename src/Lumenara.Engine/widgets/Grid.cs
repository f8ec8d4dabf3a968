namespace Lumenara.Engine;

/// <summary>
/// Places its active children in rows, left to right and top to bottom, and takes the size that they need.
/// A column is as wide as the widest child and a row as high as its highest, unless a cell size is given.
/// </summary>
public class Grid : Node
{
    readonly List<Node> placed = [];
    readonly int columns;
    readonly Vector2 gap;

    /// <param name="columns">0 puts all children in one row, each at its own width.</param>
    public Grid(int columns, float gapX = 0, float? gapY = null)
    {
        this.columns = columns;
        gap = new(gapX, gapY ?? gapX);
        CullsChildren = true;
    }

    public Vector2 Cell { get; init; }

    /// <summary>Room around the children.</summary>
    public Vector2 Padding { get; init; }

    protected override bool Arranges => true;

    public static Grid Row(float gap = 0) => new(0, gap);

    public static Grid Column(float gap = 0) => new(1, gap);

    protected override void Layout()
    {
        placed.Clear();
        var widest = 0f;
        foreach (var child in Children)
            if (child.Active && !child.IsDestroyed)
            {
                placed.Add(child);
                widest = MathF.Max(widest, Room(child).X);
            }

        // Laid out from the top left corner first, then shifted, since the size is known only at the end.
        var perRow = columns > 0 ? columns : Math.Max(1, placed.Count);
        var extent = new Vector2(columns > 0 ? columns * (widest + gap.X) : 0, 0);
        for (var first = 0; first < placed.Count; first += perRow)
        {
            var end = Math.Min(first + perRow, placed.Count);
            var (x, height) = (0f, 0f);
            for (var i = first; i < end; i++)
                height = MathF.Max(height, Room(placed[i]).Y);
            for (var i = first; i < end; i++)
            {
                var width = columns > 0 ? widest : Room(placed[i]).X;
                placed[i].Position = new(x + width / 2, -extent.Y - height / 2);
                x += width + gap.X;
            }
            extent = new(MathF.Max(extent.X, x), extent.Y + height + gap.Y);
        }
        extent = Vector2.Max(extent - gap, Vector2.Zero);
        foreach (var child in placed)
            child.Position += new Vector2(-extent.X, extent.Y) / 2;
        Size = extent + 2 * Padding;
    }

    Vector2 Room(Node child) => Cell != Vector2.Zero ? Cell : child.Size * Vector2.Abs(child.Scale);
}
