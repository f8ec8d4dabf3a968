namespace Lumenara.Game.Dressing;

/// <summary>A look that turns on the spot, once in two seconds of real time.</summary>
public sealed class TurningFigure : Node
{
    const float StepSeconds = 0.5f;

    /// <summary>Figures made together turn at this many moments, so that a list's new pictures come a few a frame.</summary>
    const int Phases = 8;

    static readonly Facing[] Turn = [Facing.Front, Facing.Right, Facing.Back, Facing.Left];

    // A reveal keeps its face to the player: a mask or glasses cannot be seen from behind.
    static readonly Facing[] FaceOn = [Facing.Front, Facing.Right, Facing.Front, Facing.Left];
    static int made;

    readonly double startedAt = Clock.RealTime - made++ % Phases * StepSeconds / Phases;

    public TurningFigure(Look look, bool showsBack = true)
        : this(new Figure(look).Still(), showsBack) { }

    public TurningFigure(Figure figure, bool showsBack = true)
    {
        var turn = showsBack ? Turn : FaceOn;
        this.Sized(figure.Size)
            .With(figure)
            .Animated(
                (_, _) =>
                {
                    var step = (int)((Clock.RealTime - startedAt) / StepSeconds) % turn.Length;
                    // A long list keeps the cards that have scrolled away; those need not turn.
                    if (turn[step] == figure.Facing || MathF.Abs(CanvasPosition.Y) >= Stage.Height / 2)
                        return;
                    figure.Face(turn[step]);
                    Above<Baked>()?.Variant = step;
                }
            );
    }
}
