using Lumenara.Game.Management;

namespace Lumenara.Game.Tests.Management;

public sealed class KoreanParticleTests : RulesTest
{
    /// <summary>
    /// The transfer question puts a particle after the member's name: joined to it and chosen by its last syllable,
    /// in its paired form after a name that is not Hangul.
    /// </summary>
    [Theory]
    [InlineData("밀리", "'밀리'가 선택한 연습생")]
    [InlineData("민준", "'민준'이 선택한 연습생")]
    [InlineData("Mimi", "'Mimi'이(가) 선택한 연습생")]
    public void TheTransferQuestionJoinsTheParticleToTheName(string stageName, string shown)
    {
        Language.Code = Language.Korean;
        var member = Found("Lumen", 1).Members[0];
        member.GivenStageName = stageName;
        ReallyExpulsion.Ask(Confirmation.TransferBatch([Recruit(2)], member));
        Stage.Step(0.02f);
        var question = Stage
            .Find<ReallyExpulsion>()!
            .Node.Subtree()
            .OfType<Label>()
            .Single(label => label.Text.Contains("연습생 능력"));
        Assert.StartsWith(shown, question.Text);
    }
}
