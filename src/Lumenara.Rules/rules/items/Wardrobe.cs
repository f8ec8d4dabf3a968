namespace Lumenara.Game.Rules;

/// <summary>The side steps in which the sources of items differ. The defaults are those of the shops.</summary>
public sealed record ItemGrant
{
    /// <summary>What it adds to the quest of items obtained, new or not.</summary>
    public int QuestPoints { get; init; } = 1;

    /// <summary>A new hair style or outfit counts for the main task.</summary>
    public bool ReportsMainTask { get; init; }

    /// <summary>A new item lights the mark of its concept and the wardrobe's red dot.</summary>
    public bool Marks { get; init; } = true;

    /// <summary>False: a new item lights the wardrobe's red dot only, and no new-item mark of its own.</summary>
    public bool NewMark { get; init; } = true;

    /// <summary>The sex to mark the item under, where that is the open tab's and not the item's own.</summary>
    public string? MarkedSex { get; init; }

    /// <summary>Draw 0 to 5 of a six-draw, which marks that draw in place of the concept.</summary>
    public int? Draw { get; init; }

    /// <summary>The shops, the merchant, mail, redeem codes and the events' draws and exchanges: the defaults.</summary>
    public static ItemGrant Standard => new();

    /// <summary>Gifts that count for no quest: the top-up gifts, the free item picker, the notice board's presents.</summary>
    public static ItemGrant Uncounted => new() { QuestPoints = 0 };

    /// <summary>An event's item whose marks follow a sex that the event gives, not the item's own.</summary>
    public static ItemGrant MarkedAs(string sex) => new() { MarkedSex = sex };
}

/// <summary>The outcome of a grant, for the result card: the item's points before and after it.</summary>
public sealed record GrantedItem(Item Item, bool IsNew, ConceptPoints Before, ConceptPoints After);

/// <summary>What the company owns and who wears it. A concept total always includes the points of what is worn.</summary>
public static class Wardrobe
{
    /// <summary>The last grant that went through, for a result card that opens after it.</summary>
    public static GrantedItem? LastGrant { get; private set; }

    /// <summary>A whole catalogue, owned or not.</summary>
    public static IEnumerable<Item> All(Catalogue kind) =>
        MasterData.Items(kind).Select(record => new Item(kind, record.Number));

    /// <summary>The item of an id; none for a basic look.</summary>
    public static Item? Find(string id) =>
        MasterData.ItemById(id) is { } record ? new Item(record.Catalogue, record.Number) : null;

    /// <summary>A fresh list, in the order of acquisition.</summary>
    public static IReadOnlyList<Item> Owned(Catalogue kind) =>
        [
            .. Enumerable
                .Range(0, Prefs.GetInt(CountKey(kind)))
                .Select(i => new Item(kind, Prefs.GetInt(EntryKey(kind, i)))),
        ];

    /// <summary>
    /// Adds an item, or raises an owned one and all its wearers by its base points. A number outside the catalogue
    /// grants and counts nothing and gives none.
    /// </summary>
    public static GrantedItem? Grant(Item item, ItemGrant? how = null)
    {
        if (!item.Exists)
        {
            Log.Warn($"{item} is not in the catalogue and was not granted.");
            return null;
        }
        how ??= new ItemGrant();
        if (how.QuestPoints > 0)
            Quests.Raise(TotalQuest.Items, how.QuestPoints);
        var (isNew, before) = (!item.IsOwned, item.Points);
        if (isNew)
            AddNew(item, how);
        else
            Strengthen(item);
        return LastGrant = new GrantedItem(item, isNew, before, item.Points);
    }

    /// <summary>Pays the price and grants the item in one step, or neither when the balance falls short.</summary>
    public static GrantedItem? TryBuy(Item item, Currency currency, long price, ItemGrant? how = null)
    {
        if (!Wallet.CanPay(currency, price) || Grant(item, how) is not { } granted)
            return null;
        Wallet.TryPay(currency, price);
        return granted;
    }

    /// <summary>Puts an item on in place of whatever its slot holds. Any number of idols may wear one item.</summary>
    public static void Wear(Idol idol, Item item) => Change(idol, item.Kind, item);

    /// <summary>Back to the basic hair or clothes, or to no special item.</summary>
    public static void TakeOff(Idol idol, Catalogue kind) => Change(idol, kind, null);

    /// <summary>What leaving a group takes: everything but the hair, and the role and traits.</summary>
    public static void TakeOFFClothes(Idol idol)
    {
        foreach (var kind in Catalogues.All.Where(kind => kind != Catalogue.Hair))
            TakeOff(idol, kind);
        idol.Position = 0;
        idol.Traits = (0, 0);
    }

    /// <summary>
    /// Takes off everything, hair included, as leaving the company does: a gift may bring her back, and her totals must
    /// then be her own, while the items she wore may have grown without her.
    /// </summary>
    public static void Undress(Idol idol)
    {
        foreach (var kind in Catalogues.All)
            TakeOff(idol, kind);
    }

    /// <summary>Raises every negative concept total of every group member to 0.</summary>
    public static void MakeZeroCONCEPTpoint()
    {
        foreach (var member in Groups.AllMembers)
            member.Concepts = ConceptPoints.From(concept => Math.Max(0, member.Get(concept.ToStat())));
    }

    /// <summary>Lights every concept's mark for both sexes, as a package of many items does.</summary>
    public static void MarkAllNew()
    {
        foreach (var sex in new[] { Sexes.Male, Sexes.Female })
        {
            foreach (var concept in ConceptPoints.All)
            {
                Prefs.SetInt(NewMarkKey(Catalogue.Hair, concept, sex), 1);
                Prefs.SetInt(NewMarkKey(Catalogue.Clo, concept, sex), 1);
            }
            Notices.Light(NoticeKey(sex));
        }
    }

    /// <summary>The flag of unseen hair or clothes of a concept and sex, or that of one draw of a six-draw.</summary>
    public static string NewMarkKey(Catalogue kind, Concept concept, string sex, int? draw = null) =>
        $"New{kind}_{(draw is null ? "" : "Tuto_")}{concept}_{sex}{draw}";

    static void Change(Idol idol, Catalogue kind, Item? item)
    {
        idol.Concepts += (item?.Points ?? default) - (idol.Worn(kind)?.Points ?? default);
        idol.SetWorn(kind, item);
    }

    static void Strengthen(Item item)
    {
        var before = item.Points;
        item.Points += item.BasePoints;
        var gain = item.Points - before;
        foreach (var wearer in Roster.Everyone.Where(idol => idol.Worn(item.Kind) == item))
            wearer.Concepts += gain;
    }

    static void AddNew(Item item, ItemGrant how)
    {
        Prefs.SetInt(EntryKey(item.Kind, Prefs.AddInt(CountKey(item.Kind)) - 1), item.Number);
        if (how.ReportsMainTask && !item.Kind.IsSpecial())
            MainTasks.Report(item.Kind == Catalogue.Hair ? MainTaskType.NewHair : MainTaskType.NewOutfit);
        foreach (var key in MarkKeys(item, how))
            Prefs.SetInt(key, 1);
        Notices.Refresh();
    }

    static IEnumerable<string> MarkKeys(Item item, ItemGrant how)
    {
        if (!how.Marks)
            return [];
        if ((how.MarkedSex ?? item.Sex) is not { } sex)
            return how.NewMark ? [$"New{item.Kind}", ItemKeys.SpecialNotice.Name] : [ItemKeys.SpecialNotice.Name];
        if (!how.NewMark || item.Kind.IsSpecial() || item.MainConcept is not { } main)
            return [NoticeKey(sex)];
        return [NewMarkKey(item.Kind, main, sex, how.Draw), NoticeKey(sex)];
    }

    internal static string NoticeKey(string sex) => ItemKeys.Notice[sex].Name;

    static string CountKey(Catalogue kind) => ItemKeys.Owned[CatalogueKeys.Of(kind).CurrentFamily].Name;

    static string EntryKey(Catalogue kind, int position) =>
        ItemKeys.OwnedItem[CatalogueKeys.Of(kind).CurrentFamily, position].Name;
}
