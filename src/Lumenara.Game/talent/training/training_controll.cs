using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Talent;

/// <summary>Runs the office's lessons, one a room, and the menu from which they start.</summary>
public sealed class training_controll : Controller
{
    readonly Dictionary<OfficeRoom, TrainMeImage> running = [];
    Node Train_Btns = null!;
    Node PointText_p = null!;

    setIdolsinOffice Idols => Node.Get<setIdolsinOffice>()!;

    /// <summary>Raised with true when the rooms' menu opens and false when it closes.</summary>
    public static event Action<bool>? MenuShown;

    public bool IsBusy(OfficeRoom room) => running.ContainsKey(room);

    public bool IsTraining(Idol idol) => running.Values.Any(pupil => pupil.Lesson?.Idol == idol);

    /// <summary>Offers the picked idol the rooms, unless all of them are busy.</summary>
    public void SetOfficeBtns(Idol idol)
    {
        CloseMenu();
        if (Teacher.All.All(teacher => !teacher.Room.IsOpen || IsBusy(teacher.Room)))
            return;
        var menu = Templates.Spawn(Train_Btn.PathOf(OfficePlan.Level), Train_Btns).Named("Train_Btn");
        menu.Get<Train_Btn>()!.Offer(idol, this);
        ShowTeacherIcons(true);
        MenuShown?.Invoke(true);
    }

    /// <summary>Drops the selection, but leaves the drinks on offer.</summary>
    public void HP_Btn_dontselect()
    {
        if (Tutorial.Running)
            return;
        CloseMenu();
        Idols.HideMarks();
    }

    /// <summary>Drops the selection.</summary>
    public void DeleteTrainBtn()
    {
        if (Tutorial_controll.Finished)
            ClearSelection();
    }

    /// <summary>Sends an idol into a teacher's room. False when the room is busy.</summary>
    public bool Start(Idol idol, Teacher teacher)
    {
        if (IsBusy(teacher.Room) || RoomView.Showing(teacher.Room) is not { PupilSpot: { } spot } room)
            return false;
        var lesson = new Lesson(idol, teacher);
        var pupil = running[teacher.Room] = Templates.Spawn<TrainMeImage>(spot, figure => figure.Lesson = lesson);
        pupil.Node.Name = $"Me_Class_AI_{teacher.Room.Stem}/{idol}";
        TeacherIn(room)?.Teach(pupil.Dance);
        ClearSelection();
        Idols.FigureOf(idol)?.Node.Active = false;

        // Both texts appear a second before the end.
        var place = PointText_p.FromCanvas(spot.ToCanvas(new(0, 380)));
        var top = idol.Get(lesson.Stat) >= Growth.TopGrade;
        var gain = top ? Marker.Top(lesson.Stat) : Marker.Points(lesson.Stat, lesson.Earned);
        PlusTrainPoint.Show(PointText_p, place, gain, lesson.Seconds - 1);
        PlusTrainPoint.Show(PointText_p, place - new Vector2(0, 110), Marker.Hp(-lesson.HpCost), lesson.Seconds - 1);
        pupil.After(lesson.Seconds, () => End(lesson));
        return true;
    }

    public void ForceQuitAll()
    {
        foreach (var room in running.Keys.ToArray())
            ForceQuit(room);
    }

    /// <summary>Ends a room's lesson, if it has one, with no gain and no cost.</summary>
    public void ForceQuit(OfficeRoom room)
    {
        if (!IsBusy(room))
            return;
        Release(room);
        PointText_p.DestroyChildren();
    }

    internal Node Build() =>
        new Node().With(Train_Btns = new Node("Train_Btns"), PointText_p = new Node("PointText_p"));

    static TeacherImage? TeacherIn(RoomView? room) =>
        room?.StaffSpot.Children.Select(node => node.Get<TeacherImage>()).FirstOrDefault();

    static void ShowTeacherIcons(bool shown)
    {
        foreach (var teacher in Teacher.All)
            TeacherIn(RoomView.Showing(teacher.Room))?.Icon_obj.Active = shown;
    }

    void End(Lesson lesson)
    {
        var walker = Release(lesson.Teacher.Room);
        lesson.Complete();
        walker?.SettingHPrefs();
        // She is picked again, unless a sale runs: the rooms' menu would hide its strip until the player closed it.
        if (Tutorial_controll.Finished && walker is { Node.IsShown: true } && !Stage.FindAll<SaleStrip>().Any())
            walker.SelectBtn();
    }

    /// <summary>Frees the room and lets its pupil walk again.</summary>
    Select_IdolInOffice? Release(OfficeRoom room)
    {
        running.Remove(room, out var pupil);
        pupil!.Node.Destroy();
        audio_controll.StopBell();
        TeacherIn(RoomView.Showing(room))?.Stand();
        var walker = Idols.FigureOf(pupil.Lesson!.Idol);
        walker?.Node.Active = true;
        walker?.Walk.SetDownAnim();
        return walker;
    }

    void ClearSelection()
    {
        CloseMenu();
        Idols.HideMarks();
        Main_controll.Live?.SetFalseHPBtn();
    }

    void CloseMenu()
    {
        var wasOpen = Train_Btns.Children.Any();
        Train_Btns.DestroyChildren();
        ShowTeacherIcons(false);
        if (wasOpen)
            MenuShown?.Invoke(false);
    }
}
