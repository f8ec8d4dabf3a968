using Lumenara.Game.Online;

namespace Lumenara.Game.App;

/// <summary>What the player is told about the saved game, and the copy that took a lost game's place.</summary>
public static class SavedGameNotice
{
    /// <summary>Before the first scene: a game that the store lost is taken over from its five-minute copy, if sound,
    /// else from its slot, and the player hears that in place of the new game.</summary>
    public static void TakeOverLostGame()
    {
        if (RTSaveManager.TakeOverLostGame() is not (var taken, var age))
            return;
        var others = Store.Notices.Where(notice => notice != StoreNotice.StartedAfresh).ToList();
        Store.Notices.Clear();
        // Kept with the game that came back, in the same write, in the place of the new game's notice.
        Store.Told(StoreNotice.StartedAfresh);
        Store.Tell(taken, age);
        foreach (var notice in others)
            Store.Notices.Enqueue(notice);
    }

    static notification_controll? shown;

    /// <summary>On the main screen, one at a time: the next opens once the player has closed the one before, so that
    /// none stands half hidden behind another. The save keeps each notice until the player closes it, so that a quit or
    /// a kill before then brings it back at the next start.</summary>
    public static void ShowNext()
    {
        if (shown is { IsDestroyed: false, Node: var open })
        {
            // Over the tutorial of a new game too, which comes over the windows of each of its steps.
            if (open.Parent is { } layer && layer.Children[^1] != open)
                open.BringToFront();
            return;
        }
        if (!Store.Notices.TryDequeue(out var notice))
            return;
        shown = Popup.Show(Message.SavedGame, TextOf(notice));
        shown.Closed = () => Store.Told(notice);
    }

    /// <remarks>A game that came back is the running one until its notice is read, so its level is the one it held.</remarks>
    public static string TextOf(StoreNotice notice) =>
        notice switch
        {
            StoreNotice.RestoredFromBackup when Store.AgeOf(notice) is { } lost => Text.Of(
                Screens.Main.StoreRestoredFromBackupLost,
                Age(lost)
            ),
            StoreNotice.RestoredFromCopy => Text.Of(Screens.Main.StoreRestoredFromCopy, AgeOf(notice)),
            StoreNotice.RestoredFromSlot => Text.Of(Screens.Main.StoreRestoredFromSlot, AgeOf(notice), Company.Level),
            _ => Text.Of($"main.store.{notice}"),
        };

    static string AgeOf(StoreNotice notice) => Age(Store.AgeOf(notice) ?? TimeSpan.Zero);

    /// <summary>In whole minutes, hours or days, the largest that stays above one.</summary>
    internal static string Age(TimeSpan age) =>
        age.TotalHours < 2 ? Text.Of(Screens.Main.StoreAgeMinutes, Math.Max(1, (int)age.TotalMinutes))
        : age.TotalDays < 2 ? Text.Of(Screens.Main.StoreAgeHours, (int)age.TotalHours)
        : Text.Of(Screens.Main.StoreAgeDays, (int)age.TotalDays);
}
