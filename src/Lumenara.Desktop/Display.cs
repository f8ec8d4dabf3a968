using SDL;
using static SDL.SDL3;

namespace Lumenara.Desktop;

/// <summary>No window can be opened. The message is one line for the player.</summary>
public sealed class DisplayException(string reason)
    : Exception($"Lumenara needs a display to open its window: {reason}");

/// <summary>Makes the native window.</summary>
static unsafe class Display
{
    const string Title = "晨曦筑梦坊 Lumenara";
    const float ShareOfDesktop = 0.9f;
    const int MinimumHeight = 320;
    const int IconPixels = 128;

    /// <exception cref="DisplayException">There is none.</exception>
    public static void Connect()
    {
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would fall back on a driver that shows nothing.
            var drivers = new[] { (Name: "x11", Variable: "DISPLAY"), (Name: "wayland", Variable: "WAYLAND_DISPLAY") }
                .Where(driver => Environment.GetEnvironmentVariable(driver.Variable) is { Length: > 0 })
                .Select(driver => driver.Name)
                .ToArray();
            if (drivers is [])
                throw new DisplayException("neither DISPLAY nor WAYLAND_DISPLAY is set.");
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers));
            // Under window managers that take the mouse buttons first, such as Openbox, XInput2 hands on many clicks
            // twice, and a tick box would tick and untick. The core events bring all that the game reads.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }
        SDL_SetAppMetadata("Lumenara", null, "lumenara");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"{SDL_GetError()}.");
    }

    /// <summary>Opens a window that draws through OpenGL or, failing that, on the CPU.</summary>
    public static IScreen OpenWindow(bool vsync, out SDL_Window* window)
    {
        GlScreen.RequestFormat();
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IScreen? screen = window == null ? null : GlScreen.TryCreate(window, vsync);
        if (screen == null)
        {
            Log.Info($"drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = Create(0);
            if (window == null)
                throw new DisplayException($"{SDL_GetError()}.");
            // SDL may remake the window for its first surface; while it is hidden, nobody sees that.
            SDL_GetWindowSurface(window);
            screen = new RasterScreen(window);
        }
        SDL_SetWindowMinimumSize(window, WidthFor(MinimumHeight), MinimumHeight);
        SetIcon(window);
        SDL_ShowWindow(window);
        return screen;
    }

    public static void ShowMessage(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, text, null);

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? (int)(Math.Min(desktop.h, desktop.w * Stage.Size.Y / Stage.Size.X) * ShareOfDesktop)
            : 2 * MinimumHeight;
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, WidthFor(height), height, flags);
    }

    static int WidthFor(int height) => (int)MathF.Round(height * Stage.Size.X / Stage.Size.Y);

    static void SetIcon(SDL_Window* window)
    {
        if (Art.Load("App/WindowIcon") is not { } sprite)
            return;
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            sprite.Draw(canvas, SKRect.Create(IconPixels, IconPixels), 1, SKColors.White);
        }
        var icon = SDL_CreateSurfaceFrom(
            IconPixels,
            IconPixels,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
