using Lumenara.Game.Places;

namespace Lumenara.Game.Tests.Places;

public sealed class CafeteriaLayoutTests : RulesTest
{
    // Where the hall's picture draws the vending machine's right side and the water cooler's left.
    const float VendingMachineRight = -545;
    const float WaterCoolerLeft = 564;

    /// <summary>
    /// The buffet's call stands readable over the queue, between the vending machine and the water cooler, and its
    /// words stay above the hair and the HP bar of a member standing at the back of the floor in front of the counter,
    /// where her head is highest, in every language ("Pilih anggota, lalu ketuk di sini untuk makan").
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheBuffetsCallStaysAboveTheQueue(string language)
    {
        Found("Lumen", 1, 2, 3);
        var hall = OpenIn(language, "Prefab/CAFETERIA");
        // The call stands over the snow, apart from the hall.
        var call = (Label)Stage.Find("buffet_call")!;
        AssertReadable(call);
        var walkers = hall.Find("CAFETERIAIdols_grp")!.Children.ToList();
        Assert.NotEmpty(walkers);
        walkers.ForEach(walker => walker.Y = CAFETERIA.Floor.Bottom);
        Stage.Step(0.02f);
        var heads = walkers
            .SelectMany(walker => walker.Subtree())
            .Select(node =>
                node is Figure member ? member.HeadImage
                : node.Name == "HpBar" ? node
                : null
            )
            .OfType<Node>()
            .ToList();
        Assert.Equal(2 * walkers.Count, heads.Count);
        var words = call.WordsBounds();
        var outline = call.Style.Outline * call.LetterSize / 2;
        Assert.True(
            words.Left - outline > VendingMachineRight && words.Right + outline < WaterCoolerLeft,
            $"{call.PlainText}: {words} runs over the vending machine or the water cooler"
        );
        foreach (var head in heads)
            Assert.True(
                words.Top > head.CanvasBounds.Bottom,
                $"{call.PlainText}: {words} over {head.Path} at {head.CanvasBounds}"
            );
    }
}
