namespace Lumenara.Game.Fandom;

/// <summary>What a collect did.</summary>
public enum CollectResult
{
    Collected,
    BagFull,
    Empty,
}

/// <summary>
/// The register that the products fill, and the bag of spendable points that the player collects it into. Its level
/// raises both; the bag's capacity limits only collecting, so exchanges and rewards may fill the bag beyond it. The
/// bag buys the cards of the boys' and the girls' lists.
/// </summary>
public static class CashRegister
{
    public const int TopLevel = 5;

    static readonly int[] BagCapacities = [500, 1000, 5000, 30000, 55000];
    static readonly long[] LevelUpCosts =
    [
        1_000_000_000,
        1_000_000_000_000,
        10_000_000_000_000_000,
        10_000_000_000_000_000,
    ];

    /// <summary>A delivery found the register full: the main screen shows its marker until the next collect.</summary>
    public static bool FullNoticed { get; set; }

    public static int Level => Math.Clamp(MerchandiseKeys.TarvoCashLevel.Get(1), 1, TopLevel);

    public static int BagCapacity => BagCapacities[Level - 1];

    /// <summary>The next level's bag capacity; none at the top.</summary>
    public static int? NextBagCapacity => Level < TopLevel ? BagCapacities[Level] : null;

    /// <summary>15 % of the bag, in single precision as the original tables were worked out.</summary>
    public static int Capacity => CapacityOf(Level);

    public static int Points => MerchandiseKeys.TarvoPoint.Value;

    public static int Bag => (int)Wallet.Balance(Currency.MerchandisePoints);

    /// <summary>The money to leave the level; none at the top.</summary>
    public static long? LevelUpCost => Level < TopLevel ? LevelUpCosts[Level - 1] : null;

    internal static int CapacityOf(int level) => (int)MathF.Floor(BagCapacities[level - 1] * 0.15f);

    /// <summary>Adds a delivery up to the capacity. False, adding nothing, when the register was already full.</summary>
    public static bool Deliver(int points)
    {
        var balance = Points;
        if (balance >= Capacity)
        {
            FullNoticed = true;
            return false;
        }
        MerchandiseKeys.TarvoPoint.Value = Math.Min(Capacity, balance + points);
        return true;
    }

    /// <summary>Moves what the bag has room for.</summary>
    public static CollectResult Collect()
    {
        var (bag, register) = (Bag, Points);
        if (bag >= BagCapacity)
            return CollectResult.BagFull;
        var moved = Math.Min(register, BagCapacity - bag);
        MerchandiseKeys.TarvoPoint.Value = register - moved;
        Wallet.Earn(Currency.MerchandisePoints, moved);
        FullNoticed = false;
        return register == 0 ? CollectResult.Empty : CollectResult.Collected;
    }

    /// <summary>Takes the cost and raises the level; money equal to the cost is not enough.</summary>
    public static bool TryLevelUp()
    {
        if (LevelUpCost is not { } cost || Wallet.Balance(Currency.Money) <= cost)
            return false;
        Wallet.TryPay(Currency.Money, cost);
        MerchandiseKeys.TarvoCashLevel.Value = Level + 1;
        return true;
    }

    /// <summary>The bag's price grades of the cards, in points.</summary>
    public static readonly int[] Prices = [500, 1000, 5000, 25000, 50000];

    /// <summary>The same numbers serve as hair and as outfits; hair n and outfit n are different items.</summary>
    static readonly int[] id_m =
    [
        746,
        747,
        748,
        749,
        750,
        751,
        757,
        758,
        759,
        760,
        761,
        762,
        768,
        769,
        770,
        771,
        772,
        777,
        778,
        779,
    ];

    static readonly int[] id_f =
    [
        745,
        752,
        753,
        754,
        755,
        756,
        763,
        764,
        765,
        766,
        767,
        773,
        774,
        775,
        776,
        786,
        787,
        788,
        789,
        790,
    ];

    /// <summary>The cards of a list: its twenty hair styles, then its twenty outfits, in five price grades.</summary>
    public static IReadOnlyList<(Item Item, int Price, string Sex)> Cards(bool boys) =>
        [
            .. new[] { Catalogue.Hair, Catalogue.Clo }.SelectMany(kind =>
                (boys ? id_m : id_f).Select(
                    (number, j) => (new Item(kind, number), Prices[j % Prices.Length], boys ? Sexes.Male : Sexes.Female)
                )
            ),
        ];
}
