/*
 * Covers the gifts fans send: the item card's texts, the pool each crowd tier draws from, and
 * where a gift ends up. The draws are random, so the tests seed Rng and draw many times to see the
 * whole range. A gift holds either a support item, counted in Prefs, or a campaign with a null
 * Item, which raises the static FanBonus.
 */
namespace Lumenara.Game.Tests.Fandom;

public sealed class FanGiftsTests : RulesTest
{
    // A support item's card counts the items now owned with no sign, and says how many use one at a time.
    [Theory]
    [InlineData(Language.Simplified, "^[12]人使用$")]
    [InlineData(Language.English, "^[12] at a time$")]
    public void ASupportItemsCardWritesItsCountAndItsUsers(string language, string users)
    {
        var card = OpenIn(language, "Prefab/gift_pref");
        // A whole number from 1 up, with no leading zero and no plus sign.
        Assert.Matches(@"^[1-9]\d*$", ((Label)card.Find("concept_n_text")!).PlainText);
        Assert.Matches(users, ((Label)card.Find("use_text")!).PlainText);
    }

    [Theory]
    // crowd tier, support items that can come, whether a campaign can, most gifts a month
    [InlineData(0, 4, false, 1)]
    [InlineData(3, 16, false, 1)]
    [InlineData(4, 20, false, 2)]
    [InlineData(5, 24, false, 2)]
    [InlineData(6, 24, true, 2)]
    public void TheCrowdTierGivesHowManyGiftsComeAndFromWhichPool(int tier, int items, bool campaigns, int most)
    {
        Rng.Seed(tier);
        var counts = Enumerable.Range(0, 2_000).Select(_ => FanGifts.DrawCount(tier)).ToHashSet();
        var gifts = Enumerable.Range(0, 2_000).Select(_ => FanGifts.Give(tier)).ToList();
        // The 2,000 gifts above may have raised this static bonus, so it is put back for the tests
        // that follow.
        FanGifts.FanBonus = 0;

        // The counts must run from 0 to the tier's most without a gap, so a month without gifts
        // has to occur too.
        Assert.Equal(Enumerable.Range(0, most + 1), counts.Order());
        // The pool is the first items of the list, and a missing item fails as surely as an extra
        // one. OfType drops the campaigns, whose Item is null.
        Assert.True(
            SupportItem.All.Take(items).ToHashSet().SetEquals(gifts.Select(gift => gift.Item).OfType<SupportItem>())
        );
        Assert.Equal(campaigns ? Enumerable.Range(0, FanGifts.Campaigns) : [], Campaigns(gifts));
    }

    [Fact]
    public void AnItemGoesIntoTheHomesStoreAndACampaignRaisesTheBonus()
    {
        FanGifts.FanBonus = 0;
        Rng.Seed(1);
        var gifts = Enumerable.Range(0, 300).Select(_ => FanGifts.Give(6)).ToList();

        Assert.Equal(gifts.Count(gift => gift.Item == null), FanGifts.FanBonus);
        // The stored count must equal both the number of times the item came and the total that
        // its last gift reported.
        foreach (var item in gifts.Select(gift => gift.Item).OfType<SupportItem>().Distinct())
            Assert.Equal(
                (gifts.Count(gift => gift.Item == item), gifts.Last(gift => gift.Item == item).Owned),
                (Prefs.GetInt(item.Key), Prefs.GetInt(item.Key))
            );
        FanGifts.FanBonus = 0;
    }

    /// <summary>
    /// The campaign numbers that came, once each and in rising order, ready to compare with a
    /// range.
    /// </summary>
    static IEnumerable<int> Campaigns(IEnumerable<FanGift> gifts) =>
        gifts.Where(gift => gift.Item == null).Select(gift => gift.Campaign).Distinct().Order();
}
