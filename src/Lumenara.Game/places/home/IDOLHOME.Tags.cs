using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

// Each room's name tag, kept in sight of the sale strips that lie over the home.
public sealed partial class IDOLHOME
{
    readonly List<(Node Room, Node Tag)> tags = [];
    readonly Node tagLayer = new("RoomTags");

    /// <summary>The name each tag was last fitted to.</summary>
    readonly Dictionary<Node, string> fittedNames = [];

    /// <summary>From a name tag's middle to its edge, and a little air.</summary>
    const float TagReach = 38 + 8;

    const float TagWidth = 440;

    /// <summary>
    /// The sales strips lie over the home, folded or open. Each room's name tag hangs at the top of what they leave of
    /// its room, and stays at the top of a room that they cover whole.
    /// </summary>
    void KeepTagsInSight()
    {
        var papers = SaleStrip.ShownPapers();
        foreach (var (room, tag) in tags)
        {
            FitToName(tag, room.Size);
            var box = room.CanvasBounds;
            var scale = box.Height / room.Height;
            var tagBox = tag.CanvasBounds;
            var covers = papers
                .Where(paper => paper.Left < tagBox.Right && paper.Right > tagBox.Left)
                .Select(paper =>
                    (
                        Low: (MathF.Min(paper.Top, paper.Bottom) - box.MidY) / scale,
                        High: (MathF.Max(paper.Top, paper.Bottom) - box.MidY) / scale
                    )
                )
                .ToList();
            var y = HighestClear(TagTop(room.Size), -TagTop(room.Size), covers);
            if (tag.Y != y)
                tag.Y = y;
        }
    }

    /// <summary>The highest place from <paramref name="top"/> down to <paramref name="lowest"/> that no cover reaches;
    /// the top where there is none.</summary>
    internal static float HighestClear(float top, float lowest, IReadOnlyList<(float Low, float High)> covers)
    {
        var y = top;
        for (var moved = true; moved && y >= lowest; )
        {
            moved = false;
            foreach (var (low, high) in covers)
                if (low < y + TagReach && high > y - TagReach)
                    (y, moved) = (low - TagReach, true);
        }
        return y >= lowest ? y : top;
    }

    static float TagTop(Vector2 size) => size.Y / 2 - 42;

    /// <summary>What a member's bubble keeps between itself and a name tag, on the canvas.</summary>
    const float BubbleGap = 12;

    /// <summary>
    /// A member's bubble stands beside the rooms' name tags, not over them. Where it would cover one, it moves along
    /// the row of tags, inside the home's walls, into the stretch between them that lies above her head, and narrows
    /// to that stretch where it must, taking more lines and growing upwards, so that its tail still reaches her. One
    /// who stands right under a tag, or whose words would not keep whole in the stretch, keeps her bubble as it was.
    /// </summary>
    internal void KeepClearOfTags(SpeechBubble bubble, float speakerX)
    {
        var box = bubble.CanvasBounds;
        var row = tags.Select(pair => pair.Tag.CanvasBounds)
            .Where(tag => tag.Top < box.Bottom + BubbleGap && tag.Bottom > box.Top - BubbleGap)
            .ToList();
        if (
            !row.Any(tag => tag.Left < box.Right + BubbleGap && tag.Right > box.Left - BubbleGap)
            || row.Any(tag => tag.Left - BubbleGap < speakerX && tag.Right + BubbleGap > speakerX)
        )
            return;
        var walls = tags.Select(pair => pair.Room.CanvasBounds).ToList();
        var left = row.Where(tag => tag.Right < speakerX)
            .Select(tag => tag.Right + BubbleGap)
            .Append(walls.Min(room => room.Left))
            .Max();
        var right = row.Where(tag => tag.Left > speakerX)
            .Select(tag => tag.Left - BubbleGap)
            .Append(walls.Max(room => room.Right))
            .Min();
        var scale = bubble.CanvasScale.X;
        var width = MathF.Min(bubble.Width, (right - left) / scale);
        if (width < 2 * TailReach + SpeechBubble.Rim.X)
            return;
        var (before, height) = (bubble.Height, bubble.Height);
        if (width < bubble.Width)
        {
            using var laid = TextBlock.Lay(bubble.Text, bubble.Label.Style, new(width - SpeechBubble.Rim.X, 0));
            if (laid.Spans.Any(span => span.PartsWord))
                return;
            height = MathF.Max(height, MathF.Ceiling(laid.Size.Y) + SpeechBubble.Rim.Y);
        }
        var x = Math.Clamp(box.MidX, left + width * scale / 2, right - width * scale / 2);
        bubble.Sized(width, height);
        // Its lower edge stays where it was, just over her head.
        bubble.CanvasPosition = new(x, box.MidY + (height - before) * scale / 2);
        bubble.TailX = Math.Clamp((speakerX - x) / scale, TailReach - width / 2, width / 2 - TailReach);
    }

    /// <summary>
    /// Where a gain that rises over a member's head at <paramref name="x"/> through the canvas band from
    /// <paramref name="low"/> to <paramref name="high"/> stands clear of the rooms' name tags: beside, on the right of,
    /// a tag that it would cross.
    /// </summary>
    internal float GainClearOfTags(float x, float halfWidth, float low, float high)
    {
        foreach (var tag in tags.Select(pair => pair.Tag.CanvasBounds))
        {
            var (bottom, top) = (MathF.Min(tag.Top, tag.Bottom), MathF.Max(tag.Top, tag.Bottom));
            if (bottom < high && top > low && tag.Left < x + halfWidth && tag.Right > x - halfWidth)
                x = tag.Right + BubbleGap + halfWidth;
        }
        return x;
    }

    /// <summary>How near a bubble's side its tail may hang, clear of the rounded corner.</summary>
    const float TailReach = 60;

    const float IconWidth = 76;
    const float ShortestTag = 240;

    /// <summary>
    /// A tag is as long as its room's name in the language shown, from the room's left edge, so that it leaves the
    /// rest of the room's top to what the members say there.
    /// </summary>
    void FitToName(Node tag, Vector2 roomSize)
    {
        if (tag.Children is not [var icon, Label name] || fittedNames.GetValueOrDefault(tag) == name.Text)
            return;
        fittedNames[tag] = name.Text;
        using var laid = TextBlock.Lay(name.Text, name.Style, default);
        var width = Math.Clamp(IconWidth + laid.Size.X + 48, ShortestTag, TagWidth);
        tag.Sized(width, tag.Height).At(width / 2 + 7 - roomSize.X / 2, tag.Y);
        icon.X = IconWidth / 2 - width / 2;
        name.Sized(width - IconWidth - 18, name.Height).At(IconWidth / 2, 0);
    }

    static Node NameTag(Func<string> name, int index, Vector2 size) =>
        new Plate(Palette.White, 35, 6)
            .Named("RoomTag")
            .Sized(TagWidth, 76)
            .At(TagWidth / 2 + 7 - size.X / 2, TagTop(size))
            .With(
                new Plate(Palette.Rose, 38, 6)
                    .Sized(76, 76)
                    .At(38 - TagWidth / 2, 0)
                    .With(
                        Kit.Icon(
                            index == 0 ? Icons.Home
                                : index == 1 ? Icons.Pretty
                                : Icons.Sexy,
                            52
                        )
                    ),
                // The smallest readable size, with room for the longest name, "Kamar tidur 5".
                Kit.Body("", TagWidth - 94, 48).Verbatim().Following(name).At(38, 0)
            );
}
