namespace Lumenara.Game;

/// <summary>The building materials and apples that the manager brings back from a week's job.</summary>
public static class Get_iron
{
    public static readonly Currency[] Materials = [Currency.Iron, Currency.Bricks, Currency.Apples];

    /// <summary>Iron, bricks and apples in one find of the managers 8 to 17.</summary>
    // csharpier-ignore
    static readonly int[][] SeniorAmounts =
    [
        [2, 2, 2], [3, 3, 3], [3, 3, 4], [3, 4, 3], [4, 3, 3], [4, 4, 4], [4, 4, 5], [4, 5, 4], [5, 4, 4], [5, 5, 5],
    ];

    const int FirstSenior = 8;

    /// <summary>What the running month has brought of each material.</summary>
    public static Dictionary<Currency, int> ThisMonth { get; } = [];

    static int Manager => Math.Clamp(Prefs.GetInt("manager_N"), 0, Look.ManagerCount - 1);

    /// <summary>What the manager finds this week. The first one is lucky only one week in ten.</summary>
    public static Currency[] DrawFinds() =>
        Manager switch
        {
            0 => Rng.Range(0, 10) == 0 ? [Rng.Pick(Materials)] : [],
            1 => [Currency.Apples],
            2 => [Currency.Iron],
            3 => [Currency.Bricks],
            4 => [Currency.Iron, Currency.Apples],
            5 => [Currency.Bricks, Currency.Apples],
            6 => [Currency.Iron, Currency.Bricks],
            _ => Materials,
        };

    /// <summary>Credits one find and returns its amount.</summary>
    public static int Collect(Currency material)
    {
        var amount = Manager switch
        {
            0 => Rng.Between(1, 3),
            < FirstSenior => 1,
            _ => SeniorAmounts[Manager - FirstSenior][Array.IndexOf(Materials, material)],
        };
        Wallet.Earn(material, amount);
        ThisMonth[material] = ThisMonth.GetValueOrDefault(material) + amount;
        return amount;
    }
}
