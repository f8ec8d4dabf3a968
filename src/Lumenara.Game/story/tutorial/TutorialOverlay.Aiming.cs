namespace Lumenara.Game.Storyline;

// The arrow stands where each step puts it, above what it means. Where it would hide a text beside that control,
// such as the caption of the button just above, it comes from a side of the control that hides none.
public sealed partial class TUTORIAL
{
    /// <summary>The arrow from its tip to its tail, with its bobbing, and across.</summary>
    const float ArrowLength = 250;
    const float ArrowWidth = 192;

    /// <summary>Between the tip and the edge of the control.</summary>
    const float TipGap = 10;

    const int AimFrames = 15;

    static readonly float[] Turns = [-90, 90, 180];

    Node? aimedAt;
    SKRect aimedBounds;
    long aimedFrame;

    void Aim()
    {
        var aim = TutorialArrow.Children[0];
        var control = !TutorialArrow.Active || Tuto_Step_N == TutorialStepId.DragSocialList ? null : Pointed();
        var bounds = control?.CanvasBounds ?? default;
        // A control that walks or scrolls with the arrow keeps its place beside it.
        var beside = bounds;
        beside.Offset(-TutorialArrow.Position.X, -TutorialArrow.Position.Y);
        if (control == aimedAt && beside == aimedBounds && Clock.Frame < aimedFrame + AimFrames)
            return;
        (aimedAt, aimedBounds, aimedFrame) = (control, beside, Clock.Frame);

        var tip = TutorialArrow.Position - new Vector2(0, TipDrop);
        var turn = 0f;
        if (control != null)
        {
            var texts = TextsBeside(control);
            if (Hides(texts, tip, 0))
                foreach (var side in Turns)
                {
                    var sideTip = TipBeside(bounds, side);
                    if (!Hides(texts, sideTip, side))
                    {
                        (tip, turn) = (sideTip, side);
                        break;
                    }
                }
        }
        aim.Position = tip - TutorialArrow.Position;
        aim.Rotation = turn;
    }

    static Vector2 TipBeside(SKRect control, float turn) =>
        turn switch
        {
            -90 => new(control.Right + TipGap, control.MidY),
            90 => new(control.Left - TipGap, control.MidY),
            _ => new(control.MidX, control.Top - TipGap),
        };

    /// <summary>Whether the arrow, turned from pointing down, would hide one of the texts, the box or leave the screen.</summary>
    bool Hides(List<SKRect> texts, Vector2 tip, float turn)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
        // Pointing down, the arrow lies above its tip.
        var tail = tip + new Vector2(-sin, cos) * ArrowLength;
        var across = new Vector2(cos, sin) * ArrowWidth / 2;
        var (low, high) = (Vector2.Min(tip, tail) - Vector2.Abs(across), Vector2.Max(tip, tail) + Vector2.Abs(across));
        var footprint = new SKRect(low.X, low.Y, high.X, high.Y);
        if (!SKRect.Create(-Stage.Width / 2, -Stage.Height / 2, Stage.Width, Stage.Height).Contains(footprint))
            return true;
        if (TUTO_OBJ.IsShown && footprint.IntersectsWith(frame.CanvasBounds))
            return true;
        foreach (var text in texts)
            if (footprint.IntersectsWith(text))
                return true;
        return false;
    }

    /// <summary>Where the shown texts and other buttons of the control's window lie, which the arrow must leave in view.</summary>
    static List<SKRect> TextsBeside(Node control)
    {
        var window = control;
        while (window.Parent is { } parent && parent != Windows.MainPanel && parent != Windows.MoneyPanel)
            window = parent;
        var texts = new List<SKRect>();
        foreach (var node in window.Subtree())
        {
            if (!node.IsShown || node.IsWithin(control))
                continue;
            if (node is Label { Text: not "" } label)
                texts.Add(label.WordsBounds());
            // An arrow over another button would seem to mean that one; a cover that blocks the screen is no button.
            else if (node is Button { Reacts: true } && !control.IsWithin(node) && node.Width < Stage.Width)
                texts.Add(node.CanvasBounds);
        }
        return texts;
    }
}
