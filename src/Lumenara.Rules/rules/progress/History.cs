namespace Lumenara.Game.Rules;

/// <summary>What a line of the history records, numbered as the log stores it.</summary>
public enum HistoryKind
{
    CompanyFounded,
    GroupFounded,
    Album,
    GroupDisbanded,
    Sold100Thousand,
    SoldMillion,
    Sold10Million,
    Concert,
    EndingTitle,
    Drama,

    /// <summary>Never stored: a damaged line, which is shown as it stands.</summary>
    Unreadable = -1,
}

/// <summary>The founding line has the real year and month; every later one has the company's operating period.</summary>
public sealed record HistoryLine(int Year, int Month, string Content, HistoryKind Kind);

/// <summary>The company's milestones, saved as one text of lines "year,month:text=code".</summary>
[SavedKeys]
public static class History
{
    internal static readonly Key<string> Saved = Key.Text("CompanyHistory_st").SavedAs(".");
    const string NeverWritten = ".";

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<HistoryLine> Lines =>
        [
            .. Stored
                .Split('\n')
                .Where(line => line is not (NeverWritten or ""))
                .Select(line => Parse(line) ?? new(0, 0, line, HistoryKind.Unreadable)),
        ];

    static string Stored => Saved.Get(NeverWritten);

    /// <summary>True when a name holds none of the characters that the log and the keys are split at.</summary>
    public static bool CanHold(string name) => name.IndexOfAny(['/', '_', '=', ':', ',']) < 0;

    /// <summary>Writes the founding line, unless there is a history already.</summary>
    public static void Begin(string companyName, DateTime today)
    {
        if (!Saved.IsStored)
            Saved.Value = Line(today.Year, today.Month, companyName, HistoryKind.CompanyFounded);
    }

    public static void Add(HistoryKind kind, string text) =>
        Saved.Value = Stored + "\n" + Line(Calendar.OperatingYear, Calendar.OperatingMonth, text, kind);

    /// <summary>A finished album or drama, with its number among the group's own.</summary>
    public static void AddProduction(
        HistoryKind kind,
        Group group,
        int number,
        string title,
        string concept,
        string subConcept
    ) => Add(kind, $"{group.Name}/{number}/<{title}>[{concept},{subConcept}]");

    /// <summary>One of the three sales milestones.</summary>
    public static void AddSales(HistoryKind kind, Group group, string title, string concept, string subConcept) =>
        Add(kind, $"{group.Name} <{title}>[{concept},{subConcept}]");

    public static void AddConcert(Group group, int number) => Add(HistoryKind.Concert, $"{group.Name}  {number}");

    public static void AddEndingTitle(Group group, int title) => Add(HistoryKind.EndingTitle, $"{group.Name}/{title}");

    /// <summary>Keeps only the founding line.</summary>
    public static void Clear() => Saved.Value = Stored.Split('\n')[0];

    static string Line(int year, int month, string text, HistoryKind kind) =>
        $"{year},{month}:{text.ReplaceLineEndings(" ")}={(int)kind}";

    static HistoryLine? Parse(string line)
    {
        var (comma, colon, equals) = (line.IndexOf(','), line.IndexOf(':'), line.LastIndexOf('='));
        if (comma < 0 || colon < comma || equals < colon)
            return null;
        var kind = (HistoryKind)Numbers.ParseInt(line[(equals + 1)..], -1);
        return kind >= 0 && Enum.IsDefined(kind)
            ? new HistoryLine(
                Numbers.ParseInt(line[..comma]),
                Numbers.ParseInt(line[(comma + 1)..colon]),
                line[(colon + 1)..equals],
                kind
            )
            : null;
    }
}
