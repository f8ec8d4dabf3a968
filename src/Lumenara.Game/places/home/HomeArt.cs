/*
 * Answers picture paths of the home with sprites made from SVG markup. Register hands Create to
 * Art for one path prefix; Create splits a path into a stem and a number, checks the number, and
 * picks the drawing method together with the box its picture fills. The drawing methods only
 * return strings, built from the colour tables and plain arithmetic with no random numbers. A box
 * in Create and the coordinates in its drawing method belong together, and later markup covers
 * earlier markup, so the order of the joined strings matters.
 */
using System.Globalization;

namespace Lumenara.Game.Places;

/// <summary>
/// Composes the idol home's pictures from drawn parts, chosen by number: the skins around the house, the wallpapers,
/// each furniture set in the colours and shapes that the shop's icons show, the dishes and the TV programmes.
/// </summary>
static class HomeArt
{
    /// <summary>
    /// The path builders put this in front and Create cuts off its length. The markup of ShopPiece
    /// and BoughtIcon spells the same text out by hand, so a change here has to be made there too.
    /// </summary>
    const string Prefix = "Home/";

    /// <summary>The shop's furniture colours, in the order its icons cycle them, each with its cushion colour.</summary>
    static readonly (string Body, string Accent)[] SetColors =
    [
        ("#4FB0FF", "#FFD3E3"),
        ("#FF6FA5", "#C4F7EE"),
        ("#9170F2", "#FFE372"),
        ("#2CE0D4", "#FFD3E3"),
        ("#FF8F3C", "#CFE9FF"),
        ("#FF4D5E", "#FFF0B3"),
        ("#6FD65B", "#FFE372"),
    ];

    /// <summary>Where each family of the shop starts in that cycle.</summary>
    static readonly Dictionary<string, int> ColorOffsets = new()
    {
        ["liv"] = 0,
        ["ki"] = 2,
        ["bath"] = 4,
        ["bed"] = 6,
    };

    /// <summary>Wall, pattern and motif of each wallpaper; the last one twinkles.</summary>
    static readonly (string Wall, string Pattern, string? Motif)[] WallLooks =
    [
        ("#FFF4E0", "#FFE6C2", null),
        ("#FFE0EC", "#FFC9DD", "heart"),
        ("#DFF7F2", "#C2EDE5", null),
        ("#E6DCFF", "#D3C4FF", "star"),
        ("#FFF6C7", "#FFE78F", "flower"),
        ("#DCEEFF", "#C0DEFC", "note"),
        ("#FFE3D1", "#FFCBAE", "sparkle"),
        ("#E3F6D3", "#C9EBAE", "flower"),
        ("#FFD9E8", "#FFF0F6", null),
        ("#D6E4FF", "#FFFFFF", "heart"),
        ("#FFEFD6", "#F7C98B", "star"),
        ("#E9E0F7", "#C9B8EE", "note"),
        ("#CCF2FF", "#9FE3FA", "sparkle"),
        ("#3B2E6E", "#5A4AA0", "star"),
    ];

    /// <summary>Sky, far hills, near ground and the house's frame of the nine skins.</summary>
    static readonly (string Sky, string Hills, string Ground, string Frame, string Roof)[] SkinLooks =
    [
        ("#BFEFFF", "#9FE0A8", "#7FD06B", "#FFF8EA", "#FF8F9E"),
        ("#C9E8FF", "#A6DDB0", "#6FC860", "#FFF0DA", "#FF9A6B"),
        ("#FFE6C4", "#F7C98B", "#8FD27A", "#FFF8EA", "#B07CFF"),
        ("#D8D0FF", "#B9A8F2", "#7ECB8A", "#FFFFFF", "#4FB0FF"),
        ("#FFD6E6", "#FFB4CF", "#86D97A", "#FFF6FA", "#FFBF0F"),
        ("#9FE8FF", "#FFE6A8", "#FFD98A", "#FFFFFF", "#2CE0D4"),
        ("#FFE0F0", "#FFC2DE", "#B8E8A0", "#FFF8FB", "#FF6FA5"),
        ("#2A2B5E", "#413F86", "#3E6E5A", "#FFF0C7", "#9170F2"),
        ("#CFE3F7", "#FFFFFF", "#F4F8FF", "#FFF8EA", "#E8344E"),
    ];

    /// <summary>
    /// Create is registered under the same prefix that it slices away, which is why it can cut by
    /// length without comparing the text.
    /// </summary>
    [Registers]
    static void Register() => Art.AddSource(Prefix, Create);

    /// <summary>The colours of a set in a family, as the shop's icon of the same number has them.</summary>
    public static (string Body, string Accent) ColorsOf(string family, int set) =>
        set == 0 ? ("#F2B673", "#FFF8EA") : SetColors[(set - 1 + ColorOffsets[family]) % SetColors.Length];

    /// <summary>The sets from 20 on are the bought ones, edged in gold.</summary>
    public static bool IsBought(int set) => set >= 20;

    /// <summary>
    /// The room has to be "living", "toilet" or "room", the stems that Create knows, and the number
    /// a line of WallLooks: "room" and 3 give "Home/room_3". Another name or number still gives a
    /// path, but Create answers it with null.
    /// </summary>
    public static string WallpaperPath(string room, int wallpaper) => $"{Prefix}{room}_{wallpaper}";

    /// <summary>
    /// The piece becomes the stem after "furniture/", so it must be a name that Create lists, such
    /// as "sofa" or "tvset". The set follows the last underscore, where Create looks for it.
    /// </summary>
    public static string PiecePath(string piece, int set) => $"{Prefix}furniture/{piece}_{set}";

    /// <summary>
    /// Returns null for a path it can't read, a stem it doesn't know or a number out of range. The
    /// path must start with Prefix, since its length is cut off unchecked.
    /// </summary>
    static Sprite? Create(string path)
    {
        var name = path[Prefix.Length..];
        // The last underscore is the one that counts, because a stem may hold one itself:
        // "furniture/icon_liv_21" splits into "furniture/icon_liv" and 21.
        var cut = name.LastIndexOf('_');
        // NumberStyles.None takes digits only, so a sign, a space or an overflowing number fails
        // here. That leaves n at zero or more, which is why many of the cases below test only an
        // upper limit.
        if (cut < 0 || !int.TryParse(name[(cut + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            return null;
        var stem = name[..cut];
        // Each guard covers all the stems of its case and keeps the drawing method inside its
        // table, as those methods index without checking. The table lengths serve as limits, so a
        // new line in SkinLooks or WallLooks opens its number at once. Food counts from 1, three
        // stages to a dish: 5 is dish 1 at stage 1, and 54 is dish 17 at stage 2. Shop icons below
        // 20 get null here, as only the bought ones are drawn by this class.
        return stem switch
        {
            "home" when n < SkinLooks.Length => Compose(path, -960, -1706, 960, 1706, () => Skin(n)),
            "living" or "toilet" or "room" when n < WallLooks.Length => Compose(
                path,
                -SizeOf(stem).X / 2,
                0,
                SizeOf(stem).X / 2,
                SizeOf(stem).Y,
                () => Wall(stem, n)
            ),
            "bathlegs" when n == 0 => Compose(path, -130, -230, 130, 50, BathLegs),
            "touches" when n < BedroomTouches.Length => Compose(
                path,
                -SizeOf("room").X / 2,
                0,
                SizeOf("room").X / 2,
                SizeOf("room").Y,
                () => Touches(n)
            ),
            "xmas" when n < 2 => Compose(path, -200, -300, 200, 40, () => n == 0 ? ChristmasTree() : Garland()),
            "Food" when n is >= 1 and <= 54 => Compose(path, -90, -60, 90, 40, () => Dish((n - 1) / 3, (n - 1) % 3)),
            "furniture/icon_liv" or "furniture/icon_bath" or "furniture/icon_bed" when n is >= 20 and < 24 => Compose(
                path,
                -110,
                -110,
                110,
                110,
                () => BoughtIcon(stem["furniture/icon_".Length..], n)
            ),
            "furniture/tv" when n < 18 => Compose(path, -80, -52, 80, 52, () => Programme(n)),
            "furniture/ki"
            or "furniture/table"
            or "furniture/tvset"
            or "furniture/sofa"
            or "furniture/wash"
            or "furniture/toilet"
            or "furniture/bath"
            or "furniture/bed" when n < HomeDecor.FurnitureSets => Compose(
                path,
                -160,
                -160,
                160,
                160,
                () => Piece(stem["furniture/".Length..], n)
            ),
            _ => null,
        };
    }

    /// <summary>
    /// What makes each bedroom its occupants' own, whatever wallpaper and beds it has: a rug of its colour, something
    /// of theirs at the edge of the floor and a picture on the wall. Shapes, places (y down from the ceiling), scales
    /// and colours.
    /// </summary>
    static readonly (string Shape, int X, int Y, float Scale, string Color)[][] BedroomTouches =
    [
        [
            ("room-rug", 0, 478, 1.1f, "#FFD3E3"),
            ("room-guitar", 285, 470, 0.62f, "#FF6FA5"),
            ("room-poster", -262, 92, 0.55f, "#9170F2"),
        ],
        [
            ("room-rug", 0, 478, 1.1f, "#CFE9FF"),
            ("room-floor-lamp", -285, 474, 0.6f, "#FFE372"),
            ("room-picture", 262, 92, 0.55f, "#4FB0FF"),
        ],
        [
            ("room-rug", 0, 478, 1.1f, "#C4F7EE"),
            ("prop-plant", 285, 478, 0.55f, "#6FD65B"),
            ("room-clock", -262, 92, 0.55f, "#FF8F3C"),
        ],
        [
            ("room-rug", 0, 478, 1.1f, "#DDD0FF"),
            ("room-flowers", -285, 478, 0.6f, "#FF9EC4"),
            ("room-mirror", 262, 110, 0.45f, "#FFFFFF"),
        ],
        [
            ("room-rug", 0, 478, 1.1f, "#FFE372"),
            ("room-cat", 0, 486, 0.55f, "#FFFFFF"),
            ("room-neon-heart", -262, 96, 0.5f, "#FF6FA5"),
        ],
    ];

    /// <summary>
    /// The touches are drawn in table order, so the rug comes first and lies under whatever stands
    /// on it. The scale is written in the invariant culture, because a decimal comma would turn
    /// 0.55 into two numbers inside the transform.
    /// </summary>
    static string Touches(int bedroom) =>
        string.Concat(
            BedroomTouches[bedroom]
                .Select(touch =>
                    $"<use href='#{touch.Shape}' transform='translate({touch.X} {touch.Y}) scale({touch.Scale.ToString(CultureInfo.InvariantCulture)})' fill='{touch.Color}' color='{touch.Color}'/>"
                )
        );

    /// <summary>The picture of a bedroom's own touches, drawn over its wallpaper and behind its beds.</summary>
    public static string TouchesPath(int bedroom) => $"{Prefix}touches_{bedroom}";

    /// <summary>
    /// The four numbers are edges, not a width and a height, and y grows downward, so top is the
    /// smaller one. The origin may lie inside the box, as it does for the furniture, or on its
    /// upper edge, as it does for the rooms.
    /// </summary>
    static Sprite Compose(string path, float left, float top, float right, float bottom, Func<string> markup) =>
        Sprite.Compose(path, new SKRect(left, top, right, bottom), markup);

    /// <summary>The scenery around the house, in the SVG's downward y; the house itself is drawn room by room.</summary>
    static string Skin(int skin)
    {
        // Create has already checked the number against the length of this table.
        var (sky, hills, ground, frame, roof) = SkinLooks[skin];
        // These go behind the house, which is drawn after them. The last case stands for skin 8; a
        // further line in SkinLooks would fall into it as well and get its trees, but not the snow
        // on the roof, which asks for 8 by number.
        var extras = skin switch
        {
            0 => Trees(2, "#6FD65B"),
            1 => Trees(3, "#6FD65B") + Fence("#FFFFFF"),
            2 => Trees(3, "#FF8F3C") + Fence("#FFE6C2") + Flowers("#FF6FA5"),
            3 => Trees(4, "#2CE0D4") + Fence("#FFFFFF") + Flowers("#FFE372"),
            4 => Trees(4, "#FF6FA5") + Fence("#FFE372") + Flowers("#FF4D5E") + Stars("#FFFFFF", 6),
            5 => Palms() + Waves(),
            6 => Trees(5, "#FFB4CF") + Petals(),
            7 => Stars("#FFE372", 18) + Moon(),
            _ => Trees(4, "#3FA56B") + Stars("#FFFFFF", 22),
        };
        // In the SVG's downward y: the house stands from 406 (its eaves) to 2666 (the pavement).
        // The scenery is laid out from the top edge; the box's origin is the middle.
        return $"<rect x='-980' y='-1720' width='1960' height='3440' fill='{sky}' stroke='none'/><g transform='translate(0 -1706)'>"
            + $"<path d='M-980,1500 Q-600,1240 -200,1460 Q200,1260 620,1440 Q820,1340 980,1420 V3420 H-980Z' fill='{hills}' stroke='none'/>"
            + $"<rect x='-980' y='2560' width='1960' height='900' fill='{ground}' stroke='none'/>"
            + "<rect x='-980' y='2690' width='1960' height='200' fill='#B7A6C9' stroke='none'/>"
            + "<path d='M-980,2800 H980' stroke='#FFFFFF' stroke-width='14' stroke-dasharray='90 70' fill='none'/>"
            + extras
            // The house: its frame, the slabs between floors and the roof.
            + $"<rect x='-735' y='380' width='1470' height='2300' rx='30' fill='{frame}'/>"
            + $"<path d='M-790,420 L0,250 L790,420Z' fill='{roof}'/>"
            + $"<use href='#heart' transform='translate(0 350) scale(0.4)' fill='{frame}' stroke-width='12'/>"
            + (skin == 8 ? Snow() : "")
            + "</g>";
    }

    /// <summary>A bather's legs kicked up out of the foam, to stand behind a tub's rim.</summary>
    static string BathLegs()
    {
        // The same line is drawn twice, 52 wide in the dark colour and then 36 wide in the skin
        // colour, which leaves an outline of 8 on each side. The foot is turned about its own
        // centre, so the tilt doesn't move it off the leg.
        static string Leg(int x0, int x1, int y1, int tilt) =>
            $"<path d='M{x0},40 L{x1},{y1}' stroke='#4A2347' stroke-width='52' fill='none'/>"
            + $"<path d='M{x0},40 L{x1},{y1}' stroke='{DollMarkup.Skin}' stroke-width='36' fill='none'/>"
            + $"<ellipse cx='{x1 + 10}' cy='{y1 - 16}' rx='22' ry='34' transform='rotate({tilt} {x1 + 10} {y1 - 16})' fill='{DollMarkup.Skin}'/>";
        // The foam comes last so that it hides the open ends of both legs at y 40.
        return Leg(-40, 30, -170, 35)
            + Leg(10, 90, -140, 50)
            + "<g fill='#FFFFFF' stroke='#9ED8F0' stroke-width='5'>"
            + "<circle cx='-70' cy='20' r='30'/><circle cx='-20' cy='34' r='26'/><circle cx='40' cy='26' r='32'/>"
            + "<circle cx='96' cy='30' r='24'/><circle cx='0' cy='-6' r='16'/></g>";
    }

    /// <summary>
    /// The balls follow the branches in the markup, or the green would cover them. This and the
    /// garland share one box in Create, 400 wide from y -300 to 40, so a larger drawing of either
    /// needs that box changed for both.
    /// </summary>
    static string ChristmasTree() =>
        "<rect x='-26' y='-40' width='52' height='70' fill='#B07A4A'/>"
        + "<path d='M0,-290 L120,-150 H60 L160,-40 H-160 L-60,-150 H-120Z' fill='#3FA56B'/>"
        + "<use href='#star' transform='translate(0 -290) scale(0.34)' fill='#FFE372'/>"
        + string.Concat(
            new[] { (-60, -90, "#FF4D5E"), (50, -120, "#4FB0FF"), (-20, -180, "#FFE372"), (90, -60, "#FF6FA5") }.Select(
                b => $"<circle cx='{b.Item1}' cy='{b.Item2}' r='16' fill='{b.Item3}'/>"
            )
        );

    /// <summary>
    /// Seven balls run from x -180 to 180 in steps of 60. The odd ones hang 30 lower and take the
    /// other colour, so both ends have the same height and colour.
    /// </summary>
    static string Garland() =>
        "<path d='M-190,-260 Q-95,-180 0,-260 Q95,-180 190,-260' stroke='#3FA56B' stroke-width='26' fill='none'/>"
        + string.Concat(
            Enumerable
                .Range(0, 7)
                .Select(i =>
                    $"<circle cx='{-180 + i * 60}' cy='{-240 + (i % 2) * 30}' r='13' fill='{(i % 2 == 0 ? "#FF4D5E" : "#FFE372")}'/>"
                )
        )
        + "<path d='M-30,-262 l30,40 l30,-40Z' fill='#E8344E'/>";

    /// <summary>
    /// Trees alternate between left and right, each one further in and 60 higher than the one
    /// before. The house is drawn over them, so crowns that reach past its frame at 735 from the
    /// middle are partly hidden.
    /// </summary>
    static string Trees(int count, string leaves) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    // Even trees go left and odd ones right: tree 0 stands at -900, tree 1 at 870,
                    // tree 2 at -840 and tree 3 at 810.
                    var x = i % 2 == 0 ? -900 + i * 30 : 900 - i * 30;
                    var y = 2480 - i * 60;
                    return $"<rect x='{x - 14}' y='{y}' width='28' height='120' fill='#B07A4A'/>"
                        + $"<circle cx='{x}' cy='{y - 30}' r='80' fill='{leaves}'/>"
                        + $"<circle cx='{x - 30}' cy='{y - 60}' r='18' fill='#FFFFFF' fill-opacity='0.5' stroke='none'/>";
                })
        );

    /// <summary>
    /// The posts start at 2560, the upper edge of the ground in Skin, and the last of the fourteen
    /// ends at x 900. The house hides the middle of the fence, so there is no gap to leave for it.
    /// </summary>
    static string Fence(string color) =>
        string.Concat(
            Enumerable
                .Range(0, 14)
                .Select(i => $"<rect x='{-960 + i * 140}' y='2560' width='40' height='90' rx='12' fill='{color}'/>")
        ) + $"<path d='M-980,2595 H980' stroke='{color}' stroke-width='18'/>";

    /// <summary>
    /// Eight flowers stand 250 apart from -900 to 850. The house's frame covers the centres between
    /// -735 and 735, which leaves the first and the last clear of it.
    /// </summary>
    static string Flowers(string color) =>
        string.Concat(
            Enumerable
                .Range(0, 8)
                .Select(i =>
                    $"<use href='#flower' transform='translate({-900 + i * 250} 2640) scale(0.3)' fill='{color}'/>"
                )
        );

    /// <summary>
    /// The remainder is taken before the addition, so x wraps round within -920 to 919 however many
    /// stars are asked for. Star 14, for example, has 14 * 137 = 1918, which wraps to 78 and gives
    /// x -842.
    /// </summary>
    static string Stars(string color, int count) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    $"<use href='#star' transform='translate({-920 + i * 137 % 1840} {-1600 + i * 211 % 700}) scale(0.22)' fill='{color}' stroke='none'/>"
                )
        );

    static string Moon() =>
        "<circle cx='700' cy='-1350' r='110' fill='#FFF0B3' stroke='none'/><circle cx='650' cy='-1380' r='100' fill='#2A2B5E' stroke='none'/>";

    static string Palms() =>
        string.Concat(
            new[] { -880, 880 }.Select(x =>
                $"<path d='M{x},2600 Q{x + 20},2400 {x - 10},2220' stroke='#B07A4A' stroke-width='34' fill='none'/>"
                + $"<path d='M{x - 10},2220 q-120,-10 -170,70 M{x - 10},2220 q120,-20 170,60 M{x - 10},2220 q-60,-90 -150,-90 M{x - 10},2220 q70,-90 160,-80' stroke='#3FA56B' stroke-width='36' fill='none'/>"
            )
        );

    /// <summary>
    /// The water starts at 2890, where the road in Skin ends (2690 plus 200), and covers the ground
    /// below because the extras are drawn after it. Each t in the path mirrors the curve before it,
    /// so crests and troughs take turns.
    /// </summary>
    static string Waves() =>
        "<rect x='-980' y='2890' width='1960' height='560' fill='#4FB0FF' stroke='none'/>"
        + "<path d='M-980,2920 q60,-40 120,0 t120,0 t120,0 t120,0 t120,0 t120,0 t120,0 t120,0 t120,0 t120,0 t120,0 t120,0 t120,0 t120,0 t120,0 t120,0 t120,0' stroke='#FFFFFF' stroke-width='12' fill='none'/>";

    static string Petals() =>
        string.Concat(
            Enumerable
                .Range(0, 16)
                .Select(i =>
                    $"<ellipse cx='{-900 + i * 119}' cy='{-1500 + i * 173 % 1200}' rx='16' ry='10' fill='#FFC2DE' stroke='none'/>"
                )
        );

    /// <summary>
    /// The cap follows the roof's own corners, -790,420 to 0,250 to 790,420, so the two paths have
    /// to change together. Skin adds it after the roof and inside the same moved group; outside
    /// that group it would sit 1706 too low.
    /// </summary>
    static string Snow() =>
        "<path d='M-790,420 L0,250 L790,420 L740,440 L0,290 L-740,440Z' fill='#FFFFFF'/>"
        + string.Concat(
            Enumerable
                .Range(0, 30)
                .Select(i =>
                    $"<circle cx='{-940 + i * 67}' cy='{-1650 + i * 113 % 1500}' r='9' fill='#FFFFFF' stroke='none'/>"
                )
        );

    /// <summary>The living room is as wide as the house; the other rooms are half as wide.</summary>
    public static Vector2 SizeOf(string room) => room == "living" ? new(1400, 640) : new(700, 500);

    /// <summary>A room's walls and floor, its top edge at y 0; the floor is the lowest third.</summary>
    static string Wall(string room, int wallpaper)
    {
        // The drawing order below is wall, paper, window, floor, skirting board and shade, so the
        // floor trims whatever pattern runs below the skirting line.
        var (wall, pattern, motif) = WallLooks[wallpaper];
        var size = SizeOf(room);
        // Whole numbers keep decimal separators out of the markup. The width is even for both room
        // sizes, so halving it loses nothing.
        var (half, height) = ((int)size.X / 2, (int)size.Y);
        // The division rounds down and depth takes the rest, so the two always add up to the
        // height: 426 and 214 in the living room, 333 and 167 in the others.
        var skirting = height * 2 / 3;
        var depth = height - skirting;
        // The bathroom gets upright tile joints, the bedroom a plain floor with a pale oval, and
        // the living room boards. Each board line ends at six fifths of its starting x, so 550
        // runs out to 660 and the floor seems to widen towards the viewer.
        var floor = room switch
        {
            "toilet" =>
                $"<rect x='{-half - 10}' y='{skirting}' width='{2 * half + 20}' height='{depth + 10}' fill='#E8F6FF'/>"
                    + string.Concat(
                        Columns(half, 90)
                            .Select(x => $"<path d='M{x},{skirting} V{height}' stroke='#B9DDF2' stroke-width='4'/>")
                    ),
            "room" =>
                $"<rect x='{-half - 10}' y='{skirting}' width='{2 * half + 20}' height='{depth + 10}' fill='#F7D9C4'/>"
                    + $"<ellipse cx='0' cy='{skirting + depth / 2}' rx='{half * 2 / 3}' ry='{depth / 4}' fill='#FFFFFF' fill-opacity='0.55' stroke='none'/>",
            _ => $"<rect x='{-half - 10}' y='{skirting}' width='{2 * half + 20}' height='{depth + 10}' fill='#F2C48A'/>"
                + string.Concat(
                    Columns(half, 110)
                        .Select(x =>
                            $"<path d='M{x},{skirting + 10} L{x * 6 / 5},{height}' stroke='#7A1F6B' stroke-opacity='0.14' stroke-width='4'/>"
                        )
                ),
        };
        // Without a motif the paper is striped. With one, each full 100 of wall height gets a row,
        // four in the living room and three elsewhere, and odd rows shift by 70, half the column
        // gap, to stagger the shapes.
        var paper =
            motif == null
                ? string.Concat(
                    Columns(half, 100)
                        .Select(x => $"<path d='M{x},0 V{skirting}' stroke='{pattern}' stroke-width='44'/>")
                )
                : string.Concat(
                    from row in Enumerable.Range(0, skirting / 100)
                    from x in Columns(half, 140)
                    select $"<use href='#{motif}' transform='translate({x + row % 2 * 70} {60 + row * 100}) scale(0.36)' fill='{pattern}' stroke='none'/>"
                );
        // The windows have fixed places around x 0 instead of scaling with the room. Their frames
        // and curtains end at y 260 or higher, above both skirting lines, so the floor never cuts
        // into them.
        var window = room switch
        {
            "toilet" =>
                "<circle cx='0' cy='110' r='60' fill='#CFF1FF'/><path d='M0,50 V170 M-60,110 H60' stroke-width='6'/>",
            "living" =>
                "<rect x='-120' y='50' width='240' height='190' rx='16' fill='#CFF1FF'/><path d='M0,50 V240 M-120,145 H120' stroke-width='6'/>"
                    + "<path d='M-140,40 q40,110 0,220 M140,40 q-40,110 0,220' stroke='#FF8FB8' stroke-width='30' fill='none'/>"
                    + "<path d='M-170,30 H170' stroke='#B07A4A' stroke-width='12'/>",
            _ =>
                "<rect x='-90' y='50' width='180' height='150' rx='16' fill='#CFF1FF'/><path d='M0,50 V200 M-90,125 H90' stroke-width='6'/>"
                    + "<path d='M-110,40 q30,90 0,180 M110,40 q-30,90 0,180' stroke='#FF8FB8' stroke-width='26' fill='none'/>",
        };
        // The wall, floor and skirting reach 10 past the box on both sides, which puts their side
        // edges outside the picture. The closing path is a faint shade 20 wide along the ceiling
        // and down both walls.
        return $"<rect x='{-half - 10}' y='-10' width='{2 * half + 20}' height='{height + 20}' fill='{wall}' stroke='none'/>"
            + paper
            + window
            + floor
            + $"<rect x='{-half - 10}' y='{skirting - 6}' width='{2 * half + 20}' height='20' fill='#FFFFFF'/>"
            + $"<path d='M{-half},0 H{half} V{height} h-20 V20 H{20 - half} V{height} h-20Z' fill='#7A1F6B' fill-opacity='0.12' stroke='none'/>";
    }

    /// <summary>
    /// Multiples of the gap from one step before the left edge to one step after the right, so that
    /// wide stripes and shifted rows still fill the borders. For half 350 and gap 100 they run from
    /// -400 to 400.
    /// </summary>
    static IEnumerable<int> Columns(int half, int gap) =>
        Enumerable.Range(-half / gap - 1, 2 * (half / gap) + 3).Select(column => column * gap);

    /// <summary>One piece of a furniture set, standing on its box's lower edge at y 150.</summary>
    static string Piece(string piece, int set)
    {
        // The family must be a key of ColorOffsets, as ColorsOf looks it up directly, and it also
        // names the shop icon in ShopPiece. The last case is the bed, the one name left of those
        // that Create lets through.
        var family = piece switch
        {
            "ki" or "table" => "ki",
            "tvset" or "sofa" => "liv",
            "wash" or "toilet" or "bath" => "bath",
            _ => "bed",
        };
        // Set 3 of "ki" takes colour (3 - 1 + 2) % 7 = 4, the orange one. Bought sets replace the
        // pair with one that ignores the family, so all the pieces of a bought set match.
        var (body, accent) = ColorsOf(family, Math.Min(set, 19));
        if (IsBought(set))
            (body, accent) = SetColors[(set * 3) % SetColors.Length];
        // One step grander every five sets: 0 to 4 give shape 0, 5 to 9 shape 1, 10 to 14 shape 2.
        // From 15 on, bought sets included, it stays at 3.
        var shape = Math.Min(set / 5, 3);
        var trim = IsBought(set) ? "#FFBF0F" : "#FFFFFF";
        var gold = IsBought(set)
            ? $"<use href='#sparkle' transform='translate(110 -100) scale(0.3)' fill='#FFE372'/>"
            : "";
        // The sofa, tub and bed ignore the colours and shape worked out above and go by family and
        // set alone. The table widens from set 2 on, apart from its shape.
        var drawing = piece switch
        {
            "ki" => Kitchen(body, accent, trim, shape),
            "table" => Table(body, accent, trim, shape, set >= 2),
            "tvset" => TvSet(body, trim, shape),
            "sofa" or "bath" or "bed" => ShopPiece(family, set),
            "wash" => Basin(body, accent, trim, shape),
            _ => Toilet(body, accent, shape),
        };
        // The shadow goes first so the piece stands on it, and the bought set's sparkle goes last
        // so that nothing hides it.
        return $"<ellipse cx='0' cy='150' rx='140' ry='14' fill='#7A1F6B' fill-opacity='0.16' stroke='none'/>"
            + drawing
            + gold;
    }

    /// <summary>The sofa, tub and bed are the shop's own pictures of the set; a bought set takes the grandest shape.</summary>
    static string ShopPiece(string family, int set)
    {
        // Bought sets 20 to 23 borrow icons 15 to 18. Using their own numbers would bring in
        // BoughtIcon, with its gold disc behind the furniture.
        var icon = IsBought(set) ? 15 + set - 20 : set;
        return $"<use href='#Home/furniture/icon_{family}_{icon}' x='-160' y='-176' width='320' height='320'/>";
    }

    /// <summary>The shop's grandest shape of a family, gilded and starred, for the bought sets.</summary>
    static string BoughtIcon(string family, int set)
    {
        var (body, accent) = SetColors[(set * 3) % SetColors.Length];
        return "<circle cx='0' cy='0' r='104' fill='#FFF3C4' stroke='#FFBF0F' stroke-width='8'/>"
            + $"<use href='#Home/furniture/icon_{family}_{15 + set - 20}' x='-100' y='-100' width='200' height='200'/>"
            + $"<use href='#sparkle' transform='translate(70 -70) scale(0.3)' fill='{accent}' stroke-width='20'/>"
            + $"<use href='#star' transform='translate(-74 -70) scale(0.26)' fill='{body}' stroke-width='20'/>";
    }

    /// <summary>
    /// Higher shapes keep what the lower ones have: the corners round off by 8 a step, the heart
    /// comes at 2 and the two side boxes at 3. The cupboard ends at y 150, where Piece lays the
    /// shadow.
    /// </summary>
    static string Kitchen(string body, string accent, string trim, int shape) =>
        $"<rect x='-150' y='-10' width='300' height='160' rx='{8 + shape * 8}' fill='{body}'/>"
        + $"<rect x='-160' y='-24' width='320' height='30' rx='10' fill='{trim}'/>"
        + $"<rect x='-120' y='30' width='100' height='96' rx='12' fill='{accent}'/><rect x='20' y='30' width='100' height='96' rx='12' fill='{accent}'/>"
        + "<ellipse cx='-60' cy='-30' rx='44' ry='10' fill='#4A2347'/><ellipse cx='60' cy='-30' rx='44' ry='10' fill='#4A2347'/>"
        + $"<path d='M-90,-160 H90 L60,-100 H-60Z' fill='{body}'/>"
        + $"<path d='M-100,-40 q0,-40 40,-40 h40 q10,0 10,10' fill='#FFFFFF'/>"
        + (shape >= 2 ? $"<use href='#heart' transform='translate(0 -130) scale(0.22)' fill='{accent}'/>" : "")
        + (
            shape >= 3
                ? $"<rect x='-140' y='-80' width='40' height='54' rx='8' fill='{accent}'/><rect x='100' y='-80' width='40' height='54' rx='8' fill='{accent}'/>"
                : ""
        );

    static string Table(string body, string accent, string trim, int shape, bool wide)
    {
        // All the widths follow from this. The cloth's curve has its control point at half - 10,
        // exactly the middle of its 2 * half - 20 span, so it sags evenly at either width.
        var half = wide ? 150 : 100;
        return $"<path d='M{-half + 20},40 V150 M{half - 20},40 V150' stroke='{body}' stroke-width='22'/>"
            + $"<rect x='{-half}' y='10' width='{2 * half}' height='40' rx='{10 + shape * 6}' fill='{body}'/>"
            + $"<rect x='{-half + 10}' y='0' width='{2 * half - 20}' height='22' rx='10' fill='{accent}'/>"
            + (
                shape >= 1
                    ? $"<path d='M{-half + 10},22 q{half - 10},30 {2 * half - 20},0' fill='{trim}' stroke-width='5'/>"
                    : ""
            )
            + (
                shape >= 2
                    ? "<circle cx='0' cy='-20' r='18' fill='#FF6FA5'/><path d='M0,-38 V-70' stroke='#3FA56B' stroke-width='8'/>"
                    : ""
            );
    }

    /// <summary>
    /// The screen is left plain here; what is on is a picture of its own, under the stem
    /// "furniture/tv" and not "furniture/tvset". Antennas come with shape 2 and a star on the
    /// cabinet with shape 3.
    /// </summary>
    static string TvSet(string body, string trim, int shape) =>
        $"<rect x='-150' y='70' width='300' height='80' rx='16' fill='{body}'/>"
        + $"<rect x='-90' y='90' width='60' height='40' rx='8' fill='{trim}'/><rect x='30' y='90' width='60' height='40' rx='8' fill='{trim}'/>"
        + $"<rect x='-120' y='-100' width='240' height='160' rx='{12 + shape * 8}' fill='#4A2347'/>"
        + "<rect x='-100' y='-82' width='200' height='124' rx='10' fill='#6E5A8E'/>"
        + (shape >= 2 ? $"<path d='M-40,-100 L-70,-150 M40,-100 L70,-150' stroke='{body}' stroke-width='8'/>" : "")
        + (shape >= 3 ? $"<use href='#star' transform='translate(0 130) scale(0.2)' fill='#FFE372'/>" : "");

    /// <summary>
    /// The shape only rounds the cabinet's corners, from 10 at shape 0 to 28 at shape 3, and adds
    /// no parts.
    /// </summary>
    static string Basin(string body, string accent, string trim, int shape) =>
        $"<rect x='-70' y='30' width='140' height='120' rx='{10 + shape * 6}' fill='{body}'/>"
        + $"<ellipse cx='0' cy='30' rx='90' ry='26' fill='{trim}'/><ellipse cx='0' cy='26' rx='60' ry='12' fill='#CFF1FF'/>"
        + "<path d='M0,4 V-20 H24' stroke='#B9BCC9' stroke-width='10' fill='none'/>"
        + $"<rect x='-70' y='-190' width='140' height='170' rx='30' fill='{accent}'/><rect x='-54' y='-174' width='108' height='138' rx='22' fill='#E8FBFF'/>";

    /// <summary>
    /// Takes no trim, so on a bought set the gold shows only in the sparkle that Piece adds.
    /// </summary>
    static string Toilet(string body, string accent, int shape) =>
        $"<rect x='-40' y='-120' width='100' height='120' rx='{10 + shape * 6}' fill='{body}'/>"
        + $"<path d='M-70,0 H80 Q80,70 20,80 V150 H-20 V80 Q-70,70 -70,0Z' fill='#FFFFFF'/>"
        + $"<ellipse cx='5' cy='0' rx='75' ry='16' fill='{accent}'/>";

    /// <summary>Eighteen dishes in three stages of eating: whole, half, crumbs.</summary>
    static string Dish(int dish, int stage)
    {
        // Colours repeat every seven dishes and kinds of food every three, so a pair would first
        // come back at dish 21 and the eighteen dishes all differ.
        var (body, accent) = SetColors[dish % SetColors.Length];
        // Eating shrinks the first two kinds: the oval goes from 54 to 36 across its half width.
        // The third loses a ball from the right, three becoming two. Stage 2 shows crumbs instead
        // of this.
        var food = (dish % 3) switch
        {
            0 => $"<ellipse cx='0' cy='-6' rx='{54 - stage * 18}' ry='{22 - stage * 6}' fill='{body}'/>",
            1 => $"<path d='M{-46 + stage * 14},4 Q0,{-50 + stage * 16} {46 - stage * 14},4Z' fill='{body}'/>",
            _ => string.Concat(
                Enumerable
                    .Range(0, 3 - stage)
                    .Select(i => $"<circle cx='{-30 + i * 30}' cy='-10' r='18' fill='{body}'/>")
            ),
        };
        // The remainder comes before the subtraction, so the garnish lies between x 12 and -17:
        // dish 5 has 35 % 30 = 5 and puts it at 7.
        var garnish = stage < 2 ? $"<circle cx='{12 - dish * 7 % 30}' cy='-18' r='8' fill='{accent}'/>" : "";
        return "<ellipse cx='0' cy='10' rx='80' ry='22' fill='#FFFFFF'/><ellipse cx='0' cy='6' rx='56' ry='12' fill='#F1E6F7' stroke='none'/>"
            + (
                stage < 2
                    ? food + garnish
                    : "<circle cx='-12' cy='4' r='5' fill='#C9A27A' stroke='none'/><circle cx='14' cy='8' r='4' fill='#C9A27A' stroke='none'/>"
            );
    }

    /// <summary>What is on: six kinds of programme in three colourings.</summary>
    static string Programme(int n)
    {
        // The scene changes every three numbers and the colour with each one, so the three
        // versions of a scene have neighbouring colours: numbers 6 to 8 are all scene 2, in
        // colours 6, 0 and 1.
        var (body, accent) = SetColors[n % SetColors.Length];
        var scene = (n / 3) switch
        {
            0 =>
                $"<use href='#note' transform='translate(-30 0) scale(0.32)' fill='{accent}'/><use href='#note' transform='translate(34 -10) scale(0.24)' fill='#FFFFFF'/>",
            1 => $"<use href='#heart' transform='scale(0.4)' fill='{accent}'/>",
            2 =>
                $"<use href='#star' transform='translate(-28 6) scale(0.24)' fill='#FFE372'/><use href='#star' transform='translate(30 -8) scale(0.3)' fill='#FFE372'/>",
            3 => "<circle cx='0' cy='-8' r='20' fill='#FFE0CC'/><path d='M-30,40 Q0,0 30,40Z' fill='#FF6FA5'/>",
            4 => $"<path d='M-70,20 q20,-30 40,0 t40,0 t40,0 t40,0' stroke='{accent}' stroke-width='10' fill='none'/>",
            _ => $"<use href='#flower' transform='scale(0.34)' fill='{accent}'/>",
        };
        // The background fills exactly the box that Create gives this picture, so a new size has
        // to be set in both places.
        return $"<rect x='-80' y='-52' width='160' height='104' rx='8' fill='{body}' stroke='none'/>" + scene;
    }
}
