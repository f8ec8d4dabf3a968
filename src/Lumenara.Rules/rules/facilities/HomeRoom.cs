namespace Lumenara.Game.Rules;

/// <summary>The idols' home, or one of its rooms. A room's level is what an idol gains from using its furniture.</summary>
/// <param name="Family">What its icons are named after.</param>
/// <param name="NeedsHome">The level of the home that opens it; 0 where the company's level does.</param>
public sealed partial record HomeRoom(string LevelKey, string Family, int NeedsHome = 0)
{
    public const int MaxLevel = 100;
    public const int NeedsCompany = 10;

    /// <summary>The company has reached the level at which the idols' home and its furnishing open.</summary>
    public static bool HomeIsOpen => Company.Level >= NeedsCompany;

    /// <summary>The home takes a new look, and opens a bedroom, every 25 levels.</summary>
    public const int LevelsPerHome = 25;

    /// <summary>A room's level gives a furniture set every five levels, up to the last one that a level gives.</summary>
    public const int LevelsPerFurniture = 5;

    public const int LastFurniture = 19;
    const long Billion = 1_000_000_000;
    const long RoomPriceUnit = 50 * Billion;

    static readonly long[] HomeBillions = [100, 500, 1_000, 5_000, 10_000];

    public static readonly HomeRoom Home = new("home_lv", "home");
    public static readonly HomeRoom Living = new("living_lv", "liv");
    public static readonly HomeRoom Kitchen = new("kitchen_lv", "ki");
    public static readonly HomeRoom Bathroom = new("bathroom_lv", "bath");

    public static readonly HomeRoom[] Bedrooms =
    [
        .. Enumerable.Range(0, 5).Select(i => new HomeRoom($"room{i + 1}_lv", "bed", i * LevelsPerHome)),
    ];

    public static IEnumerable<HomeRoom> All => [Home, Living, Kitchen, Bathroom, .. Bedrooms];

    public int Level => Prefs.GetInt(LevelKey, 1);

    public bool IsOpen => NeedsHome == 0 ? HomeIsOpen : Home.Level >= NeedsHome;

    public int LookStep =>
        this == Home ? Math.Min(Level, MaxLevel) / LevelsPerHome : Math.Min(Level / LevelsPerFurniture, LastFurniture);

    /// <summary>The home's next level brings a new look and one more bedroom.</summary>
    public bool IsAboutToGrow => this == Home && (Level + 1) % LevelsPerHome == 0;

    public string Icon => $"Home/furniture/icon_{Family}_{LookStep}";

    public long Price => Level * (this == Home ? HomeBillions[LookStep] * Billion : RoomPriceUnit);

    public void Raise()
    {
        Prefs.SetInt(LevelKey, Level + 1);
        if (this == Home)
            Tallies.Count(PetDeed.HomeLevels);
    }
}
