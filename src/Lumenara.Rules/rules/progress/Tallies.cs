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

/// <summary>The bingo card's counters. A new game keeps them, and no snapshot carries them, as the card always was.</summary>
[SavedKeys]
public static class BingoKeys
{
    const string OutsideTheGame = "the bingo card counts across games and the snapshot format has no element for it";

    public static readonly Key<int> Months = Key.Int("b_sche").NotSaved(OutsideTheGame);
    public static readonly Key<int> Concerts = Key.Int("b_concert").NotSaved(OutsideTheGame);
    public static readonly Key<int> Albums = Key.Int("b_album").NotSaved(OutsideTheGame);
    public static readonly Key<int> Draws = Key.Int("b_hair").NotSaved(OutsideTheGame);

    /// <summary>Films finished: counted, though no line of the card asks for them.</summary>
    public static readonly Key<int> Films = Key.Int("b_tv").NotSaved(OutsideTheGame);

    /// <summary>Lines of the card claimed, which the fifth line asks for.</summary>
    public static readonly Key<int> Claims = Key.Int("b_all").NotSaved(OutsideTheGame);

    public static Key<int> Of(BingoDeed deed) =>
        deed switch
        {
            BingoDeed.Months => Months,
            BingoDeed.Concerts => Concerts,
            BingoDeed.Albums => Albums,
            BingoDeed.Films => Films,
            _ => Draws,
        };
}

/// <summary>Counters kept for the idol home's pets and the bingo card.</summary>
[SavedKeys]
public static class Tallies
{
    static readonly KeyFamily<int> PetPoints = Key.Ints("PetPoint_{0}", null, "1-6,8,9");

    const int HundredHours = 360_000;

    public static void Count(PetDeed deed)
    {
        // The last pet comes after a hundred hours of play, and the count stops there.
        if (deed != PetDeed.PlaySeconds || Of(deed) < HundredHours)
            PetPoints[(int)deed].Add();
    }

    public static void Count(BingoDeed deed, int times = 1) => BingoKeys.Of(deed).Add(times);

    public static int Of(BingoDeed deed) => BingoKeys.Of(deed).Value;

    public static int Of(PetDeed deed) => PetPoints[(int)deed].Value;
}
