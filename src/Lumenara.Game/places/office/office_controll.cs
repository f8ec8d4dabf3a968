using Lumenara.Game.Incidents;
using Lumenara.Game.Main;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Places;

/// <summary>The office behind the main screen: the building of the present level, its rooms and what stands around it.</summary>
public sealed partial class office_controll : Controller
{
    readonly Dictionary<OfficeRoom, RoomView> rooms = [];
    int? drawnLevel;

    static office_controll? Live =>
        Main_controll.OFFICE_OBj is { IsDestroyed: false } office ? office.Get<office_controll>() : null;

    /// <summary>Ends every running lesson without its gain.</summary>
    public static void StopTraining() => Live?.training.ForceQuitAll();

    /// <summary>Brings the building, rooms, staff, van, trophies, tree and figures in line with the saved game.</summary>
    public static void Refresh() => Live?.Redraw();

    /// <summary>Stops the lessons and grows the office as far as its rooms and the company allow.</summary>
    public static void CheckOfficeLevel()
    {
        StopTraining();
        while (OfficeLevel.TryRaise())
            Log.Info($"The office has grown to level {OfficeLevel.Current}.");
        Refresh();
    }

    public void Btn_Cafeteria()
    {
        audio_controll.btn_1();
        training.DeleteTrainBtn();
        Node.Active = false;
        Windows.Open<CAFETERIA>(Node.Parent).Node.SendToBack();
    }

    public void OpenNotice()
    {
        if (Tutorial_controll.Finished)
            Main_controll.open_notice();
    }

    internal RoomView? ViewOf(OfficeRoom room) => rooms.GetValueOrDefault(room);

    protected override void OnCreate()
    {
        Company_controll.LevelRaised += CheckOfficeLevel;
        Event_controller.GateOpened += Redraw;
        date_controll.WeatherChanged += ShowWeather;
    }

    protected override void OnStart()
    {
        // The manager's words read clear of the falling snow, which the office lies under.
        SpeechLayer.SetParent(Windows.OverWeather.StandInFor(Node, "office_over_weather"), keepPlace: true);
        CheckOfficeLevel();
        Redraw();
        if (Tutorial_controll.Finished)
            date_controll.HappyBirthday();
    }

    protected override void OnDestroyed()
    {
        Company_controll.LevelRaised -= CheckOfficeLevel;
        Event_controller.GateOpened -= Redraw;
        date_controll.WeatherChanged -= ShowWeather;
    }

    void Redraw()
    {
        if (drawnLevel != OfficePlan.Level)
            SetOfficeImage();
        foreach (var room in OfficeRoom.All.Where(room => room.IsOpen))
            SetRoom(room);
        idols.Signs.Clear();
        idols.Signs.AddRange(rooms.Values.Select(view => view.NamePlate));
        var lobby = rooms[OfficeRoom.Lobby];
        lobby.Child("Trophy_btn")?.Get<TrophyShelf>()?.SetTrophy();
        lobby.StaffSpot.Child("Manager_lobby")?.Get<OfficeManager>()?.SetManager();
        Ven.Show(Van.Icon);
        set_tree();
        ShowWeather();
        idols.Manage_GetArray();
    }

    void SetOfficeImage()
    {
        var level = OfficePlan.Level;
        drawnLevel = level;
        backgroundImg.Show($"Office/Images/office_bg_{level}");
        weather_img.Show($"Office/Images/office_bg_{level}_snow");
        sign.Y = OfficePlan.Current.Top + (level == 0 ? 180 : 140);
        // In the company's own building the van has moved to the cafeteria's door.
        Ven.Active = level < OfficeLevel.Top;
        CafeteriaBtn_Obj.Active = level == OfficeLevel.Top;
        Achievements.Set(Achievement.Office, level);
        training.DeleteTrainBtn();
        idols.Floor = OfficePlan.Current.LobbyFloor;
        idols.GetArray();
    }

    void SetRoom(OfficeRoom room)
    {
        var (level, step) = (OfficePlan.Level, Math.Clamp(room.Step, 1, OfficeRoom.StepsPerOffice));
        var old = ViewOf(room);
        if (old != null && (old.Level, old.Step) == (level, step))
            return;
        training.ForceQuit(room);
        old?.Destroy();
        var view = rooms[room] = (RoomView)Templates.Spawn(RoomView.PathOf(room, level, step), backgroundImg);
        if (Teacher.All.FirstOrDefault(teacher => teacher.Room == room) is { } teacher)
            Templates.Spawn<TeacherImage>(view.StaffSpot, t => t.Teacher = teacher).Node.Name = $"{room.Stem}_teacher";
        else if (level == OfficeLevel.Top)
            Templates.Spawn<OfficeManager>(view.StaffSpot).Node.Name = "Manager_lobby";
    }

    void set_tree()
    {
        if (Appletree_P.Children.Count == 0 && (AppleTree.BearsApples || AppleTree.BearsEmeralds))
            Templates.Spawn<apple_tree>(Appletree_P);
    }

    void ShowWeather() => weather_img.Active = Weather.IsSnowing;
}
