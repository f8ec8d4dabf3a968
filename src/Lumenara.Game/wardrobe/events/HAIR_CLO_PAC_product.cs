using Lumenara.Game.Events;

namespace Lumenara.Game.Dressing;

/// <summary>
/// One hair style or outfit in an event window's list, turning on its model with its two concept lines. Its list and
/// its name ("kind/slot") say which item it is; in the event reward picker a tap chooses it for the picker's OK.
/// </summary>
public sealed class HAIR_CLO_PAC_product : Controller
{
    public const string RewardPicker = "EVENTHAIR_SELECT_list";
    public const string ItemPool = "event_get_gem_3_1List";

    readonly string list;
    readonly string kindWord;
    Image CheckBox = null!;
    CardButton Redline = null!;

    /// <param name="list">The name of the list that holds the entry: the reward picker's or the item pool's.</param>
    /// <param name="name">The entry's own name: "_1" a hair style or "_2" an outfit, a "/" and its slot.</param>
    public HAIR_CLO_PAC_product(string list, string name)
    {
        this.list = list;
        var parts = name.Split('/');
        kindWord = parts[0];
        var slot = parts.Length > 1 ? Numbers.ParseInt(parts[1]) : 0;
        ItemNumber = slot;
        (itmeN, Sex) = list switch
        {
            RewardPicker when slot >= 0 && slot < FreeItemPick.Offered.Length => (FreeItemPick.Offered[slot], ""),
            ItemPool when slot >= 0 && slot < EventPool.Exchanges.Length => EventPool.Exchanges[slot],
            _ => (0, Sexes.Male),
        };
        Item = kindWord switch
        {
            "_1" => Item.Hair(itmeN),
            "_2" => Item.Clothes(itmeN),
            _ => null,
        };
    }

    /// <summary>The kind picked last in the reward picker: 0 none, 1 hair, 2 an outfit.</summary>
    public static int Select_ItemType { get; set; }

    /// <summary>The hair and outfit picked last; a later pick of the other kind leaves the first as it was.</summary>
    public static int SelectEventHair_N { get; private set; }

    public static int SelectEventClo_N { get; private set; }

    /// <summary>A choice in the picker, for a window whose list spans more than one strip.</summary>
    public static event Action<HAIR_CLO_PAC_product>? Chose;

    public int ItemNumber { get; }

    /// <summary>The item shown, and handed to the item pool's buy buttons.</summary>
    public int itmeN { get; }

    /// <summary>Whose list the item pool's item is marked under; the picker marks by the number.</summary>
    public string Sex { get; }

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
        }
        foreach (var entry in Node.Parent?.Children.Select(child => child.Get<HAIR_CLO_PAC_product>()) ?? [])
            entry?.Frame(false);
        Frame(true);
        Chose?.Invoke(this);
    }

    public void Frame(bool chosen) => Redline.Selected = CheckBox.Active = chosen;
}
