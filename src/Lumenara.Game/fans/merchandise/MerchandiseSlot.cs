namespace Lumenara.Game.Fandom;

/// <summary>A merchandise product: researched once, then yielding points into the cash register at a fixed interval.</summary>
public sealed class MerchandiseSlot(int page, int index, MerchandiseSlot.Terms terms)
{
    /// <summary>Points that wait in the cash register; they can be spent only once they are collected.</summary>
    const string RegisterKey = "Tarvo_point";

    const int Researching = 1;
    const int Researched = 2;

    /// <summary>The register holds 15 % of what the bag of its level does.</summary>
    static readonly int[] RegisterCapacities = [75, 150, 750, 4500, 8250];

    static readonly Terms[] Ladder =
    [
        new(300, [1, 2, 3, 4, 5]),
        new(300, [2, 3, 4, 5, 6]),
        new(600, [5, 6, 8, 11, 13]),
        new(600, [6, 7, 9, 12, 15]),
        new(600, [7, 8, 10, 13, 20]),
        new(900, [12, 18, 20, 32, 35]),
        new(900, [15, 20, 25, 35, 40]),
        new(900, [20, 25, 30, 40, 45]),
        new(1800, [50, 65, 80, 95, 100]),
        new(2700, [100, 125, 150, 175, 200]),
        new(3600, [200, 225, 250, 275, 300]),
        new(3600, [300, 350, 400, 450, 500]),
    ];

    static readonly Terms[][] Pages =
    [
        Ladder[..11],
        Ladder,
        [.. Ladder[..3], Ladder[4] with { Seconds = 900 }, .. Ladder[6..11]],
    ];

    /// <summary>Countdowns are not saved: each visit of the main screen starts them full.</summary>
    int secondsLeft = terms.Seconds;

    string StatusKey => $"Peripheral_rdstatu_{page}_slot_{index}";

    int Yield =>
        MerchandiseKeys.PeripheralLvSlot[page, index].Value is >= 1 and <= 5 and var level
            ? terms.Yields[level - 1]
            : 1;

    static int RegisterCapacity => RegisterCapacities[Math.Clamp(MerchandiseKeys.TarvoCashLevel.Get(1), 1, 5) - 1];

    /// <summary>Every slot of the three pages, with fresh countdowns.</summary>
    public static MerchandiseSlot[] CreateAll() =>
        [
            .. Pages.SelectMany(
                (slots, page) => slots.Select((terms, index) => new MerchandiseSlot(page + 1, index, terms))
            ),
        ];

    /// <summary>One real second. True when a delivery found the register full.</summary>
    public bool Tick()
    {
        var status = Prefs.GetInt(StatusKey);
        if (status < Researching || secondsLeft-- > 0)
            return false;
        secondsLeft = terms.Seconds;
        if (status > Researching)
            return !AddTarvo();
        Prefs.SetInt(StatusKey, Researched);
        return false;
    }

    bool AddTarvo()
    {
        var room = RegisterCapacity - Prefs.GetInt(RegisterKey);
        if (room > 0)
            Prefs.AddInt(RegisterKey, Saturating.ToInt(Math.Min(room, Yield)));
        return room > 0;
    }

    /// <param name="Seconds">The research time, and the time between two deliveries.</param>
    /// <param name="Yields">Points of one delivery at levels 1 to 5.</param>
    public sealed record Terms(int Seconds, int[] Yields);
}
