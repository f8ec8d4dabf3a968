namespace Lumenara.Game.Tests;

/// <summary>A test class that derives from this gives each test a new game in a temporary data folder.</summary>
public abstract class GameFixture : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumenara-test-");

    protected GameFixture()
    {
        DataFolder.Root = folder.FullName;
        Settings.Current = new();
        Language.AtStart = Language.Simplified;
        GameHost.Register();
        Rng.Seed(1);
        Prefs.DeleteAll();
        Audit.Clear();
        MainPlayerprefs.StartUp();
        // The wallet lives in statics: without this a test would start with the money and gems another left.
        Money_controll.Load();
    }

    /// <summary>Turns the game into a played one, which the next start-up does not reset.</summary>
    protected static void FinishTutorial() => Tutorial_controll.Tutorial_N = 1;

    public virtual void Dispose()
    {
        // The stage outlives a test: a window left open would close the incidents' gate, and more, for the next.
        Stage.Clear();
        Language.Code = Language.Simplified;
        folder.Delete(recursive: true);
    }
}
