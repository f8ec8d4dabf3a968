/*
 * Shows the company's name, level, totals and history, and lets the player rename the company or
 * clear the history. Build lays out the tab and stores the nodes that Refresh fills, so it has to
 * run before the first Refresh. Refresh rebuilds the facts from the current figures and hands the
 * history list its lines with a function that draws one of them. Positions count from the centre,
 * with y growing upwards.
 */
namespace Lumenara.Game.Management;

/// <summary>The management screen's company tab: its level, totals and history.</summary>
public sealed class manage_company : ManageTab
{
    /// <summary>
    /// Counts the lines besides the founding one: a history of 200 lines shows 51 and leaves out
    /// 149. Taking the newest from the end relies on the lines being stored oldest first.
    /// </summary>
    const int NewestLines = 50;

    // The facts' heading stands under the name card, the history's under the facts.
    const float FactsTop = 270;
    const float HistoryHeadingY = -340;
    /// <summary>
    /// The list's upper edge. At places a node by its centre, so Build subtracts half the height:
    /// -420 - 510 = -930.
    /// </summary>
    const float HistoryTop = -420;
    const float HistoryHeight = 1020;
    /// <summary>
    /// Has to match the height of the card in History_img, as both the list and the note reckon
    /// with it.
    /// </summary>
    const float LineHeight = 150;
    const float LineGap = 14;

    Node facts = null!;
    LazyList history_scroll = null!;
    Node historyNote = null!;

    /// <summary>The founding line and the newest of the others.</summary>
    static HistoryLine[] ShownLines =>
        History.Lines is var lines ? [.. lines.Take(1), .. lines.Skip(1).TakeLast(NewestLines)] : [];

    public override void Refresh()
    {
        // The old cards go first, or each Refresh would lay another header and totals over them.
        facts.DestroyChildren();
        facts.With(Header(), Totals());
        // Each read of ShownLines builds a new array; reading it once keeps the list and the
        // note's count in step.
        var lines = ShownLines;
        history_scroll.Show(lines, History_img);
        // The note gets the same measures as the list, so that it can follow the room the lines
        // take: three lines fill 3 * 150 + 2 * 14 = 478 of 1020.
        WellNote.Show(
            historyNote,
            HistoryTop,
            HistoryHeight,
            lines.Length,
            LineHeight,
            LineGap,
            Text.Of(Screens.Company.HistoryToCome),
            LinesToCome
        );
    }

    public static void ChangeCompanyName_Panel_3() => RenameWindow.ForCompany();

    public static void ReallyDestroyHistory() => ReallyExpulsion.Ask(Confirmation.ClearHistory());

    internal Node Build()
    {
        // The heading and the clear button take the width of their words ("Limpar histórico"), and the note between
        // them the rest, with a second line where it needs one.
        const float Edge = 820;
        // Half the width is added to the left edge because At takes the centre: a heading 340 wide
        // stands at 170 - 820 = -650.
        var factsHeading = Kit.Heading(Text.Row(Rows.CompanyFacts), width: 340).GrownToWords(620);
        var heading = Kit.Heading(Text.Row(Rows.History), width: 340).GrownToWords(480);
        var clear = Text.Row(Rows.ClearHistory);
        // The upper limit keeps room for the note. With heading and button both 480 wide, the note
        // starts at -310 and is 620 wide, leaving gaps of 30 on either side.
        var clearWidth = Math.Clamp(KitButton.WidthFor(clear, 120), 400, 480);
        var noteLeft = heading.Width - Edge + 30;
        return new Node("company_P")
            .ControlledBy(this)
            .With(
                facts = new Node(),
                factsHeading.At(factsHeading.Width / 2 - Edge, FactsTop),
                heading.At(heading.Width / 2 - Edge, HistoryHeadingY),
                Kit.Small(Text.Row(Rows.HistoryNote), Edge - clearWidth - 30 - noteLeft)
                    .SecondLineBelowReadable(124)
                    .LeftAt(noteLeft, HistoryHeadingY),
                Kit.Button(clear, ReallyDestroyHistory, Palette.Cherry, clearWidth, 120)
                    .At(Edge - clearWidth / 2, HistoryHeadingY + 4),
                history_scroll = Kit.LazyList(1648, HistoryHeight, 1540, LineHeight, LineGap)
                    .At(0, HistoryTop - HistoryHeight / 2),
                historyNote = new Node("history_note")
            );
    }

    /// <summary>The kinds of lines to come, for the note below a young history.</summary>
    static Node LinesToCome() =>
        new Node().With(
            Kit.Icon(Icons.Glow, 520).Tinted(Palette.White),
            Kit.Icon(Icons.Book, 250).Rotated(-6),
            Kit.Icon(Icons.Album, 170).Rotated(-14).At(-340, -30),
            Kit.Icon(Icons.Concert, 170).Rotated(12).At(340, -30),
            Kit.Icon(Icons.Crown, 130).Rotated(8).At(200, 140),
            Kit.Icon(Icons.Sparkle, 80).Tinted(Palette.Sun).At(-210, 140)
        );

    /// <summary>
    /// The level tag, 300 wide and centred at -230, has its left edge at -380, in line with the
    /// name.
    /// </summary>
    static Node Header() =>
        Kit.Card(1648, 420)
            .At(0, 555)
            .With(
                Kit.Portrait(380, 380, Palette.Ice).At(-614, 0).With(Kit.Icon(Icons.Building, 310)),
                Kit.Small(Text.Row(Rows.CompanyName), 800).LeftAt(-380, 146),
                Kit.Name(Company.Name, 980).Font(92).Named("CompanyName_t").LeftAt(-380, 56),
                Kit.IconButton(Icons.Edit, ChangeCompanyName_Panel_3, Palette.Turquoise, 130).At(720, 100),
                Kit.Tag($"{Text.Row(Rows.Level)} {Numbers.Grouped(Company.Level)}", Palette.Sun, 300).At(-230, -110),
                Kit.Small(Text.Row(Rows.Experience), 330).RightAt(280, -110),
                Kit.Bar(Palette.Violet, 480, 64, Company.Experience / Company.ExperiencePerLevel)
                    .At(545, -110)
                    .With(Kit.Outlined($"{Numbers.Format(Company.Experience)}/{Company.ExperiencePerLevel}", 420, 48))
            );

    static Node Totals()
    {
        // Caps only the figure shown, at eighteen digits. The word for copies is looked up with
        // the same capped number, so the two agree.
        var sales = Math.Min(Company.RecordsSold, 999_999_999_999_999_999);
        return new Node()
            .At(0, -25)
            .With(
                Grid.Column(6)
                    .With(
                        Kit.Row(
                            Text.Row(Rows.OperatingPeriod),
                            HistoryText.Date(Calendar.OperatingYear, Calendar.OperatingMonth),
                            1648,
                            Icons.Calendar
                        ),
                        Kit.Row(Text.Row(Rows.GroupCount), $"{Groups.Count}", 1648, Icons.Mixed),
                        Kit.Row(Text.Row(Rows.Profit), Amounts.CompanyProfit(Company.TotalProfit), 1648, Icons.Money),
                        Kit.Row(
                            Text.Row(Rows.AlbumSales),
                            Numbers.Grouped(sales) + Text.Row(Rows.Copies, sales),
                            1648,
                            Icons.Disc
                        )
                    )
            );
    }

    /// <summary>
    /// The sentence is put together when the list asks for the line. Its paragraph runs from -605
    /// to 745, clear of the icon, which ends at -635.
    /// </summary>
    static Node History_img(HistoryLine line) =>
        Kit.Card(1540, 150)
            .With(
                Kit.Icon(HistoryText.Icon(line.Kind), 110).At(-690, 0),
                Kit.Paragraph(HistoryText.Sentence(line), 1350, 130, 50).Verbatim().Aligned(Align.Start).At(70, 0)
            );
}
