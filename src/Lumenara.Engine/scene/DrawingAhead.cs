using System.Diagnostics;

namespace Lumenara.Engine;

/// <summary>
/// Draws what a cover hides on the stage, a few nodes at a time, in the spare time between frames. The drawing is never
/// seen: the next frame paints over it. When the cover goes, the bitmaps, the letters and the GPU's programs and
/// textures for what it hid are ready, and the first frame without it costs little more than any other. Main thread
/// only. Nodes out of sight that are soon to come into it, such as a list's next rows, are drawn the same way, each once,
/// and so are trees that no screen shows yet, rehearsed for the windows that will.
/// </summary>
public static class DrawingAhead
{
    // Few enough that a run stays well inside a frame's spare time, once the pictures in it are known.
    const int NodesARun = 24;

    /// <summary>
    /// Nodes waiting to be prepared, the latest last. Few: a list asks only for the rows next to its view, and what
    /// waits longer than that has scrolled on.
    /// </summary>
    const int MostPrepared = 24;

    static Node? cover;
    static readonly Queue<Node> rehearsals = [];
    static List<Node> waiting = [];
    static int next;
    static readonly LinkedList<Node> prepared = [];

    /// <summary>Whether there is something to draw ahead.</summary>
    public static bool IsDue => CoverIsDue || prepared.Count > 0 || Baked.TurnsWait || rehearsals.Count > 0;

    static bool CoverIsDue => cover is { IsDestroyed: false } && next <= waiting.Count;

    /// <summary>Draws, from the next spare moment on, what lies on the stage below <paramref name="hiding"/> now.</summary>
    public static void Under(Node hiding)
    {
        cover = hiding;
        waiting = [];
        next = 0;
    }

    /// <summary>
    /// Draws a node that is out of sight, such as a list's next row, once in the spare time, so that its pictures and
    /// text are ready when it comes into view. A node asked for again waits only once; the oldest gives way first.
    /// </summary>
    public static void Prepare(Node node)
    {
        if (prepared.Contains(node))
            return;
        if (prepared.Count >= MostPrepared)
            prepared.RemoveFirst();
        prepared.AddLast(node);
    }

    /// <summary>
    /// Draws a tree that is not on the stage once, whole and unshaded, in a spare moment of its own, and then destroys
    /// it: the first drawing of its kinds of parts, the GPU's programs for them above all, is then paid where nothing
    /// waits for it, and its faded parts are drawn as a window draws them.
    /// </summary>
    public static void Rehearse(Node tree) => rehearsals.Enqueue(tree);

    /// <summary>
    /// Starts painting, on the painting thread, the pictures of a tree that no screen shows yet and that need the full
    /// parser, small ones too, at the size that they will have on the stage, so that the window which shows them later
    /// finds their bitmaps ready. For scenery that a window shows first, while the screen that opens it stands idle,
    /// and for the pictures of a list's cards that a scroll may bring in by the handful.
    /// </summary>
    public static void Paint(Node tree)
    {
        tree.LayOutNow();
        foreach (var image in tree.Subtree().OfType<Image>())
            image.PaintAhead(small: true);
    }

    /// <summary>
    /// Draws a run of waiting nodes, followed by <paramref name="flush"/>, which hands the GPU its work, and more runs
    /// until <paramref name="time"/> is up or nothing waits. Nodes destroyed or hidden since are skipped.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKRect viewport, TimeSpan time, Action flush)
    {
        var start = Stopwatch.GetTimestamp();
        var drawn = false;
        for (; CoverIsDue && (!drawn || Stopwatch.GetElapsedTime(start) < time); drawn = true)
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
        if (!CoverIsDue)
            (cover, waiting) = (null, []);
        // What is in sight now before what may come into it.
        for (; Baked.TurnsWait && (!drawn || Stopwatch.GetElapsedTime(start) < time); drawn = true)
            Baked.MakeWaitingTurn();
        // The latest asked for first: a list asks for the rows next to its view last.
        while (prepared.Count > 0 && (!drawn || Stopwatch.GetElapsedTime(start) < time))
        {
            var node = prepared.Last!.Value;
            prepared.RemoveLast();
            if (node.IsDestroyed || !node.IsShown)
                continue;
            Renderer.DrawAlone(node, canvas, viewport);
            flush();
            drawn = true;
        }
        // Each alone, after all else: one may have many programs to make.
        if (!drawn && rehearsals.TryDequeue(out var tree))
        {
            tree.LayOutNow();
            Renderer.DrawAlone(tree, canvas, viewport);
            flush();
            tree.Destroy();
        }
    }
}
