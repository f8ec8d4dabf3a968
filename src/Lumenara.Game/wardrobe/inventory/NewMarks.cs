namespace Lumenara.Game.Dressing;

/// <summary>The flags that lead from the wardrobe's red dot to an item that has not been seen yet.</summary>
static class NewMarks
{
    const int Draws = 6;

    static readonly Catalogue[] Ordinary = [Catalogue.Hair, Catalogue.Clo];

    public static bool OnSex(string sex) => IsSet(Wardrobe.NoticeKey(sex));

    /// <summary>The flags of a six-draw light a concept's tab only, not its part's.</summary>
    public static bool OnPart(Catalogue kind, string sex) =>
        kind.IsSpecial()
            ? IsSet($"New{kind}")
            : ConceptPoints.All.Any(concept => IsSet(Wardrobe.NewMarkKey(kind, concept, sex)));

    public static bool OnSpecial => IsSet($"New{Catalogue.SpHair}") || IsSet($"New{Catalogue.SpClo}");

    public static bool OnConcept(Catalogue kind, Concept concept, string sex) => KeysOf(kind, concept, sex).Any(IsSet);

    /// <summary>The concept of the hair obtained last, to which the tutorial keeps the player.</summary>
    public static Concept? Newest(string sex) =>
        DrawsThenPlain
            .SelectMany(draw => ConceptPoints.All.Where(c => IsSet(Wardrobe.NewMarkKey(Catalogue.Hair, c, sex, draw))))
            .Cast<Concept?>()
            .LastOrDefault();

    /// <summary>A part opens on the list of one concept, or on the only list that it has.</summary>
    public static void SeePart(Catalogue kind, Concept opened, string sex) =>
        Clear(kind.IsSpecial() ? $"New{kind}" : Wardrobe.NewMarkKey(kind, opened, sex));

    public static void SeeConcept(Catalogue kind, Concept concept, string sex)
    {
        foreach (var key in KeysOf(kind, concept, sex))
            Clear(key);
    }

    /// <summary>Puts out the red dots that have done their work. That of a sex outlasts a look only after a whole six-draw.</summary>
    public static void SettleNotices(string sex)
    {
        var wholeDraw = Enumerable
            .Range(0, Draws)
            .All(draw => ConceptPoints.All.Any(c => IsSet(Wardrobe.NewMarkKey(Catalogue.Hair, c, sex, draw))));
        if (!wholeDraw || !Ordinary.Any(kind => OnPart(kind, sex)))
            Clear(Wardrobe.NoticeKey(sex));
        if (!OnSpecial)
            Clear(ItemKeys.SpecialNotice.Name);
        Notices.Refresh();
    }

    /// <summary>
    /// The draws of a six-draw, then the plain mark. Loops over these, not queries, since each query over a nullable
    /// would be compiled anew when the wardrobe first opens.
    /// </summary>
    static readonly int?[] DrawsThenPlain = [0, 1, 2, 3, 4, 5, null];

    static IEnumerable<string> KeysOf(Catalogue kind, Concept concept, string sex)
    {
        foreach (var draw in DrawsThenPlain)
            yield return Wardrobe.NewMarkKey(kind, concept, sex, draw);
    }

    static bool IsSet(string key) => Prefs.GetInt(key) == 1;

    static void Clear(string key) => Prefs.SetInt(key, 0);
}
