/*
 * Boxes for culling, clipping, covering and collisions come from here, built from centre and half
 * extents rather than four transformed corners.
 */
namespace Lumenara.Engine;

internal static class Geometry
{
    /// <summary>The upright box that holds a transformed one.</summary>
    public static SKRect Bounds(SKRect rect, in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(new(rect.MidX, rect.MidY), matrix);
        // Absolute values stop flips and turns from cancelling extents: 4 by 2 turned 90 degrees
        // gives (0 * 4 + 1 * 2) / 2 = 1.
        var halfWidth = (MathF.Abs(matrix.M11) * rect.Width + MathF.Abs(matrix.M21) * rect.Height) / 2;
        var halfHeight = (MathF.Abs(matrix.M12) * rect.Width + MathF.Abs(matrix.M22) * rect.Height) / 2;
        return new(centre.X - halfWidth, centre.Y - halfHeight, centre.X + halfWidth, centre.Y + halfHeight);
    }
}
