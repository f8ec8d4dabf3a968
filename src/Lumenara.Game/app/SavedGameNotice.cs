using Lumenara.Game.Online;

namespace Lumenara.Game.App;

/// <summary>What the player is told about the saved game, and the copy that took a lost game's place.</summary>
public static class SavedGameNotice
{
    static TimeSpan copyAge;

    /// <summary>Before the first scene: a game that the store lost is taken over from its five-minute copy, if sound,
    /// and the player hears that in place of the new game.</summary>
    public static void TakeOverLostGame()
    {
        if (RTSaveManager.TakeOverLostGame() is not { } age)
            return;
        copyAge = age;
        var others = Store.Notices.Where(notice => notice != StoreNotice.StartedAfresh).ToList();
        Store.Notices.Clear();
        foreach (var notice in (StoreNotice[])[StoreNotice.RestoredFromCopy, .. others])
            Store.Notices.Enqueue(notice);
    }

    public static string TextOf(StoreNotice notice) =>
        notice == StoreNotice.RestoredFromCopy
            ? Text.Of(Screens.Main.StoreRestoredFromCopy, Age(copyAge))
            : Text.Of($"main.store.{notice}");

    /// <summary>In whole minutes, hours or days, the largest that stays above one.</summary>
    internal static string Age(TimeSpan age) =>
        age.TotalHours < 2 ? Text.Of(Screens.Main.StoreAgeMinutes, Math.Max(1, (int)age.TotalMinutes))
        : age.TotalDays < 2 ? Text.Of(Screens.Main.StoreAgeHours, (int)age.TotalHours)
        : Text.Of(Screens.Main.StoreAgeDays, (int)age.TotalDays);
}
