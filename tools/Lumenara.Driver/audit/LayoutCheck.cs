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
    public const string UnderButton = "text under a button";
    public const string UnderPicture = "text under a picture";
    public const string UnderFigure = "text under a figure";
    public const string OverFace = "text over a face";
    public const string IntoIcon = "text into its icon";
    public const string PlatesCross = "plates overlap";
    public const string HeadsCross = "heads overlap";
    public const string FaceUnderButton = "face under a button";
    public const string HeadUnderPlate = "plate over a head";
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
        // What a window covers is not read, so neither is what it hides: only what stands in front is looked at.
        var front = shown.FindLast(node => Sight.IsCover(node) || node is Window { IsModal: true } || IsBackdrop(node));
        var seen = shown.Where(node => InFront(node, front) && Sight.IsVisible(node)).ToList();
        // A shade laid over a part that is locked hides its words on purpose, as a window hides the screen.
        var shades = seen.Where(node => node is Game.UI.Plate { BlocksInput: true }).ToList();
        var labels = seen.OfType<Label>().Where(label => Reads(label) && !Shaded(label, shades)).ToList();
        var figures = seen.OfType<Figure>().ToList();
        var plates = seen.Where(IsPlate).ToList();
        var covers = seen.Where(node => node is Button || IsPicture(node)).ToList();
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
            if (Coverer(label, labels, seen) is { } cover)
                Report(label, Covered, $"by {Sight.PathOf(cover)} {Sight.Quote(Sight.TextOf(cover), 30)} {words}");
            else if (UnderCover(label, covers) is var (over, kind))
                Report(label, kind, $"by {Sight.PathOf(over)} {Sight.Quote(Sight.TextOf(over), 30)} {words}");
            else if (FigureOver(label, figures) is { } figure)
                Report(label, UnderFigure, $"by {Sight.PathOf(figure)} {words}");
            else if (FaceUnder(label, figures, seen) is { } face)
                Report(label, OverFace, $"on {Sight.PathOf(face)} {words}");
            else if (IconInto(label) is { } icon)
                Report(label, IntoIcon, $"{Sight.PathOf(icon)} {words}");
            if (wordings.Foreign(label.PlainText, language) is var (code, own))
                Report(label, Foreign, $"in {code}, not {Sight.Quote(own, 40)}: {words}");
        }
        foreach (var (beneath, above) in Crossing(plates, PlateArea, Slack))
            Report(
                beneath,
                PlatesCross,
                $"with {Sight.PathOf(above)} {Sight.Quote(Sight.TextOf(above), 30)} {Sight.Quote(Sight.TextOf(beneath), 30)}"
            );
        foreach (var figure in figures)
            if (ButtonOnFace(figure, seen) is { } button)
                Report(figure, FaceUnderButton, $"by {Sight.PathOf(button)} {Sight.Quote(Sight.TextOf(button), 30)}");
        foreach (
            var (beneath, above) in FacesHidden(figures.Where(figure => !IsFan(figure) && !IsPasserBy(figure)).ToList())
        )
            Report(beneath, HeadsCross, $"with {Sight.PathOf(above)}");
        foreach (var figure in figures.Where(figure => !IsFan(figure)))
            if (PlateOnHead(figure, plates) is { } plate)
                Report(plate, HeadUnderPlate, $"on {Sight.PathOf(figure)} {Sight.Quote(Sight.TextOf(plate), 30)}");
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
    /// inside a phrase that the line had room to end before ("お世話にな|りました"), or inside a word of katakana.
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
                || (language == Language.Japanese && PartsPhrase(text, spans[i - 1].Start, start))
                || PartsKatakana(text, start);
            if (inside)
                return $"{Sight.Quote(text[spans[i - 1].Start..end], 20)} | {Sight.Quote(text[start..spans[i].End], 20)}";
        }
        return null;
    }

    /// <summary>
    /// Inside a phrase that starts after the line's own start, so that the line could have ended before it, and not
    /// at the edge of a word of katakana in it. A phrase wider than its line parts where it must.
    /// </summary>
    static bool PartsPhrase(string text, int lineStart, int index) =>
        JapanesePhrases.StartsAt(text, index) == false
        && !JapanesePhrases.IsWordEdge(text, index)
        && JapanesePhrases.StartOf(text, index) > lineStart;

    static bool PartsKatakana(string text, int index) =>
        index > 0
        && index < text.Length
        && text[index - 1] is >= '\u30A1' and <= '\u30FF' and not '\u30FB'
        && text[index] is >= '\u30A1' and <= '\u30FF' and not '\u30FB';

    /// <summary>
    /// Another label whose words cross these, or a portrait or a bubble drawn over them. Labels of one
    /// parent are the plays' own check, and a text on its own portrait or bubble is at home there.
    /// </summary>
    static Node? Coverer(Label label, List<Label> labels, List<Node> shown)
    {
        var ink = Shrunk(Visible(label));
        if (ink.IsEmpty)
            return null;
        foreach (var other in labels)
        {
            if (other == label || other.Parent == label.Parent || !IsAbove(other, label) || ScrollsFrom(label, other))
                continue;
            var theirs = Shrunk(Visible(other));
            if (Crosses(theirs, ink) && !(other.PlainText == label.PlainText && Same(theirs, ink)))
                return other;
        }
        foreach (var cover in shown)
        {
            if (cover is not (Portrait or SpeechBubble) || label.IsWithin(cover) || !Sight.IsVisible(cover))
                continue;
            if (Sight.IsDrawnAfter(cover, label) && Overlap(cover.CanvasBounds, Opening(cover)) is var area)
                if (Crosses(area, ink))
                    return cover;
        }
        return null;
    }

    /// <summary>The share of a face that another figure may hide, as a chin behind a shoulder in the row in front.</summary>
    const float HeadShare = 0.25f;

    /// <summary>
    /// The figures whose face another, drawn after, hides: a sixth member with her head on the centre's, a home's
    /// members in one clump. Beneath, then the one over it.
    /// </summary>
    static IEnumerable<(Figure Beneath, Figure Above)> FacesHidden(List<Figure> figures)
    {
        var faces = figures.Select(FaceOf).ToList();
        for (var i = 0; i < figures.Count; i++)
        {
            if (faces[i].IsEmpty)
                continue;
            foreach (var other in figures)
            {
                if (other == figures[i] || other.IsWithin(figures[i]) || figures[i].IsWithin(other))
                    continue;
                if (!Sight.IsDrawnAfter(other, figures[i]) || !PartsOf(other).Any(part => Crosses(part, faces[i])))
                    continue;
                if (Coverage.Of(other, faces[i]) >= HeadShare || Stacked(figures[i], faces[i], other))
                {
                    yield return (figures[i], other);
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Whether another's head stands right under this face and its hair over this head's picture: one head on the
    /// other's, as a sixth member put behind the centre. Neighbours side by side overlap their hair as much, a face away.
    /// </summary>
    static bool Stacked(Figure figure, SKRect face, Figure other)
    {
        var theirs = FaceOf(other);
        // A wall of heads alone, as the candidates' board, is set in rows on purpose.
        return !theirs.IsEmpty
            && figure.Clo.IsShown
            && other.Clo.IsShown
            && MathF.Abs(theirs.MidX - face.MidX) < face.Width / 2
            && theirs.MidY < face.MidY
            && Coverage.Of(other.HeadImage, figure.HeadImage.PictureBounds) >= StackedShare;
    }

    /// <summary>The share of a head's picture that the head below may cover before one stands on the other.</summary>
    const float StackedShare = 0.1f;

    /// <summary>A tag, name plate or gauge of another drawn over a figure's hair, as one member's HP bar over the next's head.</summary>
    static Node? PlateOnHead(Figure figure, List<Node> plates)
    {
        var head = figure.HeadImage;
        if (!head.IsShown || head.Sprite == null || !Sight.IsVisible(head))
            return null;
        var drawn = Overlap(head.PictureBounds, Opening(figure));
        return plates.FirstOrDefault(plate =>
            plate.Parent is { } holder
            && !figure.IsWithin(holder)
            && !plate.IsWithin(figure)
            && Sight.IsDrawnAfter(plate, figure)
            && Overlap(PlateArea(plate), drawn) is var shared
            && !shared.IsEmpty
            && Coverage.Of(head, PlateArea(plate)) >= Hides
        );
    }

    /// <summary>The share of a text's box that another's pixels may hide, as the tip of a curl or a button's shadow.</summary>
    const float Hides = 0.1f;

    static float Area(SKRect rect) => rect.Width * rect.Height;

    /// <summary>The share of a face that a button may hide, as a tip of its plate over a cheek.</summary>
    const float FaceShare = 0.25f;

    /// <summary>
    /// A button, pad or stick drawn over a figure's face, as a note to tap over a judge's: the player cannot see who it
    /// is. A button that is a figure, as a member to tap at home, is a head over a head.
    /// </summary>
    static Node? ButtonOnFace(Figure figure, List<Node> seen)
    {
        var face = FaceOf(figure);
        if (face.IsEmpty || IsFan(figure))
            return null;
        return seen.Where(Sight.IsControl)
            .FirstOrDefault(button =>
                !figure.IsWithin(button)
                && !button.IsWithin(figure)
                && !Sight.Shown(button).OfType<Figure>().Any()
                && Crosses(Overlap(button.CanvasBounds, Opening(button)), face)
                && Sight.IsDrawnAfter(button, figure)
                && Coverage.Of(button, face) >= FaceShare
            );
    }

    /// <summary>A picture or a box that hides the whole screen behind it, as a stage's hall hides the station it opened from.</summary>
    static bool IsBackdrop(Node node) =>
        (IsPicture(node) || node is Box { Color.Alpha: byte.MaxValue })
        && SKRect.Intersect(node is Image image ? image.PictureBounds : node.CanvasBounds, Sight.Screen) is var part
        && part.Width * part.Height >= Sight.CoverShare * Stage.Width * Stage.Height
        && Sight.IsVisible(node);

    static bool Shaded(Label label, List<Node> shades) =>
        shades.Any(shade =>
            !label.IsWithin(shade) && Sight.IsDrawnAfter(shade, label) && Within(Ink(label), shade.CanvasBounds)
        );

    /// <summary>What a list or a map holds scrolls out from under the screen's own bars and buttons, as the player drags it.</summary>
    static bool ScrollsFrom(Node node, Node cover) => node.Above<ScrollView>() is { } list && !cover.IsWithin(list);

    /// <summary>A fan in a crowd, which stands packed by design; a passer-by walks past the others, but not under a button.</summary>
    static bool IsFan(Figure figure) => figure.Motion.Path is Motions.FanSway or Motions.FanCheer or Motions.Sulk;

    static bool IsPasserBy(Figure figure) => Walks.Contains(figure.Motion.Path);

    static readonly HashSet<string> Walks =
    [
        .. new[] { Facing.Front, Facing.Back, Facing.Left, Facing.Right }.Select(Motions.WalkFor),
    ];

    /// <summary>Drawn in front of the frontmost cover, or part of it.</summary>
    static bool InFront(Node node, Node? front) =>
        front == null || node == front || node.IsWithin(front) || Sight.IsDrawnAfter(node, front);

    /// <summary>A tag, name plate, gauge or chip's plate: a surface that holds a text or a value, which no other may cross.</summary>
    static bool IsPlate(Node node) => node is Pill or Bar || node is Game.UI.Plate && node.Parent is Captioned;

    /// <summary>A picture that hides what lies beneath it; a figure's parts are the figure's.</summary>
    static bool IsPicture(Node node) =>
        node is Image { Sprite: not null } image
        && image.Tint.Alpha == byte.MaxValue
        && image.Above<Figure>() == null
        && Sight.Ancestors(image).Prepend(image).All(above => above.Alpha >= 0.9f)
        && !image.PictureBounds.IsEmpty;

    /// <summary>
    /// A button's plate or a picture drawn over the words: a price button across a card's last line, a note to tap over
    /// what the judge says. A text on its own button or on a picture drawn before it is at home there.
    /// </summary>
    static (Node Cover, string Kind)? UnderCover(Label label, List<Node> covers)
    {
        var ink = Shrunk(Visible(label));
        if (ink.IsEmpty)
            return null;
        foreach (var cover in covers)
        {
            if (label.IsWithin(cover) || !Sight.IsDrawnAfter(cover, label) || ScrollsFrom(label, cover))
                continue;
            var (area, kind) = cover is Image image
                ? (image.PictureBounds, UnderPicture)
                : (cover.CanvasBounds, UnderButton);
            if (Crosses(Overlap(area, Opening(cover)), ink) && Coverage.Of(cover, ink) >= Hides)
                return (cover, kind);
        }
        return null;
    }

    /// <summary>The parts that a figure draws, as drawn: its hair may reach beyond its box, and its box holds air.</summary>
    static IEnumerable<SKRect> PartsOf(Figure figure) =>
        Sight
            .Shown(figure)
            .OfType<Image>()
            .Where(part => part != figure.Shadow && part.Alpha > 0 && part.Sprite != null)
            .Select(part => Overlap(part.PictureBounds, Opening(figure)));

    /// <summary>A figure drawn after the words whose hair, clothes or limbs cross them.</summary>
    static Figure? FigureOver(Label label, List<Figure> figures)
    {
        var ink = Shrunk(Visible(label));
        if (ink.IsEmpty)
            return null;
        return figures.FirstOrDefault(figure =>
            !label.IsWithin(figure)
            && Sight.IsDrawnAfter(figure, label)
            && PartsOf(figure).Any(part => Crosses(part, ink))
            && (Coverage.Of(figure, ink) >= Hides || Coverage.OfLetters(label, figure, Visible(label)) >= LettersLost)
        );
    }

    /// <summary>
    /// The share of a text's letters that a figure's hair may hide: a curl over the last letter of a long name
    /// ("Moonligh|t") is little of the name's box but a letter lost.
    /// </summary>
    const float LettersLost = 0.005f;

    /// <summary>A figure drawn before the words whose face they run onto, as a name of two lines onto a portrait's chin.</summary>
    static Figure? FaceUnder(Label label, List<Figure> figures, List<Node> seen)
    {
        var ink = Shrunk(Visible(label));
        if (ink.IsEmpty)
            return null;
        return figures.FirstOrDefault(figure =>
            !label.IsWithin(figure)
            && Sight.IsDrawnAfter(label, figure)
            && Overlap(FaceOf(figure), ink) is var onFace
            && !onFace.IsEmpty
            && !HiddenBelow(onFace, figure, label, seen)
            && Coverage.Of(figure.HeadImage, onFace) * Area(onFace) >= Hides * Area(ink)
        );
    }

    /// <summary>
    /// Whether a plate, bubble, button or picture drawn between the figure and the words hides that part of the face,
    /// as a heat's board, whose number stands over the stands.
    /// </summary>
    static bool HiddenBelow(SKRect part, Figure figure, Label label, List<Node> seen) =>
        seen.Any(ground =>
            ground is Game.UI.Plate or Pill or SpeechBubble or Button or Window or Portrait or Box or Image
            && !figure.IsWithin(ground)
            && ground.Above<Figure>() == null
            && Sight.IsDrawnAfter(ground, figure)
            && (label.IsWithin(ground) || Sight.IsDrawnAfter(label, ground))
            && Within(part, ground.CanvasBounds)
        );

    /// <summary>
    /// Where a figure's face is drawn: eyes to chin, around its middle above the neck where the head's picture stands.
    /// Empty for a figure seen from behind, whose face nobody reads.
    /// </summary>
    static SKRect FaceOf(Figure figure)
    {
        var head = figure.HeadImage;
        if (figure.Facing == Facing.Back || !head.IsShown || head.Sprite == null || !Sight.IsVisible(head))
            return SKRect.Empty;
        return Overlap(head.DrawnBounds(Face), Opening(figure));
    }

    /// <summary>A doll's face above its neck, where the head's picture stands (y up).</summary>
    static readonly SKRect Face = new(-65, 20, 65, 150);

    /// <summary>
    /// An icon inside the plate, chip or button that holds the words, which they run into: an amount too long for its
    /// plate runs over its banknote. A picture that the words stand on, as large as the holder, is their ground.
    /// </summary>
    static Image? IconInto(Label label)
    {
        var holder = Sight
            .Ancestors(label)
            .TakeWhile(above => above is not (Window or ScrollView))
            .FirstOrDefault(above => above is Captioned or Game.UI.Plate or KitButton or CardButton);
        var ink = Shrunk(Visible(label));
        if (holder == null || ink.IsEmpty)
            return null;
        var room = holder.CanvasBounds;
        return Sight
            .Shown(holder)
            .OfType<Image>()
            .FirstOrDefault(icon =>
                icon.Sprite != null
                && icon.Above<Figure>() == null
                && !label.IsWithin(icon)
                && Sight.IsVisible(icon)
                && icon.PictureBounds is var drawn
                && drawn.Width * drawn.Height < IconShare * room.Width * room.Height
                && Crosses(Shrunk(drawn), ink)
                && Coverage.Of(icon, ink) >= Hides
            );
    }

    /// <summary>The largest share of its holder that an icon takes; a larger picture is the ground.</summary>
    const float IconShare = 0.5f;

    /// <summary>A plate as it shows: a list's mask hides what scrolls out of it.</summary>
    static SKRect PlateArea(Node plate) => Overlap(plate.CanvasBounds, Opening(plate));

    /// <summary>
    /// The pairs of nodes, neither within the other, whose areas cross by more than <paramref name="slack"/> on each
    /// side and, if given, by more than that share of the smaller: beneath, then the one drawn over it.
    /// </summary>
    static IEnumerable<(T Beneath, T Above)> Crossing<T>(
        List<T> nodes,
        Func<T, SKRect> areaOf,
        float slack,
        float share = 0
    )
        where T : Node
    {
        var areas = nodes.Select(areaOf).ToList();
        for (var i = 0; i < nodes.Count; i++)
        for (var j = i + 1; j < nodes.Count; j++)
        {
            var (a, b) = (areas[i], areas[j]);
            var shared = Overlap(SKRect.Inflate(a, -slack, -slack), SKRect.Inflate(b, -slack, -slack));
            if (shared.IsEmpty || nodes[i].IsWithin(nodes[j]) || nodes[j].IsWithin(nodes[i]))
                continue;
            if (shared.Width * shared.Height < share * MathF.Min(a.Width * a.Height, b.Width * b.Height))
                continue;
            yield return Sight.IsDrawnAfter(nodes[j], nodes[i]) ? (nodes[i], nodes[j]) : (nodes[j], nodes[i]);
        }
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
