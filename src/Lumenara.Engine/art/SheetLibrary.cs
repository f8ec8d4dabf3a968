using System.Globalization;
using System.Xml.Linq;

namespace Lumenara.Engine;

/// <summary>Knows which sheet holds each symbol, and the shapes that all sheets share.</summary>
sealed class SheetLibrary
{
    const string SharedFolder = "shared";

    readonly Dictionary<string, (Sheet Sheet, string Id)> symbols = new(StringComparer.OrdinalIgnoreCase);
    readonly List<Sheet> sheets = [];
    readonly List<Sheet> sharedSheets = [];
    readonly Lazy<Dictionary<string, XElement>> sharedShapes;

    public SheetLibrary(IEnumerable<string> files)
    {
        sharedShapes = new(IndexSharedShapes);
        foreach (var file in files)
        {
            var folder = Path.GetFileName(Path.GetDirectoryName(file));
            // The shared shapes are compiled once for all the sprites that use them, so their parse is kept.
            var sheet = new Sheet(
                $"{folder}/{Path.GetFileName(file)}",
                () => File.ReadAllText(file),
                keep: folder == SharedFolder
            );
            sheets.Add(sheet);
            if (folder == SharedFolder)
                sharedSheets.Add(sheet);
            foreach (var id in Sheet.ScanSymbols(File.ReadAllBytes(file)))
            {
                if (!symbols.TryAdd(id, (sheet, id)))
                    Audit.Report("duplicate sprite", $"{id} in {symbols[id].Sheet.Name} and {sheet.Name}");
            }
        }
    }

    public IEnumerable<string> Paths => symbols.Keys;

    /// <summary>The root whose line composed sprites inherit: that of the first shared sheet to have one.</summary>
    public XElement? SharedLine =>
        sharedSheets.Select(sheet => sheet.Root).FirstOrDefault(root => root.Attribute("stroke") != null);

    public IEnumerable<string> SharedShapeIds => sharedShapes.Value.Keys;

    public XElement? SharedShape(string id) => sharedShapes.Value.GetValueOrDefault(id);

    /// <summary>What "#id" means in a sheet: its own element, else a shared shape, else any sheet's symbol.</summary>
    public XElement? Resolve(string id, Sheet from) =>
        from.Elements.GetValueOrDefault(id) ?? SharedShape(id) ?? Symbol(id);

    public Sprite? CreateSprite(string path)
    {
        if (Symbol(path) is not { } symbol)
            return null;
        if (FourNumbers(symbol, "viewBox") is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            Audit.Report("sprite without a viewBox", path);
            return null;
        }
        var border = FourNumbers(symbol, "data-slice") is [var left, var top, var right, var bottom]
            ? new Border(left, top, right, bottom)
            : default;
        var box = SKRect.Create(x, y, width, height);
        // Found again at each use, since the sheet may have been parsed anew.
        var (sheet, id) = symbols[path];
        return new Sprite(id, box, border, () => new Drawing(this, sheet.Elements[id], sheet.Root));
    }

    public void Check()
    {
        _ = sharedShapes.Value;
        foreach (var sheet in sheets)
            _ = sheet.Elements;
        foreach (var path in Paths)
            CreateSprite(path)?.Check();
    }

    XElement? Symbol(string path) =>
        symbols.TryGetValue(path, out var entry) ? entry.Sheet.Elements.GetValueOrDefault(entry.Id) : null;

    static float[]? FourNumbers(XElement element, string attribute)
    {
        var words = element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words is not { Length: 4 })
            return null;
        var numbers = new float[4];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (!float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers;
    }

    Dictionary<string, XElement> IndexSharedShapes()
    {
        var shapes = new Dictionary<string, XElement>();
        foreach (var sheet in sharedSheets)
        {
            foreach (var (id, element) in sheet.Elements)
            {
                if (!shapes.TryAdd(id, element))
                    Audit.Report("duplicate shape", $"#{id} in {Sheet.Of(shapes[id]).Name} and {sheet.Name}");
            }
        }
        return shapes;
    }
}
