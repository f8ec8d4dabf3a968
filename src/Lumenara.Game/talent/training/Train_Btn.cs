/*
 * Registers one menu template for each office level and builds it with a button for each teacher
 * whose room is open at that level. training_controll spawns the menu and must then call Offer,
 * since presses do nothing until the idol and the controller are set. A press asks that controller
 * to start the lesson; success closes the menu and may count toward a main task.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Schedule;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Talent;

/// <summary>The training menu: a button in each free room, which sends the picked idol there.</summary>
public sealed class Train_Btn : Controller
{
    const float RefusalSeconds = 1.2f;
    const float ButtonWidth = 430;

    readonly Dictionary<Teacher, KitButton> buttons = [];
    Idol? idol;
    training_controll? training;

    public static string PathOf(int level) => $"Office/Prefab/Train_Btns/Train_Btn_{level}";

    public void Offer(Idol picked, training_controll rooms)
    {
        (idol, training) = (picked, rooms);
        // Needs the dance room to be open at this menu's level, or the lookup finds no button.
        if (Tutorial.At(TutorialStepId.Practice))
            Tutorial.PointAt(buttons[Teacher.Dance]);
    }

    protected override void OnStart() => Text.Changed += ShowCaptions;

    protected override void OnDestroyed() => Text.Changed -= ShowCaptions;

    /// <summary>The menu stays open across a change of language.</summary>
    void ShowCaptions()
    {
        foreach (var (teacher, button) in buttons)
            button.Caption = Caption(teacher);
    }

    static string Caption(Teacher teacher) => Text.Of($"office.train.{teacher.Room.Stem}");

    /// <summary>A busy room's button would hide its pupil.</summary>
    protected override void OnFrame()
    {
        // Until Offer has run, training is null and the comparison leaves the buttons shown.
        foreach (var (teacher, button) in buttons)
            button.Active = training?.IsBusy(teacher.Room) != true;
    }

    [Registers]
    static void RegisterAll()
    {
        // Range takes a count, so the + 1 brings in the top level itself.
        foreach (var level in Enumerable.Range(0, OfficeLevel.Top + 1))
            Templates.Register(PathOf(level), () => new Train_Btn().Build(level));
    }

    Node Build(int level)
    {
        foreach (var teacher in Teacher.All.Where(teacher => teacher.Room.OpensAt <= level))
        {
            var (room, stat) = (teacher.Room, teacher.Room.Trains!.Value);
            // The button's offset from the middle grows with the room: a size.Y of 300 gives (75,
            // -60).
            var (middle, size) = OfficePlan.At(level).PlaceOf(room);
            // Wide enough for the longest lesson's name to stay readable beside the icon, and moved left to stay
            // inside its room.
            buttons[teacher] = Kit.Button(Caption(teacher), () => Press(teacher), Palette.Of(stat), ButtonWidth)
                .WithIcon(Icons.Of(stat))
                .Named($"{room.Stem}_Btn_{level}")
                .At(middle + new Vector2(size.Y / 3 - 25, -size.Y / 5))
                .PoppingIn();
        }
        return new Node().With(buttons.Values).ControlledBy(this);
    }

    void Press(Teacher teacher)
    {
        if (idol == null || training == null)
            return;
        if (teacher == Teacher.Dance && idol.WearsBasketballKit)
            Basketball.PlayBasketball();
        if (Tutorial.Running)
        {
            // Start stands last because it sends the idol off, which must not happen at another
            // step. If it returns false, the tutorial stays where it is.
            if (teacher == Teacher.Dance && Tutorial.At(TutorialStepId.Practice) && training.Start(idol, teacher))
                Tutorial.Advance();
        }
        else if (idol.Hp <= 0)
            Refuse(buttons[teacher]);
        else if (training.Start(idol, teacher))
            Report(teacher);
    }

    /// <summary>
    /// Called once Start has succeeded, so a lesson counts when it begins, even if it is cut short
    /// later.
    /// </summary>
    static void Report(Teacher teacher)
    {
        if (teacher == Teacher.Dance)
            MainTasks.Report(MainTaskType.DanceLesson);
        else if (teacher == Teacher.Vocal)
            MainTasks.Report(MainTaskType.VocalLesson);
    }

    void Refuse(KitButton button)
    {
        audio_controll.notifi();
        button.Interactable = false;
        After(RefusalSeconds, () => button.Interactable = true);
        Main_controll.Live?.NotEnoughHP();
    }
}
