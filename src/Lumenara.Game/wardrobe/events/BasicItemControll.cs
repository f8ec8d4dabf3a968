using Lumenara.Game.App;

namespace Lumenara.Game.Dressing;

/// <summary>
/// A hair style or an outfit offered for the clothes event's points: the item turning on its model, whether it is a
/// boy's or a girl's, its two concept lines and its price. Buying an item already owned strengthens it and its
/// wearers again, at the same price.
/// </summary>
public sealed class BasicItemControll : Controller
{
    public const int Price = 700;

    /// <summary>Item numbers from here on are girls' items.</summary>
    const int FirstGirlsItem = 825;

    Node place = null!;

    public Item Offer { get; private set; } = Item.Hair(0);

    /// <summary>The event's points, kept between purchases.</summary>
    public static int Points => (int)Wallet.Balance(Currency.EventPoints);

    public static event Action? PointsChanged;

    /// <summary>"M" for a boys' item, "W" for a girls'.</summary>
    public string GenderT => Offer.Number >= FirstGirlsItem ? "W" : "M";

    public Node Build()
    {
        place = new Node();
        return Kit.Card(440, 820)
            .With(
                place.At(0, 80),
                Kit.PriceButton(Icons.Dress, Numbers.Grouped(Price), Btn_BuyItem).Named("Btn_BuyItem").At(0, -330)
            )
            .ControlledBy(this);
    }

    /// <summary>Offers hair <paramref name="number"/>, or the outfit of that number.</summary>
    public BasicItemControll PrfSetting(int number, bool hair)
    {
        Offer = hair ? Item.Hair(number) : Item.Clothes(number);
        place.DestroyChildren();
        place.Add(new ItemCard(Offer));
        place.Add(Kit.Tag(GenderT, Offer.Number >= FirstGirlsItem ? Palette.Rose : Palette.Ice, 110).At(-150, 250));
        return this;
    }

    public void Btn_BuyItem()
    {
        if (!TryBuy(Offer))
        {
            Popup.Show(Message.NotEnoughPoints);
            return;
        }
        PointsChanged?.Invoke();
        Popup.Show(Message.ItemGranted);
    }

    /// <summary>Pays and grants in one step, or neither when the points fall short.</summary>
    public static bool TryBuy(Item item) =>
        Wardrobe.TryBuy(
            item,
            Currency.EventPoints,
            Price,
            ItemGrant.MarkedAs(item.Number >= FirstGirlsItem ? Sexes.Female : Sexes.Male)
        )
            is not null;
}
