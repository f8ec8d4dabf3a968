namespace Lumenara.Game.Places;

/// <summary>The on-screen stick: dragging its knob steers the director, letting go stops it.</summary>
public sealed class JoyStick(Downtown_controll street) : Controller, IDragHandler
{
    /// <summary>How far the knob may leave its rest, on the canvas.</summary>
    public const float Radius = 150;

    Node Stick = null!;

    /// <summary>The knob's offset from its rest, on the canvas; zero when released.</summary>
    public Vector2 Offset { get; private set; }

    public bool Enabled { get; set; } = true;

    protected override void OnCreate() => Stick = Node.Child("Stick")!;

    bool IDragHandler.BeginDrag(Vector2 point, Vector2 direction)
    {
        if (!Enabled)
            return false;
        Drag(point);
        return true;
    }

    void IDragHandler.Drag(Vector2 point, Vector2 delta) => Drag(point);

    void IDragHandler.EndDrag() => DragEnd();

    /// <summary>Keeps the knob on the circle and turns its offset into one of the four directions.</summary>
    public void Drag(Vector2 point)
    {
        if (!Enabled)
            return;
        var rest = Node.CanvasPosition;
        var away = point - rest;
        var distance = away.Length();
        Offset = distance > Radius ? away / distance * Radius : away;
        Stick.Position = Offset / Node.CanvasScale;
        if (DirectionOf(Offset) is { } way)
            street.Steer(way);
    }

    /// <summary>Up or down past half the radius, else left or right by the side.</summary>
    public static StreetDirection? DirectionOf(Vector2 offset)
    {
        var half = Radius * 0.5f;
        if (offset.Y >= half)
            return StreetDirection.U;
        if (offset.Y <= -half)
            return StreetDirection.D;
        if (offset.Y == 0 || offset.X == 0)
            return null;
        return offset.X > 0 ? StreetDirection.R : StreetDirection.L;
    }

    public void DragEnd()
    {
        if (Offset == Vector2.Zero && Stick.Position == Vector2.Zero)
            return;
        (Stick.Position, Offset) = (Vector2.Zero, Vector2.Zero);
        street.Btn_STOP();
    }
}
