/*
 * Checks the reward notices of the sign-in calendar and the turntable, in their order and in the
 * words of each language. Both tests join the notices into one line, so a missing, added or moved
 * reward fails too.
 */
using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class RewardNoticeTests : GameFixture
{
    static string Notices(string language, IEnumerable<EventPrize> prizes, bool onTheWheel)
    {
        // Must come before the join, which builds each notice in the current language.
        Language.Code = language;
        return string.Join(" | ", prizes.Select(prize => PrizeLook.Notice(prize, onTheWheel)));
    }

    [Theory]
    [InlineData(Language.Simplified, "500万金币 | 100蓝宝石 | 随机发型 | 1000万金币 | 50绿宝石 | 50苹果 | A级练习生")]
    [InlineData(Language.Traditional, "500萬金幣 | 100藍寶石 | 隨機髮型 | 1000萬金幣 | 50綠寶石 | 50蘋果 | A級練習生")]
    [InlineData(
        Language.English,
        "5MG | 100 gems | Random hair style | 10MG | 50 emeralds | 50 apples | A-grade trainee"
    )]
    public void TheCalendarsNoticesNameEachDaysRewardAsItsLanguageWritesIt(string language, string notices) =>
        Assert.Equal(notices, Notices(language, SignInCalendar.Rewards, onTheWheel: false));

    /// <summary>
    /// On the wheel the trainee's notice also says that the trainee is random, which the calendar's
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(Language.Simplified, "500万金币 | 30绿宝石 | 60蓝宝石 | 20苹果 | 200蓝宝石 | 随机发型 | 随机A级练习生")]
    [InlineData(
        Language.English,
        "5MG | 30 emeralds | 60 gems | 20 apples | 200 gems | Random hair style | A random A-grade trainee"
    )]
    public void TheWheelsNoticesNameEachTilesReward(string language, string notices) =>
        Assert.Equal(notices, Notices(language, Turntable.Tiles.Select(tile => tile.Prize), onTheWheel: true));
}
