namespace Lumenara.Game.Main;

/// <summary>A sale that runs on the main screen: of an album, a film or concert tickets.</summary>
public abstract class SaleStrip : Controller
{
    public abstract bool IsExpanded { get; }

    /// <summary>Shrinks the strip to its bar, out of the way of a window.</summary>
    public abstract void Fold();

    /// <summary>The papers that hide what lies under the strip, folded or open; some may be hidden.</summary>
    public abstract IEnumerable<Node> Papers { get; }
}
