namespace Lumenara.Game.Shows;

/// <summary>Where the player's group stands on the music show's stage, and how far it steps aside for the host.</summary>
public static class MusicShowFormation
{
    /// <summary>Between two members of a row.</summary>
    public const float Place = 260;

    /// <summary>How much higher, that is further back, the back row stands.</summary>
    public const float BackRow = 190;

    /// <summary>Half a standing member's width, and half the host's.</summary>
    public const float HalfFigure = 120;
    public const float HalfHost = 150;

    /// <summary>The stage's edges that a group keeps inside.</summary>
    public const float Edge = 900;

    /// <summary>
    /// Each member's place, the centre first: up to five in one row, the centre in the middle and the others
    /// alternating out from it; six and more in two rows, the back row in the front row's gaps (or half a place
    /// aside, where its places would fall behind the front row's), so that no member stands on another's head.
    /// </summary>
    public static (float X, float Y, bool Back)[] Of(int count)
    {
        // An odd front row keeps the centre in its middle.
        var front =
            count <= 5 ? count
            : count == 6 ? 3
            : 5;
        var back = count - front;
        var places = Row(front, 0).Select(x => (x, 0f, false));
        var shift = (front - back) % 2 == 0 ? Place / 2 : 0;
        return [.. places, .. Row(back, shift).Select(x => (x, BackRow, true))];
    }

    /// <summary>A row's places, centred (and shifted), nearest the middle first, the left before the right.</summary>
    static IEnumerable<float> Row(int count, float shift) =>
        Enumerable
            .Range(0, count)
            .Select(seat => (seat - (count - 1) / 2f) * Place)
            .OrderBy(x => MathF.Round(MathF.Abs(x)))
            .ThenBy(x => x)
            .Select(x => x + shift);

    /// <summary>
    /// How far a group whose members stand at <paramref name="xs"/> moves left so that it ends before a host standing
    /// at <paramref name="hostX"/>, without leaving the stage.
    /// </summary>
    public static float ClearOf(IEnumerable<float> xs, float hostX)
    {
        var list = xs.ToList();
        if (list.Count == 0)
            return 0;
        var right = list.Max() + HalfFigure;
        var left = list.Min() - HalfFigure;
        var aside = Math.Min(0, hostX - HalfHost - right);
        return Math.Max(aside, Math.Min(0, -Edge - left));
    }
}
