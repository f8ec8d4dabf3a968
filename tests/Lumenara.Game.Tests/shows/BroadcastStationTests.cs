using Lumenara.Game.App;
using Lumenara.Game.Schedule;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests;

public sealed class BroadcastStationTests : GameFixture
{
    const int SelectionPoints = 400;

    public BroadcastStationTests()
    {
        FinishTutorial();
        foreach (var number in new[] { 18, 22 })
            gacha_controll.Grant(number, TraineeGrant.Gift);
        Groups.Found("Duo", Sexes.Female, [new Idol(18), new Idol(22)]);
        Wallet.Earn(Currency.Gems, 1000);
        Wallet.Earn(Currency.MerchandisePoints, 1000);
        ProgressKeys.OperateMonth.Value = 1;
    }

    static void SetApples(long apples) => Wallet.Earn(Currency.Apples, apples - Wallet.Balance(Currency.Apples));

    static bool CanAir(Programme programme) => BroadcastStation.CanAir(programme, SelectionPoints);

    [Theory]
    [InlineData(Programme.Survival, 200)]
    [InlineData(Programme.MaskKing, 50)]
    [InlineData(Programme.MusicShow, 100)]
    [InlineData(Programme.Selection, 100)]
    public void AProgrammeAirsWithItsApplesAndNotWithOneFewer(Programme programme, int apples)
    {
        SetApples(apples - 1);
        Assert.False(CanAir(programme));
        SetApples(apples);
        Assert.True(CanAir(programme));
    }

    [Fact]
    public void TheMonthlyShowsAirOnceAMonthAndASurvivalSeasonStartsOnlyInTheCastingMonth()
    {
        SetApples(1000);
        BroadcastStation.MarkAired(Programme.MaskKing);
        BroadcastStation.MarkAired(Programme.MusicShow);
        Assert.Equal([false, false], [CanAir(Programme.MaskKing), CanAir(Programme.MusicShow)]);

        BroadcastStation.NewMonth();
        Assert.Equal([true, true], [CanAir(Programme.MaskKing), CanAir(Programme.MusicShow)]);

        ProgressKeys.OperateMonth.Value = 2;
        Assert.False(CanAir(Programme.Survival));
    }

    [Fact]
    public void ASelectionSeasonNeedsItsPointsAndWaitsAYearAfterTheLast()
    {
        SetApples(1000);
        Assert.False(BroadcastStation.CanAir(Programme.Selection, 1001));

        SelectionBroadcast.Start(SelectionPoints);
        Assert.False(CanAir(Programme.Selection));
        (TitleKeys.StartSelection.Value, ResultKeys.SelectMonthInt.Value) = (0, 0);
        BroadcastKeys.LastSelectionDate.Value = $"{Calendar.OperatingYear - 1},1";
        Assert.False(CanAir(Programme.Selection));
        BroadcastKeys.LastSelectionDate.Value = $"{Calendar.OperatingYear - 2},1";
        Assert.True(CanAir(Programme.Selection));
    }
}
