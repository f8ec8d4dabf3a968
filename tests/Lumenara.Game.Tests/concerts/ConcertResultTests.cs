/*
 * Opens the concert's account window on a registered game host and checks that its confetti is
 * drawn before the paper, so the figures stay readable.
 */
using Lumenara.Game.Concerts;

namespace Lumenara.Game.Tests.Concerts;

public sealed class ConcertResultTests : GameFixture
{
    public ConcertResultTests()
    {
        FinishTutorial();
        GameHost.Register();
    }

    public override void Dispose()
    {
        Stage.Clear();
        base.Dispose();
    }

    // Drawn over the paper, the confetti hid the spectators, the experience and the profit.
    [Fact]
    public void TheAccountsConfettiFallsBehindItsPaper()
    {
        var window = (Window)Windows.Open<concert_result_cont>().Node;
        for (var frame = 0; frame < 25; frame++)
            Stage.Step(0.02f);

        var confetti = window.Subtree().OfType<Particles>().ToList();
        // Assert.All passes on an empty list, so without this check missing confetti would go
        // unnoticed.
        Assert.NotEmpty(confetti);
        Assert.All(confetti, rain => Assert.True(Window.DrawnBefore(rain, window.Frame)));
    }
}
