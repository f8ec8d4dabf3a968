using Lumenara.Game.Storyline;

namespace Lumenara.Game.Tests.App;

public sealed class TutorialWordsTests : RulesTest
{
    /// <summary>The new-group step names the button it asks for as that button reads (it had said "confirm").</summary>
    [Fact]
    public void NamingTheGroupAsksForTheButtonByItsCaption()
    {
        foreach (var code in Language.Codes)
        {
            Language.Code = code;
            Assert.Contains(Text.Row(Rows.Create), TutorialSteps.TextOf(TutorialStepId.NameGroup));
        }
    }

    /// <summary>The named company is praised after two dots, and the next line says what it needs.</summary>
    [Theory]
    [InlineData(Language.Simplified, "星糖..真是个好名字！\n有了公司，接下来就该找人啦。")]
    [InlineData(Language.English, "Starsugar..what a fine name!\nNow all our company needs is some talent.")]
    public void TheNamedCompanyIsPraisedAsTheTutorialWritesIt(string language, string shown)
    {
        Company.Name = language == Language.English ? "Starsugar" : "星糖";
        Language.Code = language;
        Assert.Equal(shown, TutorialSteps.TextOf(TutorialStepId.CompanyNamed));
    }
}
