namespace Lumenara.Game.Survival;

/// <summary>Where the order chart puts each survivor: a pyramid, the first place alone at the top.</summary>
public static class OrderChartBoard
{
    const float Top = 900;
    const float RowStep = 420;
    const float Spacing = 300;
    const int FullRows = 6;

    /// <summary>The plates' size: the final's seven, in three rows, stand larger in the same space.</summary>
    public static float Scale(int survivors) => Rows(survivors).Length <= 3 ? 1.4f : 1;

    /// <summary>The rows from the top, by how many survive: the last row takes what is left, centred.</summary>
    public static int[] Rows(int survivors) =>
        survivors switch
        {
            <= 1 => [Math.Max(0, survivors)],
            <= 3 => [1, survivors - 1],
            7 => [1, 2, 4],
            _ => Fill(survivors),
        };

    /// <summary>The centre of place k (0 the first) among <paramref name="survivors"/>.</summary>
    public static (float X, float Y) Place(int k, int survivors)
    {
        var rows = Rows(survivors);
        var row = 0;
        while (row < rows.Length - 1 && k >= rows[row])
            k -= rows[row++];
        // A shorter pyramid keeps the middle of the full one.
        var scale = Scale(survivors);
        var middle = Top - RowStep * (FullRows - 1) / 2;
        var y = middle + RowStep * scale * ((Math.Min(rows.Length, FullRows) - 1) / 2f - row);
        return ((k - (rows[row] - 1) / 2f) * Spacing * scale, y);
    }

    static int[] Fill(int survivors)
    {
        var rows = new List<int>();
        for (var size = 1; survivors > 0; size++)
        {
            rows.Add(Math.Min(size, survivors));
            survivors -= rows[^1];
        }
        return [.. rows];
    }
}
