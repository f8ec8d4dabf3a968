namespace Lumenara.Game.Shops;

/// <summary>What the golden bird's present holds: a special item for one roll in five, else gems. Draws nothing.</summary>
public static class LuckyPresent
{
    /// <summary>The tutorial's present always holds this many gems.</summary>
    public const int TutorialGems = 200;

    const int SpecialOutfits = 10;

    static readonly int[] SpecialHair = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 14, 15];

    /// <summary>The special item that a roll from 0 to 100 wins; none for the gem prize.</summary>
    public static Item? Special(float roll) =>
        roll switch
        {
            <= 10 => Item.SpecialHair(Rng.Pick(SpecialHair)),
            <= 20 => Item.SpecialClothes(Rng.Range(0, SpecialOutfits)),
            _ => null,
        };

    /// <summary>The gem prize of a roll from 0 to 99: one in a hundred 200 to 499, nine 100 to 199, the rest 50 to 99.</summary>
    public static int Gems(int roll, Func<int, int, int> between) =>
        roll switch
        {
            0 => between(200, 499),
            < 10 => between(100, 199),
            _ => between(50, 99),
        };
}
