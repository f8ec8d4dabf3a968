namespace Lumenara.Game.Survival;

/// <summary>
/// Where the contestants of a full stage stand: five rows, five at the front and nine at the back; each row fills
/// from its middle outwards, so the first of an order stands front and centre.
/// </summary>
public static class StageRows
{
    static readonly int[] RowSizes = [5, 6, 7, 8, 9];
    static readonly float[] RowY = [-640, -420, -210, -10, 180];
    static readonly float[] RowScale = [0.78f, 0.7f, 0.63f, 0.57f, 0.52f];
    static readonly float[] RowSpacing = [330, 290, 250, 215, 190];

    public static int Places => RowSizes.Sum();

    /// <summary>The row (0 front) and place of the order's k-th contestant; past the last place, the back row again.</summary>
    public static (int Row, float X, float Y, float Scale) Place(int k)
    {
        var row = 0;
        var index = Math.Max(0, k);
        while (row < RowSizes.Length - 1 && index >= RowSizes[row])
            index -= RowSizes[row++];
        index = Math.Min(index, RowSizes[row] - 1);
        // 0 the middle, then one to the left, one to the right, and so on.
        var offset = (index + 1) / 2 * (index % 2 == 1 ? -1 : 1);
        var x = (offset + (RowSizes[row] % 2 == 0 ? 0.5f : 0)) * RowSpacing[row];
        return (row, x, RowY[row], RowScale[row]);
    }
}
