using Lumenara.Game.Main;

namespace Lumenara.Game.Tests;

public class FreeHairCountdownTests : RulesTest
{
    [Theory]
    [InlineData(7199, "1:59:59")]
    [InlineData(3605, "1:00:05")]
    [InlineData(600, "0:10:00")]
    [InlineData(59, "0:00:59")]
    [InlineData(0, "0:00:00")]
    [InlineData(-3, "0:00:00")]
    public void TheClockReadsHoursUnpaddedThenTwoDigitMinutesAndSeconds(int seconds, string text) =>
        Assert.Equal(text, FreeHairCountdown.Clock(seconds));

    [Fact]
    public void ACountStartsAtTwoHoursIsSavedAsCountingAndAfterAClaimStartsOver()
    {
        Assert.Equal(
            (FreeHairState.New, 7200, 0),
            (FreeHairCountdown.State, FreeHairCountdown.SavedLeft, FreeHairCountdown.SavedDone)
        );
        FreeHairCountdown.Save(6900, 300);
        Assert.Equal(
            (FreeHairState.Counting, 6900, 300),
            (FreeHairCountdown.State, FreeHairCountdown.SavedLeft, FreeHairCountdown.SavedDone)
        );
        FreeHairCountdown.Save(0, 7200);
        Assert.Equal(FreeHairState.Ready, FreeHairCountdown.State);
        FreeHairCountdown.Restart();
        Assert.Equal(
            (FreeHairState.New, 7200, 0),
            (FreeHairCountdown.State, FreeHairCountdown.SavedLeft, FreeHairCountdown.SavedDone)
        );
    }
}
