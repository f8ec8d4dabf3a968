using Lumenara.Game.Storyline;

namespace Lumenara.Game.Dressing;

/// <summary>
/// The wardrobe cut down for the survival show's dress room: the owned outfits of the season's sex one concept at a
/// time, or all owned special hair or special clothes. There is no hair tab: ordinary hair is not worn on the show.
/// A tap puts the item on the member being dressed, through the dress room.
/// </summary>
public sealed class SurvivalWardrobe : Node
{
    const float SwitchRow = 160;

    static readonly Catalogue[] SpecialParts = [Catalogue.SpHair, Catalogue.SpClo];

    readonly string sex;
    readonly Func<Item, bool> isWorn;
    readonly Action<Item> choose;
    readonly Tabs TitleBtn;
    readonly KitButton[] TypeBtn;
    readonly KitButton[] SpBtns;
    readonly Node[] ConceptBtnObj;
    readonly LazyList list;
    List<Item> listed = [];

    /// <param name="sex">the season's: a men's season lists only men's outfits</param>
    /// <param name="isWorn">whether a member of the team wears the item, for its mark</param>
    /// <param name="choose">puts the item on the member being dressed</param>
    public SurvivalWardrobe(string sex, float width, float height, Func<Item, bool> isWorn, Action<Item> choose)
    {
        (this.sex, this.isWorn, this.choose) = (sex, isWorn, choose);
        Name = "pdu_Inventory";
        var tabsY = height / 2 - 85;
        var wellHeight = tabsY - 85 + height / 2;
        var switchesY = wellHeight / 2 - SwitchRow / 2 - 14;
        TitleBtn = Kit.Tabs(
            900,
            (WardrobeRows.Caption(Rows.Clothes), CloBtn),
            (WardrobeRows.Caption(Rows.WardrobeSpecial), SpecialBtn)
        );
        TypeBtn = [.. ConceptPoints.All.Select(ConceptSwitch)];
        SpBtns =
        [
            SpecialSwitch(Icons.Crown, Rows.Hair, Special_HairBtn).Named("Special_HairBtn"),
            SpecialSwitch(Icons.Dress, Rows.Clothes, Special_Clo_Btn).Named("Special_Clo_Btn"),
        ];
        ConceptBtnObj = [Grid.Row(16).With(TypeBtn), Grid.Row(16).With(SpBtns)];
        list = Kit.LazyList(width, wellHeight - SwitchRow - 20, OwnedItemEntry.Width, OwnedItemEntry.Height);
        list.ShowsWell = false;
        this.Sized(width, height)
            .With(
                TitleBtn.At(0, tabsY),
                Kit.Well(width, wellHeight)
                    .At(0, (wellHeight - height) / 2)
                    .With(
                        ConceptBtnObj[0].At(0, switchesY),
                        ConceptBtnObj[1].At(0, switchesY),
                        list.Named("pdu_dressroom_sc").At(0, -SwitchRow / 2 - 4)
                    )
            );
        CloBtn();
    }

    /// <summary>The tab open: a concept of outfits, or a special part.</summary>
    public Catalogue Part { get; private set; } = Catalogue.Clo;

    public Concept FirstType { get; private set; } = Concept.Cool;

    /// <summary>The items listed now, in the order they were acquired.</summary>
    public IReadOnlyList<Item> Listed => listed;

    KitButton ConceptSwitch(Concept concept) =>
        Kit.SecondaryButton(WardrobeRows.NameOf(concept), () => OpenConcept(concept), 380, 140)
            .WithIcon(Icons.Of(concept))
            .Named($"{concept}Btn")
            .AsSwitch();

    static KitButton SpecialSwitch(Sprite icon, int row, Action tap) =>
        Kit.SecondaryButton(WardrobeRows.Caption(row), tap, 780, 140).WithIcon(icon).AsSwitch();

    // Until the tutorial ends the title tabs only click, and the list stays as it is.
    void CloBtn()
    {
        if (Tutorial.Running)
        {
            TitleBtn.Selected = Part.IsSpecial() ? 1 : 0;
            return;
        }
        Part = Catalogue.Clo;
        OpenConcept(Inventory.FirstHeld(Catalogue.Clo, sex));
    }

    void SpecialBtn()
    {
        if (Tutorial.Running)
        {
            TitleBtn.Selected = Part.IsSpecial() ? 1 : 0;
            return;
        }
        Special_HairBtn();
    }

    void OpenConcept(Concept concept)
    {
        (Part, FirstType) = (Catalogue.Clo, concept);
        Show([.. Inventory.OwnedFor(Catalogue.Clo, sex).Where(item => item.MainConcept == concept)]);
    }

    void Special_HairBtn() => OpenSpecial(Catalogue.SpHair);

    void Special_Clo_Btn() => OpenSpecial(Catalogue.SpClo);

    void OpenSpecial(Catalogue kind)
    {
        Part = kind;
        Show([.. Inventory.OwnedFor(kind, sex)]);
    }

    void Show(List<Item> items)
    {
        listed = items;
        TitleBtn.Selected = Part.IsSpecial() ? 1 : 0;
        ConceptBtnObj[0].Active = !Part.IsSpecial();
        ConceptBtnObj[1].Active = Part.IsSpecial();
        for (var i = 0; i < TypeBtn.Length; i++)
            TypeBtn[i].Color = ConceptPoints.All[i] == FirstType ? Palette.Sun : Palette.Turquoise;
        for (var i = 0; i < SpBtns.Length; i++)
            SpBtns[i].Color = SpecialParts[i] == Part ? Palette.Sun : Palette.Turquoise;
        list.EmptyText = Part.IsSpecial() ? Text.Row(Rows.NoSpecialItems) : Text.Of(Screens.Survival.NoOutfits);
        list.EmptyIcon = Inventory.EmptyRail(Part);
        list.Show(items.Count, i => OwnedItemEntry.Build(i, items[i], isWorn(items[i]), choose));
        list.View.Offset = 0;
    }

    /// <summary>Renews the worn marks after a member was dressed or undressed.</summary>
    public void ItemPrefabCheck() => list.Rebuild();
}
