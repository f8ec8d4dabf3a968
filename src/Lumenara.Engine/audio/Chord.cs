namespace Lumenara.Engine;

/// <summary>A chord symbol such as "F#m7": a pitch class and the semitones above it.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["sus"] = [0, 5, 7],
        ["7sus"] = [0, 5, 7, 10],
    };

    public static Chord Parse(string symbol)
    {
        var root = PitchClass(symbol, out var quality);
        return Qualities.TryGetValue(quality, out var intervals)
            ? new Chord(root, intervals)
            : throw new FormatException($"unknown chord {symbol}");
    }

    /// <summary>The key of a note name: "C4" is 60.</summary>
    public static int Key(string name) => PitchClass(name, out var octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>Every tone, folded into the octave above <paramref name="low"/>, which keeps changes smooth.</summary>
    public IEnumerable<int> Voicing(int low) => Intervals.Select(interval => Above(low, Root + interval));

    /// <summary>The root (1), third, fifth, seventh, octave (8), tenth or twelfth.</summary>
    public int Tone(int degree, int low) =>
        Above(low, Root)
        + degree switch
        {
            1 => 0,
            3 => Intervals[1],
            5 => Intervals[2],
            7 => Intervals.Length > 3 ? Intervals[3] : 12,
            8 => 12,
            10 => 12 + Intervals[1],
            12 => 12 + Intervals[2],
            _ => throw new FormatException($"unknown chord tone {degree}"),
        };

    static int Above(int low, int pitchClass) => low + ((pitchClass - low) % 12 + 12) % 12;

    static int PitchClass(string text, out string rest)
    {
        var natural = "C.D.EF.G.A.B".IndexOf(text[0]);
        if (natural < 0)
            throw new FormatException($"unknown note {text}");
        var accidental = text.ElementAtOrDefault(1) switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }
}
