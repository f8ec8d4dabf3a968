/*
 * Builds the shop page and turns its taps into purchases for event points. The two choice buttons
 * only open CostumeChoice, which does its own selling; the item cards buy at once through
 * CostumeEvent.TryBuy and end in Bought. The trainee card goes through
 * CostumeEvent.TryDrawTrainee, which reports why it refused, so its handler answers case by case.
 * The page keeps no balance of its own: the rules test the stored points at each tap, and a
 * success asks event_get_gem_3_1 to renew the points.
 */
using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;
using Lumenara.Game.Shops;
using Lumenara.Game.Storyline;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Events;

/// <summary>
/// The petal event's shop page of the item pool: the costume choice, the fixed event items, special hair and the
/// trainee draw, all for event points. A short balance, the tutorial or a full roster refuses with its message.
/// </summary>
public sealed class CostumeShop : Controller
{
    // At this scale an item card's concept lines stand at the smallest readable size.
    const float Card = 0.85f;

    // The price stands clear below the item's second concept line.
    const float PriceY = -270;
    const float CardW = 370,
        CardH = 680,
        ListW = 1608,
        ListH = 1280,
        ListY = -640;

    public Node Build()
    {
        var offers = Kit.List(ListW, ListH, 4).Named("offers");
        var cards = new List<Node>();
        // Each pass has its own item and sex, so the button's closure keeps buying the item of its
        // card.
        foreach (var (item, sex) in CostumeEvent.FixedItems)
            cards.Add(Offer(item, CostumeEvent.FixedPrice, () => Btn_Buy_item(item, sex), special: false));
        foreach (var item in CostumeEvent.SpecialHair)
            cards.Add(Offer(item, CostumeEvent.SpecialHairPrice, () => Btn_Buy_Spitme(item), special: true));
        // The trainee card comes last, the eighth after four fixed items and three special hairs.
        cards.Add(
            Kit.Card(CardW, CardH, Palette.Butter)
                .With(
                    Effects.Halo(320, Palette.Lemon).At(0, 80),
                    Kit.Icon(Icons.Person, 220).At(0, 90).Bobbing(),
                    Kit.Paragraph(Text.Of(Screens.Events.TraineeDraw), CardW - 30, 150, 54).At(0, -110),
                    Kit.PriceButton(Currency.EventPoints, CostumeEvent.TraineePrice, btn_get_trainee, 330, 116)
                        .Named("btn_get_trainee")
                        .At(0, PriceY)
                )
        );
        offers.Show(cards);
        var page = new Node().With(
            Kit.Heading(Text.Of(Screens.Events.CostumeTitle), Palette.Rose, 700).At(0, 490),
            Kit.Paragraph(Text.Of(Screens.Events.PetalInfo).Replace("@n", "\n"), 1500, 130, 48).At(0, 375),
            Choice(Screens.Events.ChooseHair, CostumeEvent.HairPrice, Icons.Hair, btn_get_head, Palette.Lilac)
                .Named("btn_get_head")
                .At(-390, 215),
            Choice(Screens.Events.ChooseOutfit, CostumeEvent.OutfitPrice, Icons.Dress, btn_get_body, Palette.Sky)
                .Named("btn_get_body")
                .At(390, 215),
            Kit.Heading(Text.Of(Screens.Events.Valentine), Palette.Cherry, 1100).At(0, 70),
            offers.At(0, ListY)
        );
        return page.ControlledBy(this);
    }

    /// <summary>The choice's name on a line of its own, so that no language parts it, and its price under it.</summary>
    static KitButton Choice(string title, int price, Sprite icon, Action open, SKColor color) =>
        Kit.Button($"{Text.Of(title)}\n{price}", open, color, 760, 180).WithIcon(icon);

    static Node Offer(Item item, int price, Action buy, bool special)
    {
        var card = Kit.Card(CardW, CardH, special ? Palette.Lilac : Palette.White).Named($"{item.Kind}_{item.Number}");
        if (special)
            card.Add(Effects.Halo(340, Palette.Lemon).At(0, 80));
        return card.With(
            new ItemCard(item).Scaled(Card).At(0, 80),
            Kit.PriceButton(Currency.EventPoints, price, buy, 330, 116).Named("buy").At(0, PriceY)
        );
    }

    public void btn_get_head() => CostumeChoice.Open(Catalogue.Hair);

    public void btn_get_body() => CostumeChoice.Open(Catalogue.Clo);

    void Btn_Buy_item(Item item, string sex) =>
        Bought(CostumeEvent.TryBuy(item, CostumeEvent.FixedPrice, ItemGrant.MarkedAs(sex)));

    /// <summary>
    /// Unlike the fixed items, special hair is bought without a mark for a side.
    /// </summary>
    void Btn_Buy_Spitme(Item item) => Bought(CostumeEvent.TryBuy(item, CostumeEvent.SpecialHairPrice));

    /// <summary>
    /// The common end of both item purchases: the click sounds either way, but a null grant shows
    /// the points message and returns before the points are renewed.
    /// </summary>
    static void Bought(GrantedItem? granted)
    {
        audio_controll.btn_1();
        if (granted == null)
        {
            Popup.Show(Message.NotEnoughPoints);
            return;
        }
        Popup.Show(Message.ItemGranted);
        event_get_gem_3_1.getclo_point_renew();
    }

    public void btn_get_trainee()
    {
        // The tests run in the order tutorial, roster, points, so a full roster with too few
        // points reports the roster. The draw takes the first tier whose bound lies above the
        // roll: 50 is past 43 but below 73, which gives a character from 30 to 59.
        var (trainee, refused) = CostumeEvent.TryDrawTrainee(Tutorial.Running);
        switch (refused)
        {
            case CostumeEvent.Refusal.RosterFull:
                Popup.Show(Message.RosterFull);
                return;
            case CostumeEvent.Refusal.ShortOfPoints:
                audio_controll.btn_1();
                Popup.Show(Message.NotEnoughPoints);
                return;
            // During the tutorial the tap ends silently, with neither sound nor message.
            case CostumeEvent.Refusal.Tutorial:
                return;
            // The payment was taken back with the failed grant, so the points shown need no
            // renewal.
            case CostumeEvent.Refusal.Failed:
                Popup.NothingGiven();
                return;
        }
        // Only a successful draw gets here: its refusal is null and matches no case, while every
        // refusal has returned above.
        audio_controll.btn_1();
        event_get_gem_3_1.getclo_point_renew();
        if (trainee != null)
            Windows.Open<resultcard_trainee>(Windows.MoneyPanel);
    }
}
