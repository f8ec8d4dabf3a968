using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class AthleticsTests : RulesTest
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    [InlineData(9, false, true)]
    [InlineData(10, false, false)]
    public void TheAthleticsDayComesOnceInAGroupsMonthsTwoAndNine(int month, bool held, bool due)
    {
        var group = Found("A", 1);
        (group.Month, group.AthleticsHeld) = (month, held);
        Assert.Equal(due, AthleticsPrize.IsDue(group));
    }
}
