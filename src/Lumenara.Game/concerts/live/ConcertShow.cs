namespace Lumenara.Game.Concerts;

/// <summary>What a concert's fan sends the stage: a point of experience or a pink gem, once tapped.</summary>
public enum ShowBubble
{
    Experience,
    LoveGem,
}

/// <summary>
/// The live show's rules, which draw nothing: in each of its ticks the hall takes a sixtieth of the expected audience
/// and, for each member, the fans of the sale's main concept and half those of its second; the verdict on the price
/// scales the arrivals, up to the seats; the tickets pay the price for each spectator; the fans send bubbles of
/// experience and pink gems; and the show leaves the members no HP, or three tenths of it with the HP buff.
/// </summary>
public static class ConcertShow
{
    public const int Ticks = 60;

    const float HpKeptWithBuff = 0.3f;
    const int ExperiencePercent = 3;
    const int LoveGemPercent = 9;

    /// <summary>What a fan with a light stick sends the stage at one chance: experience 3 times in 100, a pink gem 9.</summary>
    public static ShowBubble? DrawBubble() => BubbleOf(Rng.Range(0, 100));

    /// <summary>The bubble of one draw from 0 to 99.</summary>
    public static ShowBubble? BubbleOf(int draw) =>
        draw < ExperiencePercent ? ShowBubble.Experience
        : draw < ExperiencePercent + LoveGemPercent ? ShowBubble.LoveGem
        : null;

    /// <summary>The spectators that one tick brings, before the verdict on the price.</summary>
    public static long ArrivalsPerTick(long expected, int mainConceptFans, int subConceptFans, int members)
    {
        members = Math.Max(1, members);
        long conceptBonus = mainConceptFans / members;
        conceptBonus += subConceptFans / members / 2;
        return Math.Max(0, expected / Ticks + conceptBonus);
    }

    /// <summary>The hall after so many arrivals: as the verdict on the price has it, never more than the seats.</summary>
    public static float Spectators(float arrivals, float verdict, long seats) =>
        MathF.Min(seats, arrivals * TicketPrice.AudienceFactor(verdict));

    /// <summary>What the tickets of the spectators so far pay.</summary>
    public static long Income(int ticketPrice, float spectators) => Saturating.Multiply(ticketPrice, (long)spectators);

    /// <summary>A member's HP once the show is over.</summary>
    public static float HpAfter(float hp) => Buffs.Has(Buff.Hp) ? hp * HpKeptWithBuff : 0;
}
