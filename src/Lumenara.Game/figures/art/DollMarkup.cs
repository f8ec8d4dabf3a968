namespace Lumenara.Game.Figures;

/// <summary>Which way a doll faces.</summary>
public enum DollView
{
    Front,
    Back,
    Left,
    Right,
}

/// <summary>Writes the SVG that places and colours the shapes of the doll sheets.</summary>
static class DollMarkup
{
    public const string White = "#FFFFFF";
    public const string Mirror = "scale(-1 1)";

    /// <summary>Any head can be worn with any outfit, so all dolls share one skin.</summary>
    public const string Skin = "#FFE6D5";

    public static Sprite Compose(string path, SKRect box, Func<string> markup) =>
        Sprite.Compose(path, box, () => $"<g stroke-width='6'>{markup()}</g>");

    public static string Use(string shape, string fill = "none", string accent = White) =>
        $"<use href='#doll-{shape}' fill='{fill}' color='{accent}'/>";

    /// <summary>A shape of a family such as "collar"; nothing for an empty name.</summary>
    public static string Optional(string family, string name, string fill, string accent) =>
        name == "" ? "" : Use($"{family}-{name}", fill, accent);

    public static string Moved(string transform, string markup) => $"<g transform='{transform}'>{markup}</g>";

    /// <summary>A filled silhouette with something printed inside its outline.</summary>
    public static string Cloth(string silhouette, string fill, string inside) =>
        $"{Use(silhouette, fill)}<g clip-path='url(#doll-clip-{silhouette})'>{inside}</g>{Use(silhouette)}";
}
