namespace Lumenara.Driver;

/// <summary><c>drive audit</c>: shares the templates out among <see cref="AuditWorker"/> processes and joins their findings.</summary>
static class AuditSuite
{
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    public static int Run(IReadOnlyList<string> prefixes, Options options)
    {
        string[] languages = options.Language is { } only ? [only] : [Language.Simplified, Language.English];
        // Each process pays for a launch, which a handful of templates is not worth.
        var shares = prefixes.Count > 0 ? 1 : Math.Clamp(options.Jobs / languages.Length, 1, 2);
        var lines = languages
            .SelectMany(language => Enumerable.Range(0, shares).Select(share => (language, share)))
            .AsParallel()
            .WithDegreeOfParallelism(options.Jobs)
            .SelectMany(job => RunShare(job.language, job.share, shares, prefixes))
            .Distinct()
            .ToLookup(line => line.StartsWith(AuditWorker.Building));

        var (built, findings) = (lines[true].Count(), lines[false].Order(StringComparer.Ordinal).ToList());
        findings.ForEach(Console.WriteLine);
        Console.Error.WriteLine($"{built} templates, {findings.Count} findings");
        return findings.Count == 0 && built > 0 ? 0 : 1;
    }

    /// <summary>When a worker stops early or dies, a new one takes over where it was.</summary>
    static List<string> RunShare(string language, int share, int shares, IReadOnlyList<string> prefixes)
    {
        var lines = new List<string>();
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
            if (exitCode == 0)
                return lines;
            if (begun.Count == 0)
                return [.. lines, $"the game cannot be entered: {string.Join('\n', output)}"];

            var again = exitCode == AuditWorker.AgainExitCode;
            if (!again)
            {
                var lastWords = output.SkipWhile(line => line != begun[^1]).Skip(1).Take(3);
                lines.Add(
                    $"template ends the game: {begun[^1][AuditWorker.Building.Length..]}: {string.Join(' ', lastWords)}"
                );
            }
            next += (begun.Count - (again ? 1 : 0)) * shares;
        }
    }
}
