/*
 * Builds each room picture as SVG text and turns it into a sprite on first use. Of looks in
 * Pictures, and on a miss joins Shell, the walls and floor, with Furniture, the pieces from the
 * table. Coordinates start at the middle of the ceiling, with y growing downwards. Later elements
 * paint over earlier ones, so the order in which the strings are joined matters.
 */
namespace Lumenara.Game.Places;

/// <summary>
/// Composes a room's picture. Its kind gives the colours, the office level the wallpaper and trim,
/// and each step adds a piece from content/places/furnishings.csv. Drawings hang from the middle of the ceiling.
/// </summary>
static class RoomArt
{
    /// <summary>A training room is drawn this high and scaled to its floor.</summary>
    public const float Height = 610;

    const int PanelledLevel = 2;
    const int GildedLevel = 4;

    /// <summary>A piece nearer than this to a side wall is left to the wider rooms.</summary>
    const float WallMargin = 26;

    static readonly Dictionary<OfficeRoom, (string Wall, string Pattern, string Floor)> Colors = new()
    {
        [OfficeRoom.Lobby] = ("#C4F7EE", "#A5EDE0", "#FFF0CF"),
        [OfficeRoom.Dance] = ("#FFD3E3", "#FFBDD6", "#F2B673"),
        [OfficeRoom.Vocal] = ("#DDD0FF", "#CDBBFC", "#8F7BD8"),
        [OfficeRoom.Variety] = ("#FFF0B3", "#FFE088", "#7FD8F0"),
        [OfficeRoom.Acting] = ("#D8F5C0", "#BFEAA0", "#D9975E"),
        [OfficeRoom.Lyrics] = ("#CFE9FF", "#B5DBFC", "#F6D9A8"),
        [OfficeRoom.Composing] = ("#FFE0CC", "#FFCDB0", "#B79AF7"),
    };

    /// <summary>By office level; the first has stripes.</summary>
    static readonly string?[] Motifs = [null, "heart", "flower", "note", "sparkle", "star"];

    /// <summary>
    /// Read once, on first use, without its header row and grouped by room stem. Cells are split at
    /// every comma, so none may contain one. A room without rows simply gets no furniture.
    /// </summary>
    static readonly Lazy<ILookup<string, string[]>> Furnishings = new(() =>
        File.ReadLines(Content.PathOf("places/furnishings.csv"))
            .Skip(1)
            .Select(line => line.Split(','))
            .ToLookup(cells => cells[0])
    );

    /// <summary>
    /// The key leaves out the size: the first size asked for a path is kept, which holds as long as
    /// room and level settle the size.
    /// </summary>
    static readonly Dictionary<string, Sprite> Pictures = [];

    public static Sprite Of(OfficeRoom room, int level, int step, Vector2 size)
    {
        var path = $"office/rooms/{room.Stem}_{level}_{step}";
        var (half, height) = ((int)(size.X / 2), (int)size.Y);
        if (!Pictures.TryGetValue(path, out var picture))
            Pictures[path] = picture = Sprite.Compose(
                path,
                new SKRect(-half, 0, half, height),
                () => Shell(room, level, half, height) + Furniture(room, step, half)
            );
        return picture;
    }

    static string Shell(OfficeRoom room, int level, int half, int height)
    {
        var (wall, pattern, floor) = Colors[room];
        // The skirting's distance from the ceiling; wallpaper ends and the floor begins here.
        var skirting = room == OfficeRoom.Lobby ? 398 : 448;
        var trim = level >= GildedLevel ? "#FFE372" : "#FFFFFF";
        // The board lines fan out towards the viewer: one that starts at x = 120 ends at 144.
        var boards = Columns(half, 120).Select(x => $"M{x},{skirting + 22} L{x * 6 / 5},{height}");
        return Band(0, height, wall, 0)
            + Wallpaper(Motifs[level], pattern, half, skirting)
            + (level >= PanelledLevel ? Band(skirting - 90, 90, pattern, 0) + Band(skirting - 100, 12, trim, 0) : "")
            + Band(skirting, height - skirting, floor, 0)
            + $"<path d='{string.Concat(boards)}' fill='none' stroke='#7A1F6B' stroke-width='4' stroke-opacity='0.14'/>"
            + Band(skirting, 24, trim, 5)
            + $"<path d='M{-half},0 H{half} V{height} h-24 V26 H{24 - half} V{height} h-24Z' fill='#7A1F6B' fill-opacity='0.12' stroke='none'/>"
            + (level >= GildedLevel ? Band(-6, 26, trim, 5) : "");

        // Ten units wider than the room on each side, so that the outline's upright edges fall
        // outside the picture.
        string Band(int top, int depth, string color, int line) =>
            $"<rect x='{-half - 10}' y='{top}' width='{2 * half + 20}' height='{depth}' fill='{color}' stroke-width='{line}'/>";
    }

    static string Wallpaper(string? motif, string color, int half, int bottom)
    {
        if (motif == null)
            return $"<path d='{string.Concat(Columns(half, 110).Select(x => $"M{x},0 V{bottom}"))}' stroke='{color}' stroke-width='48'/>";
        // Odd rows shift by 85, half the gap of 170, so the motifs are staggered.
        return string.Concat(
            from row in Enumerable.Range(0, 4)
            from x in Columns(half, 170)
            select $"<use href='#{motif}' transform='translate({x + row % 2 * 85} {70 + row * 100}) scale(0.46)' fill='{color}' stroke='none'/>"
        );
    }

    /// <summary>
    /// Goes one column past each wall so that no edge stays bare: half 690 and gap 120 give columns
    /// -6 to 6, that is -720 to 720.
    /// </summary>
    static IEnumerable<int> Columns(int half, int gap) =>
        Enumerable.Range(-half / gap - 1, 2 * (half / gap) + 3).Select(column => column * gap);

    /// <summary>
    /// Steps add up, so step 3 also keeps the pieces of 1 and 2. With half 502, a piece whose
    /// middle is more than 476 from the room's middle is dropped.
    /// </summary>
    static string Furniture(OfficeRoom room, int step, int half) =>
        string.Concat(
            from piece in Furnishings.Value[room.Stem]
            where Numbers.ParseInt(piece[1]) <= step && Math.Abs(Numbers.ParseInt(piece[3])) <= half - WallMargin
            select $"<use href='#{piece[2]}' transform='translate({piece[3]} {piece[4]}) scale({piece[5]})' fill='{piece[6]}' color='{piece[6]}'/>"
        );
}
