namespace Lumenara.Game.Schedule;

/// <summary>The building materials and apples that the manager brings back from a week's job.</summary>
public static class Get_iron
{
    public static readonly Currency[] Materials = [Currency.Iron, Currency.Bricks, Currency.Apples];

    /// <summary>What the running month has brought of each material.</summary>
    public static Dictionary<Currency, int> ThisMonth { get; } = [];

    /// <summary>What the manager finds this week. The first one is lucky only one week in ten.</summary>
    public static Currency[] DrawFinds() =>
        Manager.Chosen is { IsNovice: false } manager ? [.. Materials.Where(material => manager.Finds(material) > 0)]
        : Rng.Range(0, 10) == 0 ? [Rng.Pick(Materials)]
        : [];

    /// <summary>Credits one find and returns its amount.</summary>
    public static int Collect(Currency material)
    {
        var amount = Manager.Chosen.IsNovice ? Rng.Between(1, 3) : Manager.Chosen.Finds(material);
        Wallet.Earn(material, amount);
        ThisMonth[material] = ThisMonth.GetValueOrDefault(material) + amount;
        return amount;
    }
}
