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
}
