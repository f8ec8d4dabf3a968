namespace Lumenara.Game.UI;

/// <summary>
/// A window or scene that lies over the main screen. While one is shown random incidents wait,
/// and the topmost one takes the back key, so a window keeps no record of being open.
/// </summary>
public abstract class Screen : Controller
{
    /// <summary>False for popups that an incident may follow or lie under.</summary>
    public virtual bool HoldsIncidents => true;

    /// <summary>False for a show that runs on by itself, over which the currency bar must not open the cash shop.</summary>
    public virtual bool AllowsCashShop => true;

    /// <summary>The back key: closes an open sub-panel, or else does what the close button does. Empty where it is dead.</summary>
    public abstract void OnBack();

    /// <summary>Fades the window out. It counts as gone at once.</summary>
    protected void Close() => Node.Destroy();
}
