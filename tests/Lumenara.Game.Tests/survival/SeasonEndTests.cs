using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests;

public sealed class SeasonEndTests : GameFixture
{
    public override void Dispose()
    {
        Stage.Clear();
        base.Dispose();
    }

    // Drawn over the window, the debut's confetti fell across the manager and the news he gives.
    [Fact]
    public void TheDebutsConfettiFallsBehindTheWindowsPaper()
    {
        FinishTutorial();
        var window = (Window)Windows.Open<pdu_event_win>().Node;
        Stage.Step(0.1f);

        var confetti = window.Subtree().OfType<Particles>().ToList();
        Assert.NotEmpty(confetti);
        Assert.All(confetti, rain => Assert.True(Window.DrawnBefore(rain, window.Frame)));
    }
}
