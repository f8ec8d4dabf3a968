namespace Lumenara.Driver;

/// <summary>Reports faults of layout to the <see cref="Audit"/>. Missing resources report themselves as they load.</summary>
static class Inspector
{
    static readonly HashSet<Sprite> CheckedSprites = [];

    /// <summary>Checks what is shown, cheaply enough to do it all through a play.</summary>
    public static void Glance(Node root)
    {
        CheckNeighbours(root);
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
        foreach (var label in Sight.Shown(root).OfType<Label>())
            CheckShrinking(label);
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

    /// <summary>
    /// Words that fit their own box can still run into a neighbour's, as a long caption into the clock beside it:
    /// the texts of two labels side by side must not cross.
    /// </summary>
    static void CheckNeighbours(Node root)
    {
        var groups = Sight
            .Shown(root)
            .OfType<Label>()
            .Where(label => label.Text != "" && label.Size.X > 0 && Sight.IsVisible(label))
            .GroupBy(label => label.Parent);
        foreach (var labels in groups.Select(group => group.ToList()))
            for (var i = 0; i < labels.Count; i++)
            for (var j = i + 1; j < labels.Count; j++)
                if (Ink(labels[i]) is var first && Ink(labels[j]) is var second && first.IntersectsWith(second))
                    Audit.Report(
                        "labels overlap",
                        $"{Sight.PathOf(labels[i])} {Sight.Quote(labels[i].PlainText, 30)} runs into {Sight.PathOf(labels[j])}"
                    );
    }

    /// <summary>
    /// Where a label's letters stand on the canvas, a little inside, so that words that only touch pass.
    /// </summary>
    static SKRect Ink(Label label)
    {
        const float Slack = 4;
        var (box, text) = (label.Size, label.TextSize);
        var width = MathF.Min(text.X, box.X);
        var left = label.Style.Horizontal switch
        {
            Align.Start => -box.X / 2,
            Align.End => box.X / 2 - width,
            _ => -width / 2,
        };
        // A line's letters stand within its letter size; the air above and below it may cross a neighbour's.
        var letters = text.Y > 1.6f * label.LetterSize ? text.Y : label.LetterSize;
        var height = label.Style.Vertical == Align.Center || box.Y <= 0 ? letters : MathF.Max(letters, box.Y);
        var (a, b) = (
            label.ToCanvas(new(left + Slack, -height / 2 + Slack)),
            label.ToCanvas(new(left + width - Slack, height / 2 - Slack))
        );
        return new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>
    /// A text fitted by shrinking keeps the look's smallest readable size; one drawn small on purpose, such as a
    /// badge's count, is the layout's own choice. Checked once the window stands, not while it grows in.
    /// </summary>
    static void CheckShrinking(Label label)
    {
        if (label.ShrunkBelowReadable())
            Audit.Report(
                "label shrinks below the readable size",
                $"{Sight.PathOf(label)} at {Sight.LetterSize(label):0} {Sight.Quote(label.PlainText, 40)}"
            );
    }

    static void CheckLabel(Node node)
    {
        if (node is Label { Overflows: true } label)
            Audit.Report(
                "label overflows",
                $"{Sight.PathOf(label)} {Sight.Format(label.Size)} {Sight.Quote(label.PlainText, 40)}"
            );
    }
}
