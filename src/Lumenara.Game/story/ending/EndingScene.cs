namespace Lumenara.Game.Storyline;

/// <summary>The 22 pictures of what became of a group, from a rainy street corner to the stars.</summary>
static class EndingScene
{
    public const int Count = Group.EndingTitles;

    const float Width = 1600;

    /// <summary>The endings in which the members appear; the manager looks on in the others.</summary>
    static readonly int[] WithMembers = [0, 1, 2, 6, 7, 8, 9, 10, 11, 14, 17, 18, 19, 20];

    /// <summary>The first ending with an audience, which then grows with each.</summary>
    const int FirstWithFans = 5;

    public static string TemplateOf(int rank) => $"ending/prefab/ending_{rank}";

    /// <summary>Members side by side, as large as fits.</summary>
    public static Node LineUp(IReadOnlyList<Idol> members, float width) =>
        Row(members, width, (idol, row) => row.Add(Figure.Idol(idol).Play(Motions.Wave)));

    [Registers]
    static void Register()
    {
        foreach (var rank in Enumerable.Range(0, Count))
            Templates.Register(TemplateOf(rank), () => Build(rank));
    }

    static Node Row(IReadOnlyList<Idol> members, float width, Func<Idol, Node, Node> add)
    {
        var row = new Node().Scaled(MathF.Min(1.1f, width / (240 * members.Count + 120)));
        foreach (var (place, idol) in members.Index())
            add(idol, row).At(240 * place - 120 * (members.Count - 1), 0);
        return row;
    }

    static Node Build(int rank)
    {
        var cast = WithMembers.Contains(rank)
            ? Row(Groups.Current.Members, Width, (idol, row) => idol_controll.Spawn(idol, row).Node).At(0, -130)
            : Figure.Manager().Play(rank < FirstWithFans ? Motions.Sulk : Motions.Clap).At(-560, -170);
        var fans = Math.Clamp(rank - FirstWithFans + 1, 0, 12);
        return new Image($"ending/set_{rank}")
            .With(cast)
            .With(
                Enumerable
                    .Range(0, fans)
                    .Select(seat =>
                        Figure.Fan().Scaled(0.7f).At((seat + 0.5f) / fans * Width - Width / 2, -540 - seat % 2 * 40)
                    )
            )
            .With(fans > 8 ? Effects.Twinkles(Width, 1200) : null);
    }
}
