namespace Lumenara.Game.Figures;

public sealed partial class Figure
{
    /// <summary>Heights above the soles, and half widths.</summary>
    const float NeckHeight = 254;
    const float HipHeight = 142;
    const float HipWidth = 22;
    const float ShoulderDrop = 24;
    const float ShoulderWidth = 38;
    const float FaceMiddle = 96;

    /// <summary>Seen from the side, shoulders and hips keep this share of their width.</summary>
    const float SideWidth = 0.3f;

    Pose pose = Pose.Rest;

    /// <summary>Where in a loose motion this figure starts, 0 to 1, so that a crowd does not move as one.</summary>
    internal float Phase { get; } = Rng.Jitter(0, 1);

    /// <summary>Sets every joint. A running motion overwrites it on the next frame.</summary>
    public void Strike(in Pose next)
    {
        pose = next;
        var width = Facing is Facing.Left or Facing.Right ? SideWidth : 1;
        var neck = new Vector2(0, NeckHeight - pose.Dip);

        rig.Position = new Vector2(pose.Shift, pose.Hop - Soles);
        rig.Rotation = Facing == Facing.Right ? -pose.Lean : pose.Lean;
        rig.Scale = new Vector2(pose.Turn, 1);
        Shadow.X = pose.Shift;
        Shadow.VisualScale = 1 - Math.Clamp(pose.Hop / 300, 0, 0.5f);

        Clo.Position = SpClo.Position = neck;
        HeadImage.Position = SpHair.Position = neck - new Vector2(0, pose.Nod);
        HeadImage.Rotation = SpHair.Rotation = pose.Tilt;
        Leg1.At(-HipWidth * width, HipHeight + Math.Max(0, -pose.Step)).Rotated(-pose.LeftLeg);
        Leg2.At(HipWidth * width, HipHeight + Math.Max(0, pose.Step)).Rotated(pose.RightLeg);

        var shoulder = new Vector2(ShoulderWidth * width, neck.Y - ShoulderDrop);
        leftArm.Strike(shoulder, pose.Left);
        rightArm.Strike(shoulder, pose.Right);
        Hand.Position = shoulder + pose.Right.Hand;
        Hand.Rotation = pose.Right.PropTilt;
    }

    /// <summary>One arm. The left is the right one mirrored.</summary>
    sealed class Limb(int side)
    {
        string? outfit;
        Elbow? drawn;

        public Image Node { get; } = Layer(side < 0 ? "arm1" : "arm2");

        public void Dress(string? path) => (outfit, drawn, Node.Sprite) = (path, null, null);

        public void Strike(Vector2 shoulder, ArmPose arm)
        {
            Node.At(shoulder.X * side, shoulder.Y).Rotated(arm.Angle * side);
            if (drawn == arm.Elbow || outfit == null)
                return;
            drawn = arm.Elbow;
            Node.Show(outfit + (arm.Elbow == Elbow.Straight ? "_arm" : "_armbent"));
            Node.Mirror = (side < 0) != (arm.Elbow == Elbow.In);
        }
    }
}
