namespace Lumenara.Game.Questing;

/// <summary>
/// One collection of the item book: 25 hair styles or outfits of one sex and concept. Each slot whose item the company
/// owns pays 5 gems once; its flag keeps the key that saves have always held, as "W_HAIR_COOL7".
/// </summary>
public sealed record ItemCollection(string Name, string Sex, Catalogue Kind, Concept Concept)
{
    public const int Slots = 25,
        Gems = 5;

    /// <summary>Women's and men's hair, then women's and men's outfits, each cool, cute, pretty and sexy.</summary>
    public static readonly ItemCollection[] All =
    [
        .. from kind in new[] { Catalogue.Hair, Catalogue.Clo }
        from sex in new[] { Sexes.Female, Sexes.Male }
        from concept in ConceptPoints.All
        select new ItemCollection(
            $"{(sex == Sexes.Female ? "W" : "M")}_{(kind == Catalogue.Hair ? "HAIR" : "CLO")}_{concept.ToString().ToUpperInvariant()}",
            sex,
            kind,
            concept
        ),
    ];

    /// <summary>
    /// The 25 items of the collection: the first obtainable items of its sex and concept in catalogue order, one
    /// slot each, so that an id never stands twice.
    /// </summary>
    public IReadOnlyList<Item> Items => items ??= Choose();

    IReadOnlyList<Item>? items;

    IReadOnlyList<Item> Choose() =>
        [
            .. Wardrobe
                .All(Kind)
                .Where(item => item.Sex == Sex && item.MainConcept == Concept)
                .DistinctBy(item => item.Id)
                .Take(Slots),
        ];

    public bool IsTaken(int slot) => QuestKeys.ItemBookSlot[Name, slot].Value == 1;

    /// <summary>The slot's item is owned: shown in colour.</summary>
    public bool IsOwned(int slot) => slot < Items.Count && OwnedIds(Kind).Contains(Items[slot].Id);

    /// <summary>Owned and its gem not taken yet: one button for the slot, however often the item was won.</summary>
    public bool HasGem(int slot) => IsOwned(slot) && !IsTaken(slot);

    /// <summary>Pays the slot once; 0, changing nothing, when it is not owned or was taken.</summary>
    public int Take(int slot)
    {
        if (!HasGem(slot))
            return 0;
        QuestKeys.ItemBookSlot[Name, slot].Value = 1;
        Wallet.Earn(Currency.Gems, Gems);
        return Gems;
    }

    public bool AnyGem => Enumerable.Range(0, Slots).Any(HasGem);

    static HashSet<string> OwnedIds(Catalogue kind) => [.. Wardrobe.Owned(kind).Select(item => item.Id)];

    /// <summary>The collection's page in the book: women's hair, men's hair, women's outfits, men's outfits.</summary>
    public int Book => (Kind == Catalogue.Hair ? 0 : 2) + (Sex == Sexes.Female ? 0 : 1);
}
