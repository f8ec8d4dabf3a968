namespace Lumenara.Game.Shops;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class PackagesKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly KeyFamily<int> LimitPackage = Key.Ints("LimitPackage{0}").NotSaved(NotInFormat);

    /// <summary>The day whose packages are drawn.</summary>
    public static readonly Key<string> Day = Key.Text("TodayStartLimitPackage")
        .NotSaved("the day's package order, which each device draws itself");

    /// <summary>1 once the day's coin package is bought.</summary>
    public static readonly Key<int> CoinsTaken = Key.Int("LimitCoinPackage")
        .NotSaved("the day's offer, which each device draws itself");

    /// <summary>The day's five packages, their numbers joined by commas.</summary>
    public static readonly Key<string> Order = Key.Text("packageidstr")
        .NotSaved("the day's package order, which each device draws itself");
    public static readonly Key<int> LittleGift = Key.Int("LittleGift");
    public static readonly Key<int> NewItemPackage = Key.Int("NewItemPackage");
    public static readonly Key<int> Coinid = Key.Int("coinid")
        .NotSaved("the day's package order, which each device draws itself");
    public static readonly Key<int> Groupid = Key.Int("groupid")
        .NotSaved("the day's costume group, which each device draws itself");
}
