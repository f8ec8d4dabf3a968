namespace Lumenara.Engine;

/// <summary>A sine at a multiple of the note's frequency that dies away by <paramref name="Decay"/> a second.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>Noise around a frequency; a larger <paramref name="Width"/> hisses, a smaller one rings.</summary>
public readonly record struct NoiseBand(float Level, float Hertz, float Width, float Decay);

/// <summary>A timbre: decaying sines, a band of noise or both, under one envelope. Times are in seconds.</summary>
public sealed record Instrument(params Overtone[] Overtones)
{
    const float HighestHertz = Wave.SampleRate * 0.36f;
    const float Tick = 1f / Wave.SampleRate;
    const int TableSize = 4096;
    const float VibratoHertz = 5.4f;

    /// <summary>Pitch is worked out once for this many samples.</summary>
    const int Block = 16;

    static readonly float[] Sine =
    [
        .. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(i * MathF.Tau / TableSize)),
    ];

    public float Attack { get; init; } = 0.003f;
    public float Release { get; init; } = 0.08f;

    /// <summary>Depth in semitones; it sets in gradually, as a singer's does.</summary>
    public float Vibrato { get; init; }

    /// <summary>Semitones by which a second player is out of tune, which thickens the sound.</summary>
    public float Chorus { get; init; }

    /// <summary>Semitones above its pitch at which a note starts before it settles: a drum's thump, a brass scoop.</summary>
    public float Bend { get; init; }

    /// <summary>A drum's own pitch, whatever is written.</summary>
    public int? FixedKey { get; init; }
    public NoiseBand? Noise { get; init; }

    /// <summary>One note, in mono, with its release.</summary>
    public float[] Play(int key, int endKey, float length)
    {
        var samples = new float[(int)((length + Release) * Wave.SampleRate)];
        var hertz = PitchCurve(FixedKey ?? key, FixedKey ?? endKey, length, samples.Length);
        foreach (var overtone in Overtones)
        {
            AddSine(samples, hertz, overtone);
            if (Chorus > 0)
                AddSine(
                    samples,
                    hertz,
                    overtone with
                    {
                        Ratio = overtone.Ratio * MathF.Pow(2, Chorus / 12),
                        Level = overtone.Level * 0.6f,
                    }
                );
        }
        if (Noise is { } band)
            AddNoise(samples, band, new Random(key));
        for (var i = 0; i < samples.Length; i++)
        {
            var remaining = Math.Min(1, (samples.Length - i) * Tick / Release);
            samples[i] *= Math.Min(1, i * Tick / Attack) * remaining * remaining;
        }
        return samples;
    }

    float[] PitchCurve(int key, int endKey, float length, int sampleCount)
    {
        var hertz = new float[sampleCount / Block + 1];
        for (var i = 0; i < hertz.Length; i++)
        {
            var time = i * Block * Tick;
            var pitch = float.Lerp(key, endKey, Math.Min(1, time / length));
            pitch += Bend * MathF.Exp(-time * 45);
            pitch += Vibrato * Math.Min(1, time * 3) * MathF.Sin(time * VibratoHertz * MathF.Tau);
            hertz[i] = 440 * MathF.Pow(2, (pitch - 69) / 12);
        }
        return hertz;
    }

    static void AddSine(float[] samples, float[] hertz, Overtone overtone)
    {
        if (Math.Max(hertz[0], hertz[^1]) * overtone.Ratio > HighestHertz)
            return;
        var (phase, level, fade) = (0f, overtone.Level, MathF.Exp(-overtone.Decay * Tick));
        for (var i = 0; i < samples.Length && level > 1e-4f; i++)
        {
            var index = (int)phase;
            samples[i] += level * float.Lerp(Sine[index], Sine[index + 1], phase - index);
            level *= fade;
            phase += hertz[i / Block] * overtone.Ratio * (Tick * TableSize);
            if (phase >= TableSize)
                phase %= TableSize;
        }
    }

    static void AddNoise(float[] samples, NoiseBand band, Random random)
    {
        var angle = MathF.Tau * band.Hertz * Tick;
        var alpha = MathF.Sin(angle) * band.Width / 2;
        var (gain, a1, a2) = (alpha / (1 + alpha), -2 * MathF.Cos(angle) / (1 + alpha), (1 - alpha) / (1 + alpha));
        var (level, fade, z1, z2) = (band.Level, MathF.Exp(-band.Decay * Tick), 0f, 0f);
        for (var i = 0; i < samples.Length && level > 1e-4f; i++)
        {
            var input = (random.NextSingle() * 2 - 1) * gain;
            var output = input + z1;
            (z1, z2) = (z2 - a1 * output, -input - a2 * output);
            samples[i] += output * level;
            level *= fade;
        }
    }
}
