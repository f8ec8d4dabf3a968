using Lumenara.Game.Main;
using Lumenara.Game.Places;

namespace Lumenara.Game.Tests.Places;

public class CityTests : RulesTest
{
    static void Rooms(int company)
    {
        FacilitiesKeys.OfficeN.Value = 4;
        Company.Level = company;
        (OfficeRoom.Lobby.Level, OfficeRoom.Dance.Level, OfficeRoom.Vocal.Level) = (50, 50, 50);
        (OfficeRoom.Variety.Level, OfficeRoom.Acting.Level, OfficeRoom.Lyrics.Level) = (40, 30, 20);
    }

    [Theory]
    [InlineData(false, false, 0, 0)]
    [InlineData(true, false, 5, 0)]
    [InlineData(false, true, 0, 3)]
    [InlineData(true, true, 5, 3)]
    public void TheTreeBearsFiveApplesAndThreeEmeraldsWhereItBearsThem(
        bool apples,
        bool emeralds,
        int applesPaid,
        int emeraldsPaid
    )
    {
        (OfficeKeys.AppleTreeInt.Value, OfficeKeys.EmTreeInt.Value) = (apples ? 1 : 0, emeralds ? 1 : 0);
        var before = (Wallet.Balance(Currency.Apples), Wallet.Balance(Currency.Emeralds));

        var fruit = AppleTree.Harvest();

        Assert.Equal(
            (before.Item1 + applesPaid, before.Item2 + emeraldsPaid),
            (Wallet.Balance(Currency.Apples), Wallet.Balance(Currency.Emeralds))
        );
        Assert.Equal(applesPaid + emeraldsPaid, fruit.Sum(picked => picked.Amount));
    }

    [Fact]
    public void TheTreeRipensInTenMinutesAndAHarvestStartsTheNextCrop()
    {
        AppleTree.Harvest();
        for (var second = 1; second < AppleTree.GrowingSeconds; second++)
            AppleTree.Grow();
        Assert.Equal((false, 1), (AppleTree.IsRipe, AppleTree.SecondsToRipe));

        AppleTree.Grow();
        Assert.True(AppleTree.IsRipe);
        AppleTree.Harvest();
        Assert.Equal((false, AppleTree.GrowingSeconds), (AppleTree.IsRipe, AppleTree.SecondsToRipe));
    }

    static void Hold(long money, int iron, int bricks)
    {
        Money_controll.living = money;
        Prefs.SetInt("iron_int", iron);
        Prefs.SetInt("brick_int", bricks);
    }

    [Fact]
    public void TheLandIsSoldFromCompanyLevelFortyAndExactMoneyBuysIt()
    {
        Rooms(39);
        Hold(City.Unit, 0, 0);
        Assert.False(City.TryBuildOffice());
        Assert.Equal((0, City.Unit), (City.OfficeStep, Money_controll.living));
        Company.Level = 40;
        Assert.True(City.TryBuildOffice());
        Assert.Equal((1, 0L), (City.OfficeStep, Money_controll.living));
    }

    /// <summary>A build button drawn before another purchase must not pay for a step it can no longer afford.</summary>
    [Fact]
    public void EachStepPaysOnceOnlyWhenEverythingSufficesAndNeverGoesBelowNothing()
    {
        Rooms(40);
        Hold(3 * City.Unit, 499, 500);
        Assert.True(City.TryBuildOffice());
        Assert.False(City.NextOfficeStage!.IsAffordable);
        Assert.False(City.TryBuildOffice());
        Assert.Equal((1, 2 * City.Unit, 499), (City.OfficeStep, Money_controll.living, Wallet.Balance(Currency.Iron)));
        Prefs.SetInt("iron_int", 500);
        Assert.True(City.TryBuildOffice());
        Assert.Equal(
            (2, 0L, 0L, 0L),
            (City.OfficeStep, Money_controll.living, Wallet.Balance(Currency.Iron), Wallet.Balance(Currency.Bricks))
        );
        Hold(long.MaxValue, 10_000, 10_000);
        Assert.True(City.TryBuildOffice());
        Assert.True(City.TryBuildOffice());
        Assert.False(City.TryBuildOffice());
        Assert.Equal((City.OfficeFinished, 10_000L - 1300), (City.OfficeStep, Wallet.Balance(Currency.Iron)));
        Assert.NotEqual(OfficeObstacle.Building, OfficeLevel.Obstacle);
    }

    [Theory]
    [InlineData(Language.English, "10Q", "20Q")]
    [InlineData(Language.Simplified, "1京", "2京")]
    [InlineData(Language.Korean, "1경", "2경")]
    public void PricesCountInTheLanguagesUnit(string language, string land, string step)
    {
        Language.Code = language;
        Assert.Equal((land, step), (CITY_controll.Price(City.Unit), CITY_controll.Price(2 * City.Unit)));
    }

    [Fact]
    public void ATradeTakesAThousandForAHundredAndRefusesWhenShort()
    {
        Prefs.SetInt("iron_int", 1999);
        Assert.True(City.TryTrade(Currency.Iron, Currency.Apples));
        Assert.False(City.TryTrade(Currency.Iron, Currency.Apples));
        Assert.Equal((999L, 100L), (Wallet.Balance(Currency.Iron), Wallet.Balance(Currency.Apples)));
    }

    /// <summary>The first unlock opens slot 2 for 4,000, whichever cover was tapped; the second slot 3 for 5,000.</summary>
    [Fact]
    public void SlotsOpenInOrderAtTheirOwnPrice()
    {
        Money_controll.idol = 8999;
        Assert.Equal((2, 4000), Atrium.NextUnlock);
        Assert.True(Atrium.TryUnlock());
        Assert.Equal((1, 4999), (Atrium.ExtraSlots, Money_controll.idol));
        Assert.False(Atrium.TryUnlock());
        Money_controll.idol = 5000;
        Assert.True(Atrium.TryUnlock());
        Assert.Equal((2, 0), (Atrium.ExtraSlots, Money_controll.idol));
        Assert.Null(Atrium.NextUnlock);
    }

    /// <summary>A start writes its count before any tick reads it: 601 ticks later the part waits to be collected.</summary>
    [Fact]
    public void ADevelopmentRunsSixHundredAndOneTicksAndIsCollectedOnce()
    {
        Money_controll.idol = 300;
        var slot = Atrium.Slots[0];
        Assert.True(slot.TryStart());
        Assert.False(Atrium.Slots[1].TryStart());
        Assert.Equal((0, 600, 0f), (Money_controll.idol, slot.SecondsLeft, slot.Progress));
        for (var tick = 0; tick < 600; tick++)
            Atrium.Tick();
        Assert.Equal((true, false, 1f), (slot.IsRunning, slot.IsFinished, slot.Progress));
        Atrium.Tick();
        Assert.True(slot.IsFinished);
        Assert.True(slot.TryCollect());
        Assert.False(slot.TryCollect());
        Assert.True(slot.IsIdle);
    }

    [Theory]
    [InlineData(1, 1, Currency.Gems, 2)]
    [InlineData(3, 1, Currency.Gems, 10)]
    [InlineData(1, 3, Currency.PinkGems, 25)]
    [InlineData(2, 3, Currency.Emeralds, 1)]
    [InlineData(3, 3, Currency.Emeralds, 2)]
    [InlineData(2, 2, Currency.PinkGems, 50)]
    [InlineData(1, 4, Currency.Bricks, 25)]
    [InlineData(3, 5, Currency.Iron, 100)]
    [InlineData(2, 6, Currency.Apples, 25)]
    public void TheBalloonRewardFollowsRollAndLevel(int level, int roll, Currency currency, int amount) =>
        Assert.Equal((currency, amount), BalloonReward.RewardOf(level, roll));

    /// <summary>The first balloon starts the count; a change of balloon draws the reward again; a claim pays what is shown.</summary>
    [Fact]
    public void TheBalloonCountsTenMinutesAndPaysWhatItsBoxShows()
    {
        Hold(0, 3000, 3000);
        Assert.True(Atrium.Balloon.TryBuy());
        Assert.False(BalloonReward.Choose(2));
        Assert.True(BalloonReward.Choose(1));
        Assert.Equal(600, BalloonReward.SecondsLeft);
        for (var tick = 0; tick < 601; tick++)
            Atrium.Tick();
        Assert.True(BalloonReward.IsReady);
        var shown = BalloonReward.Pending;
        Assert.Equal(shown, BalloonReward.Pending);
        var before = Wallet.Balance(shown.Currency);
        Assert.True(BalloonReward.TryClaim());
        Assert.Equal(before + shown.Amount, Wallet.Balance(shown.Currency));
        Assert.Equal((600, 0), (BalloonReward.SecondsLeft, Prefs.GetInt("ran_Gem")));
        Assert.False(BalloonReward.TryClaim());
        Atrium.Tick();
        Assert.True(BalloonReward.Choose(1));
        Assert.Equal(599, BalloonReward.SecondsLeft);
    }
}

public class CityBarTests : RulesTest
{
    /// <summary>The map scrolls under the material bar; a see-through bar let the manager's talk read through it.</summary>
    [Fact]
    public void TheMaterialBarHidesTheMapUnderIt()
    {
        Templates.Spawn("Prefab/CITY", Stage.Canvas);
        Stage.Step(0.02f);
        // The bar stands over the snow, out of the map's own tree.
        var bar = Stage.Find("material_bar")!;
        var plate = bar.Subtree().OfType<Plate>().First();
        Assert.Equal(255, plate.Color.Alpha);
    }

    /// <summary>The bar is dark, so its three counts are white letters in a plum outline, as on any strong colour.</summary>
    [Fact]
    public void TheMaterialCountsReadOnTheDarkBar()
    {
        Templates.Spawn("Prefab/CITY", Stage.Canvas);
        Stage.Step(0.02f);
        foreach (var name in new[] { "iron_t", "brick_t", "apple_t" })
        {
            var style = ((Label)Stage.Find(name)!).Style;
            Assert.True(style.Color == Palette.White && style.Outline > 0, name);
        }
    }

    /// <summary>
    /// The manager's bubble on the city map keeps clear of the settings shortcut that stands over it, and of the
    /// office plot's board below it.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheManagersBubbleKeepsClearOfTheSettings(string language)
    {
        Language.Code = language;
        Found("Lumen", 1, 2, 3);
        var main = Stage.Canvas.Add(new Main_controll().Build());
        var city = Templates.Spawn("Prefab/CITY", Windows.MainPanel);
        Stage.Step(0.02f);
        var settings = main.Find("setting")!.CanvasBounds;
        var board = city.Find("window_office_lv")!.CanvasBounds;
        var bubble = Stage.Find("tolkbox")!.CanvasBounds;
        bubble.Inflate(24, 0);
        Assert.False(bubble.IntersectsWith(settings), $"the bubble {bubble} reaches the settings {settings}");
        bubble.Inflate(0, 12);
        Assert.False(bubble.IntersectsWith(board), $"the bubble {bubble} reaches the office plot's board {board}");
    }
}

public class DowntownInviteTests : RulesTest
{
    // The trainees not met yet stood as black silhouettes on the invitation's cream paper, and then as figures only
    // darkened in plum, whose faces and clothes read through as somebody else's.
    [Fact]
    public void TraineesNotMetYetAreFlatPlumSilhouettes()
    {
        TraineeProfile.SetHearts(DowntownEntry.Trainees[0], 1);
        var city = Templates.Spawn("Prefab/CITY", Stage.Canvas);
        Stage.Step(0.02f);
        city.Get<CITY_controll>()!.btn_downtown_window_open();
        Stage.Step(0.02f);
        var shapes = Stage.Canvas.Subtree().OfType<Silhouette>().Where(shape => shape.IsShown).ToList();
        Assert.Equal(DowntownEntry.Trainees.Length, shapes.Count);
        Assert.Equal(
            DowntownEntry.Trainees.Select(number => TraineeProfile.Hearts(number) == 0 ? Palette.Plum : Palette.White),
            shapes.Select(shape => shape.Color)
        );
        Assert.Contains(shapes, shape => shape.Color == Palette.White);
        Assert.All(
            shapes.SelectMany(shape => shape.Subtree().OfType<Figure>()),
            f => Assert.Equal(SKColors.White, f.Shade)
        );
    }
}

public class FestivalGateTests : RulesTest
{
    // In English the gate's note shrank below the smallest size to keep to two lines, and in the window, whose
    // pixels round otherwise, it ran to a third line that the card cut off with its month.
    [Theory, InEveryLanguage]
    public void WhenTheGalaOpensFitsOnTheGate(string language)
    {
        var city = OpenIn(language, "Prefab/CITY");
        var note = city.Find("springfestival_t")!.Subtree().OfType<Label>().Single();
        foreach (var text in new[] { Screens.City.FestivalEveryYear, Screens.City.FestivalNextYear })
        {
            note.Text = Text.Of(text);
            Stage.Step(0.02f);
            Assert.False(note.Overflows, $"\"{note.Text}\" overflows");
            AssertReadable(note);
        }
    }
}
