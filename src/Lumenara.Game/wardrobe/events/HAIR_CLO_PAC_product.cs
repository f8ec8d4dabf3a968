namespace Lumenara.Game.Dressing;

/// <summary>
/// One hair style or outfit in an event window's list, turning on its model with its two concept lines. Its list and
/// its name ("kind/slot") say which item it is; in the event reward picker a tap chooses it for the picker's OK.
/// </summary>
public sealed class HAIR_CLO_PAC_product : Controller
{
    public const string RewardPicker = "EVENTHAIR_SELECT_list";
    public const string ItemPool = "event_get_gem_3_1List";
    public const string CostumeEvent = "allCostumeEvent";

    // csharpier-ignore
    static readonly int[] PickerItems = [658, 659, 660, 661, 662, 649, 650, 651, 652, 653];
    static readonly int[] PoolItems = [702, 703, 704, 705, 698, 699, 700, 701];
    static readonly int[] PoolGenders = [1, 1, 1, 1, 0, 0, 0, 0];
    static readonly int[] CostumeItems = [621, 622];

    readonly string list;
    readonly string kindWord;
    Image CheckBox = null!;
    CardButton Redline = null!;

    /// <param name="list">The name of the list that holds the entry.</param>
    /// <param name="name">The entry's own name: "_1", "_2", "_c1", "_c2", "Hair" or "Clo", a "/" and its slot.</param>
    /// <param name="itemType">The kind when the name leaves it open: 1 or 3 hair, 2 or 4 an outfit.</param>
    /// <param name="number">The item when the list's table has none for the slot.</param>
    /// <param name="gender">Likewise the pool's sex: 0 a boys' item, 1 a girls' item.</param>
    public HAIR_CLO_PAC_product(string list, string name, int itemType = 0, int number = 0, int gender = 0)
    {
        this.list = list;
        var parts = name.Split('/');
        kindWord = parts[0];
        ItemNumber = parts.Length > 1 ? Numbers.ParseInt(parts[1]) : 0;
        ItemType =
            itemType != 0
                ? itemType
                : kindWord switch
                {
                    "Hair" => 3,
                    "Clo" => 4,
                    "_1" => 1,
                    "_2" => 2,
                    _ => 0,
                };
        var table = list switch
        {
            RewardPicker when ItemType is 1 or 2 => PickerItems,
            ItemPool when ItemType is 1 or 2 => PoolItems,
            CostumeEvent when ItemType is 3 or 4 => CostumeItems,
            _ => [],
        };
        itmeN = ItemNumber >= 0 && ItemNumber < table.Length ? table[ItemNumber] : number;
        this.gender =
            list == ItemPool && ItemNumber >= 0 && ItemNumber < PoolGenders.Length ? PoolGenders[ItemNumber] : gender;
        Item = ItemType switch
        {
            1 or 3 => Item.Hair(itmeN),
            2 or 4 => Item.Clothes(itmeN),
            _ => null,
        };
    }

    /// <summary>The kind picked last in the reward picker: 0 none, 1 hair, 2 an outfit, 3 and 4 a costume's.</summary>
    public static int Select_ItemType { get; set; }

    /// <summary>The hair and outfit picked last; a later pick of the other kind leaves the first as it was.</summary>
    public static int SelectEventHair_N { get; private set; }

    public static int SelectEventClo_N { get; private set; }

    /// <summary>A choice in the picker, for a window whose list spans more than one strip.</summary>
    public static event Action<HAIR_CLO_PAC_product>? Chose;

    /// <summary>1 hair, 2 an outfit, 3 a costume's hair, 4 a costume's outfit; 0 draws nothing.</summary>
    public int ItemType { get; }

    public int ItemNumber { get; }

    /// <summary>The item shown, and handed to the item pool's buy buttons.</summary>
    public int itmeN { get; }

    public int gender { get; }

    public Item? Item { get; }

    /// <summary>Framed and ticked as the picker's choice.</summary>
    public bool Chosen => Redline.Selected;

    public Node Build()
    {
        CheckBox = Kit.Icon(Icons.Check, 90).Named("CheckBox").At(150, 250).Hidden();
        var box = new Plate(Palette.White, 24, 6).Sized(80).At(146, 244);
        // The chosen entry's card is framed.
        Redline = Kit.CardButton(420, 620, SelectHairBtn)
            .With(Item is { } item ? new ItemCard(item) : null, box, CheckBox);
        // The item pool buys with its own buttons and has no use for the tick.
        box.Active = list != ItemPool;
        return Redline.Named($"{kindWord}/{ItemNumber}").ControlledBy(this);
    }

    /// <summary>Chooses the item in the reward picker and frames it alone; elsewhere a tap does nothing.</summary>
    public void SelectHairBtn()
    {
        if (list != RewardPicker)
            return;
        switch (kindWord)
        {
            case "_1":
                (Select_ItemType, SelectEventHair_N) = (1, itmeN);
                break;
            case "_2":
                (Select_ItemType, SelectEventClo_N) = (2, itmeN);
                break;
            case "_c1":
                (Select_ItemType, SelectEventHair_N) = (3, itmeN);
                break;
            case "_c2":
                (Select_ItemType, SelectEventClo_N) = (4, itmeN);
                break;
        }
        foreach (var entry in Node.Parent?.Children.Select(child => child.Get<HAIR_CLO_PAC_product>()) ?? [])
            entry?.Frame(false);
        Frame(true);
        Chose?.Invoke(this);
    }

    public void Frame(bool chosen) => Redline.Selected = CheckBox.Active = chosen;
}
