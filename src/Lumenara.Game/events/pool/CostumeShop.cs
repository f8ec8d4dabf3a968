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
    const float Card = 0.6f;

    public Node Build()
    {
        var page = new Node().With(
            Kit.Heading(Text.Of(Screens.Events.CostumeTitle), Palette.Rose, 700).At(0, 490),
            Kit.Paragraph(Text.Of(Screens.Events.PetalInfo).Replace("@n", "\n"), 1400, 130, 44).At(0, 370),
            Kit.Button(
                    $"{Text.Of(Screens.Events.ChooseHair)}  {CostumeEvent.HairPrice}",
                    btn_get_head,
                    Palette.Lilac,
                    700,
                    170
                )
                .WithIcon(Icons.Hair)
                .Named("btn_get_head")
                .At(-370, 215),
            Kit.Button(
                    $"{Text.Of(Screens.Events.ChooseOutfit)}  {CostumeEvent.OutfitPrice}",
                    btn_get_body,
                    Palette.Sky,
                    700,
                    170
                )
                .WithIcon(Icons.Dress)
                .Named("btn_get_body")
                .At(370, 215),
            Kit.Heading(Text.Of(Screens.Events.Valentine), Palette.Cherry, 600).At(0, 70)
        );
        for (var i = 0; i < CostumeEvent.FixedItems.Length; i++)
        {
            var (item, sex) = CostumeEvent.FixedItems[i];
            page.Add(
                Offer(item, CostumeEvent.FixedPrice, () => Btn_Buy_item(item, sex), special: false)
                    .At(-555 + 370 * i, -250)
            );
        }
        for (var i = 0; i < CostumeEvent.SpecialHair.Length; i++)
        {
            var item = CostumeEvent.SpecialHair[i];
            page.Add(
                Offer(item, CostumeEvent.SpecialHairPrice, () => Btn_Buy_Spitme(item), special: true)
                    .At(-555 + 370 * i, -800)
            );
        }
        page.Add(
            new Node()
                .At(555, -800)
                .With(
                    Kit.Card(340, 520, Palette.Butter),
                    Effects.Halo(300, Palette.Lemon).At(0, 80),
                    Kit.Icon(Icons.Person, 200).At(0, 80).Bobbing(),
                    Kit.Small(Text.Of(Screens.Events.TraineeDraw), 300).At(0, -90),
                    Kit.PriceButton(Currency.EventPoints, CostumeEvent.TraineePrice, btn_get_trainee, 310, 116)
                        .Named("btn_get_trainee")
                        .At(0, -200)
                )
        );
        return page.ControlledBy(this);
    }

    static Node Offer(Item item, int price, Action buy, bool special)
    {
        var card = Kit.Card(340, 520, special ? Palette.Lilac : Palette.White).Named($"{item.Kind}_{item.Number}");
        if (special)
            card.Add(Effects.Halo(320, Palette.Lemon).At(0, 60));
        return card.With(
            new ItemCard(item).Scaled(Card).At(0, 50),
            Kit.PriceButton(Currency.EventPoints, price, buy, 310, 116).Named("buy").At(0, -200)
        );
    }

    public void btn_get_head() => CostumeChoice.Open(Catalogue.Hair);

    public void btn_get_body() => CostumeChoice.Open(Catalogue.Clo);

    void Btn_Buy_item(Item item, string sex) =>
        Bought(CostumeEvent.TryBuy(item, CostumeEvent.FixedPrice, ItemGrant.MarkedAs(sex)));

    void Btn_Buy_Spitme(Item item) => Bought(CostumeEvent.TryBuy(item, CostumeEvent.SpecialHairPrice));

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
            case CostumeEvent.Refusal.Tutorial:
                return;
            case CostumeEvent.Refusal.Failed:
                Popup.NothingGiven();
                return;
        }
        audio_controll.btn_1();
        event_get_gem_3_1.getclo_point_renew();
        if (trainee != null)
            Windows.Open<resultcard_trainee>(Windows.MoneyPanel);
    }
}
