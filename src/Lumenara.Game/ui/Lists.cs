namespace Lumenara.Game.UI;

/// <summary>A well with a scrolling content, a scroll bar and a note for when it is empty.</summary>
public abstract class ScrollWell : Node
{
    protected const float Padding = 26;
    const float Radius = 40;
    const float BarRoom = 36;

    readonly Node well;
    readonly Node rim;
    readonly Plate emptyCard;
    readonly Label emptyNote;
    Node? emptyPicture;
    Image? emptyIcon;

    protected ScrollWell(Vector2 size, Node content, Axis axis)
    {
        Size = size;
        well = Add(Kit.Well(size.X, size.Y));
        View = Add(new ScrollView(content, axis) { Radius = Radius }.Sized(size));
        rim = Add(new Plate(Palette.Clear, Radius, 8).Sized(size));
        // An empty list shows one white card with its note, as the cards it would hold.
        emptyCard = Add(Kit.Card(MathF.Min(size.X - 100, 1200), MathF.Min(size.Y - 80, 420)));
        emptyNote = emptyCard.Add(
            Kit.Paragraph("", emptyCard.Width - 100, emptyCard.Height - 80).Colored(Palette.Mauve)
        );
        // Inside the view, so that the wheel also works over the bar.
        View.Add(
            axis == Axis.Vertical
                ? new ScrollBar(View).Blocking().Sized(44, size.Y - 80).At(size.X / 2 - 32, 0)
                : new ScrollBar(View).Blocking().Sized(44, size.X - 80).At(0, 28 - size.Y / 2).Rotated(90)
        );
        View.Scrolled += Refresh;
    }

    public ScrollView View { get; }

    /// <summary>Shown while the list holds nothing.</summary>
    public string EmptyText
    {
        get => emptyNote.Text;
        set => emptyNote.Text = value;
    }

    /// <summary>A picture above the note, on a soft glow with a sparkle, so that an empty list reads as empty and not as unfinished.</summary>
    public Sprite? EmptyIcon
    {
        get => emptyIcon?.Sprite;
        set
        {
            if (emptyPicture == null)
            {
                emptyPicture = emptyCard.Add(
                    new Node().With(
                        Kit.Icon(Icons.Glow, 480).Tinted(Palette.Lemon),
                        emptyIcon = Kit.Icon(null, 280).Rotated(-8),
                        Kit.Icon(Icons.Sparkle, 90).Tinted(Palette.Sun).At(150, 100),
                        Kit.Icon(Icons.Sparkle, 60).Tinted(Palette.Pink).At(-140, -80)
                    )
                );
            }
            emptyIcon!.Sprite = value;
            var withPicture = value != null;
            emptyPicture.Active = withPicture;
            emptyCard.Height = MathF.Min(Height - 80, withPicture ? 680 : 420);
            emptyNote.Height = withPicture ? 220 : emptyCard.Height - 80;
            emptyNote.Y = withPicture ? 150 - emptyCard.Height / 2 : 0;
            emptyPicture.Y = emptyCard.Height / 2 - 200;
        }
    }

    /// <summary>False for a list that lies straight on a scene or a card.</summary>
    public bool ShowsWell
    {
        get => well.Active;
        set => well.Active = rim.Active = value;
    }

    protected abstract bool IsEmpty { get; }

    protected virtual void Refresh()
    {
        emptyCard.Active = IsEmpty && (EmptyText.Length > 0 || EmptyIcon != null);
        var shift = View.Range > 0 ? BarRoom / 2 : 0;
        if (View.Axis == Axis.Vertical)
            View.Content.X = -shift;
        else
            View.Content.Y = shift;
    }
}

/// <summary>A list of cards of any size, all built at once.</summary>
public sealed class ScrollList : ScrollWell
{
    internal ScrollList(Vector2 size, int columns, float gap, Axis axis)
        : base(size, new Grid(columns, gap) { Padding = new(Padding) }, axis) { }

    /// <summary>The parent of the cards.</summary>
    public Node Items => View.Content;

    protected override bool IsEmpty => !Items.Children.Any(card => card.Active && !card.IsDestroyed);

    /// <summary>Replaces the cards and keeps the scroll position.</summary>
    public ScrollList Show(params IEnumerable<Node?> cards)
    {
        Items.DestroyChildren();
        Items.With(cards);
        return this;
    }
}

/// <summary>
/// A list of equal cells. A cell is built when it first comes near the view, and then stays; the rows built out of
/// sight are drawn unseen in the spare time between frames, so that scrolling onto them draws nothing new.
/// </summary>
public sealed class LazyList : ScrollWell
{
    const int RowsAhead = 2;

    readonly Vector2 step;
    readonly float gap;
    readonly int columns;
    Node?[] cells = [];
    bool[] prepared = [];
    Func<int, Node> build = _ => new Node();

    internal LazyList(Vector2 size, Vector2 cell, float gap)
        : base(size, new Node(), Axis.Vertical)
    {
        (step, this.gap) = (cell + new Vector2(gap), gap);
        columns = Math.Max(1, (int)((size.X - 3 * Padding + gap) / step.X));
    }

    public int Count => cells.Length;

    /// <summary>The cells that exist so far.</summary>
    public IEnumerable<Node> Built => cells.OfType<Node>();

    protected override bool IsEmpty => Count == 0;

    /// <summary>A cell, built now if need be.</summary>
    public Node this[int index] => cells[index] ??= View.Content.Add(build(index).At(PlaceOf(index)));

    /// <summary>Replaces the cells and keeps the scroll position.</summary>
    public LazyList Show(int count, Func<int, Node> cell)
    {
        View.Content.DestroyChildren();
        (cells, prepared, build) = (new Node?[count], new bool[count], cell);
        var rows = (count + columns - 1) / columns;
        View.Content.Size = new(Width, rows * step.Y - gap + 2 * Padding);
        View.InvalidateLayout();
        return this;
    }

    public LazyList Show<T>(IReadOnlyList<T> items, Func<T, Node> cell) => Show(items.Count, i => cell(items[i]));

    /// <summary>Builds the cells anew, after what they show has changed.</summary>
    public void Rebuild() => Show(Count, build);

    public void Reveal(int index) => View.Reveal(this[index]);

    protected override void Refresh()
    {
        base.Refresh();
        var top = (int)(View.Offset / step.Y);
        var bottom = (int)((View.Offset + Height) / step.Y) + 1;
        var first = Math.Max(0, top - RowsAhead) * columns;
        var end = Math.Min((bottom + RowsAhead) * columns, Count);
        for (var i = first; i < end; i++)
            _ = this[i];
        if (!View.IsShown)
            return;
        // The rows next to the view come last, as they are drawn first.
        for (var row = RowsAhead; row > 0; row--)
        {
            PrepareRow(top - row);
            PrepareRow(bottom - 1 + row);
        }
    }

    void PrepareRow(int row)
    {
        for (var i = row * columns; i >= 0 && i < Math.Min((row + 1) * columns, Count); i++)
        {
            if (!prepared[i] && cells[i] is { } cell)
            {
                prepared[i] = true;
                DrawingAhead.Prepare(cell);
            }
        }
    }

    Vector2 PlaceOf(int index) =>
        new(
            (index % columns - (columns - 1) / 2f) * step.X,
            View.Content.Height / 2 - Padding - (step.Y - gap) / 2 - index / columns * step.Y
        );
}

/// <summary>Shows where a view stands, and drags it. It runs down its own height.</summary>
sealed class ScrollBar(ScrollView view) : Node, IDragHandler
{
    const float ShortestThumb = 120;

    float Thumb => MathF.Min(Height, MathF.Max(ShortestThumb, Height * Height / (Height + view.Range)));

    public bool BeginDrag(Vector2 point, Vector2 direction) => view.CanScroll;

    public void Drag(Vector2 point, Vector2 delta) =>
        view.Progress = 0.5f - FromCanvas(point).Y / MathF.Max(1, Height - Thumb);

    public void EndDrag() { }

    protected override bool Contains(Vector2 local) => view.CanScroll && base.Contains(local);

    protected override void Paint(in Painter painter)
    {
        if (view.Range <= 0)
            return;
        var brush = new Brush(painter);
        brush.Fill(Rect with { Left = -11, Right = 11 }, 11, Palette.Shade.Faded(0.7f));
        brush.Plate(SKRect.Create(-13, Rect.Top + (Height - Thumb) * view.Progress, 26, Thumb), 13, Palette.Pink, 5);
    }
}
