/*
 * Sells the hair styles or outfits of one side for event points, after a question for each pick.
 * Open sets the catalogue, OnStart fills the list with the girls' side, and each tab refills it
 * through Fill. A tapped cell leads to Btn_SelectItem, whose dialog leads to Btn_BuyItem or back
 * through ResultExit. The methods share the catalogue, which decides item and price, the side,
 * which decides the mark of the grant, and ResultWindow, which is null while no question is open.
 */
using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Events;

/// <summary>
/// The costume choice: every basic and event hair style or outfit of one side, those owned in full colour. A pick
/// shows its preview and asks; yes buys it (700 for hair, 500 for an outfit), and the window closes once the points
/// cannot pay for another.
/// </summary>
public sealed class CostumeChoice : Screen
{
    const float CellW = 300,
        CellH = 330;

    Catalogue kind = Catalogue.Hair;
    string side = Sexes.Female;
    Tabs tabs = null!;
    LazyList list = null!;
    Node? ResultWindow;
    Label Ok_t = null!;

    public static void Open(Catalogue kind)
    {
        audio_controll.btn_1();
        // The catalogue has to be set before OnStart runs, because Fill reads it for the price and
        // the cells.
        Windows.Open<CostumeChoice>(Windows.MoneyPanel, choice => choice.kind = kind);
    }

    [Template("Prefab/event_getclo2_selection")]
    Node Build()
    {
        var window = Kit.Window(Text.Of(Screens.Events.SelectionTitle), Exit, 1740, 2620, y: -40);
        return window.With(
            tabs = Kit.Tabs(
                    1000,
                    (Text.Of(Screens.Events.GirlItems), Btn_selectGirlItem),
                    (Text.Of(Screens.Events.BoyItems), Btn_selectBoyItem)
                )
                .At(-260, window.Top - 260),
            Ok_t = Kit.Outlined("", 420, 64).At(560, window.Top - 260),
            list = Kit.LazyList(1608, 2000, CellW, CellH).Named("selection_window").At(0, -230)
        );
    }

    protected override void OnStart() => Btn_selectGirlItem();

    /// <summary>
    /// Back leaves one layer at a time: an open question first, the whole window only when there is
    /// none.
    /// </summary>
    public override void OnBack()
    {
        if (ResultWindow != null)
            ResultExit();
        else
            Exit();
    }

    public void Exit()
    {
        audio_controll.btn_1();
        Close();
    }

    public void Btn_selectGirlItem() => Fill(Sexes.Female);

    public void Btn_selectBoyItem() => Fill(Sexes.Male);

    /// <summary>
    /// The numbers depend on the side alone; the catalogue turns the same number into a hair style
    /// or an outfit, so 150 on the girls' side can be either.
    /// </summary>
    void Fill(string sex)
    {
        side = sex;
        tabs.Selected = sex == Sexes.Female ? 0 : 1;
        Ok_t.Text = $"{Text.Of(Screens.Events.Price)} {CostumeEvent.PriceOf(kind)}";
        var numbers = CostumeEvent.Choices(sex).ToArray();
        list.Show(numbers, Cell);
    }

    /// <summary>
    /// Ownership is read while the cell is built, so a purchase shows only once the list is
    /// rebuilt.
    /// </summary>
    Node Cell(int number)
    {
        var item = new Item(kind, number);
        var owned = item.IsOwned;
        var cell = Kit.CardButton(
                CellW - 10,
                CellH - 10,
                () => Btn_SelectItem(item),
                owned ? Palette.Butter : Palette.Fog
            )
            .Named($"{kind}_{number}")
            .With(ItemPreview.Of(item, turning: false).At(0, 10));
        // What is not owned yet stays greyed, though it can be picked all the same.
        if (!owned)
            cell.Add(Kit.Patch(CellW - 30, CellH - 30, Palette.Fog.Faded(0.45f)));
        return cell;
    }

    /// <summary>The item picked, with its preview and the question.</summary>
    public void Btn_SelectItem(Item item)
    {
        audio_controll.btn_1();
        // A question still open goes first, so the field refers to the only one standing.
        ResultWindow?.Destroy();
        var body = new Node()
            .Sized(900, 900)
            .With(new ItemCard(item).At(0, 110), Kit.Body(Text.Of(Screens.Events.Question), 880, 60).At(0, -300));
        ResultWindow = Node.Add(
            Kit.Dialog(
                    Text.Of(Screens.Events.ResultTitle),
                    body,
                    Kit.PriceButton(Currency.EventPoints, CostumeEvent.PriceOf(kind), () => Btn_BuyItem(item), 420, 150)
                        .Named("Btn_BuyItem"),
                    Kit.SecondaryButton(Text.Of(Screens.Events.No), ResultExit, 420, 150).Named("ResultExit"),
                    close: ResultExit
                )
                .Named("ResultWindow")
        );
    }

    public void Btn_BuyItem(Item item)
    {
        var price = CostumeEvent.PriceOf(kind);
        var granted = CostumeEvent.TryBuy(item, price, ItemGrant.MarkedAs(side));
        ResultExit();
        if (granted == null)
        {
            Popup.Show(Message.NotEnoughPoints);
            return;
        }
        audio_controll.cha_ching();
        Popup.Show(Message.ItemGranted);
        event_get_gem_3_1.getclo_point_renew();
        // The balance is tested after the payment: 1,300 points less 700 for hair leave 600 and
        // close the window, while 1,500 leave 800 and keep it open with fresh cells.
        if (!Wallet.CanPay(Currency.EventPoints, price))
            Close();
        else
            list.Rebuild();
    }

    public void ResultExit()
    {
        ResultWindow?.Destroy();
        // OnBack takes a non-null field for an open question, so it is cleared together with the
        // node.
        ResultWindow = null;
    }
}
