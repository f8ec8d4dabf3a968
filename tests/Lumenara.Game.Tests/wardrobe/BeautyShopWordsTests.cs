using Lumenara.Game.Dressing;

namespace Lumenara.Game.Tests.Dressing;

public sealed class BeautyShopWordsTests : RulesTest
{
    // The exchange's price reads as its page writes it, with the money's own glyph where the language has one.
    [Theory]
    [InlineData(Language.Simplified, "10京元")]
    [InlineData(Language.English, "100QG")]
    [InlineData(Language.Korean, "10경원")]
    [InlineData(Language.Japanese, "10京円")]
    public void TheExchangeNamesItsPriceInTheLanguagesUnits(string language, string price)
    {
        var window = OpenIn(language, "Prefab/BeautyShop");
        window.Subtree().Select(node => node.Get<HAIR_CLO_PAC_2>()).OfType<HAIR_CLO_PAC_2>().First().ex_window_open();
        Stage.Step(0.02f);
        Assert.Contains(
            price,
            window.Find("ex_window_obj")!.Subtree().OfType<Label>().Select(label => label.PlainText)
        );
    }

    // The emeralds beside the exchange are counted plainly, as the page writes them.
    [Fact]
    public void TheEmeraldsShowAsAPlainCount()
    {
        Wallet.Earn(Currency.Emeralds, 12_345 - Wallet.Balance(Currency.Emeralds));
        var window = OpenIn(Language.English, "Prefab/BeautyShop");
        Assert.Equal("12345", ((Captioned)window.Find("point")!).Text);
    }
}
