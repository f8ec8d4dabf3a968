using System.Diagnostics;

namespace Lumenara.Engine;

/// <summary>
/// Draws what a cover hides on the stage, a few nodes at a time, in the spare time between frames. The drawing is never
/// seen: the next frame paints over it. When the cover goes, the bitmaps, the letters and the GPU's programs and
/// textures for what it hid are ready, and the first frame without it costs little more than any other. Main thread
/// only.
/// </summary>
public static class DrawingAhead
{
    // Few enough that a run stays well inside a frame's spare time, once the pictures in it are known.
    const int NodesARun = 24;

    static Node? cover;
    static List<Node> waiting = [];
    static int next;

    /// <summary>Whether there is something to draw ahead.</summary>
    public static bool IsDue => cover is { IsDestroyed: false } && next <= waiting.Count;

    /// <summary>Draws, from the next spare moment on, what lies on the stage below <paramref name="hiding"/> now.</summary>
    public static void Under(Node hiding)
    {
        cover = hiding;
        waiting = [];
        next = 0;
    }

    /// <summary>
    /// Draws a run of waiting nodes, followed by <paramref name="flush"/>, which hands the GPU its work, and more runs
    /// until <paramref name="time"/> is up or nothing waits. Nodes destroyed or hidden since are skipped.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKRect viewport, TimeSpan time, Action flush)
    {
        var start = Stopwatch.GetTimestamp();
        for (var drawn = false; IsDue && (!drawn || Stopwatch.GetElapsedTime(start) < time); drawn = true)
        {
            // The cover is taken as it stood when the spare time first came, started and laid out.
            if (next == 0 && waiting.Count == 0)
                waiting = [.. Stage.Canvas.Subtree().TakeWhile(node => node != cover)];
            if (next >= waiting.Count)
            {
                next = waiting.Count + 1;
                break;
            }
            var end = Math.Min(next + NodesARun, waiting.Count);
            Renderer.DrawRun(Stage.Canvas, canvas, viewport, waiting[next], end < waiting.Count ? waiting[end] : cover);
            next = end;
            flush();
        }
        if (!IsDue)
            (cover, waiting) = (null, []);
    }
}
