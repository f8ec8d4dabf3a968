namespace Lumenara.Engine;

/// <summary>The running scene: its tree, its frame and its drawing.</summary>
public static class Stage
{
    public const float Width = 1920;
    public const float Height = 3413;

    /// <summary>Canvas units in one world unit, the measure of speeds and forces.</summary>
    public const float WorldUnit = 341.3f;

    static readonly Queue<Node> doomed = [];
    static readonly Queue<Node> unarranged = [];
    static Action? nextScene;

    // A busy scene takes about 12 ms a frame on software GL: this keeps a frame with new sprites within 60 a second.
    static readonly TimeSpan TimeForNewSprites = TimeSpan.FromMilliseconds(4);
    static bool sceneWasDrawn;

    static Stage() => NewCanvas();

    /// <summary>Raised when a frame is complete: the moment at which the saved game is consistent.</summary>
    public static event Action? FrameEnded;

    /// <summary>The root of the tree, named "Canvas". Each scene has a new one.</summary>
    public static Node Canvas { get; private set; } = null!;

    public static Vector2 Size => new(Width, Height);

    /// <summary>How many controllers and delayed calls are alive, to watch for leaks.</summary>
    public static (int Controllers, int Timers) Census =>
        (ControllerRegistry.OfType(typeof(Controller)).Count, Scheduler.Game.Count + Scheduler.Real.Count);

    /// <summary>A shown node by name or path.</summary>
    public static Node? Find(string name) => NodeIndex.Find(name, null);

    /// <summary>Every shown node of exactly this name.</summary>
    public static Node[] FindAll(string name) => [.. NodeIndex.Names[name]];

    public static Node? FindTag(string tag) => NodeIndex.Tags[tag] is [var first, ..] ? first : null;

    public static bool Exists(string name) => Find(name) != null;

    /// <summary>The oldest shown controller of a type that passes the test, if one is given.</summary>
    public static T? Find<T>(Func<T, bool>? test = null)
        where T : Controller
    {
        foreach (var controller in ControllerRegistry.OfType(typeof(T)))
            if (controller.Node.IsShown && test?.Invoke((T)controller) != false)
                return (T)controller;
        return null;
    }

    /// <summary>Whether a controller of this type is shown.</summary>
    public static bool Exists<T>()
        where T : Controller => Find<T>() != null;

    public static T[] FindAll<T>()
        where T : Controller => [.. ControllerRegistry.OfType(typeof(T)).Where(c => c.Node.IsShown).Cast<T>()];

    /// <summary>After this frame, destroys all nodes and timers and lets <paramref name="build"/> fill a new canvas.</summary>
    public static void Load(Action build) => nextScene = build;

    /// <summary>Empties the stage at once. Not from inside a frame.</summary>
    public static void Clear()
    {
        nextScene = null;
        Canvas.Destroy();
        BuryDoomed();
        Input.Reset();
        NewCanvas();
    }

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public static void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        MainThread.Deliver();
        Settle();
        while (Clock.TakeFixedStep())
        {
            ControllerRegistry.FixedStep();
            Physics.Step();
            Settle();
        }
        ControllerRegistry.Frame();
        Settle();
        Scheduler.Game.RunDue();
        Scheduler.Real.RunDue();
        Routine.ResumeAll();
        Tween.AdvanceAll();
        Settle();
        BuryDoomed();
        if (nextScene is { } build)
        {
            Clear();
            Log.Guard(build);
        }
        Settle();
        Input.EndFrame();
        FrameEnded?.Invoke();
    }

    /// <summary>The device pixels of a canvas unit in the last frame drawn; 0 before the first, and in a run that draws nothing.</summary>
    public static float PixelsPerUnit { get; private set; }

    /// <summary>Draws the canvas into a rectangle of device pixels.</summary>
    public static void Draw(SKCanvas canvas, SKRect viewport)
    {
        PixelsPerUnit = viewport.Width / Width;
        ArrangeWaiting();
        Renderer.Draw(Canvas, canvas, viewport, keepsSurround: true);
        Rasters.TakeFinished();
    }

    /// <summary>
    /// Draws one node and its children where they stand, unshaded, onto a target of <paramref name="pixels"/> that
    /// shows <paramref name="area"/> of the canvas: what a node's pixels cover, where its box says little.
    /// </summary>
    public static void DrawAlone(Node node, SKCanvas target, SKRect area, SKSizeI pixels) =>
        Renderer.DrawWhereItStands(node, target, area, pixels);

    /// <summary>
    /// Draws a tree that is not on the stage once, whole and unseen, in the spare time between frames, and then
    /// destroys it. It takes no input and runs no controller. What its first drawing costs, its bitmaps, its text and
    /// the GPU's programs for them, is then paid while nothing moves, not when a window of the same parts first opens.
    /// </summary>
    public static void Rehearse(Node tree) => DrawingAhead.Rehearse(tree);

    /// <summary>
    /// A state that, once it changes, has the screen around a still window drawn anew at once rather than a strip a
    /// frame: one whose change would otherwise show a few frames late, such as which window dims the screen.
    /// </summary>
    public static void WatchAroundWindows(Func<object?> state) => Surround.Watch(state);

    /// <summary>
    /// As <see cref="Draw"/>, for a window that must keep moving: new small sprites may come a few frames late.
    /// A scene's first picture is always whole.
    /// </summary>
    public static void DrawPromptly(SKCanvas canvas, SKRect viewport)
    {
        Rasters.FitBudgetTo(viewport.Size);
        if (sceneWasDrawn)
            FirstDraws.Allow(TimeForNewSprites);
        Draw(canvas, viewport);
        FirstDraws.Allow(TimeSpan.MaxValue);
        sceneWasDrawn = true;
    }

    /// <summary>The largest rectangle of the canvas's shape that is centred in a surface.</summary>
    public static SKRect Letterbox(float width, float height) =>
        SKRect.Create(width, height).AspectFit(new SKSize(Width, Height));

    /// <summary>The canvas point under a device pixel.</summary>
    public static Vector2 PointAt(float x, float y, SKRect viewport) =>
        new((x - viewport.MidX) / viewport.Width * Width, (viewport.MidY - y) / viewport.Height * Height);

    /// <summary>Tells the controllers that the window gained or lost the focus.</summary>
    public static void Focus(bool focused) => Tell(controller => controller.OnFocus(focused));

    /// <summary>Tells the controllers that the game ends, and closes the frame.</summary>
    public static void Quit()
    {
        Tell(controller => controller.OnQuit());
        FrameEnded?.Invoke();
    }

    internal static void Bury(Node node) => doomed.Enqueue(node);

    internal static void QueueLayout(Node node) => unarranged.Enqueue(node);

    /// <summary>Runs the start steps and layouts that earlier handlers left waiting.</summary>
    internal static void Settle()
    {
        ControllerRegistry.StartWaiting();
        ArrangeWaiting();
    }

    internal static void ArrangeWaiting()
    {
        while (unarranged.TryDequeue(out var node))
            if (!node.IsDestroyed)
                node.LayOutNow();
    }

    static void Tell(Action<Controller> news)
    {
        foreach (var controller in FindAll<Controller>())
            Log.Guard(() => news(controller));
    }

    static void BuryDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.FinishDestroying();
        ControllerRegistry.Sweep();
    }

    static void NewCanvas()
    {
        sceneWasDrawn = false;
        Canvas = new Node("Canvas").Sized(Size);
        Canvas.RefreshShown();
    }
}
