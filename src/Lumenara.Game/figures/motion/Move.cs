namespace Lumenara.Game.Figures;

/// <summary>Poses a beat apart, eased from each to the next and round to the first.</summary>
public sealed record Move(float Beat, params Pose[] Poses)
{
    /// <summary>The height of a hop between every two poses.</summary>
    public float Bounce { get; init; }

    /// <summary>Whether figures that start it together stay together, as dancers must.</summary>
    public bool InStep { get; init; }

    public float Length => Beat * Poses.Length;

    /// <summary>The poses, then the same to the other side.</summary>
    public static Move BothWays(float beat, params Pose[] poses) =>
        new(beat, [.. poses, .. poses.Select(pose => pose.Flipped)]);

    public Pose At(float seconds)
    {
        var index = (int)(seconds / Beat);
        var t = seconds / Beat - index;
        var pose = Pose.Lerp(Poses[index % Poses.Length], Poses[(index + 1) % Poses.Length], t * t * (3 - 2 * t));
        return pose with { Hop = pose.Hop + Bounce * 4 * t * (1 - t) };
    }

    public Clip ToClip(string state) =>
        new(
            state,
            Length,
            (node, time) =>
            {
                if (node is Figure figure)
                    figure.Strike(At(InStep ? time : time + figure.Phase * Length));
            }
        );
}
