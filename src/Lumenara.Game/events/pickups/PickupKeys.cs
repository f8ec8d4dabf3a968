namespace Lumenara.Game.Events;

/// <summary>
/// The saved keys of the main screen's timed emerald pickup and click event. The emerald pickup's count has keys of
/// its own, so that it never overwrites the online-time quest's.
/// </summary>
[SavedKeys]
public static class PickupKeys
{
    /// <summary>0 the count has not begun, 1 counting, 2 ready to claim.</summary>
    public static readonly Key<int> GemState = Key.Int("time_first_check_gem");

    /// <summary>Seconds left of the emerald pickup's count, as last saved.</summary>
    public static readonly Key<int> GemLeft = Key.Int("event_time_gem");

    /// <summary>Seconds counted of it, as last saved.</summary>
    public static readonly Key<int> GemDone = Key.Int("fill_int_gem");

    /// <summary>Gem pickups tapped, 0 to 50.</summary>
    public static readonly Key<int> Clicks = Key.Int("click_int");
}

/// <summary>The pickups' rules: what a count lasts and what a claim pays. Draws nothing.</summary>
public static class Pickups
{
    /// <summary>The emerald pickup's count, and the emeralds its claim pays.</summary>
    public const int GemSeconds = 600,
        GemReward = 2;

    /// <summary>How often the emerald pickup's count is saved; a restart loses at most this much.</summary>
    public const float GemSaveEvery = 120;

    /// <summary>Taps that fill the click event, the gems of each tap and of the full claim.</summary>
    public const int ClicksToFill = 50,
        TapGems = 5,
        ClickReward = 100;

    /// <summary>The first gem pickup after a start, and the rest.</summary>
    public const float FirstSpawn = 10,
        SpawnEvery = 30;

    public static int Clicks => Math.Clamp(PickupKeys.Clicks.Value, 0, ClicksToFill);

    /// <summary>Where the emerald pickup's count stands: 0 not begun, 1 counting, 2 ready to claim.</summary>
    public static int GemState => PickupKeys.GemState.Value;

    public static (int Left, int Done) SavedGemCount => (PickupKeys.GemLeft.Value, PickupKeys.GemDone.Value);

    /// <summary>Saves a count that is running; one at its end has been saved as finished already.</summary>
    public static void SaveGemCount(int done, int left)
    {
        (PickupKeys.GemDone.Value, PickupKeys.GemLeft.Value) = (done, left);
        if (left >= 1)
            PickupKeys.GemState.Value = 1;
    }

    /// <summary>The count has run out: the emeralds wait to be claimed.</summary>
    public static void FinishGemCount(int done, int left)
    {
        PickupKeys.GemState.Value = 2;
        (PickupKeys.GemDone.Value, PickupKeys.GemLeft.Value) = (done, left);
    }

    /// <summary>Pays the emeralds and starts a count from nothing saved.</summary>
    public static void ClaimEmeralds()
    {
        (PickupKeys.GemState.Value, PickupKeys.GemDone.Value) = (0, 0);
        Wallet.Earn(Currency.Emeralds, GemReward);
    }

    /// <summary>A tapped gem pickup's gems.</summary>
    public static void PayTap() => Wallet.Earn(Currency.Gems, TapGems);

    /// <summary>Counts a tap for the click event, capped at the full bar. True when the bar is full now.</summary>
    public static bool CountClick()
    {
        PickupKeys.Clicks.Value = Math.Min(ClicksToFill, Clicks + 1);
        return Clicks >= ClicksToFill;
    }

    /// <summary>Pays 100 gems for a full bar and empties it; false while it is not full.</summary>
    public static bool ClaimClicks()
    {
        if (Clicks < ClicksToFill)
            return false;
        Wallet.Earn(Currency.Gems, ClickReward);
        PickupKeys.Clicks.Value = 0;
        return true;
    }
}
