namespace Lumenara.Game.Fandom;

/// <summary>The saved keys that this folder owns. The new game writes them through the starting values.</summary>
[SavedKeys]
public static class MerchandiseKeys
{
    const string PageSlots = "the slots of each merchandise page";

    /// <summary>How many slots of a page are open; they open in order.</summary>
    public static readonly KeyFamily<int> Unlocked = Key.Ints("Peripheral_unlock_{0}", newGame: 0, "1-3");

    /// <summary>0 not researched, 1 researching, 2 researched.</summary>
    public static readonly KeyFamily<int> ResearchStatus = Key.Ints("Peripheral_rdstatu_{0}_slot_{1}")
        .SavedFor(PageSlots);

    /// <summary>0 not producing, then 1 to 5.</summary>
    public static readonly KeyFamily<int> PeripheralLvSlot = Key.Ints("Peripheral_lv_{0}_slot_{1}").SavedFor(PageSlots);

    /// <summary>The research time last shown for an unresearched slot; kept for the save format, read by nobody.</summary>
    public static readonly KeyFamily<int> ShownResearchTime = Key.Ints("Peripheral_cd_{0}_slot_{1}")
        .SavedFor(PageSlots);

    /// <summary>Points that wait in the cash register; they can be spent only once they are collected.</summary>
    public static readonly Key<int> TarvoPoint = Key.Int("Tarvo_point", newGame: 0);

    public static readonly Key<int> TarvoCashLevel = Key.Int("Tarvo_cash_level", newGame: 1);

    /// <summary>The day that the exchange count belongs to.</summary>
    public static readonly Key<string> TodayExChange = Key.Text("TodayExChange").SavedAs(StoredDate.Never);

    public static readonly Key<int> ExChangeCount = Key.Int("ExChangeCount", newGame: 0);
}
