/*
 * Turns the text of a score into timed notes in two passes. ReadLine first stores settings, voices
 * and the raw text of each section's parts; Arrange then walks the sections, and ReadBar turns
 * each bar's words into notes through KeysOf and Add. Tempo, swing and voices are only used in the
 * second pass, so their lines may stand anywhere, whereas a line that refers to another section or
 * part needs it to be defined above. A reader serves a single Read call, as its fields gather that
 * score's state.
 */
using System.Globalization;

namespace Lumenara.Engine;

/// <summary>Reads the notation that content/music/README.md describes.</summary>
public sealed class ScoreReader
{
    const int StepsPerBar = 16;
    const string ChordLine = "chords";

    /// <summary>Notes end a little before the next begins, as a player's would.</summary>
    const float Legato = 0.92f;

    readonly Dictionary<string, Voice> voices = [];
    readonly Dictionary<string, Dictionary<string, string>> sections = [];
    readonly List<Note> notes = [];
    /// <summary>
    /// The section that part lines are written to. Before the first section line it is an unnamed
    /// one, which is enough for an effect without a form.
    /// </summary>
    Dictionary<string, string> section = [];
    string[] form = [];
    float tempo = 120;
    float swing;
    float peak = 0.5f;
    bool loops;

    ScoreReader() { }

    /// <exception cref="FormatException">The text is no valid score.</exception>
    public static Score Read(string text)
    {
        var reader = new ScoreReader();
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line[0] != '#')
                reader.ReadLine(Words(line));
        }
        return reader.Arrange();
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static T Named<T>(IReadOnlyDictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"unknown name {name}");

    void ReadLine(string[] words)
    {
        // The order matters: the last case takes whatever is left as a part, so a misspelt setting
        // is only noticed when Arrange finds no voice of that name.
        switch (words)
        {
            case ["tempo", var value]:
                tempo = Number(value);
                break;
            case ["swing", var value]:
                swing = Number(value);
                break;
            case ["peak", var value]:
                peak = Number(value);
                break;
            case ["loop", .. var names]:
                (loops, form) = (true, names);
                break;
            case ["voice", var name, var instrument, var gain, .. var options]:
                voices[name] = ReadVoice(name, instrument, Number(gain), options);
                break;
            case ["section", var name]:
                sections[name] = section = [];
                break;
            case ["section", var name, "like", var model]:
                // A copy, so later changes to this section leave its model as it was.
                sections[name] = section = new(Named(sections, model));
                break;
            case [var voice, "off"]:
                section.Remove(voice);
                break;
            case [var voice, "=", var other]:
                section[voice] = Named(section, other);
                break;
            case [var voice, "|", ..]:
                // The bar sign stays in the joined text, so the continuation adds new bars instead
                // of lengthening the last one.
                section[voice] = Named(section, voice) + " " + string.Join(' ', words[1..]);
                break;
            default:
                section[words[0]] = string.Join(' ', words[1..]);
                break;
        }
    }

    static Voice ReadVoice(string name, string instrument, float gain, string[] options)
    {
        var voice = new Voice(name, Named(Instruments.ByName, instrument), gain, 0, 0.2f, Chord.Key("G3"), 0);
        foreach (var option in options)
        {
            voice = option.Split('=') switch
            {
                ["pan", var value] => voice with { Pan = Number(value) },
                ["room", var value] => voice with { Room = Number(value) },
                ["low", var value] => voice with { Low = Chord.Key(value) },
                ["shift", var value] => voice with { Shift = (int)Number(value) },
                _ => throw new FormatException($"unknown option {option}"),
            };
        }
        return voice;
    }

    Score Arrange()
    {
        var bar = 0;
        // A looping score plays its form in order, repeats included; any other plays just the
        // section opened last.
        foreach (var lines in loops ? form.Select(name => Named(sections, name)) : [section])
        {
            // The chord line sets how many bars the section has. A shorter part repeats, so two
            // bars under four chord bars play as 1, 2, 1, 2.
            var chords = lines.GetValueOrDefault(ChordLine, "C").Split('|').Select(ChordsOfBar).ToArray();
            foreach (var (name, line) in lines.Where(line => line.Key != ChordLine))
            {
                var pattern = line.Split('|');
                // In sixteenths. A length written after a colon holds for the words that follow,
                // across bar lines too, until the next one; each part of a section starts again at
                // 2.
                var length = 2;
                for (var i = 0; i < chords.Length; i++)
                    ReadBar(Named(voices, name), pattern[i % pattern.Length], bar + i, chords[i], ref length);
            }
            bar += chords.Length;
        }
        // A loop lasts whole bars so that it repeats in time, while an effect ends with its latest
        // note, or at 0 without notes.
        var seconds = loops ? TimeOf(bar * StepsPerBar) : notes.Select(n => n.Start + n.Length).DefaultIfEmpty().Max();
        return new Score(tempo, bar, seconds, loops, peak, notes);
    }

    static Chord[] ChordsOfBar(string bar) => [.. Words(bar).Select(Chord.Parse)];

    void ReadBar(Voice voice, string text, int bar, Chord[] chords, ref int length)
    {
        var step = 0;
        foreach (var word in Words(text))
        {
            // A drum word: each character takes one sixteenth and sounds at the voice's low key,
            // leaving the carried length alone.
            if (word[0] is 'x' or 'o' or '.')
            {
                foreach (var hit in word)
                {
                    if (hit != '.')
                        Add(voice, bar * StepsPerBar + step, 1, voice.Low, voice.Low, hit == 'x' ? 1 : 0.5f);
                    step++;
                }
                continue;
            }
            var parts = word.Split(':');
            if (parts.Length > 1)
                length = int.Parse(parts[1]);
            // Chords share the bar evenly: with two, step 7 gives 14 / 16 = 0 and step 8 gives 1.
            // The cap serves effects, whose bars may run past 16 steps.
            var chord = chords[Math.Min(step * chords.Length / StepsPerBar, chords.Length - 1)];
            var accent =
                step % 4 == 0 ? 1
                : step % 2 == 0 ? 0.9f
                : 0.8f;
            foreach (var (key, endKey) in KeysOf(parts[0], voice, chord))
                Add(voice, bar * StepsPerBar + step, length, key, endKey, accent);
            step += length;
        }
        // Effects are exempt, so their bars may have any length.
        if (loops && step != StepsPerBar)
            throw new FormatException($"{voice.Name} has {step} sixteenths in the bar \"{text.Trim()}\"");
    }

    /// <summary>
    /// Shift applies to written note names only; chords and chord tones are placed by the voice's
    /// low key. A rest yields no keys, but the caller still moves on by its length.
    /// </summary>
    static IEnumerable<(int Key, int EndKey)> KeysOf(string word, Voice voice, Chord chord)
    {
        if (word == "-")
            return [];
        if (word == "*")
            return chord.Voicing(voice.Low).Select(key => (key, key));
        if (int.TryParse(word, out var degree))
            return [(chord.Tone(degree, voice.Low), chord.Tone(degree, voice.Low))];
        // "C4+E4" sounds two notes at once and "C4>E4" slides from 60 to 64. Without a slide,
        // first and last are the same note.
        return word.Split('+')
            .Select(note => note.Split('>'))
            .Select(slide => (Chord.Key(slide[0]) + voice.Shift, Chord.Key(slide[^1]) + voice.Shift));
    }

    /// <summary>
    /// A sixteenth lasts 15 / tempo seconds, so at tempo 120 a length of 2 gives 0.25 * 0.92 = 0.23
    /// s. Swing moves the start but not the length.
    /// </summary>
    void Add(Voice voice, int step, int length, int key, int endKey, float strength) =>
        notes.Add(new Note(voice, TimeOf(step), length * 15 / tempo * Legato, key, endKey, strength));

    /// <summary>Swing holds back the off-beat eighth, and the sixteenths around it by half as much.</summary>
    float TimeOf(int step) => (step + swing * (2 - Math.Abs(step % 4 - 2))) * 15 / tempo;
}
