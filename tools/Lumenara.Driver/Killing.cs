using System.Diagnostics;

namespace Lumenara.Driver;

/// <summary>
/// <c>monkey N killed</c>: random input in a process of its own, which is killed (SIGKILL) at a random moment. The
/// game that boots next on the same data must hold one whole frame of the killed one.
/// </summary>
static class Killing
{
    public const string VictimCommand = "be-killed";
    const string Signal = "-- kill now --";
    const int LatestKillMilliseconds = 300;
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);

    /// <summary>
    /// These lead to another account's game or a new one when asked to, which is no loss but would leave little to
    /// check: the killed monkey, a play's <c>monkey N keep</c> and the way back leave them alone. The reset's two
    /// warnings count too, since a panel left open may show them without its first button.
    /// </summary>
    public static readonly HashSet<string> Losing =
    [
        "LoginChoice.OpenAccount",
        "LoginChoice.ChooseTourist",
        "LoginChoice.ClickTapLogin",
        "LoginChoice.ClickWechatLogin",
        "LoginChoice.ClickSignInWithAppleBtn",
        "AccountInfo.changeAccount",
        "Relogin.ChooseTourist",
        "setting_controll.window_data_reset",
        "setting_controll.btn_next_go",
        "setting_controll.btn_real_reset",
    ];

    /// <summary>Without the tutorial's skip as well, kills land in the tutorial too.</summary>
    static readonly HashSet<string> Barred = [.. Losing, "TUTORIAL.notifi"];

    /// <summary>Runs the victim and kills it, then readies the handover for the game after it.</summary>
    /// <returns>The victim's exit code if it failed by itself, else 0.</returns>
    public static int Kill(string handover)
    {
        var progress = Progress.Read(handover);
        var kill = progress.Kill!;
        // The spoiling draws after the delay, from the kill's own seed.
        var random = new Random(kill.Seed);
        random.Next(LatestKillMilliseconds);
        using var ready = new ManualResetEventSlim();
        using var victim = Subprocess.Start(
            line =>
            {
                if (line == Signal)
                    ready.Set();
                else
                    Console.WriteLine(line);
            },
            VictimCommand,
            handover
        );
        while (!ready.Wait(100))
        {
            if (victim.HasExited)
                return victim.ExitCode == 0 ? 1 : victim.ExitCode;
        }
        Thread.Sleep(kill.DelayMilliseconds(LatestKillMilliseconds));
        var endedByItself = victim.HasExited;
        victim.Kill();
        victim.WaitForExit();
        if (endedByItself)
            return victim.ExitCode == 0 ? 1 : victim.ExitCode;

        var setup = progress.Setup with { Now = FrameJournal.LastTime(JournalOf(handover)) };
        progress.Setup = setup;
        if (kill.Damaged)
            Spoil(Path.Combine(setup.DataFolder, Store.FileName), random);
        progress.Write(handover);
        return 0;
    }

    /// <summary>The process that is killed: it enters the game and plays the monkey, noting each frame.</summary>
    public static int BeVictim(string handover)
    {
        var progress = Progress.Read(handover);
        var kill = progress.Kill!;
        var actions = kill.Actions;
        using var game = new GameRun(progress.Setup);
        using var journal = new FrameJournal(game, JournalOf(handover));
        var hand = new Hand(game);
        var entrance = new Entrance(game, hand);
        var monkey = new Monkey(game, hand, entrance, kill.Seed) { Barred = Barred };
        try
        {
            // Below zero, the kill comes during the launch, in which a new game is set up.
            var beforeKill = kill.ActionsBeforeKill;
            if (beforeKill < 0)
                Console.WriteLine(Signal);
            entrance.Launch();
            entrance.Enter();
            monkey.Play(Math.Max(0, beforeKill), within: null);
            if (beforeKill >= 0)
                Console.WriteLine(Signal);
            // It goes on until the kill, which should come amid play, not in an idle game.
            monkey.Play(actions - Math.Max(0, beforeKill), within: null);
            for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < LongestWait; )
                monkey.Play(actions, within: null);
            throw new PlayFailure($"it was not killed in {LongestWait.TotalSeconds} s");
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{KillLine(progress)}\n  before the kill: {failure.Message}");
        }
    }

    /// <summary>In the game after the kill, before it boots: fails unless the save is whole.</summary>
    public static void CheckSave(Progress progress, string handover)
    {
        var damaged = progress.Kill!.Damaged;
        progress.Kill = null;
        try
        {
            StoreNotice[] expected = damaged ? [StoreNotice.RestoredFromBackup] : [];
            if (!Store.Notices.SequenceEqual(expected))
                throw new PlayFailure(
                    $"the store says [{string.Join(", ", Store.Notices)}], not [{string.Join(", ", expected)}]"
                );
            if (damaged && Directory.GetFiles(progress.Setup.DataFolder, $"{Store.FileName}.damaged-*").Length == 0)
                throw new PlayFailure("the damaged save was not set aside");
            var frame = FrameJournal.Find(JournalOf(handover));
            if (Wholeness.Of() is not Wholeness.Whole and var fault)
                throw new PlayFailure($"the company is not whole: {fault}");
            Console.WriteLine($"killed{(damaged ? ", with the save damaged" : "")}: {frame}");
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{KillLine(progress)}\n  after the kill, {failure.Message}");
        }
    }

    static Line KillLine(Progress progress) => progress.Script.Lines[progress.Next - 1];

    static string JournalOf(string handover) => Path.Combine(Path.GetDirectoryName(handover)!, "frames.txt");

    /// <summary>The words of <c>restart</c> that spoil the data folder before the next boot.</summary>
    public static readonly string[] Spoilings =
    [
        "spoiled",
        "spoiled-save",
        "spoiled-journal",
        "cut-journal",
        "older-save",
    ];

    /// <summary>Spoils the data folder as one of <see cref="Spoilings"/> says.</summary>
    public static void Spoil(string spoiling, string folder)
    {
        switch (spoiling)
        {
            case "spoiled":
                SpoilStores(folder);
                break;
            case "spoiled-save":
                SpoilSave(folder);
                break;
            case "spoiled-journal":
                SpoilJournal(
                    folder,
                    journal =>
                    {
                        new Random(1).NextBytes(journal.AsSpan(0, 32));
                        return journal;
                    }
                );
                break;
            case "cut-journal":
                SpoilJournal(folder, journal => journal[..10]);
                break;
            case "older-save":
                PutOlderSaveBack(folder);
                break;
        }
    }

    /// <summary>Spoils the save's write-ahead journal alone, as a disk may, so that its writes are lost: its header
    /// overwritten, or the file cut inside it.</summary>
    static void SpoilJournal(string folder, Func<byte[], byte[]> spoil)
    {
        var journal = Path.Combine(folder, Store.FileName + "-wal");
        // A journal begun at the start is its header and the start of a frame.
        if (new FileInfo(journal) is not { Exists: true, Length: > 32 + 24 })
            throw new PlayFailure("the save's journal holds no writes to spoil");
        File.WriteAllBytes(journal, spoil(File.ReadAllBytes(journal)));
    }

    /// <summary>Copies the backup over the save, as a player who puts an older save back while the save's journal lies
    /// beside it.</summary>
    static void PutOlderSaveBack(string folder)
    {
        if (!File.Exists(Path.Combine(folder, Store.FileName + "-wal")))
            throw new PlayFailure("the save has no journal to leave beside the older one");
        File.Copy(Path.Combine(folder, Store.BackupName), Path.Combine(folder, Store.FileName), overwrite: true);
    }

    /// <summary>Spoils the save and its backup, as a disk that lost both would; the five-minute copy stays.</summary>
    public static void SpoilStores(string folder)
    {
        var random = new Random(1);
        foreach (var name in (string[])[Store.FileName, Store.BackupName])
            Spoil(Path.Combine(folder, name), random);
    }

    /// <summary>Spoils the save alone, with its journal, so that the backup must take its place.</summary>
    public static void SpoilSave(string folder) => Spoil(Path.Combine(folder, Store.FileName), new Random(1));

    /// <summary>
    /// Overwrites the header of the file and of its journal. The journal goes too because it may hold a copy of the
    /// header, which would mend the damage.
    /// </summary>
    static void Spoil(string path, Random random)
    {
        foreach (var file in (string[])[path, path + "-wal"])
        {
            if (!File.Exists(file))
                continue;
            var noise = new byte[512];
            random.NextBytes(noise);
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
            stream.Write(noise);
        }
    }
}

/// <summary>
/// <c>restart killed</c>: the data folder as a kill leaves it once the last frame has reached the disk, kept before
/// the quit and put back after it, so that the store's last writes stay in its journal and nothing that a quit writes
/// (the backup, the journal's checkpoint) is there.
/// </summary>
sealed class KilledFolder
{
    // The lock is the running game's own; the system drops it with a killed process.
    const string LockName = "save.lock";

    readonly string folder;

    // With the times of their last writes, which tell how much play a backup lacks.
    readonly Dictionary<string, (byte[] Bytes, DateTime WrittenAt)> files;

    KilledFolder(string folder, Dictionary<string, (byte[], DateTime)> files) =>
        (this.folder, this.files) = (folder, files);

    public static KilledFolder Keep(string folder)
    {
        if (!Store.Flush())
            throw new PlayFailure("the last frame could not be saved before the kill");
        return new(
            folder,
            Files(folder).ToDictionary(path => path, path => (File.ReadAllBytes(path), File.GetLastWriteTimeUtc(path)))
        );
    }

    public void PutBack()
    {
        foreach (var path in Files(folder).Where(path => !files.ContainsKey(path)))
            File.Delete(path);
        foreach (var (path, (bytes, writtenAt)) in files)
        {
            File.WriteAllBytes(path, bytes);
            File.SetLastWriteTimeUtc(path, writtenAt);
        }
    }

    // A draft is the writer's, half done, and the next start removes it.
    static IEnumerable<string> Files(string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != LockName && !path.EndsWith(".new"));
}
