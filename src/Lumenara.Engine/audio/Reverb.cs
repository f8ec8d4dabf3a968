/*
 * Adds the room sound to a finished mix, once Synthesiser has gathered each note's share in a mono
 * input. For each ear, Add sums the parallel Echo loops into a cleared buffer, passes it through
 * the Smear filters one after another, and mixes it in. Delay lines are created for each pass, so
 * nothing carries over between ears or scores.
 */
namespace Lumenara.Engine;

/// <summary>A small hall: damped echoes in parallel, smeared by all-pass filters, a little different for each ear.</summary>
static class Reverb
{
    /// <summary>
    /// Must stay below 1, or the echoes would grow instead of dying away.
    /// </summary>
    const float Feedback = 0.8f;
    const float Damping = 0.35f;
    const float Level = 0.16f;
    const int RightEarOffset = 19;

    /// <summary>Keeps the feedback loops out of denormal numbers, which are very slow.</summary>
    const float Floor = 1e-12f;

    static readonly int[] EchoDelays = [809, 877, 937, 1013, 1093, 1171];
    static readonly int[] SmearDelays = [401, 317, 163];

    public static void Add(float[] input, Vector2[] mix)
    {
        var wet = new float[input.Length];
        foreach (var (ear, offset) in new[] { (Vector2.UnitX, 0), (Vector2.UnitY, RightEarOffset) })
        {
            Array.Clear(wet);
            foreach (var delay in EchoDelays)
                Echo(input, wet, new float[delay + offset]);
            foreach (var delay in SmearDelays)
                Smear(wet, new float[delay + offset]);
            for (var i = 0; i < wet.Length; i++)
                mix[i] += ear * (wet[i] * Level);
        }
    }

    /// <summary>
    /// The line is a ring: each slot is read before it is overwritten, so a sample returns after
    /// line.Length steps.
    /// </summary>
    static void Echo(float[] input, float[] output, float[] line)
    {
        var damped = 0f;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            output[i] += line[at];
            damped = float.Lerp(line[at], damped, Damping);
            line[at] = input[i] + damped * Feedback + Floor;
        }
    }

    /// <summary>
    /// An impulse of 1 comes out as -0.5, then 0.75, 0.375 and so on, one line length apart.
    /// </summary>
    static void Smear(float[] samples, float[] line)
    {
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + delayed * 0.5f;
            samples[i] = delayed - line[at] * 0.5f;
        }
    }
}
