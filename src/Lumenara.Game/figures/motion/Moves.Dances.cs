/*
 * Builds four looping dances from eight key poses each. A property passes its tempo, bounce and
 * poses to Dance, which has Move.BothWays append the mirrored eight, so an edit to one pose
 * changes two beats of the loop. The last mirrored pose eases back into the first pose, and the
 * eighth eases into the mirror of the first, so check both joins after a change. Mirroring leaves
 * Hop, Dip, Nod and Turn alone, so Pretty's Turn of -1 comes in both halves. A new Move is built
 * on each read.
 */
namespace Lumenara.Game.Figures;

/// <summary>Sixteen counts for each concept, at the tempo of its song.</summary>
static partial class Moves
{
    /// <summary>Wide stances, punches and a slide.</summary>
    public static Move Cool =>
        Dance(
            tempo: 128,
            bounce: 9,
            new Pose(OnHip, OnHip, Dip: 12, LeftLeg: 13, RightLeg: 13),
            new Pose(OnHip, 132, Lean: -4, Tilt: -6, LeftLeg: 16),
            new Pose(In(10), In(-8), Dip: 14, Nod: 5, LeftLeg: 10, RightLeg: 10),
            new Pose(Out(70), 92, Shift: 30, Lean: 6, Tilt: 6, LeftLeg: 4, RightLeg: 20),
            new Pose(48, 128, Shift: 30, Lean: -6, Tilt: -7, LeftLeg: 22),
            new Pose(Out(85), Out(85), Shift: 12, Dip: 14, LeftLeg: 15, RightLeg: 15),
            new Pose(95, In(0), Lean: 7, Tilt: 5, RightLeg: 30, Step: 12),
            new Pose(125, 125, Hop: 26, LeftLeg: 17, RightLeg: 17)
        );

    /// <summary>Hops, paws and hands on cheeks.</summary>
    public static Move Cute =>
        Dance(
            tempo: 144,
            bounce: 20,
            new Pose(AtCheek, AtCheek, Tilt: 9, Lean: 3, Step: 20),
            new Pose(AtCheek, AtCheek, Tilt: -9, Lean: -3, Step: -20),
            new Pose(Out(40), Out(92), Shift: 22, Tilt: -6, LeftLeg: 20),
            new Pose(Out(92), Out(40), Shift: 22, Tilt: 6, Dip: 9),
            new Pose(60, 60, Dip: 13, LeftLeg: -4, RightLeg: -4),
            new Pose(128, 128, Hop: 34, LeftLeg: 18, RightLeg: 18),
            new Pose(In(14), In(14), Dip: 9, Tilt: 7),
            new Pose(OnHip, Out(100), Lean: -5, Tilt: -10, LeftLeg: 28, Step: -14)
        );

    /// <summary>Long lines, a pirouette and a curtsey.</summary>
    public static Move Pretty =>
        Dance(
            tempo: 98,
            bounce: 4,
            new Pose(42, 42, Dip: 6),
            new Pose(60, 105, Shift: 20, Lean: -4, Tilt: -6, LeftLeg: 12),
            new Pose(82, 138, Shift: 30, Lean: -7, Tilt: -8, LeftLeg: 30, Hop: 8),
            new Pose(92, 92, Shift: 14, Hop: 8),
            new Pose(135, 135, Hop: 14, Step: 22, Turn: -1),
            new Pose(88, 88, Hop: 6, Tilt: 4),
            new Pose(52, 52, Dip: 20, Nod: 7, Tilt: 6, RightLeg: -12),
            new Pose(In(8), 78, Lean: 3, Tilt: 6)
        );

    /// <summary>A show-band strut: cross steps, a tip of the hat and a high kick.</summary>
    public static Move Sexy =>
        Dance(
            tempo: 102,
            bounce: 5,
            new Pose(OnHip, OnHip, Lean: 5, Tilt: -7, RightLeg: 13),
            new Pose(OnHip, 62, Shift: 18, Lean: -3, Tilt: 5, LeftLeg: -12, Dip: 7),
            new Pose(OnHip, Out(108), Shift: 32, Lean: 5, Tilt: -9, RightLeg: 17),
            new Pose(OnHip, Out(96), Shift: 32, Tilt: -4, Nod: 6, Dip: 10),
            new Pose(100, 75, Shift: 14, Lean: 8, Tilt: 5, RightLeg: 44),
            new Pose(Out(48), Out(48), Dip: 11, RightLeg: -10),
            new Pose(Out(78), Out(78), Lean: -4, Tilt: 6, LeftLeg: 12),
            new Pose(132, OnHip, Lean: -5, Tilt: -8, LeftLeg: 16)
        );

    /// <summary>
    /// Tempo is in beats per minute and has to be above 0, as 60 / tempo gives the seconds between
    /// poses: 128 gives 0.469 s, so sixteen poses last 7.5 s. Bounce is added to a pose's own Hop
    /// and peaks halfway between two beats. InStep keeps the figure's Phase out of the clip time;
    /// with it, the dancers would be at different beats.
    /// </summary>
    static Move Dance(float tempo, float bounce, params Pose[] poses) =>
        Move.BothWays(60 / tempo, poses) with
        {
            Bounce = bounce,
            InStep = true,
        };
}
