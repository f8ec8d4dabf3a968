/*
 * Builds the schedule screen's node tree and fills the parts that depend on the group. Build puts
 * the booking panel and the hidden running panel under one root and keeps the nodes that the
 * booking logic later works on: the week slots, the group plate, the tabs and the two card lists.
 * ShowGroup and AddOffersNote add to that tree, so they can run only after it is built, and the
 * note also needs its list's cards in place.
 */
using Lumenara.Game.Shows;

namespace Lumenara.Game.Schedule;

public sealed partial class schedule_controll
{
    const float WellPadding = 26;
    const float CardGap = 24;
    /// <summary>
    /// With less free height than this the note is left out; from here up to 560 it is words alone,
    /// and from 560 it has pictures too.
    /// </summary>
    const float LeastNoteRoom = 240;

    /// <summary>
    /// Index i here is the same week as index i of booked and of runningSlots.
    /// </summary>
    readonly WeekSlot[] bookingSlots = WeekSlot.Month();
    Node bookingPanel = null!;
    Node groupPlate = null!;
    Tabs tabs = null!;
    ScrollList panel_group = null!;
    ScrollList panel_solo = null!;

    /// <summary>
    /// The running panel starts hidden, and IsRunning reads its Active flag, so the screen opens in
    /// its booking state.
    /// </summary>
    [Template("Prefab/SCHEDULE")]
    Node Build() => new Node().With(bookingPanel = BookingPanel(), runningPanel = RunningPanel().Hidden());

    /// <summary>
    /// Sets the plate, tab and list fields, which are null until this has run. The week slots are
    /// 340 wide and stand 360 apart, from -402 for the first to 678 for the fourth, which leaves 20
    /// between neighbours.
    /// </summary>
    Node BookingPanel()
    {
        var window = Kit.Window(text_controll.schedule_text, btn_exit, 1860, 3060, y: -130);
        window.CloseButton.Name = "btn_sche_exit";
        return window
            .With(
                Kit.RoundButton(Icons.Help, InstantHelp, Palette.Sky).Named("btn_sche_i").At(-850, 1360),
                groupPlate = Kit.Card(1720, 220).At(0, 1120),
                MonthLeaf(Groups.Current).At(-738, 700),
                tabs = Kit.Tabs(
                    Kit.Tab(Text.Row(Rows.GroupJobsTab), btn_group_controll, 800).Named("btn_group").At(-421, 299),
                    Kit.Tab(Text.Row(Rows.SoloJobsTab), btn_solo_controll, 800).Named("btn_solo").At(421, 299)
                ),
                panel_group = Kit.List(1760, 1534).Named("Group_list").At(0, -553),
                panel_solo = Kit.List(1760, 1534).Named("Solo_list").At(0, -553),
                Kit.SecondaryButton(Text.Of(Screens.Schedule.Undo), undo, 520)
                    .WithIcon(Icons.Undo)
                    .Named("Button_undo")
                    .At(-569, -1462),
                Kit.PrimaryButton(Text.Row(Rows.Go), btn_go, 520).Named("btn_go").At(569, -1462),
                Kit.Paragraph(Text.Of(Screens.Schedule.Hint), 560, 170, 48).Colored(Palette.Mauve).At(0, -1462)
            )
            .With(bookingSlots.Select((slot, i) => slot.At(-402 + 360 * i, 700)));
    }

    /// <summary>
    /// The trophy marks the one month in which BoardRow may draw the award row.
    /// </summary>
    static Node MonthLeaf(Group group) =>
        new Node().With(
            new Image("schedule/calendar-leaf"),
            Kit.Outlined(Text.Of($"schedule.month.{group.Month}"), 200, 60).At(0, 152),
            Kit.Body(group.Month.ToString(), 200, 150).At(0, 10),
            group.Month == Awards.Month
                ? Kit.Icon(Icons.Trophy, 150).Named("trophy_iocn").At(0, -160).Pulsing()
                : Kit.Icon(Icons.Gigs, 140).At(0, -160)
        );

    /// <summary>
    /// A small board leaves most of its well bare: a soft slot below the cards tells that more fans bring more and
    /// bigger offers, so the space reads as room to grow.
    /// </summary>
    static void AddOffersNote(ScrollList list)
    {
        var cards = list.Items.Children.ToList();
        // A list 1534 high has 1482 left inside its padding; two cards 300 high would take 648 of
        // that with their gaps and leave a room of 834.
        var room = list.Height - 2 * WellPadding - cards.Sum(card => card.Height + CardGap);
        // An empty list has to leave here, since Max below throws when there are no cards.
        if (cards.Count == 0 || room < LeastNoteRoom)
            return;
        var (width, pictured) = (cards.Max(card => card.Width), room >= 560);
        Sprite[] jobs = [Icons.Microphone, Icons.Camera, Icons.Tv];
        // Offsets count from the middle of the patch: a room of 834 puts the pictures at 227 and
        // the words at -247, while words without pictures sit at 0.
        list.Items.Add(
            Kit.Patch(width, room, Palette.Biscuit)
                .Named("more_offers")
                .With(
                    pictured
                        ? new Node()
                            .At(0, room / 2 - 190)
                            .With(jobs.Select((job, i) => Kit.Icon(job, 220).Rotated(12 * i - 12).At(290 * i - 290, 0)))
                            .With(Kit.Icon(Icons.Sparkle, 90).Tinted(Palette.Sun).At(470, 80))
                        : null,
                    Kit.Paragraph(Text.Of(Screens.Schedule.MoreOffers), width - 240, 170, 56)
                        .Colored(Palette.Mauve)
                        .At(0, pictured ? 130 - room / 2 + 40 : 0)
                )
        );
    }

    /// <summary>
    /// Adds to the plate without emptying it, so it is meant to run once for each screen. Passion
    /// loses its fraction: 87.9 reads 87.
    /// </summary>
    void ShowGroup(Group group)
    {
        var buffs = Buffs.AtWork.Where(Buffs.Has);
        groupPlate
            .With(
                Kit.GradeBadge(FanTier.Rank(test_tatal_rank).ToString(), 190).At(-740, 0),
                Kit.Name(group.Name, 1000).LeftAt(-620, 48),
                Kit.Amount(
                        Icons.Fans,
                        Text.Of(Screens.Schedule.FanAverage, Amounts.Units(test_tatal_rank, Amounts.ThreeUnits)),
                        580
                    )
                    .At(-330, -48),
                // Wide enough for "Passion 100" at full size, and clear of the first buff badge.
                Kit.Amount(Icons.Passion, Text.Of(Screens.Schedule.Passion, (int)sche_average_passion), 450)
                    .At(195, -48)
            )
            .With(
                buffs.Select((buff, i) => Kit.Icon(Icons.Badge(buff), 136).Named($"buff_icon_{i}").At(490 + 140 * i, 0))
            );
    }
}
