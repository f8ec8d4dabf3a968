using Lumenara.Game.Places;

namespace Lumenara.Game.Tests.Places;

public sealed class CafeteriaLayoutTests : RulesTest
{
    /// <summary>
    /// The buffet's call stands readable over the queue, and its words stay above the hair of a member standing at the
    /// back of the floor in front of the counter, where her head is highest, in every language.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedLanguages))]
    public void TheBuffetsCallStaysAboveTheQueue(string language)
    {
        Found("Lumen", 1, 2, 3);
        var hall = OpenIn(language, "Prefab/CAFETERIA");
        var call = (Label)hall.Find("buffet_call")!;
        AssertReadable(call);
        var walkers = hall.Find("CAFETERIAIdols_grp")!.Children.ToList();
        Assert.NotEmpty(walkers);
        walkers.ForEach(walker => walker.Y = CAFETERIA.Floor.Bottom);
        Stage.Step(0.02f);
        var members = walkers.SelectMany(walker => walker.Subtree().OfType<Figure>()).ToList();
        var words = call.WordsBounds();
        foreach (var member in members)
        {
            var hair = member.HeadImage.CanvasBounds;
            Assert.True(words.Top > hair.Bottom, $"{call.PlainText}: {words} over the hair at {hair}");
        }
    }
}
