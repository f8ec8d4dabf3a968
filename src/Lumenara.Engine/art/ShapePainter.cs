/*
 * Turns the XML elements of a drawing into a tree of shapes and returns a delegate that paints the
 * tree on a canvas. Reading goes down from For through Frame, Compile and Of, and an element or
 * attribute that it cannot honour gives null all the way up, so a drawing is never painted in
 * part. Painting walks the same tree, laying each shape's look over the style it inherits.
 * Finished shapes and gradients are kept in static tables by element, so one shape may hang under
 * many parents and must not change after it is read. The single exception is a path copy that a
 * shape keeps for its fill rule, which is set atomically.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Lumenara.Engine;

/// <summary>
/// Paints the plain SVG that nearly all sprites are made of straight onto a canvas: paths and basic shapes, groups,
/// uses, clips, opacity, dashes and fills of simple gradients. Each element is read once while its sheet holds it, so
/// the shared shapes that a thousand outfits use are parsed once, and a new sprite costs only its painting: a window's
/// scenery, which its gradients left to the full parser, cost its first frame tens of milliseconds. A drawing with
/// anything more (text, a gradient that inherits, turns or repeats) is left to the full parser. Drawings are read on
/// the main thread; a painter may paint on any.
/// </summary>
static class ShapePainter
{
    /// <summary>
    /// Keys are held weakly and compared by reference, so an entry lives only as long as its
    /// element. A stored null is a refusal, kept so that the element is not read again.
    /// </summary>
    static readonly ConditionalWeakTable<XElement, Shape?> compiled = [];
    /// <summary>
    /// The elements that calls to Of further up the stack are still reading. It is a plain set with
    /// no lock, so reading has to stay on one thread.
    /// </summary>
    static readonly HashSet<XElement> compiling = [];
    /// <summary>
    /// Maps the text of a number, as written, to its value. Only finite results go in, and "2" and
    /// "2px" are two entries with the same value.
    /// </summary>
    static readonly Dictionary<string, float> numbers = [];

    /// <summary>The drawing as a painter, or null when it has something that only the full parser draws.</summary>
    public static Action<SKCanvas>? For(Drawing drawing) => For(drawing, out _);

    /// <summary>
    /// The drawing as a painter, or null when it has something that only the full parser draws. The painter only reads
    /// what it paints from, so that two threads may paint with it at once.
    /// </summary>
    /// <param name="gradients">Whether it paints a gradient.</param>
    public static Action<SKCanvas>? For(Drawing drawing, out bool gradients)
    {
        gradients = false;
        // The line is read without its children because it lends only its look.
        var line = drawing.Line == null ? null : Frame(drawing.Library, drawing.Line, withChildren: false);
        // Only the line's look is used below. A transform, opacity or clip on it would be lost, so
        // a line that has one refuses the drawing.
        if (
            Frame(drawing.Library, drawing.Body, withChildren: true) is not { } body
            || (drawing.Line != null && line is not { IsPlain: true })
        )
            return null;
        gradients = body.HasGradient || line?.HasGradient == true;
        // This look is laid over the one on the body's root, so the main colour beats a fill set
        // there, while a child's own fill still beats the main colour. A null main colour leaves
        // the body's fill in force.
        var look = new Look { Fill = Colour(drawing.Main), Color = drawing.Accent };
        return canvas =>
        {
            // Each call makes its own paint, because the paint's colour, shader and path effect
            // change all through the walk.
            using var paint = new SKPaint { IsAntialias = true };
            var style = Style.Initial;
            // Looks are laid from the weakest to the strongest: initial values, line, body, then
            // the drawing's colours.
            if (line != null)
                style = line.Look.Over(style);
            // The body's look is already in the style, beneath the drawing's colours. If Paint
            // laid it again, a red fill on the body's root would win back over a blue main colour.
            body.Paint(canvas, paint, look.Over(body.Look.Over(style)), skipOwnLook: true);
        };
    }

    /// <summary>
    /// Null stays null, which in a look means that the colour is inherited.
    /// </summary>
    static Paint? Colour(SKColor? colour) => colour is { } c ? new Paint(c) : null;

    /// <summary>A symbol or sheet root: its painting attributes, and its children unless it only lends a line.</summary>
    static Shape? Frame(SheetLibrary library, XElement element, bool withChildren)
    {
        if (compiled.TryGetValue(element, out var known))
            return known;
        // The frame flag lets attributes such as viewBox pass, which refuse an element inside the
        // drawing.
        var shape = Compile(library, element, withChildren ? element.Elements() : [], frame: true);
        compiled.AddOrUpdate(element, shape);
        return shape;
    }

    /// <summary>
    /// Gives the stored shape of an element or reads it by its name. A name without an arm gives
    /// null, which refuses the drawing that holds it.
    /// </summary>
    static Shape? Of(SheetLibrary library, XElement element)
    {
        if (compiled.TryGetValue(element, out var shape))
            return shape;
        // A use that leads back to itself cannot be drawn.
        if (!compiling.Add(element))
            return null;
        // The mark has to go even when reading throws, or the next attempt would take the element
        // for one that leads back to itself.
        try
        {
            shape = element.Name.LocalName switch
            {
                "g" => Compile(library, element, element.Elements(), frame: false),
                "use" => CompileUse(library, element),
                "path" or "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon" => CompileGeometry(
                    library,
                    element
                ),
                _ => null,
            };
        }
        finally
        {
            compiling.Remove(element);
        }
        // In a loop, the inner call returns null without storing it, and the outer calls then
        // store their own null. For a group that holds a use of itself, both the use and the group
        // end up refused.
        compiled.AddOrUpdate(element, shape);
        return shape;
    }

    /// <summary>
    /// Children that draw nothing where they stand. Compile skips them instead of refusing the
    /// drawing; clip paths and gradients are read when an attribute names them.
    /// </summary>
    static readonly HashSet<string> Silent = ["defs", "title", "desc", "metadata", "clipPath"];

    /// <summary>
    /// Reads the element's own attributes first, then its children in document order, which is also
    /// the order of painting: a later child covers an earlier one.
    /// </summary>
    static Shape? Compile(SheetLibrary library, XElement element, IEnumerable<XElement> children, bool frame)
    {
        var shape = new Shape();
        if (!Read(library, element, shape, frame))
            return null;
        var parts = new List<Shape>();
        foreach (var child in children)
        {
            var name = child.Name.LocalName;
            // The ending catches both linearGradient and radialGradient.
            if (Silent.Contains(name) || name.EndsWith("Gradient", StringComparison.Ordinal) || name == "symbol")
                continue;
            // Leaving out just this child would paint a sprite with a hole, so one refusal refuses
            // the parent too.
            if (Of(library, child) is not { } part)
                return null;
            parts.Add(part);
            // The mark is passed up at each level, so For needs to look only at the root.
            shape.HasGradient |= part.HasGradient;
        }
        shape.Children = [.. parts];
        return shape;
    }

    static Shape? CompileUse(SheetLibrary library, XElement element)
    {
        var shape = new Shape();
        // Takes a reference within the drawings, such as "#hat", and keeps "hat" as the id. The
        // lookup is for an href without a namespace, so a use that has only a prefixed one is
        // refused.
        if (!Read(library, element, shape, frame: false) || element.Attribute("href")?.Value is not ['#', .. var id])
            return null;
        // The id is looked up from the sheet that the use itself stands in.
        var target = library.Resolve(id, Sheet.Of(element));
        // The target's shape is the stored one, shared by each use of it, so what belongs to this
        // use goes on the new shape around it.
        if (target == null || Sheet.IsSymbol(target) || Of(library, target) is not { } inner)
            return null;
        var (x, y) = (Number(element, "x"), Number(element, "y"));
        // An absent x or y counts as 0; null means that the text was not a number.
        if (x is null || y is null)
            return null;
        // The offset goes inside the use's own transform. With scale(2) and x 10, the target's
        // origin lands at 20, not at 10.
        if (x != 0 || y != 0)
            shape.Transform = shape.Transform.PreConcat(SKMatrix.CreateTranslation(x.Value, y.Value));
        shape.Children = [inner];
        shape.HasGradient |= inner.HasGradient;
        return shape;
    }

    static Shape? CompileGeometry(SheetLibrary library, XElement element)
    {
        var shape = new Shape();
        if (!Read(library, element, shape, frame: false) || GeometryOf(element) is not { } path)
            return null;
        // The path now belongs to the shape, which stays stored with its element, so nothing here
        // disposes it.
        shape.Path = path;
        return shape;
    }

    /// <summary>
    /// Builds the outline afresh on each call and hands it to the caller. ClipOf relies on that,
    /// since it transforms and disposes the paths it gets.
    /// </summary>
    static SKPath? GeometryOf(XElement element)
    {
        // An absent attribute gives 0 and an unreadable one gives NaN. A line with x1 "5em" so
        // gets a NaN point, which the check for finite points refuses at the end.
        float N(string name) => Number(element, name) ?? float.NaN;
        if (element.Name.LocalName == "path")
            return SKPath.ParseSvgPathData(element.Attribute("d")?.Value ?? "") is { } parsed && Finite(parsed)
                ? parsed
                : null;
        using var path = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "rect":
                // Null as the default keeps an absent radius apart from 0, so that either one can
                // stand in for the other: rx 3 alone rounds with 3 both ways. A radius is cut to
                // half its side, so rx 8 on a width of 10 becomes 5.
                var (rx, ry) = (Number(element, "rx", null), Number(element, "ry", null));
                var (width, height) = (N("width"), N("height"));
                var box = SKRect.Create(N("x"), N("y"), width, height);
                // A width or height of 0 leaves the path empty: the shape is accepted and draws
                // nothing.
                if (width > 0 && height > 0)
                    path.AddRoundRect(box, Math.Min(rx ?? ry ?? 0, width / 2), Math.Min(ry ?? rx ?? 0, height / 2));
                break;
            case "circle":
                if (N("r") > 0)
                    path.AddCircle(N("cx"), N("cy"), N("r"));
                break;
            case "ellipse":
                // The oval is given by its box, so cx 10 with rx 4 starts at 6 and is 8 wide.
                if (N("rx") > 0 && N("ry") > 0)
                    path.AddOval(SKRect.Create(N("cx") - N("rx"), N("cy") - N("ry"), 2 * N("rx"), 2 * N("ry")));
                break;
            case "line":
                path.MoveTo(N("x1"), N("y1"));
                path.LineTo(N("x2"), N("y2"));
                break;
            // Polylines and polygons come here, and so does any other child of a clip path, since
            // Outline does not check names. A group there has no points and is refused.
            default:
                if (Points(element.Attribute("points")?.Value) is not { Length: >= 2 } points)
                    return null;
                path.AddPoly(points, close: element.Name.LocalName == "polygon");
                break;
        }
        // Detach hands over a path that outlives the builder, so it must be disposed here when it
        // is refused.
        var shape = path.Detach();
        if (Finite(shape))
            return shape;
        shape.Dispose();
        return null;
    }

    /// <summary>
    /// An empty path has no points to fail the test and passes.
    /// </summary>
    static bool Finite(SKPath path) => path.Points.All(point => float.IsFinite(point.X) && float.IsFinite(point.Y));

    static SKPoint[]? Points(string? text)
    {
        // An odd count leaves a coordinate without its partner and is refused. "1,2 3,4" gives the
        // points (1, 2) and (3, 4).
        if (text == null || Numbers(text) is not { Length: var count } numbers || count % 2 != 0)
            return null;
        return [.. Enumerable.Range(0, count / 2).Select(i => new SKPoint(numbers[2 * i], numbers[2 * i + 1]))];
    }

    /// <summary>The attributes that only frame a sprite, and those that say nothing about painting.</summary>
    static readonly HashSet<string> FrameOnly = ["viewBox", "x", "y", "width", "height", "version", "data-slice"];
    /// <summary>
    /// Read accepts these names without looking at their values. Position and size are checked by
    /// GeometryOf and CompileUse instead, and the font names matter only to text, which is not
    /// drawn here.
    /// </summary>
    static readonly HashSet<string> Inert =
    [
        "id",
        "href",
        "d",
        "cx",
        "cy",
        "r",
        "rx",
        "ry",
        "x1",
        "y1",
        "x2",
        "y2",
        "points",
        "font-family",
        "font-size",
        "font-weight",
        "text-anchor",
    ];

    /// <returns>False for an attribute that the painter cannot honour.</returns>
    static bool Read(SheetLibrary library, XElement element, Shape shape, bool frame)
    {
        // The shape is filled in as the attributes come, so after a false result it is half read
        // and the caller has to drop it.
        var look = shape.Look;
        foreach (var attribute in element.Attributes())
        {
            var (name, value) = (attribute.Name.LocalName, attribute.Value.Trim());
            if (
                attribute.IsNamespaceDeclaration
                || Inert.Contains(name)
                || name.StartsWith("data-", StringComparison.Ordinal)
            )
                continue;
            if (FrameOnly.Contains(name))
            {
                // Position and size pass on any element, because the geometry and the use read
                // them for themselves. A viewBox or version passes only on a frame.
                if (frame || name is "x" or "y" or "width" or "height")
                    continue;
                return false;
            }
            // The "or" belongs to the pattern, so the test for url holds for fill and stroke
            // alike. This has to come before the table below, whose PaintOf gives null for a url.
            if (name is "fill" or "stroke" && value.StartsWith("url(", StringComparison.Ordinal))
            {
                if (Gradient.Of(library, element, value) is not { } gradient)
                    return false;
                // With a shader set, only the alpha of the paint's colour counts. Opaque white
                // lets the gradient through unchanged, and fill-opacity then thins it.
                if (name == "fill")
                    look.Fill = new Paint(SKColors.White, Gradient: gradient);
                else
                    look.Stroke = new Paint(SKColors.White, Gradient: gradient);
                shape.HasGradient = true;
                continue;
            }
            if (Presentation.TryGetValue(name, out var write))
            {
                // The look starts out empty, so a field that is still null after the write means
                // that the value could not be read.
                write(look, value);
                if (!look.Has(name))
                    return false;
                continue;
            }
            switch (name)
            {
                case "clip-rule":
                    // Read where the clip is made.
                    if (RuleOf(value) == null)
                        return false;
                    continue;
                // Opacity goes on the shape and not in the look, because children do not inherit
                // it: it fades the element as a whole.
                case "opacity":
                    if (Share(value) is not { } opacity)
                        return false;
                    shape.Opacity = opacity;
                    continue;
                case "transform":
                    if (TransformOf(value) is not { } transform)
                        return false;
                    shape.Transform = transform;
                    continue;
                case "clip-path":
                    if ((shape.Clip = ClipOf(library, element, value)) == null)
                        return false;
                    continue;
                // An unknown attribute, such as style, refuses the element, since ignoring it
                // could paint something wrong.
                default:
                    return false;
            }
        }
        return true;
    }

    /// <summary>How each presentation attribute is written into a look. A value it cannot read leaves no mark.</summary>
    static readonly Dictionary<string, Action<Look, string>> Presentation = new()
    {
        ["fill"] = (look, value) => look.Fill = PaintOf(value),
        ["stroke"] = (look, value) => look.Stroke = PaintOf(value),
        // "none" is no colour, so that what is painted in it disappears.
        ["color"] = (look, value) => look.Color = PaintOf(value) is { Current: false } colour ? colour.Colour : null,
        ["fill-opacity"] = (look, value) => look.FillOpacity = Share(value),
        ["stroke-opacity"] = (look, value) => look.StrokeOpacity = Share(value),
        ["stroke-width"] = (look, value) => look.StrokeWidth = Length(value),
        ["stroke-miterlimit"] = (look, value) => look.MiterLimit = Length(value),
        ["stroke-dashoffset"] = (look, value) => look.DashOffset = Coordinate(value),
        ["stroke-dasharray"] = (look, value) => look.Dashes = Dashes(value),
        ["stroke-linejoin"] = (look, value) => look.Join = JoinOf(value),
        ["stroke-linecap"] = (look, value) => look.Cap = CapOf(value),
        ["fill-rule"] = (look, value) => look.FillRule = RuleOf(value),
    };

    /// <summary>
    /// An empty array is a real value, a solid line that overrides inherited dashes, while null is
    /// a refusal. A negative dash is refused, and so is a list that adds up to 0, such as "0 0",
    /// which would never advance along the line.
    /// </summary>
    static float[]? Dashes(string text)
    {
        var dashes = text == "none" ? [] : Numbers(text);
        return dashes is { Length: > 0 } && (dashes.Any(dash => dash < 0) || dashes.Sum() <= 0) ? null : dashes;
    }

    /// <summary>
    /// Null refuses the value, as for a colour name with no arm here. Only # forms of three or six
    /// digits pass, because SKColor reads a longer one with its alpha first, where CSS puts it
    /// last.
    /// </summary>
    static Paint? PaintOf(string text) =>
        text switch
        {
            "none" or "transparent" => Paint.Nothing,
            "currentColor" => Paint.CurrentColour,
            "white" => new Paint(SKColors.White),
            "black" => new Paint(SKColors.Black),
            ['#', ..] when text.Length is 4 or 7 && SKColor.TryParse(text, out var colour) => new Paint(colour),
            _ when text.StartsWith("rgb", StringComparison.Ordinal) => Rgb(text),
            _ => null,
        };

    static Paint? Rgb(string text)
    {
        // Taking what follows the bracket serves both rgb and rgba. "rgba(255, 0, 0, 0.5)" gives
        // an alpha of 128. Percentages do not parse and are refused.
        var open = text.IndexOf('(');
        if (open < 0 || !text.EndsWith(')') || Numbers(text[(open + 1)..^1]) is not { Length: 3 or 4 } parts)
            return null;
        var alpha = parts.Length == 4 ? Math.Clamp(parts[3], 0, 1) : 1;
        // The clamp comes before the cast, so 300 becomes 255 instead of wrapping round.
        byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);
        return new Paint(new SKColor(Channel(parts[0]), Channel(parts[1]), Channel(parts[2]), Channel(alpha * 255)));
    }

    /// <summary>
    /// Takes exactly one number and holds it between 0 and 1, so "1.5" counts as 1 and "50%" is
    /// refused.
    /// </summary>
    static float? Share(string text) => Numbers(text) is [var share] ? Math.Clamp(share, 0, 1) : null;

    /// <summary>A width or offset, never negative.</summary>
    static float? Length(string text) => Coordinate(text) is >= 0 and var length ? length : null;

    /// <summary>
    /// Reads a plain number or one in px, so "12px" is 12, while em and % give null. The invariant
    /// culture keeps "1.5" the same on a system that writes decimals with a comma.
    /// </summary>
    static float? Coordinate(string text)
    {
        if (numbers.TryGetValue(text, out var known))
            return known;
        var number = text.EndsWith("px", StringComparison.Ordinal) ? text[..^2] : text;
        if (
            !float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            || !float.IsFinite(value)
        )
            return null;
        return numbers[text] = value;
    }

    static SKStrokeJoin? JoinOf(string text) =>
        text switch
        {
            "round" => SKStrokeJoin.Round,
            "bevel" => SKStrokeJoin.Bevel,
            "miter" => SKStrokeJoin.Miter,
            _ => null,
        };

    static SKStrokeCap? CapOf(string text) =>
        text switch
        {
            "round" => SKStrokeCap.Round,
            "square" => SKStrokeCap.Square,
            "butt" => SKStrokeCap.Butt,
            _ => null,
        };

    /// <summary>
    /// Also serves to check clip-rule in Read, where only a null result matters.
    /// </summary>
    static SKPathFillType? RuleOf(string text) =>
        text switch
        {
            "nonzero" => SKPathFillType.Winding,
            "evenodd" => SKPathFillType.EvenOdd,
            _ => null,
        };

    /// <summary>
    /// Has two ways to say nothing: an absent attribute gives the caller's default, an unreadable
    /// one gives null.
    /// </summary>
    static float? Number(XElement element, string name, float? absent = 0) =>
        element.Attribute(name)?.Value is { } text ? Coordinate(text.Trim()) : absent;

    /// <summary>
    /// One bad word refuses the list, and text with no words gives an empty array, not null.
    /// Numbers must be set apart by blanks or commas: "10-5" is one word and does not parse.
    /// </summary>
    static float[]? Numbers(string text)
    {
        var words = text.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers;
    }

    /// <summary>A list such as "translate(-38 24) scale(-1 1)", applied from left to right.</summary>
    static SKMatrix? TransformOf(string text)
    {
        // Each step is put inside those before it, so the last one acts on a point first. Under
        // "translate(10 0) scale(2)", x 3 becomes 6 and then 16. Blank text leaves the identity.
        var matrix = SKMatrix.Identity;
        var rest = text.AsSpan();
        while (!rest.Trim().IsEmpty)
        {
            var open = rest.IndexOf('(');
            var close = rest.IndexOf(')');
            // A missing closing bracket gives -1, which is also less than the opening one, so this
            // test keeps the slice below within range.
            if (open < 0 || close < open || Numbers(rest[(open + 1)..close].ToString()) is not { } n)
                return null;
            // The name and the count of numbers are matched together, so a wrong count refuses the
            // list. One number moves only along x in translate but scales both ways in scale. The
            // six numbers of matrix come column by column, while SKMatrix takes them row by row,
            // hence their order.
            SKMatrix? step = (rest[..open].Trim(" ,").ToString(), n.Length) switch
            {
                ("translate", 1) => SKMatrix.CreateTranslation(n[0], 0),
                ("translate", 2) => SKMatrix.CreateTranslation(n[0], n[1]),
                ("scale", 1) => SKMatrix.CreateScale(n[0], n[0]),
                ("scale", 2) => SKMatrix.CreateScale(n[0], n[1]),
                ("rotate", 1) => SKMatrix.CreateRotationDegrees(n[0]),
                ("rotate", 3) => SKMatrix.CreateRotationDegrees(n[0], n[1], n[2]),
                ("skewX", 1) => SKMatrix.CreateSkew(MathF.Tan(n[0] * MathF.PI / 180), 0),
                ("skewY", 1) => SKMatrix.CreateSkew(0, MathF.Tan(n[0] * MathF.PI / 180)),
                ("matrix", 6) => new SKMatrix(n[0], n[2], n[4], n[1], n[3], n[5], 0, 0, 1),
                _ => null,
            };
            if (step is not { } next)
                return null;
            matrix = matrix.PreConcat(next);
            rest = rest[(close + 1)..];
        }
        return matrix;
    }

    /// <summary>The outline that "url(#id)" names, in the user space of the element that it clips.</summary>
    static SKPath? ClipOf(SheetLibrary library, XElement user, string text)
    {
        if (!text.StartsWith("url(#", StringComparison.Ordinal) || !text.EndsWith(')'))
            return null;
        var clip = library.Resolve(text[5..^1], Sheet.Of(user));
        // Absent units pass, because user space is the default for a clip path.
        if (
            clip?.Name.LocalName != "clipPath"
            || clip.Attribute("clipPathUnits")?.Value is { } units && units != "userSpaceOnUse"
        )
            return null;
        // No transform gives the identity; one that cannot be read gives null and refuses the
        // clip.
        var own = clip.Attribute("transform")?.Value is { } words ? TransformOf(words) : SKMatrix.Identity;
        if (own is not { } transform)
            return null;
        SKPath? outline = null;
        foreach (var child in clip.Elements())
        {
            if (Outline(library, child, transform) is not { } part)
                return null;
            if (outline == null)
                outline = part;
            else
            {
                // Op makes a new path, so both inputs are finished with. They can be disposed
                // because Outline built them for this call alone.
                using var earlier = outline;
                using var added = part;
                outline = earlier.Op(added, SKPathOp.Union);
                if (outline == null)
                    return null;
            }
        }
        // A clip without children hides all that it clips, so it returns an empty path; null would
        // mean a refusal.
        return outline ?? new SKPath();
    }

    /// <summary>The filled area of one child of a clip path.</summary>
    static SKPath? Outline(SheetLibrary library, XElement element, SKMatrix transform)
    {
        var own = element.Attribute("transform")?.Value is { } words ? TransformOf(words) : SKMatrix.Identity;
        if (own is not { } local)
            return null;
        // The child's transform acts first and the clip path's own after it.
        transform = transform.PreConcat(local);
        if (element.Name.LocalName == "use")
        {
            if (element.Attribute("href")?.Value is not ['#', .. var id])
                return null;
            var target = library.Resolve(id, Sheet.Of(element));
            // As in CompileUse, the offset lies inside the use's own transform, and the target's
            // transform then lies inside both.
            var (x, y) = (Number(element, "x") ?? 0, Number(element, "y") ?? 0);
            return target == null
                ? null
                : Outline(library, target, transform.PreConcat(SKMatrix.CreateTranslation(x, y)));
        }
        if (GeometryOf(element) is not { } path)
            return null;
        // A clip-rule decides alone when it is there; fill-rule is looked at only in its absence.
        if ((element.Attribute("clip-rule") ?? element.Attribute("fill-rule"))?.Value == "evenodd")
            path.FillType = SKPathFillType.EvenOdd;
        path.Transform(transform);
        return path;
    }

    /// <summary>A fill or stroke: a colour, the current colour, a gradient (over white), or nothing.</summary>
    sealed record Paint(SKColor Colour, bool Current = false, bool None = false, Gradient? Gradient = null)
    {
        /// <summary>
        /// Differs from null in a look: null inherits the parent's paint, while this one overrides
        /// it with no paint.
        /// </summary>
        public static readonly Paint Nothing = new(SKColors.Transparent, None: true);
        /// <summary>
        /// The black here is not used for painting, since Resolve puts the style's colour in its
        /// place.
        /// </summary>
        public static readonly Paint CurrentColour = new(SKColors.Black, Current: true);
    }

    /// <summary>The painting attributes that an element sets; null leaves what it inherits.</summary>
    sealed class Look
    {
        public Paint? Fill;
        public Paint? Stroke;
        /// <summary>
        /// What currentColor stands for below this element. The value "currentColor" itself leaves
        /// this null and so is refused.
        /// </summary>
        public SKColor? Color;
        public float? FillOpacity;
        public float? StrokeOpacity;
        public float? StrokeWidth;
        public float? MiterLimit;
        public float? DashOffset;
        /// <summary>
        /// Empty means a solid line, which overrides inherited dashes; null inherits them.
        /// </summary>
        public float[]? Dashes;
        public SKStrokeJoin? Join;
        public SKStrokeCap? Cap;
        /// <summary>
        /// Has falls back on this field for a name without an arm, so a new presentation attribute
        /// needs an arm of its own there.
        /// </summary>
        public SKPathFillType? FillRule;

        /// <summary>Whether the attribute just read gave a value.</summary>
        public bool Has(string attribute) =>
            attribute switch
            {
                "fill" => Fill != null,
                "stroke" => Stroke != null,
                "color" => Color != null,
                "fill-opacity" => FillOpacity != null,
                "stroke-opacity" => StrokeOpacity != null,
                "stroke-width" => StrokeWidth != null,
                "stroke-miterlimit" => MiterLimit != null,
                "stroke-dashoffset" => DashOffset != null,
                "stroke-dasharray" => Dashes != null,
                "stroke-linejoin" => Join != null,
                "stroke-linecap" => Cap != null,
                _ => FillRule != null,
            };

        /// <summary>
        /// Makes a new style and leaves the inherited one as it was, so a sibling starts from the
        /// parent's values again.
        /// </summary>
        public Style Over(in Style inherited) =>
            new(
                Fill ?? inherited.Fill,
                Stroke ?? inherited.Stroke,
                Color ?? inherited.Color,
                FillOpacity ?? inherited.FillOpacity,
                StrokeOpacity ?? inherited.StrokeOpacity,
                StrokeWidth ?? inherited.StrokeWidth,
                MiterLimit ?? inherited.MiterLimit,
                DashOffset ?? inherited.DashOffset,
                Dashes ?? inherited.Dashes,
                Join ?? inherited.Join,
                Cap ?? inherited.Cap,
                FillRule ?? inherited.FillRule
            );
    }

    /// <summary>What is in force at an element.</summary>
    readonly record struct Style(
        Paint Fill,
        Paint Stroke,
        SKColor Color,
        float FillOpacity,
        float StrokeOpacity,
        float StrokeWidth,
        float MiterLimit,
        float DashOffset,
        float[] Dashes,
        SKStrokeJoin Join,
        SKStrokeCap Cap,
        SKPathFillType FillRule
    )
    {
        /// <summary>
        /// These are the SVG defaults. The three ones are fill opacity, stroke opacity and stroke
        /// width; 4 is the miter limit and 0 the dash offset.
        /// </summary>
        public static readonly Style Initial = new(
            new Paint(SKColors.Black),
            Paint.Nothing,
            SKColors.Black,
            1,
            1,
            1,
            4,
            0,
            [],
            SKStrokeJoin.Miter,
            SKStrokeCap.Butt,
            SKPathFillType.Winding
        );

        /// <summary>
        /// Null means that there is nothing to paint. The current colour is looked up only now, so
        /// one stored shape can appear in different accents. An alpha of 200 at opacity 0.5 gives
        /// 100.
        /// </summary>
        public SKColor? Resolve(Paint paint, float opacity)
        {
            if (paint.None)
                return null;
            var colour = paint.Current ? Color : paint.Colour;
            var alpha = colour.Alpha * opacity;
            return alpha <= 0 ? null : colour.WithAlpha((byte)MathF.Round(alpha));
        }
    }

    /// <summary>
    /// A linear or radial gradient that a fill or stroke names: its stops, and where it lies, as a share of the shape's
    /// box or in the shape's own units. Read once, as the shapes are.
    /// </summary>
    sealed class Gradient
    {
        /// <summary>
        /// As with the shapes, a stored null is a gradient already refused.
        /// </summary>
        static readonly ConditionalWeakTable<XElement, Gradient?> read = [];

        bool radial;
        /// <summary>
        /// Starts true because a gradient without gradientUnits is measured in shares of the box.
        /// </summary>
        bool overBox = true;
        /// <summary>
        /// Holds cx, cy and r for a radial gradient, or x1, y1, x2 and y2 for a linear one.
        /// </summary>
        float[] at = [];
        SKColor[] colours = [];
        /// <summary>
        /// Runs in step with the colours, one offset for each, and never falls.
        /// </summary>
        float[] offsets = [];

        /// <summary>The gradient that "url(#id)" names, or null when it is not one that the painter draws.</summary>
        public static Gradient? Of(SheetLibrary library, XElement user, string text)
        {
            if (!text.StartsWith("url(#", StringComparison.Ordinal) || !text.EndsWith(')'))
                return null;
            if (library.Resolve(text[5..^1], Sheet.Of(user)) is not { } element)
                return null;
            if (read.TryGetValue(element, out var known))
                return known;
            var gradient = Read(element);
            read.AddOrUpdate(element, gradient);
            return gradient;
        }

        static Gradient? Read(XElement element)
        {
            var gradient = new Gradient { radial = element.Name.LocalName == "radialGradient" };
            if (!gradient.radial && element.Name.LocalName != "linearGradient")
                return null;
            // The place attributes that are allowed. One from the other kind of gradient is
            // refused, as is a focus such as fx.
            string[] place = gradient.radial ? ["cx", "cy", "r"] : ["x1", "y1", "x2", "y2"];
            foreach (var attribute in element.Attributes())
            {
                var name = attribute.Name.LocalName;
                if (attribute.IsNamespaceDeclaration || name == "id" || place.Contains(name))
                    continue;
                // What inherits another gradient's stops, turns, repeats or has a focus of its own is left to the parser.
                if (name != "gradientUnits")
                    return null;
                var units = attribute.Value.Trim();
                if (units is not ("userSpaceOnUse" or "objectBoundingBox"))
                    return null;
                gradient.overBox = units == "objectBoundingBox";
            }
            // A share of the box by default; a length where the units are the user's own.
            float? Place(string name, float share)
            {
                // An absent place has a default only as a share of the box. In user units it gives
                // null, which refuses the gradient.
                if (element.Attribute(name)?.Value.Trim() is not { } text)
                    return gradient.overBox ? share : null;
                return text.EndsWith('%') ? null : Coordinate(text);
            }
            // Has to follow the loop over the attributes, because Place depends on the units,
            // which may be written after the places.
            float?[] values = gradient.radial
                ? [Place("cx", 0.5f), Place("cy", 0.5f), Place("r", 0.5f)]
                : [Place("x1", 0), Place("y1", 0), Place("x2", 1), Place("y2", 0)];
            if (values.Any(value => value == null))
                return null;
            var at = gradient.at = [.. values.Select(value => value!.Value)];
            // A gradient of no length, which paints its last colour, is left to the parser.
            if (gradient.radial ? !(at[2] > 0) : at[0] == at[2] && at[1] == at[3])
                return null;
            var (colours, offsets) = (new List<SKColor>(), new List<float>());
            foreach (var stop in element.Elements())
            {
                if (stop.Name.LocalName != "stop")
                    return null;
                // What a stop has when it leaves an attribute out: offset 0, opaque black.
                var offset = 0f;
                var colour = SKColors.Black;
                var opacity = 1f;
                foreach (var attribute in stop.Attributes())
                {
                    var value = attribute.Value.Trim();
                    // A case whose guard fails falls to the default, so a value that cannot be
                    // read refuses the gradient just as an unknown attribute does.
                    switch (attribute.Name.LocalName)
                    {
                        case "offset" when !value.EndsWith('%') && Coordinate(value) is { } number:
                            offset = Math.Clamp(number, 0, 1);
                            break;
                        // The gradient is stored once for all its users, while currentColor
                        // depends on who uses it, so that value is refused.
                        case "stop-color" when PaintOf(value) is { Current: false, None: false } paint:
                            colour = paint.Colour;
                            break;
                        case "stop-opacity" when Share(value) is { } share:
                            opacity = share;
                            break;
                        default:
                            return null;
                    }
                }
                // Each stop lies at or after the one before it.
                offsets.Add(Math.Max(offset, offsets.Count > 0 ? offsets[^1] : 0));
                // The stop's opacity is folded into its alpha, so opaque at 0.5 becomes 128.
                colours.Add(colour.WithAlpha((byte)MathF.Round(colour.Alpha * opacity)));
            }
            if (colours.Count == 0)
                return null;
            (gradient.colours, gradient.offsets) = ([.. colours], [.. offsets]);
            return gradient;
        }

        /// <summary>The shader over a shape whose outline has these bounds; null where it spans nothing.</summary>
        public SKShader? ShaderOver(SKRect bounds)
        {
            var matrix = SKMatrix.Identity;
            if (overBox)
            {
                // The caller takes null to mean that nothing is painted. This test comes before
                // the one for a single stop, so a flat box paints nothing in that case either.
                if (!(bounds.Width > 0 && bounds.Height > 0))
                    return null;
                // Maps the unit square onto the box: with a left edge of 10 and a width of 40, a
                // share of 0.5 lands at 30. A radial gradient becomes an ellipse over a box that
                // is not square.
                matrix = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
            }
            if (colours.Length == 1)
                return SKShader.CreateColor(colours[0]);
            if (radial)
                return SKShader.CreateRadialGradient(
                    new SKPoint(at[0], at[1]),
                    at[2],
                    colours,
                    offsets,
                    SKShaderTileMode.Clamp,
                    matrix
                );
            // Clamp carries the first and last colours on beyond the ends of the line.
            return SKShader.CreateLinearGradient(
                new SKPoint(at[0], at[1]),
                new SKPoint(at[2], at[3]),
                colours,
                offsets,
                SKShaderTileMode.Clamp,
                matrix
            );
        }
    }

    /// <summary>
    /// One element as read: it has either a path or children, and Paint picks its way by whether
    /// the path is null. It may be painted by several threads at once.
    /// </summary>
    sealed class Shape
    {
        public Look Look = new();
        public SKMatrix Transform = SKMatrix.Identity;
        public float Opacity = 1;
        public SKPath? Clip;
        public SKPath? Path;
        public Shape[] Children = [];

        /// <summary>Whether it, or a part of it, is filled or stroked with a gradient.</summary>
        public bool HasGradient;

        /// <summary>
        /// One slot is enough, because RuleOf knows just two rules and the path itself already has
        /// one of them.
        /// </summary>
        SKPath? otherRule;

        /// <summary>Whether it lends only its look.</summary>
        public bool IsPlain => Transform.IsIdentity && Opacity >= 1 && Clip == null;

        public void Paint(SKCanvas canvas, SKPaint paint, in Style inherited, bool skipOwnLook = false)
        {
            var style = skipOwnLook ? inherited : Look.Over(inherited);
            if (Opacity <= 0)
                return;
            // The depth is remembered so that the restore at the end undoes the transform, the
            // clip and any layer that Fade opens, without counting them.
            var saved = canvas.Save();
            if (!Transform.IsIdentity)
                canvas.Concat(in Transform);
            // The clip lies in the space that the transform sets up, so it comes second. Swapped,
            // a translate of 10 would leave the clip 10 units behind.
            if (Clip != null)
                canvas.ClipPath(Clip, SKClipOperation.Intersect, antialias: true);
            if (Path != null)
                PaintPath(canvas, paint, style);
            else
            {
                // The children are drawn into one layer that fades as a whole. Fading each by
                // itself would let one show through another where they overlap.
                if (Opacity < 1)
                    Fade(canvas, Opacity);
                foreach (var child in Children)
                    child.Paint(canvas, paint, style);
            }
            canvas.RestoreToCount(saved);
        }

        void PaintPath(SKCanvas canvas, SKPaint paint, in Style style)
        {
            var fill = style.Resolve(style.Fill, style.FillOpacity);
            // Skia draws a stroke of width 0 as a hairline, while here it has to draw nothing, so
            // the width is tested first.
            var stroke = style.StrokeWidth > 0 ? style.Resolve(style.Stroke, style.StrokeOpacity) : null;
            // A layer is needed only when fill and stroke overlap. With just one of them, the
            // opacity goes straight into its alpha, so an opaque stroke at 0.5 is drawn at 128.
            var layered = Opacity < 1 && fill != null && stroke != null;
            // With a layer, the layer carries the opacity, and a share below 1 would apply it
            // twice.
            var share = layered ? 1 : Opacity;
            if (layered)
                Fade(canvas, Opacity);
            if (fill is { } inside && Shaded(paint, style.Fill))
            {
                paint.Style = SKPaintStyle.Fill;
                // One paint serves the whole tree, so each draw sets what it depends on and clears
                // the shader and path effect after it.
                paint.PathEffect = null;
                paint.Color = inside.WithAlpha((byte)MathF.Round(inside.Alpha * share));
                canvas.DrawPath(Filled(style.FillRule), paint);
                // Without this, a plain stroke would be drawn in the fill's gradient.
                Unshade(paint);
            }
            if (stroke is { } line && Shaded(paint, style.Stroke))
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = style.StrokeWidth;
                paint.StrokeJoin = style.Join;
                paint.StrokeCap = style.Cap;
                paint.StrokeMiter = style.MiterLimit;
                paint.Color = line.WithAlpha((byte)MathF.Round(line.Alpha * share));
                using var dashes = Dash(style);
                paint.PathEffect = dashes;
                // The stroke follows the line itself and does not depend on the fill rule, so the
                // path is used as it is.
                canvas.DrawPath(Path!, paint);
                // Let go before the end of the block disposes the dashes, so the paint does not
                // keep a disposed effect.
                paint.PathEffect = null;
                Unshade(paint);
            }
        }

        /// <summary>The outline under a fill rule, which the shape keeps a copy for, so that painting changes nothing.</summary>
        SKPath Filled(SKPathFillType rule)
        {
            // Changing the rule on the shared path could upset another thread in the middle of
            // drawing it, hence a copy.
            if (Path!.FillType == rule)
                return Path;
            if (Volatile.Read(ref otherRule) is { } known)
                return known;
            var copy = new SKPath(Path) { FillType = rule };
            // When two threads make a copy at once, the first to store it wins. The other disposes
            // its own and uses the stored one, so a path that has been handed out is never
            // disposed here.
            if (Interlocked.CompareExchange(ref otherRule, copy, null) is { } first)
            {
                copy.Dispose();
                return first;
            }
            return copy;
        }

        /// <summary>
        /// ShaderOver makes a new shader for each draw, which is released here once the draw is
        /// done. The paint lets go of it first.
        /// </summary>
        static void Unshade(SKPaint paint)
        {
            var shader = paint.Shader;
            paint.Shader = null;
            shader?.Dispose();
        }

        /// <summary>
        /// Gives the paint the gradient that <paramref name="with"/> names, if any, over this shape's outline. False
        /// when the gradient spans nothing, as over a flat box, where nothing is painted.
        /// </summary>
        bool Shaded(SKPaint paint, Paint with)
        {
            // Without a gradient the paint's plain colour is enough, so the draw goes ahead.
            if (with.Gradient is not { } gradient)
                return true;
            // The box is that of the outline in its own units, without the stroke's width. Tight
            // bounds leave out control points that lie off the curve.
            paint.Shader = gradient.ShaderOver(Path!.TightBounds);
            return paint.Shader != null;
        }

        static void Fade(SKCanvas canvas, float opacity)
        {
            // Only the alpha of this colour counts. The layer stays open until Paint restores the
            // canvas, which lays it down at that opacity.
            using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255)) };
            canvas.SaveLayer(layer);
        }

        /// <summary>
        /// Makes a new effect for each stroke, which the caller disposes; null is a solid line.
        /// </summary>
        static SKPathEffect? Dash(in Style style)
        {
            if (style.Dashes is not { Length: > 0 } dashes)
                return null;
            // An odd list is repeated to make it even.
            float[] even = dashes.Length % 2 == 0 ? dashes : [.. dashes, .. dashes];
            // Dashes of 5 3 2 go in as 5 3 2 5 3 2. The doubled list is a new array, as the one in
            // the style is shared with the shape it came from.
            return SKPathEffect.CreateDash(even, style.DashOffset);
        }
    }
}
