namespace Lumenara.Game.Survival;

/// <summary>Where the order chart puts each survivor: a pyramid, the first place alone at the top.</summary>
public static class OrderChartBoard
{
    const float Top = 900;
    const float RowStep = 420;
    const float Spacing = 300;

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
        var y = Top - RowStep * row + (rows.Length < 6 ? -RowStep * (6 - rows.Length) / 2 : 0);
        return ((k - (rows[row] - 1) / 2f) * Spacing, y);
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
