using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests.Survival;

public sealed class SeasonEndTests : GameFixture
{
    public override void Dispose()
    {
        Stage.Clear();
        base.Dispose();
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(9)]
    public void AnEpisodeWithNoFirstScreenClosesOntoTheOfficeAtTheFirstEpisode(int episode)
    {
        FinishTutorial();
        (SurvivalShow.Episode, SurvivalShow.EpisodeOpen) = (episode, true);
        Episodes.BeginEpisode(episode);
        Assert.Equal((0, false), (SurvivalShow.Episode, SurvivalShow.EpisodeOpen));
    }

    // Drawn over the window, the debut's confetti fell across the manager and the news he gives.
    [Fact]
    public void TheDebutsConfettiFallsBehindTheWindowsPaper()
    {
        FinishTutorial();
        var window = (Window)Windows.Open<pdu_event_win>().Node;
        Stage.Step(0.1f);

        // The studio picture's own twinkles belong on the paper.
        var confetti = window.Subtree().OfType<Particles>().Where(rain => !rain.Path.Contains("/Portrait/")).ToList();
        Assert.NotEmpty(confetti);
        Assert.All(confetti, rain => Assert.True(Window.DrawnBefore(rain, window.Frame)));
    }

    // The month spent and its income are one step, so a game closed before the panel shows keeps both.
    [Fact]
    public void ADebutPaysFiveMonthsInTheSameStepAsItSpendsThemAndTheSixthOnlyEndsIt()
    {
        SurvivalShow.DebutMonthsLeft = SeasonEnd.DebutMonths;
        var (money, emeralds) = (Wallet.Balance(Currency.Money), Wallet.Balance(Currency.Emeralds));
        var paid = Enumerable.Range(0, 7).Select(_ => SeasonEnd.SpendDebutMonth()).ToList();
        Assert.Equal([true, true, true, true, true, false, null], paid);
        Assert.Equal(
            (money + 5 * SeasonEnd.DebutMoney, emeralds + 5 * SeasonEnd.DebutEmeralds, 0),
            (Wallet.Balance(Currency.Money), Wallet.Balance(Currency.Emeralds), SurvivalShow.DebutMonthsLeft)
        );
    }

    /// <summary>The debut's month of income shows its money's icon clear of the bobbing screen above it.</summary>
    [Fact]
    public void TheDebutsIncomeKeepsItsMoneyBelowTheScreen()
    {
        const float Bob = 10;
        var panel = Templates.Spawn("Prefab/pdu_money_get", Stage.Canvas);
        Stage.Step(0.02f);
        var parts = panel.Find("anime")!.Children;
        var screen = parts[0].CanvasBounds;
        var icon = parts[1].Subtree().OfType<Image>().First().CanvasBounds;

        Assert.True(
            MathF.Max(icon.Top, icon.Bottom) + Bob < MathF.Min(screen.Top, screen.Bottom),
            $"the money's icon at {icon}, the screen at {screen}"
        );
    }
}
