using Lumenara.Game.App;
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>
/// The idols' home: the current group's dormitory, drawn by the home's level and the group's decoration. A picked
/// member uses a piece of furniture for a while and gains a concept stat by its room's level, at as many HP.
/// </summary>
public sealed partial class IDOLHOME : Controller
{
    /// <summary>Dishes are numbered by their first stage: 1, 4, … 52.</summary>
    const int Dishes = 18;

    /// <summary>From this friendship on a member shares every room.</summary>
    const float FriendsShareAt = 80;

    /// <summary>Who sits on each seat of each fixture; none when the seat is free.</summary>
    readonly Dictionary<HomeFixture, Select_IdolInOffice?[]> seats = HomeFixture.All.ToDictionary(
        fixture => fixture,
        fixture => new Select_IdolInOffice?[fixture.Spots.Length]
    );

    int? dish;
    int dishStage;

    /// <summary>Seconds of one furniture use, after the speed factor. The data start-up loads it.</summary>
    public static float ActTime => MainPlayerprefs.ActTime;

    /// <summary>The home on show, if any.</summary>
    public static IDOLHOME? Live => Stage.Find<IDOLHOME>();

    /// <summary>The member picked last, until she starts a use.</summary>
    public Select_IdolInOffice? SelectedIdol_Obj { get; private set; }

    /// <summary>Whether a dish waits on the table.</summary>
    public bool HasDish => dish != null;

    /// <summary>Leaves the office for the home: running lessons stop and the office is hidden.</summary>
    public static void Enter() => Move_notifi.Enter<IDOLHOME>(Move_notifi.Home);

    /// <summary>Back to the office. A use that has not ended gives and costs nothing.</summary>
    public static void Leave()
    {
        Move_notifi.BackToOffice(Live?.Node);
        office_controll.Refresh();
    }

    public void btn_Kitchen() => Use(HomeFixture.Kitchen);

    public void btn_Table() => Use(HomeFixture.Table);

    public void btn_Tv() => Use(HomeFixture.Tv);

    public void btn_Wash() => Use(HomeFixture.Wash);

    public void btn_Toilet() => Use(HomeFixture.Toilet);

    public void btn_Bath() => Use(HomeFixture.Tub);

    public void btn_Room0() => Use(HomeFixture.Bedrooms[0]);

    public void btn_Room1() => Use(HomeFixture.Bedrooms[1]);

    public void btn_Room2() => Use(HomeFixture.Bedrooms[2]);

    public void btn_Room3() => Use(HomeFixture.Bedrooms[3]);

    public void btn_Room4() => Use(HomeFixture.Bedrooms[4]);

    /// <summary>The picked member uses the support item of a bedroom; a pair item needs a second member.</summary>
    public void btn_Room_sup(int bedroom)
    {
        if (SupportItems.In(bedroom) is not { } id || !SupportItems.IsKnown(id))
            return;
        if (SelectedIdol_Obj is not { IsDestroyed: false } figure)
            return;
        var members = Groups.Current.Members;
        if (SupportItems.IsPair(id) && members.Count == 1)
        {
            audio_controll.notifi();
            Popup.Show(Message.NeedsTwoMembers);
            return;
        }
        MemberResetBtn();
        var others = members.Where(member => member != figure.Idol).ToArray();
        var partner = SupportItems.IsPair(id) && others.Length > 0 ? Rng.Pick(others) : null;
        play_gift.ShowSupport(figure.Idol, partner, id);
    }

    /// <summary>A tap on a member: the furniture now answers for her.</summary>
    internal void Pick(Select_IdolInOffice figure)
    {
        SelectedIdol_Obj = figure;
        SetFurnitureButtons(true);
    }

    /// <summary>Draws the whole home again for the current group.</summary>
    public void LoadHome()
    {
        SetIDOLHOME();
        SetInterior();
        SetRoomMates();
        SetFalseIDOLHOMEBtns();
    }

    /// <summary>No member is picked and no furniture reacts.</summary>
    public void SetFalseIDOLHOMEBtns()
    {
        SelectedIdol_Obj = null;
        SetFurnitureButtons(false);
        MemberResetBtn();
    }

    /// <summary>
    /// Takes the marks off the members and hides the drinks. While the tutorial runs, the marks and the drinks that it
    /// points at stay.
    /// </summary>
    public void MemberResetBtn()
    {
        if (!Tutorial_controll.Finished)
            return;
        Main_controll.Live?.SetFalseHPBtn();
        idols.HideMarks();
    }

    protected override void OnCreate()
    {
        Main_controll.GroupChanged += OnGroupChanged;
        Event_controller.GateOpened += OnWindowsClosed;
    }

    protected override void OnStart()
    {
        idols.GetArray();
        LoadHome();
    }

    protected override void OnFrame() => KeepTagsInSight();

    protected override void OnDestroyed()
    {
        Main_controll.GroupChanged -= OnGroupChanged;
        Event_controller.GateOpened -= OnWindowsClosed;
    }

    Node? overSnow;

    /// <summary>What the members say at the furniture: over the falling snow, which the home lies under.</summary>
    internal Node OverSnow => overSnow ??= Windows.OverWeather.StandInFor(Node, "home_over_weather");

    /// <summary>
    /// A window that covered the home may have changed it: the shop its levels (a new skin, another bedroom), the
    /// wardrobe a room-mate's hair.
    /// </summary>
    void OnWindowsClosed()
    {
        SetIDOLHOME();
        SetInterior();
        SetRoomMates();
    }

    void OnGroupChanged()
    {
        // The spawner builds the new group's figures itself; uses of the old ones end with nobody to pay.
        foreach (var seat in seats.Values)
            Array.Clear(seat);
        LoadHome();
    }

    bool IsFree(HomeFixture fixture, int seat) => seats[fixture][seat] is not { IsDestroyed: false };

    int? FreeSeat(HomeFixture fixture)
    {
        var count = fixture.SeatsNow(HomeDecor.Current);
        for (var seat = 0; seat < count; seat++)
            if (IsFree(fixture, seat))
                return seat;
        return null;
    }

    void Use(HomeFixture fixture)
    {
        if (SelectedIdol_Obj is not { IsDestroyed: false } figure)
            return;
        // Walking in on somebody she is not close to comes before everything else, tired or not.
        if (Stranger(fixture, figure.Idol) is var (other, kind))
        {
            MemberResetBtn();
            play_gift.Show(figure.Idol, other, kind);
            return;
        }
        if (figure.Idol.Hp <= 0)
        {
            audio_controll.notifi();
            Main_controll.Live?.NotEnoughHP();
            return;
        }
        if (FreeSeat(fixture) is not { } first)
            return;
        if (fixture == HomeFixture.Kitchen && HasDish)
            return;
        if (fixture == HomeFixture.Table && !HasDish)
            return;
        audio_controll.Increase_bell_1();
        if (fixture == HomeFixture.Tv)
            TvOn();
        var seat = fixture == HomeFixture.Tv ? RandomFreeSeat(fixture) : first;
        seats[fixture][seat] = figure;
        Node.Add(new Node($"Use_{fixture.Name}_{seat}").ControlledBy(new FurnitureUse(this, fixture, seat, figure)));
        if (fixture == HomeFixture.Table)
            Run(Eat());
        SetFalseIDOLHOMEBtns();
    }

    /// <summary>
    /// Whom a member not yet close to the others would disturb: a room-mate of a bedroom that is not hers, or
    /// whoever is busy at one of the bathroom's other fixtures.
    /// </summary>
    (Idol, FeedbackKind)? Stranger(HomeFixture fixture, Idol idol)
    {
        if (idol.Friendship >= FriendsShareAt)
            return null;
        if (fixture.IsBedroom)
        {
            var mates = Groups.Current.RoomMates(Group.Bedrooms[fixture.Room - HomeRoomIndex.Bedroom1]);
            return mates.Length == 0 || mates.Contains(idol) ? null : (Rng.Pick(mates), FeedbackKind.RoomMate);
        }
        if (!fixture.IsBathroom)
            return null;
        (HomeFixture Fixture, FeedbackKind Kind)[] bathroom =
        [
            (HomeFixture.Wash, FeedbackKind.Wash),
            (HomeFixture.Toilet, FeedbackKind.Toilet),
            (HomeFixture.Tub, FeedbackKind.Bath),
        ];
        var busy = bathroom
            .Where(other => other.Fixture != fixture && seats[other.Fixture][0] is { IsDestroyed: false })
            .Select(other => (seats[other.Fixture][0]!.Idol, other.Kind))
            .ToArray();
        return busy.Length == 0 ? null : busy[Rng.Range(0, busy.Length)];
    }

    int RandomFreeSeat(HomeFixture fixture)
    {
        var free = Enumerable.Range(0, fixture.Spots.Length).Where(seat => IsFree(fixture, seat)).ToArray();
        return free[Rng.Range(0, free.Length)];
    }

    /// <summary>The end of a use: the seat is free, the kitchen leaves a dish, the TV goes off when nobody watches.</summary>
    internal void Release(HomeFixture fixture, int seat)
    {
        seats[fixture][seat] = null;
        if (fixture == HomeFixture.Kitchen)
            SetFoodImg();
        if (fixture == HomeFixture.Tv && Enumerable.Range(0, fixture.Spots.Length).All(s => IsFree(fixture, s)))
            TvOff();
    }

    void SetFoodImg()
    {
        dish = 1 + 3 * Rng.Range(0, Dishes);
        dishStage = 0;
        ShowDish();
    }

    /// <summary>The dish goes in three bites over the diner's use, and is gone when she is done.</summary>
    IEnumerable<Wait> Eat()
    {
        if (dish == null)
            yield break;
        for (dishStage = 0; dishStage < 3; dishStage++)
        {
            ShowDish();
            yield return Wait.Seconds(ActTime / 3);
        }
        dish = null;
        ShowDish();
    }
}
