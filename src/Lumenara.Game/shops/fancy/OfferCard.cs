/*
 * Shows one offer slot and lets the player buy from it or restock it. The slot holds the stored
 * products, the reset count and the countdown, so each change goes to the slot first and
 * ShowProducts then rebuilds the two pictures from it. A purchase replaces one product; an early
 * reset or the countdown's end replaces both.
 */
using Lumenara.Game.Dressing;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

/// <summary>A slot on the fashion page: its two products, its countdown and the button that resets it early.</summary>
public sealed class OfferCard(OfferSlot slot) : Controller
{
    Node products = null!;
    Captioned timeLeft = null!;
    KitButton resetButton = null!;

    public void ResetProduct_Btn()
    {
        if (!Tutorial.Running && slot.CanResetEarly)
            gem_confirm_window.Ask(OfferSlot.ResetGems, ResetEarly, Text.Row(Rows.RestockQuestion));
    }

    internal Node Build()
    {
        // Must come before the products are shown, since a slot that was never stocked has no
        // products picked yet. Later calls change nothing.
        slot.Stock();
        var girls = slot.Sex == Sexes.Female;
        return Kit.Card(838, 930, slot.Number == 1 ? Palette.White : Palette.Butter)
            .Named($"Product_{slot.Code}")
            .With(
                Kit.Icon(Icons.OfSex(slot.Sex), 90).At(-362, 380),
                Kit.Body(Text.Of($"fancy.slot{slot.Number}"), 215)
                    .LeftAt(-307, 380)
                    .Colored(girls ? Palette.Berry : Palette.Navy),
                timeLeft = Kit.Amount(Icons.Clock, "", 240).Named("time").At(52, 380),
                // The restock icon with the restocks left today beside it, tall enough for the count to read.
                resetButton = Kit.Button("", ResetProduct_Btn, Palette.Violet, 222, 118)
                    .WithIcon(Icons.Refresh)
                    .Named("ResetBtn")
                    .At(298, 380),
                products = new Node()
            )
            .With(OfferSlot.Kinds.Select(BuyButton))
            .ControlledBy(this);
    }

    protected override void OnCreate()
    {
        ShowProducts();
        slot.Countdown.Ended += Renew;
    }

    protected override void OnFrame()
    {
        timeLeft.Text = Amounts.Countdown(slot.Countdown.Seconds);
        resetButton.Interactable = slot.CanResetEarly;
        if (resetButton.Caption != slot.ResetsLeftLabel)
            resetButton.Caption = slot.ResetsLeftLabel;
    }

    /// <summary>
    /// The countdown outlives the card, so without this a destroyed card would go on renewing the
    /// slot and rebuilding its pictures.
    /// </summary>
    protected override void OnDestroyed() => slot.Countdown.Ended -= Renew;

    static float XOf(Catalogue kind) => kind == Catalogue.Hair ? -203 : 203;

    /// <summary>
    /// The price depends on the slot's number alone, so the hair and the outfit of one slot cost
    /// the same.
    /// </summary>
    Node BuyButton(Catalogue kind) =>
        Kit.PriceButton(
                Currency.Gems,
                ShopPrices.Offer(slot.Number),
                () => shop_controll.OfferProduct(slot.Number, Buy(kind)),
                380,
                150
            )
            .Named($"Buy_{kind}")
            .At(XOf(kind), -368);

    /// <summary>The product is fixed at the press, so the buyer gets what was shown even if the slot turns over meanwhile.</summary>
    Action Buy(Catalogue kind)
    {
        var product = slot.Product(kind);
        return () =>
        {
            if (Wardrobe.Grant(product) is { } granted)
                ResultCard.Open(granted);
            // Redraws the bought kind alone; the other product and the countdown stay as they are.
            slot.Pick(kind);
            ShowProducts();
        };
    }

    void ResetEarly()
    {
        // The limit is tested again once the player confirms, and a refusal leaves the products
        // alone.
        if (slot.ResetEarly())
            ShowProducts();
    }

    void Renew()
    {
        // This also restarts the countdown, so the slot keeps turning over, and it uses up none of
        // the day's early resets.
        slot.Renew();
        ShowProducts();
    }

    void ShowProducts()
    {
        // The loop walks a copy, so that destroying a product can't disturb it.
        foreach (var old in products.Children.ToArray())
            old.Destroy();
        foreach (var kind in OfferSlot.Kinds)
            products.Add(new ItemCard(slot.Product(kind)).Named($"Product_{kind}").Scaled(0.92f).At(XOf(kind), 10));
    }
}
