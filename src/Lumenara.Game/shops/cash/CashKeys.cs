namespace Lumenara.Game.Shops;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class CashKeys
{
    /// <summary>The day whose free rewards were refilled.</summary>
    public static readonly Key<string> Day = Key.Text("TodayStartCash")
        .NotSaved("the day's free rewards, which each device refills itself");
}
