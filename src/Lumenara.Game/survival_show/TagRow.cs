namespace Lumenara.Game.Survival;

/// <summary>
/// Where the name tags of a row stand: each under its own head or figure as nearly as it can, none touching the next,
/// all within the row's ends. A long name moves its neighbours a little aside rather than lying over them. It draws
/// nothing.
/// </summary>
public static class TagRow
{
    /// <summary>
    /// The tags' middles, in the anchors' order (left to right). Tags too wide for the row together are spread
    /// evenly over it instead, overlapping as little as they can.
    /// </summary>
    public static float[] Spread(
        IReadOnlyList<float> anchors,
        IReadOnlyList<float> widths,
        float gap,
        float left,
        float right
    )
    {
        var count = anchors.Count;
        var middles = new float[count];
        if (count == 0)
            return middles;
        if (Span(widths, 0, count - 1, gap) > right - left)
        {
            var first = left + widths[0] / 2;
            var last = right - widths[count - 1] / 2;
            for (var i = 0; i < count; i++)
                middles[i] = count == 1 ? (left + right) / 2 : first + (last - first) * i / (count - 1);
            return middles;
        }
        // Runs of tags laid edge to edge, each as near its anchors as the row's ends let it: a run that meets the
        // one before joins it, and the joined run finds its place again.
        var runs = new List<(int First, int Last, float Left)>();
        for (var i = 0; i < count; i++)
        {
            var run = (First: i, Last: i, Left: Place(i, i));
            while (runs.Count > 0 && runs[^1].Left + Span(widths, runs[^1].First, runs[^1].Last, gap) + gap > run.Left)
            {
                var before = runs[^1];
                runs.RemoveAt(runs.Count - 1);
                run = (before.First, run.Last, Place(before.First, run.Last));
            }
            runs.Add(run);
        }
        foreach (var (first, last, start) in runs)
        {
            var edge = start;
            for (var i = first; i <= last; i++)
            {
                middles[i] = edge + widths[i] / 2;
                edge += widths[i] + gap;
            }
        }
        return middles;

        // The left edge of a run that puts its tags, on average, under their anchors.
        float Place(int first, int last)
        {
            var sum = 0f;
            var offset = 0f;
            for (var i = first; i <= last; i++)
            {
                sum += anchors[i] - offset - widths[i] / 2;
                offset += widths[i] + gap;
            }
            return Math.Clamp(sum / (last - first + 1), left, MathF.Max(left, right - Span(widths, first, last, gap)));
        }
    }

    static float Span(IReadOnlyList<float> widths, int first, int last, float gap)
    {
        var span = gap * (last - first);
        for (var i = first; i <= last; i++)
            span += widths[i];
        return span;
    }
}
