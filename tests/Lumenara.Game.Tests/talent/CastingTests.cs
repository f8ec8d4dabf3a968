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

    /// <summary>The featured trainee's refresh, as the casting screen writes it; Chinese keeps its own words.</summary>
    [Theory]
    [InlineData(Language.Simplified, "换一位SS练习生")]
    [InlineData(Language.English, "Refresh SSrank trainee")]
    public void TheFeaturedTraineesRefreshReadsAsTheScreenWritesIt(string language, string caption)
    {
        Language.Code = language;
        var casting = Templates.Spawn("Prefab/CASTING", Stage.Canvas);
        Stage.Step(0.02f);
        Assert.Contains(caption, casting.Subtree().OfType<Label>().Select(label => label.Text));
        casting.Destroy();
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
