/*
 * Checks the petal event's draws and its exchange of points for special items. Each test first
 * sets a wallet balance, then draws or exchanges, and compares what was granted with what was
 * taken. A null result means a refusal, which must leave the balance or the item as it was.
 */
using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class ItemPoolTests : GameFixture
{
    /// <summary>
    /// Earns the difference, which is negative when the wallet holds more, so the balance ends at
    /// exactly the amount.
    /// </summary>
    static void Hold(Currency currency, long amount) => Wallet.Earn(currency, amount - Wallet.Balance(currency));

    /// <summary>
    /// The balance must exceed the gate, and the price can be lower than the gate: 1000 gems pass
    /// the gate of 999, pay 800 and leave 200.
    /// </summary>
    [Theory]
    [InlineData(Currency.EventPoints, 199, 200, 199)]
    [InlineData(Currency.EventPoints, 1899, 1900, 1899)]
    [InlineData(Currency.Gems, 999, 1000, 800)]
    [InlineData(Currency.Gems, 9499, 9500, 7200)]
    public void EachDrawNeedsMoreThanItsGateAndTakesItsPrice(Currency currency, int shut, int open, int price)
    {
        var draw = PetalDraws.All.Single(d => d.Currency == currency && d.Gate == shut);
        Hold(currency, shut);
        Assert.Null(PetalDraws.TryDraw(draw));
        Assert.Equal(shut, Wallet.Balance(currency));
        Hold(currency, open);
        var granted = PetalDraws.TryDraw(draw);
        Assert.NotNull(granted);
        Assert.Equal(draw.Cards, granted.Length);
        Assert.Equal(open - price, Wallet.Balance(currency));
    }

    [Fact]
    public void ATenDrawGrantsEveryCardAtOnceAndARepeatRaisesItsItem()
    {
        // Allows 1900 points for each of the 20 draws; ten cards a draw make the 200 below.
        Hold(Currency.EventPoints, 1900 * 20);
        var all = Enumerable.Range(0, 20).SelectMany(_ => PetalDraws.TryDraw(PetalDraws.PointsTen)!).ToArray();
        Assert.Equal(200, all.Length);
        Assert.All(all, granted => Assert.True(granted.Item.IsOwned));
        // First throws if no card repeats, so the test also needs at least one repeat among the
        // 200.
        var repeat = all.First(granted => !granted.IsNew);
        Assert.Equal(repeat.Before + repeat.Item.BasePoints, repeat.After);
        // Only a ten draw's card can give the special hair 83 to 85.
        Assert.All(
            all.Where(granted => granted.Item.Kind.IsSpecial()),
            granted => Assert.Contains(granted.Item, PetalDraws.RarePrizes.Concat(PetalDraws.TenDrawHair))
        );
    }

    [Fact]
    public void EveryItemOfThePoolIsInTheCatalogue()
    {
        Item[] items =
        [
            .. EventPool.Showcase.SelectMany(entry => new[] { Item.Hair(entry.Number), Item.Clothes(entry.Number) }),
            .. EventPool.SpecialHair,
            .. EventPool.SpecialClothes,
            .. PetalDraws.RarePrizes,
            .. PetalDraws.TenDrawHair,
            .. Enumerable.Range(698, 8).SelectMany(n => new[] { Item.Hair(n), Item.Clothes(n) }),
        ];
        Assert.All(items, item => Assert.True(item.Exists, $"{item}"));
    }

    [Fact]
    public void AnExchangeBelowTwoHundredPointsDoesNothing()
    {
        Hold(Currency.EventPoints, 199);
        Assert.Null(EventPool.TryExchange(EventPool.SpecialHair[0]));
        Assert.False(EventPool.SpecialHair[0].IsOwned);
        // Exactly 200 is enough here and is spent whole, leaving 0.
        Hold(Currency.EventPoints, 200);
        Assert.NotNull(EventPool.TryExchange(EventPool.SpecialClothes[2]));
        Assert.Equal(0, EventPool.Points);
        Assert.Equal(14, EventPool.SpecialClothes[2].Number);
        Assert.True(EventPool.SpecialClothes[2].IsOwned);
    }
}
