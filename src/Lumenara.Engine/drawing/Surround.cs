namespace Lumenara.Engine;

/// <summary>
/// What shows around a window's paper, kept in a bitmap of the screen's size. A window's frame would otherwise draw
/// the whole screen behind it again, in four strips, each walking the tree; now each frame draws one strip anew and
/// shows the others as they were a few frames ago, so that what moves behind the window still moves. Main thread only.
/// </summary>
internal static class Surround
{
    /// <summary>Frames with the same panel before it is kept: a window that pops or slides is drawn as usual.</summary>
    const int SteadyFrames = 2;

    static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);
    static readonly SKPaint paint = new();

    static readonly List<(Func<object?> State, object? Last)> watched = [];
    static (Node? Curtain, Node Panel, SKRect Hole, SKRect Viewport, object? Device) shown;
    static int steady;
    static SKSurface? surface;

    /// <summary>The bitmap's canvas when the GPU holds it, which draws the screen's textures as the screen does.</summary>
    internal static SKCanvas? GpuCanvas { get; private set; }
    static long drawnIn = -1;
    static int next;

    /// <summary>How many strips have been drawn into the bitmap since the start, for tests.</summary>
    internal static int StripsDrawn { get; private set; }

    /// <summary>Shows the strips around the panel's hole, drawing them with <paramref name="pass"/> as needed.</summary>
    /// <returns>False when the caller must draw the strips itself.</returns>
    public static bool Show(
        SKCanvas canvas,
        SKRect viewport,
        in Covers covers,
        ReadOnlySpan<SKRect> strips,
        Action<SKCanvas, SKRect> pass
    )
    {
        var key = (covers.Curtain, covers.Panel!, (SKRect)covers.Hidden, viewport, (object?)canvas.Context);
        if (key != shown)
        {
            Forget();
            shown = key;
        }
        var changed = TakeChanges();
        if (++steady <= SteadyFrames)
            return false;
        if (surface == null || changed)
        {
            if (surface == null)
            {
                surface = NewSurface(canvas, viewport);
                GpuCanvas = surface != null && canvas.Context != null ? surface.Canvas : null;
            }
            if (surface == null)
                return false;
            foreach (var strip in strips)
                Redraw(strip, pass);
        }
        else if (drawnIn != Clock.Frame)
        {
            // One strip a frame, the largest as often as the others: a quarter of the work behind the window.
            for (var tries = 0; tries < strips.Length; tries++)
            {
                var strip = strips[next++ % strips.Length];
                if (strip.Width > 0 && strip.Height > 0)
                {
                    Redraw(strip, pass);
                    break;
                }
            }
        }
        drawnIn = Clock.Frame;
        using var image = surface.Snapshot();
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var strip in strips)
            if (strip.Width > 0 && strip.Height > 0)
                canvas.DrawImage(image, strip, strip, exact, paint);
        canvas.Restore();
        return true;
    }

    /// <summary>A state that, once it changes, has every strip drawn anew in the same frame.</summary>
    public static void Watch(Func<object?> state) => watched.Add((state, state()));

    static bool TakeChanges()
    {
        var changed = false;
        for (var i = 0; i < watched.Count; i++)
        {
            var (state, last) = watched[i];
            var now = state();
            if (!Equals(now, last))
                (watched[i], changed) = ((state, now), true);
        }
        return changed;
    }

    /// <summary>Lets go of the bitmap, as when the window closes or the scene changes.</summary>
    public static void Forget()
    {
        surface?.Dispose();
        surface = null;
        GpuCanvas = null;
        shown = default;
        steady = 0;
    }

    static void Redraw(SKRect strip, Action<SKCanvas, SKRect> pass)
    {
        if (strip.Width <= 0 || strip.Height <= 0)
            return;
        var canvas = surface!.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(strip);
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
        pass(canvas, strip);
        StripsDrawn++;
    }

    static SKSurface? NewSurface(SKCanvas canvas, SKRect viewport)
    {
        var info = new SKImageInfo(
            (int)MathF.Ceiling(viewport.Right),
            (int)MathF.Ceiling(viewport.Bottom),
            SKImageInfo.PlatformColorType,
            SKAlphaType.Premul
        );
        if (info.Width <= 0 || info.Height <= 0)
            return null;
        return canvas.Context is GRRecordingContext gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
    }
}
