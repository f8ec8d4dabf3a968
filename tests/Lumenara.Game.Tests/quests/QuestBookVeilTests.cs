using Lumenara.Game.Questing;

namespace Lumenara.Game.Tests.Questing;

public sealed class QuestBookVeilTests : RulesTest
{
    // The trainees not met yet sat under near-black veils in a cream window; the look has no black. Then they were
    // fogged so pale that a page of them read as faded faces: they are the look's dark shapes with a padlock.
    [Fact]
    public void UnmetTraineesAreDarkShapesInTheLooksColoursWithAPadlock()
    {
        var window = Templates.Spawn("Prefab/QUEST", Stage.Canvas);
        Stage.Step(0.02f);
        var quest = window.Get<QUEST>()!;
        foreach (var open in new Action[] { quest.TraineeBook_Btn, quest.Btn_Lv6 })
        {
            open();
            Stage.Step(0.02f);
            var unmet = window.Subtree().OfType<Silhouette>().Where(shape => shape.IsShown).ToList();
            Assert.NotEmpty(unmet);
            Assert.All(unmet, shape => Assert.Equal(Palette.Grape, shape.Color));
            var color = Palette.Grape;
            Assert.True(Math.Max(color.Red, Math.Max(color.Green, color.Blue)) >= 0x80, $"{color}");
            Assert.All(
                unmet,
                shape =>
                    Assert.Contains(shape.Parent!.Children, node => node is Image { Sprite: var s } && s == Icons.Lock)
            );
        }
    }
}
