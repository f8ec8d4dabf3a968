namespace Lumenara.Game.Dressing;

/// <summary>
/// Changes one slot and moves the totals by the given item's points, whatever was worn before. No control is bound
/// to these: used alone they leave a total that disagrees with the clothes. Screens use <see cref="Wardrobe.Wear"/>.
/// </summary>
public static class DirectBookkeeping
{
    public static void Save_Data_Plus(Idol idol, Item item)
    {
        idol.SetWorn(item.Kind, item);
        idol.Concepts += item.Points;
    }

    public static void Save_Data_Minus(Idol idol, Item item)
    {
        idol.SetWorn(item.Kind, null);
        Subtract(idol, item);
    }

    /// <summary>Takes an outfit's points from everybody who wears any outfit, and leaves the clothes on.</summary>
    public static void Save_Clo_Data_Minus_AlreadyWear(IEnumerable<Idol> listed, Item outfit)
    {
        foreach (var idol in listed.Where(idol => WearsItem(idol, Catalogue.Clo)))
            Subtract(idol, outfit);
    }

    /// <summary>Makes room for <see cref="Save_Data_Plus"/>: the worn item's points and id go, its number stays.</summary>
    public static void FindSelectIdol(IEnumerable<Idol> ticked, Catalogue kind)
    {
        foreach (var idol in ticked.Where(idol => WearsItem(idol, kind)))
        {
            idol.Concepts -= idol.Worn(kind)?.Points ?? default;
            Prefs.SetString(idol.WornIdKey(kind), idol.BasicId(kind));
        }
    }

    static bool WearsItem(Idol idol, Catalogue kind) => idol.WornId(kind) != idol.BasicId(kind);

    static void Subtract(Idol idol, Item item)
    {
        idol.Concepts -= item.Points;
        Wardrobe.MakeZeroCONCEPTpoint();
    }
}
