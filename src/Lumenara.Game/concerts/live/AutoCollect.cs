namespace Lumenara.Game.Concerts;

/// <summary>The automation buff's switch, kept by this device: whether bubbles collect themselves.</summary>
public static class AutoCollect
{
    // Saved as 0 for on and 1 for off; a device that never chose reads 0.
    public static bool IsOn => LiveKeys.AutoOnOff.Value == 0;
    public static bool IsOff => LiveKeys.AutoOnOff.Value == 1;

    public static void Set(bool on) => LiveKeys.AutoOnOff.Value = on ? 0 : 1;

    /// <summary>True only the first time it is asked on this device, when the switch explains itself.</summary>
    public static bool FirstSeen()
    {
        if (LiveKeys.OnOffInt.Value != 0)
            return false;
        LiveKeys.OnOffInt.Value = 1;
        return true;
    }
}
