/*
 * Covers the merchandise business from opening a slot to spending its points. A slot is unlocked,
 * researched and put into production, and Tick then moves it on one second per call, delivering
 * points to the cash register. Collect moves those points into the bag, from which upgrades and
 * wardrobe cards are paid. Money, keys and the window flag are static state, so each test sets
 * what it depends on before it acts.
 */
namespace Lumenara.Game.Tests.Fandom;

public sealed class MerchandiseTests : RulesTest
{
    static MerchandiseSlot First => MerchandiseSlot.At(1, 0);

    static void SetMoney(long money) => Money_controll.living = money;

    /// <summary>
    /// Puts a slot straight into its researched state, without paying or waiting. Unlocked counts
    /// open slots from the start of the page, so index 3 needs 4. Level 0 means researched but not
    /// yet producing.
    /// </summary>
    static void Producing(MerchandiseSlot slot, int level)
    {
        MerchandiseKeys.Unlocked[slot.Page].Value = slot.Index + 1;
        MerchandiseKeys.ResearchStatus[slot.Page, slot.Index].Value = 2;
        MerchandiseKeys.PeripheralLvSlot[slot.Page, slot.Index].Value = level;
    }

    /// <summary>
    /// The amount is cut down to its largest unit, not rounded: 99,999,999 shows 9999 of the
    /// ten-thousand unit, and zero shows a dash.
    /// </summary>
    [Theory]
    [InlineData(0, "-", "-")]
    [InlineData(5_000_000, "500万", "500萬")]
    [InlineData(99_999_999, "9999万", "9999萬")]
    [InlineData(150_000_000, "1亿", "1億")]
    [InlineData(1_200_000_000, "12亿", "12億")]
    [InlineData(2_000_000_000_000, "2兆", "2兆")]
    [InlineData(50_000_000_000_000, "50兆", "50兆")]
    [InlineData(10_000_000_000_000_000, "1京", "1京")]
    [InlineData(1_200_000_000_000_000_000, "120京", "120京")]
    public void PricesShowOneUnitWord(long amount, string simplified, string traditional)
    {
        Language.Code = Language.Simplified;
        Assert.Equal(simplified, MerchandisePrices.Short(amount));
        Language.Code = Language.Traditional;
        Assert.Equal(traditional, MerchandisePrices.Short(amount));
        // The language is static and would carry over into other tests.
        Language.Code = Language.Simplified;
    }

    // A player who reads no Chinese gets the money bar's units of the language.
    [Theory]
    [InlineData(Language.English, 0, "-")]
    [InlineData(Language.English, 5_000_000, "5M")]
    [InlineData(Language.English, 10_000_000, "10M")]
    [InlineData(Language.English, 1_200_000_000, "1B 200M")]
    [InlineData(Language.English, 2_000_000_000_000, "2T")]
    [InlineData(Language.English, 10_000_000_000_000_000, "10Q")]
    [InlineData(Language.English, 1_200_000_000_000_000_000, "1,200Q")]
    [InlineData(Language.Thai, 1_000_000_000, "1B")]
    [InlineData(Language.Spanish, 50_000_000_000_000, "50T")]
    [InlineData(Language.Korean, 10_000_000, "1,000만")]
    [InlineData(Language.Korean, 1_200_000_000_000_000_000, "120경")]
    [InlineData(Language.Japanese, 1_200_000_000, "12億")]
    public void PricesOutsideChineseUseTheLanguagesMoneyUnits(string language, long amount, string shown)
    {
        Language.Code = language;
        // The restore sits in a finally block so that a failed assertion can't leave a foreign
        // language set for later tests.
        try
        {
            Assert.Equal(shown, MerchandisePrices.Short(amount));
        }
        finally
        {
            Language.Code = Language.Simplified;
        }
    }

    /// <summary>
    /// Each row gives page, index, current level and price. The multiple grows with the level: slot
    /// 3 of page 1 costs 200,000,000 to leave level 1, as UpgradesSayWhatIsShort pays, and
    /// 1,200,000,000 to leave level 4, six times as much.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 10_000_000)]
    [InlineData(1, 3, 4, 1_200_000_000)]
    [InlineData(1, 10, 4, 1_200_000_000_000_000_000)]
    [InlineData(2, 11, 4, 1_200_000_000_000_000_000)]
    [InlineData(3, 8, 4, 1_200_000_000_000_000_000)]
    [InlineData(2, 6, 2, 15_000_000_000)]
    public void UpgradesCostAMultipleOfTheBase(int page, int index, int level, long price)
    {
        var slot = MerchandiseSlot.At(page, index);
        Producing(slot, level);
        Assert.Equal(price, slot.UpgradeMoney);
    }

    /// <summary>
    /// Level 5 is the top, so its next yield repeats the current 15 instead of promising more.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 7)]
    [InlineData(4, 12, 15)]
    [InlineData(5, 15, 15)]
    public void AnUpgradeRaisesADeliveryToTheNextLevelsYield(int level, int yield, int next)
    {
        var slot = MerchandiseSlot.At(1, 3);
        Producing(slot, level);
        Assert.Equal((yield, next), (slot.Yield, slot.NextYield));
    }

    [Fact]
    public void PagesHoldTheirProductsInOrder()
    {
        Assert.Equal([11, 12, 9], Enumerable.Range(1, 3).Select(page => MerchandiseSlot.OnPage(page).Count));
        // Product numbers run on from page to page: 11, 12 and 9 slots make 32, so page 2 starts
        // at product 12 and page 3 at 24.
        Assert.Equal(Enumerable.Range(1, 32), MerchandiseSlot.All.Select(slot => slot.Product));
        Assert.Equal(
            [5_000_000, 10_000_000, 50_000_000],
            MerchandiseSlot.OnPage(3).Take(3).Select(slot => slot.ResearchMoney)
        );
        Assert.Equal(40, MerchandiseSlot.At(2, 6).Points);
        Assert.Equal([1, 5], new[] { 1, 5 }.Select(level => MerchandiseSlot.At(1, 0).YieldAt(level)));
    }

    [Fact]
    public void SlotsOpenInOrderForTheirExactPrice()
    {
        // This is exactly what the first two slots cost together, so the balance must end at zero.
        SetMoney(10_000_000);
        var second = MerchandiseSlot.At(1, 1);
        // The money would suffice, but a slot can't open before the one in front of it.
        Assert.False(second.TryUnlock());
        Assert.True(First.TryUnlock());
        Assert.True(second.TryUnlock());
        Assert.Equal(0, Money_controll.living);
        Assert.Equal(SlotState.Unresearched, second.State);
        Wallet.Earn(Currency.MerchandisePoints, 9);
        SetMoney(long.MaxValue / 2);
        // Money is plentiful now. The count of 3 below proves that the third slot opened and the
        // fourth was refused; its unlock needs more than the 9 points held, and the refusal takes
        // none of them.
        Assert.False(MerchandiseSlot.At(1, 2).TryUnlock() && MerchandiseSlot.At(1, 3).TryUnlock());
        Assert.Equal(3, MerchandiseKeys.Unlocked[1].Value);
        Assert.Equal(9, CashRegister.Bag);
    }

    [Fact]
    public void AResearchEndsAfterItsSecondsAndProductionStartsFree()
    {
        // Covers the first slot's unlocking and research together to the last coin.
        SetMoney(5_000_000);
        First.TryUnlock();
        Assert.True(First.TryResearch());
        Assert.Equal((SlotState.Researching, 299, 0L), (First.State, First.SecondsLeft, Money_controll.living));
        // These 299 ticks leave the research running, and the 300th, after the loop, completes it.
        for (var second = 1; second < 300; second++)
            First.Tick();
        Assert.Equal(1, MerchandiseKeys.ResearchStatus[1, 0].Value);
        First.Tick();
        Assert.Equal((2, SlotState.Researched), (MerchandiseKeys.ResearchStatus[1, 0].Value, First.State));
        // The balance is already zero, so a start that cost anything would fail here.
        Assert.True(First.StartProduction());
        Assert.Equal((1, 299), (First.Level, First.SecondsLeft));
    }

    [Fact]
    public void DeliveriesComeEveryCycleAndStopAtTheCapacity()
    {
        Producing(First, 0);
        // Starting sets the timer and raises the level to 1. The level is overwritten only
        // afterwards, so that one delivery brings 5 points and takes the register from 70 to
        // exactly its capacity of 75.
        First.StartProduction();
        MerchandiseKeys.PeripheralLvSlot[1, 0].Value = 5;
        MerchandiseKeys.TarvoPoint.Value = 70;
        CashRegister.FullNoticed = false;
        var ticks = 0;
        // Runs until the first delivery changes the register, and would never end if none came.
        while (CashRegister.Points == 70)
        {
            First.Tick();
            ticks++;
        }
        Assert.Equal((300, 75), (ticks, CashRegister.Points));
        // The first delivery took 300 ticks because the timer started at 299. The next cycle needs
        // 301: these 300 stay silent, and the one after them finds the register full and reports
        // it.
        for (var second = 0; second < 300; second++)
            Assert.False(First.Tick());
        Assert.False(CashRegister.FullNoticed);
        Assert.True(First.Tick());
        Assert.True(CashRegister.FullNoticed);
    }

    [Fact]
    public void AResearchedSlotYieldsOnePointOnlyWhileTheWindowIsClosed()
    {
        // Level 0 keeps the slot out of production, so only the small yield of a researched slot
        // can arrive.
        Producing(First, 0);
        MerchandiseSlot.WindowOpen = true;
        // 700 ticks would cover two cycles of about 300, yet an open window must hold the point
        // back.
        for (var second = 0; second < 700; second++)
            First.Tick();
        Assert.Equal(0, CashRegister.Points);
        MerchandiseSlot.WindowOpen = false;
        for (var second = 0; second < 302; second++)
            First.Tick();
        Assert.Equal(1, CashRegister.Points);
    }

    [Fact]
    public void UpgradesSayWhatIsShort()
    {
        var fourth = MerchandiseSlot.At(1, 3);
        Producing(fourth, 1);
        SetMoney(0);
        // Both points and money are missing, and the points are reported first. The order matters
        // to callers that show a single reason.
        Assert.Equal(UpgradeRefusal.NotEnoughPoints, fourth.TryUpgrade());
        Wallet.Earn(Currency.MerchandisePoints, 10);
        Assert.Equal(UpgradeRefusal.NotEnoughMoney, fourth.TryUpgrade());
        SetMoney(200_000_000);
        Assert.Null(fourth.TryUpgrade());
        // The upgrade took the 10 points and the 200,000,000 exactly, leaving nothing of either.
        Assert.Equal((2, 0L, 0), (fourth.Level, Money_controll.living, CashRegister.Bag));
        MerchandiseKeys.PeripheralLvSlot[1, 3].Value = 5;
        Assert.Equal(UpgradeRefusal.TopLevel, fourth.TryUpgrade());
    }

    /// <summary>
    /// A level 1 bag holds 500. With 480 in the bag and 75 in the register, 20 move and 55 stay. A
    /// bag already at 700 keeps its surplus and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(480, 75, CollectResult.Collected, 500, 55)]
    [InlineData(700, 75, CollectResult.BagFull, 700, 75)]
    [InlineData(100, 0, CollectResult.Empty, 100, 0)]
    [InlineData(0, 75, CollectResult.Collected, 75, 0)]
    public void CollectingFillsTheBagUpToItsCapacity(
        int bag,
        int register,
        CollectResult result,
        int bagAfter,
        int after
    )
    {
        Wallet.Earn(Currency.MerchandisePoints, bag);
        MerchandiseKeys.TarvoPoint.Value = register;
        CashRegister.FullNoticed = true;
        Assert.Equal(result, CashRegister.Collect());
        Assert.Equal((bagAfter, after), (CashRegister.Bag, CashRegister.Points));
        // The notice stays only when the bag was full; a collection, or an empty register, clears
        // it.
        Assert.Equal(result == CollectResult.BagFull, CashRegister.FullNoticed);
    }

    [Fact]
    public void TheRegisterRisesForMoreMoneyThanItsCost()
    {
        Assert.Equal([75, 150, 750, 4500, 8250], Enumerable.Range(1, 5).Select(CashRegister.CapacityOf));
        // Exactly the cost is refused, since the balance must be greater; one more coin passes and
        // is what remains afterwards.
        SetMoney(1_000_000_000);
        Assert.False(CashRegister.TryLevelUp());
        SetMoney(1_000_000_001);
        Assert.True(CashRegister.TryLevelUp());
        Assert.Equal(
            (2, 1000, 150, 1L),
            (CashRegister.Level, CashRegister.BagCapacity, CashRegister.Capacity, Money_controll.living)
        );
        // Level 5 is the last, so there is no next cost and no amount of money helps.
        MerchandiseKeys.TarvoCashLevel.Value = 5;
        SetMoney(long.MaxValue / 2);
        Assert.Null(CashRegister.LevelUpCost);
        Assert.False(CashRegister.TryLevelUp());
    }

    [Fact]
    public void ExchangesAreCountedByDayAndNeedMoreMoneyThanTheirCost()
    {
        // An hour before midnight, so that adding two hours crosses into the next day and adding
        // half an hour doesn't.
        var day = new DateTime(2026, 3, 2, 23, 0, 0);
        MerchandiseExchange.StartDay(day, online: true);
        // Holding exactly the price is not enough for an exchange.
        SetMoney(ExchangeAmount.PriceEach);
        Assert.Equal(ExchangeResult.NotEnoughMoney, MerchandiseExchange.Exchange(1));
        SetMoney(long.MaxValue / 2);
        for (var i = 0; i < MerchandiseExchange.DailyLimit; i++)
            Assert.Equal(ExchangeResult.Exchanged, MerchandiseExchange.Exchange(1));
        Assert.Equal(ExchangeResult.LimitReached, MerchandiseExchange.Exchange(1));
        // A new date seen while offline must not reset the count, so a changed device clock earns
        // no new exchanges.
        MerchandiseExchange.StartDay(day.AddHours(2), online: false);
        Assert.Equal(20, MerchandiseExchange.Count);
        MerchandiseExchange.StartDay(day.AddHours(0.5), online: true);
        Assert.Equal(20, MerchandiseExchange.Count);
        MerchandiseExchange.StartDay(day.AddHours(2), online: true);
        // The reset clears the day's count only; the 20 points exchanged so far stay in the bag,
        // one for each exchange.
        Assert.Equal((0, 20), (MerchandiseExchange.Count, CashRegister.Bag));
    }

    [Fact]
    public void ACardMarksItsOwnListsSexAndRaisesEveryWearerOnARepeat()
    {
        var girls = CashRegister.Cards(boys: false);
        Assert.Equal(40, girls.Count);
        Assert.All(girls, card => Assert.Equal(Sexes.Female, card.Item.Sex));
        Assert.Equal([500, 1000, 5000, 25000, 50000, 500], girls.Take(6).Select(card => card.Price));
        Assert.All(CashRegister.Cards(boys: true), card => Assert.Equal(Sexes.Male, card.Item.Sex));
        var (item, price, sex) = girls[0];
        // Pays for two purchases, so the third below finds the bag empty.
        Wallet.Earn(Currency.MerchandisePoints, 2 * price);
        new TarvoItem(item, price, sex).Btn_BuyItem();
        Assert.True(item.IsOwned);
        // Only the key for the card's own sex is written; the male one stays 0.
        Assert.Equal(1, Prefs.GetInt("NewHair_Sexy_f"));
        Assert.Equal(0, Prefs.GetInt("NewHair_Sexy_m"));
        // The trainee must exist and wear the item before the second purchase, because a repeat
        // raises its wearers.
        gacha_controll.Grant(1, TraineeGrant.Gift);
        var trainee = new Idol(1);
        Wardrobe.Wear(trainee, item);
        var before = trainee.Concepts;
        new TarvoItem(item, price, sex).Btn_BuyItem();
        Assert.Equal(before + item.BasePoints, trainee.Concepts);
        Assert.Equal(0, CashRegister.Bag);
        // With no points left the purchase does nothing, so the wearer's concepts stay as they
        // were.
        new TarvoItem(item, price, sex).Btn_BuyItem();
        Assert.Equal(before + item.BasePoints, trainee.Concepts);
    }
}
