/*
 * Builds the sentence, date and icon for an entry of the company history, whose content string is
 * laid out according to its kind. Sentence puts the date in front, then lets Body join separate
 * text rows or Whole fill one complete template, depending on the language. Both split the content
 * at slashes and return it unchanged when its parts do not fit the kind.
 */
namespace Lumenara.Game.Management;

/// <summary>Turns a line of the company history into a sentence of the current language.</summary>
public static class HistoryText
{
    /// <summary>
    /// Read afresh on each use, so it follows a change of language. Besides the date it decides the
    /// word order in Sold and Ended.
    /// </summary>
    static bool YearFirst => Language.CountsInMyriads;

    public static string Date(int year, int month) =>
        Text.Assembled(
            () =>
            {
                // Each number runs straight into its word, so a blank between them has to come
                // from the text row.
                var (years, months) = (year + Text.Row(Rows.Year), month + Text.Row(Rows.Month));
                return YearFirst ? $"{years} {months}" : $"{months} {years}";
            },
            Rows.YearMonthDate,
            year,
            month
        );

    /// <summary>
    /// Albums and the three sales kinds share the last arm, as does a kind not named here.
    /// </summary>
    public static Sprite? Icon(HistoryKind kind) =>
        kind switch
        {
            HistoryKind.CompanyFounded => Icons.Building,
            HistoryKind.GroupFounded => Icons.Star,
            HistoryKind.GroupDisbanded => Icons.StarEmpty,
            HistoryKind.Concert => Icons.Concert,
            HistoryKind.EndingTitle => Icons.Crown,
            HistoryKind.Drama => Icons.Camera,
            _ => Icons.Album,
        };

    /// <summary>
    /// An unreadable line is shown as it stands, without a date, because its content is not in a
    /// known layout.
    /// </summary>
    public static string Sentence(HistoryLine line) =>
        line.Kind == HistoryKind.Unreadable
            ? line.Content
            : $"{Date(line.Year, line.Month)}  :  {(Language.JoinsPieces ? Body(line.Kind, line.Content) : Whole(line.Kind, line.Content))}";

    /// <summary>The sentence of a language that does not put it together from pieces.</summary>
    static string Whole(HistoryKind kind, string text) =>
        (kind, text.Split('/', 3)) switch
        {
            (HistoryKind.CompanyFounded, _) => Text.Of(Screens.Company.HistoryCompany, text),
            (HistoryKind.GroupFounded, _) => Text.Of(Screens.Company.HistoryGroup, text),
            (HistoryKind.GroupDisbanded, _) => Text.Of(Screens.Company.HistoryDisbanded, text),
            (HistoryKind.Sold100Thousand, _) => Text.Of(Screens.Company.HistorySold, text, "100K"),
            (HistoryKind.SoldMillion, _) => Text.Of(Screens.Company.HistorySold, text, "1,000K"),
            (HistoryKind.Sold10Million, _) => Text.Of(Screens.Company.HistorySold, text, "10,000K"),
            (HistoryKind.Concert, _) => Concert(text),
            (HistoryKind.Album, [var group, var number, var title]) => Text.Of(
                Screens.Company.HistoryAlbum,
                group,
                number,
                title
            ),
            (HistoryKind.Drama, [var group, var number, var title]) => Text.Of(
                Screens.Company.HistoryFilm,
                group,
                number,
                title
            ),
            (HistoryKind.EndingTitle, [var group, var rank]) => Text.Of(
                Screens.Company.HistoryEnded,
                group,
                Group.TitleName(Numbers.ParseInt(rank))
            ),
            _ => text,
        };

    /// <summary>A concert line holds the group's name, two blanks and the count.</summary>
    static string Concert(string text)
    {
        // Cuts at the last blank because the name may contain blanks itself: "Blue Sky  23" gives
        // "Blue Sky" and "23", with TrimEnd dropping the other separating blank.
        var cut = text.LastIndexOf(' ');
        return cut < 0 ? text : Text.Of(Screens.Company.HistoryConcert, text[..cut].TrimEnd(), text[(cut + 1)..]);
    }

    /// <summary>
    /// The split stops at three parts, so a title may hold slashes: "A/2/x/y" gives "A", "2" and
    /// "x/y". An ending title needs exactly two parts. A concert's content ends in its count, so
    /// Ordinal can take the whole text: "Blue Sky  23" ends in 3 and gives "rd".
    /// </summary>
    static string Body(HistoryKind kind, string text) =>
        (kind, text.Split('/', 3)) switch
        {
            (HistoryKind.CompanyFounded, _) => $"{text} {Text.Row(Rows.CompanyWasFounded)}",
            (HistoryKind.GroupFounded, _) => text + Text.Row(Rows.GroupWasFormed),
            (HistoryKind.GroupDisbanded, _) => $"{text} {Text.Row(Rows.GroupDisbanded)}",
            (HistoryKind.Sold100Thousand, _) => Sold(text, "100K"),
            (HistoryKind.SoldMillion, _) => Sold(text, "1,000K"),
            (HistoryKind.Sold10Million, _) => Sold(text, "10,000K"),
            (HistoryKind.Concert, _) => $"{text} {Ordinal(text)} {Text.Row(Rows.ConcertWord)}",
            (HistoryKind.Album, [var group, var number, var title]) =>
                $"{Text.Of(Screens.Company.Album, group, number, Ordinal(number))}{title} {Text.Row(Rows.Released)}",
            (HistoryKind.Drama, [var group, var number, var title]) =>
                $"{Text.Of(Screens.Company.Film, group, number)}{title} {Text.Row(Rows.Released)}",
            (HistoryKind.EndingTitle, [var group, var rank]) => Ended(group, Group.TitleName(Numbers.ParseInt(rank))),
            _ => text,
        };

    /// <summary>
    /// The amount stands between the two rows where the year comes first, and closes the sentence
    /// elsewhere. It touches its neighbouring rows directly, so blanks there must be part of their
    /// texts.
    /// </summary>
    static string Sold(string album, string amount) =>
        YearFirst
            ? $"{album} {Text.Row(Rows.SalesPassed)}{amount}{Text.Row(Rows.SalesOf)}"
            : $"{album} {Text.Row(Rows.SalesPassed)}  {Text.Row(Rows.SalesOf)}{amount}";

    /// <summary>
    /// The title arrives as a name, since Body has already turned the stored rank into one. Only
    /// its place before or after the contract words changes.
    /// </summary>
    static string Ended(string group, string title) =>
        YearFirst
            ? $"{group} '{title}' {Text.Row(Rows.EndedContract)}"
            : $"{group} {Text.Row(Rows.EndedContract)} '{title}'";

    /// <summary>By the last digit alone.</summary>
    static string Ordinal(string number) =>
        number.LastOrDefault() switch
        {
            '1' => "st",
            '2' => "nd",
            '3' => "rd",
            _ => "th",
        };
}
