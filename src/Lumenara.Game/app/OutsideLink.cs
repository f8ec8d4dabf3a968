namespace Lumenara.Game.App;

/// <summary>Pages outside the game, each known by its name among the links of the settings.</summary>
public static class OutsideLink
{
    public static bool IsSet(string name) => Settings.Current.Link(name) != null;

    /// <summary>Opens the page in the browser. One that is not set does nothing and gives false.</summary>
    public static bool Open(string name) => Platform.Current.OpenLink(Settings.Current.Link(name));

    /// <summary>A button for each of these pages that is set; null when none is.</summary>
    public static Node? Buttons(IEnumerable<string> names)
    {
        var buttons = names
            .Where(IsSet)
            .Select(name => Kit.Button(Text.Of($"link.{name}"), () => Open(name), Palette.Sky, 460))
            .ToList();
        return buttons.Count == 0 ? null : new Grid(3, 20).With(buttons);
    }

    /// <summary>The store page of the promoted product, which has one of its own for Korean players.</summary>
    public static void OpenPromotion() => Open(Language.Code == Language.Korean ? "promotionKorean" : "promotion");
}
