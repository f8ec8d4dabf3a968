using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lumenara.Desktop;

/// <summary>The game's window: shows the stage letterboxed, feeds it input and plays its sound.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const double FrameSeconds = 1.0 / 60;

    // After a stall, such as a sleeping laptop, the game resumes in place of jumping ahead.
    const double LongestStep = 0.25;
    const int IdleMilliseconds = 250;
    const int FontSizesKept = 64;

    // Drawing ahead stops this long before the next frame is due: a run may take a little longer than planned.
    static readonly TimeSpan SpareKeptFromDrawingAhead = TimeSpan.FromMilliseconds(3);

    static readonly SKColor Margin = new(0x2A, 0x16, 0x57);

    readonly SDL_Window* window;
    readonly IScreen screen;
    readonly WindowPlatform platform;
    readonly AudioDevice? audio;
    bool isFocused = true;
    bool isMinimised;
    bool tapped;

    GameWindow(bool vsync)
    {
        screen = Display.OpenWindow(vsync, out window);
        Platform.Current = platform = new WindowPlatform(window);
        audio = AudioDevice.TryOpen();
        Button.Tapped += OnTapped;
    }

    void OnTapped(Button _) => tapped = true;

    /// <summary>False when the frames are drawn on the CPU.</summary>
    public bool UsesGl => screen is GlScreen;

    /// <summary>The bytes of the textures that the GPU keeps for the game's bitmaps; 0 when drawing on the CPU.</summary>
    public long TextureBytes => (screen as GlScreen)?.TextureBytes ?? 0;

    /// <summary>The shader programs that the GL driver has linked for the game so far.</summary>
    public static int ShaderPrograms => GlScreen.ProgramsLinked;

    /// <summary>The pictures that the game has uploaded to the GL driver as textures so far.</summary>
    public static int TexturesUploaded => GlScreen.TexturesUploaded;

    /// <param name="vsync">False lets frames go out as fast as they are drawn, for measuring.</param>
    /// <exception cref="DisplayException">No window can be opened.</exception>
    public static GameWindow Open(bool vsync = true)
    {
        Display.Connect();
        _ = Art.WarmUp();
        CodeWarmUp.Start();
        // Each size of each face that text is painted at keeps a scaler, up to 2,048 of them by default; a large
        // Chinese face's costs about 70 KB. Text is painted into cached bitmaps, so a scaler let go is rarely needed again.
        SKGraphics.SetFontCacheCountLimit(FontSizesKept);
        return new GameWindow(vsync);
    }

    /// <summary>Steps and draws the stage 60 times a second, until the window is closed or the game quits.</summary>
    public void Run()
    {
        var watch = Stopwatch.StartNew();
        double previous = 0,
            due = 0;
        while (Pump())
        {
            if (isMinimised)
            {
                Store.EndFrame();
                SDL_WaitEventTimeout(null, IdleMilliseconds);
                continue;
            }
            var now = watch.Elapsed.TotalSeconds;
            Stage.Step((float)Math.Min(now - previous, LongestStep));
            previous = now;
            Present();

            now = watch.Elapsed.TotalSeconds;
            due = Math.Max(due + FrameSeconds, now);
            Rest(TimeSpan.FromSeconds(due - now));
            now = watch.Elapsed.TotalSeconds;
            if (due > now)
                SDL_DelayNS((ulong)((due - now) * 1e9));
        }
    }

    /// <summary>Hands the waiting events to the game. False once it is time to quit.</summary>
    public bool Pump()
    {
        SDL_Event message;
        while (SDL_PollEvent(&message))
            Handle(message);
        platform.ShowCursor();
        return !platform.QuitRequested;
    }

    /// <summary>Shows one frame: the stage, or what <paramref name="draw"/> puts into the viewport.</summary>
    public void Present(Action<SKCanvas, SKRect>? draw = null)
    {
        int width,
            height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height) || screen.Begin(new(width, height)) is not { } canvas)
            return;
        canvas.Clear(Margin);
        (draw ?? Stage.DrawPromptly)(canvas, Stage.Letterbox(width, height));
        screen.Show();
    }

    /// <summary>Does upkeep that fits into the time left until the next frame is due.</summary>
    public void Rest(TimeSpan spare)
    {
        var start = Stopwatch.GetTimestamp();
        if (DrawingAhead.IsDue && spare > SpareKeptFromDrawingAhead)
            DrawAhead(spare - SpareKeptFromDrawingAhead);
        NativeHeap.TrimIfDue(spare - Stopwatch.GetElapsedTime(start));
        YoungCollection.IfDue(spare - Stopwatch.GetElapsedTime(start));
        // A tap is what builds a new scene; the idle pages go back once the frames after it have been quiet.
        IdlePages.CountFrame(tapped);
        tapped = false;
    }

    /// <summary>Draws what a cover hides into the frame to come, which paints over it.</summary>
    void DrawAhead(TimeSpan time)
    {
        int width,
            height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && screen.Begin(new(width, height)) is { } canvas)
            DrawingAhead.Draw(canvas, Stage.Letterbox(width, height), time, screen.Flush);
    }

    public void Dispose()
    {
        Button.Tapped -= OnTapped;
        Platform.Current = new Platform();
        audio?.Dispose();
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                platform.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocused(message.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                isMinimised = true;
                audio?.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                isMinimised = false;
                audio?.Resume();
                break;
            default:
                platform.Forward(message);
                break;
        }
    }

    void SetFocused(bool focused)
    {
        if (isFocused == focused)
            return;
        isFocused = focused;
        Stage.Focus(focused);
    }
}
