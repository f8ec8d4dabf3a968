namespace Lumenara.Game.Incidents;

/// <summary>The gate that holds random incidents back while a window or another incident is open.</summary>
public partial class Event_controller
{
    static bool wasClosed;

    /// <summary>True while the gate is closed: by a window, or by a month's incident that is about to open.</summary>
    public static bool NowEvent => WindowIsOpen || Live?.waiting != null;

    /// <summary>The gate follows the shown windows, so none can leave it closed by mistake.</summary>
    static bool WindowIsOpen => Stage.Find<Screen>(static window => window.HoldsIncidents) != null;

    /// <summary>Raised when the first window opens; the scheduler cancels its pending draws.</summary>
    public static event Action? GateClosed;

    /// <summary>Raised, after the tutorial, when the last window has closed; the scheduler starts its random timer.</summary>
    public static event Action? GateOpened;

    /// <summary>The main screen calls this every frame.</summary>
    public static void WatchGate()
    {
        if (WindowIsOpen == wasClosed)
            return;
        wasClosed = !wasClosed;
        if (wasClosed)
            GateClosed?.Invoke();
        else if (Tutorial_controll.Finished)
            GateOpened?.Invoke();
    }
}
