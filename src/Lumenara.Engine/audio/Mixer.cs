namespace Lumenara.Engine;

/// <summary>Sums the audio sources for the device. Nothing is synthesised until a device first reads.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>The level above which loud moments are rounded off instead of clipping.</summary>
    const float Knee = 0.8f;

    static AudioSource[] sources = [];
    static bool listening;

    /// <summary>A new source that is heard for as long as the program runs.</summary>
    public static AudioSource AddSource()
    {
        var source = new AudioSource();
        sources = [.. sources, source];
        return source;
    }

    /// <summary>Fills the buffer with the next left and right samples. May be called from the device's thread.</summary>
    public static void Read(Span<float> interleavedStereo)
    {
        if (!listening)
        {
            listening = true;
            Sound.PrepareEffects();
        }
        interleavedStereo.Clear();
        foreach (var source in sources)
            source.MixInto(interleavedStereo);
        foreach (ref var sample in interleavedStereo)
            sample = Limit(sample);
    }

    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
