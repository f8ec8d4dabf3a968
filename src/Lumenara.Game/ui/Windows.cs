namespace Lumenara.Game.UI;

/// <summary>The layers of the home scene and the one way to open a window on them.</summary>
public static class Windows
{
    /// <summary>Where full windows open: over the office and the launchers, under the currency bar.</summary>
    public static Node MainPanel => Stage.Find("Main_panel") ?? Stage.Canvas;

    /// <summary>Over everything of the main screen, for popups and the tutorial.</summary>
    public static Node MoneyPanel => Stage.Find("Money_panel") ?? Stage.Canvas;

    internal const string OverWeatherName = "over_weather";

    /// <summary>
    /// Where a place puts what must read clear of the falling snow, its speech and its bar: over the weather, under
    /// the main screen's controls.
    /// </summary>
    public static Node OverWeather => Stage.Find(OverWeatherName) ?? MainPanel;

    /// <summary>The front layer of what the player sees now, which may be the title.</summary>
    public static Node Front => Stage.Find("WarnParent") ?? MoneyPanel;

    /// <summary>The shown window that is drawn last.</summary>
    public static Screen? Top =>
        Stage.Find<Screen>() == null
            ? null
            : Stage
                .Canvas.Subtree()
                .Where(node => node.IsShown)
                .Select(node => node.Get<Screen>())
                .LastOrDefault(w => w != null);

    /// <summary>Opens a template, by default on the main panel.</summary>
    public static Node Open(string template, Node? layer = null) => Templates.Spawn(template, layer ?? MainPanel);

    /// <summary>Opens a controller's template; <paramref name="prepare"/> tells it what to show.</summary>
    public static T Open<T>(Node? layer = null, Action<T>? prepare = null)
        where T : Controller => Templates.Spawn(layer ?? MainPanel, prepare);

    /// <summary>Opens a window that was handed its data in its constructor.</summary>
    public static T Open<T>(T window, Node? layer = null)
        where T : Controller => Templates.Spawn(layer ?? MainPanel, window);

    /// <summary>Opens one of the templates of a controller that has several, as the album's and the film's screens do.</summary>
    public static T Open<T>(string template, Node? layer = null, Action<T>? prepare = null)
        where T : Controller
    {
        var node = Templates.Create(template);
        var controller = node.Get<T>()!;
        prepare?.Invoke(controller);
        (layer ?? MainPanel).Add(node);
        return controller;
    }

    /// <summary>The layer that a window stands on, where what it opens over itself opens too.</summary>
    public static Node LayerOf(Controller window) =>
        window.Node.IsWithin(MoneyPanel) && MoneyPanel != MainPanel ? MoneyPanel : MainPanel;

    /// <summary>
    /// Opens a full window in front of the window that opens it, on the main panel, where the screens that it leads
    /// to open too. An opener on the money panel (the notice board opened from the office) stands in front of the
    /// main panel, so it moves down onto the main panel first: it stays beneath the new window, and Back returns to it.
    /// </summary>
    public static T OpenOver<T>(Controller? opener)
        where T : Controller
    {
        if (opener is { IsDestroyed: false } && LayerOf(opener) != MainPanel)
        {
            var window = opener.Node;
            while (window.Parent is { } parent && parent != MoneyPanel)
                window = parent;
            window.SetParent(MainPanel, keepPlace: true);
        }
        return Open<T>(MainPanel);
    }

    /// <summary>Opens a template unless a copy of it is shown.</summary>
    public static void OpenOnce(string template, Node? layer = null)
    {
        if (!Templates.IsShown(template))
            Open(template, layer);
    }
}
