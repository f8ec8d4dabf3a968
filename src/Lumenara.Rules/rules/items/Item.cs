namespace Lumenara.Game.Rules;

/// <summary>The four catalogues, and which of them are the special slots.</summary>
public static class Catalogues
{
    public static readonly Catalogue[] All = Enum.GetValues<Catalogue>();

    public static bool IsSpecial(this Catalogue kind) => kind is Catalogue.SpHair or Catalogue.SpClo;
}

/// <summary>An entry of one of the four catalogues, owned or not.</summary>
public sealed partial record Item(Catalogue Kind, int Number)
{
    public static Item Hair(int number) => new(Catalogue.Hair, number);

    public static Item Clothes(int number) => new(Catalogue.Clo, number);

    public static Item SpecialHair(int number) => new(Catalogue.SpHair, number);

    public static Item SpecialClothes(int number) => new(Catalogue.SpClo, number);

    /// <summary>What the art is named after: "mh_s_30", "Sc_p_5". Empty for a number outside the catalogue.</summary>
    public string Id => MainPlayerprefs.MyGetString(Keys.Id(Number)) ?? MasterData.Item(Kind, Number)?.Id ?? "";

    public bool Exists => MasterData.Item(Kind, Number) is not null;

    /// <summary>"m" or "f"; none for a special item, which anyone wears.</summary>
    public string? Sex => Kind.IsSpecial() || Id == "" ? null : Id[..1];

    /// <summary>The concept under which the wardrobe files it.</summary>
    public Concept? MainConcept => ConceptNames.OfItemId(Id);

    /// <summary>What it adds to a wearer now: its base points once for every time it was obtained.</summary>
    public ConceptPoints Points
    {
        get =>
            ConceptPoints.From(concept =>
                Prefs.Has(Key(concept)) ? Stats.Parse(Prefs.GetString(Key(concept))) : BasePoints[concept]
            );
        internal set
        {
            foreach (var concept in ConceptPoints.All)
                Prefs.SetString(Key(concept), Saturating.ToInt(value[concept]).ToString());
        }
    }

    public ConceptPoints BasePoints => ConceptPoints.From(concept => MasterData.Item(Kind, Number)?[(int)concept] ?? 0);

    public bool IsOwned => Wardrobe.Owned(Kind).Contains(this);

    CatalogueKeys Keys => CatalogueKeys.Of(Kind);

    public override string ToString() => $"{Kind} {Number}";

    string Key(Concept concept) => Keys.Current(Number, concept.Word());
}
