namespace Lumenara.Game.Concerts;

/// <summary>What the all-star concert pays: each stage's concept points, the fans a stage wins, the three reward
/// options and the hearts that the fans send.</summary>
public static class AllStarPay
{
    /// <summary>The fee of the all-star concert, charged when its result is closed.</summary>
    public const long Fee = 1_000_000_000_000_000;

    /// <summary>Above this a performer's fans no longer grow, so that the count cannot overflow.</summary>
    public const long MostFansThatGrow = 899_999_999_999_999_999;

    public const int HeartsPerBonus = 100;

    /// <summary>Per fan grade F to P: the fans a stage wins, lower bound and exclusive upper bound.</summary>
    static readonly (int From, int Below)[] FansWon =
    [
        (0, 100),
        (100, 500),
        (500, 1000),
        (1000, 2000),
        (2000, 3000),
        (3000, 4000),
        (4000, 5000),
        (5000, 7000),
    ];

    /// <summary>The concept points of a stage: its performers' points in its concept, each idol as often as she
    /// performs.</summary>
    public static long ConceptPoints(IEnumerable<int> performers, Concept concept) =>
        Saturating.Sum(performers.Select(n => new Idol(n).Get(concept.ToStat())));

    /// <summary>The three options the result offers for the total of the concept points: gems, pink gems, emeralds.</summary>
    public static (long Gems, long PinkGems, long Emeralds) Options(long total) =>
        (Math.Clamp(total / 1500, 0, 200), Math.Clamp(total / 1000, 0, 200), Math.Clamp(total / 50000, 0, 20));

    /// <summary>The fans a stage of this fan value wins, drawn from its grade's band; none for a negative value.</summary>
    public static int DrawFansWon(long fanValue) =>
        AllStarGrade.Of(fanValue) is { } grade && FansWon[Math.Min((int)grade, FansWon.Length - 1)] is var band
            ? Rng.Range(band.From, band.Below)
            : 0;

    /// <summary>The chance in percent that a cheer sends a heart: higher for a better stage, and higher still for
    /// the fans of the group on stage.</summary>
    public static int HeartChance(long fanValue, bool groupStage) =>
        AllStarGrade.Of(fanValue) is { } grade
            ? 5 * (Math.Min((int)grade, FansWon.Length - 1) + 1) + (groupStage ? 10 : 0)
            : 0;

    /// <summary>The bonus a full gauge adds, by a draw of 0 to 2: five gems, five pink gems or one emerald.</summary>
    public static (Currency Currency, int Amount) Bonus(int draw) =>
        draw switch
        {
            0 => (Currency.Gems, 5),
            1 => (Currency.PinkGems, 5),
            _ => (Currency.Emeralds, 1),
        };

    /// <summary>Every performer of a stage gains the fans it won, once for each stage she performs, until her count
    /// nears the top.</summary>
    public static void GiveFans(IEnumerable<int> performers, int fans)
    {
        foreach (var n in performers)
        {
            var idol = new Idol(n);
            if (idol.Fans <= MostFansThatGrow)
                idol.Set(Stat.Fan, idol.Fans + fans);
        }
    }

    /// <summary>Leaving the result pays the chosen option (1 gems, 2 pink gems, else emeralds) and what the hearts
    /// brought, and charges the fee.</summary>
    public static void Settle(
        int option,
        (long Gems, long PinkGems, long Emeralds) options,
        (long Gems, long PinkGems, long Emeralds) bonus
    )
    {
        var (currency, amount) = option switch
        {
            1 => (Currency.Gems, options.Gems),
            2 => (Currency.PinkGems, options.PinkGems),
            _ => (Currency.Emeralds, options.Emeralds),
        };
        Wallet.Earn(currency, amount);
        Wallet.Earn(Currency.Gems, bonus.Gems);
        Wallet.Earn(Currency.PinkGems, bonus.PinkGems);
        Wallet.Earn(Currency.Money, -Fee);
        Wallet.Earn(Currency.Emeralds, bonus.Emeralds);
    }
}
