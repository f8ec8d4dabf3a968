namespace Lumenara.Game.Places;

/// <summary>What the tree beside the office bears: apples once a code has planted them, emeralds once bought.</summary>
public static class AppleTree
{
    public static bool BearsApples
    {
        get => OfficeKeys.AppleTreeInt.Value == 1;
        set => OfficeKeys.AppleTreeInt.Value = value ? 1 : 0;
    }

    public static bool BearsEmeralds => OfficeKeys.EmTreeInt.Value == 1;

    public const int Apples = 5;
    public const int Emeralds = 3;

    /// <summary>Picks and pays the ripe fruit: the emeralds and the apples, each where the tree bears it.</summary>
    public static IReadOnlyList<(Currency Currency, int Amount)> Harvest()
    {
        List<(Currency, int)> fruit = [];
        if (BearsEmeralds)
            fruit.Add((Currency.Emeralds, Emeralds));
        if (BearsApples)
            fruit.Add((Currency.Apples, Apples));
        foreach (var (currency, amount) in fruit)
            Wallet.Earn(currency, amount);
        return fruit;
    }
}
