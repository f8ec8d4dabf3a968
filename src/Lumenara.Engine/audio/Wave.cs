namespace Lumenara.Engine;

/// <summary>Synthesised stereo sound, kept at 16 bits to halve what the songs cost in memory.</summary>
public sealed class Wave(short[] interleavedStereo, bool loops)
{
    public const int SampleRate = 32000;

    public static Wave Silence { get; } = new([], false);

    public int Frames { get; } = interleavedStereo.Length / 2;
    public bool Loops => loops;

    /// <summary>Left and right of one frame; beyond the ends a loop wraps and anything else is silent.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            if ((uint)frame >= Frames)
            {
                if (!loops)
                    return Vector2.Zero;
                frame = (frame + Frames) % Frames;
            }
            return new Vector2(interleavedStereo[2 * frame], interleavedStereo[2 * frame + 1]) / short.MaxValue;
        }
    }

    /// <summary>The sound between two frames, by cubic interpolation.</summary>
    public Vector2 At(double position)
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        Vector2 a = this[frame - 1],
            b = this[frame],
            c = this[frame + 1],
            d = this[frame + 2];
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
