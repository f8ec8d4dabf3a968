/*
 * Maps each name or tag to the nodes shown under it, kept up to date by Node as nodes are shown,
 * hidden or renamed. Find starts from this map and lets Descend walk the children for the rest of
 * a path. Nodes that share a name stay in the order in which they were added, and the first that
 * fits wins.
 */
namespace Lumenara.Engine;

/// <summary>The shown nodes by name or by tag, so that finding one is no tree walk.</summary>
internal sealed class NodeIndex
{
    public static readonly NodeIndex Names = new();
    public static readonly NodeIndex Tags = new();
    static readonly List<Node> None = [];

    readonly Dictionary<string, List<Node>> nodes = [];

    public List<Node> this[ReadOnlySpan<char> key] =>
        nodes.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out var list) ? list : None;

    /// <summary>
    /// Does not check for duplicates, so each add needs exactly one removal. Empty keys are
    /// ignored, and a key goes with its last node.
    /// </summary>
    public void Set(string key, Node node, bool present)
    {
        if (key.Length == 0)
            return;
        if (!nodes.TryGetValue(key, out var list))
            nodes[key] = list = [];
        if (present)
            list.Add(node);
        else if (list.Remove(node) && list.Count == 0)
            nodes.Remove(key);
    }

    /// <summary>Tries the whole name, then every reading of it as a path, since names may hold "/".</summary>
    public static Node? Find(string path, Node? scope)
    {
        foreach (var node in Names[path])
            if (scope == null || (node != scope && node.IsWithin(scope)))
                return node;
        // "a/b/c" is tried as "a" then "b/c", next as "a/b" then "c". Here the first part may be
        // the scope itself.
        for (var slash = path.IndexOf('/'); slash >= 0; slash = path.IndexOf('/', slash + 1))
            foreach (var first in Names[path.AsSpan(0, slash)])
                if (
                    (scope == null || first.IsWithin(scope))
                    && Descend(first, path.AsSpan(slash + 1), true) is { } found
                )
                    return found;
        return null;
    }

    /// <summary>
    /// A child matching the whole remaining path wins, even over a deeper match found through an
    /// earlier sibling.
    /// </summary>
    public static Node? Descend(Node parent, ReadOnlySpan<char> path, bool shownOnly)
    {
        Node? deeper = null;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.IsDestroyed || (shownOnly && !child.IsShown) || !path.StartsWith(child.Name))
                continue;
            if (path.Length == child.Name.Length)
                return child;
            // The name must end at a slash: child "a" does not match "ab/c".
            if (path[child.Name.Length] == '/')
                deeper ??= Descend(child, path[(child.Name.Length + 1)..], shownOnly);
        }
        return deeper;
    }
}
