namespace Lumenara.Game.Storyline;

// The arrows and the grey panel. Both follow their control every frame, since a window may open,
// lay itself out or scroll only after the step was drawn.
public sealed partial class TUTORIAL
{
    /// <summary>How far the arrow's middle stands above the middle of what it means.</summary>
    const float ArrowLift = 160;

    Func<Node?>? pointedAt;
    Func<Node?>? lit;
    (Func<Node?> Window, bool InFront)? greyPlace;
    long raiseUntil;
    bool arrowShown;
    bool foundControl;

    /// <summary>A popup that opened over what the arrows point at, while it stands.</summary>
    Node? cover;

    internal void Point(Vector2 place)
    {
        (pointedAt, TutorialArrow.Position, TutorialArrow.Active, secondArrow.Active) = (null, place, true, false);
        Raise();
    }

    internal void PointAt(Node control) => PointAt(() => control);

    internal void PointAt(Func<Node?> control)
    {
        pointedAt = control;
        secondArrow.Active = false;
        FollowArrow();
        Raise();
    }

    internal void PointAlso(Vector2 place) => (secondArrow.Position, secondArrow.Active) = (place, true);

    /// <summary>Points some world units above the sales strip's fold button.</summary>
    internal void PointAboveSales(float x, float lift) =>
        Point(new(x, (Stage.FindTag("tuto_up")?.CanvasPosition.Y ?? -440) + lift * Stage.WorldUnit));

    /// <summary>Points at the office's first idol.</summary>
    internal void SetIdolArrow() =>
        PointAt(() => Stage.Find("Idols_grp")?.Subtree().FirstOrDefault(node => node is Button { IsShown: true }));

    internal void HideArrows() => (pointedAt, TutorialArrow.Active, secondArrow.Active) = (null, false, false);

    internal void HideArrowsUnder(Node popup) => cover = popup;

    internal void MoveBox(Vector2 place) => TUTO_OBJ.Position = place;

    internal void PlaceGrey(string window, bool inFront) => PlaceGrey(() => Stage.Find(window), inFront);

    internal void PlaceGrey(Func<Node?> window, bool inFront) => greyPlace = (window, inFront);

    internal void GreyBehind(Node? window)
    {
        var anchor = window ?? Windows.Top?.Node ?? Stage.Find("LauncherBar");
        greyPlace = (() => anchor, window == null);
    }

    internal void HideGrey() => greyPlace = null;

    internal void Light(Vector2 place) => lit = () => ButtonAt(place);

    internal void Light(Node? control) => lit = control == null ? null : () => control;

    /// <summary>Comes over the windows that open with this step; later popups lie over the overlay.</summary>
    void Raise() => raiseUntil = Clock.Frame + 2;

    void FollowControls()
    {
        if (Clock.Frame <= raiseUntil && Tuto_Step_N != TutorialStepId.Present)
            Node.BringToFront();
        FollowArrow();
        Aim();
        FollowGrey();
        CheckPointed();
        StepAsideFromCover();
    }

    /// <summary>The arrows keep their places and hide their pictures under a popup, to point again once it has gone.</summary>
    void StepAsideFromCover()
    {
        if (cover is { IsShown: false })
            cover = null;
        TutorialArrow.Children[0].Active = secondArrow.Children[0].Active = cover == null;
    }

    /// <summary>Notes whether the arrow has found what it means while the step stands.</summary>
    void CheckPointed()
    {
        if (foundControl || Tuto_Step_N == TutorialStepId.DragSocialList)
            return;
        if (pointedAt == null && !TutorialArrow.Active)
            return;
        arrowShown = true;
        foundControl =
            (pointedAt != null ? pointedAt() : HitAt(TutorialArrow.Position - new Vector2(0, ArrowLift)))
                is { IsShown: true };
    }

    /// <summary>A step that showed its arrow must have found its control shown before it ends; one that never did is
    /// a fault of the step or of its screen, which the plays that walk through the tutorial catch.</summary>
    void ReportUnfound()
    {
        if (arrowShown && !foundControl)
            Audit.Report("tutorial step points at nothing", $"{(int)Tuto_Step_N} {Tuto_Step_N}");
        (arrowShown, foundControl) = (false, false);
    }

    /// <summary>What the arrow points at: its control, or the button under its tip.</summary>
    Node? Pointed() => pointedAt?.Invoke() ?? ButtonAt(TutorialArrow.Position - new Vector2(0, ArrowLift));

    void FollowArrow()
    {
        if (pointedAt == null)
            return;
        var control = pointedAt();
        TutorialArrow.Active = control is { IsShown: true } && InView(control);
        if (TutorialArrow.Active)
            TutorialArrow.Position = control!.CanvasPosition + new Vector2(0, ArrowLift);
    }

    /// <summary>False while a list has scrolled the control out of its window: the arrow would point at nothing.</summary>
    static bool InView(Node control)
    {
        var middle = control.CanvasPosition;
        for (var node = control.Parent; node != null; node = node.Parent)
            if (node is Mask && !node.CanvasBounds.Contains(middle.X, middle.Y))
                return false;
        return true;
    }

    /// <summary>The panel stands beside its window, never in it, so that it outlives the window.</summary>
    void FollowGrey()
    {
        if (greyPlace is not var (find, inFront) || find() is not { IsShown: true, Parent: { } layer } window)
        {
            Gray_panel.Active = false;
            return;
        }
        var offset = inFront ? 1 : -1;
        if (Gray_panel.Parent != layer || Gray_panel.Order != window.Order + offset)
        {
            Gray_panel.SetParent(layer);
            Gray_panel.Order = window.Order + (inFront ? 1 : 0);
        }
        Gray_panel.Active = true;
        Gray_panel.Scale = Vector2.One / layer.CanvasScale;
        Gray_panel.CanvasPosition = Vector2.Zero;
        Gray_panel.Hole = (lit?.Invoke() ?? Wanted()) is { IsShown: true } control ? control.CanvasBounds : null;
    }

    /// <summary>What the arrow asks to be pressed.</summary>
    Node? Wanted() => Current.Explains || !TutorialArrow.Active ? null : Pointed();

    Button? ButtonAt(Vector2 point) => HitAt(point)?.Above<Button>() is { Reacts: true } button ? button : null;

    /// <summary>What a press at the point would reach through the grey panel.</summary>
    Node? HitAt(Vector2 point)
    {
        Gray_panel.BlocksInput = false;
        var hit = Input.HitTest(point);
        Gray_panel.BlocksInput = true;
        return hit;
    }
}
