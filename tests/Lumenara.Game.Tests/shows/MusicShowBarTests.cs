namespace Lumenara.Game.Tests;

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
