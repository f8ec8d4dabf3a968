namespace Lumenara.Game.Concerts;

/// <summary>The booked concert as the planning window saves it, for the show and its result to read back.</summary>
public static class ConcertPlan
{
    /// <summary>The chosen venue's number, saved as soon as it is chosen; 0 for none.</summary>
    public static int VenueNumber
    {
        get => ConcertsKeys.AvenuCheck.Value;
        set => ConcertsKeys.AvenuCheck.Value = value;
    }

    public static int TicketPrice => ConcertsKeys.TicketPriceInt.Value;

    /// <summary>The seats of the venue that was booked.</summary>
    public static long Seats => Numbers.ParseLong(ConcertsKeys.SpecRealString.Value);

    /// <summary>What the booked concert costs. It is only ever paid out of the result.</summary>
    public static long Spending => Numbers.ParseLong(ConcertsKeys.TotalBugetString.Value);

    /// <summary>The fans' verdict on the price; see <see cref="Concerts.TicketPrice"/>.</summary>
    public static float Verdict => ConcertsKeys.ConcertBuffCheck.Value;

    /// <summary>Saves the plan once the concert is decided.</summary>
    /// <param name="fans">The line-up's fans together.</param>
    public static void Store(float verdict, int ticketPrice, Venue venue, long budget, long fans)
    {
        ConcertsKeys.ConcertBuffCheck.Value = verdict;
        ConcertsKeys.TicketPriceInt.Value = ticketPrice;
        ConcertsKeys.SpecRealString.Value = venue.Capacity.ToString();
        ConcertsKeys.SpecLongString.Value = budget.ToString();
        ConcertsKeys.TotalBugetString.Value = budget.ToString();
        ConcertsKeys.FanP.Value = fans.ToString();
    }

    public static void StoreLineUp(IReadOnlyList<Idol> members)
    {
        PlanningKeys.MemberN.Value = members.Count;
        foreach (var (slot, member) in members.Index())
            PlanningKeys.ConcertMemberNumber[slot].Value = member.ToString();
    }

    /// <summary>The stored line-up, in the order in which it was chosen.</summary>
    public static List<Idol> LineUp() =>
        [
            .. Enumerable
                .Range(0, PlanningKeys.MemberN.Value)
                .Select(slot => Idol.Parse(PlanningKeys.ConcertMemberNumber[slot].Value))
                .OfType<Idol>(),
        ];

    /// <summary>Forgets the line-up's fans of a concert that is called off.</summary>
    public static void ForgetFans() => ConcertsKeys.FanP.Value = "0";
}
