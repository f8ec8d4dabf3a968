/*
 * Checks the seven-day sign-in calendar under a clock the tests move by hand. A sign pays the next
 * reward in the list, then stores the count and the date, and the date blocks another sign until
 * the events' day turns. Refused signs must leave both stored values alone.
 */
using Lumenara.Game.App;
using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class SignInCalendarTests : GameFixture
{
    readonly Moment time = new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));

    public SignInCalendarTests()
    {
        FinishTutorial();
        Clock.Device = time;
    }

    public override void Dispose()
    {
        // The clock is static, so the system's must be put back or later tests would run at this
        // fixed time.
        Clock.Device = TimeProvider.System;
        base.Dispose();
    }

    [Fact]
    public void ANewGameSignsDayOneAndThenWaitsForTheNextEventsDay()
    {
        Assert.Equal(StoredDate.Never, SignInKeys.SignData.Value);
        var money = Wallet.Balance(Currency.Money);
        Assert.Equal(EventReward.Money, SignInCalendar.Sign()?.Reward.Reward);
        Assert.Equal(money + 5_000_000, Wallet.Balance(Currency.Money));
        Assert.Null(SignInCalendar.Sign());
        Assert.Equal(1, SignInKeys.SignNum.Value);

        // 10:00 UTC is 18:00 on the events' day; it turns at 16:00 UTC, not at the device's midnight.
        time.Now = time.Now.AddHours(5.5);
        Assert.Equal("2026/3/2 23:30:00", StoredDate.Format(EventClock.Now));
        Assert.Null(SignInCalendar.Sign());
        // Now 17:30 UTC, which is 1:30 on 3 March for the events, though the device's date is
        // still 2 March.
        time.Now = time.Now.AddHours(2);
        Assert.Equal(EventReward.Gems, SignInCalendar.Sign()?.Reward.Reward);
        Assert.Equal("2026/3/3 1:30:00", SignInKeys.SignData.Value);
    }

    [Fact]
    public void MissedDaysWaitAndTheSeventhSignFinishesTheCalendarForGood()
    {
        var rewards = new List<EventReward>();
        // Ten tries three days apart: the first seven pay in list order whatever the gap, and the
        // last three return null.
        for (var day = 0; day < 10; day++, time.Now = time.Now.AddDays(3))
            if (SignInCalendar.Sign() is { } outcome)
                rewards.Add(outcome.Reward.Reward);
        Assert.Equal(SignInCalendar.Rewards.Select(prize => prize.Reward), rewards);
        Assert.True(SignInCalendar.Finished);
        Assert.False(SignInCalendar.CanSign);
        Assert.Equal(7, SignInKeys.SignNum.Value);
    }

    [Fact]
    public void NoSignWithoutANetworkOrForTheTraineeWithAFullRoster()
    {
        Settings.Current = new() { NetworkReachable = false };
        Assert.Null(SignInCalendar.Sign());
        Assert.Equal(0, SignInKeys.SignNum.Value);
        Settings.Current = new();

        // With six signs stored the next reward is the trainee, which needs a free place. The
        // refusal keeps count and date, so the day can still be signed later.
        SignInKeys.SignNum.Value = 6;
        PeopleKeys.NumofTrainees.Value = Roster.Capacity;
        var refused = SignInCalendar.Sign();
        Assert.True(refused is { RosterFull: true, Paid: false });
        Assert.Equal(6, SignInKeys.SignNum.Value);
        Assert.Equal(StoredDate.Never, SignInKeys.SignData.Value);
    }

    [Theory]
    [InlineData("m", "m")]
    [InlineData("f", "f")]
    public void HairFollowsABoysOrGirlsGroupAndAnyOtherLetterDrawsEither(string group, string drawn) =>
        Assert.Equal(drawn, EventPrize.HairSex(group));

    [Fact]
    public void AnUnknownGroupLetterDrawsBothSexesLikeAMixedGroup()
    {
        // One draw shows one sex, so 40 are collected. At even odds, all 40 would agree about once
        // in 550 billion runs.
        var sexes = Enumerable.Range(0, 40).Select(_ => EventPrize.HairSex("q")).ToHashSet();
        Assert.Equal(new HashSet<string> { "m", "f" }, sexes);
    }

    /// <summary>
    /// A device clock that moves when Now is set. Its zone is UTC, so the device's midnight and the
    /// events' differ.
    /// </summary>
    sealed class Moment(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = now;

        public override DateTimeOffset GetUtcNow() => Now;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
