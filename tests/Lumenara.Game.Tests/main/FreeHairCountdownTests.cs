/*
 * Follows the free hair countdown through one full cycle, checking that its state agrees with the
 * saved seconds left and done.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Tests.Main;

public class FreeHairCountdownTests : RulesTest
{
    [Fact]
    public void ACountStartsAtTwoHoursIsSavedAsCountingAndAfterAClaimStartsOver()
    {
        Assert.Equal(
            (FreeHairState.New, 7200, 0),
            (FreeHairCountdown.State, FreeHairCountdown.SavedLeft, FreeHairCountdown.SavedDone)
        );
        // The two figures add up to 7,200 seconds: 6,900 left and 300 done is counting, while 0
        // left and 7,200 done is ready.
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
