using Lumenara.Game.Shows;

namespace Lumenara.Game.Schedule;

// The board while its weeks are played: the scene's window, the running totals and the members' HP.
public sealed partial class schedule_controll
{
    /// <summary>What a job scene fills, around the middle of the screen.</summary>
    public static readonly Vector2 SceneSize = new(1920, 2400);

    const float StripGap = 14;
    const float StripEdge = 936;

    readonly WeekSlot[] runningSlots = WeekSlot.Strip();
    readonly List<HpThumbnail> thumbnails = [];
    Node runningPanel = null!;
    Node top_panel = null!;
    Node sub_panel = null!;
    Node black_panel = null!;
    Node street = null!;
    Node hall = null!;
    Node member_list = null!;
    Node auto_icon = null!;
    Label jobTitle = null!;
    Image jobIcon = null!;

    /// <summary>Holds the running scene and the bubbles that its fans release.</summary>
    public Node sche_mask_panel { get; private set; } = null!;

    /// <summary>Holds the outcome's banner and confetti.</summary>
    public Node RESULT_folder { get; private set; } = null!;

    /// <summary>Hidden until the award ceremony offers to skip its nominees.</summary>
    public Node skip_btn { get; private set; } = null!;

    /// <summary>Shows who works this week and starts their HP drain afresh.</summary>
    public void SetIdolThumnails()
    {
        member_list.DestroyChildren();
        thumbnails.Clear();
        thumbnails.AddRange(Workers.Select((idol, i) => member_list.Add(new HpThumbnail(idol).At(-828 + 184 * i, 0))));
        thumbnails.ForEach(ShowHp);
        for (var slot = 0; slot < Weeks; slot++)
            runningSlots[slot].Highlight(slot == Slot);
        jobTitle.Text = booked[Slot]?.Offer.Title ?? "";
        jobIcon.Active = booked[Slot] != null;
        if (booked[Slot] is { } card)
            jobIcon.Show(card.Offer.Job.Icon);
        CancelInvokeHP();
        After(JobRules.HpDrainInterval, HPBarSetting);
    }

    /// <summary>One tick of the drain, which schedules the next: every direct call starts a chain of its own.</summary>
    public void HPBarSetting()
    {
        foreach (var thumbnail in thumbnails)
        {
            var place = PlaceOf(thumbnail.Idol);
            if (Idol_HP[place] > 0)
                Idol_HP[place] -= JobRules.HpDrain;
            ShowHp(thumbnail);
            if (Idol_HP[place] <= 0)
                JobScene.Live?.ShowExhausted(thumbnail.Idol);
        }
        After(JobRules.HpDrainInterval, HPBarSetting);
    }

    public void CancelInvokeHP() => Cancel(HPBarSetting);

    public static void award_skip() => Stage.Find<pre_award>()?.SkipCheering();

    /// <summary>Puts out everything around the scene, for the award ceremony, which arrives by the street.</summary>
    internal void Darken()
    {
        (black_panel.Active, top_panel.Active, sub_panel.Active) = (true, false, false);
        (street.Active, hall.Active) = (true, false);
    }

    /// <summary>The ceremony leaves the red carpet's night street for the hall.</summary>
    internal void EnterHall() => (street.Active, hall.Active) = (false, true);

    static void ShowHp(HpThumbnail thumbnail) =>
        thumbnail.Show(HpOf(thumbnail.Idol), Idol_HPMax[PlaceOf(thumbnail.Idol)]);

    Node RunningPanel() =>
        new Node("running_panel").With(
            Kit.Backdrop(Palette.Violet),
            black_panel = new Box(Palette.Night)
                .Named("ShutterBg")
                .Sized(Stage.Size)
                .Hidden()
                .With(
                    // The dark above and below the ceremony: the night street by the carpet, then the hall's rig and audience.
                    street = Surround("street"),
                    hall = Surround("gallery").Hidden()
                ),
            sche_mask_panel = new Mask().Named("sche_mask_panel").Sized(SceneSize),
            top_panel = TopPanel(),
            sub_panel = new Node("sub_panel").With(
                new Plate(Palette.Turquoise, 0, 8).Sized(1960, 540).At(0, -1470),
                new income_controll().Build().At(0, -1320),
                Kit.Panel(1880, 256).At(0, -1556),
                member_list = new Node("member_list").At(0, -1550)
            ),
            RESULT_folder = new Node("RESULT_folder").At(-65, 120),
            skip_btn = Kit.Button(Text.Of(Screens.Schedule.Skip), award_skip, Palette.Turquoise)
                .Named("skip_btn")
                .At(700, -1330)
                .Hidden()
        );

    static Node Surround(string name) =>
        new Node(name).With(
            new Image($"awards/{name}-top").At(0, SceneSize.Y / 2 + 180),
            new Image($"awards/{name}-bottom").At(0, -SceneSize.Y / 2 - 240)
        );

    Node TopPanel() =>
        new Node("top_panel")
            .With(
                new Plate(Palette.Sun, 0, 8).Sized(1960, 540).At(0, 1470),
                Kit.Panel(542, 316).At(-665, 1366),
                WeekSlot
                    .StripText(Kit.Body(Groups.Current.Name, 482, 48))
                    .Verbatim()
                    .Colored(Palette.Mauve)
                    .LeftAt(-906, 1466),
                jobIcon = Kit.Icon(null, 120).Named("job_icon").At(-840, 1330),
                jobTitle = WeekSlot.StripText(Kit.Paragraph("", 350, 228, 56)).Named("job_title").LeftAt(-774, 1326),
                auto_icon = Kit.Icon(Art.Load("schedule/automation"), 90).Named("auto_icon").At(-428, 1496).Spinning(60)
            )
            .With(runningSlots.Select((slot, i) => slot.At(StripX(i), 1366)));

    // The weeks line up against the screen's right edge, beside the panel that names the running job.
    static float StripX(int week) =>
        StripEdge - WeekSlot.StripWidth / 2 - (Weeks - 1 - week) * (WeekSlot.StripWidth + StripGap);
}
