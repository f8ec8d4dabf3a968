/*
 * Rings the bell and greets, then draws the stock and fills the stall once the player agrees.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Shops;

/// <summary>The travelling merchant of June and December: a greeting, then his boxes.</summary>
public sealed partial class RandomShop : Screen
{
    public void Btn_OK()
    {
        audio_controll.btn_1();
        (greeting.Active, stall.Active) = (false, true);
        // The draw is random, so a second call would bring other goods.
        var offers = MerchantStock.Draw([.. Wardrobe.All(Catalogue.SpHair), .. Wardrobe.All(Catalogue.SpClo)]);
        for (var i = 0; i < offers.Count; i++)
            Hair_parent.Add(new Sangin_Item_Box(offers[i]).At(PlaceOfBox(i)).PoppingIn(0.08f * i));
        // The draw can return fewer than eight offers; with five, places 5 to 7 get a star.
        for (var i = offers.Count; i < Shelves * BoxesPerShelf; i++)
            Hair_parent.Add(EmptyPlace().At(PlaceOfBox(i)));
    }

    public void Btn_exit()
    {
        audio_controll.btn_1();
        // Set even if nothing was bought, as MerchantVisit.IsDue reads it to keep the merchant
        // from returning.
        Groups.Current.MerchantCame = true;
        Close();
    }

    public override void OnBack() => Btn_exit();

    protected override void OnStart() => audio_controll.door_bell();
}
