using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>The dining hall of the company's own building: the group eats at the buffet, and the other groups drop in.</summary>
public sealed partial class CAFETERIA : Controller
{
    const int MostVisitsAWave = 24;
    const float CameraChance = 0.3f;
    const float BuffetLockSeconds = 3;

    static readonly float[] WaveChances = [0.51f, 0.71f, 1];
    static readonly int[] VisitorTables = [0, 2, 3, 4, 5];

    /// <summary>Where the group's members walk, in front of the counter.</summary>
    internal static readonly SKRect Floor = new(-640, 220, 640, 370);

    readonly setIdolsinOffice idols = new() { Floor = Floor, FigureScale = DiningSeat.FigureScale };
    readonly DiningSeat[][] tables = DiningSeat.LayTables();
    bool Buffet_TimeTerm;

    /// <summary>The figure that was picked last.</summary>
    public Select_IdolInOffice? NowBufetIdol { get; set; }

    /// <summary>The table that is kept for the current group.</summary>
    DiningSeat[] Table1 => tables[1];

    IEnumerable<Idol?> NowEatingMemberN => tables.SelectMany(seats => seats).Select(seat => seat.Guest);

    public void BtnKitchen()
    {
        if (Buffet_TimeTerm || NowBufetIdol is not { IsDestroyed: false } diner || Meal.IsEating(diner))
            return;
        audio_controll.btn_1();
        diner.Node.Add(new Node("Meal").ControlledBy(new Meal(diner, Table1)));
        Buffet_TimeTerm = true;
        After(BuffetLockSeconds, () => Buffet_TimeTerm = false);
    }

    public void Btn_GotoOffice()
    {
        audio_controll.btn_1();
        Move_notifi.BackToOffice(Node);
        office_controll.Refresh();
    }

    protected override void OnCreate()
    {
        Main_controll.GroupChanged += ClearAllList;
        date_controll.WeatherChanged += ShowWeather;
    }

    protected override void OnStart()
    {
        idols.GetArray();
        ClearAllList();
        ShowWeather();
        CAMERAteam.Active = Rng.Chance(CameraChance);
        // The hall's words read clear of the falling snow, which the hall lies under.
        buffetCall.SetParent(OverSnow, keepPlace: true);
        CAMERAteamText.SetParent(OverSnow, keepPlace: true);
        CAMERAteamText.Active = CAMERAteam.Active;
        CAMERAteamText_SetTrue();
    }

    protected override void OnDestroyed()
    {
        Main_controll.GroupChanged -= ClearAllList;
        date_controll.WeatherChanged -= ShowWeather;
    }

    Node? overSnow;

    /// <summary>
    /// The buffet call and what the camera team and the eaters say: over the falling snow, which the hall lies under,
    /// placed and scaled as the hall is, and shown with it.
    /// </summary>
    internal Node OverSnow => overSnow ??= Windows.OverWeather.StandInFor(Node, "cafeteria_over_weather");

    /// <summary>Sends the visitors away and starts the visits anew.</summary>
    void ClearAllList()
    {
        EAT_member.DestroyChildren();
        Cancel(SetOtherGroupIdols);
        Every(0, Rng.Between(5, 19), SetOtherGroupIdols);
    }

    void SetOtherGroupIdols()
    {
        var others = Groups.AllMembers.Except(Groups.Current.Members).ToArray();
        var chance = Rng.Pick(WaveChances);
        for (var visit = 0; visit < Math.Min(others.Length, MostVisitsAWave); visit++)
            if (Rng.Chance(chance))
                AddEatingMember(Rng.Pick(others));
    }

    /// <summary>Who is already here, or finds the drawn table full, does not come.</summary>
    void AddEatingMember(Idol idol)
    {
        if (
            NowEatingMemberN.Contains(idol)
            || Array.Find(tables[Rng.Pick(VisitorTables)], s => s.IsFree) is not { } seat
        )
            return;
        var visitor = Templates.Spawn<CAFE_eat_idol>(EAT_member, visitor => visitor.Take(seat, idol));
        if (seat.FacesViewer)
            visitor.Node.SendToBack();
    }

    void CAMERAteamText_SetTrue()
    {
        CAMERAteamText.Text = Text.Row(Rows.CafeteriaCameraFirst + Rng.Range(0, 2));
        After(Rng.Between(0, 9) + Rng.Between(0, 9), CAMERAteamText_SetTrue);
    }

    void ShowWeather() => snow.Active = Weather.IsSnowing;
}
