namespace Lumenara.Engine;

public enum Touch
{
    Begin,
    Stay,
    End,
}

/// <summary>An upright box that follows its node, however that is moved. A solid one stops bodies; a trigger only reports.</summary>
/// <param name="space">Only colliders of one space meet, so that a window's game does not bump into the scene behind it.</param>
public sealed class Collider(string space, bool isTrigger = false) : Controller
{
    /// <summary>Raised in the fixed step for each collider that this one touches.</summary>
    public event Action<Collider, Touch>? Touched;

    public string Space => space;
    public bool IsTrigger => isTrigger;

    /// <summary>In the node's units; zero takes the node's own size.</summary>
    public Vector2 Size { get; set; }
    public Vector2 Offset { get; set; }

    /// <summary>Switching it on while it overlaps another counts as a new touch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field && !value)
                Generation++;
            field = value;
        }
    } = true;

    /// <summary>Tells touches from before the last switching off from those after it.</summary>
    internal int Generation { get; private set; }
    internal SKRect Bounds { get; set; }
    internal Body? Body { get; private set; }
    internal bool IsLive => Enabled && Node.IsShown;

    /// <summary>Calls <paramref name="handler"/> with the other collider when a touch begins.</summary>
    public Collider OnBegin(Action<Collider> handler)
    {
        Touched += (other, touch) =>
        {
            if (touch == Touch.Begin)
                handler(other);
        };
        return this;
    }

    protected override void OnHidden() => Generation++;

    internal void Measure()
    {
        var size = Size == Vector2.Zero ? Node.Size : Size;
        Bounds = Geometry.Bounds(
            SKRect.Create(Offset.X - size.X / 2, Offset.Y - size.Y / 2, size.X, size.Y),
            Node.CanvasMatrix
        );
        Body = Node.Get<Body>();
    }

    internal void Report(Collider other, Touch touch)
    {
        try
        {
            if (!IsDestroyed)
                Touched?.Invoke(other, touch);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}

/// <summary>Lets gravity, impulses and solid colliders move a node. Speeds are world units a second.</summary>
public sealed class Body : Controller
{
    const float Gravity = -9.81f;

    public Vector2 Velocity { get; set; }
    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; }

    /// <summary>How quickly the speed dies, in shares a second.</summary>
    public float Drag { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    internal void Move()
    {
        Velocity =
            (Velocity + new Vector2(0, Gravity * GravityScale * Clock.FixedDelta)) / (1 + Drag * Clock.FixedDelta);
        if (Velocity != Vector2.Zero)
            Node.CanvasPosition += Velocity * Clock.FixedDelta * Stage.WorldUnit;
    }
}
