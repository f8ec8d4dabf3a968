using Lumenara.Game.App;
using Lumenara.Game.Events;
using Lumenara.Game.Questing;

namespace Lumenara.Game.Tests.Events;

/// <summary>A press whose grants fail half-way leaves the whole save as it was, and says it gave nothing.</summary>
public sealed class ClaimsTakenBackTests : GameFixture
{
    int paymentsUntilFailure;

    sealed class Morning : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    public ClaimsTakenBackTests()
    {
        FinishTutorial();
        Clock.Device = new Morning();
        Money_controll.Changed += FailAtPayment;
    }

    public override void Dispose()
    {
        Money_controll.Changed -= FailAtPayment;
        Clock.Device = TimeProvider.System;
        base.Dispose();
    }

    // A wallet change is the one step every press takes; the failure stands for any grant that throws there.
    void FailAtPayment()
    {
        if (paymentsUntilFailure > 0 && --paymentsUntilFailure == 0)
            throw new InvalidOperationException("a grant fails");
    }

    static Dictionary<string, string> Store() =>
        Prefs.Keys.ToDictionary(key => key, key => $"{Prefs.GetInt(key)} {Prefs.GetFloat(key)} {Prefs.GetString(key)}");

    /// <summary>Each press, and whether it said that it was taken back.</summary>
    static readonly Dictionary<string, Func<bool>> Presses = new()
    {
        // The gems come after the claimed mark and before the items and the trainee.
        ["top-up gift 7"] = () => TopUpGifts.TryClaim(TopUpGifts.All[6]).Refused == TopUpGifts.Refusal.Failed,
        // The price is paid, the spins counted, then the tile's gems fail.
        ["turntable spin"] = () => Turntable.TrySpin(SpinPayment.Gems, roll: 250).Refused == Turntable.Refusal.Failed,
        ["sign-in day"] = () => SignInCalendar.Sign() is { Failed: true },
        ["petal ten-draw"] = () => PetalDraws.TryDraw(PetalDraws.PointsTen) is { Length: 0 },
        ["petal trainee"] = () => CostumeEvent.TryDrawTrainee(false).Refused == CostumeEvent.Refusal.Failed,
        // The three items are granted, then the package's gems fail.
        ["special package"] = () => SpecialQuests.ClaimPackage() == null,
    };

    [Theory]
    [InlineData("top-up gift 7", 1)]
    [InlineData("turntable spin", 2)]
    [InlineData("sign-in day", 1)]
    [InlineData("petal ten-draw", 1)]
    [InlineData("petal trainee", 1)]
    [InlineData("special package", 1)]
    public void APressThatFailsHalfWayChangesNothingAndCanBeMadeAgain(string press, int failingPayment)
    {
        TopUpKeys.AlmostCost.Value = 588;
        Turntable.BeginDayIfNew();
        Wallet.Earn(Currency.Gems, 1000);
        Wallet.Earn(Currency.EventPoints, 5000);
        Company.Level = 50;
        SpecialQuests.ClaimQuest();
        var (before, gems, trainees, clothes) = (
            Store(),
            Wallet.Balance(Currency.Gems),
            Roster.Count,
            Wardrobe.Owned(Catalogue.Clo).Count
        );

        paymentsUntilFailure = failingPayment;
        Assert.True(Presses[press]());

        Assert.Equal(
            (gems, trainees, clothes),
            (Wallet.Balance(Currency.Gems), Roster.Count, Wardrobe.Owned(Catalogue.Clo).Count)
        );
        Assert.Equal(before, Store());
        // Nothing was marked: the same press now gives.
        Assert.False(Presses[press]());
        Assert.NotEqual(before, Store());
    }
}
