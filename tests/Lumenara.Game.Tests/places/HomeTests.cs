using Lumenara.Game.Places;

namespace Lumenara.Game.Tests;

public class HomeTests : RulesTest
{
    [Theory]
    [InlineData(24, 0, 0, 1)]
    [InlineData(25, 0, 1, 2)]
    [InlineData(60, 0, 2, 3)]
    [InlineData(99, 0, 3, 4)]
    [InlineData(100, 0, 4, 5)]
    [InlineData(60, 6, 6, 3)]
    [InlineData(10, 8, 8, 1)]
    public void TheSkinFollowsTheHomeLevelUnlessBoughtAndEveryBandOpensABedroom(
        int level,
        int stored,
        int skin,
        int open
    )
    {
        Prefs.SetInt("home_lv", level);
        Prefs.SetInt("HOME_N0", stored);
        Assert.Equal((skin, skin, open), (HomeDecor.Current.Skin, Prefs.GetInt("HOME_N0"), HomeDecor.OpenBedrooms));
        Assert.Equal(skin < HomeDecor.FirstBoughtSkin, HomeDecor.Current.ShowsVan);
    }

    [Theory]
    [InlineData(4, 0, 7, 0)]
    [InlineData(5, 0, 7, 1)]
    [InlineData(100, 0, 7, 20)]
    [InlineData(100, 1, 3, 3)]
    [InlineData(40, 1, 99, 0)]
    public void AFurnitureNumberIsTheChosenSetIfFlaggedElseTheLevelDividedByFive(
        int level,
        int flag,
        int stored,
        int number
    )
    {
        Prefs.SetInt("kitchen_lv", level);
        Prefs.SetInt("Fur_living_Select0", flag);
        Prefs.SetInt("Kitchen_Fur_N0", stored);
        Assert.Equal(number, HomeDecor.Current.Furniture(HomeFurniture.Kitchen));
        // A number out of range shows set 0, and the stored value stays.
        Assert.Equal(stored, Prefs.GetInt("Kitchen_Fur_N0"));
    }

    [Fact]
    public void AnotherGroupKeepsItsOwnWallpaper()
    {
        Prefs.SetInt("Room1_Wall_N0", 9);
        Prefs.SetInt("Room1_Wall_N1", 4);
        Prefs.SetInt("Living_Wall_N0", 77);
        Assert.Equal(
            (9, 4, 0),
            (
                new HomeDecor(0).Wallpaper(HomeRoomIndex.Bedroom2),
                new HomeDecor(1).Wallpaper(HomeRoomIndex.Bedroom2),
                new HomeDecor(0).Wallpaper(HomeRoomIndex.Living)
            )
        );
    }

    [Theory]
    [InlineData(50, 100, 12, 38)]
    [InlineData(12, 100, 12, 0)]
    [InlineData(1, 100, 12, 0)]
    [InlineData(150, 100, 12, 100)]
    public void AUsePaysTheLevelInFullAndKeepsTheHpBetweenZeroAndTheMaximum(float hp, float max, int level, float after)
    {
        var idol = new Idol(18);
        (idol.Hp, idol.MaxHp) = (hp, max);
        idol.Set(Stat.Cute, 5_000_000_000);
        Prefs.SetInt("kitchen_lv", level);
        FurnitureUse.Pay(idol, HomeFixture.Kitchen);
        Assert.Equal(after, idol.Hp);
        Assert.Equal(1, Prefs.GetInt("PetPoint_5"));
        Assert.Equal(5_000_000_012, idol.Get(Stat.Cute));
    }

    [Fact]
    public void TheTableSeatsTwoFromTheThirdKitchenSet()
    {
        Prefs.SetInt("kitchen_lv", 9);
        Assert.Equal(1, HomeFixture.Table.SeatsNow(HomeDecor.Current));
        Prefs.SetInt("kitchen_lv", 10);
        Assert.Equal(2, HomeFixture.Table.SeatsNow(HomeDecor.Current));
    }
}
