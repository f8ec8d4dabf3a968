namespace Lumenara.Game.Fandom;

/// <summary>What a slot is doing, as its place in the window shows it.</summary>
public enum SlotState
{
    Locked,
    Unresearched,
    Researching,
    Researched,
    Producing,
    TopLevel,
}

/// <summary>Why an upgrade was refused.</summary>
public enum UpgradeRefusal
{
    TopLevel,
    NotEnoughMoney,
    NotEnoughPoints,
}

/// <summary>
/// A merchandise product: unlocked, researched over a real-time countdown, then yielding points into the cash register
/// at a fixed interval, more at each of its five levels. The countdowns live for the run of the program only: after a
/// restart a research or a cycle starts full again, and nothing accrues while the game is closed.
/// </summary>
public sealed class MerchandiseSlot
{
    public const int TopLevel = 5;

    const int Researching = 1;
    const int Researched = 2;
    const long FirstResearch = 5_000_000;

    /// <summary>The price of each step from level 1 to 5, as a multiple of the slot's base.</summary>
    static readonly int[] UpgradeMultipliers = [2, 3, 6, 12];

    static readonly Lazy<MerchandiseSlot[][]> pages = new(() =>
        [
            .. Catalogue.Pages.Select(
                (rows, page) => rows.Select((terms, index) => new MerchandiseSlot(page + 1, index, terms)).ToArray()
            ),
        ]
    );

    readonly Terms terms;
    int researchLeft;
    int deliveryLeft;

    MerchandiseSlot(int page, int index, Terms terms)
    {
        (Page, Index, this.terms) = (page, index, terms);
        researchLeft = deliveryLeft = terms.Seconds;
    }

    /// <summary>While the window is open, a researched slot that was never set producing yields nothing.</summary>
    public static bool WindowOpen { get; set; }

    /// <summary>Raised after each real second's ticks, for the window's countdowns.</summary>
    public static event Action? Ticked;

    /// <summary>Every slot of the three pages, one set for the run of the program.</summary>
    public static IEnumerable<MerchandiseSlot> All => pages.Value.SelectMany(page => page);

    public static IReadOnlyList<MerchandiseSlot> OnPage(int page) => pages.Value[page - 1];

    public static MerchandiseSlot At(int page, int index) => pages.Value[page - 1][index];

    /// <summary>1 to 3.</summary>
    public int Page { get; }

    /// <summary>From 0 on its page.</summary>
    public int Index { get; }

    /// <summary>Counted from 1 across the three pages, as the pictures and names are.</summary>
    public int Product => pages.Value.Take(Page - 1).Sum(page => page.Length) + Index + 1;

    public long UnlockMoney => terms.UnlockMoney;

    /// <summary>Asked again at every upgrade.</summary>
    public int Points => terms.UnlockPoints;

    public long ResearchMoney => Index == 0 ? FirstResearch : terms.UnlockMoney;

    /// <summary>The research time, and the cycle between two deliveries.</summary>
    public int Seconds => terms.Seconds;

    public int Level => MerchandiseKeys.PeripheralLvSlot[Page, Index].Value;

    int Status => MerchandiseKeys.ResearchStatus[Page, Index].Value;

    public bool IsUnlocked => Index < MerchandiseKeys.Unlocked[Page].Value;

    /// <summary>Slots open in order: only the first locked one can be opened.</summary>
    public bool IsNextToUnlock => Index == MerchandiseKeys.Unlocked[Page].Value;

    public SlotState State =>
        !IsUnlocked ? SlotState.Locked
        : Level >= TopLevel ? SlotState.TopLevel
        : Level >= 1 ? SlotState.Producing
        : Status == 0 ? SlotState.Unresearched
        : Status == Researching && researchLeft >= 1 ? SlotState.Researching
        : SlotState.Researched;

    /// <summary>Seconds left of the research, or of the cycle once it produces.</summary>
    public int SecondsLeft =>
        State switch
        {
            SlotState.Unresearched => Seconds,
            SlotState.Researching => researchLeft,
            SlotState.Researched => 0,
            _ => deliveryLeft,
        };

    /// <summary>Points of one delivery; a slot that yields while not producing gives 1.</summary>
    public int Yield => YieldAt(Level);

    public int YieldAt(int level) => level is >= 1 and <= TopLevel ? terms.Yields[level - 1] : 1;

    /// <summary>Points of one delivery after the next upgrade; at the top level, as now.</summary>
    public int NextYield => Level < TopLevel ? YieldAt(Level + 1) : Yield;

    /// <summary>The money of the next upgrade; none before production and at the top.</summary>
    public long? UpgradeMoney =>
        Level is >= 1 and < TopLevel ? terms.UpgradeBase * UpgradeMultipliers[Level - 1] : null;

    /// <summary>The save format keeps the research time of each slot shown unresearched; nothing reads it back.</summary>
    public void NoteShownResearchTime()
    {
        var shown = MerchandiseKeys.ShownResearchTime[Page, Index];
        if (State == SlotState.Unresearched && shown.Value != Seconds)
            shown.Value = Seconds;
    }

    /// <summary>Opens the page's next slot, paying its money and points: all or nothing.</summary>
    public bool TryUnlock()
    {
        if (!IsNextToUnlock || !Wallet.TryPay((Currency.Money, UnlockMoney), (Currency.MerchandisePoints, Points)))
            return false;
        MerchandiseKeys.Unlocked[Page].Value = Index + 1;
        return true;
    }

    /// <summary>Pays the research and starts its countdown; an equal amount of money is enough.</summary>
    public bool TryResearch()
    {
        if (State != SlotState.Unresearched || !Wallet.TryPay(Currency.Money, ResearchMoney))
            return false;
        MerchandiseKeys.ResearchStatus[Page, Index].Value = Researching;
        researchLeft = Seconds - 1;
        return true;
    }

    /// <summary>A finished research starts production at level 1, free of charge.</summary>
    public bool StartProduction()
    {
        if (State != SlotState.Researched)
            return false;
        MerchandiseKeys.ResearchStatus[Page, Index].Value = Researched;
        MerchandiseKeys.PeripheralLvSlot[Page, Index].Value = 1;
        RestartCycle();
        return true;
    }

    /// <summary>Pays money and points for one level; the cycle starts again from full.</summary>
    public UpgradeRefusal? TryUpgrade()
    {
        if (UpgradeMoney is not { } money)
            return UpgradeRefusal.TopLevel;
        if (!Wallet.CanPay(Currency.MerchandisePoints, Points))
            return UpgradeRefusal.NotEnoughPoints;
        if (!Wallet.TryPay((Currency.Money, money), (Currency.MerchandisePoints, Points)))
            return UpgradeRefusal.NotEnoughMoney;
        MerchandiseKeys.PeripheralLvSlot[Page, Index].Value = Level + 1;
        RestartCycle();
        return null;
    }

    /// <summary>One real second for every slot. True when a delivery found the register full.</summary>
    public static bool TickAll()
    {
        var foundFull = false;
        foreach (var slot in All)
            foundFull |= slot.Tick();
        Ticked?.Invoke();
        return foundFull;
    }

    /// <summary>One real second. True when a delivery found the register full.</summary>
    public bool Tick()
    {
        var (level, status) = (Level, Status);
        if (level == 0 && status == Researching)
        {
            if (researchLeft-- < 1)
                MerchandiseKeys.ResearchStatus[Page, Index].Value = Researched;
            return false;
        }
        // Closed, each researched slot sells a point a cycle; open, the window shows an unstarted one awaiting a tap.
        if (level == 0 && (status < Researched || WindowOpen))
            return false;
        if (deliveryLeft-- > 0)
            return false;
        deliveryLeft = Seconds;
        return !CashRegister.Deliver(Yield);
    }

    // The first second passes at once, so the text shows one less at the start.
    void RestartCycle() => deliveryLeft = Seconds - 1;

    /// <summary>A slot's fixed terms.</summary>
    /// <param name="UnlockMoney">Also the research price, but for the first slot of a page.</param>
    /// <param name="UnlockPoints">Also the points of each upgrade.</param>
    /// <param name="Seconds">The research time, and the cycle between two deliveries.</param>
    /// <param name="UpgradeBase">The upgrade prices are multiples of it.</param>
    /// <param name="Yields">Points of one delivery at levels 1 to 5.</param>
    public sealed record Terms(long UnlockMoney, int UnlockPoints, int Seconds, long UpgradeBase, int[] Yields);

    static class Catalogue
    {
        const long Tens16 = 10_000_000_000_000_000;
        const long Tens17 = 100_000_000_000_000_000;

        static readonly int[][] Yields =
        [
            [1, 2, 3, 4, 5],
            [2, 3, 4, 5, 6],
            [5, 6, 8, 11, 13],
            [6, 7, 9, 12, 15],
            [7, 8, 10, 13, 20],
            [12, 18, 20, 32, 35],
            [15, 20, 25, 35, 40],
            [20, 25, 30, 40, 45],
            [50, 65, 80, 95, 100],
            [100, 125, 150, 175, 200],
            [200, 225, 250, 275, 300],
            [300, 350, 400, 450, 500],
        ];

        // csharpier-ignore
        internal static readonly Terms[][] Pages =
        [
            [
                new(0, 0, 300, 5_000_000, Yields[0]),
                new(10_000_000, 0, 300, 10_000_000, Yields[1]),
                new(50_000_000, 0, 600, 50_000_000, Yields[2]),
                new(100_000_000, 10, 600, 100_000_000, Yields[3]),
                new(500_000_000, 20, 600, 500_000_000, Yields[4]),
                new(1_000_000_000, 30, 900, 1_000_000_000, Yields[5]),
                new(10_000_000_000, 50, 900, 10_000_000_000, Yields[6]),
                new(1_000_000_000_000, 100, 900, 1_000_000_000_000, Yields[7]),
                new(10_000_000_000_000, 200, 1800, 10_000_000_000_000, Yields[8]),
                new(50_000_000_000_000, 500, 2700, 50_000_000_000_000, Yields[9]),
                new(Tens16, 1000, 3600, Tens17, Yields[10]),
            ],
            [
                new(0, 0, 300, 5_000_000, Yields[0]),
                new(10_000_000, 0, 300, 10_000_000, Yields[1]),
                new(50_000_000, 0, 600, 50_000_000, Yields[2]),
                new(100_000_000, 10, 600, 100_000_000, Yields[3]),
                new(500_000_000, 20, 600, 500_000_000, Yields[4]),
                new(1_000_000_000, 30, 900, 1_000_000_000, Yields[5]),
                new(5_000_000_000, 40, 900, 5_000_000_000, Yields[6]),
                new(10_000_000_000, 50, 900, 10_000_000_000, Yields[7]),
                new(1_000_000_000_000, 100, 1800, 1_000_000_000_000, Yields[8]),
                new(10_000_000_000_000, 200, 2700, 10_000_000_000_000, Yields[9]),
                new(50_000_000_000_000, 500, 3600, 50_000_000_000_000, Yields[10]),
                new(Tens16, 1000, 3600, Tens17, Yields[11]),
            ],
            [
                new(0, 0, 300, 5_000_000, Yields[0]),
                new(10_000_000, 0, 300, 10_000_000, Yields[1]),
                new(50_000_000, 0, 600, 50_000_000, Yields[2]),
                new(100_000_000, 10, 900, 100_000_000, Yields[4]),
                new(1_000_000_000, 30, 900, 1_000_000_000, Yields[6]),
                new(10_000_000_000, 50, 900, 10_000_000_000, Yields[7]),
                new(1_000_000_000_000, 100, 1800, 1_000_000_000_000, Yields[8]),
                new(50_000_000_000_000, 500, 2700, 50_000_000_000_000, Yields[9]),
                new(Tens16, 1000, 3600, Tens17, Yields[10]),
            ],
        ];
    }
}
