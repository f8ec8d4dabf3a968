using Lumenara.Game.Talk;

namespace Lumenara.Game.Concerts;

public sealed partial class concert_controll
{
    /// <summary>The fans' bubbles stand one at a time between the tour's title and the members' heads.</summary>
    readonly talk_box_controll talk_box = new() { OneAtATime = true };

    const float TalkLane = 440;

    LiveStage stage = null!;
    Bar sepc_fill = null!;
    Label con_time_text = null!;
    Label spectator_text_T = null!;
    Label ticket_price2_text_T = null!;
    Label income_text_T = null!;
    Label exp_text_T = null!;
    Label love_gem_text_T = null!;

    /// <summary>Lies over the stage for a few seconds when the last seat is taken.</summary>
    [Template("concert/prefab/con_sold_out")]
    static Node SoldOutBanner() =>
        new Node()
            .At(0, 760)
            .With(
                Effects.Halo(1300),
                new Node()
                    .Rotated(5)
                    .With(
                        new Image("concert/sold-out"),
                        Kit.Outlined(Text.Of(Screens.Concerts.SoldOut), 900, 170).At(-90, 0)
                    )
                    .PoppingIn()
            )
            .ControlledBy(new real_destory());

    Node LivePanel()
    {
        avenu_check = ConcertPlan.VenueNumber;
        return new Node("MAIN_PANEL_2").With(
            Kit.Cover(),
            stage = new LiveStage(Venue.Of(avenu_check) ?? Venue.All[0]),
            new Node("talk_box").At(0, TalkLane - talk_box_talk_controll.BubbleY).ControlledBy(talk_box),
            AttendanceBar().At(0, 1440),
            buff_icon_controll().At(-860, 1270),
            new auto_controll().Build().At(800, 1230),
            Totals().At(0, -1610)
        );
    }

    const float AttendanceWidth = 1020;
    const float AttendanceHeight = 84;

    /// <summary>The count stands on the bar's straight part, clear of its round ends, where its digits read whole.</summary>
    const float AttendanceTextWidth = AttendanceWidth - AttendanceHeight - 24;

    Node AttendanceBar() =>
        new Node().With(
            Kit.Panel(1440, 140).Named("attendance").At(-200, 0),
            Kit.Icon(Icons.Fans, 170).At(-860, 4),
            Kit.Body(Text.Row(Rows.Spectators), 230, 52).At(-660, 0),
            sepc_fill = Kit.Bar(Palette.Pink, AttendanceWidth, AttendanceHeight).Named("sepc_fill").At(-24, 0),
            spectator_text_T = Kit.Outlined("", AttendanceTextWidth, 56).Named("spectator_text_T").At(-24, 0),
            Kit.Panel(380, 140).At(740, 0),
            Kit.Icon(Icons.Clock, 110).At(622, 0),
            con_time_text = Kit.Body("", 230, 68).Named("con_time_text").At(796, 0)
        );

    Node Totals() =>
        Kit.Panel(1880, 170)
            .Named("totals")
            .With(
                Total(Rows.TicketPrice, Icons.Ticket, -920, 420, out ticket_price2_text_T),
                Total(Rows.Income, Icons.Money, -500, 640, out income_text_T).Named("income"),
                Total(Rows.Experience, Icons.Exp, 140, 400, out exp_text_T).Named("concert_exp"),
                Total(Rows.LoveGems, Icons.LoveGem, 540, 380, out love_gem_text_T).Named("concert_love_gem"),
                // A collected bubble flashes here, over its total.
                new Node("con_1").At(520, 110)
            );

    /// <summary>
    /// The total's word runs over its whole width, above the icon and the amount beside it, so that the longest words
    /// ("ค่าประสบการณ์", "Permata pink") and an income of three units keep a readable size.
    /// </summary>
    static Node Total(int row, Sprite icon, float left, float width, out Label value)
    {
        var edge = -width / 2;
        value = Kit.Body("", width - 110, 60).Named("value").LeftAt(edge + 100, -30);
        return new Node()
            .At(left + width / 2, 0)
            .With(
                Kit.Icon(icon, 84).At(edge + 48, -30),
                Kit.Small(Text.Row(row), width - 20).LeftAt(edge + 10, 46),
                value
            );
    }
}
