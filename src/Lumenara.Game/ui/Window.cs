namespace Lumenara.Game.UI;

/// <summary>A framed sheet of paper that pops in over a dimmed screen and swallows every press behind it.</summary>
public sealed class Window : Node
{
    const float PopSeconds = 0.24f;
    const float FadeInSeconds = 0.15f;
    const float FadeOutSeconds = 0.12f;

    /// <summary>The windows on screen; of the modal ones only one dims, or a stack of them would black the screen out.</summary>
    static readonly List<Window> shown = [];

    readonly Captioned? ribbon;
    readonly Node? closeButton;

    internal Window(string? title, Action? close, Vector2 size, float y)
    {
        (Size, BlocksInput) = (size, true);
        Frame = Add(new WindowFrame().Sized(size).At(0, y));
        if (title != null)
            ribbon = Add(Kit.Ribbon(title).At(0, Top - 20).Scaled(MathF.Min(1, size.X / 1480)));
        if (close != null)
            closeButton = Add(Kit.CloseButton(close).At(size.X / 2 - 60, Top - 40));
        Attach(new Motion(this));
    }

    public WindowFrame Frame { get; }

    /// <summary>The red close button, to name or tag it.</summary>
    public Node CloseButton => closeButton ?? throw new InvalidOperationException($"{Path} has no close button.");

    public Label TitleLabel => ribbon?.Label ?? throw new InvalidOperationException($"{Path} has no title.");

    public string Title
    {
        get => TitleLabel.Text;
        set => TitleLabel.Text = value;
    }

    /// <summary>Whether the screen behind is dimmed and blocked.</summary>
    public bool IsModal { get; set; } = true;

    public float Top => Frame.Y + Frame.Height / 2;
    public float Bottom => Frame.Y - Frame.Height / 2;

    /// <summary>Where the row of main buttons belongs.</summary>
    public float FooterY => Bottom + 180;

    public Window CloseAt(float x, float y)
    {
        CloseButton.At(x, y);
        return this;
    }

    /// <summary>Leaves the screen around the frame bright and usable.</summary>
    public Window Modeless()
    {
        IsModal = false;
        return this;
    }

    public Window Framed(SKColor frame, SKColor? paper = null)
    {
        (Frame.Color, Frame.Paper) = (frame, paper ?? Frame.Paper);
        return this;
    }

    protected override bool Contains(Vector2 local) => IsModal || base.Contains(local - Frame.Position);

    protected override void Paint(in Painter painter)
    {
        if (IsModal && Dimmer() == this)
            new Brush(painter).Fill(SKRect.Inflate(Rect, Stage.Height, Stage.Height), 0, Palette.Dim);
    }

    // The dimming moves from one window to another at once, also where the screen behind a window is kept.
    static Window() => Stage.WatchAroundWindows(Dimmer);

    /// <summary>
    /// The frontmost modal window that has faded in, so that a window opening over another finds the screen already
    /// dimmed; a lone window dims as it fades in.
    /// </summary>
    static Window? Dimmer()
    {
        Window? front = null;
        Window? faded = null;
        foreach (var window in shown)
        {
            if (!window.IsModal || !window.IsShown || window.IsDestroyed)
                continue;
            if (front == null || DrawnBefore(front, window))
                front = window;
            if (window.Alpha >= 1 && (faded == null || DrawnBefore(faded, window)))
                faded = window;
        }
        return faded ?? front;
    }

    /// <summary>Whether a modal window is drawn over the node, and so dims the screen for it.</summary>
    internal static bool DimsOver(Node node) =>
        shown.Any(window => window.IsModal && window.IsShown && !window.IsDestroyed && DrawnBefore(node, window));

    internal static bool DrawnBefore(Node a, Node b)
    {
        var (depthA, depthB) = (Depth(a), Depth(b));
        for (var depth = depthA; depth > depthB; depth--)
            a = a.Parent!;
        for (var depth = depthB; depth > depthA; depth--)
            b = b.Parent!;
        // A parent is drawn before what it holds.
        if (a == b)
            return depthA < depthB;
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.Order < b.Order;
    }

    static int Depth(Node node)
    {
        var depth = 0;
        for (; node.Parent != null; node = node.Parent)
            depth++;
        return depth;
    }

    void PopIn() =>
        Tween
            .Run(
                this,
                PopSeconds,
                t =>
                {
                    Alpha = float.Lerp(0.1f, 1, MathF.Min(1, t * PopSeconds / FadeInSeconds));
                    VisualScale =
                        t < 0.65f
                            ? float.Lerp(0.8f, 1.05f, Ease.Out(t / 0.65f))
                            : float.Lerp(1.05f, 1, (t - 0.65f) / 0.35f);
                },
                Ease.Linear
            )
            .InRealTime();

    /// <summary>A closed window is gone at once, so a nameless copy of its frame does the fading.</summary>
    void FadeLeftover()
    {
        var frame = new WindowFrame
        {
            Color = Frame.Color,
            Paper = Frame.Paper,
            Scale = CanvasScale,
        };
        // A window left open that has faded in dims the screen now; one that is only opening needs this dim to fade.
        var dimmedStill = shown.Any(window => window.IsModal && window.IsShown && window.Alpha >= 1);
        var leftover = Stage.Canvas.Add(
            new Box(IsModal && !dimmedStill ? Palette.Dim : Palette.Clear)
                .Sized(Stage.Size)
                .With(frame.Sized(Frame.Size).At(Frame.CanvasPosition))
        );
        Tween
            .Run(leftover, FadeOutSeconds, t => (leftover.Alpha, frame.VisualScale) = (1 - t, 1 - t / 10))
            .InRealTime()
            .Then(leftover.Destroy);
    }

    sealed class Motion(Window window) : Controller
    {
        double shownAt;

        protected override void OnShown()
        {
            shownAt = Clock.RealTime;
            shown.Add(window);
            Effects.EndOver(window);
            window.PopIn();
        }

        protected override void OnHidden()
        {
            shown.Remove(window);
            if (Clock.RealTime - shownAt > FadeInSeconds && !Stage.Canvas.IsDestroyed)
                window.FadeLeftover();
        }
    }
}

/// <summary>The coloured frame and patterned paper of a window.</summary>
public sealed class WindowFrame : Node
{
    const float Border = 32;
    const float Corner = 80;
    const float MotifStep = 140;

    readonly Sprite[] motifs = [Icons.FlatHeart, Icons.FlatStar];

    public SKColor Color { get; set; } = Palette.Turquoise;
    public SKColor Paper { get; set; } = Palette.Cream;

    protected override SKRect Solid => Paper.Alpha == byte.MaxValue ? SKRect.Inflate(Rect, -Border, -Border) : default;

    protected override void Paint(in Painter painter)
    {
        var brush = new Brush(painter);
        var paper = SKRect.Inflate(Rect, -Border, -Border);
        brush.Shadow(Rect, Corner);
        // Only the frame's rim shows, and filling a window twice over is slow without a GPU.
        brush.Outline(
            SKRect.Inflate(Rect, -Border * 0.75f, -Border * 0.75f),
            Corner - Border * 0.75f,
            Border * 1.5f,
            Color
        );
        brush.Outline(Rect, Corner, 8);
        brush.Plate(paper, 56, Paper, 6);

        var count = (int)((paper.Width - 120) / MotifStep) + 1;
        for (var row = 0; row < 2; row++)
        for (var i = 0; i < count - row; i++)
            PaintMotif(painter, (i + row) % 2, (i - (count - row - 1) / 2f) * MotifStep, paper.Top + 68 + row * 60, 38);
        PaintMotif(painter, 1, paper.Left + 68, paper.Bottom - 188, 52);
        PaintMotif(painter, 1, paper.Left + 78, paper.Bottom - 78, 32);
        PaintMotif(painter, 1, paper.Right - 68, paper.Bottom - 108, 52);
        PaintMotif(painter, 1, paper.Right - 76, paper.Bottom - 208, 32);
    }

    void PaintMotif(in Painter painter, int motif, float x, float y, float size) =>
        painter.Draw(motifs[motif], SKRect.Create(x - size / 2, y - size / 2, size, size), Palette.Biscuit);
}
