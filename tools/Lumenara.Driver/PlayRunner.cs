/*
 * Carries one play through as many processes as it needs. Play runs a stretch of it and either
 * finishes or writes its progress to the handover file and returns a special exit code. Run, in
 * the first process, loops on that code, starting a child whose Resume reads the file and calls
 * Play again.
 */
namespace Lumenara.Driver;

/// <summary>Runs one play. It begins in this process; each <c>restart</c> or kill goes on in a new one.</summary>
static class PlayRunner
{
    public const string ResumeCommand = "resume-play";
    /// <summary>
    /// Must differ from 0 and 1, with which a run passes or fails, since the loop in Run takes
    /// these two codes as "go on".
    /// </summary>
    const int RestartExitCode = 75;
    const int KillExitCode = 76;

    public static int Run(string file, Options options)
    {
        var script = PlayScript.Load(file);
        using var scratch = new ScratchFolder();
        var handover = scratch.PathOf("progress.json");
        // Without --data the game's folder lies in the scratch folder, which outlives every child
        // and goes when Run returns.
        var setup = new Setup(options.Data ?? scratch.PathOf("data"))
        {
            Seed = options.Seed ?? script.Seeds.FirstOrDefault(Setup.DefaultSeed),
            Now = options.Now ?? script.Now ?? Setup.DefaultNow,
            Language = options.Language,
            Window = options.Window,
            Lenient = options.Lenient,
        };
        var exitCode = Play(new Progress { Script = script, Setup = setup }, handover);
        while (exitCode is RestartExitCode or KillExitCode)
        {
            // A result other than 0 ends the play with that code; 0 lets it resume below.
            if (exitCode == KillExitCode && Killing.Kill(handover) is var victim and not 0)
                return victim;
            exitCode = Subprocess.Run(ResumeCommand, handover);
        }
        return exitCode;
    }

    public static int Resume(string handover) => Play(Progress.Read(handover), handover);

    static int Play(Progress progress, string handover)
    {
        bool restart;
        // Done before the game starts on the folder, then cleared so that a later handover does
        // not repeat it.
        if (progress.Spoiling is { } spoiling)
        {
            Killing.Spoil(spoiling, progress.Setup.DataFolder);
            progress.Spoiling = null;
        }
        KilledFolder? killed = null;
        try
        {
            using var game = new GameRun(progress.Setup);
            if (progress.Kill != null)
                Killing.CheckSave(progress, handover);
            using var viewer = progress.Setup.Window ? new Viewer(game) : null;
            restart = new Player(progress, new Commands(game, progress)).Play();
            // Kept before Quit and put back only once the game is disposed, so an orderly exit
            // falls between the two.
            if (restart && progress.EndsKilled)
                killed = KilledFolder.Keep(progress.Setup.DataFolder);
            game.Quit();
        }
        finally
        {
            // Add is true only for a finding not yet in the set, so repeats stay unprinted; the
            // finally block prints them even when a line fails.
            foreach (var finding in Audit.Findings.Where(progress.Findings.Add))
                Console.WriteLine(finding);
        }
        killed?.PutBack();
        progress.EndsKilled = false;
        if (restart)
        {
            progress.Write(handover);
            return progress.Kill == null ? RestartExitCode : KillExitCode;
        }
        if (!progress.Rough.IsEmpty)
            Console.WriteLine(progress.Rough);
        if (progress.Findings.Count > 0 && !progress.Setup.Lenient)
            throw new PlayFailure($"every line passed, but the audit has {progress.Findings.Count} finding(s)");
        return 0;
    }
}
