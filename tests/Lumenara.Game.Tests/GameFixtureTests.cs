namespace Lumenara.Game.Tests;

public class GameFixtureTests
{
    sealed class NewGame : GameFixture;

    // An incident's test that came after one which left a window open found the gate closed, so it failed or passed
    // by the order in which the tests ran.
    [Fact]
    public void EachTestBeginsOnAnEmptyStageWhateverTheLastOneLeftOpen()
    {
        using (new NewGame())
            Windows.Open<NOTIFICATION_AD>();

        using var next = new NewGame();
        Tutorial_controll.Tutorial_N = 1;

        Assert.Null(Stage.Find<Screen>());
        Assert.True(Event_controller.InstantEvent(new(44, new Idol(22))));
    }
}
