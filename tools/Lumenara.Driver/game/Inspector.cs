namespace Lumenara.Driver;

/// <summary>Reports faults of layout to the <see cref="Audit"/>. Missing resources report themselves as they load.</summary>
static class Inspector
{
    static readonly HashSet<Sprite> CheckedSprites = [];

    /// <summary>Checks what is shown, cheaply enough to do it all through a play.</summary>
    public static void Glance(Node root)
    {
        foreach (var node in Sight.Shown(root))
        {
            CheckLabel(node);
            if (node is Button { Interactable: true, IsBound: false })
                Audit.Report("unbound button", Sight.PathOf(node));
            if (node is Button { Interactable: true } && node.Size == Vector2.Zero)
                Audit.Report("unreachable button", $"{Sight.PathOf(node)} has no size");
        }
    }

    /// <summary>Also checks hidden labels, the markup of the sprites, and that each button of the topmost layer can be pressed.</summary>
    public static void Examine(Node root)
    {
        Glance(root);
        CheckPrimaryButtons(root);
        var nodes = root.Subtree().Where(node => !node.IsDestroyed).ToList();
        nodes.ForEach(CheckLabel);
        foreach (var sprite in nodes.OfType<Image>().Select(image => image.Sprite).OfType<Sprite>())
            if (CheckedSprites.Add(sprite))
                sprite.Check();

        var cover = Sight.Shown(Stage.Canvas).FindLast(Sight.IsCover);
        var isWindow = cover?.IsWithin(root) ?? false;
        foreach (var button in Sight.Shown(root).OfType<Button>().Where(button => button.Interactable))
        {
            var underCover = cover != null && !Sight.IsDrawnAfter(button, cover);
            // A card or a walker gets its place from whoever creates it.
            var unplaced = !isWindow && !Sight.IsVisible(button);
            if (!underCover && !unplaced && Aim.Scrolling(button) is { Point: null } aim)
                Audit.Report("unreachable button", aim.Obstacle);
        }
    }

    /// <summary>
    /// The look allows one Sun button a window: the step that the player is to take. The cards of a list are
    /// each their own, as a claim button on each quest is.
    /// </summary>
    static void CheckPrimaryButtons(Node root)
    {
        foreach (
            var window in PrimaryButtons(root)
                .GroupBy(button => button.Above<Window>())
                .Where(window => window.Key != null && window.Count() > 1)
        )
            Audit.Report(
                "two primary buttons",
                $"{Sight.PathOf(window.Key!)}: {string.Join(", ", window.Select(button => Sight.Quote(Sight.TextOf(button), 20)))}"
            );
    }

    /// <summary>The Sun buttons shown that can be pressed, outside lists.</summary>
    public static IEnumerable<KitButton> PrimaryButtons(Node root) =>
        Sight
            .Shown(root)
            .OfType<KitButton>()
            .Where(button =>
                button is { Interactable: true, Greyed: false, IsRound: false, IsSwitch: false }
                && button.Color == Palette.Sun
                && Sight.IsVisible(button)
                && button.Above<ScrollView>() == null
            );

    static void CheckLabel(Node node)
    {
        if (node is Label { Overflows: true } label)
            Audit.Report(
                "label overflows",
                $"{Sight.PathOf(label)} {Sight.Format(label.Size)} {Sight.Quote(label.PlainText, 40)}"
            );
    }
}
