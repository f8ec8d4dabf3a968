using System.Net;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Lumenara.Engine;

/// <summary>
/// One SVG source, read as XML when something in it is first needed. A sheet that may be let go keeps its parse only
/// while it is among the most recently used: a picture needs its elements only until it has been painted once, and
/// parsed, a sheet's text takes six to eight times its size.
/// </summary>
sealed class Sheet
{
    // About the sheets that one busy screen draws from; the source's characters, of which the parse is a multiple.
    const long ParsedBudget = 1 << 20;

    static readonly object gate = new();
    static readonly LinkedList<Sheet> byUse = [];
    static long parsedLength;

    readonly Func<string> read;
    readonly LinkedListNode<Sheet>? use;
    XElement? root;
    Dictionary<string, XElement>? elements;
    long length;

    /// <param name="keep">Whether the parse is kept for good, as the shapes that every sheet uses are.</param>
    public Sheet(string name, Func<string> read, bool keep = false)
    {
        Name = name;
        this.read = read;
        use = keep ? null : new(this);
    }

    /// <summary>Whether the sheet holds its parse now.</summary>
    internal bool IsParsed
    {
        get
        {
            lock (gate)
                return root != null;
        }
    }

    public string Name { get; }

    public XElement Root
    {
        get
        {
            lock (gate)
            {
                if (root == null)
                {
                    var svg = read();
                    root = Parse(svg);
                    length = svg.Length;
                    if (use != null)
                        parsedLength += length;
                }
                if (use != null)
                    Touch(use);
                return root;
            }
        }
    }

    /// <summary>The symbols and shapes by id.</summary>
    public IReadOnlyDictionary<string, XElement> Elements
    {
        get
        {
            lock (gate)
                return elements ??= IndexElements(Root);
        }
    }

    public static Sheet Of(XElement element) => element.AncestorsAndSelf().Last().Annotation<Sheet>()!;

    public static bool IsSymbol(XElement element) => element.Name.LocalName == "symbol";

    /// <summary>The symbol ids in a file's bytes. Every start pays for this, so it searches and does not parse.</summary>
    public static List<string> ScanSymbols(ReadOnlySpan<byte> svg)
    {
        var ids = new List<string>();
        while (svg.IndexOf("<symbol"u8) is >= 0 and var start)
        {
            svg = svg[(start + 1)..];
            var length = svg.IndexOf((byte)'>');
            if (length > 0 && IdIn(svg[..length]) is { } id)
                ids.Add(id);
        }
        return ids;
    }

    static string? IdIn(ReadOnlySpan<byte> tag)
    {
        while (tag.IndexOf("id="u8) is > 0 and var at && at + 4 < tag.Length)
        {
            var wholeName = tag[at - 1] <= ' ';
            var quote = tag[at + 3];
            tag = tag[(at + 4)..];
            if (wholeName && tag.IndexOf(quote) is >= 0 and var end)
                return WebUtility.HtmlDecode(Encoding.UTF8.GetString(tag[..end]));
        }
        return null;
    }

    XElement Parse(string svg)
    {
        XElement parsed;
        try
        {
            parsed = XElement.Parse(svg.Replace("xlink:href", "href"));
        }
        catch (XmlException error)
        {
            Audit.Report("unreadable art", $"{Name} ({error.Message})");
            parsed = new XElement("svg");
        }
        parsed.AddAnnotation(this);
        return parsed;
    }

    /// <summary>Marks the sheet as used last, and lets the least recently used go while the parses are over budget.</summary>
    static void Touch(LinkedListNode<Sheet> node)
    {
        if (node.List != null)
            byUse.Remove(node);
        byUse.AddLast(node);
        while (parsedLength > ParsedBudget && byUse.First is { } oldest && oldest != node)
        {
            byUse.RemoveFirst();
            oldest.Value.Release();
        }
    }

    // Elements already handed out stay whole: they keep their own copy of the tree alive for as long as they are used.
    void Release()
    {
        parsedLength -= length;
        (root, elements, length) = (null, null, 0);
    }

    Dictionary<string, XElement> IndexElements(XElement parsed)
    {
        var found = new Dictionary<string, XElement>();
        foreach (var element in parsed.Descendants())
        {
            // The library reports repeated symbols, across all sheets.
            if (element.Attribute("id") is { } id && !found.TryAdd(id.Value, element) && !IsSymbol(element))
                Audit.Report("duplicate shape", $"#{id.Value} in {Name}");
        }
        return found;
    }
}
