/*
 * Turns a tree of nodes into indented text, one line for each listed control or label. Of takes
 * the shown nodes in drawing order, drops those that cannot be aimed at unless all is set, and
 * prints any new group headings before each node. IsListed and Describe must agree: the first
 * leaves out labels inside a field or an ordinary button because the second quotes the text on the
 * control's own line.
 */
namespace Lumenara.Driver;

/// <summary>The text of <c>tree</c>: controls and labels, under the window or card that holds them.</summary>
static class Outline
{
    /// <param name="all">Also lists what is covered or scrolled away.</param>
    public static string Of(Node root, bool all = false)
    {
        var items = Sight.Shown(root).FindAll(IsListed);
        var listed = all ? items : items.FindAll(node => Aim.At(node).Point != null);
        var lines = new List<string>();
        var headed = new HashSet<Node>();
        foreach (var node in listed)
        {
            // Ancestors run from the nearest upwards, even past root, so reversing them puts the
            // outermost group first and makes its index the indentation.
            var groups = Sight.Ancestors(node).Where(IsGroup).Reverse().ToList();
            foreach (var (depth, group) in groups.Index())
                if (headed.Add(group))
                    lines.Add($"{new string(' ', depth)}{group.Name}/");
            // A listed node may be a group too; marking it before its children come up keeps it
            // from being printed again as their heading.
            headed.Add(node);
            lines.Add(new string(' ', groups.Count) + Describe(node));
        }
        if (listed.Count < items.Count)
            lines.Add($"({items.Count - listed.Count} more covered or out of view: tree all)");
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Describe quotes no text for a cover, so the labels on one are listed by themselves.
    /// </summary>
    static bool IsListed(Node node) =>
        Sight.IsControl(node)
        || (
            node is Label { Text: not "" }
            && Sight.IsVisible(node)
            && !Sight.Ancestors(node).Any(above => above is TextField || (above is Button && !Sight.IsCover(above)))
        );

    static bool IsGroup(Node node) =>
        node.Name != "" && (node.Name.EndsWith("(Clone)") || node.Controllers.Any(IsScreen));

    /// <summary>
    /// A controller type from outside the assembly that defines Controller marks a screen.
    /// </summary>
    static bool IsScreen(Controller controller) => controller.GetType().Assembly != typeof(Controller).Assembly;

    static string Describe(Node node)
    {
        var text = node is Label or TextField || (node is Button && !Sight.IsCover(node)) ? Sight.TextOf(node) : "";
        string[] parts =
        [
            KindOf(node),
            node.Name.Contains(' ') ? $"'{node.Name}'" : node.Name,
            text == "" ? "" : Sight.Quote(text),
            (node as Button)?.HandlerName ?? "",
            "@" + Sight.Format(node.CanvasPosition),
            node is Button { Interactable: false } ? "disabled" : "",
            LabelOf(node) is { } label && Sight.LetterSize(label) < Sight.SmallestLetters
                ? $"size {Sight.LetterSize(label):0}"
                : "",
        ];
        return string.Join(' ', parts.Where(part => part != ""));
    }

    /// <summary>A label, or the caption of a button.</summary>
    static Label? LabelOf(Node node) =>
        node as Label
        ?? (node is Button ? Sight.Shown(node).OfType<Label>().FirstOrDefault(label => label.Text != "") : null);

    /// <summary>
    /// Only controls and labels get here, so the last arm is a node listed for its drag handler.
    /// </summary>
    static string KindOf(Node node) =>
        node switch
        {
            Toggle toggle => toggle.IsOn ? "[on]" : "[off]",
            Button => "[button]",
            TextField => "[field]",
            ScrollView view => $"[list {view.Offset:0}/{view.Range:0}]",
            Label => "",
            _ => "[drag]",
        };
}
