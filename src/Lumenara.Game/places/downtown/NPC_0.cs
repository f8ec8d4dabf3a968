namespace Lumenara.Game.Places;

/// <summary>
/// A figure on the downtown street that strolls to and fro from its spot, pauses now and then, turns back when it
/// bumps into a wall or another walker or comes to the street's edge, and stands still while the director talks to it.
/// Its name says who it is: "NPC_7_1" (location 7, spot 1) or "TR_3_0_147" for the trainee.
/// </summary>
public class NPC_0 : Controller
{
    public const string Space = "downtown";

    /// <summary>Half the director's pace, in street units a second.</summary>
    const float Speed = 160;

    StreetDirection way = StreetDirection.S;
    bool changeD;
    Figure figure = null!;

    public int NPC_Number { get; private set; }
    public int PositionN { get; private set; }
    public int Move_i { get; private set; }

    /// <summary>Head and clothes sprites for the talk box.</summary>
    public Look Look { get; private set; } = null!;

    public virtual bool IsTrainee => false;

    /// <summary>A walker for a passer-by, named after its place.</summary>
    public static Node Passer(int location, int spot)
    {
        var (head, clothes) = DowntownStreet.Passers[location];
        var look = new Look(
            HeadViews.Turning($"downtown/passer/{head}"),
            BodyViews.Turning($"Character/Idols/Idol_Clo/{clothes}")
        );
        return Build($"NPC_{location}_{spot}", look, new NPC_0());
    }

    protected static Node Build(string name, Look look, NPC_0 walker)
    {
        walker.Look = look;
        var parts = name.Split('_');
        (walker.NPC_Number, walker.PositionN) = (Numbers.ParseInt(parts[1]), Numbers.ParseInt(parts[2]));
        var node = new Node(name)
            .Sized(150, 220)
            .With(walker.figure = new Figure(look).Scaled(0.62f).At(0, 60))
            .ControlledBy(walker);
        node.Attach(new Collider(Space, isTrigger: true)).Touched += walker.Touch;
        return node;
    }

    protected override void OnStart() => SetMove_0();

    public void SetMove_0() => EnterPhase(0);

    public void SetMove_1() => EnterPhase(1);

    /// <summary>Walks on after a talk, the other way, with fresh timers.</summary>
    public void ReMove_byCD() => TurnBack();

    /// <summary>Stops for the director; a pause already due still comes, and then the walker goes on.</summary>
    public void StopForTalk()
    {
        (way, changeD) = (StreetDirection.S, false);
        Cancel(SetMove_0);
        Cancel(SetMove_1);
    }

    void EnterPhase(int phase)
    {
        Move_i = phase;
        way = DowntownStreet.WayOf(NPC_Number, PositionN, phase);
        changeD = false;
        if (Rng.Range(0, 100) <= 29)
            After(Rng.Range(3f, 20f), StopforaWhile);
        else
            After(IsTrainee ? Rng.Range(5f, 10f) : Rng.Range(2f, 4f), Move_i == 0 ? SetMove_1 : SetMove_0);
    }

    void StopforaWhile()
    {
        (way, changeD) = (StreetDirection.S, false);
        var next = Move_i == 0 ? (Action)SetMove_1 : SetMove_0;
        Cancel(next);
        After(Rng.Range(3f, 10f), next);
    }

    void TurnBack()
    {
        Cancel(SetMove_0);
        Cancel(SetMove_1);
        if (Move_i == 0)
            SetMove_1();
        else
            SetMove_0();
    }

    protected override void OnFixedStep()
    {
        if (!changeD)
        {
            changeD = true;
            if (way == StreetDirection.S)
                figure.Face(Facing.Front).Play(Motions.Idle);
            else
                figure.Walk(FacingOf(way));
        }
        var next = Node.Position + DowntownStreet.Step(way) * Speed * Clock.FixedDelta;
        if (Walkable(Node.Position) && !Walkable(next))
            TurnBack();
        else
            Node.Position = next;
    }

    static bool Walkable(Vector2 place) => DowntownStreet.Walkable.Contains(place.X, place.Y);

    internal static Facing FacingOf(StreetDirection way) =>
        way switch
        {
            StreetDirection.U => Facing.Back,
            StreetDirection.L => Facing.Left,
            StreetDirection.R => Facing.Right,
            _ => Facing.Front,
        };

    /// <summary>Walls and other walkers turn it back, unless a talk is open; the director's side opens the talk.</summary>
    void Touch(Collider other, Touch touch)
    {
        if (touch != Engine.Touch.Begin || CastingDirector.NowCDisTalking || other.Node.Name == CastingDirector.Name)
            return;
        TurnBack();
    }
}

/// <summary>The special trainee on the street: a walker that walks longer before it turns.</summary>
public sealed class TR_0 : NPC_0
{
    public int TR_Number { get; private set; }

    public override bool IsTrainee => true;

    public static Node Trainee(int location, int spot, int character)
    {
        var look = Look.Basic(character)
            .WithClothes(DowntownStreet.TraineeClothes.GetValueOrDefault(character, "mc_co_0"));
        return Build($"TR_{location}_{spot}_{character}", look, new TR_0 { TR_Number = character });
    }
}
