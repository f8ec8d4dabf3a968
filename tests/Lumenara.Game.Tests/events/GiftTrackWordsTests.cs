using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class GiftTrackWordsTests : GameFixture
{
    // An online gift names its minutes after a colon, full-width in Chinese; a top-up gift's items join their count with a star.
    [Theory]
    [InlineData(Language.Simplified, "在线：30分钟", "随机发型*1", "随机服装*6")]
    [InlineData(Language.English, "Play: 30 min", "Random hair style*1", "Random outfit*6")]
    public void TheGiftTracksWriteTheirLinesAsTheirPanelDoes(
        string language,
        string minutes,
        string hair,
        string outfits
    )
    {
        Language.Code = language;
        try
        {
            Assert.Equal(
                (minutes, hair, outfits),
                (
                    OnlineGifts.ThresholdLine(OnlineGifts.All[3]),
                    TopUpGifts.ItemLine(Catalogue.Hair, 1),
                    TopUpGifts.ItemLine(Catalogue.Clo, 6)
                )
            );
        }
        finally
        {
            Language.Code = Language.Simplified;
        }
    }
}
