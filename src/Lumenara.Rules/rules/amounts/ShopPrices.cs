namespace Lumenara.Game.Rules;

/// <summary>What the shop asks: food and draws follow the company's level, an offer its slot.</summary>
public static class ShopPrices
{
    const int DearestLevel = 100;
    const long DrawPerLevel = 50_000_000;
    const long FoodPerLevel = 10_000_000;
    const int GemsPerOfferSlot = 500;

    /// <summary>The gems for the buff that spares the members' HP, bought once.</summary>
    public const int HpBuff = 5000;

    /// <summary>Food and draws get dearer with the company, up to level 100.</summary>
    static int Level => Math.Min(Company.Level, DearestLevel);

    /// <summary>The money for one unit of any food or pill, for one idol.</summary>
    public static long FoodUnit => Level * FoodPerLevel;

    /// <summary>The money for this many hair or outfit draws.</summary>
    public static long Draws(int draws) => draws * Level * DrawPerLevel;

    /// <summary>The gems for an offer of slot 1 or 2.</summary>
    public static int Offer(int slot) => slot * GemsPerOfferSlot;
}
