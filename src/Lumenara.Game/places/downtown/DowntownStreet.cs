namespace Lumenara.Game.Places;

/// <summary>Which way a figure on the street walks; S stands.</summary>
public enum StreetDirection
{
    U,
    D,
    L,
    R,
    S,
}

/// <summary>
/// The street of a downtown walk: seven places with their spots, who stands where, and which trainee may be met.
/// Places are in the street's own units, y up.
/// </summary>
public static class DowntownStreet
{
    public const int Locations = 25;

    /// <summary>The avenue, the park, the donut shop, the café, the ice-cream parlour, the corner shop and the supermarket.</summary>
    static readonly Vector2[][] Spots =
    [
        [new(0, -950), new(0, 1400), new(0, 2950)],
        [new(-950, -2520), new(-520, -2480), new(120, -2520), new(560, -2480), new(1040, -2520)],
        [new(-1120, -1560), new(-700, -1560)],
        [new(700, -1560), new(1120, -1560)],
        [new(-1120, 560), new(-700, 560)],
        [new(700, 560), new(1120, 560)],
        [new(-1150, 2560), new(-800, 2560), new(-450, 2560)],
    ];

    /// <summary>
    /// Where a walker's centre may stroll, in the street's units: everywhere in it the director, walking to where the
    /// street stops scrolling, still meets a walker, and the screen shows her whole. At its edge a walker turns back,
    /// as at a wall, so that nobody (the trainee least of all, who walks five to ten seconds before she turns) strolls
    /// off where the director cannot follow.
    /// </summary>
    public static readonly SKRect Walkable = new(-1420, -2540, 1420, 3040);

    /// <summary>The walking direction of each place's spots, in phase 0; phase 1 walks the other way.</summary>
    static readonly StreetDirection[][] FirstWays =
    [
        [StreetDirection.D, StreetDirection.U, StreetDirection.U],
        [StreetDirection.S, StreetDirection.R, StreetDirection.L, StreetDirection.R, StreetDirection.L],
        [StreetDirection.L, StreetDirection.R],
        [StreetDirection.R, StreetDirection.L],
        [StreetDirection.R, StreetDirection.S],
    ];

    /// <summary>The passers-by: head and clothes by location number.</summary>
    public static readonly (string Head, string Clothes)[] Passers =
    [
        ("m_0", "mc_co_0"),
        ("m_1", "mc_co_1"),
        ("m_2", "mc_co_2"),
        ("m_3", "mc_co_3"),
        ("m_4", "mc_ct_0"),
        ("m_5", "mc_ct_1"),
        ("m_6", "mc_ct_2"),
        ("m_7", "mc_ct_3"),
        ("m_8", "mc_p_0"),
        ("m_9", "mc_p_1"),
        ("m_10", "mc_p_2"),
        ("m_11", "mc_p_3"),
        ("w_0", "fc_co_0"),
        ("w_1", "fc_co_1"),
        ("w_2", "fc_co_2"),
        ("w_3", "fc_co_3"),
        ("w_4", "fc_ct_0"),
        ("w_5", "fc_ct_1"),
        ("w_6", "fc_ct_2"),
        ("w_7", "fc_ct_3"),
        ("w_8", "fc_ct_4"),
        ("w_9", "fc_p_0"),
        ("w_10", "fc_p_1"),
        ("w_11", "fc_p_3"),
        ("w_12", "fc_p_4"),
    ];

    /// <summary>What the special trainees wear on the street.</summary>
    public static readonly Dictionary<int, string> TraineeClothes = new()
    {
        [146] = "mc_co_24",
        [147] = "mc_ct_14",
        [148] = "fc_ct_21",
        [149] = "fc_ct_7",
        [150] = "mc_p_14",
        [151] = "fc_p_2",
    };

    /// <summary>The place of a location number: 0-1 the avenue, 2-5 the park, then four numbers a shop, 22-24 the supermarket.</summary>
    public static int PlaceOf(int location) =>
        location switch
        {
            <= 1 => 0,
            <= 5 => 1,
            <= 21 => 2 + (location - 6) / 4,
            _ => 6,
        };

    public static Vector2 SpotAt(int location, int spot) => Spots[PlaceOf(location)][spot];

    /// <summary>Phase 0 walks the first way, phase 1 the opposite; a walker that stands stands in both.</summary>
    public static StreetDirection WayOf(int location, int spot, int phase)
    {
        var group = location switch
        {
            <= 1 => 0,
            <= 5 => 1,
            <= 17 => 2,
            <= 21 => 3,
            _ => 4,
        };
        var first = spot < FirstWays[group].Length ? FirstWays[group][spot] : StreetDirection.S;
        return phase == 0 ? first : Opposite(first);
    }

    public static StreetDirection Opposite(StreetDirection way) =>
        way switch
        {
            StreetDirection.U => StreetDirection.D,
            StreetDirection.D => StreetDirection.U,
            StreetDirection.L => StreetDirection.R,
            StreetDirection.R => StreetDirection.L,
            _ => StreetDirection.S,
        };

    public static Vector2 Step(StreetDirection way) =>
        way switch
        {
            StreetDirection.U => new(0, 1),
            StreetDirection.D => new(0, -1),
            StreetDirection.L => new(-1, 0),
            StreetDirection.R => new(1, 0),
            _ => Vector2.Zero,
        };

    /// <summary>146 to 149 while any of them is still to be met; then 150 and 151.</summary>
    public static IReadOnlyList<int> Candidates()
    {
        int[] first = [.. DowntownEntry.Trainees[..4].Where(n => !new Idol(n).IsOwned)];
        return first.Length > 0 ? first : [.. DowntownEntry.Trainees[4..].Where(n => !new Idol(n).IsOwned)];
    }

    /// <summary>The trainee on this walk: any candidate, each as likely; the first of the six once all have joined.</summary>
    public static int DrawTrainee() =>
        Candidates() is { Count: > 0 } candidates ? Rng.Pick(candidates) : DowntownEntry.Trainees[0];

    /// <summary>Who stands where on one walk: 10 to 12 distinct passers-by (fewer when a place fills up) and the trainee.</summary>
    public static (List<(int Location, int Spot)> Passers, (int Location, int Spot) Trainee) Draw()
    {
        var taken = Spots.Select(spots => new bool[spots.Length]).ToArray();
        var numbers = new List<int>();
        var passers = new List<(int, int)>();
        var count = Rng.Range(10, 13);
        while (numbers.Count < count)
        {
            var location = Rng.Range(0, Locations);
            if (numbers.Contains(location))
                continue;
            numbers.Add(location);
            if (FreeSpot(taken, location) is { } spot)
                passers.Add((location, spot));
        }
        while (true)
        {
            var location = Rng.Range(0, Locations);
            if (!numbers.Contains(location) && FreeSpot(taken, location) is { } spot)
                return (passers, (location, spot));
        }
    }

    static int? FreeSpot(bool[][] taken, int location)
    {
        var flags = taken[PlaceOf(location)];
        if (flags.All(flag => flag))
            return null;
        int spot;
        do spot = Rng.Range(0, flags.Length);
        while (flags[spot]);
        flags[spot] = true;
        return spot;
    }
}
