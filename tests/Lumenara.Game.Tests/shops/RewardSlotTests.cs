/*
 * Checks what reward videos pay: a roll picks the range, a random draw picks the amount within it,
 * and money is also multiplied by the company level.
 */
using Lumenara.Game.Shops;

namespace Lumenara.Game.Tests.Shops;

public sealed class RewardSlotTests : RulesTest
{
    [Theory]
    [InlineData(1, 4, 300, 499)]
    [InlineData(1, 5, 200, 299)]
    [InlineData(1, 24, 200, 299)]
    [InlineData(1, 25, 100, 199)]
    [InlineData(12, 99, 1_200, 2_388)]
    [InlineData(20, 1, 6_000, 9_980)]
    [InlineData(90, 1, 6_000, 9_980)]
    public void AMoneyVideoPaysByTheRollTimesTheCompanyLevelUpToTwenty(int level, int roll, int least, int most)
    {
        Company.Level = level;
        // The amount is random, so the range is tried twenty times. Level 12 with roll 99 gives 12
        // × 100 to 12 × 199, in units of 10,000; levels above 20 count as 20.
        for (var draw = 0; draw < 20; draw++)
            Assert.InRange(RewardSlot.Money(roll), least * 10_000L, most * 10_000L);
    }

    [Theory]
    [InlineData(4, 70, 100)]
    [InlineData(5, 40, 69)]
    [InlineData(19, 40, 69)]
    [InlineData(20, 10, 39)]
    public void AGemVideoPaysByTheRoll(int roll, int least, int most)
    {
        for (var draw = 0; draw < 20; draw++)
            Assert.InRange(RewardSlot.Gems(roll), least, most);
    }

    [Fact]
    public void TheItemPoolsVideoPaysWhatItDrew()
    {
        var before = Wallet.Balance(Currency.Money);
        var paid = RewardSlot.EarnMoney();
        Assert.Equal(before + paid, Wallet.Balance(Currency.Money));
        // The bounds run from the lowest base at level 1 to the highest at level 20.
        Assert.InRange(paid, 100 * 10_000L, 499 * 20 * 10_000L);
    }
}
