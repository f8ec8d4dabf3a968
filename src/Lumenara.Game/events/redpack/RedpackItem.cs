using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Events;

/// <summary>A card of the festival's shop: a hair style or an outfit on a model, and its price in red packets.</summary>
public sealed class RedpackItem : Controller
{
    public const string Template = "Prefab/SpringFestival/RedPackItem";

    Node preview = null!;
    KitButton buy = null!;

    public int ResultItemN { get; private set; } = GalaSeason.FirstShopItem;

    public bool Hairb { get; private set; } = true;

    public int Price { get; private set; } = GalaSeason.ShopSlot(0).Price;

    Item Item => Hairb ? Item.Hair(ResultItemN) : Item.Clothes(ResultItemN);

    /// <summary>Fills the card with a slot of the shop, its item as hair or as an outfit.</summary>
    public void PrfSetting((int Item, int Price) slot, bool hair)
    {
        (ResultItemN, Price) = slot;
        Hairb = hair;
        // The festival's shop writes its prices as plain digits, "5000", as the event shop does.
        buy.Caption = $"{Price}";
    }

    /// <summary>"W" for a girls' item, whose picture's name holds an "f" ("fc_p_11"), else "M".</summary>
    public static string GenderLetter(Item item) => item.Id.Contains('f') ? "W" : "M";

    /// <summary>Shows the item turning on its model.</summary>
    public void MakeAnim(bool hair)
    {
        Hairb = hair;
        preview.DestroyChildren();
        var girls = GenderLetter(Item) == "W";
        preview.With(
            new ItemCard(Item).Scaled(0.9f),
            Kit.Heading(GenderLetter(Item), girls ? Palette.Pink : Palette.Sky, 110).Named("GenderT").At(-135, 225)
        );
    }

    public void Btn_BuyItem()
    {
        if (Wardrobe.TryBuy(Item, Currency.RedPackets, Price) == null)
        {
            audio_controll.fail();
            Popup.Show(Message.NotEnoughPoints);
            return;
        }
        audio_controll.cha_ching();
        Stage.Find<SpringFestival_panel>()?.SetCountText();
        Popup.Show(Message.ItemGranted);
    }

    /// <summary>A fresh card offers the shop's first item until it is filled.</summary>
    [Template(Template)]
    Node Build()
    {
        var card = Kit.Card(470, 760)
            .With(
                preview = new Node().At(0, 70),
                buy = Kit.PriceButton(Icons.RedPacket, "", Btn_BuyItem, 400, 140).Named("BuyItem").At(0, -300)
            );
        PrfSetting(GalaSeason.ShopSlot(0), true);
        MakeAnim(true);
        return card;
    }
}
