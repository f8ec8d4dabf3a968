/*
 * Checks the attendance card's 35-day cycle: what each day pays, how the card starts over, and
 * when it is next due. Advance stamps a day and pays into the static Wallet and Roster, while
 * RewardOf only looks a reward up.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Tests.App;

public class AttendanceTests : RulesTest
{
    static readonly DateTime Morning = new(2026, 3, 2, 9, 0, 0);

    /// <summary>
    /// Every seventh day gives a trainee, and the gem days rise by 10 without counting those. Day 8
    /// is the seventh gem day and pays 70; day 34 is the thirtieth and pays 300.
    /// </summary>
    [Theory]
    [InlineData(1, 10, null)]
    [InlineData(6, 60, null)]
    [InlineData(7, 0, RankBand.A)]
    [InlineData(8, 70, null)]
    [InlineData(14, 0, RankBand.S)]
    [InlineData(28, 0, RankBand.S)]
    [InlineData(34, 300, null)]
    [InlineData(35, 0, RankBand.SS)]
    public void EachDayOfTheCyclePaysItsReward(int day, int gems, RankBand? trainee) =>
        Assert.Equal(new CheckIn(day, gems, trainee), AttendanceCard.RewardOf(day));

    [Fact]
    public void AWholeCyclePaysItsGemsAndTraineesAndStartsOverAtThirtyFive()
    {
        var gemsBefore = Wallet.Balance(Currency.Gems);
        var trainees = Roster.Count;
        for (var day = 1; day <= AttendanceCard.Days; day++)
            AttendanceCard.Advance(Morning.AddDays(day));
        // Thirty gem days pay 10 × (1 + 2 + … + 30) = 4650.
        Assert.Equal(4650, Wallet.Balance(Currency.Gems) - gemsBefore);
        Assert.True(Roster.Count > trainees);
        Assert.Equal((0, 0), (AttendanceCard.Stamped, Prefs.GetInt("AloneLv")));
        Assert.Equal(35f, TotalQuest.Attendance.Progress);
        Assert.Equal(10, AttendanceCard.Advance(Morning.AddDays(40)).Gems);
    }

    [Fact]
    public void TheCardIsDueOnceALocalDayWhateverTheHour()
    {
        Assert.True(AttendanceCard.IsDueToday(Morning));
        AttendanceCard.Advance(Morning);
        Assert.False(AttendanceCard.IsDueToday(Morning.AddHours(14)));
        // Fifteen hours after nine is midnight, so the new date counts, not a full 24 hours.
        Assert.True(AttendanceCard.IsDueToday(Morning.AddHours(15)));
    }
}
