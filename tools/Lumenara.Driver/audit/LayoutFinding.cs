namespace Lumenara.Driver;

/// <summary>
/// A fault that a player sees in a window's words. Its key, the language, template, node and kind, names it in the
/// known-findings files; the detail says what is seen, and may change with the amounts shown.
/// </summary>
sealed record LayoutFinding(string Language, string Template, string Node, string Kind, string Detail)
{
    const string Separator = " | ";
    const string Comment = " # ";

    public string Key => string.Join(Separator, Language, Template, Node, Kind);

    /// <summary>The source folder whose owner mends it; no part of the key.</summary>
    public string Folder { get; init; } = "";

    /// <summary>The line that the audit prints and a known-findings file keeps.</summary>
    public override string ToString() => Key + Comment + Detail;

    /// <summary>Reads a printed line; the detail may be left out, as a known-findings file may.</summary>
    public static LayoutFinding? Parse(string line)
    {
        var comment = line.IndexOf(Comment, StringComparison.Ordinal);
        var (key, detail) = comment < 0 ? (line, "") : (line[..comment], line[(comment + Comment.Length)..]);
        var parts = key.Split(Separator);
        if (parts.Length != 4 || parts.Any(part => part.Trim().Length == 0))
            return null;
        return new(parts[0].Trim(), parts[1].Trim(), parts[2].Trim(), parts[3].Trim(), detail.Trim());
    }
}
