using Lumenara.Game.Tests.Figures;

namespace Lumenara.Game.Tests.Concerts;

/// <summary>
/// A sixth member stood right behind the centre on both stages, her chin on the centre's hair, and neighbours' hair
/// ran into each other. For every line-up from one to ten, no performer's hair, as drawn, touches another's face, nor
/// another's hair on the same line.
/// </summary>
public sealed class StageHeadsTests : RulesTest
{
    static readonly int[] Characters = [3, 30, 8, 9, 11, 12, 14, 17, 21, 25];

    public static TheoryData<int> Counts => [.. Enumerable.Range(1, 10)];

    [Theory, MemberData(nameof(Counts))]
    public void TheLiveShowsPerformersKeepTheirHeadsApart(int count)
    {
        var members = Found("Lumen", Characters[..count]).Members;
        var stage = Stage.Canvas.Add(new LiveStage(Venue.All[^2]));
        stage.idol_spwan(members);
        AssertApart(stage, count);
    }

    [Theory, MemberData(nameof(Counts))]
    public void TheAllStarPerformersKeepTheirHeadsApart(int count)
    {
        var view = Stage.Canvas.Add(new StageView());
        view.Perform(1, Characters[..count], null);
        AssertApart(view, count);
    }

    /// <summary>The room that a face keeps around it, so that no chin rests on the hair in front.</summary>
    const float Room = 30;

    /// <summary>Through the motions' first seconds, so that a dance's bob and sway are seen too.</summary>
    static void AssertApart(Node stage, int count)
    {
        for (var look = 0; look < 6; look++)
        {
            Stage.Step(look == 0 ? 0.02f : 0.5f);
            var figures = stage.Subtree().OfType<Figure>().ToList();
            Assert.Equal(count, figures.Count);
            var heads = figures.Select(Ink.OfHead).ToList();
            for (var i = 0; i < count; i++)
            for (var j = 0; j < count; j++)
            {
                if (i == j)
                    continue;
                var (one, other) = ($"{figures[i].Name} {heads[i]}", $"{figures[j].Name} {heads[j]}");
                // The tree lists them as they are drawn: a head covers a face drawn before it.
                if (i > j)
                    Assert.False(
                        Ink.Cross(heads[i], SKRect.Inflate(Ink.FaceOf(figures[j]), Room, Room)),
                        $"at {look}: {one} on the face of {other}"
                    );
                if (figures[i].Parent == figures[j].Parent)
                    Assert.False(Ink.Cross(heads[i], heads[j]), $"at {look}: {one} and {other} on one line");
            }
        }
    }
}
