namespace Lumenara.Game.Concerts;

/// <summary>The booked concert as the planning window saves it, for the show and its result to read back.</summary>
public static class ConcertPlan
{
    /// <summary>The chosen venue's number, saved as soon as it is chosen; 0 for none.</summary>
    public static int VenueNumber
    {
        get => Prefs.GetInt("avenu_check");
        set => Prefs.SetInt("avenu_check", value);
    }

    public static int TicketPrice => Prefs.GetInt("ticket_price_int");

    /// <summary>The seats of the venue that was booked.</summary>
    public static long Seats => Numbers.ParseLong(Prefs.GetString("spec_real_string"));

    /// <summary>What the booked concert costs. It is only ever paid out of the result.</summary>
    public static long Spending => Numbers.ParseLong(Prefs.GetString("total_buget_string"));

    /// <summary>The fans' verdict on the price; see <see cref="Concerts.TicketPrice"/>.</summary>
    public static float Verdict => Prefs.GetFloat("concert_buff_check");

    /// <summary>Saves the plan once the concert is decided.</summary>
    /// <param name="fans">The line-up's fans together.</param>
    public static void Store(float verdict, int ticketPrice, Venue venue, long budget, long fans)
    {
        Prefs.SetFloat("concert_buff_check", verdict);
        Prefs.SetInt("ticket_price_int", ticketPrice);
        Prefs.SetString("spec_real_string", venue.Capacity.ToString());
        Prefs.SetString("spec_long_string", budget.ToString());
        Prefs.SetString("total_buget_string", budget.ToString());
        Prefs.SetString("Fan_p", fans.ToString());
    }

    /// <summary>Forgets the line-up's fans of a concert that is called off.</summary>
    public static void ForgetFans() => Prefs.SetString("Fan_p", "0");
}
