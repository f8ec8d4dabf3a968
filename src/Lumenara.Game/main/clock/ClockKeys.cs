/*
 * Holds the stored values that DayCheck and SpeedButton read and write; a key marked NotSaved
 * carries, as text, the reason it stays out of the snapshot.
 */
namespace Lumenara.Game.Main;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ClockKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<string> SavedTime = Key.Text("SavedTime", newGame: "07/25/2018 12:00:36")
        .SavedAs("null");
    public static readonly Key<int> TodayReview = Key.Int("TodayReview")
        .NotSaved("whether this device has asked for a review today");
    public static readonly Key<int> TimeScaleTouch = Key.Int("timeScaleTouch", newGame: 0).NotSaved(NotInFormat);
}
