/*
 * Holds ready-made timbres as plain data: ScoreReader looks a name up when it reads a voice line,
 * and Synthesiser later calls Play on the instrument found. The table is built once and its
 * records are shared between voices, which works because Play writes only to buffers of its own.
 * Names must match exactly, case included, or ScoreReader throws a FormatException. Harmonics
 * computes the overtones of entries that follow a regular series, while the others list ratio,
 * level and decay by hand. For the piano's third harmonic it gives ratio 3, level 3^-1.5 = 0.19
 * and decay 1.6 + 1.1 * 2 = 3.8.
 */
namespace Lumenara.Engine;

/// <summary>The band that scores can call on.</summary>
public static class Instruments
{
    /// <summary>
    /// Levels need not add up to one, as Synthesiser scales the finished mix to the score's peak.
    /// An entry without overtones is noise alone, and its written key then only seeds the random
    /// numbers. The kick's FixedKey of 33 is 55 Hz; its Bend of 22 starts it near 196 Hz, and the
    /// excess shrinks to a twentieth in about 0.07 s. The tom has no FixedKey, so it follows the
    /// written key. Attack must stay above zero because Play divides by it, and the first sample
    /// would be 0 / 0. Release lengthens each note's buffer. A repeated name silently replaces the
    /// earlier entry.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> ByName { get; } =
        new Dictionary<string, Instrument>
        {
            // Struck and plucked: the higher the overtone, the sooner it dies.
            ["piano"] = new(Harmonics(9, rolloff: 1.5f, decay: 1.6f, damping: 1.1f))
            {
                Release = 0.25f,
                Chorus = 0.02f,
            },
            ["epiano"] = new(new(1, 1, 1.4f), new(2, 0.35f, 2.6f), new(3, 0.12f, 5), new(7, 0.07f, 16))
            {
                Release = 0.16f,
                Chorus = 0.04f,
            },
            ["guitar"] = new(Harmonics(10, rolloff: 1.2f, decay: 3, damping: 3.2f)) { Release = 0.1f },
            ["harp"] = new(Harmonics(6, rolloff: 1.8f, decay: 2.6f, damping: 2.5f)) { Release = 0.7f },
            ["pluck"] = new(Harmonics(12, rolloff: 1, decay: 6, damping: 4)) { Chorus = 0.1f },
            ["marimba"] = new(new(1, 1, 6), new(4, 0.3f, 24), new(9.2f, 0.06f, 60)) { Attack = 0.002f, Release = 0.3f },
            ["vibes"] = new(new(1, 1, 1.8f), new(4, 0.16f, 7), new(10, 0.03f, 22)) { Release = 0.4f, Chorus = 0.08f },
            ["bell"] = new(new(1, 1, 3.4f), new(2, 0.2f, 5), new(3.01f, 0.16f, 8), new(5.4f, 0.07f, 18))
            {
                Attack = 0.002f,
                Release = 0.8f,
            },

            // Blown and bowed.
            ["flute"] = new(new(1, 1, 0.3f), new(2, 0.26f, 0.5f), new(3, 0.1f, 0.8f), new(4, 0.02f, 1))
            {
                Attack = 0.035f,
                Release = 0.12f,
                Vibrato = 0.13f,
                Noise = new(0.08f, 2200, 0.7f, 9),
            },
            ["reed"] = new(Harmonics(9, rolloff: 1.25f, decay: 0.4f, damping: 0.2f))
            {
                Attack = 0.03f,
                Release = 0.1f,
                Vibrato = 0.16f,
                Bend = -0.9f,
            },
            ["brass"] = new(Harmonics(11, rolloff: 1.05f, decay: 0.6f, damping: 0.45f))
            {
                Attack = 0.025f,
                Release = 0.12f,
                Chorus = 0.07f,
                Bend = -0.6f,
            },
            ["strings"] = new(Harmonics(8, rolloff: 1.4f, decay: 0.1f, damping: 0))
            {
                Attack = 0.22f,
                Release = 0.5f,
                Chorus = 0.11f,
                Vibrato = 0.06f,
            },
            ["lead"] = new(Harmonics(9, rolloff: 1.3f, decay: 0.7f, damping: 0.5f))
            {
                Attack = 0.008f,
                Release = 0.1f,
                Chorus = 0.09f,
                Vibrato = 0.12f,
            },
            ["chip"] = new(new(1, 1, 2), new(3, 0.28f, 3), new(5, 0.13f, 5), new(7, 0.06f, 7))
            {
                Release = 0.05f,
                Vibrato = 0.15f,
            },
            ["whistle"] = new(new(1, 1, 0), new(2, 0.06f, 0)) { Attack = 0.008f, Release = 0.03f },

            // Basses keep enough overtones to be heard on small speakers.
            ["bass"] = new(Harmonics(6, rolloff: 1.4f, decay: 1.6f, damping: 2)) { Attack = 0.006f, Release = 0.05f },
            ["synthbass"] = new(Harmonics(14, rolloff: 1.1f, decay: 1.5f, damping: 2.2f))
            {
                Attack = 0.004f,
                Release = 0.04f,
            },

            // Drums.
            ["kick"] = new(new(1, 1, 13), new(2, 0.2f, 30))
            {
                FixedKey = 33,
                Bend = 22,
                Attack = 0.001f,
                Release = 0.2f,
            },
            ["snare"] = new(new(1, 0.5f, 28), new(1.7f, 0.25f, 36))
            {
                FixedKey = 54,
                Bend = 4,
                Attack = 0.001f,
                Release = 0.2f,
                Noise = new(1.5f, 3000, 1.6f, 20),
            },
            ["clap"] = new()
            {
                Attack = 0.006f,
                Release = 0.15f,
                Noise = new(3, 1400, 0.8f, 26),
            },
            ["rim"] = new(new(1, 0.7f, 70), new(2.6f, 0.5f, 90))
            {
                FixedKey = 74,
                Attack = 0.001f,
                Noise = new(0.8f, 2400, 0.6f, 110),
            },
            ["hat"] = new() { Attack = 0.001f, Noise = new(2, 9000, 0.7f, 60) },
            ["shaker"] = new() { Attack = 0.014f, Noise = new(2.6f, 6500, 0.6f, 42) },
            ["crash"] = new()
            {
                Attack = 0.002f,
                Release = 1.6f,
                Noise = new(1.6f, 7000, 1.1f, 2.2f),
            },
            ["tom"] = new(new(1, 1, 7), new(1.5f, 0.4f, 10), new(2, 0.2f, 14))
            {
                Bend = 5,
                Attack = 0.001f,
                Release = 0.45f,
                Noise = new(0.6f, 900, 1, 50),
            },

            // For effects.
            ["drop"] = new(new(1, 1, 32), new(2, 0.2f, 50)) { Bend = -9, Attack = 0.002f },
            ["crunch"] = new() { Attack = 0.004f, Noise = new(3, 1900, 1.2f, 32) },
            ["crowd"] = new()
            {
                Attack = 0.15f,
                Release = 0.9f,
                Noise = new(3, 1300, 0.8f, 0.7f),
            },
            ["shout"] = new(
                new(1, 0.5f, 1),
                new(2, 0.9f, 0.6f),
                new(3, 0.8f, 0.8f),
                new(4, 0.35f, 1.5f),
                new(5, 0.35f, 4),
                new(6, 0.3f, 5),
                new(7, 0.2f, 6)
            )
            {
                Attack = 0.05f,
                Release = 0.22f,
                Chorus = 0.35f,
                Vibrato = 0.3f,
                Bend = -4,
            },
            ["mew"] = new(new(1, 0.7f, 0.5f), new(2, 1, 2), new(3, 0.7f, 4), new(4, 0.5f, 7), new(5, 0.25f, 10))
            {
                Attack = 0.07f,
                Release = 0.12f,
                Vibrato = 0.3f,
                Bend = -7,
            },
        };

    /// <summary>A harmonic series that thins out by <paramref name="rolloff"/> and darkens by <paramref name="damping"/>.</summary>
    static Overtone[] Harmonics(int count, float rolloff, float decay, float damping) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, MathF.Pow(n, -rolloff), decay + damping * (n - 1)))];
}
