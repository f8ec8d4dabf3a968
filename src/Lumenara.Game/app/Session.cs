namespace Lumenara.Game.App;

/// <summary>One run of the game on a data folder: its store, log and settings. Disposing saves.</summary>
public sealed class Session : IDisposable
{
    readonly LogFile log;

    Session(LogFile log)
    {
        this.log = log;
        Settings.Current = Settings.Load(Log.Warn);
        Stage.FrameEnded += Store.EndFrame;
    }

    /// <summary>The platform's per-user place for the game's data.</summary>
    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Lumenara"
        );

    /// <exception cref="StoreException">Another copy of the game has the folder, or it cannot be used.</exception>
    public static Session Open(string folder)
    {
        DataFolder.Root = Path.GetFullPath(folder);
        // The log takes lines at once but opens its file after the store, which holds the lock that keeps a second
        // copy away from the log: what the store says on opening, as the values it could not read, waits till then.
        var log = new LogFile();
        try
        {
            Store.Open();
            log.Open();
            // The registry gathers the declarations of the assemblies loaded so far, and the rules declare keys too.
            _ = typeof(Data.TextKeys).Assembly;
            if (Store.Conform(DeclarationOf).Contains(ProgressKeys.TutorialN.Name))
                Tutorial_controll.JudgeUnreadMark();
        }
        catch
        {
            log.Dispose();
            throw;
        }
        var session = new Session(log);
        Bridge.Share_controller.RemoveOldPictures();
        foreach (var notice in Store.Notices)
            Log.Warn($"saved game: {notice}");
        return session;
    }

    static Key? DeclarationOf(string key, bool ownOnly)
    {
        if (ownOnly)
            return KeyRegistry.Declared(key);
        try
        {
            return KeyRegistry.Find(key);
        }
        catch (KeyNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        Stage.FrameEnded -= Store.EndFrame;
        if (!Store.Close())
            Log.Warn("the last changes could not be saved");
        log.Dispose();
    }
}
