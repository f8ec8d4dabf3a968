/*
 * Defines everyday loops as short lists of key poses with a beat in seconds. A Move also eases
 * from its last pose to its first, so a list needs no closing copy of the first. BothWays appends
 * the mirrored poses, while the constructor takes the loop as written. A bare number is a straight
 * arm; In and Out bend the elbow. Unless InStep is set, a figure's Phase shifts its start within
 * the loop, which keeps a group from moving in unison.
 */
namespace Lumenara.Game.Figures;

/// <summary>The choreography of everyday life. <see cref="Motions"/> gives these their paths.</summary>
static partial class Moves
{
    /// <summary>
    /// In(48) puts the hand about 2 inward of the shoulder and 65 below it.
    /// </summary>
    static ArmPose OnHip => In(48);
    static ArmPose AtCheek => Out(112);

    public static Move Idle => new(0.7f, new Pose(14, 22, Tilt: 2), new Pose(20, 16, Tilt: -2, Dip: 6));

    /// <summary>
    /// Flipping turns Step 18 into -18, so the feet take turns in a loop of 2 * 0.28 = 0.56 s.
    /// </summary>
    public static Move Walk => Move.BothWays(0.28f, new Pose(30, 8, Lean: 2, Tilt: -2, Step: 18)) with { Bounce = 9 };

    /// <summary>
    /// Both poses are written out because Flipped swaps left and right without changing the sign of
    /// an arm or leg angle: with equal sides, BothWays would repeat the same pose and nothing would
    /// swing.
    /// </summary>
    public static Move WalkSideways =>
        new(
            0.28f,
            new Pose(-30, -30, LeftLeg: 17, RightLeg: 17, Dip: 3),
            new Pose(30, 30, LeftLeg: -17, RightLeg: -17, Dip: 3)
        )
        {
            Bounce = 10,
        };

    public static Move Run =>
        new(
            0.16f,
            new Pose(-60, -60, Lean: 7, LeftLeg: 32, RightLeg: 32),
            new Pose(60, 60, Lean: 7, LeftLeg: -32, RightLeg: -32)
        )
        {
            Bounce = 20,
        };

    public static Move Wave =>
        new(0.26f, new Pose(18, Out(45), Tilt: -4, Lean: 1), new Pose(20, Out(88), Tilt: -1, Dip: 4));

    public static Move Talk =>
        new(
            0.4f,
            new Pose(OnHip, Out(10), Tilt: 4),
            new Pose(OnHip, Out(45), Dip: 5, Nod: 3),
            new Pose(OnHip, Out(20), Tilt: -4),
            new Pose(OnHip, Out(55), Dip: 5, Tilt: -2)
        );

    /// <summary>
    /// Going from 38 to 12 carries the hands from about 13 to 39 inward of the shoulders, twice in
    /// a loop of 0.68 s.
    /// </summary>
    public static Move Clap =>
        new(
            0.17f,
            new Pose(In(38), In(38), Tilt: 2),
            new Pose(In(12), In(12), Dip: 4),
            new Pose(In(38), In(38), Tilt: -2),
            new Pose(In(12), In(12), Dip: 4)
        );

    public static Move Sway => Move.BothWays(0.6f, new Pose(24, 58, Lean: 4, Tilt: 5, RightLeg: 6)) with { Bounce = 5 };

    public static Move Laugh =>
        Move.BothWays(
            0.19f,
            new Pose(OnHip, AtCheek, Tilt: 6),
            new Pose(OnHip, AtCheek, Tilt: 7, Dip: 7),
            new Pose(OnHip, AtCheek, Tilt: 5),
            new Pose(OnHip, AtCheek, Tilt: 7, Dip: 7),
            new Pose(OnHip, Out(70), Tilt: 2),
            new Pose(OnHip, Out(50), Dip: 4)
        );

    public static Move Sing =>
        new(
            0.62f,
            new Pose(30, In(2), Lean: 2, Tilt: 5),
            new Pose(70, In(-4), Lean: -2, Tilt: -3, Dip: 6),
            new Pose(115, In(0), Lean: 3, Tilt: 7),
            new Pose(60, In(4), Lean: -2, Tilt: -5, Dip: 6)
        );

    /// <summary>
    /// The hop sits in the poses, so it peaks on every second beat; Bounce would peak between all
    /// the beats.
    /// </summary>
    public static Move Cheer =>
        new(
            0.24f,
            new Pose(70, 70, Dip: 9),
            new Pose(128, 128, Hop: 44, Tilt: 4, LeftLeg: 12, RightLeg: 12),
            new Pose(70, 70, Dip: 9),
            new Pose(128, 128, Hop: 44, Tilt: -4, LeftLeg: 12, RightLeg: 12)
        );

    public static Move Jump =>
        new(
            0.2f,
            Pose.Rest,
            new Pose(30, 30, Dip: 16),
            new Pose(130, 130, Hop: 130, LeftLeg: 22, RightLeg: 22),
            new Pose(60, 60, Dip: 12)
        )
        {
            InStep = true,
        };

    public static Move Cry =>
        Move.BothWays(
            0.2f,
            new Pose(Out(124), Out(108), Tilt: 4, Nod: 6),
            new Pose(Out(110), Out(122), Tilt: 5, Nod: 8, Dip: 7),
            new Pose(Out(124), Out(110), Tilt: 3, Nod: 6, Dip: 2)
        );

    /// <summary>
    /// Nod and Dip survive the flip while Tilt goes from 7 to -7, so the head stays low and swings
    /// from side to side.
    /// </summary>
    public static Move Sulk => Move.BothWays(0.9f, new Pose(6, 9, Tilt: 7, Nod: 11, Dip: 8, Lean: 1));

    /// <summary>
    /// The second and third poses are equal, which holds the bow for one beat of 0.42 s.
    /// </summary>
    public static Move Bow =>
        new(
            0.42f,
            new Pose(In(24), In(24)),
            new Pose(In(30), In(30), Dip: 22, Nod: 20),
            new Pose(In(30), In(30), Dip: 22, Nod: 20),
            new Pose(Out(30), Out(30)),
            new Pose(Out(85), Out(45), Tilt: 4),
            new Pose(Out(45), Out(85), Tilt: -4),
            new Pose(Out(85), Out(45), Tilt: 4),
            new Pose(Out(45), Out(85), Tilt: -4)
        )
        {
            InStep = true,
        };

    public static Move Eat =>
        new(
            0.3f,
            new Pose(In(25), Out(20), Nod: 5),
            new Pose(In(25), Out(135), Nod: 2),
            new Pose(In(25), Out(60), Tilt: 4, Dip: 4),
            new Pose(In(25), Out(30), Tilt: -4)
        );

    public static Move Work =>
        Move.BothWays(
            0.24f,
            new Pose(In(12), In(36), Tilt: 3, Nod: 4),
            new Pose(In(34), In(14), Tilt: 4, Nod: 5, Dip: 4),
            new Pose(In(12), In(36), Tilt: 2, Nod: 4)
        );

    public static Move Teach =>
        new(
            0.4f,
            new Pose(OnHip, 75, Tilt: -3),
            new Pose(OnHip, 112, Tilt: -5, Dip: 4),
            new Pose(OnHip, 80),
            new Pose(OnHip, 112, Tilt: 3, Dip: 5, Nod: 4)
        );

    public static Move Sleep =>
        new(1.5f, new Pose(In(22), In(26), Tilt: 11, Nod: 5), new Pose(In(26), In(30), Tilt: 14, Nod: 9, Dip: 6));

    public static Move Sit =>
        new(
            0.8f,
            new Pose(In(30), In(30), Dip: 24, Tilt: 3, Step: 8),
            new Pose(In(33), In(33), Dip: 28, Tilt: -3, Step: -8)
        );

    public static Move Scrub => Move.BothWays(0.24f, new Pose(Out(128), Out(92), Tilt: 5, Dip: 4)) with { Bounce = 3 };

    public static Move HoldUp =>
        new(0.45f, new Pose(OnHip, Out(40), Tilt: 4), new Pose(OnHip, Out(62), Tilt: -3, Dip: 5));

    public static Move FanSway =>
        new(0.42f, new Pose(20, 78, Lean: -3, Tilt: -3), new Pose(30, 128, Lean: 3, Tilt: 4)) { Bounce = 5 };

    public static Move FanPump => new(0.22f, new Pose(30, Out(35), Dip: 7), new Pose(55, Out(85), Hop: 20, Tilt: 3));

    /// <summary>
    /// A negative Step lifts the left foot for the wind-up; then the right arm drops from 150
    /// through 40 to -20 in two beats.
    /// </summary>
    public static Move Pitch =>
        new(
            0.26f,
            Pose.Rest,
            new Pose(Out(100), Out(100), Step: -40, Lean: -6),
            new Pose(80, 150, Step: -46, Lean: -12),
            new Pose(30, 40, Lean: 10, Dip: 14, RightLeg: 30, Shift: -20),
            new Pose(40, -20, Lean: 7, Dip: 10, RightLeg: 22, Shift: -20)
        )
        {
            // Time 0 has to be the first pose, or Phase would start the throw partway through.
            InStep = true,
        };

    static ArmPose Out(float angle) => new(angle, Elbow.Out);

    /// <summary>
    /// Where a forearm must not snap, neighbouring poses need the same elbow: ArmPose.Lerp blends
    /// the angle but switches the elbow halfway.
    /// </summary>
    static ArmPose In(float angle) => new(angle, Elbow.In);
}
