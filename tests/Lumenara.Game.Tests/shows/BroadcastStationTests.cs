/*
 * Checks when the broadcast station may air a programme, what it reports as lacking and what its
 * writer proposes. The constructor builds a company that meets the common needs: a founded group,
 * gems, merchandise points and the casting month. Each test then changes one condition, such as
 * the apples, the month or the date of the last season, and asks again. All of this lives in
 * static stores, so a test has to set its own values before it asks.
 */
using Lumenara.Game.App;
using Lumenara.Game.Production;
using Lumenara.Game.Schedule;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class BroadcastStationTests : GameFixture
{
    /// <summary>
    /// The stake handed to CanAir and Start; it has to stay within the 1000 merchandise points
    /// earned in the constructor.
    /// </summary>
    const int SelectionPoints = 400;

    public BroadcastStationTests()
    {
        FinishTutorial();
        // The two trainees are granted before the group is founded from them.
        foreach (var number in new[] { 18, 22 })
            gacha_controll.Grant(number, TraineeGrant.Gift);
        Groups.Found("Duo", Sexes.Female, [new Idol(18), new Idol(22)]);
        Wallet.Earn(Currency.Gems, 1000);
        Wallet.Earn(Currency.MerchandisePoints, 1000);
        ProgressKeys.OperateMonth.Value = 1;
    }

    /// <summary>
    /// Sets the balance by earning the difference, which is negative when the balance has to fall:
    /// from 1000 to 99 it earns -901.
    /// </summary>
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

    [Theory]
    // programme, a single released, apples, what Go says it lacks
    [InlineData(Programme.MusicShow, false, 1000, StationLack.Single)]
    [InlineData(Programme.MusicShow, false, 0, StationLack.Single)]
    [InlineData(Programme.MusicShow, true, 99, StationLack.Apples)]
    [InlineData(Programme.MusicShow, true, 100, null)]
    [InlineData(Programme.MaskKing, false, 0, null)]
    public void TheMusicShowAsksForASingleBeforeItsApples(
        Programme programme,
        bool single,
        int apples,
        StationLack? lack
    )
    {
        // A single counts as released once the last album has a name; an empty one means none yet.
        ReviewKeys.LastAlbum.Value = single ? "Debut" : "";
        SetApples(apples);
        // With neither a single nor apples the single is named first. The mask contest gets null
        // even at 0 apples, although CanAir asks 50 of it.
        Assert.Equal(lack, BroadcastStation.Lacks(programme));
    }

    [Theory]
    // operating month, a season running, the month end's draw, what the writer proposes
    [InlineData(1, false, 99, Programme.Survival)]
    [InlineData(2, false, 49, Programme.MaskKing)]
    [InlineData(2, false, 50, null)]
    [InlineData(1, true, 0, null)]
    public void AWriterProposesTheSurvivalShowInItsCastingMonthElseTheMaskContestHalfTheTime(
        int month,
        bool running,
        int draw,
        Programme? proposal
    )
    {
        ProgressKeys.OperateMonth.Value = month;
        SurvivalShow.Episode = running ? 1 : 0;
        // The draw matters only outside the casting month: 49 still proposes the mask contest and
        // 50 proposes nothing. A running season in month 1 yields no proposal, even at draw 0.
        Assert.Equal(proposal, BroadcastStation.Proposal(draw));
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

        // Apples are still plentiful here, so the month alone makes the survival show refuse.
        ProgressKeys.OperateMonth.Value = 2;
        Assert.False(CanAir(Programme.Survival));
    }

    [Fact]
    public void ASelectionSeasonNeedsItsPointsAndWaitsAYearAfterTheLast()
    {
        SetApples(1000);
        // One point more than the 1000 owned is refused.
        Assert.False(BroadcastStation.CanAir(Programme.Selection, 1001));

        SelectionBroadcast.Start(SelectionPoints);
        Assert.False(CanAir(Programme.Selection));
        (TitleKeys.StartSelection.Value, ResultKeys.SelectMonthInt.Value) = (0, 0);
        // With the running season cleared above, only the date of the last one decides. The stored
        // text starts with its operating year: last year is too recent, two years back is far
        // enough.
        BroadcastKeys.LastSelectionDate.Value = $"{Calendar.OperatingYear - 1},1";
        Assert.False(CanAir(Programme.Selection));
        BroadcastKeys.LastSelectionDate.Value = $"{Calendar.OperatingYear - 2},1";
        Assert.True(CanAir(Programme.Selection));
    }
}
