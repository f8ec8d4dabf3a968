using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Lumenara.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool, which <c>./test</c> installs.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server.";
}

/// <summary>A virtual X server of our own, with a mouse, a keyboard and a view of its screen.</summary>
sealed class XDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 800;

    readonly string folder = Directory.CreateTempSubdirectory("lumenara").FullName;
    readonly Child server;
    readonly Child? windowManager;

    /// <param name="withWindowManager">Frames the windows, and takes the mouse buttons first, as desktops do.</param>
    public XDisplay(bool withGl, bool withWindowManager = false)
    {
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder];
        server = new Child("Xvfb", [.. options, withGl ? "+extension" : "-extension", "GLX"]);
        Name = ":" + server.Expect("");
        if (!withWindowManager)
            return;
        windowManager = new Child("openbox", ["--startup", "echo managing"], ("DISPLAY", Name));
        windowManager.Expect("managing");
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string[] Do(string commands)
    {
        using var tool = new Child("xdotool", commands.Split(' '), ("DISPLAY", Name), ("LC_ALL", "C.UTF-8"));
        Assert.True(tool.WaitForExit() == 0, $"xdotool {commands}: {string.Join(' ', tool.Errors)}");
        return [.. tool.Unread];
    }

    /// <summary>One row of the screen, from the window dump that the server keeps up to date.</summary>
    public SKColor[] Row(int y)
    {
        const int ColorCountOffset = 76;
        const int ColorBytes = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0")).AsSpan();
        var header =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump[ColorCountOffset..]) * ColorBytes;
        var pixels = MemoryMarshal.Cast<byte, uint>(dump[header..]).Slice(y * Width, Width).ToArray();
        return [.. pixels.Select(pixel => new SKColor(pixel).WithAlpha(255))];
    }

    /// <summary>Gives characters keys of their own. Else xdotool borrows one so briefly that a busy program misses it.</summary>
    public void Bind(string characters)
    {
        const int FirstSpareKey = 200;
        const int UnicodeKeysyms = 0x1000000;
        var display = XOpenDisplay(Name);
        // The server swaps in the keyboard map of whichever device typed last.
        Do("key shift");
        nint[] keysyms = [.. characters.Select(character => (nint)(UnicodeKeysyms + character))];
        XChangeKeyboardMapping(display, FirstSpareKey, 1, keysyms, keysyms.Length);
        XCloseDisplay(display);
    }

    /// <summary>Sends what a window manager sends for the close button.</summary>
    public void Close(nint window)
    {
        const int ClientMessage = 33;
        var display = XOpenDisplay(Name);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (
            XInternAtom(display, "WM_PROTOCOLS", 0),
            XInternAtom(display, "WM_DELETE_WINDOW", 0)
        );
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        windowManager?.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    static extern int XChangeKeyboardMapping(nint display, int firstKey, int keysymsPerKey, nint[] keysyms, int keys);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
