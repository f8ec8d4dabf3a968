namespace Lumenara.Game.Rules;

public sealed partial record Idol
{
    /// <summary>The id of what the character wears with nothing put on; empty for the special slots.</summary>
    public string BasicId(Catalogue kind) =>
        kind switch
        {
            Catalogue.Hair => Master.BasicHair,
            Catalogue.Clo => Master.BasicClo,
            _ => "",
        };

    /// <summary>The id to draw in a slot: an item's, the basic one, or empty for no special item.</summary>
    public string WornId(Catalogue kind) => Prefs.GetString(WornIdKey(kind)) is { Length: > 0 } id ? id : BasicId(kind);

    /// <summary>The one hair style and outfit in which dance practice turns into basketball.</summary>
    public bool WearsBasketballKit => WornId(Catalogue.Hair) == "mh_s_901" && WornId(Catalogue.Clo) == "mc_co_901";

    /// <summary>The catalogue item in a slot; none for basic hair and clothes and for an empty special slot.</summary>
    public Item? Worn(Catalogue kind)
    {
        var number = Numbers.ParseInt(Prefs.GetString(WornNumberKey(kind)), -1);
        return number < 0 || WornId(kind) == "" ? null : new Item(kind, number);
    }

    /// <summary>Writes the three keys of a slot, which must agree. <see cref="Wardrobe"/> keeps the totals.</summary>
    internal void SetWorn(Catalogue kind, Item? item)
    {
        Prefs.SetString(WornIdKey(kind), item?.Id ?? BasicId(kind));
        Prefs.SetString(WornNumberKey(kind), item?.Number.ToString() ?? "");
        Prefs.SetString(DrawnIdKey(kind), item?.Id ?? "");
    }

    /// <summary>
    /// Points the slot's number at the owned item that its id names, or at none. A snapshot keeps a trainee's ids but
    /// not these numbers, so a restored trainee's number may be one that the game before left.
    /// </summary>
    internal void MatchWornNumber(Catalogue kind)
    {
        var id = WornId(kind);
        var item = id == BasicId(kind) ? null : Wardrobe.Owned(kind).FirstOrDefault(owned => owned.Id == id);
        if (Worn(kind) != item)
            Prefs.SetString(WornNumberKey(kind), item?.Number.ToString() ?? "");
    }

    /// <summary>The slot's third key: the id of the item put on last, empty once the basic one is back.</summary>
    internal string DrawnId(Catalogue kind) => Prefs.GetString(DrawnIdKey(kind));

    string DrawnIdKey(Catalogue kind) => PeopleKeys.DrawnId[kind, Number].Name;

    internal string WornIdKey(Catalogue kind) =>
        PeopleKeys.WornId[kind.IsSpecial() ? $"{kind}" : $"{kind}_", Number].Name;

    string WornNumberKey(Catalogue kind) => PeopleKeys.WornNumber[kind, Number].Name;
}
