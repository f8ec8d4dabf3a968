/*
 * Lays out the wardrobe's controls and keeps them in step with the chosen sex, part and concept.
 * Build runs once, from the constructor, and leaves the captions blank. Each Show then calls
 * ShowSwitches for captions, counts, highlights and red dots, and ShowList for the items. Build
 * has to come before the first Open, since both methods write to the controls it creates.
 */
namespace Lumenara.Game.Dressing;

public sealed partial class Inventory
{
    const float PanelWidth = 1680;
    const float SwitchRow = 160;
    const float TabsWidth = 940;
    const float SexWidth = 330;

    /// <summary>The parts of the special switches, in their order.</summary>
    static readonly Catalogue[] SpecialParts = [Catalogue.SpHair, Catalogue.SpClo];

    Tabs TitleBtn = null!;
    Image[] partMarks = [];
    MarkedSwitch[] TypeBtn = [];
    MarkedSwitch[] SpBtns = [];
    MarkedSwitch girls = null!;
    MarkedSwitch boys = null!;
    LazyList list = null!;

    public INVENTORY_Idol Picker { get; private set; } = null!;

    void Build(float height, float stageScale)
    {
        Picker = new INVENTORY_Idol(performers, PanelWidth, stageScale);
        // Positions count from the panel's centre. For a height of 1720 and a scale of 0.8 the
        // stage is 720 high, so tabsY is 860 - 720 - 100 = 40, wellHeight is 40 - 85 + 860 = 815
        // and switchesY is 313.5. The well then reaches from 85 below tabsY down to the panel's
        // bottom edge.
        var tabsY = height / 2 - Picker.Height - 100;
        var wellHeight = tabsY - 85 + height / 2;
        var switchesY = wellHeight / 2 - SwitchRow / 2 - 14;

        // The order of the tabs fixes the indexes 0, 1 and 2 that partMarks, ShowPartTab and
        // ShowSwitches use.
        TitleBtn = Kit.Tabs(TabsWidth, ("", HairBtn), ("", CloBtn), ("", SpecialBtn));
        partMarks = [.. Enumerable.Range(0, 3).Select(tab => TitleBtn[tab].AddRedDot())];
        girls = SexSwitch(btn_SelectGirl);
        boys = SexSwitch(btn_SelectBoy);
        // Follows the order of ConceptPoints.All, by which ShowSwitches reads it back. The
        // tutorial code indexes it by the concept's number instead, so the two orders must agree.
        TypeBtn = [.. ConceptPoints.All.Select(ConceptSwitch)];
        // Must keep the order of SpecialParts, since ShowSwitches pairs the two by index.
        SpBtns = [SpecialSwitch(Icons.Crown, Special_HairBtn), SpecialSwitch(Icons.Dress, Special_Clo_Btn)];
        list = Kit.LazyList(PanelWidth, wellHeight - SwitchRow - 20, OwnedItemEntry.Width, OwnedItemEntry.Height);
        list.ShowsWell = false;

        this.Sized(PanelWidth, height)
            .With(
                Picker.At(0, (height - Picker.Height) / 2),
                // The tabs start where they did; the two sexes' switches, each with its word, share the rest of the row.
                TitleBtn.At(-805 + TabsWidth / 2, tabsY),
                girls.Button.At(-805 + TabsWidth + 20 + SexWidth / 2, tabsY),
                boys.Button.At(-805 + TabsWidth + 36 + SexWidth * 1.5f, tabsY),
                Kit.Well(PanelWidth, wellHeight)
                    .At(0, (wellHeight - height) / 2)
                    .With(
                        Grid.Row(16).At(0, switchesY).With(TypeBtn.Concat(SpBtns).Select(each => each.Button)),
                        list.Named("inven_scroll").At(0, -SwitchRow / 2 - 4)
                    )
            );
    }

    MarkedSwitch ConceptSwitch(Concept concept) =>
        new(
            Kit.SecondaryButton("", () => OpenConcept(concept), 392, 140)
                .WithIcon(Icons.Of(concept))
                .Named($"{concept}Btn")
        );

    static MarkedSwitch SexSwitch(Action tap) => new(Kit.SecondaryButton("", tap, SexWidth, 150));

    static MarkedSwitch SpecialSwitch(Sprite icon, Action tap) =>
        new(Kit.SecondaryButton("", tap, 800, 140).WithIcon(icon));

    /// <summary>
    /// Both special parts share the third tab. SwitchTo also calls this when the tutorial refuses a
    /// tap, to put the selection back on the part that is still open.
    /// </summary>
    void ShowPartTab() =>
        TitleBtn.Selected =
            part.IsSpecial() ? 2
            : part == Catalogue.Clo ? 1
            : 0;

    /// <summary>
    /// Expects a listing already sorted for the open part, as the concept counts come from that
    /// sorting; unsorted, they would all read 0.
    /// </summary>
    void ShowSwitches(Listing listing)
    {
        ShowPartTab();
        ShowTab(0, Rows.Hair, listing.Of(Catalogue.Hair).Count, NewMarks.OnPart(Catalogue.Hair, selectedGender));
        ShowTab(1, Rows.Clothes, listing.Of(Catalogue.Clo).Count, NewMarks.OnPart(Catalogue.Clo, selectedGender));
        // Special items are listed whatever their sex, so this count and its dot stay the same
        // when the sex is switched.
        ShowTab(
            2,
            Rows.WardrobeSpecial,
            listing.Of(Catalogue.SpHair).Count + listing.Of(Catalogue.SpClo).Count,
            NewMarks.OnSpecial
        );
        girls.Show(Text.Row(Rows.Female), selectedGender == Sexes.Female, NewMarks.OnSex(Sexes.Female));
        boys.Show(Text.Row(Rows.Male), selectedGender == Sexes.Male, NewMarks.OnSex(Sexes.Male));
        for (var i = 0; i < TypeBtn.Length; i++)
        {
            var concept = ConceptPoints.All[i];
            var caption = Counted(WardrobeRows.NameOf(concept), listing.Of(concept).Count);
            TypeBtn[i].Show(caption, concept == FirstType, NewMarks.OnConcept(part, concept, selectedGender));
            // Concept and special switches sit in the same row; the open part decides which set is
            // active, here and in the loop below.
            TypeBtn[i].Button.Active = !part.IsSpecial();
        }
        for (var i = 0; i < SpBtns.Length; i++)
        {
            var kind = SpecialParts[i];
            var caption = Counted(WardrobeRows.Caption(WardrobeRows.Of(kind)), listing.Of(kind).Count);
            SpBtns[i].Show(caption, kind == part, NewMarks.OnPart(kind, selectedGender));
            SpBtns[i].Button.Active = part.IsSpecial();
        }
        // Has no effect once an idol has been tapped, because the data card then shows her totals.
        Picker.ShowHint(InvenIdols.Count == 0 ? Text.Row(Rows.NobodyOfThatSex) : Text.Of(Screens.Wardrobe.TapIdol));
    }

    void ShowTab(int tab, int row, int count, bool marked) =>
        (TitleBtn[tab].Label.Text, partMarks[tab].Active) = (Counted(WardrobeRows.Caption(row), count), marked);

    void ShowList(IReadOnlyList<Item> items)
    {
        // InvenIdols builds a new list at each read, so it is read once here and shared by the
        // checks of all entries.
        var wearers = InvenIdols;
        // Only the ordinary parts outside a production add the second line, on where to buy.
        list.EmptyText =
            part.IsSpecial() ? Text.Row(Rows.NoSpecialItems)
            : performers.IsCast ? Text.Row(Rows.NoItems)
            : $"{Text.Row(Rows.NoItems)}\n{Text.Row(Rows.WhereToBuy)}";
        list.EmptyIcon = EmptyRail(part);
        list.Show(items.Count, i => OwnedItemEntry.Build(i, items[i], IsWorn(items[i]), Choose));
        // Starts the new list from its beginning, whatever the scroll position of the one before.
        list.View.Offset = 0;

        // One wearer among the idols of the chosen sex is enough for the tick. The worn id is read
        // at the time of the call, so entries built again after dressing show the new state.
        bool IsWorn(Item item) => wearers.Any(idol => idol.WornId(item.Kind) == item.Id);
    }

    static string Counted(string name, int count) => $"{name} {Numbers.Grouped(count)}";

    /// <summary>One of a row of buttons of which the chosen one is yellow, with a dot for news behind it.</summary>
    sealed class MarkedSwitch(KitButton button)
    {
        /// <summary>
        /// Made once with the switch; Show afterwards only turns it on or off.
        /// </summary>
        readonly Image dot = button.AsSwitch().AddRedDot();

        public KitButton Button => button;

        public void Show(string caption, bool chosen, bool marked) =>
            (button.Caption, button.Color, dot.Active) = (caption, chosen ? Palette.Sun : Palette.Turquoise, marked);
    }

    /// <summary>What an empty rail of the part shows above its note, so that it reads as empty and not as unfinished.</summary>
    internal static Sprite EmptyRail(Catalogue part) =>
        part.IsSpecial() ? Icons.Crown
        : part == Catalogue.Clo ? Icons.Dress
        : Icons.Hair;
}
