using System.Diagnostics;
using Lumenara.Desktop;

namespace Lumenara.Driver;

/// <summary><c>--window</c>: shows each frame of a play in the real window, at the real pace.</summary>
sealed class Viewer : IDisposable
{
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(GameRun.FrameSeconds);

    readonly GameWindow window = OpenWindow(vsync: true);
    readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();

    public Viewer(GameRun game) => game.Stepped += Show;

    public static GameWindow OpenWindow(bool vsync)
    {
        try
        {
            return GameWindow.Open(vsync);
        }
        catch (DisplayException error)
        {
            throw new PlayFailure(error.Message);
        }
    }

    public void Dispose() => window.Dispose();

    void Show()
    {
        // A quit by the game is for the play to check; only the window's own close button ends the run.
        var gameHasQuit = Platform.Current.QuitRequested;
        if (!window.Pump() && !gameHasQuit)
            throw new PlayFailure("the window was closed");
        window.Present();
        window.Rest(Frame - sinceLastFrame.Elapsed);
        if (Frame - sinceLastFrame.Elapsed is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
        sinceLastFrame.Restart();
    }
}
