using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Fandom;

/// <summary>
/// A hair style or outfit sold for bag points: its turning figure, its two strongest concepts, the list's sex and the
/// price. An item already owned is sold again and grows, with everyone who wears it.
/// </summary>
public sealed class TarvoItem(Item item, int price, string sex) : Controller
{
    const float CardWidth = 460;
    const float CardHeight = 680;

    /// <summary>"M" or "W", the letter of the list the card was set up in.</summary>
    public string GenderLetter => sex == Sexes.Female ? "W" : "M";

    public void Btn_BuyItem()
    {
        audio_controll.btn_1();
        // The marks follow the list the card belongs to, not whichever list was shown last.
        if (Wardrobe.TryBuy(item, Currency.MerchandisePoints, price, ItemGrant.MarkedAs(sex)) == null)
        {
            Popup.Show(Message.NotEnoughPoints);
            return;
        }
        Popup.Show(Message.ItemGranted);
    }

    internal Node Build() =>
        new Node($"{item.Kind}_{item.Number}")
            .Sized(CardWidth, CardHeight)
            .With(
                // The register's list scrolls past forty of these: each is drawn as one picture a side that its figure
                // turns to, and only the price button as it is.
                new Baked()
                    .Sized(CardWidth, CardHeight)
                    .With(
                        Kit.Card(CardWidth, CardHeight, sex == Sexes.Female ? Palette.Rose : Palette.Ice),
                        Kit.Portrait(420, 380, Palette.Of(item.MainConcept ?? Concept.Cute))
                            .At(0, 125)
                            .With(new TurningFigure(ItemPreview.ModelWearing(item)).Scaled(0.7f).At(0, -30)),
                        Kit.Outlined(GenderLetter, 90, 80).Named("GenderT").At(-160, 265),
                        Kit.Tag(
                                WardrobeRows.Caption(WardrobeRows.Of(item.Kind)),
                                item.Kind == Catalogue.Hair ? Palette.Lemon : Palette.Mint,
                                300
                            )
                            // All the width that the sex's letter leaves, for "Hairstyle" and its longer words.
                            .At(63, 265),
                        new ConceptLines(380, 48).Show(item.BasePoints).At(0, -98)
                    ),
                Kit.PriceButton(Currency.MerchandisePoints, price, Btn_BuyItem, 400, 116).Named("buy").At(0, -268)
            )
            .ControlledBy(this);
}
