namespace Lumenara.Engine;

/// <summary>
/// Draws its children once into a bitmap and then shows only that, as one picture. For the cells of long lists,
/// whose dozens of parts would otherwise be drawn one by one in every frame. Each <see cref="Variant"/> keeps its own
/// bitmap, so a cell that shows a few states in turn pays for each once. Children that change in any other way must
/// call <see cref="Invalidate"/>. Main thread only.
/// </summary>
public sealed class Baked : Node
{
    /// <summary>Room for shadows and marks that stand out of the box.</summary>
    const float Margin = 24;

    /// <summary>A bitmap drawn a little larger or smaller than it was made still looks right.</summary>
    const float ScaleTolerance = 0.1f;

    /// <summary>Bitmaps of all baked nodes, the one unused longest dropped first.</summary>
    const long Budget = 64L << 20;

    static readonly LinkedList<Entry> byUse = [];
    static long bytes;

    internal static long Bytes => bytes;

    /// <summary>The last frame that made a bitmap for a node that already had one of another state.</summary>
    static long turnedIn = -1;

    /// <summary>Frames that a new state waits for spare time before a frame makes it.</summary>
    const int FramesATurnWaits = 4;

    /// <summary>Cells whose new state waits for the spare time, with where they stood, in the order they asked.</summary>
    static readonly OrderedDictionary<Baked, Matrix3x2> waitingTurns = [];

    readonly List<LinkedListNode<Entry>> entries = new(1);

    /// <summary>The state that waits for its bitmap, and since which frame.</summary>
    (int Variant, long Since)? turnWanted;
    (long Frame, float Scale, int SteadyFrames) seen = (-1, 0, 0);

    /// <summary>How many bitmaps have been made since the start, to watch how often lists are redrawn.</summary>
    public static int Made { get; private set; }

    /// <summary>The state on show, such as the side that a turning figure faces.</summary>
    public int Variant { get; set; }

    /// <summary>False while the children move by themselves: they are then drawn as usual.</summary>
    public Func<bool>? IsStill { get; init; }

    /// <summary>
    /// How many more frames it stays at one size before its first bitmap is made. A large picture waits until the
    /// screen that it opens with has had its first frames, which are slow enough.
    /// </summary>
    public int Patience { get; init; }

    /// <summary>Whether the children fill the box without a gap, so that what lies behind it is left out.</summary>
    public bool IsOpaque { get; init; }

    protected internal override SKRect Solid => IsOpaque ? Rect : default;

    /// <summary>Forgets every bitmap, after the children have changed.</summary>
    public void Invalidate()
    {
        while (entries.Count > 0)
            Drop(entries[^1]);
    }

    protected override void Release()
    {
        waitingTurns.Remove(this);
        Invalidate();
    }

    /// <summary>Shows the bitmap of the current variant, made now if the frame can afford it.</summary>
    /// <returns>False when the children must be drawn as usual.</returns>
    internal bool Show(in Painter painter, in Matrix3x2 matrix, Vector4 shade)
    {
        if (Size == Vector2.Zero || IsStill?.Invoke() == false)
            return false;
        // A popping or pulsing window stretches the bitmap of its settled size.
        var pops = painter.PixelsPerUnit / painter.SettledPixelsPerUnit;
        var settled =
            pops == 1
                ? matrix
                : matrix with
                {
                    M11 = matrix.M11 / pops,
                    M12 = matrix.M12 / pops,
                    M21 = matrix.M21 / pops,
                    M22 = matrix.M22 / pops,
                };
        var scale = ScaleOf(settled);
        if (seen.Frame != Clock.Frame)
            seen = (Clock.Frame, scale, MathF.Abs(scale / seen.Scale - 1) < 1e-4f ? seen.SteadyFrames + 1 : 0);
        // While it grows or shrinks in earnest, each frame would need a new bitmap. Drawn ahead, in spare time, it is
        // made at once, so that it comes into view as one picture.
        var entry =
            Find(scale)
            ?? (
                Renderer.DrawsAlone ? Make(settled)
                : seen.SteadyFrames > Patience ? Turn(settled, scale)
                : null
            );
        if (entry == null)
            return false;
        byUse.Remove(entry);
        byUse.AddLast(entry);
        Draw(painter.Canvas, entry.Value, matrix, shade);
        return true;
    }

    LinkedListNode<Entry>? Find(float scale, bool anyVariant = false)
    {
        foreach (var entry in entries)
            if (
                (anyVariant || entry.Value.Variant == Variant)
                && MathF.Abs(entry.Value.Scale / scale - 1) <= ScaleTolerance
            )
                return entry;
        return null;
    }

    /// <summary>
    /// A bitmap for a new state. The cells of a list turn together and each new state is painted anew: it is made in
    /// the spare time after the frame, which shows the state it had a moment longer, not its parts drawn one by one.
    /// Painting a turning figure's new side takes milliseconds, which a frame of a busy list has not got. A state
    /// still missing a few frames on, when no spare time came, is made in a frame, one a frame.
    /// </summary>
    LinkedListNode<Entry>? Turn(in Matrix3x2 matrix, float scale)
    {
        var before = Find(scale, anyVariant: true);
        if (before != null)
        {
            if (turnWanted is not { } wanted || wanted.Variant != Variant)
                turnWanted = (Variant, Clock.Frame);
            if (Clock.Frame - turnWanted.Value.Since < FramesATurnWaits || turnedIn == Clock.Frame)
            {
                waitingTurns[this] = matrix;
                return before;
            }
        }
        var made = Make(matrix);
        if (made != null && before != null)
        {
            (turnedIn, turnWanted) = (Clock.Frame, null);
            waitingTurns.Remove(this);
        }
        return made ?? before;
    }

    /// <summary>Whether a cell waits for the bitmap of its new state.</summary>
    internal static bool TurnsWait => waitingTurns.Count > 0;

    /// <summary>Makes the bitmap that a cell has waited for longest, in the spare time between frames.</summary>
    internal static void MakeWaitingTurn()
    {
        var (cell, matrix) = waitingTurns.First();
        waitingTurns.Remove(cell);
        if (cell.IsDestroyed || !cell.IsShown || cell.Find(ScaleOf(matrix)) != null)
            return;
        if (cell.Make(matrix) != null)
            cell.turnWanted = null;
    }

    LinkedListNode<Entry>? Make(in Matrix3x2 matrix)
    {
        if (!FirstDraws.CanSpend || matrix.M12 != 0 || matrix.M21 != 0)
            return null;
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        // Whole pixels around the box, so that the bitmap lands on the screen's own grid.
        var box = Geometry.Bounds(SKRect.Inflate(Rect, Margin, Margin), matrix);
        var pixels = SKRectI.Ceiling(box);
        if (pixels.Width <= 0 || pixels.Height <= 0 || pixels.Width * pixels.Height > 4096 * 4096)
            return null;
        var local = matrix with { M31 = matrix.M31 - pixels.Left, M32 = matrix.M32 - pixels.Top };
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var putOff = FirstDraws.PutOff;
        SKImage image;
        using (var surface = SKSurface.Create(info))
        {
            surface.Canvas.Clear(SKColors.Transparent);
            Renderer.DrawChildren(this, surface.Canvas, local, SKRect.Create(pixels.Width, pixels.Height));
            image = surface.Snapshot();
        }
        FirstDraws.Charge(start);
        // A picture that was put off is missing from the bitmap; the next frame tries again.
        if (FirstDraws.PutOff != putOff)
        {
            image.Dispose();
            return null;
        }
        Made++;
        bytes += info.BytesSize;
        var entry = byUse.AddLast(new Entry(this, image, Variant, ScaleOf(matrix), local, info.BytesSize));
        entries.Add(entry);
        while (bytes > Budget && byUse.First is { } oldest && oldest != entry)
            Drop(oldest);
        return entry;
    }

    static void Draw(SKCanvas canvas, Entry entry, in Matrix3x2 matrix, Vector4 shade)
    {
        var tint = new SKColor(
            (byte)(255 * shade.X),
            (byte)(255 * shade.Y),
            (byte)(255 * shade.Z),
            (byte)(255 * shade.W)
        );
        var image = entry.Image;
        canvas.Save();
        if (MathF.Abs(ScaleOf(matrix) / entry.Scale - 1) < 1e-4f)
        {
            // Only moved, as in a scrolling list: whole pixels keep the text sharp.
            canvas.ResetMatrix();
            var left = MathF.Round(matrix.M31 - entry.Matrix.M31);
            var top = MathF.Round(matrix.M32 - entry.Matrix.M32);
            Blit.Stretched(canvas, image, SKRect.Create(left, top, image.Width, image.Height), tint);
        }
        else
        {
            // Pressed or popping: the bitmap is stretched over where the children stand now.
            Matrix3x2.Invert(entry.Matrix, out var toLocal);
            var place = toLocal * matrix;
            canvas.SetMatrix(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
            Blit.Stretched(canvas, image, SKRect.Create(image.Width, image.Height), tint);
        }
        canvas.Restore();
    }

    static float ScaleOf(in Matrix3x2 matrix) => MathF.Abs(matrix.M11) + MathF.Abs(matrix.M22);

    static void Drop(LinkedListNode<Entry> node)
    {
        byUse.Remove(node);
        node.Value.Owner.entries.Remove(node);
        node.Value.Image.Dispose();
        bytes -= node.Value.Bytes;
    }

    sealed record Entry(Baked Owner, SKImage Image, int Variant, float Scale, Matrix3x2 Matrix, int Bytes);
}
