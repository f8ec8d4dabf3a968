using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumenara.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
interface IScreen : IDisposable
{
    /// <summary>The canvas for the next frame; null while the window has none to give.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    /// <summary>Hands what was drawn so far to the GPU, without showing it.</summary>
    void Flush();

    void Show();
}

/// <summary>Draws through the window's OpenGL context.</summary>
sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    : IScreen
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>
    /// Textures that the GPU keeps, in screens' worth: room to spare over what the engine's bitmaps (six screens, and the
    /// cells of lists), its atlas pages (four at 540 x 960), the screen and its kept surround need. Tighter, a busy
    /// screen's textures outgrow the cache, and each new bitmap pushes out one that the next frame uploads again: the
    /// office repainted its scenery for frames on end, and the concert, at twelve screens, uploaded 34 textures a frame.
    /// </summary>
    const int ScreensKept = 16;
    const long LeastTextureBudget = 24 << 20;
    const long MostTextureBudget = 150L << 20;

    GRBackendRenderTarget? target;
    SKSurface? surface;

    static delegate* unmanaged<uint, void> linkProgram;
    static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void> texSubImage;

    /// <summary>
    /// The shader programs that Skia has had the driver link: one for each mix of effects that a draw has used. The
    /// software GL compiles each into machine code, and again for each new blend or texture state it is drawn with.
    /// </summary>
    public static int ProgramsLinked { get; private set; }

    /// <summary>Pictures handed to the driver: a count that keeps rising over a screen that stands still means that the
    /// texture cache is smaller than what it shows.</summary>
    public static int TexturesUploaded { get; private set; }

    public long TextureBytes
    {
        get
        {
            gpu.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        foreach (
            var channel in (SDL_GLAttr[])
                [SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE]
        )
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlScreen? TryCreate(SDL_Window* window, bool vsync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;
        // GLX answers every name, and Skia would then call EGL functions that are not there.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl") ? 0
            : name == "glLinkProgram" ? CountingLinks(SDL_GL_GetProcAddress(name))
            : name == "glTexSubImage2D" ? CountingUploads(SDL_GL_GetProcAddress(name))
            : SDL_GL_GetProcAddress(name)
        );
        if (functions == null || GRContext.CreateGl(functions) is not { } gpu)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        return new GlScreen(window, context, functions, gpu);
    }

    static nint CountingLinks(nint link)
    {
        if (link == 0)
            return 0;
        linkProgram = (delegate* unmanaged<uint, void>)link;
        return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
    }

    static nint CountingUploads(nint upload)
    {
        if (upload == 0)
            return 0;
        texSubImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)upload;
        return (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)&TexSubImage;
    }

    [UnmanagedCallersOnly]
    static void TexSubImage(
        uint target,
        int level,
        int x,
        int y,
        int width,
        int height,
        uint format,
        uint type,
        nint pixels
    )
    {
        TexturesUploaded++;
        texSubImage(target, level, x, y, width, height, format, type, pixels);
    }

    [UnmanagedCallersOnly]
    static void LinkProgram(uint program)
    {
        ProgramsLinked++;
        linkProgram(program);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (target?.Size != pixels)
        {
            ReleaseSurface();
            var screenBytes = (long)pixels.Width * pixels.Height * sizeof(uint);
            gpu.SetResourceCacheLimit(Math.Clamp(screenBytes * ScreensKept, LeastTextureBudget, MostTextureBudget));
            target = new GRBackendRenderTarget(
                pixels.Width,
                pixels.Height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, Rgba8)
            );
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            if (surface != null)
                ScreenTextures.Use(surface.Canvas, image => image.ToTextureImage(gpu));
        }
        return surface?.Canvas;
    }

    public void Flush() => gpu.Flush();

    public void Show()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        ScreenTextures.Forget();
        // Cached sprites may outlive the context; abandoning it keeps them from calling into it.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}

/// <summary>Draws on the CPU and copies each frame into the window.</summary>
sealed unsafe class RasterScreen(SDL_Window* window) : IScreen
{
    SDL_Surface* frame;
    SKSurface? surface;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (frame == null || new SKSizeI(frame->w, frame->h) != pixels)
        {
            Dispose();
            frame = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = frame == null ? null : SKSurface.Create(format, frame->pixels, frame->pitch);
        }
        return surface?.Canvas;
    }

    public void Flush() { }

    public void Show()
    {
        if (SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
        frame = null;
    }
}
