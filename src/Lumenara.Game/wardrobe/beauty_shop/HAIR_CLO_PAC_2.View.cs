/*
 * Builds the beauty shop's window and fills it with cards for what is on sale. Build stores the
 * nodes that change later in fields, and the other methods switch and fill them. ShowTab fills a
 * plain list and decides which list is visible; ShowSets runs it first and then swaps in the lazy
 * list. Both depend on SelectGenderItem and contestList, so a caller sets those before it shows
 * anything. Each card's buy button is bound to the look or set that the card was built from.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Dressing;

public sealed partial class HAIR_CLO_PAC_2
{
    const float RowWidth = 1560;
    /// <summary>
    /// Two cards fill a row: 2 * 768 leaves 24 of the 1560 as the gap that Pairs puts between them.
    /// </summary>
    const float LookWidth = 768;
    const float CardHeight = 640;
    /// <summary>
    /// Both the row height given to the lazy list and the height of SetCard's card, 770; the two
    /// must stay equal for the rows to fit.
    /// </summary>
    const float SetHeight = CardHeight + 130;

    Label notifi_text = null!;
    Captioned point = null!;
    Node point_img = null!;
    Node NewText_obj = null!;
    Image girlWear = null!;
    Image boyWear = null!;
    /// <summary>
    /// A button's index is the number of its list in BeautyOffers.Sets, which ShowTab compares with
    /// contestList. Keep both in the same order.
    /// </summary>
    KitButton[] contestButtons = [];
    ScrollList scroll_0 = null!;
    ScrollList scroll_1 = null!;
    LazyList sets = null!;
    Node ex_window_obj = null!;
    KitButton btn_ex = null!;

    [Template("Prefab/BeautyShop")]
    Node Build()
    {
        // The order matters below: index 0 gets the "new" icon, 1 the girls' red dot and 2 the
        // boys'.
        var tabs = Kit.Tabs(
            1600,
            (Text.Of(Screens.Beauty.New), Btn_Select_CONTEST),
            (Text.Of(Screens.Beauty.Girls), Btn_Select_WOMAN),
            (Text.Of(Screens.Beauty.Boys), Btn_Select_MAN)
        );
        (girlWear, boyWear) = (tabs[1].AddRedDot(), tabs[2].AddRedDot());
        NewText_obj = tabs[0].Add(Kit.Icon(Icons.New, 130).At(200, 50));
        contestButtons =
        [
            Kit.SecondaryButton(Text.Of(Screens.Beauty.Contest1), Btn_Contest_1, 520, 140),
            Kit.SecondaryButton(Text.Of(Screens.Beauty.Contest2), Btn_Contest_2, 520, 140),
            Kit.SecondaryButton(Text.Of(Screens.Beauty.Cup), Btn_TarvokelCup, 520, 140),
        ];
        // Shares its place and size with the lazy list below, so just one of the two may be active
        // at a time.
        scroll_1 = Kit.List(1680, 1980).Named("Scroll_1").At(0, -480);
        scroll_1.ShowsWell = false;
        // A contest's sets, five figures each, are built as they come near the view: a list of eleven built whole
        // held up the shop's first frame.
        sets = Kit.LazyList(1680, 1980, RowWidth, SetHeight).Named("Sets").At(0, -480);
        sets.ShowsWell = false;
        var window = Kit.Window(Text.Of(Screens.Beauty.Title), Exit, 1820, 3040, -140)
            .Framed(Palette.Pink)
            .With(
                new Image("wardrobe/boutique").At(0, 1050),
                notifi_text = Kit.Paragraph("", 860, 170, 68).At(20, 1000),
                tabs.At(0, 780),
                scroll_0 = Kit.List(1680, 2290).Named("Scroll_0").At(0, -450),
                point_img = new Node().With(
                    Kit.Well(1680, 2165).At(0, -387),
                    Grid.Row(16).At(0, 600).With(contestButtons),
                    scroll_1,
                    sets,
                    point = Kit.Chip(Icons.Emerald, "", 420).Named("point").At(-620, -1548),
                    Kit.IconButton(Icons.Plus, ex_window_open, Palette.Leaf, 130).At(-330, -1548),
                    Kit.Small(Text.Of(Screens.Beauty.Where), 1120).At(325, -1548)
                )
            );
        // The exchange is added after the window, to lie over it, and is built at once though
        // hidden, because btn_ex is set there and is updated even while the dialog is closed.
        return new Node().With(window, ex_window_obj = BuildExchange().Named("ex_window_obj").Hidden());
    }

    Window BuildExchange() =>
        Kit.Dialog(
            Text.Row(Rows.ExchangeTitle),
            new Node()
                .Sized(1340, 560)
                .With(
                    Kit.Message(Text.Row(Rows.ExchangeOffer), 180).At(0, 180),
                    Kit.Icon(Icons.Money, 240).At(-340, -50),
                    Kit.Name(Text.Of(Screens.Beauty.Price), 500).At(-340, -220),
                    Kit.Icon(Icons.ArrowRight, 150).At(0, -60),
                    Kit.Icon(Icons.Emerald, 240).Bobbing().At(340, -50),
                    Kit.Name("1", 500).At(340, -220)
                ),
            btn_ex = Kit.PrimaryButton(Text.Of(Screens.Beauty.Exchange), btn_ex_),
            close: ex_window_close
        );

    /// <summary>
    /// Shows the rows in the list of the open tab. SelectGenderItem chooses between scroll_0 (a
    /// sex) and scroll_1 (none), and the seen keys must already be written, or the opened tab keeps
    /// its dot.
    /// </summary>
    void ShowTab(IEnumerable<Node> rows)
    {
        // No sex means the contest tab; its whole group, with the contest buttons and the emerald
        // counter, is shown or hidden through point_img.
        var contest = SelectGenderItem == null;
        (point_img.Active, NewText_obj.Active, scroll_0.Active) = (contest, contest, !contest);
        (scroll_1.Active, sets.Active) = (true, false);
        notifi_text.Text = Text.Of(contest ? "beauty.header_contest" : "beauty.header_limited");
        girlWear.Active = BeautyShopKeys.TabSeenBy(Sexes.Female).Value != 1;
        boyWear.Active = BeautyShopKeys.TabSeenBy(Sexes.Male).Value != 1;
        foreach (var (list, button) in contestButtons.Index())
            button.Color = list == contestList ? Palette.Sun : Palette.Turquoise;
        (contest ? scroll_1 : scroll_0).Show(rows).View.Offset = 0;
    }

    /// <summary>A contest's sets alone, on the contest tab.</summary>
    void ShowSets(IReadOnlyList<ContestSet> shown)
    {
        // Comes first because ShowTab turns scroll_1 on and the lazy list off; the next line
        // reverses that. The empty rows leave scroll_1 without cards of its own.
        ShowTab([]);
        (scroll_1.Active, sets.Active) = (false, true);
        sets.Show(shown, SetCard).View.Offset = 0;
    }

    static Node Heading(string key) => Kit.Heading(Text.Of(key), Palette.Pink, 700);

    /// <summary>
    /// An odd count leaves a single card in the last row: the nineteen limited looks make ten rows.
    /// </summary>
    IEnumerable<Node> Pairs(IEnumerable<BeautyLook> looks) =>
        looks.Chunk(2).Select(pair => Grid.Row(RowWidth - 2 * LookWidth).With(pair.Select(LookCard)));

    /// <summary>
    /// The portrait takes the colour of the look's strongest concept, the first that
    /// ConceptLines.Pick returns.
    /// </summary>
    Node LookCard(BeautyLook look) =>
        Kit.Card(LookWidth, CardHeight - 50)
            .Named(look.Name)
            .With(
                Kit.Portrait(370, 550, Palette.Of(ConceptLines.Pick(look.Points)[0]))
                    .At(-180, 0)
                    .With(new TurningFigure(look.Look).At(0, -16)),
                ConceptLines.All(look.Points, 1, 300).At(196, 76),
                Kit.PriceButton(Currency.Emeralds, BeautyOffers.LookPrice, () => BtnBuy_Emeralds(look), 330, 140)
                    .Named("buy")
                    .At(196, -206)
            );

    /// <summary>
    /// The figures stand 290 apart around the middle one, (i - 2) * 290 giving -580 to 580, which
    /// holds for exactly five looks. A set for everyone is titled by its theme alone; the others
    /// add the sex of their first look.
    /// </summary>
    Node SetCard(ContestSet set)
    {
        // Kept in a local because ContestSet.Looks builds a new array at each read.
        var looks = set.Looks;
        var points = ConceptPoints.Sum(looks.Select(look => look.Points));
        var theme = Text.Of($"beauty.theme.{set.Theme}");
        return Kit.Card(RowWidth, SetHeight)
            .Named($"G_{set.Code}")
            .With(
                Kit.Name(set.IsForEveryone ? theme : Text.Of($"beauty.set_{looks[0].Sex}", theme), 1460)
                    .Font(64)
                    .At(0, 322),
                Kit.Portrait(RowWidth - 40, 470, Palette.Of(ConceptLines.Pick(points)[0]))
                    .At(0, 30)
                    .With(looks.Select((look, i) => new TurningFigure(look.Look).Scaled(0.84f).At((i - 2) * 290, -16))),
                ConceptLines.All(points, 4, 268).At(-200, -292),
                Kit.PriceButton(Currency.Emeralds, BeautyOffers.SetPrice, () => Btn_SetBuyOrNot(set))
                    .Named("buy")
                    .At(570, -292)
            );
    }
}
