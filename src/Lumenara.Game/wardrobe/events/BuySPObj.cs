using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Dressing;

/// <summary>A special item on sale for the clothes event's points: the item turning on its model, its concepts and its price.</summary>
public abstract class BuySPObj(Item offer) : Controller
{
    public Item Offer { get; } = offer;

    public int Price => SpecialOffers.Price(Offer);

    /// <summary>Named by its item number, as the pool's cards are; it glows as the pool's special cards do.</summary>
    public Node Build() =>
        Kit.Card(460, 800, Palette.Butter)
            .Named($"{Offer.Number}")
            .With(
                Effects.Halo(460, Palette.Pink).At(0, 110),
                new ItemCard(Offer).At(0, 80),
                // The event shop writes its prices as plain digits, "3000", where other prices group them.
                Kit.PriceButton(Icons.Of(Currency.EventPoints), $"{Price}", Btn_BuyItem, 400, 116)
                    .Named("Btn_BuyItem")
                    .At(0, -320)
            )
            .ControlledBy(this);

    public void Btn_BuyItem()
    {
        audio_controll.btn_1();
        if (!SpecialOffers.TryBuy(Offer))
        {
            Popup.Show(Message.NotEnoughPoints);
            return;
        }
        Popup.Show(Message.ItemGranted);
    }
}

/// <summary>A special hair style on sale.</summary>
public sealed class BuySPhairObj(int number) : BuySPObj(Item.SpecialHair(number));

/// <summary>A special outfit on sale.</summary>
public sealed class BuySPcloObj(int number) : BuySPObj(Item.SpecialClothes(number));
