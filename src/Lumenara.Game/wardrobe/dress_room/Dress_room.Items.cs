/*
 * Fills a scrolling grid with one catalogue at a time and dresses the selected stage figure in the
 * item tapped. The tabs and switches only change ItemType or NowGender and then call ShowItems,
 * which rebuilds the list and recolours the switches from those two fields. A tap on a cell
 * reaches Btn_SelectItem, which needs a selected slot from the stage.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Dressing;

// The item panel: whole catalogues, in which what is owned can be put on the selected figure.
public sealed partial class Dress_room
{
    const float CellSide = 268;

    /// <summary>
    /// Item ids that ShowItems keeps out of the list, owned or not.
    /// </summary>
    static readonly string[] LeftOut = ["mh_ct_917", "fh_ct_916"];
    static readonly SKColor Unowned = new(0xFFD8D0E0);

    /// <summary>
    /// Starts on the sex of the current group's first member, or on female when the group is empty.
    /// </summary>
    string NowGender = Groups.Current.Members is [var first, ..] ? first.Sex : Sexes.Female;
    Catalogue ItemType = Catalogue.Hair;
    LazyList items = null!;
    KitButton[] GenderBtn = [];
    KitButton[] SpTypeBtn = [];

    public void Btn_Hair() => Open(Catalogue.Hair);

    public void Btn_Clo() => Open(Catalogue.Clo);

    /// <summary>
    /// The special tab lands on hair; the SpTypeBtn switch then leads to the outfits.
    /// </summary>
    public void Btn_SP() => Open(Catalogue.SpHair);

    public void Btn_SP_Hair() => Open(Catalogue.SpHair);

    public void Btn_SP_Clo() => Open(Catalogue.SpClo);

    public void Btn_Boy() => ShowSex(Sexes.Male);

    public void Btn_Gril() => ShowSex(Sexes.Female);

    /// <summary>
    /// Keeps the catalogue and, unlike Open, does not set the scroll offset back to 0.
    /// </summary>
    void ShowSex(string sex)
    {
        NowGender = sex;
        ShowItems();
    }

    void Open(Catalogue kind)
    {
        ItemType = kind;
        ShowItems();
        items.View.Offset = 0;
    }

    void ShowItems()
    {
        var owned = Wardrobe.Owned(ItemType).ToHashSet();
        // An item with no sex takes NowGender in the comparison, so it is listed under both
        // switches.
        var listed = Wardrobe
            .All(ItemType)
            .Where(item => (item.Sex ?? NowGender) == NowGender && !LeftOut.Contains(item.Id));
        items.Show([.. listed], item => Cell(item, owned.Contains(item)));
        ShowPair(GenderBtn, !ItemType.IsSpecial(), NowGender == Sexes.Female);
        ShowPair(SpTypeBtn, ItemType.IsSpecial(), ItemType == Catalogue.SpHair);
    }

    /// <summary>
    /// The colour test reads as (button == pair[0]) == firstChosen. With firstChosen false, the
    /// first button gives true == false and turns Turquoise, while the second gives false == false
    /// and turns Sun.
    /// </summary>
    static void ShowPair(KitButton[] pair, bool shown, bool firstChosen)
    {
        foreach (var button in pair)
            (button.Active, button.Color) = (shown, button == pair[0] == firstChosen ? Palette.Sun : Palette.Turquoise);
    }

    /// <summary>
    /// At most one slot is selected, because btn_Member clears the rest, so the first match is the
    /// only one.
    /// </summary>
    void Btn_SelectItem(Item item)
    {
        if (MEMBER_Obj.FirstOrDefault(slot => slot.Selected) is not { } selected)
        {
            Popup.Show(Text.Of(Screens.Wardrobe.DressRoomPickFirst));
            return;
        }
        selected.Figure.Dress(selected.Figure.Look.With(item));
        Effects.Sparkles(selected, Vector2.Zero, 8);
    }

    Node Cell(Item item, bool owned)
    {
        var cell = Kit.CardButton(CellSide, CellSide, () => Btn_SelectItem(item)).Named($"cell_{item.Id}");
        (cell.Interactable, cell.Shade) = (owned, owned ? Palette.White : Unowned);
        // Whole catalogues scroll by: each cell is drawn as one picture.
        return cell.Showing(
            new Baked()
                .Sized(CellSide, CellSide)
                .With(
                    new Mask(36)
                        .Sized(CellSide - 12)
                        .With(new Node().Scaled(0.9f).With(ItemPreview.Of(item, turning: false)))
                )
        );
    }

    /// <summary>
    /// The order inside each pair matters: ShowItems passes ShowPair whether the first button,
    /// Female or Hair, is the chosen one.
    /// </summary>
    Node BuildItemPanel() =>
        Kit.Panel(1900, 1180)
            .Blocking()
            .With(
                Kit.Tabs(
                        1080,
                        (WardrobeRows.Caption(Rows.Hair), Btn_Hair),
                        (WardrobeRows.Caption(Rows.Clothes), Btn_Clo),
                        (WardrobeRows.Caption(Rows.WardrobeSpecial), Btn_SP)
                    )
                    .At(-350, 480),
                Switches(GenderBtn = [Switch(Rows.Female, Btn_Gril), Switch(Rows.Male, Btn_Boy)]),
                Switches(SpTypeBtn = [Switch(Rows.Hair, Btn_SP_Hair), Switch(Rows.Clothes, Btn_SP_Clo)]),
                items = Kit.LazyList(1840, 960, CellSide, CellSide, 20).At(0, -85)
            );

    static KitButton Switch(int row, Action tap) => Kit.SecondaryButton(WardrobeRows.Caption(row), tap, 330, 140);

    static Node Switches(KitButton[] pair) => Grid.Row(16).At(572, 486).With(pair);
}
