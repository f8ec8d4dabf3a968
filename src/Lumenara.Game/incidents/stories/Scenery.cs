/*
 * Catalogues the pictures that stories are staged with: backgrounds, and props with the point they
 * hang from. Stories refer to these shared records by name, and UsualFor gives the background that
 * goes with a panel. The entries are built once by static initialisers, and the props' sprite
 * paths are put together by Own and GiftBox.
 */
namespace Lumenara.Game.Incidents;

/// <summary>A background of the incident window. Those of the head panel leave a frame for the idol's photo.</summary>
public sealed record IncidentSet(string Sprite, Vector2 FramePlace = default, Vector2 FrameSize = default)
{
    /// <summary>
    /// Must stay above the sets that use it: static fields are initialised in the order they are
    /// written, so further down it would still be zero when Cafe, Square, Tower and Airship copy
    /// it.
    /// </summary>
    static readonly Vector2 Poster = new(420, 400);

    /// <summary>
    /// These leave the frame's place and size at zero.
    /// </summary>
    public static readonly IncidentSet Lounge = new("incident/lounge"),
        Office = new("_127"),
        NightStreet = new("_127_1"),
        Airport = new("_127_2"),
        ShowStage = new("_127_4"),
        Party = new("_127_5"),
        Radio = new("_127_9"),
        Studio = new("_127_10"),
        Park = new("_127_11"),
        RedCarpet = new("_127_12"),
        Hospital = new("_127_14"),
        DanceRoom = new("_127_15"),
        Booth = new("_127_22"),
        PlayRoom = new("_127_23"),
        Theatre = new("_127_24"),
        Study = new("_127_25"),
        Ballpark = new("_127_26");

    /// <summary>
    /// Place comes before size, and both are Vector2, so swapping them would still compile.
    /// </summary>
    public static readonly IncidentSet Newspaper = new("incident/newspaper", new(-260, -10), new(540, 480)),
        Trending = new("_127_13", new(0, 130), new(860, 480)),
        Cafe = new("_127_16", new(89, 80), Poster),
        Subway = new("_127_17", new(60, 188), new(1400, 452)),
        Bus = new("_127_18", new(282, 69), new(354, 220)),
        Square = new("_127_19", new(97, 266), Poster),
        Tower = new("_127_20", new(97, 266), Poster),
        Airship = new("_127_21", new(174, 129), Poster);

    /// <summary>A post on each of the social networks.</summary>
    public static readonly IReadOnlyList<IncidentSet> Networks =
    [
        .. new[] { "_127_6", "_127_7", "_127_8" }.Select(sprite => new IncidentSet(sprite, new(0, 40), new(560, 460))),
    ];

    /// <summary>
    /// The last arm serves Group and any undefined value.
    /// </summary>
    public static IncidentSet UsualFor(IncidentPanel panel) =>
        panel switch
        {
            IncidentPanel.Idol => Lounge,
            IncidentPanel.Head => Newspaper,
            IncidentPanel.Manager => Office,
            _ => ShowStage,
        };
}

/// <summary>
/// Floor comes first and is also the default in IncidentProp, so a prop that names no place stands
/// on the ground.
/// </summary>
public enum PropPlace
{
    Floor,
    Hand,
    Head,
}

/// <summary>A thing in the picture, drawn about the point by which it stands, is held or is worn.</summary>
public sealed record IncidentProp(string Name, string Sprite, PropPlace Place = PropPlace.Floor, float X = 0)
{
    public static readonly IncidentProp Lollipop = Own("cigarette", PropPlace.Head),
        PartyHat = Own("vera", PropPlace.Head),
        ToyBat = Own("BBADDA", PropPlace.Hand),
        Phone = Own("phone", PropPlace.Hand),
        Letter = Own("letter", PropPlace.Hand),
        Disc = Own("CD", PropPlace.Hand),
        Ball = Own("ball", PropPlace.Hand),
        LunchBoxes = Own("jogong"),
        ManagersCrutch = Own("mokbal", x: -150),
        Crutch = Own("mokbal_2", x: 150),
        Blanket = Own("Blanket"),
        Microphone = Own("mic", x: 190),
        Desk = Own("tesk"),
        StarJar = GiftBox(""),
        Teddy = GiftBox("_1"),
        Snacks = GiftBox("_2"),
        Crown = GiftBox("_3");

    /// <summary>
    /// The name doubles as the file name: "phone" loads "incident/phone", so renaming a prop
    /// changes its picture too.
    /// </summary>
    static IncidentProp Own(string name, PropPlace place = PropPlace.Floor, float x = 0) =>
        new(name, "incident/" + name, place, x);

    /// <summary>
    /// All gift boxes share one name and differ by sprite: "_1" gives "schedule/ball_1_2_1", and an
    /// empty variant gives the bare path.
    /// </summary>
    static IncidentProp GiftBox(string variant) => new("gift_box", "schedule/ball_1_2" + variant, X: 340);
}
