namespace Lumenara.Core;

/// <summary>Collects content faults (a missing sprite, a label that overflows), each once.</summary>
public static class Audit
{
    static readonly SortedSet<string> findings = new(StringComparer.Ordinal);

    public static IReadOnlyList<string> Findings
    {
        get
        {
            lock (findings)
                return [.. findings];
        }
    }

    /// <param name="kind">A short phrase such as "missing sprite".</param>
    /// <param name="subject">The path, row or text concerned.</param>
    public static void Report(string kind, string subject)
    {
        var line = $"{kind}: {subject}";
        lock (findings)
        {
            if (!findings.Add(line))
                return;
        }
        Log.Warn(line);
    }

    public static void Clear()
    {
        lock (findings)
            findings.Clear();
    }
}
