namespace Lumenara.Game.Places;

/// <summary>
/// What the tree beside the office bears: apples once a code has planted them, emeralds once bought, every ten
/// minutes of play.
/// </summary>
public static class AppleTree
{
    public const int GrowingSeconds = 600;

    /// <summary>Seconds until it is ripe. Not saved: every start of the game grows it anew.</summary>
    public static int SecondsToRipe { get; private set; } = GrowingSeconds;

    public static bool IsRipe => SecondsToRipe <= 0;

    /// <summary>A second of growth.</summary>
    public static void Grow() => SecondsToRipe--;

    public static bool BearsApples
    {
        get => OfficeKeys.AppleTreeInt.Value == 1;
        set => OfficeKeys.AppleTreeInt.Value = value ? 1 : 0;
    }

    public static bool BearsEmeralds => OfficeKeys.EmTreeInt.Value == 1;

    public const int Apples = 5;
    public const int Emeralds = 3;

    /// <summary>
    /// Picks and pays the ripe fruit: the emeralds and the apples, each where the tree bears it; the next crop starts.
    /// </summary>
    public static IReadOnlyList<(Currency Currency, int Amount)> Harvest()
    {
        SecondsToRipe = GrowingSeconds;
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
