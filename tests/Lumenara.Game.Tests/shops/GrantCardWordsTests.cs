using Lumenara.Game.Questing;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Tests.Shops;

public sealed class GrantCardWordsTests : RulesTest
{
    // A new item's card names its kind after "got" and ends on a full stop; a special one puts the wardrobe's word for
    // special before it. The languages that build no sentence from pieces keep their whole line, but for the quest
    // window's card, which in Korean names the kind before the gain.
    [Theory]
    [InlineData(Language.Simplified, "获得发型.", "获得服装.", "获得 特殊发型.", "获得 特殊服装.")]
    [InlineData(Language.Traditional, "獲得髮型.", "獲得服裝.", "獲得 特殊髮型.", "獲得 特殊服裝.")]
    [InlineData(
        Language.English,
        "You got hairstyle.",
        "You got outfit.",
        "You got Special hairstyle.",
        "You got Special outfit."
    )]
    [InlineData(
        Language.Korean,
        "새 헤어를 획득했어요.",
        "의상 획득",
        "특별한 헤어를 획득했어요.",
        "특별한 의상을 획득했어요."
    )]
    public void ANewItemsCardSaysWhatWasGot(string language, string hair, string outfit, string spHair, string spOutfit)
    {
        Language.Code = language;
        try
        {
            Assert.Equal(hair, Message(ResultCard.Open(New(Item.Hair(100))).Node));
            Assert.Equal(outfit, Message(Quest_ResultCard.Open(New(Item.Clothes(3))).Node));
            Assert.Equal(spHair, Message(SanginResultCard.Open(New(Item.SpecialHair(2))).Node));
            Assert.Equal(spOutfit, Message(SanginResultCard.Open(New(Item.SpecialClothes(2))).Node));
        }
        finally
        {
            Language.Code = Language.Simplified;
        }
    }

    static GrantedItem New(Item item) => new(item, true, default, default);

    static string Message(Node card)
    {
        Stage.Step(0.02f);
        return ((Label)card.Find("content_text")!).PlainText;
    }
}
