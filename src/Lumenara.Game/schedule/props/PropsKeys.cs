namespace Lumenara.Game.Schedule;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class PropsKeys
{
    public static readonly Key<int> EmotionInt = Key.Int("emotion_int", newGame: 0);
}
