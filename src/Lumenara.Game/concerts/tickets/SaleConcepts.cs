namespace Lumenara.Game.Concerts;

/// <summary>The two concepts drawn for a ticket sale, and the line-up's points in each, which the show's bonus reads.</summary>
public static class SaleConcepts
{
    public static Concept Main => Stored(TicketsKeys.MainConcept);
    public static Concept Sub => Stored(TicketsKeys.SubConcept);

    /// <summary>The line-up's points in one of the two drawn concepts.</summary>
    public static int Total(Concept concept) => TicketsKeys.Total[concept].Value;

    /// <summary>The concept's word, which is also how it is saved.</summary>
    public static string KeyOf(Concept concept) => concept.ToString().ToUpperInvariant();

    /// <summary>Draws two different concepts for the sale and saves the line-up's points in each.</summary>
    public static void Draw()
    {
        var main = Rng.Pick(ConceptPoints.All);
        var sub = Rng.Pick(ConceptPoints.All.Except([main]).ToArray());
        foreach (var (key, concept) in new[] { (TicketsKeys.MainConcept, main), (TicketsKeys.SubConcept, sub) })
        {
            key.Value = KeyOf(concept);
            TicketsKeys.Total[concept].Value = Saturating.ToInt(Concert.Sum(concept.ToStat()));
        }
    }

    public static void ClearTotals()
    {
        foreach (var concept in ConceptPoints.All)
            TicketsKeys.Total[concept].Value = 0;
    }

    static Concept Stored(Key<string> key) => ConceptPoints.All.FirstOrDefault(concept => KeyOf(concept) == key.Value);
}
