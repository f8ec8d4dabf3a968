namespace Lumenara.Driver;

/// <summary>
/// The layout findings that a folder's owner has still to mend, one a line in <c>tests/audit/known/FOLDER.txt</c>:
/// the audit prints them as known and passes. A listed finding that no longer occurs fails it, so that each list only
/// shrinks: whoever mends one deletes its line.
/// </summary>
static class KnownFindings
{
    /// <summary>The home scene is no template: its findings are the main screen's.</summary>
    public const string HomeScene = "HomeScene";

    static readonly Dictionary<string, string> FolderOfNamespace = new()
    {
        ["App"] = "app",
        ["Bridge"] = "bridge",
        ["Concerts"] = "concerts",
        ["Dressing"] = "wardrobe",
        ["Events"] = "events",
        ["Fandom"] = "fans",
        ["Figures"] = "figures",
        ["Incidents"] = "incidents",
        ["Main"] = "main",
        ["Management"] = "company",
        ["Online"] = "online",
        ["Places"] = "places",
        ["Production"] = "production",
        ["Questing"] = "quests",
        ["Saves"] = "saves",
        ["Schedule"] = "schedule",
        ["Shops"] = "shops",
        ["Shows"] = "shows",
        ["Storyline"] = "story",
        ["Survival"] = "survival_show",
        ["Talent"] = "talent",
        ["Talk"] = "talk",
        ["Toolkit"] = "toolkit",
        ["UI"] = "ui",
    };

    public static string Folder => Path.Combine(Checkout.Tests, "audit", "known");

    /// <summary>The source folder whose owner mends a template's findings.</summary>
    public static string FolderOf(string template)
    {
        if (template == HomeScene)
            return "main";
        var space = Templates.OwnerOf(template)?.Namespace?.Split('.') ?? [];
        return space.Length > 2 && FolderOfNamespace.TryGetValue(space[2], out var folder) ? folder : "other";
    }

    /// <summary>
    /// The findings that no list knows, and the listed ones that no longer occur although their language and template
    /// were audited.
    /// </summary>
    public static (List<LayoutFinding> Fresh, List<(LayoutFinding Finding, string Place)> Gone) Compare(
        IReadOnlyCollection<LayoutFinding> found,
        Dictionary<string, (LayoutFinding Finding, string Place)> known,
        IReadOnlyCollection<string> languages,
        IReadOnlySet<string> templates
    )
    {
        var seen = found.Select(finding => finding.Key).ToHashSet();
        var fresh = found.Where(finding => !known.ContainsKey(finding.Key)).DistinctBy(finding => finding.Key).ToList();
        var gone = known
            .Values.Where(entry =>
                languages.Contains(entry.Finding.Language)
                && templates.Contains(entry.Finding.Template)
                && !seen.Contains(entry.Finding.Key)
            )
            .OrderBy(entry => entry.Place, StringComparer.Ordinal)
            .ToList();
        return (fresh, gone);
    }

    /// <summary>The folder of a namespace's first part after the game's, such as "Shops".</summary>
    public static string? FolderOfSpace(string space) => FolderOfNamespace.GetValueOrDefault(space);

    /// <summary>Every listed finding, by its key, with the file and line that list it.</summary>
    public static Dictionary<string, (LayoutFinding Finding, string Place)> Read(string? folder = null)
    {
        folder ??= Folder;
        var known = new Dictionary<string, (LayoutFinding, string)>();
        if (!Directory.Exists(folder))
            return known;
        foreach (var file in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal))
        {
            var number = 0;
            foreach (var line in File.ReadLines(file))
            {
                number++;
                if (line.Trim() is "" or ['#', ..])
                    continue;
                var place = $"{Path.GetFileName(Path.GetDirectoryName(file))}/{Path.GetFileName(file)}:{number}";
                var finding =
                    LayoutFinding.Parse(line)
                    ?? throw new PlayFailure($"{place}: not a finding (language | template | node | kind): {line}");
                known.TryAdd(finding.Key, (finding, place));
            }
        }
        return known;
    }
}
