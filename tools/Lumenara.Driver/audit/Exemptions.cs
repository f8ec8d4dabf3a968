using System.Text.RegularExpressions;

namespace Lumenara.Driver;

/// <summary>
/// Nodes whose text, size or place the game's design fixes although the layout check reports it: each with the
/// reason beside it. A "*" in a template or node stands for any run of characters.
/// </summary>
static class Exemptions
{
    sealed record Exemption(string Template, string Node, string Kind, string Reason);

    static readonly Exemption[] All =
    [
        new("Sheet/*", "*", LayoutCheck.Foreign, "the kit's specimen sheets show fixed sample words, not the game's"),
        new(
            "HomeScene",
            "*/scroll_tip/TipText*",
            LayoutCheck.Cut,
            "the tip and its next copy are a ticker: they run through its window"
        ),
        new(
            "Prefab/allcon_prefab_1",
            "*/content_text",
            LayoutCheck.Cut,
            "the opening's waiting words gain a dot at a time"
        ),
        new(
            "Prefab/CASTING_ING",
            "*/casting_ing_text",
            LayoutCheck.Cut,
            "the casting's waiting words gain a dot at a time"
        ),
        new("*", "*logo/<Label>", LayoutCheck.Covered, "the logotype's characters touch one another and their ribbon"),
    ];

    public static bool Exempts(LayoutFinding finding) =>
        All.Any(exemption =>
            exemption.Kind == finding.Kind
            && Matches(exemption.Template, finding.Template)
            && Matches(exemption.Node, finding.Node)
        );

    static bool Matches(string pattern, string name) =>
        Regex.IsMatch(
            name,
            "^" + string.Join(".*", pattern.Split('*').Select(Regex.Escape)) + "$",
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
        );
}
