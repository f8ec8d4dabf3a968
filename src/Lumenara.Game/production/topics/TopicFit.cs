using static Lumenara.Game.Rules.Concept;

namespace Lumenara.Game.Production;

/// <summary>How a main concept suits a topic. The verdict scales the sales.</summary>
public static class TopicFit
{
    public const float Neutral = 0;
    public const float Good = 0.2f;
    public const float Flop = -0.5f;

    /// <summary>A risk that paid off. The manager cannot tell it from a flop beforehand.</summary>
    public const float SurpriseHit = 0.5f;

    const float SurpriseChance = 0.1f;

    /// <summary>By album topic, five to a line.</summary>
    // csharpier-ignore
    public static readonly (Concept Good, Concept? Risky)[] ForAlbums =
    [
        (Cool, Cute), (Cool, Sexy), (Cool, Pretty), (Cool, Sexy), (Cool, Sexy),
        (Cool, Sexy), (Cool, Cute), (Cool, Pretty), (Cool, Cute), (Cool, Cute),
        (Pretty, Cool), (Cute, Sexy), (Cute, Cool), (Cute, Pretty), (Cute, Sexy),
        (Cute, Sexy), (Cute, Sexy), (Cute, null), (Cute, Sexy), (Cute, Sexy),
        (Pretty, Cool), (Pretty, Sexy), (Pretty, Sexy), (Pretty, Cute), (Pretty, Cool),
        (Pretty, Cool), (Pretty, Cool), (Pretty, Sexy), (Pretty, Cool), (Pretty, Cool),
        (Sexy, Pretty), (Sexy, Cute), (Sexy, Cool), (Sexy, Cute), (Sexy, Pretty),
        (Sexy, Cute), (Sexy, Cool), (Sexy, Pretty), (Sexy, Cool), (Sexy, Cool),
    ];

    /// <summary>By film topic, five to a line.</summary>
    // csharpier-ignore
    public static readonly (Concept Good, Concept? Risky)[] ForFilms =
    [
        (Pretty, Cool), (Cute, Cool), (Cute, Sexy), (Cute, Cool), (Pretty, Sexy),
        (Cool, Cute), (Pretty, Cute), (Cute, Sexy), (Sexy, Cute), (Sexy, Pretty),
        (Cute, Sexy), (Pretty, Cute), (Cool, Cute), (Pretty, Cool), (Cool, Pretty),
        (Cute, Sexy), (Pretty, Sexy), (Pretty, Sexy), (Cool, Cute), (Pretty, Cool),
        (Pretty, Cool), (Pretty, Cute), (Sexy, Cute), (Sexy, Cool), (Sexy, Cute),
        (Cool, Cute), (Cool, Cute), (Pretty, Cool), (Pretty, Sexy), (Sexy, Cute),
        (Pretty, Cool), (Pretty, Cool), (Sexy, Cute), (Cool, Cute), (Sexy, Pretty),
        (Sexy, Cute), (Sexy, Cool), (Sexy, Pretty), (Sexy, Cool), (Sexy, Cool),
    ];

    public static float Judge(int topic, Concept concept, bool repeatsLast) =>
        Judge(ForAlbums, topic, concept, repeatsLast);

    /// <summary>A repeat of the last production's topic and concept is a flop whatever the table says.</summary>
    public static float Judge(
        IReadOnlyList<(Concept Good, Concept? Risky)> table,
        int topic,
        Concept concept,
        bool repeatsLast
    ) =>
        repeatsLast ? Flop
        : concept == table[topic].Good ? Good
        : concept != table[topic].Risky ? Neutral
        : Rng.Chance(SurpriseChance) ? SurpriseHit
        : Flop;

    /// <summary>What a verdict adds to, or takes from, a number of sales.</summary>
    public static long Bonus(long sales, float verdict) => verdict == Neutral ? 0 : sales / Divisor(verdict);

    public static int Divisor(float verdict) =>
        verdict switch
        {
            SurpriseHit => 5,
            Flop => -5,
            Good => 2,
            _ => 1,
        };
}
