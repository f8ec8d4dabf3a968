/*
 * Builds a self-contained SVG string for one sprite out of elements that live in shared sheets.
 * ToSvg makes one Copier per call, which copies the body's children and, for each reference met on
 * the way, copies the target into a shared defs element under a new id. Copying and defining call
 * each other, so references inside a definition are followed too. The body group then goes inside
 * a group with the sheet root's attributes, and both go under a new svg root sized to the box.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Lumenara.Engine;

/// <summary>The elements that make one sprite.</summary>
/// <param name="Body">The element whose children are drawn.</param>
/// <param name="Line">The sheet root whose attributes the body inherits.</param>
sealed record Drawing(SheetLibrary Library, XElement Body, XElement? Line)
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Left out of groups by local name, since the new svg root sets its own size and view box.
    /// Copy keeps them on nested elements, where they place shapes.
    /// </summary>
    static readonly string[] FrameAttributes = ["viewBox", "x", "y", "width", "height", "version", "data-slice"];

    public SKColor? Main { get; init; }
    public SKColor? Accent { get; init; }

    /// <summary>A small SVG of its own that holds the body and only what that refers to.</summary>
    public string ToSvg(SKRect box)
    {
        var copier = new Copier(Library);
        var body = copier.Group(Body, Body.Elements());
        // Set after the group has copied its attributes, so these colours replace the body's own.
        // A shape with its own fill still keeps it.
        if (Main is { } main)
            body.SetAttributeValue("fill", Css(main));
        if (Accent is { } accent)
            body.SetAttributeValue("color", Css(accent));

        var inherited = Line == null ? new XElement(Svg + "g") : copier.Group(Line, []);
        inherited.Add(body);
        return new XElement(
            Svg + "svg",
            new XAttribute("font-family", Fonts.ArtFamilies),
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            new XAttribute("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}")),
            copier.Definitions,
            inherited
        ).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// An opaque colour drops its alpha byte and becomes six hex digits; alpha 128 gives 128 / 255,
    /// written as 0.502.
    /// </summary>
    static string Css(SKColor color) =>
        color.Alpha == byte.MaxValue
            ? $"#{(uint)color & 0xFFFFFF:X6}"
            : string.Create(
                CultureInfo.InvariantCulture,
                $"rgba({color.Red},{color.Green},{color.Blue},{color.Alpha / 255f:0.###})"
            );

    /// <summary>Copies elements and gives each one referred to a fresh id, since sheets may use the same ids.</summary>
    sealed class Copier(SheetLibrary library)
    {
        const string UrlStart = "url(#";

        readonly Dictionary<XElement, string> ids = [];

        public XElement Definitions { get; } = new(Svg + "defs");

        /// <summary>A group with the painting attributes of a symbol or sheet root.</summary>
        public XElement Group(XElement frame, IEnumerable<XElement> children)
        {
            var group = new XElement(Svg + "g", children.Select(Copy));
            foreach (var attribute in frame.Attributes())
            {
                if (!FrameAttributes.Contains(attribute.Name.LocalName))
                    CopyAttribute(attribute, group);
            }
            return group;
        }

        XElement Copy(XElement source)
        {
            // Comments are dropped, and CDATA becomes plain text.
            var copy = new XElement(Svg + source.Name.LocalName);
            foreach (var attribute in source.Attributes())
                CopyAttribute(attribute, copy);
            foreach (var node in source.Nodes())
            {
                if (node is XElement child)
                    copy.Add(Copy(child));
                else if (node is XText text)
                    copy.Add(text.Value);
            }
            return copy;
        }

        void CopyAttribute(XAttribute attribute, XElement target)
        {
            var (name, value) = (attribute.Name.LocalName, attribute.Value);
            if (attribute.IsNamespaceDeclaration || name == "id")
                return;
            // The id is looked up from the source attribute's parent, as the copy belongs to no
            // sheet.
            if (name == "href")
                value = "#" + Define(value.TrimStart('#'), attribute.Parent!);
            else if (value.StartsWith(UrlStart, StringComparison.Ordinal) && value.EndsWith(')'))
                value = $"{UrlStart}{Define(value[UrlStart.Length..^1], attribute.Parent!)})";
            target.Add(new XAttribute(attribute.Name, value));
        }

        string Define(string id, XElement user)
        {
            var sheet = Sheet.Of(user);
            if (library.Resolve(id, sheet) is not { } element)
            {
                // No copy bears this id, as fresh ones are "s" and a number, so the reference
                // points at nothing.
                Audit.Report("unknown shape", $"#{id} in {sheet.Name}");
                return "unknown";
            }
            if (ids.TryGetValue(element, out var fresh))
                return fresh;
            // Recorded before the element is copied, so that one referring back to itself finds
            // its id here instead of recursing forever. The count is read before the insertion:
            // the first id is s0.
            ids[element] = fresh = "s" + ids.Count;
            var copy = Copy(element);
            copy.SetAttributeValue("id", fresh);
            Definitions.Add(copy);
            return fresh;
        }
    }
}
