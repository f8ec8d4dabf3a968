namespace Lumenara.Game.Fandom;

/// <summary>
/// Prices in Chinese in one unit word, cut to a whole number: "500万", "12亿", "120京", in traditional characters for
/// traditional Chinese. Other languages write them as the rest of the game writes money in them: "1B 200M", "120경".
/// </summary>
public static class MerchandisePrices
{
    const long Myriad = 10_000;
    const long HundredMillion = 100_000_000;
    const long Trillion = 1_000_000_000_000;
    const long TenQuadrillion = 10_000_000_000_000_000;

    /// <summary>Nothing to pay shows a dash.</summary>
    public static string Short(long amount)
    {
        if (amount == 0)
            return "-";
        if (!Language.IsChinese)
            return Amounts.Units(amount);
        var traditional = Language.IsTraditional;
        var (unit, word) = amount switch
        {
            >= TenQuadrillion => (TenQuadrillion, "京"),
            >= Trillion => (Trillion, "兆"),
            >= HundredMillion => (HundredMillion, traditional ? "億" : "亿"),
            _ => (Myriad, traditional ? "萬" : "万"),
        };
        return $"{amount / unit}{word}";
    }
}
