namespace Lumenara.Game;

/// <summary>The gate that holds random incidents back while a window or another incident is open.</summary>
public partial class Event_controller
{
    /// <summary>True while the gate is closed.</summary>
    public static bool NowEvent;

    /// <summary>Raised by every closing, even of a closed gate; the scheduler cancels its pending draws.</summary>
    public static event Action? GateClosed;

    /// <summary>Raised by every opening after the tutorial; the scheduler starts its random timer.</summary>
    public static event Action? GateOpened;

    /// <summary>A window calls this when it opens.</summary>
    public static void NoEventTrue()
    {
        NowEvent = true;
        GateClosed?.Invoke();
    }

    /// <summary>A window calls this when it closes.</summary>
    public static void NoEventFalse()
    {
        NowEvent = false;
        if (Tutorial_controll.Finished)
            GateOpened?.Invoke();
    }
}
