namespace Lumenara.Game.Events;

/// <summary>The saved keys of the turntable. Its video rest is <see cref="Cooldown.Turntable"/>.</summary>
[SavedKeys]
public static class TurntableKeys
{
    /// <summary>Spins left today.</summary>
    public static readonly Key<int> TurnCount = Key.Int("TurnCount", newGame: 0);

    /// <summary>1 once today's free gem spin is used.</summary>
    public static readonly Key<int> DayFirstToGemTurn = Key.Int("DayFirstToGemTurn", newGame: 0);

    /// <summary>The device's date of the last day change, in the store's date form.</summary>
    public static readonly Key<string> TodayStartTurn = Key.Text("TodayStartTurn").SavedAs(StoredDate.Never);
}
