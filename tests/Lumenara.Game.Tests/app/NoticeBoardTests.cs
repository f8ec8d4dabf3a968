/*
 * Checks the notice cards' lines by switching the game's language and reading each text again, so
 * a changed translation shows up here.
 */
namespace Lumenara.Game.Tests.App;

public sealed class NoticeBoardTests : RulesTest
{
    /// <summary>The notice board's cards say what the board's own lines say, in both Chinese scripts and English.</summary>
    [Theory]
    [InlineData("band", "谢谢您的大力支持!", "謝謝您的大力支持!", "Thank you for all your support!")]
    [InlineData("hat", "老板!!谢谢你养育了我!", "老闆!!謝謝你養育了我！", "Boss! Thank you for raising me!")]
    [InlineData("beauty", "全新发型& 新装的优惠!", "全新髮型& 新裝的優惠!", "Selling Limited Editions!")]
    [InlineData("selection", "点击查看\n星选会", "點擊查看\n星選會", "See who shines at the Star Selection.")]
    [InlineData("goods", "点击查看\n周边商店", "點擊查看\n周邊商店", "Have a look round the fan shop.")]
    [InlineData("contest", "为你的服装投票！", "為你的服裝投票！", "Vote for your costume!")]
    public void ACardSaysWhatTheBoardSays(string card, string simplified, string traditional, string english)
    {
        // Text.Of reads the static language code, so the code must be set before each lookup. The
        // calls below run left to right and leave the game in English.
        string Said(string language)
        {
            Language.Code = language;
            return Text.Of($"notice.{card}.talk");
        }
        Assert.Equal((simplified, traditional, english), (Said("5"), Said("6"), Said("2")));
    }
}
