namespace Lumenara.Game.Dressing;

/// <summary>Whom a wardrobe dresses, and how they line up on its stage.</summary>
/// <param name="Idols">In the order of the member choice.</param>
/// <param name="IsCast">A production's cast stands wider than a group, and has no centre.</param>
public sealed record Performers(IReadOnlyList<Idol> Idols, Idol? Centre = null, bool IsCast = false)
{
    // csharpier-ignore
    static readonly (int X, int Y)[][] GroupRows =
    [
        [],
        [(0, -90)],
        [(-136, -90), (136, -90)],
        [(0, -90), (-279, -40), (279, -40)],
        [(-136, -90), (136, -90), (-395, -49), (395, -49)],
        [(0, -149), (-223, -113), (223, -113), (-433, -49), (433, -49)],
        [(0, -157), (-223, -113), (223, -113), (-433, -49), (433, -49), (0, 60)],
        [(0, -157), (-245, -126), (245, -126), (-462, -49), (462, -49), (-125, 60), (125, 60)],
        [(0, -157), (-223, -130), (223, -130), (-433, -91), (433, -91), (-633, -47), (633, -47), (0, 61)],
        [(0, -157), (-223, -130), (223, -130), (-433, -91), (433, -91), (-633, -47), (633, -47), (-156, 60), (156, 60)],
        [(0, -157), (-223, -130), (223, -130), (-433, -91), (433, -91), (-633, -47), (633, -47), (0, 43), (-244, 53), (244, 53)],
    ];

    // csharpier-ignore
    static readonly (int X, int Y)[][] CastRows =
    [
        .. GroupRows[..8],
        [(0, -157), (-243, -126), (243, -126), (-504, -49), (504, -49), (-328, 60), (328, 60), (0, 61)],
        [(0, -157), (-252, -126), (252, -126), (-471, -12), (471, -12), (-663, 69), (663, 69), (-156, 60), (156, 60)],
        [(0, -157), (-223, -130), (223, -130), (-471, -12), (471, -12), (-663, 69), (663, 69), (0, 43), (-223, 53), (223, 53)],
    ];

    /// <summary>Of three and more, only four have no middle place of their own.</summary>
    static readonly (int X, int Y)[] FourWithCentre = [(0, -140), (-300, -80), (300, -80), (150, 60)];

    public static Performers Of(Group group) => new(group.Members, group.Centre);

    /// <summary>Everybody once, from the front to the back: a centre first, then by fans.</summary>
    /// <remarks>
    /// Loops, not queries: each query over these tuples would be compiled when the wardrobe first opens, which slows
    /// its window's first frame.
    /// </remarks>
    public IReadOnlyList<(Idol Idol, Vector2 Place)> LineUp()
    {
        var ranked = Idols.Distinct().OrderByDescending(idol => idol.ShownFans).ToList();
        var count = Math.Min(Idols.Count, Group.MostMembers);
        var centred = count >= 3 && Centre != null && ranked.Contains(Centre);
        var row = centred && count == FourWithCentre.Length ? FourWithCentre : (IsCast ? CastRows : GroupRows)[count];
        if (centred)
            MoveToFront(ranked, ranked.IndexOf(Centre!));
        var lineUp = new List<(Idol Idol, Vector2 Place)>(row.Length);
        for (var i = 0; i < Math.Min(ranked.Count, row.Length); i++)
            lineUp.Add((ranked[i], new Vector2(row[i].X, row[i].Y)));
        // A centre without a middle place of her own still comes first.
        MoveToFront(lineUp, lineUp.FindIndex(card => card.Idol == Centre));
        return lineUp;
    }

    static void MoveToFront<T>(List<T> list, int index)
    {
        if (index <= 0)
            return;
        var first = list[index];
        list.RemoveAt(index);
        list.Insert(0, first);
    }
}
