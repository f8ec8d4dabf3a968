namespace Lumenara.Game.Tests.Shops;

public sealed class CashShopWordsTests : RulesTest
{
    // The pink-gem tab names the gems and the purchase, and a coin package says its money in unit groups between the
    // word for cash and the glyph, as the treasury's page writes them (level 1: 1亿, up to 2兆 for the eighth).
    [Theory]
    [InlineData(Language.Simplified, "粉钻 购买", "金钱 1亿元", "金钱 2兆元")]
    [InlineData(Language.Traditional, "粉鑽 購買", "金錢 1億元", "金錢 2兆元")]
    [InlineData(Language.English, "Pink gems Buy", "Cash 100MG", "Cash 2TG")]
    [InlineData(Language.Korean, "핑크 다이아 구매", "돈 1억원", "돈 2조원")]
    public void TheTreasuryWritesItsTabsAndPackagesAsItsPageDoes(
        string language,
        string pinkTab,
        string first,
        string eighth
    )
    {
        var shop = OpenIn(language, "Prefab/CASH_SHOP");
        var words = shop.Subtree().OfType<Label>().Select(label => label.PlainText).ToList();
        Assert.Contains(pinkTab, words);
        Assert.Contains(first, words);
        Assert.Contains(eighth, words);
    }
}
