namespace Lumenara.Game.Tests;

public sealed class FanGiftsTests : RulesTest
{
    [Theory]
    // crowd tier, most gifts a month, support items that can come, whether a campaign can
    [InlineData(0, 1, 4, false)]
    [InlineData(3, 1, 16, false)]
    [InlineData(4, 2, 20, false)]
    [InlineData(5, 2, 24, false)]
    [InlineData(6, 2, 24, true)]
    public void TheCrowdTierGivesHowManyGiftsComeAndFromWhichPool(int tier, int most, int items, bool campaigns)
    {
        Rng.Seed(tier);
        var counts = Enumerable.Range(0, 2_000).Select(_ => FanGifts.DrawCount(tier)).ToHashSet();
        var gifts = Enumerable.Range(0, 2_000).Select(_ => FanGifts.Give(tier)).ToList();
        FanGifts.FanBonus = 0;

        Assert.Equal(Enumerable.Range(0, most + 1), counts.Order());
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
        foreach (var item in gifts.Select(gift => gift.Item).OfType<SupportItem>().Distinct())
            Assert.Equal(
                (gifts.Count(gift => gift.Item == item), gifts.Last(gift => gift.Item == item).Owned),
                (Prefs.GetInt(item.Key), Prefs.GetInt(item.Key))
            );
        FanGifts.FanBonus = 0;
    }

    static IEnumerable<int> Campaigns(IEnumerable<FanGift> gifts) =>
        gifts.Where(gift => gift.Item == null).Select(gift => gift.Campaign).Distinct().Order();
}
