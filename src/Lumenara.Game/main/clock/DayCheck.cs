namespace Lumenara.Game.Main;

/// <summary>The device's date at the last day check, which tells a new day.</summary>
public static class DayCheck
{
    const string NeverChecked = "1/1/2018 12:00:00 AM";

    public static DateTime Last => StoredDate.Parse(ClockKeys.SavedTime.Get(NeverChecked));

    public static void Save(DateTime now) => ClockKeys.SavedTime.Value = StoredDate.Format(now);

    /// <summary>A new day may ask for a review again.</summary>
    public static void AllowReview() => ClockKeys.TodayReview.Value = 0;
}
