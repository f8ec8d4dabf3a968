namespace Lumenara.Game.Concerts;

/// <summary>Coloured beams that sweep a stage from a row of lamps, tilted in towards the middle.</summary>
public static class StageBeams
{
    /// <param name="tilt">The rest angle, in degrees, for each place from the middle.</param>
    /// <param name="sweep">How far each beam sways either way; neighbours sway against each other.</param>
    public static Node Row(
        string name,
        IReadOnlyList<string> colours,
        float spacing,
        float y,
        float tilt,
        float sweep,
        float period,
        float scale = 1
    )
    {
        var beams = new Node(name);
        var middle = (colours.Count - 1) / 2f;
        for (var i = 0; i < colours.Count; i++)
        {
            var (rest, side) = ((middle - i) * tilt, i % 2 == 0 ? sweep : -sweep);
            beams.Add(
                new Image($"props/beam-{colours[i]}")
                    .OnOrigin()
                    .Scaled(scale)
                    .At((i - middle) * spacing, y)
                    .Animated((self, time) => self.Rotation = rest + side * Ease.Wave(time, period))
            );
        }
        return beams;
    }
}
