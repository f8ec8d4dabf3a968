/*
 * Moves two runners along a course and ends the stage when one touches the finish of the lane.
 * LineUp clears the old course, has LayCourse build the new one and marks both finishes;
 * OnFixedStep then moves whoever has Running set and scrolls the track. Contacts arrive in Reach,
 * which reports the result. Race turns taps into short runs, while Hurdles keeps both running and
 * uses taps, gravity and contacts for jumps and falls.
 */
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>The two events on the track. The view follows the player's athlete until the finish is in sight.</summary>
abstract class TrackEvent : AthleticsEvent
{
    const float FollowFrom = -300;
    const float FinishInSight = 800;
    const float TileWidth = 1920;

    readonly Node track = new("track");
    readonly Node course = new("course");
    float finish;

    /// <summary>
    /// Taps count from Begin until the first finish is reported.
    /// </summary>
    public override bool TapCounts => Playing;

    /// <summary>World units a second.</summary>
    protected abstract float OwnSpeed { get; }
    protected abstract float RivalSpeed { get; }

    protected override Node BuildArena()
    {
        Me.Collider.OnBegin(other => Reach(Me, other));
        Enemy.Collider.OnBegin(other => Reach(Enemy, other));
        Node lanes = new Node().With(
            new Image("athletics/track").At(0, -250),
            new Image("athletics/track").At(TileWidth - 1, -250)
        );
        // The two tiles repeat without end: the remainder keeps its sign, so a track.X of -2000
        // puts them at -80.
        return new Node().With(
            lanes.Animated((node, _) => node.X = track.X % TileWidth),
            track.With(course, Enemy, Me)
        );
    }

    protected override void LineUp(Rival rival)
    {
        // The runners hang on track, not on course, so they outlive this and keep their contact
        // handlers.
        course.DestroyChildren();
        Me.Stand(OwnStart, Facing.Right);
        Enemy.Stand(RivalStart, Facing.Right);
        track.X = 0;
        course.Add(new Image("athletics/line").At(OwnStart.X + 130, -250));
        (finish, var rivalFinish) = LayCourse();
        course.Add(new Image("athletics/finish").At(finish, -170));
        // Each mark lies in its runner's own collision space, so a runner cannot set off the
        // other's finish. Reach knows both by the "rail_end" prefix.
        Mark(Me, "rail_end(Clone)", finish, new(20, 2000));
        Mark(Enemy, "rail_end_en(Clone)", rivalFinish, new(20, 2000));
    }

    /// <summary>Adds what stands on the track, and gives the finish of each lane.</summary>
    protected abstract (float Own, float Rival) LayCourse();

    protected override void OnFixedStep()
    {
        Me.X += Me.Running ? OwnSpeed * Stage.WorldUnit * Clock.FixedDelta : 0;
        Enemy.X += Enemy.Running ? RivalSpeed * Stage.WorldUnit * Clock.FixedDelta : 0;
        // The view stands still until the athlete passes -300, then follows until the finish is at
        // 800 on screen. With a finish at 20,000 the track stops at -19,200.
        track.X = -Math.Clamp(Me.X - FollowFrom, 0, MathF.Max(0, finish - FinishInSight));
    }

    protected float GroundOf(Athlete runner) => (runner == Me ? OwnStart : RivalStart).Y - Athlete.Feet;

    protected Node Put(Node prop) => course.Add(prop);

    /// <summary>A zone that stands on the ground of a runner's lane.</summary>
    protected Node Mark(Athlete runner, string name, float x, Vector2 size, bool solid = false) =>
        course.Add(
            new Node(name)
                .At(x, GroundOf(runner))
                .ControlledBy(
                    new Collider(runner.Collider.Space, !solid)
                    {
                        Size = size,
                        Offset = new(0, (solid ? -1 : 1) * size.Y / 2),
                    }
                )
        );

    /// <summary>
    /// Whoever arrives first decides the stage, as Finish ignores a second report. A track event is
    /// therefore never drawn.
    /// </summary>
    protected virtual void Reach(Athlete runner, Collider other)
    {
        if (other.Node.Name.StartsWith("rail_end"))
            Finish(runner == Me ? StageResult.Won : StageResult.Lost);
    }

    protected static void SetRunning(Athlete runner, float pace = 1)
    {
        // The motion is started only from a standstill, so repeated taps do not restart it.
        if (!runner.Running)
            runner.Figure.Play(Motions.Run).Motion.Speed = pace;
        runner.Running = true;
    }
}

/// <summary>The sprint: the athlete runs for a moment after each tap, and the rival is only just slower.</summary>
sealed class Race : TrackEvent
{
    const float RunAfterTap = 0.3f;
    const float MarkerStep = 2057;

    protected override float OwnSpeed => 10;
    protected override float RivalSpeed => ByStage(9f, 9.5f, 9.8f);

    public override void Begin()
    {
        base.Begin();
        // The pace changes only how fast the motion plays; RivalSpeed sets the ground covered.
        SetRunning(Enemy, ByStage(1.2f, 1.7f, 2.5f));
    }

    protected override (float, float) LayCourse()
    {
        for (var marker = 0; marker < 10; marker++)
            Put(
                new Image("athletics/parting")
                    .At(MarkerStep * marker, 190)
                    .With(Kit.Body($"{marker * 10}m", 150, 56).At(0, 26))
            );
        // The rival's finish is 37 units nearer. At stage 3 a run without pauses still takes about
        // 1.8% less time than the rival's, and that is all the player may lose between taps.
        return (20_000, 19_963);
    }

    protected override void Act()
    {
        SetRunning(Me, 2);
        // Restarts the 0.3 seconds with each tap, so taps closer together than that keep the
        // athlete running. StopRunning is a named method so that it can be cancelled.
        Cancel(StopRunning);
        After(RunAfterTap, StopRunning);
    }

    void StopRunning() => Me.Stand(Me.Position, Facing.Right);
}

/// <summary>The hurdles: both run at the same speed, so the heat is decided by who falls.</summary>
sealed class Hurdles : TrackEvent
{
    const int HurdleCount = 14;
    const float JumpImpulse = 4.5f;
    const float TakeOffDistance = 235;
    /// <summary>
    /// The player's head start. One fall costs the player a second, more than this lead, so the
    /// rival then gets ahead unless he falls too.
    /// </summary>
    const float RivalDelay = 0.6f;

    protected override float OwnSpeed => ByStage(1.8f, 2.2f, 2.4f);
    protected override float RivalSpeed => OwnSpeed;

    public override void Begin()
    {
        base.Begin();
        // Gravity comes on only now; LayCourse set it to 0 so that the runners hold their places
        // during the count-down.
        Me.Body.GravityScale = Enemy.Body.GravityScale = 1.35f;
        RunAgain(Me);
        After(RivalDelay, () => RunAgain(Enemy));
    }

    protected override (float, float) LayCourse()
    {
        Me.Body.GravityScale = Enemy.Body.GravityScale = 0;
        LayLane(Enemy);
        // The hurdles of each lane are placed at random, but both runners share the finish, 1618
        // units past the player's last hurdle.
        var finish = LayLane(Me) + 1618;
        return (finish, finish);
    }

    protected override void Act()
    {
        // A fallen athlete cannot jump, and the sound is played only if the jump took place.
        if (Me.Running && Jump(Me))
            audio_controll.btn_3();
    }

    protected override void Reach(Athlete runner, Collider other)
    {
        base.Reach(runner, other);
        // The base call may just have ended the stage, after which no jump or fall may follow.
        if (!Playing)
            return;
        // The ground is the one solid collider in a lane, so touching it is a landing and allows
        // the next jump.
        if (!other.IsTrigger)
            runner.IsJumped = false;
        else if (other.Node.Name == "JumpPoint" && Rng.Range(0, 100) < ByStage(80, 90, 99))
            Jump(runner);
        else if (other.Node.Name.StartsWith("Huddle"))
            Trip(runner, other);
    }

    static bool Jump(Athlete runner)
    {
        if (runner.IsJumped)
            return false;
        runner.IsJumped = true;
        runner.Body.AddImpulse(new(0, JumpImpulse));
        return true;
    }

    static void RunAgain(Athlete runner)
    {
        runner.Figure.Rotated(0).At(0, 0);
        SetRunning(runner, 1.3f);
    }

    /// <summary>Gives the place of the lane's last hurdle.</summary>
    float LayLane(Athlete runner)
    {
        // Solid marks hang below the ground line, so the top of this floor is level with the
        // runner's feet. It reaches from -30,000 to 30,000, well past the furthest finish.
        Mark(runner, runner == Me ? "rail_1" : "rail_0", 0, new(60_000, 600), solid: true);
        var x = 0f;
        for (var hurdle = 0; hurdle < HurdleCount; hurdle++)
        {
            // The first hurdle stands at 0, 736 units from the start, and the others follow at
            // gaps of 650 to 1199.
            x += hurdle == 0 ? 0 : Rng.Between(650, 1199);
            Mark(runner, runner == Me ? "Huddle(Clone)" : "Huddle_en(Clone)", x, new(30, 110))
                .Add(new Image("athletics/hurdle").OnOrigin());
            // Only the rival needs take-off points. Reach lets him jump at 80, 90 or 99 in 100 of
            // them by stage; otherwise he runs into the hurdle.
            if (runner == Enemy)
                Mark(runner, "JumpPoint", x - TakeOffDistance, new(10, 1000));
        }
        return x;
    }

    void Trip(Athlete runner, Collider hurdle)
    {
        // The hurdle is switched off so that it cannot trip the runner again when he gets up
        // inside it.
        hurdle.Enabled = runner.Running = false;
        hurdle.Node.RotateTo(-75, 0.2f);
        // Only the figure tips over; the body and its collider stay upright, and RunAgain sets the
        // figure straight.
        runner.Figure.Play(Motions.Cry).RotateTo(-80, 0.15f);
        runner.Figure.MoveTo(new(80, -110), 0.15f);
        After(runner == Me ? 1 : ByStage(0.8f, 0.6f, 0.5f), () => RunAgain(runner));
        if (runner == Me)
            audio_controll.fail();
    }
}
