namespace Lumenara.Game.Main;

/// <summary>A sale that runs on the main screen: of an album, a film or concert tickets.</summary>
public abstract class SaleStrip : Controller
{
    public abstract bool IsExpanded { get; }

    /// <summary>Shrinks the strip to its bar, out of the way of a window.</summary>
    public abstract void Fold();

    /// <summary>The papers that hide what lies under the strip, folded or open; some may be hidden.</summary>
    public abstract IEnumerable<Node> Papers { get; }

    /// <summary>Where the strips that stand hide what lies under them, on the canvas.</summary>
    public static List<SKRect> ShownPapers() =>
        [
            .. Stage
                .FindAll<SaleStrip>()
                .SelectMany(strip => strip.Papers)
                .Where(paper => paper.IsShown)
                .Select(paper => paper.CanvasBounds),
        ];
}
