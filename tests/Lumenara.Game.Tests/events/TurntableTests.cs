/*
 * Covers the daily turntable: which tile a roll lands on, what a spin costs and when it is
 * refused. The constructor opens a fresh day, and the tests then call TrySpin with a fixed roll so
 * that the outcome is known. Spins left and the free-spin flag live in TurntableKeys, gems in the
 * Wallet, and a refusal must leave them untouched.
 */
using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class TurntableTests : GameFixture
{
    public TurntableTests()
    {
        // xUnit builds a new instance for each case, so each one starts on a new day with its
        // seven spins.
        FinishTutorial();
        Turntable.BeginDayIfNew();
    }

    /// <summary>
    /// The rows sit on the edges between tiles: 1 is still tile 6 and 2 is tile 5, 29 is tile 5 and
    /// 30 is tile 4, 499 is tile 1 and 500 is tile 0.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 6)]
    [InlineData(2, 5)]
    [InlineData(29, 5)]
    [InlineData(30, 4)]
    [InlineData(99, 4)]
    [InlineData(100, 3)]
    [InlineData(200, 2)]
    [InlineData(499, 1)]
    [InlineData(500, 0)]
    [InlineData(999, 0)]
    public void ARollLandsOnItsTileAndTheLightStopsThere(int roll, int tile)
    {
        Assert.Equal(tile, Turntable.TileOf(roll));
        // The light may run whole laps first, so only the remainder of its steps has to match the
        // tile.
        Assert.Equal(tile, Turntable.Tiles[tile].Steps % Turntable.Tiles.Length);
    }

    [Fact]
    public void TheFirstGemSpinIsFreeThenFiftyAndSevenMakeTheDay()
    {
        Wallet.Earn(Currency.Gems, 1000);
        var gems = Wallet.Balance(Currency.Gems);
        // Roll 600 lands on tile 0, which adds no gems, so the balance shows the spin's price
        // alone.
        Assert.NotNull(Turntable.TrySpin(SpinPayment.Gems, roll: 600).Spin);
        Assert.Equal(gems, Wallet.Balance(Currency.Gems));
        Assert.NotNull(Turntable.TrySpin(SpinPayment.Gems, roll: 600).Spin);
        Assert.Equal(gems - 50, Wallet.Balance(Currency.Gems));
        Assert.NotNull(Turntable.TrySpin(SpinPayment.Video, roll: 600).Spin);
        Assert.Equal(Turntable.VideoRest, Cooldown.Turntable.Seconds);
        Assert.Equal(Turntable.Refusal.Resting, Turntable.TrySpin(SpinPayment.Video).Refused);
        // Two gem spins and one video spin are gone, so four more use up the day's seven.
        for (var i = 0; i < 4; i++)
            Turntable.TrySpin(SpinPayment.Gems, roll: 600);
        Assert.Equal(0, TurntableKeys.TurnCount.Value);
        Assert.Equal(Turntable.Refusal.NoSpins, Turntable.TrySpin(SpinPayment.Gems).Refused);
    }

    [Fact]
    public void TooFewGemsOrAFullRosterTakeNothing()
    {
        TurntableKeys.DayFirstToGemTurn.Value = 1;
        // Leaves 30 gems, less than the 50 that a paid spin costs.
        Wallet.TryPay(Currency.Gems, Wallet.Balance(Currency.Gems) - 30);
        Assert.Equal(Turntable.Refusal.ShortOfGems, Turntable.TrySpin(SpinPayment.Gems).Refused);

        // The free spin lands on the trainee with no room: the spin and the free flag come back.
        TurntableKeys.DayFirstToGemTurn.Value = 0;
        PeopleKeys.NumofTrainees.Value = Roster.Capacity;
        var (spin, _) = Turntable.TrySpin(SpinPayment.Gems, roll: 1);
        Assert.True(spin is { RosterFull: true, Tile: 6 });
        Assert.Equal(Turntable.Spins, TurntableKeys.TurnCount.Value);
        Assert.True(Turntable.FreeGemSpin);
        Assert.Equal(30, Wallet.Balance(Currency.Gems));
    }
}
