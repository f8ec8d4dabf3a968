using Lumenara.Game.Shops;

namespace Lumenara.Game.Tests.Shops;

public sealed class ShopWordsTests : RulesTest
{
    // A row's level, a teacher's room and a room's company level read as the shop's pages write them: the room named
    // first where "once it opens" follows it, and a level as the level word and its number.
    [Theory]
    [InlineData(Language.Simplified, "等级 3", "综艺室 开放后解锁", "公司 等级")]
    [InlineData(Language.English, "Level 3", "Opens with the Variety room", "Company Level")]
    [InlineData(Language.Korean, "레벨 3", "예능실 오픈 후 해금", "회사 레벨")]
    [InlineData(Language.Japanese, "レベル 3", "バラエティ室 オープン後に解放", "会社 レベル")]
    public void TheShopWritesLevelsAndWhatOpensARoomInItsOwnOrder(
        string language,
        string level,
        string teacher,
        string company
    )
    {
        Language.Code = language;
        try
        {
            Assert.Equal(level, shop_text.Level(3));
            Assert.Equal([teacher], shop_text.Requirements(Teacher.Variety));
            Assert.StartsWith(company, shop_text.Requirements(OfficeRoom.Composing)[0]);
            Assert.Matches(@"\d$", shop_text.Requirements(OfficeRoom.Composing)[0]);
        }
        finally
        {
            Language.Code = Language.Simplified;
        }
    }
}
