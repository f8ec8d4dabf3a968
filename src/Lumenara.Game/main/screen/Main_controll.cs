using Lumenara.Game.App;
using Lumenara.Game.Concerts;
using Lumenara.Game.Incidents;
using Lumenara.Game.Online;
using Lumenara.Game.Production;
using Lumenara.Game.Storyline;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Main;

/// <summary>The main screen: the hub from which every window opens, and the owner of the clocks that outlive them.</summary>
public sealed partial class Main_controll : Controller
{
    /// <summary>The office, created once for each visit of the home scene.</summary>
    public static Node? OFFICE_OBj { get; private set; }

    /// <summary>The live main screen; null outside the home scene.</summary>
    public static Main_controll? Live => Stage.Find<Main_controll>();

    /// <summary>Raised when the current group, or who is in it, has changed: the shown place rebuilds its figures.</summary>
    public static event Action? GroupChanged;

    /// <summary>Redraws everything on the main screen that shows the current group.</summary>
    public static void SelectGroup_Btn()
    {
        GroupChanged?.Invoke();
        Company_controll.Refresh();
        date_controll.date_update();
    }

    /// <summary>Lets the launcher bar scroll, which it does not during the tutorial.</summary>
    public void UnlockLaunchers()
    {
        ButtonRect.Interactable = Tutorial_controll.Finished;
        ShowArrows();
        ShowDots();
    }

    protected override void OnCreate()
    {
        audio_controll.SetMuted(SoundSwitch.IsMuted);
        Notices.Write(0, ScreenKeys.ShopNotice);
        check();

        Notices.Changed += ShowDots;
        Topics.Announced += AnnounceTopic;
        Groups.Disbanded += OnGroupDisbanded;
        Text.Changed += ShowProductions;
        Productions.Changed += ShowProductions;
        training_controll.MenuShown += MakeRoomForRooms;
    }

    protected override void OnStart()
    {
        if (Channels.AssumesAdult)
            SignIn.RealName = AgeClass.over18;
        Wardrobe.MakeZeroCONCEPTpoint();
        SetImgHPBtn();
        OFFICE_OBj = Windows.Open("Prefab/OFFICE", officeParent);
        ShowProductions();
        StartClocks();
        StartReminders();
        UnlockLaunchers();
        // A tile's news comes from many places; the arrow that leads to a hidden one keeps up with them.
        Every(0.5f, 0.5f, ShowArrows);
        OfferLastPresent();
        allcon_result.ReopenIfOwed();
        ATTENDANCE.OpenIfDue();
        TUTORIAL.InstantTutoFrist();
    }

    protected override void OnFrame()
    {
        if (Exit.KeyPressed)
            Exit.ExitBtn();
        Event_controller.WatchGate();
        SavedGameNotice.ShowNext();
        // Once the screen stands with no window over it, which is when a player looks for the next one to open.
        if (!windowPaintedAhead && Stage.Find<Screen>() == null)
        {
            windowPaintedAhead = true;
            concert_controll.PaintAhead();
        }
    }

    bool windowPaintedAhead;

    protected override void OnDestroyed()
    {
        Notices.Changed -= ShowDots;
        Topics.Announced -= AnnounceTopic;
        Groups.Disbanded -= OnGroupDisbanded;
        Text.Changed -= ShowProductions;
        Productions.Changed -= ShowProductions;
        training_controll.MenuShown -= MakeRoomForRooms;
    }

    /// <summary>The sales strips and the task banner float over the rooms, so they step aside while a room is chosen.</summary>
    void MakeRoomForRooms(bool menuOpen) => albumStrips.Active = ticketStrips.Active = taskBanner.Active = !menuOpen;

    /// <summary>The city map covers the sales strips while the player is in it, so they read over none of its labels.</summary>
    internal void ShowStrips(bool shown) => albumStrips.Active = ticketStrips.Active = shown;

    static void AnnounceTopic(int topic) =>
        Windows.Open<NewTopic>(Windows.MoneyPanel, popup => popup.NewTopic_N = topic);

    /// <summary>A one-time present for those who had claimed the main quest before it existed.</summary>
    static void OfferLastPresent()
    {
        if (!QuestBalance.IsDue)
            QuestBalance.GiveUp();
        else
            Windows.Open("Prefab/LuckyResultCard", Windows.MoneyPanel);
    }

    void OnGroupDisbanded()
    {
        foreach (var strip in Stage.FindAll<SaleStrip>())
            strip.Node.Destroy();
        ShowProductions();
        SelectGroup_Btn();
    }
}
