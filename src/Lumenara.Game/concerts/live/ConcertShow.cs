namespace Lumenara.Game.Concerts;

/// <summary>
/// The live show's rules, which draw nothing: in each of its ticks the hall takes a sixtieth of the expected audience
/// and, for each member, the fans of the sale's main concept and half those of its second; the verdict on the price
/// scales the arrivals, up to the seats; the tickets pay the price for each spectator; and the show leaves the members
/// no HP, or three tenths of it with the HP buff.
/// </summary>
public static class ConcertShow
{
    public const int Ticks = 60;

    const float HpKeptWithBuff = 0.3f;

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
