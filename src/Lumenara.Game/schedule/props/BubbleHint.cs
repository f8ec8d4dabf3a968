namespace Lumenara.Game.Schedule;

/// <summary>The tap hint on the work bubbles, which goes once the player has tapped a heart, a note or a bad mood.</summary>
public static class BubbleHint
{
    public static bool Tapped => PropsKeys.EmotionInt.Value != 0;

    public static void MarkTapped() => PropsKeys.EmotionInt.Value = 1;
}
