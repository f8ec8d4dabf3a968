using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class MusicShowBarTests : RulesTest
{
    /// <summary>
    /// Each round lays the zones anywhere along the track, nearly its whole length off centre: what lies past the
    /// track's ends must not show over the bar's frame, where the point can never reach it.
    /// </summary>
    [Theory]
    [InlineData(-795f)]
    [InlineData(0f)]
    [InlineData(795f)]
    public void TheZonesShowOnlyOnTheTrack(float shift)
    {
        var stage = OpenIn(Language.Simplified, "NewActivity/Dage_stage");
        // The bar is hidden until the group performs.
        var track = Named(stage, "track");
        track.Parent!.Active = true;
        var zones = Named(track, "zones").At(shift, 0);
        Stage.Step(0.02f);
        var shown = zones
            .Children.Select(zone => Masks(zone).Aggregate(zone.CanvasBounds, SKRect.Intersect))
            .Where(part => !part.IsEmpty);
        Assert.All(shown, part => Assert.True(track.CanvasBounds.Contains(part), $"{part} off {track.CanvasBounds}"));
    }

    /// <summary>
    /// The result panel's portrait frames the member drawn for it, head and body, cheering or in tears: the head
    /// reaches up into the frame's top quarter and the body stands whole inside it, where the member had stood so low
    /// that only a head over a pair of hands showed under empty rays.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheResultsPortraitShowsTheMembersHeadAndBody(bool won)
    {
        Groups.Current = Found("Lumen", 1, 2, 3);
        var stage = OpenIn(Language.Simplified, "NewActivity/Dage_stage");
        stage.Get<DageStage>()!.ShowResult(won, Groups.Current.Members[0], 11, 60, "");
        for (var step = 0; step < 20; step++)
            Stage.Step(0.05f);
        var figure = Named(stage, "ResultPanel").Subtree().OfType<Figure>().Single();
        var portrait = Masks(figure).First();
        // The canvas's y is up: a rectangle's Bottom is its upper edge.
        var head = figure.CanvasBounds.Bottom;
        Assert.True(head >= portrait.Top + portrait.Height * 0.75f, $"the head reaches {head} of {portrait}");
        Assert.True(portrait.Contains(figure.Clo.CanvasBounds), $"the body {figure.Clo.CanvasBounds} off {portrait}");
    }

    static Node Named(Node root, string name) =>
        root.Name == name
            ? root
            : root.Children.Select(child => Named(child, name)).FirstOrDefault(found => found != null)!;

    static IEnumerable<SKRect> Masks(Node node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
            if (above is Mask)
                yield return above.CanvasBounds;
    }
}
