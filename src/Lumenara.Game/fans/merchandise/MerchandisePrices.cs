namespace Lumenara.Game.Fandom;

/// <summary>Prices in one unit word, cut to a whole number: "500万", "12亿", "120京". They are written in Chinese for
/// every language, in traditional characters for traditional Chinese.</summary>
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
        var traditional = Language.Code == Language.Traditional;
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
