namespace Lumenara.Game.Storyline;

/// <summary>What the overlay shows at one step. Whatever a step leaves unsaid stays as the step before left it, except the arrow.</summary>
sealed record TutorialStep
{
    /// <summary>True for a step that only explains, and that the Next button completes.</summary>
    public bool Explains { get; init; }

    /// <summary>The box's middle and height.</summary>
    public (float Y, float Height)? Box { get; init; }

    /// <summary>Shows the arrow. A step without one hides it, unless its screen places it.</summary>
    public Action<TUTORIAL>? Arrow { get; init; }

    public Action<TUTORIAL>? Grey { get; init; }
    public Action<TUTORIAL>? Extra { get; init; }

    public static TutorialStep Read => new() { Explains = true };
    public static TutorialStep Do => new();

    public TutorialStep In(float y, float height) => this with { Box = (y, height) };

    public TutorialStep At(float x, float y) => this with { Arrow = overlay => overlay.Point(new(x, y)) };

    /// <summary>The arrow follows the control with this tag or name.</summary>
    public TutorialStep On(string control) =>
        this with
        {
            Arrow = overlay => overlay.PointAt(() => Stage.FindTag(control) ?? Stage.Find(control)),
        };

    /// <summary>The arrow follows a control of a window while the window is shown.</summary>
    public TutorialStep On<TWindow>(Func<TWindow, Node?> control)
        where TWindow : Controller =>
        this with
        {
            Arrow = overlay => overlay.PointAt(() => Stage.Find<TWindow>() is { } window ? control(window) : null),
        };

    /// <summary>The screen that completed the last step has placed the arrow.</summary>
    public TutorialStep ArrowStays => this with { Arrow = _ => { } };

    /// <summary>Greys a window and all behind it, but for the control under the arrow.</summary>
    public TutorialStep Over(string window) => this with { Grey = overlay => overlay.PlaceGrey(window, inFront: true) };

    /// <summary>As <see cref="Over(string)"/>, for the window of this type.</summary>
    public TutorialStep Over<TWindow>()
        where TWindow : Controller =>
        this with
        {
            Grey = overlay => overlay.PlaceGrey(() => Stage.Find<TWindow>()?.Node, inFront: true),
        };

    public TutorialStep OverMain => Over("LauncherBar");

    /// <summary>Greys what lies behind a window, which stays usable.</summary>
    public TutorialStep Behind(string window) =>
        this with
        {
            Grey = overlay => overlay.PlaceGrey(window, inFront: false),
        };

    public TutorialStep Clear => this with { Grey = overlay => overlay.HideGrey() };

    public TutorialStep And(Action<TUTORIAL> extra) => this with { Extra = extra };
}
