namespace Lumenara.Game.Talk;

/// <summary>The settings' switch of the members' speech bubbles, kept by this device.</summary>
public static class TalkSwitch
{
    // Saved as 0 for on and 1 for off.
    public static bool IsOn
    {
        get => TalkKeys.TalkboxOnOff.Value == 0;
        set => TalkKeys.TalkboxOnOff.Value = value ? 0 : 1;
    }
}
