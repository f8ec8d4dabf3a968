using Lumenara.Game.Talent;

namespace Lumenara.Game.Tests.Talent;

public class CastingTests : GameFixture
{
    [Theory]
    [InlineData(Language.Simplified, "500万元", "1亿元")]
    [InlineData(Language.Japanese, "500万円", "1億円")]
    [InlineData(Language.Korean, "500만원", "1억원")]
    [InlineData(Language.English, "5MG", "100MG")]
    [InlineData(Language.Spanish, "5MG", "100MG")]
    public void Prices_are_written_in_the_languages_own_units(string language, string internet, string street)
    {
        Language.Code = language;
        Assert.Equal(
            (internet, street),
            (
                CastingOffer.Of(CastingKind.Internet).PriceLabel(false),
                CastingOffer.Of(CastingKind.Street).PriceLabel(false)
            )
        );
    }

    [Fact]
    public void AnAdvertCastingRestsFiveMinutesAndANewDayOnlineRefillsThem()
    {
        AdCastings.RefillOnANewDay(online: true);
        AdCastings.UseOne();
        Assert.Equal((19, 300), (AdCastings.Left, Cooldown.AdCasting.Seconds));

        Prefs.SetString("TodayStartCasting", "");
        AdCastings.RefillOnANewDay(online: false);
        Assert.Equal(19, AdCastings.Left);
        AdCastings.RefillOnANewDay(online: true);
        Assert.Equal(20, AdCastings.Left);
        AdCastings.UseOne();
        AdCastings.RefillOnANewDay(online: true);
        Assert.Equal(19, AdCastings.Left);
    }
}
