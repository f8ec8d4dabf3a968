namespace Lumenara.Game.Figures;

/// <summary>Which way the forearm points while the upper arm hangs down.</summary>
public enum Elbow
{
    Straight,
    Out,
    In,
}

/// <summary>An arm raised sideways by some degrees: 0 hangs down, 90 is level, 180 points up.</summary>
public readonly record struct ArmPose(float Angle, Elbow Elbow = Elbow.Straight)
{
    /// <summary>From the right shoulder to its hand.</summary>
    public Vector2 Hand =>
        Vector2.Transform(
            Elbow switch
            {
                Elbow.Out => new Vector2(49, -42),
                Elbow.In => new Vector2(-49, -42),
                _ => new Vector2(0, -76),
            },
            Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
        );

    /// <summary>A prop stays nearly upright and leans away from the body.</summary>
    public float PropTilt => -12 - (Hand.X - 30) * 0.3f;

    public static implicit operator ArmPose(float angle) => new(angle);

    public static ArmPose Lerp(ArmPose a, ArmPose b, float t) =>
        new(float.Lerp(a.Angle, b.Angle, t), t < 0.5f ? a.Elbow : b.Elbow);
}

/// <summary>The joints of a figure at one moment. Left and right are the viewer's; angles are degrees.</summary>
/// <param name="Lean">The whole figure about its soles, anticlockwise.</param>
/// <param name="Tilt">The head about the neck, anticlockwise.</param>
/// <param name="Dip">How far all but the legs sink.</param>
/// <param name="Nod">How far the head sinks beyond that.</param>
/// <param name="Step">How high the right foot is lifted; below 0, the left.</param>
/// <param name="Turn">The figure's width in a spin: 1, through 0, to -1.</param>
public readonly record struct Pose(
    ArmPose Left,
    ArmPose Right,
    float Shift = 0,
    float Hop = 0,
    float Lean = 0,
    float Tilt = 0,
    float Dip = 0,
    float Nod = 0,
    float LeftLeg = 0,
    float RightLeg = 0,
    float Step = 0,
    float Turn = 1
)
{
    public static Pose Rest { get; } = new(16, 20);

    /// <summary>The same move to the other side.</summary>
    public Pose Flipped => new(Right, Left, -Shift, Hop, -Lean, -Tilt, Dip, Nod, RightLeg, LeftLeg, -Step, Turn);

    public static Pose Lerp(in Pose a, in Pose b, float t) =>
        new(
            ArmPose.Lerp(a.Left, b.Left, t),
            ArmPose.Lerp(a.Right, b.Right, t),
            float.Lerp(a.Shift, b.Shift, t),
            float.Lerp(a.Hop, b.Hop, t),
            float.Lerp(a.Lean, b.Lean, t),
            float.Lerp(a.Tilt, b.Tilt, t),
            float.Lerp(a.Dip, b.Dip, t),
            float.Lerp(a.Nod, b.Nod, t),
            float.Lerp(a.LeftLeg, b.LeftLeg, t),
            float.Lerp(a.RightLeg, b.RightLeg, t),
            float.Lerp(a.Step, b.Step, t),
            float.Lerp(a.Turn, b.Turn, t)
        );
}
