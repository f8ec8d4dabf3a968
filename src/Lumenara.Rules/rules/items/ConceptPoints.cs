namespace Lumenara.Game.Rules;

/// <summary>The four styles that items and albums are scored in.</summary>
public enum Concept
{
    Cool,
    Cute,
    Pretty,
    Sexy,
}

/// <summary>A concept as an ability, and as the code in item ids and saved keys.</summary>
public static class ConceptNames
{
    static readonly string[] Codes = ["co", "ct", "p", "s"];

    public static Stat ToStat(this Concept concept) => Stat.Cool + (int)concept;

    /// <summary>The word in keys: "cool".</summary>
    public static string Word(this Concept concept) => concept.ToStat().Word();

    /// <summary>The concept that an item id names in its second piece: "mh_ct_12" is cute.</summary>
    public static Concept? OfItemId(string id) =>
        Array.IndexOf(Codes, id.Split('_').ElementAtOrDefault(1)) is >= 0 and var index ? (Concept)index : null;
}

/// <summary>A value in each of the four concepts. Sums saturate.</summary>
public readonly record struct ConceptPoints(long Cool, long Cute, long Pretty, long Sexy)
{
    public static readonly Concept[] All = Enum.GetValues<Concept>();

    public long this[Concept concept] =>
        concept switch
        {
            Concept.Cool => Cool,
            Concept.Cute => Cute,
            Concept.Pretty => Pretty,
            _ => Sexy,
        };

    public static ConceptPoints From(Func<Concept, long> value) =>
        new(value(Concept.Cool), value(Concept.Cute), value(Concept.Pretty), value(Concept.Sexy));

    public static ConceptPoints Sum(IEnumerable<ConceptPoints> all) =>
        all.Aggregate(new ConceptPoints(), (a, b) => a + b);

    public static ConceptPoints operator +(ConceptPoints a, ConceptPoints b) => From(c => Saturating.Add(a[c], b[c]));

    public static ConceptPoints operator -(ConceptPoints a, ConceptPoints b) => From(c => Saturating.Add(a[c], -b[c]));
}
