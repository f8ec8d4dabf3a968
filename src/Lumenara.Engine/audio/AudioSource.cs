namespace Lumenara.Engine;

/// <summary>Plays one sound at a time; a new one replaces the old.</summary>
public sealed class AudioSource
{
    /// <summary>Level changes are spread over 10 ms, so that stopping or muting never clicks.</summary>
    const float GainStep = 100f / Mixer.SampleRate;

    readonly Lock gate = new();
    Playback? current;
    Playback? fading;

    /// <summary>The path of the sound last put on this source; null when it was cleared.</summary>
    public string? Clip { get; private set; }

    /// <summary>How many sounds have been started here.</summary>
    public int Plays { get; private set; }

    /// <summary>Playback speed: 2 is an octave higher and twice as fast.</summary>
    public float Pitch { get; set; } = 1;
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }

    /// <summary>Whether sounds that are written as loops repeat here. Jingles always play once.</summary>
    public bool Loop { get; set; }

    float Level => Mute ? 0 : Math.Clamp(Volume, 0, 1);

    /// <summary>Starts a sound from its beginning.</summary>
    public void Play(string path)
    {
        Clip = path;
        Plays++;
        Replace(Sound.Find(path) is { } sound ? new Playback(sound) { Gain = Level } : null);
    }

    /// <summary>Stops the sound and takes it off the source.</summary>
    public void Clear()
    {
        Clip = null;
        Replace(null);
    }

    /// <summary>Adds this source's next samples to the buffer.</summary>
    public void MixInto(Span<float> interleavedStereo)
    {
        lock (gate)
        {
            if (fading != null && (!Advance(fading, interleavedStereo, 0) || fading.Gain == 0))
                fading = null;
            if (current != null && !Advance(current, interleavedStereo, Level))
                current = null;
        }
    }

    void Replace(Playback? next)
    {
        lock (gate)
        {
            if (current is { Position: > 0 })
                fading = current;
            current = next;
        }
    }

    /// <returns>False once the sound is over.</returns>
    bool Advance(Playback playback, Span<float> output, float level)
    {
        if (playback.Sound.Ready() is not { } wave)
            return true;
        var step = Math.Clamp(Pitch, 0, 4) * (double)Wave.SampleRate / Mixer.SampleRate;
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            if (playback.Position >= wave.Frames)
            {
                if (!Loop || !wave.Loops)
                    return false;
                playback.Position %= wave.Frames;
            }
            playback.Gain += Math.Clamp(level - playback.Gain, -GainStep, GainStep);
            var frame = wave.At(playback.Position) * playback.Gain;
            output[i] += frame.X;
            output[i + 1] += frame.Y;
            playback.Position += step;
        }
        return true;
    }

    sealed class Playback(Sound sound)
    {
        public readonly Sound Sound = sound;
        public double Position;
        public float Gain;
    }
}
