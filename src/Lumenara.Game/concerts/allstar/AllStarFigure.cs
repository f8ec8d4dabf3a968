namespace Lumenara.Game.Concerts;

/// <summary>The concert's idols as they are dressed now; each use says which special hair moves on its figures.</summary>
public static class AllStarFigure
{
    public static Figure Of(int character, IReadOnlySet<string>? animatedHair = null) =>
        new(Look.Of(character) with { AnimatedHair = animatedHair ?? SpecialLayers.AnimatedHair });
}
