namespace Lumenara.Driver;

/// <summary>
/// Looks at a standing window's words as a player reads them: drawn below the look's smallest size, cut, running out
/// of their plate or the screen, parted inside a word, covered by another text, a portrait, a bubble or a figure, or
/// in another language than the one chosen.
/// </summary>
sealed class LayoutCheck(Wordings wordings, string language)
{
    public const string Small = "text below 48";
    public const string Cut = "text cut";
    public const string OutOfPlate = "text out of its plate";
    public const string OffScreen = "text off the screen";
    public const string PartedWord = "word broken across lines";
    public const string Covered = "text overlapped";
    public const string Foreign = "text in another language";

    // Letters that only touch, or a plate's outline under a caption's outline, are no fault.
    const float Slack = 6;

    /// <summary>The findings in what <paramref name="root"/> shows, less the exempt.</summary>
    public List<LayoutFinding> Check(Node root, string template)
    {
        var found = new List<LayoutFinding>();
        void Report(Node node, string kind, string detail)
        {
            var finding = new LayoutFinding(language, template, Sight.PathOf(node).Trim(), kind, detail)
            {
                Folder = template == KnownFindings.HomeScene ? FolderOf(node) : KnownFindings.FolderOf(template),
            };
            if (!Exemptions.Exempts(finding))
                found.Add(finding);
        }

        var shown = Sight.Shown(root);
        var labels = shown.OfType<Label>().Where(Reads).ToList();
        foreach (var label in labels)
        {
            var words = Sight.Quote(label.PlainText, 40);
            if (DrawnSize(label) is var size and < Sight.SmallestLetters)
                Report(label, Small, $"at {size:0} {words}");
            if (Clipped(label) is { } cut)
                Report(label, Cut, $"{cut} {words}");
            else if (PlateOf(label) is { } plate && !Within(Ink(label), plate.CanvasBounds))
                Report(label, OutOfPlate, $"{Sight.PathOf(plate)} {words}");
            else if (label.Above<ScrollView>() == null && !Within(Ink(label), Sight.Screen))
                Report(label, OffScreen, words);
            if (WordParted(label) is { } parted)
                Report(label, PartedWord, parted);
            if (Coverer(label, labels, shown) is { } cover)
                Report(label, Covered, $"by {Sight.PathOf(cover)} {Sight.Quote(Sight.TextOf(cover), 30)} {words}");
            if (wordings.Foreign(label.PlainText, language) is var (code, own))
                Report(label, Foreign, $"in {code}, not {Sight.Quote(own, 40)}: {words}");
        }
        return found;
    }

    /// <summary>
    /// On the main screen, which is no one template, the folder of the nearest feature whose controller holds the
    /// node: a package's panel is the shops', an event's widget the events'.
    /// </summary>
    static string FolderOf(Node node)
    {
        foreach (var holder in Sight.Ancestors(node).Prepend(node))
        foreach (var controller in holder.Controllers)
            if (controller.GetType().Namespace?.Split('.') is ["Lumenara", "Game", var top, ..])
                if (top is not ("UI" or "Toolkit") && KnownFindings.FolderOfSpace(top) is { } folder)
                    return folder;
        return "main";
    }

    /// <summary>A label with words on it, not faded out, and not wholly hidden by a mask.</summary>
    static bool Reads(Label label) =>
        label.PlainText.Any(char.IsLetterOrDigit)
        && Sight.IsVisible(label)
        && !Overlap(Ink(label), Opening(label)).IsEmpty;

    /// <summary>As large as the player sees the smallest letter, shrunk to fit, set small or scaled with the node.</summary>
    public static float DrawnSize(Label label) => label.Laid.SmallestLetterSize * MathF.Abs(label.CanvasScale.Y);

    /// <summary>An ellipsis that the game put in, or a line that a mask cuts; a list's own edge only scrolls.</summary>
    string? Clipped(Label label)
    {
        if (wordings.WasCut(label.PlainText))
            return "ends in an ellipsis";
        var masks = Sight.Ancestors(label).OfType<Mask>().Where(mask => mask is not ScrollView).ToList();
        var opening = masks.Aggregate(Ink(label), (open, mask) => Overlap(open, mask.CanvasBounds));
        return masks.Count == 0 || Within(Ink(label), opening) ? null : $"clipped by {Sight.PathOf(masks[0])}";
    }

    /// <summary>
    /// The nearest plate, pill, bubble or candy button that holds the label and so must hold its words. A bare picture
    /// that can be pressed, such as a shortcut whose caption hangs across its foot, is no plate.
    /// </summary>
    static Node? PlateOf(Label label) =>
        Sight
            .Ancestors(label)
            .TakeWhile(above => above is not (Window or ScrollView))
            .FirstOrDefault(above =>
                above is Game.UI.Plate or Pill or SpeechBubble or KitButton or CardButton
                && above.Size is { X: > 0, Y: > 0 }
            );

    /// <summary>
    /// A line that ends inside a word: where the layout found no place to end it, in any script; in Japanese also
    /// between a word's ideograph and the kana that end it ("選|ぶ"), or inside a word of katakana.
    /// </summary>
    string? WordParted(Label label)
    {
        var laid = label.Laid;
        var (text, spans) = (laid.Characters, laid.Spans.ToList());
        for (var i = 1; i < spans.Count; i++)
        {
            var (end, start) = (spans[i - 1].End, spans[i].Start);
            if (end <= 0 || start >= text.Length || start != end)
                continue;
            var (before, after) = (text[end - 1], text[start]);
            var inside =
                (spans[i - 1].PartsWord && char.IsLetterOrDigit(before) && char.IsLetterOrDigit(after))
                || (language == Language.Japanese && IsKanji(before) && IsHiragana(after) && !IsParticle(after))
                || PartsKatakana(text, start);
            if (inside)
                return $"{Sight.Quote(text[spans[i - 1].Start..end], 20)} | {Sight.Quote(text[start..spans[i].End], 20)}";
        }
        return null;
    }

    static bool IsKanji(char c) => c is (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') or '々';

    static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    /// <summary>The particles that follow a noun written in ideographs, "夢|は", where a line may end.</summary>
    static bool IsParticle(char c) => "はがをにのでともへやか".Contains(c);

    static bool PartsKatakana(string text, int index) =>
        index > 0
        && index < text.Length
        && text[index - 1] is >= '\u30A1' and <= '\u30FF' and not '\u30FB'
        && text[index] is >= '\u30A1' and <= '\u30FF' and not '\u30FB';

    /// <summary>
    /// Another label whose words cross these, or a portrait, a bubble or a figure drawn over them. Labels of one
    /// parent are the plays' own check, and a text on its own portrait or bubble is at home there.
    /// </summary>
    static Node? Coverer(Label label, List<Label> labels, List<Node> shown)
    {
        var ink = Shrunk(Visible(label));
        if (ink.IsEmpty)
            return null;
        foreach (var other in labels)
        {
            if (other == label || other.Parent == label.Parent || !IsAbove(other, label))
                continue;
            var theirs = Shrunk(Visible(other));
            if (Crosses(theirs, ink) && !(other.PlainText == label.PlainText && Same(theirs, ink)))
                return other;
        }
        foreach (var cover in shown)
        {
            if (cover is not (Portrait or SpeechBubble or Figure) || label.IsWithin(cover) || !Sight.IsVisible(cover))
                continue;
            if (Sight.IsDrawnAfter(cover, label) && Overlap(cover.CanvasBounds, Opening(cover)) is var area)
                if (Crosses(area, ink))
                    return cover;
        }
        return null;
    }

    /// <summary>Two crossing labels are reported once, on the one beneath.</summary>
    static bool IsAbove(Label other, Label label) => Sight.IsDrawnAfter(other, label);

    static SKRect Opening(Node node) => Sight.OpeningOf(node);

    static SKRect Visible(Label label) => Overlap(Ink(label), Opening(label));

    /// <summary>What two rectangles share; nothing when they are apart.</summary>
    static SKRect Overlap(SKRect a, SKRect b) => Crosses(a, b) ? SKRect.Intersect(a, b) : SKRect.Empty;

    /// <summary>Whether two rectangles share some area: an empty one, which stands at the origin, shares none.</summary>
    static bool Crosses(SKRect a, SKRect b) => !a.IsEmpty && !b.IsEmpty && a.IntersectsWith(b);

    static SKRect Ink(Label label) => label.WordsBounds();

    static SKRect Shrunk(SKRect rect) =>
        rect.Width > 2 * Slack && rect.Height > 2 * Slack ? SKRect.Inflate(rect, -Slack, -Slack) : SKRect.Empty;

    static bool Within(SKRect inner, SKRect outer) =>
        inner.Left >= outer.Left - Slack
        && inner.Right <= outer.Right + Slack
        && inner.Top >= outer.Top - Slack
        && inner.Bottom <= outer.Bottom + Slack;

    static bool Same(SKRect a, SKRect b) => MathF.Abs(a.MidX - b.MidX) < Slack && MathF.Abs(a.MidY - b.MidY) < Slack;
}
