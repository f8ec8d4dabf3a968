using Lumenara.Game.Production;

namespace Lumenara.Game.Tests.Production;

public sealed class TitleLineTests : RulesTest
{
    // English runs the word into its number, as the set-up's line does ("Album2"); the traditional album line keeps
    // two blanks before its title.
    [Theory]
    [InlineData(Language.English, false, "Duo's Album2 <Sunny>")]
    [InlineData(Language.English, true, "Duo's Film2 <Sunny>")]
    [InlineData(Language.Traditional, false, "Duo 第2張專輯  <Sunny>")]
    [InlineData(Language.Simplified, false, "Duo 第2张专辑 <Sunny>")]
    [InlineData(Language.Simplified, true, "Duo的第2部电影 <Sunny>")]
    public void AProductionsTitleLineNamesItsGroupNumberAndTitle(string language, bool film, string line)
    {
        Language.Code = language;
        var kind = film ? ProductionKind.Film : ProductionKind.Album;
        Assert.Equal(line, kind.TitleLine("Duo", 2, "Sunny"));
    }

    /// <summary>Traditional Chinese calls the film's topic a drama's while it is set up, and a film's once it is made.</summary>
    [Theory]
    [InlineData(Language.Traditional, "電視劇主題", "電影主題")]
    [InlineData(Language.Simplified, "电影主题", "电影主题")]
    [InlineData(Language.English, "Film topic", "Film topic")]
    public void AFilmsTopicCaptionReadsAsEachScreenWritesIt(string language, string setUp, string review)
    {
        Language.Code = language;
        Assert.Equal((setUp, review), (ProductionKind.Film.TopicCaption(), ProductionKind.Film.ReviewTopicCaption!()));
    }
}
