namespace Lumenara.Game.Places;

/// <summary>
/// Somebody who strolls about a floor in one of four directions, and stands where a wall or another walker is in the way.
/// The node's position is that of the feet.
/// </summary>
public abstract class Walker : Controller
{
    protected const float TurnSeconds = 5;

    const float Speed = 0.4f * Stage.WorldUnit;

    /// <summary>The floor is seen at a slant, so that a step into the room covers less of the screen.</summary>
    const float Foreshortening = 0.4f;

    static readonly Facing[] Directions = [Facing.Back, Facing.Front, Facing.Left, Facing.Right];

    /// <summary>How close two walkers come, at full scale.</summary>
    static readonly Vector2 ElbowRoom = new(200, 110);

    /// <summary>Whether a head and a gauge stand over the walker, which a place with lanes keeps clear of the others'.</summary>
    protected virtual bool KeepsLane => true;

    Vector2 moveDir;

    /// <summary>The spawner of the scene; none for a template that is shown by itself.</summary>
    public setIdolsinOffice? Scene { get; set; }

    /// <summary>False while busy with something else, such as a meal.</summary>
    public bool IdolMove { get; set; } = true;

    /// <summary>Held under a finger: she waits there, so that a press on a walker picks her.</summary>
    public bool Held { get; set; }

    /// <summary>Where she comes back to from a seat; the others keep that place's lane free meanwhile.</summary>
    public Vector2? Away { get; set; }

    public void Turn(Facing facing)
    {
        moveDir = facing switch
        {
            Facing.Back => new(0, Foreshortening),
            Facing.Front => new(0, -Foreshortening),
            Facing.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        ShowWalking(facing);
    }

    protected abstract void ShowWalking(Facing facing);

    protected abstract void ShowStanding();

    protected void RandomDirection()
    {
        if (IdolMove)
            Turn(Directions[(int)Rng.Jitter(0, Directions.Length) % Directions.Length]);
    }

    protected override void OnFrame()
    {
        if (!IdolMove || Held || moveDir == Vector2.Zero || Scene == null)
            return;
        var next = Node.Position + moveDir * Speed * Node.Scale * Clock.Delta;
        if (Scene.Floor.Contains(next.X, next.Y) && !BumpsAt(next, Scene.Walkers))
            Node.Position = next;
        else
        {
            moveDir = Vector2.Zero;
            ShowStanding();
        }
    }

    /// <summary>Walking away from somebody is always possible, so that nobody stays stuck.</summary>
    bool BumpsAt(Vector2 next, IReadOnlyList<Walker> others)
    {
        var lane = Scene?.LaneWidth * Node.Scale.X;
        for (var i = 0; i < others.Count; i++)
        {
            var other = others[i];
            if (other == this || !other.Node.Active)
                continue;
            var apart = (other.Away ?? other.Node.Position) - next;
            // Where the floor is shallower than a head is tall, one step behind another still puts a head on hers:
            // nobody passes another there, and only a step towards the next one's lane is refused.
            var bumps =
                lane is { } width && KeepsLane && other.KeepsLane
                    ? MathF.Abs(apart.X) < width && apart.X * moveDir.X > 0
                    : (apart / (ElbowRoom * Node.Scale)).LengthSquared() < 1 && Vector2.Dot(apart, moveDir) > 0;
            if (bumps)
                return true;
        }
        return false;
    }
}
