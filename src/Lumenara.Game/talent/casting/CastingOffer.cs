using Lumenara.Game.Schedule;

namespace Lumenara.Game.Talent;

/// <summary>A kind of casting as the screen offers it.</summary>
/// <param name="Odds">The odds as they are advertised.</param>
/// <param name="Counter">Where the draws of this kind are totted up, if anywhere.</param>
public sealed record CastingOffer(
    CastingKind Kind,
    int TitleRow,
    string Odds,
    Currency Currency = Currency.Money,
    long Single = 0,
    long Batch = 0,
    Key<int>? Counter = null
)
{
    // csharpier-ignore
    public static readonly CastingOffer[] All =
    [
        new(CastingKind.Internet, 45, "[F: 60 %], [D: 40%]", Currency.Money, 5_000_000, 30_000_000),
        new(CastingKind.Street, 46, "[F: 45%], [D: 25%], [C: 18.5%], [B: 10%], [A: 1.4%], [S: 0.1%]", Currency.Money, 100_000_000, 600_000_000),
        new(CastingKind.DomesticAudition, 47, "[D: 48%], [C: 35%], [B: 15%], [A: 1.7%], [S: 0.3%]", Currency.Money, 500_000_000, 3_000_000_000, CastingKeys.Auditions[1]),
        new(CastingKind.OverseasAudition, 48, "[D: 46%], [C: 28%], [B: 22.7%], [A: 2.52%], [S: 0.7%], [SS: 0.08%]", Currency.Gems, 500, 1_500, CastingKeys.Auditions[2]),
        new(CastingKind.TraineeScout, 49, "[C: 48%], [B: 40%], [A: 11%], [S: 0.9%], [SS: 0.1%]", Currency.Gems, 1_000, 3_000),
        new(CastingKind.Ads, 50, "[F: 27%], [D: 30%], [C: 28%], [B: 10%], [A: 3.75%], [S: 1.1%], [SS: 0.15%]"),
        new(CastingKind.Featured, 1613, "[A: 40%], [S: 45%], [SS: 15%]", Currency.Gems, 10_000),
    ];

    public string Title => Text.Row(TitleRow);

    public static CastingOffer Of(CastingKind kind) => All[(int)kind - 1];

    public long Price(bool batch) => batch ? Batch : Single;

    /// <summary>
    /// The price as the screen writes it: fixed texts in each language, the money kinds with their glyph and the gem
    /// kinds bare, so that a price reads the same wherever the player has seen it advertised.
    /// </summary>
    public string PriceLabel(bool batch)
    {
        var price = Price(batch);
        if (Currency != Currency.Money)
            return price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Languages that count in thousands read it as every other price of theirs, not in 万 and 亿.
        if (!Language.CountsInMyriads)
            return Amounts.Price(price);
        var (tenThousand, hundredMillion, glyph) = Language.Code switch
        {
            Language.Korean => ("만", "억", "원"),
            Language.Japanese => ("万", "億", "円"),
            Language.Traditional => ("萬", "億", text_controll.G_text),
            _ => ("万", "亿", text_controll.G_text),
        };
        return price < 100_000_000
            ? $"{price / 10_000}{tenThousand}{glyph}"
            : $"{price / 100_000_000}{hundredMillion}{glyph}";
    }
}
