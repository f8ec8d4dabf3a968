using Lumenara.Game.Production;

namespace Lumenara.Game.Tests.Production;

public sealed class TitleLineTests : RulesTest
{
    // The English lines ran the word into its number ("Film1"), and the traditional album line had two blanks.
    [Theory]
    [InlineData(Language.English, false, "Duo's Album 2 <Sunny>")]
    [InlineData(Language.English, true, "Duo's Film 2 <Sunny>")]
    [InlineData(Language.Traditional, false, "Duo 第2張專輯 <Sunny>")]
    [InlineData(Language.Simplified, true, "Duo的第2部电影 <Sunny>")]
    public void AProductionsTitleLineNamesItsGroupNumberAndTitle(string language, bool film, string line)
    {
        Language.Code = language;
        var kind = film ? ProductionKind.Film : ProductionKind.Album;
        Assert.Equal(line, kind.TitleLine("Duo", 2, "Sunny"));
    }
}
