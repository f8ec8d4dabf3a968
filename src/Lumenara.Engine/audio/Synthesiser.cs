namespace Lumenara.Engine;

/// <summary>Performs a score: places its notes, adds a room and brings the result to the score's level.</summary>
public static class Synthesiser
{
    /// <summary>Room for the last notes and the reverb to ring out.</summary>
    const int TailFrames = Wave.SampleRate * 3;

    /// <summary>Below this share of the peak an effect counts as over.</summary>
    const float Inaudible = 0.001f;

    public static Wave Render(Score score)
    {
        var frames = (int)MathF.Round(score.Seconds * Wave.SampleRate);
        var mix = new Vector2[frames + TailFrames];
        var room = new float[mix.Length];
        var played = new Dictionary<(Voice, int, int, float), float[]>();
        foreach (var note in score.Notes)
        {
            var identity = (note.Voice, note.Key, note.EndKey, note.Length);
            if (!played.TryGetValue(identity, out var samples))
                played[identity] = samples = note.Voice.Instrument.Play(note.Key, note.EndKey, note.Length);
            Place(note, samples, mix, room);
        }
        Reverb.Add(room, mix);

        if (score.Loops)
        {
            // What rings past the end sounds over the beginning, so the seam cannot be heard.
            for (var i = frames; i < mix.Length; i++)
                mix[i % frames] += mix[i];
        }
        var peak = mix.Max(Loudness);
        if (!score.Loops)
            frames = Array.FindLastIndex(mix, frame => Loudness(frame) > peak * Inaudible) + 1;
        return new Wave(Quantise(mix.AsSpan(0, frames), score.Peak / Math.Max(peak, Inaudible)), score.Loops);
    }

    static float Loudness(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    static void Place(Note note, float[] samples, Vector2[] mix, float[] room)
    {
        var level = note.Voice.Gain * note.Strength;
        var (right, left) = MathF.SinCos((note.Voice.Pan + 1) * MathF.PI / 4);
        var (direct, send) = (new Vector2(left, right) * level, note.Voice.Room * level);
        var start = (int)(note.Start * Wave.SampleRate);
        var count = Math.Min(samples.Length, mix.Length - start);
        for (var i = 0; i < count; i++)
        {
            mix[start + i] += direct * samples[i];
            room[start + i] += send * samples[i];
        }
    }

    static short[] Quantise(ReadOnlySpan<Vector2> mix, float gain)
    {
        var samples = new short[mix.Length * 2];
        for (var i = 0; i < mix.Length; i++)
        {
            var frame = mix[i] * gain * short.MaxValue;
            (samples[2 * i], samples[2 * i + 1]) = ((short)frame.X, (short)frame.Y);
        }
        return samples;
    }
}
