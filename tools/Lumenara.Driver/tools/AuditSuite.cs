/*
 * Runs audit workers in parallel, one chain of processes for each language and share, and turns
 * the marked lines that they print into a report and an exit code. RunShare restarts a worker
 * until its share is done; Run then sorts the joined lines by their marker into templates begun,
 * layout findings and other findings. Compare sets the layout findings against the list of known
 * ones, so that only new or vanished ones count as failures.
 */
namespace Lumenara.Driver;

/// <summary><c>drive audit</c>: shares the templates out among <see cref="AuditWorker"/> processes and joins their findings.</summary>
static class AuditSuite
{
    /// <summary>
    /// Holds for one worker process, not for the whole audit; each restart gets it anew.
    /// </summary>
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    public static int Run(IReadOnlyList<string> prefixes, Options options)
    {
        string[] languages = options.Language switch
        {
            AllLanguages => Language.Codes,
            { } only => [only],
            null => [Language.Simplified, Language.English],
        };
        // Each process pays for a launch, which a handful of templates is not worth.
        var shares = prefixes.Count > 0 ? 1 : Math.Clamp(options.Jobs / languages.Length, 1, 2);
        // With 8 jobs and 2 languages, 8 / 2 is clamped to 2 shares, which makes four chains.
        // Distinct is needed because a template begun again after a restart is announced twice,
        // and both shares of a language look at the home scene.
        var lines = languages
            .SelectMany(language => Enumerable.Range(0, shares).Select(share => (language, share)))
            .AsParallel()
            .WithDegreeOfParallelism(options.Jobs)
            .SelectMany(job => RunShare(job.language, job.share, shares, prefixes))
            .Distinct()
            .ToList();

        var built = lines.Where(line => line.StartsWith(AuditWorker.Building)).ToList();
        var layout = new List<LayoutFinding>();
        foreach (var line in lines.Where(line => line.StartsWith(AuditWorker.Seen)))
        {
            // The worker writes the folder, a tab and the finding; only the first tab splits, so
            // later ones stay in the text.
            var (folder, text) = (line[AuditWorker.Seen.Length..].Split('\t', 2) is [var a, var b] ? (a, b) : ("", ""));
            if (LayoutFinding.Parse(text) is { } finding)
                layout.Add(finding with { Folder = folder });
        }
        // What carries neither marker is a finding whose own marker RunShare has cut off, or a
        // message that RunShare made itself. Sorting hides the order in which the parallel workers
        // finished.
        var findings = lines
            .Where(line => !line.StartsWith(AuditWorker.Building) && !line.StartsWith(AuditWorker.Seen))
            .Order(StringComparer.Ordinal)
            .ToList();
        findings.ForEach(Console.WriteLine);
        // Workers look at the home scene only when no prefix is given, so only then may its known
        // findings be judged as gone.
        var templates = built
            .Select(line => line[AuditWorker.Building.Length..])
            .Concat(prefixes.Count == 0 ? [KnownFindings.HomeScene] : [])
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        var failures = findings.Count + Compare(layout, languages, templates);
        Console.Error.WriteLine(
            $"{built.Select(line => line[AuditWorker.Building.Length..]).Distinct().Count()} templates, {failures} findings"
        );
        // A run that built nothing fails too, so a prefix that fits no template does not pass for
        // a good audit.
        return failures == 0 && built.Count > 0 ? 0 : 1;
    }

    /// <summary><c>--lang all</c> audits each of the nine languages.</summary>
    public const string AllLanguages = "all";

    /// <summary>
    /// Prints the layout findings, the known ones as such, and counts the new ones and the known ones that no longer
    /// occur among the languages and templates audited.
    /// </summary>
    static int Compare(List<LayoutFinding> layout, string[] languages, HashSet<string> templates)
    {
        var known = KnownFindings.Read();
        // Printed once for each full text, while the counts for each language below go by Key, so
        // the two numbers can differ.
        var lines = layout
            .DistinctBy(finding => finding.ToString())
            .OrderBy(finding => finding.ToString(), StringComparer.Ordinal);
        foreach (var finding in lines)
            Console.WriteLine(
                known.ContainsKey(finding.Key)
                    ? $"known in {finding.Folder}: {finding}"
                    : $"new in {finding.Folder}: {finding}"
            );
        var (fresh, gone) = KnownFindings.Compare(layout, known, languages, templates);
        foreach (var (finding, place) in gone)
            Console.WriteLine($"no longer occurs, delete its line: {place}: {finding.Key}");
        foreach (var language in languages)
        {
            var mine = layout
                .Where(finding => finding.Language == language)
                .DistinctBy(finding => finding.Key)
                .ToList();
            Console.Error.WriteLine(
                $"language {language}: {mine.Count(finding => !known.ContainsKey(finding.Key))} new, {mine.Count(finding => known.ContainsKey(finding.Key))} known layout findings"
            );
        }
        return fresh.Count + gone.Count;
    }

    /// <summary>When a worker stops early or dies, a new one takes over where it was.</summary>
    static List<string> RunShare(string language, int share, int shares, IReadOnlyList<string> prefixes)
    {
        var lines = new List<string>();
        // Next is an index into the sorted templates; the worker takes that one and every
        // shares-th after it.
        for (var next = share; ; )
        {
            var (exitCode, output) = Subprocess.Capture(
                Limit,
                [AuditWorker.Command, $"{next}", $"{shares}", .. prefixes, "--lang", language]
            );
            var begun = output.FindAll(line => line.StartsWith(AuditWorker.Building));
            lines.AddRange(begun);
            lines.AddRange(
                output
                    .Where(line => line.StartsWith(AuditWorker.Found))
                    .Select(line => line[AuditWorker.Found.Length..])
            );
            lines.AddRange(output.Where(line => line.StartsWith(AuditWorker.Seen)));
            if (exitCode == 0)
                return lines;
            // With no template begun there is none to blame or step over, and trying again would
            // start from the same index.
            if (begun.Count == 0)
                return [.. lines, $"the game cannot be entered: {string.Join('\n', output)}"];

            var again = exitCode == AuditWorker.AgainExitCode;
            if (!again)
            {
                // What the process printed right after announcing its last template, at most three
                // lines, is the clue to why it ended.
                var lastWords = output.SkipWhile(line => line != begun[^1]).Skip(1).Take(3);
                lines.Add(
                    $"template ends the game: {begun[^1][AuditWorker.Building.Length..]}: {string.Join(' ', lastWords)}"
                );
            }
            // From index 1 with 2 shares, a worker that began three templates had reached index 5.
            // If it asks for a fresh game, next becomes 1 + 2 * 2 = 5 and that template is
            // repeated; if it died, 1 + 3 * 2 = 7 steps over it.
            next += (begun.Count - (again ? 1 : 0)) * shares;
        }
    }
}
