using System.Net;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Lumenara.Engine;

/// <summary>One SVG source, read as XML when something in it is first needed.</summary>
sealed class Sheet
{
    readonly Lazy<XElement> root;
    readonly Lazy<Dictionary<string, XElement>> elements;

    public Sheet(string name, Func<string> read)
    {
        Name = name;
        root = new(() => Parse(read()));
        elements = new(IndexElements);
    }

    public string Name { get; }

    public XElement Root => root.Value;

    /// <summary>The symbols and shapes by id.</summary>
    public IReadOnlyDictionary<string, XElement> Elements => elements.Value;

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

    Dictionary<string, XElement> IndexElements()
    {
        var found = new Dictionary<string, XElement>();
        foreach (var element in Root.Descendants())
        {
            // The library reports repeated symbols, across all sheets.
            if (element.Attribute("id") is { } id && !found.TryAdd(id.Value, element) && !IsSymbol(element))
                Audit.Report("duplicate shape", $"#{id.Value} in {Name}");
        }
        return found;
    }
}
