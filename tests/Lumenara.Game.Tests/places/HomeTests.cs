/*
 * Checks how the home's look, fixtures, support items and decoration shop work out their results
 * from stored preferences. A typical test writes raw keys with Prefs, calls HomeDecor,
 * HomeFixture, SupportItems or DecorShop, and compares the answer, often together with the keys
 * written back. Levels supply a default, and a chosen or bought number takes its place. Prefs and
 * Wallet are static state shared with the code under test, so the keys have to be in place before
 * the call, and their exact spelling is part of what is tested.
 */
using Lumenara.Game.Places;

namespace Lumenara.Game.Tests.Places;

public class HomeTests : RulesTest
{
    /// <summary>
    /// With nothing stored the level picks the skin, so 24 gives 0, 25 gives 1 and 100 gives 4. A
    /// stored 6 or 8 wins over that, but the open bedrooms still follow the level: level 60 with
    /// skin 6 opens 3, the same as level 60 with skin 2.
    /// </summary>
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
        // Tuple elements are evaluated left to right, so the skin is worked out before HOME_N0 is
        // read. At level 25 the key was set to 0 and must now read 1: getting the skin also stores
        // it.
        Assert.Equal((skin, skin, open), (HomeDecor.Current.Skin, Prefs.GetInt("HOME_N0"), HomeDecor.OpenBedrooms));
        Assert.Equal(skin < HomeDecor.FirstBoughtSkin, HomeDecor.Current.ShowsVan);
    }

    /// <summary>
    /// With the flag at 0 the stored 7 is ignored and level 100 gives 100 / 5 = 20. With the flag
    /// at 1 the level no longer counts, so level 40 with an impossible set 99 falls to 0, not to 40
    /// / 5 = 8.
    /// </summary>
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

    /// <summary>
    /// Either condition is enough. Sets count from 0, so the fifth is number 4. Level 25 keeps the
    /// tub even with set 3 chosen, while an unflagged set 9 does nothing at level 19.
    /// </summary>
    [Theory]
    // bathroom level, chosen-set flag, chosen set, tub
    [InlineData(19, 0, 9, false)]
    [InlineData(20, 0, 0, true)]
    [InlineData(10, 1, 4, true)]
    [InlineData(10, 1, 3, false)]
    [InlineData(25, 1, 3, true)]
    public void TheTubComesWithLevelTwentyOrAChosenSetFromTheFifth(int level, int flag, int set, bool tub)
    {
        Prefs.SetInt("bathroom_lv", level);
        Prefs.SetInt("Fur_Toilet_Select0", flag);
        Prefs.SetInt("Toilet_Fur_N0", set);
        Assert.Equal(tub, HomeDecor.Current.HasBath);
    }

    /// <summary>
    /// Needs both the flag and set 23, the highest of the numbers 0 to 23: one set lower, or the
    /// same set without the flag, stays dark.
    /// </summary>
    [Theory]
    [InlineData(1, 23, true)]
    [InlineData(1, 22, false)]
    [InlineData(0, 23, false)]
    public void OnlyTheChosenLastLivingSetLightsItsTvAndKitchen(int flag, int set, bool lit)
    {
        Prefs.SetInt("Fur_living_Select0", flag);
        Prefs.SetInt("TV_Fur_N0", set);
        Prefs.SetInt("Kitchen_Fur_N0", set);
        Assert.Equal(lit, HomeDecor.Current.HasStarTv);
    }

    [Theory]
    [InlineData(HomeRoomIndex.Living, "living", 1400)]
    [InlineData(HomeRoomIndex.Bathroom, "toilet", 700)]
    [InlineData(HomeRoomIndex.Bedroom1, "room", 700)]
    [InlineData(HomeRoomIndex.Bedroom5, "room", 700)]
    public void EachRoomKindHasItsWallpapersAndItsOwnName(HomeRoomIndex room, string kind, float width)
    {
        Assert.Equal((kind, width), (room.Kind(), HomeArt.SizeOf(room.Kind()).X));
        // Wallpapers count from 0, so Wallpapers - 1 is the last one. Raising that count without
        // adding its picture for each room kind makes this fail.
        Assert.NotNull(Art.Find(HomeArt.WallpaperPath(room.Kind(), HomeDecor.Wallpapers - 1)));
        var others = Enum.GetValues<HomeRoomIndex>().Where(other => other != room).Select(other => other.Name());
        Assert.DoesNotContain(room.Name(), others);
    }

    /// <summary>
    /// The digit after N is the group and the one after Room counts from 0, so Bedroom2 of group 1
    /// reads Room1_Wall_N1. The living room's 77 is out of range and shows as 0.
    /// </summary>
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

    /// <summary>
    /// The level is taken from the HP and the result is then held between 0 and the maximum: 1 - 12
    /// ends at 0, and 150 - 12 = 138 ends at 100. The stat gains the full 12 even when there was
    /// less HP than that to pay.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 12, 38)]
    [InlineData(12, 100, 12, 0)]
    [InlineData(1, 100, 12, 0)]
    [InlineData(150, 100, 12, 100)]
    public void AUsePaysTheLevelInFullAndKeepsTheHpBetweenZeroAndTheMaximum(float hp, float max, int level, float after)
    {
        var idol = new Idol(18);
        (idol.Hp, idol.MaxHp) = (hp, max);
        // Five billion is beyond a 32-bit integer, so the sum comes out right only if the stat
        // stays a long all the way through PayUse.
        idol.Set(Stat.Cute, 5_000_000_000);
        Prefs.SetInt("kitchen_lv", level);
        HomeFixture.Kitchen.PayUse(idol);
        Assert.Equal(after, idol.Hp);
        Assert.Equal(1, Prefs.GetInt("PetPoint_5"));
        Assert.Equal(5_000_000_012, idol.Get(Stat.Cute));
    }

    /// <summary>
    /// The seats follow the kitchen's furniture number, which comes from the level here: 9 / 5 = 1
    /// seats one, and 10 / 5 = 2, the third set counting from 0, seats two.
    /// </summary>
    [Fact]
    public void TheTableSeatsTwoFromTheThirdKitchenSet()
    {
        Prefs.SetInt("kitchen_lv", 9);
        Assert.Equal(1, HomeFixture.Table.SeatsNow(HomeDecor.Current));
        Prefs.SetInt("kitchen_lv", 10);
        Assert.Equal(2, HomeFixture.Table.SeatsNow(HomeDecor.Current));
    }
}

public class HomeSupportTests : RulesTest
{
    // A support card shows its item's count as a bare number, as the decoration screen's page writes it.
    [Theory]
    [InlineData(Language.Simplified)]
    [InlineData(Language.English)]
    public void ASupportCardShowsItsCountBare(string language)
    {
        // NumofSupport says how many SupportID keys to read, so the item needs both keys, and they
        // are written before the screen opens.
        Prefs.SetInt("NumofSupport", 1);
        Prefs.SetString("SupportID0", "sup_cu_1");
        SupportItems.Counts["cu", "1"].Value = 1234;
        var screen = OpenIn(language, "Prefab/INVENTORY_FURNI");
        screen.Get<Interior>()!.btn_placement();
        Stage.Step(0.02f);
        // Four digits are enough to tell the formats apart: a grouped count would read "1,234" and
        // fail.
        Assert.Equal("1234", ((Label)screen.Find("sup_cu_1")!.Find("Point_t")!).PlainText);
    }

    /// <summary>
    /// The cap is 2,147,483,647, so 2,147,483,640 + 100 gains just 7. A stat already past the cap,
    /// such as 5,000,000,000, keeps its value instead of being pulled down to it.
    /// </summary>
    [Theory]
    [InlineData(100, 5, 105)]
    [InlineData(2_147_483_640, 100, 2_147_483_647)]
    [InlineData(5_000_000_000, 100, 5_000_000_000)]
    public void ASupportItemAddsItsCountUpToItsCapAndNeverLowersTheStat(long before, int count, long after)
    {
        var idol = new Idol(18);
        idol.Set(Stat.Cute, before);
        Prefs.SetInt("sup_cu_1", count);
        // Use returns the item's count, not what the stat really gained: in the capped row it
        // still answers 100.
        Assert.Equal(count, SupportItems.Use("sup_cu_1", idol, null));
        Assert.Equal((after, 1), (idol.Get(Stat.Cute), Prefs.GetInt("PetPoint_6")));
    }

    [Fact]
    public void APairItemBringsBothCloserAndAnAbsentCountGivesOne()
    {
        var (user, partner) = (new Idol(18), new Idol(22));
        (user.Friendship, partner.Friendship) = (10, 20);
        user.Set(Stat.Cool, 7);
        // Removing the key, rather than writing 0, is what makes the count absent. Cool then rises
        // from 7 to 8, and both friendships rise by 0.1.
        Prefs.Delete("sup_co_0");
        SupportItems.Use("sup_co_0", user, partner);
        Assert.Equal((8L, 10.1f, 20.1f), (user.Get(Stat.Cool), user.Friendship, partner.Friendship), new Close());
    }

    [Fact]
    public void EveryItemHasItsLinesAndOnlyTheDuetsAndTheGuitarAnAnswer()
    {
        string[] answered = ["sup_co_0", "sup_co_2", "sup_co_3", "sup_co_4", "sup_s_4"];
        var ids =
            from kind in new[] { "co", "cu", "pt", "s" }
            from tier in Enumerable.Range(0, 6)
            select $"sup_{kind}_{tier}";
        // Four kinds with six tiers make 24 ids, and each is asked for both values of heads, so an
        // answer that exists on one side alone would fail.
        foreach (var id in ids)
        foreach (var heads in new[] { true, false })
        {
            var (line, answer) = SupportItems.Lines(id, heads);
            Assert.False(string.IsNullOrWhiteSpace(line), id);
            Assert.Equal(answered.Contains(id), !string.IsNullOrWhiteSpace(answer));
        }
        Assert.Equal(SupportItems.Song, SupportItems.Lines("sup_co_3", true).Answer);
    }

    [Fact]
    public void AnItemStandsInOneBedroomAtATimeAndUnknownOnesAreSkipped()
    {
        SupportItems.Place(0, "sup_cu_1");
        // Placing the same item again moves it: bedroom 0 has to come back as null, or one item
        // would stand in two rooms.
        SupportItems.Place(1, "sup_cu_1");
        Assert.Equal((null, "sup_cu_1"), (SupportItems.In(0), SupportItems.In(1)));
        // The key is written directly because it holds an id outside the known items, as a damaged
        // save might. The id must be reported as unknown rather than throw.
        Prefs.SetString("Room2_Sup0", "sup_zz_9");
        Assert.False(SupportItems.IsKnown(SupportItems.In(2)));
        Prefs.SetInt("NumofSupport", 2);
        Prefs.SetString("SupportID0", "sup_s_4");
        Prefs.SetString("SupportID1", "nonsense");
        Assert.Equal(["sup_s_4"], SupportItems.Owned);
    }

    /// <summary>
    /// Compares the stat exactly but lets the friendships differ by less than 0.0001, because
    /// adding 0.1 to a float need not give the same bits as the literal 10.1f.
    /// </summary>
    sealed class Close : IEqualityComparer<(long, float, float)>
    {
        public bool Equals((long, float, float) a, (long, float, float) b) =>
            a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 1e-4 && MathF.Abs(a.Item3 - b.Item3) < 1e-4;

        /// <summary>
        /// Hashes the exact part alone. Two values that count as equal may hold slightly different
        /// floats, and equal values must share a hash.
        /// </summary>
        public int GetHashCode((long, float, float) value) => value.Item1.GetHashCode();
    }
}

public class HomeShopTests : RulesTest
{
    /// <summary>
    /// Wallpaper 1 needs level 25 and wallpaper 4 needs level 100, each tried one level short as
    /// well. Wallpaper 9 is on offer even at level 1.
    /// </summary>
    [Theory]
    [InlineData(24, 1, false)]
    [InlineData(25, 1, true)]
    [InlineData(99, 4, false)]
    [InlineData(100, 4, true)]
    [InlineData(1, 9, true)]
    public void WallpapersComeWithTheHomesLevel(int level, int wallpaper, bool offered)
    {
        Prefs.SetInt("home_lv", level);
        Assert.Equal(offered, DecorShop.OffersWallpaper(wallpaper));
    }

    /// <summary>
    /// The kitchen's 30 beats the living room's 12, so the level opens sets 0 to 30 / 5 = 6; going
    /// by 12 would stop at 2. Sets 20 to 23 are listed whatever the level, and 7 to 19 stay hidden.
    /// </summary>
    [Fact]
    public void TheLivingRoomOffersFurnitureByItsHigherLevelAndPaidSetsAlways()
    {
        Prefs.SetInt("kitchen_lv", 30);
        Prefs.SetInt("living_lv", 12);
        Assert.Equal(
            [0, 1, 2, 3, 4, 5, 6, 20, 21, 22, 23],
            Enumerable.Range(0, 24).Where(set => DecorShop.OffersFurniture(HomeRoomIndex.Living, set))
        );
    }

    /// <summary>
    /// Ownership is stored by room kind, and the bedrooms share the kind "room". Wallpaper 9 is
    /// saved under number 24, so the key's number is not the wallpaper's own.
    /// </summary>
    [Fact]
    public void AWallpaperBoughtForOneBedroomIsOwnedByAllBedroomsButNotTheLivingRoom()
    {
        DecorShop.GrantWallpaper(HomeRoomIndex.Bedroom1, 9);
        Assert.Equal(1, Prefs.GetInt("Skin_Wallpaper_room_24"));
        Assert.True(DecorShop.OwnsWallpaper(HomeRoomIndex.Bedroom5, 9));
        Assert.False(DecorShop.OwnsWallpaper(HomeRoomIndex.Living, 9));
    }

    /// <summary>
    /// Grants skin 23, applies null, then applies 23 again. The 1000 gems must arrive once over the
    /// three calls; a payment on applying would leave 2000. The shop's 23 is stored in HOME_N0 as
    /// 8.
    /// </summary>
    [Fact]
    public void ABoughtSkinReturnsItsGemsOnceAndChoosingItAgainPaysNothing()
    {
        var gems = Wallet.Balance(Currency.Gems);
        DecorShop.GrantSkin(23);
        DecorShop.ApplySkin(null);
        DecorShop.ApplySkin(23);
        Assert.Equal(
            (gems + 1000, 8, 1),
            (Wallet.Balance(Currency.Gems), Prefs.GetInt("HOME_N0"), Prefs.GetInt("BoughtSkin_23"))
        );
    }
}

public class HomePictureTests : RulesTest
{
    /// <summary>
    /// Level 100 gives furniture number 20, yet its picture is 19, since 20 and up are paid sets. A
    /// chosen 21 keeps its own picture, and a chosen 40 is out of range and draws 0 rather than
    /// level 50's 10.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 19)]
    [InlineData(100, 1, 21, 21)]
    [InlineData(50, 1, 40, 0)]
    public void LevelOneHundredDrawsTheLastLevelSetWhileAChosenSetDrawsItself(
        int level,
        int flag,
        int stored,
        int picture
    )
    {
        Prefs.SetInt("room1_lv", level);
        Prefs.SetInt("Fur_Room0_Select0", flag);
        Prefs.SetInt("Room0_Fur_N0", stored);
        Assert.Equal(picture, HomeDecor.Current.FurniturePicture(HomeFurniture.Bedrooms[0]));
    }
}
