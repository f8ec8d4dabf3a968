/*
 * Builds the picture of the cast for the completion screen. Build picks a layout by the number of
 * members, spawns a figure for each into the front or back row, and frames both rows over the
 * kind's backdrop.
 */
namespace Lumenara.Game.Production;

/// <summary>A production's members on the set of its video or on its premiere's carpet, in one or two rows.</summary>
static class producedone_controll
{
    const float Width = 1660;
    const float Height = 720;
    const float Spacing = 200;

    /// <summary>By the number of members: how many stand in front, and where each row begins.</summary>
    // csharpier-ignore
    static readonly (int InFront, float FrontX, float BackX, float BackSpacing)[] Layouts =
    [
        (1, 0, 0, 0), (2, -112, 0, 0), (3, -233, 0, 0), (4, -300, 0, 0), (5, -400, 0, 0),
        (4, -300, -100, Spacing), (4, -300, -200, Spacing), (5, -400, -200, Spacing), (5, -400, -300, Spacing),
        (5, -400, -366, 187),
    ];

    public static Node Build(ProductionKind kind, IReadOnlyList<Idol> members, Concept? concept)
    {
        var (back, front) = (new Node("IdolParent_2").At(0, 30), new Node("IdolParent").At(0, 30));
        foreach (var (index, member) in members.Index())
        {
            // The table has ten layouts, so an eleventh member would throw. An empty cast never
            // reaches this line and leaves the set bare.
            var layout = Layouts[members.Count - 1];
            // Negative for the front row, otherwise the place in the back row. Of seven members,
            // index 3 stands in front at x 300, and index 5 is behind at place 1, x 0.
            var behind = index - layout.InFront;
            var figure = (Figure)Templates.Spawn(kind.CastTemplate, behind < 0 ? front : back);
            figure
                .Named($"IdolMember/{index}/{member}")
                .Dress(Look.Of(member.Number))
                .Play(Motions.Dance(concept ?? Concept.Cool));
            figure.Position =
                behind >= 0
                    ? new(layout.BackX + behind * layout.BackSpacing, 50)
                    : new(layout.FrontX + index * Spacing, members.Count > layout.InFront ? -120 : -60);
        }
        return new Node().With(
            new Mask(40)
                .Sized(Width, Height)
                .With(new Image(kind.SetBackdrop), Effects.Twinkles(Width, Height), back, front),
            new Plate(Palette.Clear, 40, 8).Sized(Width, Height)
        );
    }

    /// <summary>
    /// Build casts what it spawns to Figure, so both templates must give one. Its look is replaced
    /// by the member's own.
    /// </summary>
    [Template("Prefab/PRODUCING/prodone_Idol")]
    [Template("Prefab/PlayTv/tvdone_Idol")]
    static Node prodone_Idol() => Figure.Trainee(0).Scaled(0.9f);
}
