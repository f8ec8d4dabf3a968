namespace Lumenara.Game.Concerts;

public sealed partial class concert_controll
{
    const float RowWidth = 1720;

    static readonly SKColor FairPriceColor = new(3, 168, 183);

    VenueCard[] venueCards = [];
    HallPoster poster = null!;
    Label posterTitle = null!;
    Captioned budget_price_text = null!;
    Label real_ticket_price_text = null!;
    Label ratio_text = null!;
    Label ratio_text_2 = null!;
    Node good_icon = null!;

    /// <summary>The hall over the line-up before a venue is chosen.</summary>
    const int FirstHall = 6;

    /// <summary>
    /// Paints the hall that the planning window shows first, full width, and those of the venue cards on the painting
    /// thread: while the main screen stands idle, rather than in the window's first frame, or in the frame of a fling
    /// across the venues that brings in three or four cards at once.
    /// </summary>
    public static void PaintAhead()
    {
        DrawingAhead.Paint(Poster());
        VenueCard.PaintAhead();
    }

    static HallPoster Poster() => new(RowWidth, 240, focus: 620) { Hall = FirstHall };

    /// <summary>The hall's middle, its top kept under the window's title and its foot clear of the line-up's abilities.</summary>
    const float PosterY = 1100;

    Node PlanningPanel()
    {
        venueCards = [.. Venue.All.Select(venue => new VenueCard(venue, () => SelectVenue(venue)))];
        return Kit.Window(Text.Row(Rows.ConcertTab), btn_exit, 1860, 3020, -130)
            .Named("panel_1")
            .With(
                poster = Poster().At(0, PosterY),
                posterTitle = Kit.Title(Groups.Current.Name, 1100).Verbatim().At(0, PosterY),
                buff_icon_controll().At(-780, PosterY - 64),
                Kit.RoundButton(Icons.Help, InstantHelp, Palette.Sky).At(-820, 1340),
                new Concert(ticket_price_controll).Build(),
                budget_price_text = Kit.Row(Text.Row(Rows.Budget), "-", 1000, Icons.Money).Named("budget").At(360, 587),
                PriceRow().At(0, -78),
                RatioRow().At(0, -280),
                Kit.Heading(Text.Row(Rows.ChooseVenue), Palette.Pink, 680).At(-520, -456),
                Kit.Strip(RowWidth, 820).Show(venueCards).Named("venues").At(0, -930),
                Kit.Paragraph(Text.Of(Screens.Concerts.UnlockHint), 1020, 160, 52)
                    .Colored(Palette.Mauve)
                    .At(-330, -1456),
                Kit.PrimaryButton(Text.Row(Rows.Go), btn_next_go, 580).At(560, -1456)
            );
    }

    // The coarse and fine steps are one family, the coarse ones outside, with air between them.
    Node PriceRow() =>
        SettingRow(Rows.TicketPrice, Icons.Ticket, 300)
            .With(
                Kit.Button("-" + Text.Of(Screens.Concerts.BigStep), btn_minus2, Palette.Turquoise, 184).At(-312, 0),
                Kit.IconButton(Icons.Minus, btn_minus, size: 140).At(-140, 0),
                Kit.Patch(540, 130).At(236, 0),
                real_ticket_price_text = Kit.Body("-", 400, 76).Named("real_ticket_price_text").At(236, 0),
                good_icon = Kit.Icon(Icons.Heart, 90).Named("good_icon").At(10, 0).Pulsing(0.15f).Hidden(),
                Kit.IconButton(Icons.Plus, btn_plus, size: 140).At(604, 0),
                Kit.Button("+" + Text.Of(Screens.Concerts.BigStep), btn_plus2, Palette.Turquoise, 184).At(774, 0)
            );

    Node RatioRow() =>
        SettingRow(Rows.PaySplit, Icons.Chart, 450)
            .With(
                Kit.IconButton(Icons.Left, btn_ratio_mi, size: 140).At(-168, 0),
                Kit.Patch(640, 150).At(236, 0),
                Kit.Small(Text.Of(Screens.Concerts.Members), 280).At(86, 42),
                Kit.Small(Text.Of(Screens.Concerts.Company), 280).At(386, 42),
                ratio_text = Kit.Body("", 200, 76).Named("ratio_text").At(86, -26),
                Kit.Body(":", 60, 76).At(236, -20),
                ratio_text_2 = Kit.Body("", 200, 76).Named("ratio_text_2").At(386, -26),
                Kit.IconButton(Icons.Right, btn_ratio_pl, size: 140).At(622, 0)
            );

    /// <param name="nameWidth">What the row's controls leave its name: the split's stand further right than the price's.</param>
    static Node SettingRow(int row, Sprite icon, float nameWidth) =>
        Kit.Card(RowWidth + 20, 180)
            .With(Kit.Icon(icon, 110).At(-790, 0), Kit.Body(Text.Row(row), nameWidth, 60).LeftAt(-720, 0));
}
