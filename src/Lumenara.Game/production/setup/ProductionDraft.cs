namespace Lumenara.Game.Production;

/// <summary>Who is to work on a production. Scores and budget always follow from who is chosen right now.</summary>
public sealed class ProductionDraft
{
    const float DiscountedShare = 0.7f;

    readonly List<Idol> members = [];
    readonly List<Hire> hires = [];

    /// <summary>In the order of choosing.</summary>
    public IReadOnlyList<Idol> Members => members;

    public bool Discounted { get; set; }

    /// <summary>A film is graded on half the members' average.</summary>
    public bool HalvesAverage { get; init; }

    public long Budget
    {
        get
        {
            var full = hires.Sum(hire => hire.Price);
            return Discounted ? (long)MathF.Floor(full * DiscountedShare) : full;
        }
    }

    /// <summary>The members' points in what they wear now.</summary>
    public ConceptPoints Concepts => ConceptPoints.Sum(members.Select(member => member.Concepts));

    /// <summary>The members' values as they are now, plus the points of everyone hired into this score.</summary>
    public long Total(Stat field) =>
        Saturating.Sum([
            .. members.Select(member => member.Get(field)),
            .. hires.Where(hire => hire.AddsTo == field).Select(hire => hire.Points),
        ]);

    /// <summary>0 without members.</summary>
    public long Average(Stat field) => members.Count == 0 ? 0 : Total(field) / members.Count / (HalvesAverage ? 2 : 1);

    public IReadOnlyList<Hire> HiredFor(Stat field) => hires.FindAll(hire => hire.Field == field);

    public bool Has(Hire hire) => hires.Contains(hire);

    public void Toggle(Idol member)
    {
        if (!members.Remove(member))
            members.Add(member);
    }

    public void Toggle(Hire hire)
    {
        if (!hires.Remove(hire))
            hires.Add(hire);
    }

    public void ChooseOnly(IEnumerable<Idol> cast)
    {
        members.Clear();
        members.AddRange(cast);
    }

    /// <summary>One of a field's teachers. A member who teaches speaks as often as all the hired ones together.</summary>
    public Hire PickAdviser(Stat field)
    {
        var kinds = HiredFor(field).GroupBy(hire => hire.Member == null).ToList();
        return Rng.Pick(Rng.Pick(kinds).ToList());
    }
}
