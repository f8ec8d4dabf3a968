namespace Lumenara.Game.Tests.Shows;

public sealed class StudioCoverTests : RulesTest
{
    // Between scenes the shows' studios go dark; a black cover filled the whole screen, which the look never is.
    [Theory]
    [InlineData("Prefab/Kmask_satge")]
    [InlineData("NewActivity/Dage_stage")]
    [InlineData("Prefab/Select_opening")]
    [InlineData("Prefab/Select_selfintro")]
    public void TheStudiosGoDarkInTheStagesNightNotInBlack(string template)
    {
        var screen = Templates.Spawn(template, Stage.Canvas);
        var covers = screen.Subtree().OfType<Plate>().Where(plate => plate.Size.X >= Stage.Size.X).ToList();
        Assert.NotEmpty(covers);
        Assert.All(covers, cover => Assert.NotEqual(SKColors.Black, cover.Color));
    }
}
