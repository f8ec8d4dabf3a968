/*
 * Checks the costume event's number lists, the tiers of its trainee draw and the order of the
 * draw's refusals. The draw reads the roster count and the event points from the shared save, so
 * the test sets both before each call.
 */
using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class CostumeEventTests : GameFixture
{
    [Fact]
    public void TheEventListsShareEveryNumberFrom200To620But609And610()
    {
        Assert.Equal(192, CostumeEvent.BoyNumbers.Length);
        Assert.Equal(227, CostumeEvent.GirlNumbers.Length);
        Assert.Empty(CostumeEvent.BoyNumbers.Intersect(CostumeEvent.GirlNumbers));
        // Range(200, 421) runs to 620; without 609 and 610 it holds 419 numbers, which is 192 +
        // 227.
        Assert.Equal(
            Enumerable.Range(200, 421).Where(n => n is not (609 or 610)),
            CostumeEvent.BoyNumbers.Concat(CostumeEvent.GirlNumbers).Order()
        );
        Assert.Equal(292, CostumeEvent.Choices(Sexes.Male).Count());
        Assert.Equal(100, CostumeEvent.Choices(Sexes.Female).First());
    }

    /// <summary>
    /// A tier starts at its lower bound: 1.39 still gives 130 to 139, 1.4 already 110 to 129. The
    /// two callbacks return the bounds they are handed instead of picking a number between them.
    /// </summary>
    [Theory]
    [InlineData(0f, 140, 145)]
    [InlineData(0.3f, 130, 139)]
    [InlineData(1.39f, 130, 139)]
    [InlineData(1.4f, 110, 129)]
    [InlineData(14.9f, 90, 109)]
    [InlineData(15f, 60, 89)]
    [InlineData(43f, 30, 59)]
    [InlineData(99.9f, 0, 29)]
    public void EachRollFallsInItsTier(float roll, int from, int to) =>
        Assert.Equal(
            (from, to),
            (CostumeEvent.TraineeOf(roll, (a, _) => a), CostumeEvent.TraineeOf(roll, (_, b) => b))
        );

    [Fact]
    public void ATraineeDrawTestsTutorialRosterAndPointsBeforeItTakesAnything()
    {
        Wallet.Earn(Currency.EventPoints, 1000);
        Assert.Equal(CostumeEvent.Refusal.Tutorial, CostumeEvent.TryDrawTrainee(tutorialRunning: true).Refused);
        // Setting the count fills the roster without making any trainees.
        PeopleKeys.NumofTrainees.Value = Roster.Capacity;
        Assert.Equal(CostumeEvent.Refusal.RosterFull, CostumeEvent.TryDrawTrainee(false).Refused);
        Assert.Equal(1000, EventPool.Points);
        PeopleKeys.NumofTrainees.Value = 0;
        var (trainee, refused) = CostumeEvent.TryDrawTrainee(false);
        Assert.Null(refused);
        Assert.InRange(trainee!.Value, 0, 145);
        Assert.Equal(0, EventPool.Points);
        Assert.Equal(CostumeEvent.Refusal.ShortOfPoints, CostumeEvent.TryDrawTrainee(false).Refused);
    }
}
