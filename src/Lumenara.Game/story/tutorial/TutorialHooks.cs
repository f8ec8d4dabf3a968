namespace Lumenara.Game.Storyline;

/// <summary>How a screen takes part in the tutorial. Without the overlay every call does nothing.</summary>
public static class Tutorial
{
    public static bool Running => !Tutorial_controll.Finished;

    public static TutorialStepId Step => TUTORIAL.Tuto_Step_N;

    static TUTORIAL? Overlay => Running ? Stage.Find<TUTORIAL>() : null;

    /// <summary>True while the tutorial shows this step.</summary>
    public static bool At(TutorialStepId step) => Running && Step == step;

    /// <summary>True when the tutorial runs and shows none of these steps, so that the control must ignore the press.</summary>
    public static bool Blocks(params ReadOnlySpan<TutorialStepId> allowedSteps) =>
        Running && !allowedSteps.Contains(Step);

    /// <summary>As <see cref="Blocks(ReadOnlySpan{TutorialStepId})"/>, for a control that takes part at one step, or at none.</summary>
    public static bool Blocks(TutorialStepId? allowedStep) => Running && Step != allowedStep;

    /// <summary>Completes the current step and draws the next.</summary>
    public static void Advance() => Overlay?.NextBtn();

    /// <summary>Completes the current step if it is this one.</summary>
    public static void AdvanceAt(TutorialStepId step)
    {
        if (At(step))
            Advance();
    }

    public static void JumpTo(TutorialStepId step) => Overlay?.JumpTo(step);

    /// <summary>Draws the current step again, after a change of language.</summary>
    public static void Redraw() => Overlay?.SetPrafab();

    public static void Quit() => Overlay?.TutorialQuitBtn();

    /// <summary>Shows the arrow at a canvas point, about 160 above the control that it means.</summary>
    public static void Point(float x, float y) => Overlay?.Point(new(x, y));

    /// <summary>Shows the arrow over a control, and follows it if it moves.</summary>
    public static void PointAt(Node control) => Overlay?.PointAt(control);

    /// <summary>As <see cref="PointAt(Node)"/>, for a control of a window that opens only now.</summary>
    public static void PointAt(Func<Node?> control) => Overlay?.PointAt(control);

    /// <summary>A further arrow, until the next step or <see cref="Point"/>.</summary>
    public static void PointAlso(float x, float y) => Overlay?.PointAlso(new(x, y));

    public static void HideArrow() => Overlay?.HideArrows();

    /// <summary>
    /// Hides the arrows while a popup that opened over the step stands: they point at what it covers, and come back
    /// when it closes.
    /// </summary>
    public static void HideArrowsUnder(Node popup) => Overlay?.HideArrowsUnder(popup);

    public static void MoveBox(float x, float y) => Overlay?.MoveBox(new(x, y));

    /// <summary>Shows the grey panel right behind a window or panel, which stays lit and usable. Null greys everything.</summary>
    public static void GreyBehind(Node? window) => Overlay?.GreyBehind(window);

    public static void HideGrey() => Overlay?.HideGrey();

    /// <summary>Lights the button at a canvas point through the grey panel and lets it be pressed, in place of the last one lit.</summary>
    public static void Light(float x, float y) => Overlay?.Light(new Vector2(x, y));

    /// <summary>As <see cref="Light(float, float)"/>, for a known control. Null lights nothing.</summary>
    public static void Light(Node? control) => Overlay?.Light(control);
}
