using System.Runtime.InteropServices;

namespace Lumenara.Desktop;

/// <summary>A whole run on the desktop: window, data folder, frames, and saving at the end.</summary>
public static class Launcher
{
    /// <param name="boot">Shows the first scene.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder, Action boot)
    {
        Log.Written += EchoTrouble;
        try
        {
            Display.Connect();
            using var session = Session.Open(dataFolder);
            using var window = GameWindow.Open();
            using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
            using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
            Log.Guard(boot);
            window.Run();
            Stage.Quit();
            return Store.Flush() ? 0 : 1;
        }
        catch (Exception error) when (error is StoreException or DisplayException)
        {
            Console.Error.WriteLine(error.Message);
            // Started from an icon, the player would see nothing happen at all. Without a display only the line is left.
            if (error is StoreException trouble)
                Display.ShowMessage(StartTrouble.Explain(trouble));
            return 1;
        }
    }

    // A second signal is left to end the process, in case the game hangs.
    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Platform.Current.QuitRequested;
        Platform.Current.Quit();
    }

    static void EchoTrouble(string line)
    {
        if (line.StartsWith("warning: ") || line.StartsWith("error: "))
            Console.Error.WriteLine(line);
    }
}
