namespace Lumenara.Game.Shows;

/// <summary>One of the four events: its arena, its two athletes, and how a stage of it is decided.</summary>
/// <param name="ownSpace">With <paramref name="rivalSpace"/>, what each athlete can touch: a lane each, or one ring.</param>
abstract class AthleticsEvent(string ownSpace = "own lane", string rivalSpace = "rival lane") : Controller
{
    protected static readonly Vector2 OwnStart = new(-736, -297);
    protected static readonly Vector2 RivalStart = new(-736, 77);

    public event Action<StageResult>? Finished;

    /// <summary>Whether the action button does anything now.</summary>
    public abstract bool TapCounts { get; }

    protected Athlete Me { get; } = new("Ah_Me_Idol(Clone)", ownSpace);
    protected Athlete Enemy { get; } = new("Ah_Enemy_Idol", rivalSpace);
    protected AthleticsEntry Entry { get; private set; } = null!;

    /// <summary>1 to 3.</summary>
    protected int Stage_Lv { get; private set; }

    protected bool Playing { get; private set; }

    public Node Build(AthleticsEntry entry)
    {
        Entry = entry;
        Me.Figure.Dress(AthleticsEntry.InUniform(entry.Athlete));
        return BuildArena().ControlledBy(this);
    }

    /// <summary>Lines a stage up, as its count-down begins.</summary>
    public void Prepare(int stage, Rival rival)
    {
        Stage_Lv = stage;
        Enemy.Figure.Dress(rival.Look);
        LineUp(rival);
    }

    public virtual void Begin() => Playing = true;

    public void Tap()
    {
        if (TapCounts)
            Act();
    }

    protected abstract Node BuildArena();

    protected abstract void LineUp(Rival rival);

    protected abstract void Act();

    /// <summary>Where the two stand for the stage's end; by default where the stage left them.</summary>
    protected virtual void TakeFinalPlaces() { }

    protected T ByStage<T>(params ReadOnlySpan<T> values) => values[Stage_Lv - 1];

    /// <summary>Only the first report of a stage counts.</summary>
    protected void Finish(StageResult result)
    {
        if (!Playing)
            return;
        Playing = false;
        CancelAll();
        if (result != StageResult.Drawn)
        {
            TakeFinalPlaces();
            ShowWinner(result == StageResult.Won);
        }
        Finished?.Invoke(result);
    }

    protected void ShowWinner(bool won)
    {
        Me.ShowOutcome(won);
        Enemy.ShowOutcome(!won);
    }
}

/// <summary>A competitor: a figure on a physics body.</summary>
sealed class Athlete : Node
{
    /// <summary>From the middle down to the ground.</summary>
    public const float Feet = 210;

    public Athlete(string name, string space)
        : base(name)
    {
        Figure = Add(Figure.Trainee(0).Scaled(Feet / Figure.Soles));
        Body = Attach(new Body());
        Collider = Attach(new Collider(space) { Size = new(60, 2 * Feet) });
    }

    public Figure Figure { get; }
    public Body Body { get; }
    public Collider Collider { get; }
    public bool Running { get; set; }
    public bool IsJumped { get; set; }

    public void Stand(Vector2 place, Facing facing)
    {
        (Position, Body.Velocity, Running, IsJumped) = (place, Vector2.Zero, false, false);
        Tween.StopAll(Figure);
        Figure.Face(facing).Play(Motions.Idle).Rotated(0).At(0, 0).Motion.Speed = 1;
    }

    public void ShowOutcome(bool won)
    {
        Stand(Position, Facing.Front);
        Figure.Play(won ? Motions.Cheer : Motions.Cry);
    }
}
