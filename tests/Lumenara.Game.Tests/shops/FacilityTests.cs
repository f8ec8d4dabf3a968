/*
 * Pins the prices and limits of the company's facilities: teachers, office rooms, the home, food,
 * draws, the office's own level and the merchant's stock. Most tests write a level into static
 * state, through Prefs or a Level property, and then read prices that are worked out from it, so
 * the write has to come first. The office test is a walk in which each pass builds on the levels
 * left by the one before. The merchant test samples many random visits and compares what turned up
 * with what may be sold.
 */
namespace Lumenara.Game.Tests.Shops;

public sealed class FacilityTests : RulesTest
{
    [Fact]
    public void FirstAndLastPrices()
    {
        Assert.Equal(
            [200_000, 200_000, 48_400_000, 264_600_000, 768_800_000, 1_681_000_000],
            Teacher.All.Select(teacher => teacher.Price)
        );
        // Each room after the first costs two and a half times the teacher one place before it, as
        // 48,400,000 gives 121,000,000.
        Assert.Equal(
            [500_000, 500_000, 500_000, 121_000_000, 661_500_000, 1_922_000_000, 4_202_500_000],
            OfficeRoom.All.Select(room => room.Price)
        );
        Prefs.SetInt("comT_lv", 100);
        OfficeRoom.Composing.Level = 19;
        Assert.Equal((19_600_000_000, 8_702_500_000), (Teacher.Composing.Price, OfficeRoom.Composing.Price));
    }

    [Theory]
    [InlineData(24, 2_400_000_000_000, 0, true)]
    [InlineData(25, 12_500_000_000_000, 1, false)]
    [InlineData(99, 495_000_000_000_000, 3, true)]
    public void HomeGetsDearerWithEachLook(int level, long price, int look, bool aboutToGrow)
    {
        // The look is the level divided by 25, rounded down, and the price per level rises with
        // it: 24 × 100 billion, 25 × 500 billion, 99 × 5 trillion. Levels 24 and 99 are one short
        // of a new look.
        Prefs.SetInt("home_lv", level);
        Assert.Equal(
            (price, look, aboutToGrow),
            (HomeRoom.Home.Price, HomeRoom.Home.LookStep, HomeRoom.Home.IsAboutToGrow)
        );
    }

    [Theory]
    [InlineData(1, 10_000_000, 50_000_000, 300_000_000)]
    [InlineData(37, 370_000_000, 1_850_000_000, 11_100_000_000)]
    [InlineData(250, 1_000_000_000, 5_000_000_000, 30_000_000_000)]
    public void FoodAndDrawsGetDearerWithTheCompanyUpToItsHundredthLevel(int level, long food, long one, long six)
    {
        // Food costs 10 million and a draw 50 million per company level, counted up to 100, so
        // level 250 pays for 100. Six draws cost six single ones.
        Company.Level = level;
        Assert.Equal((food, one, six), (ShopPrices.FoodUnit, ShopPrices.Draws(1), ShopPrices.Draws(6)));
    }

    [Fact]
    public void OfficeGrowsToTheTopOnlyWhenNothingIsInTheWay()
    {
        for (var office = 0; office < OfficeLevel.Top; office++)
        {
            // Obstacles are reported in order: company level, then rooms, then building. From the
            // fifth pass the company level stays at 40 and no longer blocks.
            if (office < 4)
                Assert.Equal(OfficeObstacle.CompanyLevel, OfficeLevel.Obstacle);
            Company.Level = Math.Min(40, 10 * office + 10);
            Assert.Equal(OfficeObstacle.Rooms, OfficeLevel.Obstacle);
            FillRooms();
            if (office == 4)
            {
                Assert.Equal(OfficeObstacle.Building, OfficeLevel.Obstacle);
                Prefs.SetInt("up_step", 4);
            }
            Assert.True(OfficeLevel.TryRaise());
            // Raising the office opens a fresh step in every room, so FillRooms has work again on
            // the next pass.
            Assert.All(OfficeRoom.All, room => Assert.Equal((1, 1), (room.Step, room.Level % 10)));
        }
        FillRooms();
        OfficeRoom.StoreEffects();

        Assert.False(OfficeLevel.TryRaise());
        Assert.Equal([60, 60, 60, 50, 40, 30, 20], OfficeRoom.All.Select(room => room.Level));
        Assert.All(OfficeRoom.All, room => Assert.Equal((10, true), (room.Step, room.IsAtMax)));
        Assert.Equal((2, 2), (Prefs.GetFloat("PracTrain_time"), Prefs.GetFloat("CompTrain_time")));
    }

    [Fact]
    public void AnUnreadableTotalIsNeitherFedNorPaidFor()
    {
        Wallet.Earn(Currency.Money, 100);
        // The stored total is text that doesn't parse as a number, so Serve must refuse before it
        // touches either the money or the text.
        Prefs.SetString("Char_N_3_cool", "many");

        Assert.False(new Portion(Food.All[0], 5, 100).Serve(new Idol(3)));
        Assert.Equal((100, "many"), (Money_controll.living, Prefs.GetString("Char_N_3_cool")));
    }

    [Fact]
    public void MerchantOffersDifferentItemsThatAreForSale()
    {
        Item[] hair = [.. Enumerable.Range(0, 44).Select(Item.SpecialHair)];
        Item[] clothes = [.. Enumerable.Range(0, 20).Select(Item.SpecialClothes)];
        var visits = Enumerable.Range(0, 300).Select(_ => MerchantStock.Draw([.. hair, .. clothes])).ToArray();
        var offered = visits.SelectMany(offers => offers).Select(offer => offer.Item).ToArray();

        Assert.Equal([4, 5, 6, 7, 8], visits.Select(offers => offers.Count).Distinct().Order());
        Assert.All(visits, offers => Assert.Distinct(offers.Select(offer => offer.Item)));
        Assert.All(visits, offers => Assert.Equal((Currency.PinkGems, 5000), (offers[0].Currency, offers[0].Price)));
        Assert.Equal([2000, 3000, 4000], visits.SelectMany(v => v.Skip(1)).Select(o => o.Price).Distinct().Order());
        // Over 300 visits every item for sale is expected to turn up, so what remains is exactly
        // the set never sold.
        Assert.Equal([10, 11, 12, 13, 16, 21, .. Enumerable.Range(26, 16)], hair.Except(offered).Select(i => i.Number));
        Assert.Equal(Enumerable.Range(11, 6), clothes.Except(offered).Select(item => item.Number));
        // Hair 10 is never sold, which leaves this pool one item to offer at most.
        Assert.InRange(MerchantStock.Draw([hair[0], hair[10]]).Count, 0, 1);
    }

    static void FillRooms()
    {
        foreach (var room in OfficeRoom.All)
            while (!room.IsFull)
                room.Raise();
    }
}
