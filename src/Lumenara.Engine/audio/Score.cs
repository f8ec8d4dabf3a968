namespace Lumenara.Engine;

/// <summary>A piece of music or an effect, as notes on a time line in seconds.</summary>
/// <param name="Peak">The level that its loudest sample is brought to.</param>
public sealed record Score(float Tempo, int Bars, float Seconds, bool Loops, float Peak, IReadOnlyList<Note> Notes);

/// <summary>One player of a score: an instrument and its place in the mix.</summary>
/// <param name="Room">How much of it goes to the reverb.</param>
/// <param name="Low">The lowest key that its chords and chord tones start from.</param>
/// <param name="Shift">Semitones added to its written notes.</param>
public sealed record Voice(string Name, Instrument Instrument, float Gain, float Pan, float Room, int Low, int Shift);

/// <summary>A note that slides from <paramref name="Key"/> to <paramref name="EndKey"/>; 60 is middle C.</summary>
public readonly record struct Note(Voice Voice, float Start, float Length, int Key, int EndKey, float Strength);
