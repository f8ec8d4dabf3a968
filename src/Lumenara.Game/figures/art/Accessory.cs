/*
 * Turns an accessory's shape names into doll markup for one view and one animation frame. OnHead
 * and OnBody paint the shapes in the palette, fit them to the view, and pass them through Animate.
 */
using static Lumenara.Game.Figures.DollMarkup;

namespace Lumenara.Game.Figures;

/// <summary>Hats, masks or gear in one palette.</summary>
/// <param name="Shapes">Shape names joined by "+", back to front.</param>
/// <param name="Motion">How it moves when animated; empty for a still one.</param>
public sealed record Accessory(string Shapes, DollPalette Palette, string Motion = "")
{
    public const int FrameCount = 8;

    /// <summary>As worn on the head.</summary>
    public string OnHead(DollView view, int frame = 0)
    {
        var shapes = Shapes.Split('+', StringSplitOptions.RemoveEmptyEntries);
        var markup = string.Concat(shapes.Select(shape => HeadPiece(shape, view)));
        // Mirroring comes before the motion here, but after it in OnBody, so a sway seen from
        // behind is reversed only on the body.
        return Animate(view == DollView.Back ? Moved(Mirror, markup) : markup, frame, pivotY: -150);
    }

    /// <summary>As worn on the body.</summary>
    public string OnBody(DollView view, int frame = 0)
    {
        var markup = Animate(Paint("gear-" + Shapes), frame, pivotY: 80);
        return view switch
        {
            DollView.Front => markup,
            DollView.Back => Moved(Mirror, markup),
            _ => Moved(OutfitLook.Turned, markup),
        };
    }

    string HeadPiece(string shape, DollView view)
    {
        if (!shape.StartsWith("mask-", StringComparison.Ordinal))
        {
            // A hat without a rear shape of its own shows its front shape from behind.
            var hasRear = view == DollView.Back && Art.HasShape($"doll-hat-{shape}-rear");
            return Paint(hasRear ? $"hat-{shape}-rear" : "hat-" + shape);
        }
        // The left view reuses the right view's turn, mirrored before and after.
        return view switch
        {
            DollView.Front => Paint(shape),
            DollView.Back => Paint("mask-strap"),
            DollView.Right => Moved(HeadLook.FeaturesTurned, Paint(shape)),
            _ => Moved($"{Mirror} {HeadLook.FeaturesTurned} {Mirror}", Paint(shape)),
        };
    }

    string Paint(string shape) => Use(shape, Palette.Main, Palette.Accent);

    string Animate(string markup, int frame, int pivotY)
    {
        // Frame 0 is the rest pose for each motion.
        if (frame == 0)
            return markup;
        var swing = Math.Sin(frame * Math.Tau / FrameCount);
        // With "bob", frame 2 shifts by 8, frame 4 by 0 and frame 6 by -8. It stays a
        // FormattableString so that Invariant below also formats its numbers with a decimal point.
        FormattableString step = Motion switch
        {
            "bob" => $"translate(0 {swing * 8:0.##})",
            "sway" => $"rotate({swing * 6:0.##})",
            "flap" => $"scale({0.9 + 0.1 * Math.Cos(frame * Math.Tau / FrameCount):0.###} 1)",
            _ => $"scale({1 + swing * 0.06:0.###})",
        };
        // Transforms apply from right to left: the pivot moves to the origin, the step runs, and
        // the pivot moves back.
        return Moved(FormattableString.Invariant($"translate(0 {pivotY}) {step} translate(0 {-pivotY})"), markup);
    }
}
