namespace Lumenara.Game.Main;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ClockKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<string> SavedTime = Key.Text("SavedTime", newGame: "07/25/2018 12:00:36");
    public static readonly Key<int> TodayReview = Key.Int("TodayReview").NotSaved(NotInFormat);
    public static readonly Key<int> AbInt = Key.Int("ab_int", newGame: 0);
    public static readonly Key<int> AbTime = Key.Int("ab_time").NotSaved(NotInFormat);
    public static readonly KeyFamily<int> CheckDevTime = Key.Ints("check_dev_time{0}").NotSaved(NotInFormat);
    public static readonly KeyFamily<int> DevFillInt = Key.Ints("dev_fill_int{0}").NotSaved(NotInFormat);
    public static readonly KeyFamily<int> DevTime = Key.Ints("dev_time{0}").NotSaved(NotInFormat);
    public static readonly Key<int> TimeScaleTouch = Key.Int("timeScaleTouch", newGame: 0).NotSaved(NotInFormat);
}
