namespace Lumenara.Game.Figures;

/// <summary>
/// Looks that belong together: a themed set of the shop, the teachers of a room, the fans.
/// Each list is read at a member's position; an empty list leaves that feature as it was.
/// </summary>
sealed record DollSet(string Name)
{
    const string Bare = "-";

    public required int[] HairNumbers { get; init; }
    public required int[] OutfitNumbers { get; init; }
    public required string[] GirlsOutfits { get; init; }
    public required string[] BoysOutfits { get; init; }
    public required string[] Palettes { get; init; }
    public required string[] Ornaments { get; init; }
    public required string[] HairColours { get; init; }
    public required string[] GirlsHair { get; init; }
    public required string[] BoysHair { get; init; }

    public HeadLook Restyle(HeadLook head, string sex, int position)
    {
        var ornament = Pick(Ornaments, position) ?? head.Ornament.Shapes;
        return head with
        {
            Hair = Pick(sex == Sexes.Male ? BoysHair : GirlsHair, position) ?? head.Hair,
            Colour = Pick(HairColours, position) ?? head.Colour,
            Ornament = new(ornament == Bare ? "" : ornament, PaletteAt(position)),
        };
    }

    public OutfitLook Restyle(OutfitLook outfit, string sex, int position)
    {
        var design = GirlsOutfits.Length == 0 ? outfit.Design : Outfit(sex, position, position).Design;
        return outfit with { Design = design, Palette = PaletteAt(position) };
    }

    /// <summary>A member of the staff or the crowd, who wears nothing from the catalogues.</summary>
    public HeadLook Head(string sex, int position) =>
        Restyle(DollLooks.EverydayHead(sex, DollLooks.Hash(Name) + position), sex, position);

    public OutfitLook Outfit(string sex, int design, int position) =>
        new(DollTables.Designs[(sex == Sexes.Male ? BoysOutfits : GirlsOutfits).Cycle(design)], PaletteAt(position));

    DollPalette PaletteAt(int position) => DollTables.Palettes[Palettes.Cycle(position)];

    static string? Pick(string[] list, int position) => list.Length == 0 ? null : list.Cycle(position);
}
