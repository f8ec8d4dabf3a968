using Lumenara.Game.Questing;

namespace Lumenara.Game.Tests.Questing;

public sealed class QuestBookVeilTests : RulesTest
{
    // The trainees not met yet sat under near-black veils in a cream window; the look has no black.
    [Fact]
    public void UnmetTraineesAreVeiledInFogNotDarkness()
    {
        var window = Templates.Spawn("Prefab/QUEST", Stage.Canvas);
        Stage.Step(0.02f);
        window.Get<QUEST>()!.TraineeBook_Btn();
        Stage.Step(0.02f);
        var veils = window.Subtree().OfType<Plate>().Where(plate => plate.Color == QUEST.UnknownVeil).ToList();
        Assert.NotEmpty(veils);
        var veil = QUEST.UnknownVeil;
        Assert.True(Math.Min(veil.Red, Math.Min(veil.Green, veil.Blue)) >= 0xC0, $"{veil}");
    }
}
