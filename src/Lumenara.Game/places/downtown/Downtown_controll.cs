using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>
/// A downtown walk: thirty seconds of game time on a street of shops, where the casting director chats with
/// passers-by and may meet one of the special trainees. The street scrolls against the director within its bounds;
/// a street border lets it scroll along that street only, and it stands still while the director stands at someone.
/// </summary>
public sealed partial class Downtown_controll : Screen
{
    /// <summary>In canvas units a second; the street scrolls against the director faster than the director walks.</summary>
    const float DirectorSpeed = 320;
    const float StreetSpeed = 520;
    const float FaceFrontSeconds = 2;

    /// <summary>Where the street's origin may scroll to; at its edges the street stops and the director walks on.</summary>
    internal static readonly SKRect Bounds = new(-553, -1864, 547, 1270);
    internal static readonly SKRect DirectorArea = new(-860, -1150, 860, 1050);

    StreetDirection _CD_D = StreetDirection.S;
    bool changeD;
    bool CanMOVE = true;
    bool ended;

    public bool Garo_Move { get; set; }
    public bool Sero_Move { get; set; }
    public bool Coll_Stay { get; set; }

    /// <summary>The walker the director talks to.</summary>
    public NPC_0? NowTalkingNPC { get; set; }

    public int TR_Number { get; private set; }

    int Total_S = DowntownEntry.VisitSeconds;

    /// <summary>Starts a walk over the city; the entry has been paid.</summary>
    public static Downtown_controll Open()
    {
        var walk = Windows.Open<Downtown_controll>();
        walk.Node.Name = "Downtown";
        return walk;
    }

    public override void OnBack() => Btn_Exit_Downtown();

    public void Btn_UP() => Press(StreetDirection.U);

    public void Btn_DOWN() => Press(StreetDirection.D);

    public void Btn_LEFT() => Press(StreetDirection.L);

    public void Btn_RIGHT() => Press(StreetDirection.R);

    /// <summary>Stops at once; the director turns to face the viewer two seconds later.</summary>
    public void Btn_STOP()
    {
        _CD_D = StreetDirection.S;
        Cancel(SetDown);
        After(FaceFrontSeconds, SetDown);
    }

    /// <summary>A direction from the arrows, the keys or the joystick.</summary>
    public void Steer(StreetDirection way)
    {
        if (_CD_D != way)
            (_CD_D, changeD) = (way, false);
        Cancel(SetDown);
    }

    public void Btn_Exit_Downtown()
    {
        audio_controll.btn_1();
        CastingDirector.NowCDisTalking = false;
        Close();
    }

    void Press(StreetDirection way)
    {
        audio_controll.btn_1();
        (_CD_D, changeD) = (way, false);
        Cancel(SetDown);
    }

    void SetDown()
    {
        director.Face(Facing.Front);
        changeD = false;
    }

    protected override void OnStart()
    {
        CastingDirector.NowCDisTalking = false;
        StreetTalk.CastThisVisit = false;
        BG_obj.Position = new(0, Bounds.Bottom);
        FollowStreet();
        TR_Number = DowntownStreet.DrawTrainee();
        var (passers, trainee) = DowntownStreet.Draw();
        foreach (var (location, spot) in passers)
            Place(NPC_0.Passer(location, spot), location, spot);
        Place(TR_0.Trainee(trainee.Location, trainee.Spot, TR_Number), trainee.Location, trainee.Spot);
        Every(1, 0.5f, Check_Y);
        ShowTime();
        Every(1, 1, Timer_cont);
    }

    void Place(Node walker, int location, int spot) =>
        NPC_P_front.Add(walker.At(DowntownStreet.SpotAt(location, spot)));

    protected override void OnFrame()
    {
        if (Input.WasPressed(InputKey.Up))
            Steer(StreetDirection.U);
        else if (Input.WasPressed(InputKey.Down))
            Steer(StreetDirection.D);
        else if (Input.WasPressed(InputKey.Left))
            Steer(StreetDirection.L);
        else if (Input.WasPressed(InputKey.Right))
            Steer(StreetDirection.R);
    }

    /// <summary>The director walks; the street scrolls against it unless a border or a person holds it.</summary>
    protected override void OnFixedStep()
    {
        if (!changeD)
        {
            changeD = true;
            if (_CD_D == StreetDirection.S)
                director.Play(Motions.Idle);
            else
                director.Walk(NPC_0.FacingOf(_CD_D));
        }
        var step = DowntownStreet.Step(_CD_D) * Clock.FixedDelta;
        var moved = CD_obj.Position + step * DirectorSpeed;
        CD_obj.Position = new(
            Math.Clamp(moved.X, DirectorArea.Left, DirectorArea.Right),
            Math.Clamp(moved.Y, DirectorArea.Top, DirectorArea.Bottom)
        );
        CanMOVE = WallRule(CanMOVE);
        if (!CanMOVE || !Inside(BG_obj.Position))
            return;
        var street = BG_obj.Position - step * StreetSpeed;
        BG_obj.Position = new(
            Math.Clamp(street.X, Bounds.Left, Bounds.Right),
            Math.Clamp(street.Y, Bounds.Top, Bounds.Bottom)
        );
        FollowStreet();
    }

    /// <summary>Along a horizontal border only sideways, along a vertical one only up and down, at a person not at all.</summary>
    bool WallRule(bool canMove)
    {
        if (!Coll_Stay)
            return true;
        if (!Garo_Move && !Sero_Move)
            return false;
        if (_CD_D == StreetDirection.S)
            return canMove;
        var sideways = _CD_D is StreetDirection.L or StreetDirection.R;
        return Garo_Move ? sideways : !sideways;
    }

    static bool Inside(Vector2 place) =>
        place.X >= Bounds.Left && place.X <= Bounds.Right && place.Y >= Bounds.Top && place.Y <= Bounds.Bottom;

    /// <summary>The walkers' layers stand in the open street's masks, whose middle is not the screen's.</summary>
    void FollowStreet()
    {
        BG_obj_2.Position = BG_obj.Position;
        NPC_P_back.Position = NPC_P_front.Position = BG_obj.Position - NPC_P_front.Parent!.Position;
    }

    /// <summary>Walkers higher on the street are drawn behind the director, and behind those below them.</summary>
    void Check_Y()
    {
        var myY = CD_obj.Y - BG_obj.Y;
        var walkers = NPC_P_front.Children.Concat(NPC_P_back.Children).Where(w => !w.IsDestroyed).ToList();
        foreach (var walker in walkers.OrderByDescending(w => (int)w.Y))
        {
            var layer = myY <= (int)walker.Y ? NPC_P_back : NPC_P_front;
            if (walker.Parent != layer)
                walker.SetParent(layer, keepPlace: true);
            walker.BringToFront();
        }
    }

    /// <summary>One second of the walk: 0:30 down to 0:00, then the end.</summary>
    void Timer_cont()
    {
        ShowTime();
        Total_S -= 1;
        if (Total_S <= 4)
            audio_controll.btn_3();
        if (Total_S < 0)
        {
            Cancel(Timer_cont);
            OpenEndWindow();
        }
    }

    void ShowTime() => Timer_t.Text = Amounts.ShortCountdown(Total_S);

    /// <summary>Once: no talk opens after it, though an open one can still be finished.</summary>
    void OpenEndWindow()
    {
        if (ended)
            return;
        ended = true;
        audio_controll.notifi();
        CastingDirector.NowCDisTalking = true;
        (_CD_D, changeD) = (StreetDirection.S, false);
        EndWindow.Active = true;
        EndWindow.BringToFront();
    }

    void PauseTimer() => Cancel(Timer_cont);

    void ResumeTimer()
    {
        if (ended)
            return;
        Cancel(Timer_cont);
        Every(1, 1, Timer_cont);
    }
}
