namespace Lumenara.Game.Production;

/// <summary>The styles a film can take: the first four are open, each later one is bought with gems, in turn.</summary>
[SavedKeys]
public static class FilmTopics
{
    /// <summary>The text table names more; only these can be chosen.</summary>
    public const int Count = 34;

    const int OpenAtStart = 4;
    const int Posters = 6;

    static readonly Key<int> OpenKey = Key.Int("UnlockStyle");

    /// <summary>Topics 0 up to this one, not included, can be chosen.</summary>
    public static int Open => Math.Clamp(OpenKey.Get(OpenAtStart), OpenAtStart, Count);

    public static string Name(int topic) => Text.Row(Rows.FirstFilmTopic + topic);

    public static string Poster(int topic) => $"film/poster_{topic % Posters}";

    /// <summary>In gems; null for a topic that is open or not yet for sale.</summary>
    public static long? PriceOf(int topic) =>
        topic != Open || topic >= Count
            ? null
            : topic switch
            {
                <= 8 => 50,
                <= 13 => 100,
                <= 18 => 150,
                <= 23 => 200,
                <= 28 => 250,
                _ => 500,
            };

    public static void OpenNext() => OpenKey.Value = Math.Min(Count, Open + 1);
}
