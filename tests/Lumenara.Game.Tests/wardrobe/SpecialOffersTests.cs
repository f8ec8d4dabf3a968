/*
 * Checks the special offers' prices, what a purchase does to the wallet, the item and its wearer,
 * and the captions on the cards. Price supplies the amount that TryBuy takes in event points and
 * that each card's button shows, so the three tests hold one figure together from different sides.
 */
using Lumenara.Game.Dressing;

namespace Lumenara.Game.Tests.Dressing;

public class SpecialOffersTests : RulesTest
{
    [Theory]
    // special hair or outfit, number, price: by the strongest base value (250, 250, 100, 150; 87 is not for sale)
    [InlineData(true, 10, 3000)]
    [InlineData(true, 11, 3000)]
    [InlineData(true, 77, 2000)]
    [InlineData(false, 25, 2500)]
    [InlineData(true, 0, SpecialOffers.NoPrice)]
    public void AnItemCostsByItsStrongestValue(bool hair, int number, int price) =>
        Assert.Equal(price, SpecialOffers.Price(hair ? Item.SpecialHair(number) : Item.SpecialClothes(number)));

    [Fact]
    public void ShortPointsBuyNothingAndASecondPurchaseGrowsTheItemAndItsWearerAtTheFullPrice()
    {
        var outfit = Item.SpecialClothes(25);
        // One point short of the price of 2500, so the refusal must leave both the balance and the
        // ownership untouched.
        Wallet.Earn(Currency.EventPoints, 2499);
        Assert.False(SpecialOffers.TryBuy(outfit));
        Assert.Equal((2499L, false), (Wallet.Balance(Currency.EventPoints), outfit.IsOwned));

        // This makes 5000, exactly two purchases at 2500, so the zero balance below shows that the
        // second was not cheaper.
        Wallet.Earn(Currency.EventPoints, 2501);
        Assert.True(SpecialOffers.TryBuy(outfit));
        var member = Found("A", 1).Members[0];
        // Worn before the second purchase, so that the member's total must rise by the base points
        // without dressing again.
        Wardrobe.Wear(member, outfit);
        var concepts = member.Concepts;
        Assert.True(SpecialOffers.TryBuy(outfit));
        Assert.Equal(0, Wallet.Balance(Currency.EventPoints));
        Assert.Single(Wardrobe.Owned(Catalogue.SpClo));
        Assert.Equal(concepts + outfit.BasePoints, member.Concepts);
        // Purchases do not advance this quest.
        Assert.Equal(0f, TotalQuest.Items.Progress);
    }

    [Fact]
    public void TheCardsWriteTheirPricesAsPlainDigits()
    {
        // Hair comes before clothes here as in the expected list, since the captions are compared
        // in order.
        var captions = SpecialOffers
            .Cards(Catalogue.Hair)
            .Concat(SpecialOffers.Cards(Catalogue.Clo))
            .Select(card => card.Subtree().OfType<KitButton>().Single(button => button.Name == "Btn_BuyItem").Caption);
        Assert.Equal(
            SpecialOffers.Hair.Concat(SpecialOffers.Clothes).Select(item => $"{SpecialOffers.Price(item)}"),
            captions
        );
        // A literal price also fails if both lists are empty.
        Assert.Contains("3000", captions);
    }
}
