using Icu;

namespace Lumenara.Engine;

/// <summary>
/// Thai is written without blanks between words, so where a line may end is found in a dictionary: the system's
/// Unicode library has one. Where that library cannot be loaded, <see cref="LineBreaks"/> falls back to syllables.
/// </summary>
static class ThaiWords
{
    static readonly Lock gate = new();
    static readonly Locale Thai = new("th");
    static bool? available;

    /// <summary>The offsets inside a run of Thai at which a word starts, its first excepted; null without a dictionary.</summary>
    public static List<int>? Starts(string run)
    {
        lock (gate)
        {
            if (!(available ??= Load()))
                return null;
            var boundaries = BreakIterator.GetBoundaries(BreakIterator.UBreakIteratorType.LINE, Thai, run);
            return [.. boundaries.Select(word => word.End).Where(end => end > 0 && end < run.Length)];
        }
    }

    static bool Load()
    {
        try
        {
            Wrapper.Init();
            return BreakIterator.GetBoundaries(BreakIterator.UBreakIteratorType.LINE, Thai, "ทดสอบ").Any();
        }
        // The library is looked for by name and version, which fails in many ways on a machine without it.
        catch (Exception error)
            when (error
                    is DllNotFoundException
                        or EntryPointNotFoundException
                        or TypeInitializationException
                        or FileLoadException
                        or IOException
            )
        {
            Log.Warn($"no Thai dictionary, breaking Thai by syllable: {error.Message}");
            return false;
        }
    }
}
