namespace Lumenara.Engine;

public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>A window on a larger content node, moved by dragging and by the wheel. It starts at the top or left.</summary>
public class ScrollView : Mask, IDragHandler
{
    const float WheelStep = 260;

    /// <summary>The share of a glide's speed that is left after one second, as a natural logarithm.</summary>
    const float Friction = -5;

    float offset;
    float speed;
    float draggedThisFrame;
    bool dragging;

    /// <param name="content">Its size is the extent that scrolls; a <see cref="Grid"/> keeps its own up to date.</param>
    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        (Content, Axis) = (content, axis);
        BlocksInput = true;
        content.CullsChildren = true;
        Add(content);
        Attach(new FrameScript(Glide));
    }

    /// <summary>Raised when the content has moved or its extent has changed.</summary>
    public event Action? Scrolled;

    public Node Content { get; }
    public Axis Axis { get; }

    /// <summary>False ignores the player; code can still scroll.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Along(Content.Size * Content.Scale - Size));

    public bool CanScroll => Interactable && Range > 0;

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            speed = 0;
            LayOutNow();
            Place(value);
        }
    }

    /// <summary>The offset as a share of the range.</summary>
    public float Progress
    {
        get => Range > 0 ? offset / Range : 0;
        set
        {
            LayOutNow();
            Offset = value * Range;
        }
    }

    protected override bool Arranges => true;

    /// <summary>Scrolls so that a node of the content is as near the middle as it can be.</summary>
    public void Reveal(Node node)
    {
        Stage.ArrangeWaiting();
        Offset -= Forwards(FromCanvas(node.CanvasPosition));
    }

    /// <summary>Glides on by about a distance.</summary>
    public void GlideBy(float distance) => speed -= distance * Friction;

    bool IDragHandler.BeginDrag(Vector2 point, Vector2 direction)
    {
        // A drag across the axis is left to an enclosing view that runs that way.
        var across = MathF.Abs(Along(direction)) < direction.Length() / 2;
        if (!CanScroll || (across && Parent?.Above<ScrollView>() is { } outer && outer.Axis != Axis))
            return false;
        (dragging, speed) = (true, 0);
        return true;
    }

    void IDragHandler.Drag(Vector2 point, Vector2 delta)
    {
        var distance = Forwards(delta / CanvasScale);
        draggedThisFrame += distance;
        Place(offset + distance);
    }

    void IDragHandler.EndDrag() => (dragging, draggedThisFrame) = (false, 0);

    internal void Roll(float notches)
    {
        // Half at once, so that the wheel feels direct, and half as a glide.
        var distance = -notches * WheelStep / 2;
        if (speed * distance < 0)
            speed = 0;
        Place(offset + distance);
        GlideBy(distance);
    }

    protected override void Layout() => Place(offset);

    float Along(Vector2 vector) => Axis == Axis.Vertical ? vector.Y : vector.X;

    float Forwards(Vector2 movement) => Axis == Axis.Vertical ? movement.Y : -movement.X;

    void Place(float wanted)
    {
        offset = Math.Clamp(wanted, 0, Range);
        var start = Along(Content.Size * Content.Scale - Size) / 2;
        if (Axis == Axis.Vertical)
            Content.Y = offset - start;
        else
            Content.X = start - offset;
        Scrolled?.Invoke();
    }

    void Glide()
    {
        var seconds = Clock.RealDelta;
        if (dragging && seconds > 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / seconds, 0.4f);
            draggedThisFrame = 0;
        }
        else if (speed != 0)
        {
            Place(offset + speed * seconds);
            speed *= MathF.Exp(Friction * seconds);
            // A press catches the list, so that what was pressed stays under the pointer.
            if (MathF.Abs(speed) < 20 || offset <= 0 || offset >= Range || Input.PointerPressed)
                speed = 0;
        }
    }
}
