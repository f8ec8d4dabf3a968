namespace Lumenara.Game.Rules;

/// <summary>What earns each of the idol home's pets, numbered as their keys are.</summary>
public enum PetDeed
{
    Months = 1,
    Concerts,
    Albums,
    Lessons,
    FurnitureUses,
    SupportUses,
    HomeLevels = 8,
    PlaySeconds,
}

/// <summary>What the bingo card counts.</summary>
public enum BingoDeed
{
    Months,
    Concerts,
    Albums,

    /// <summary>Hair and outfit draws alike.</summary>
    Draws,
    Films,
}

/// <summary>
/// Counters kept for the idol home's pets and the bingo card. Neither is open yet, so the counts are only saved, and a
/// save carries them to a game that has them.
/// </summary>
public static class Tallies
{
    const int HundredHours = 360_000;

    public static void Count(PetDeed deed)
    {
        // The last pet comes after a hundred hours of play, and the count stops there.
        if (deed != PetDeed.PlaySeconds || Of(deed) < HundredHours)
            Prefs.AddInt(Key(deed));
    }

    public static void Count(BingoDeed deed, int times = 1) => Prefs.AddInt(Key(deed), times);

    public static int Of(PetDeed deed) => Prefs.GetInt(Key(deed));

    static string Key(PetDeed deed) => $"PetPoint_{(int)deed}";

    static string Key(BingoDeed deed) =>
        deed switch
        {
            BingoDeed.Months => "b_sche",
            BingoDeed.Concerts => "b_concert",
            BingoDeed.Albums => "b_album",
            BingoDeed.Films => "b_tv",
            _ => "b_hair",
        };
}
