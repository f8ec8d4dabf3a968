/*
 * Prepares a play and steers its runs: data, settings and language are put in place, the game is
 * started, or a single template is shown on an empty stage. Fixture and Speak go before the start
 * and throw a PlayFailure after it. Restart does not stop the game itself: HandOver writes the
 * next clock time and seed into progress.Setup and raises RestartAsked. Each command takes its
 * words from Arguments in turn, so the order of the reads is the command's grammar.
 */
using System.Text.Json.Nodes;

namespace Lumenara.Driver;

sealed partial class Commands
{
    /// <summary>Long enough for a window to pop open.</summary>
    const float OpeningTime = 0.6f;

    void Fixture(Arguments words)
    {
        RequireStopped();
        _ = words.Take("played") ?? throw new Arguments.Misuse();
        Fixtures.Played();
    }

    void Speak(Arguments words)
    {
        RequireStopped();
        progress.Setup = progress.Setup with { Language = words.Word() };
        GameRun.Speak(progress.Setup.Language);
    }

    static void WriteFile(Arguments words)
    {
        var name = words.Word();
        // Made first, so that a name with folders in it can be written when they do not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(DataFolder.PathOf(name))!);
        DataFolder.Write(name, words.Rest());
    }

    /// <summary>Goes through the file, so that it outlasts a restart.</summary>
    static void ChangeSetting(Arguments words)
    {
        var path = DataFolder.PathOf(Settings.FileName);
        var entries = JsonNode.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}")!;
        var (name, value) = (words.Word(), words.Rest());
        // Only true and false become JSON booleans. Anything else is stored as a JSON string, so
        // 0.5 is kept as "0.5".
        entries[name] = bool.TryParse(value, out var flag) ? flag : (JsonNode)value;
        DataFolder.Write(Settings.FileName, entries.ToJsonString());
        Settings.Current = Settings.Load(fault => throw new PlayFailure(fault));
    }

    static void Set(Arguments words)
    {
        var key = Quotes.Strip(words.Word());
        switch (words.Word())
        {
            case "int":
                Prefs.SetInt(key, (int)words.Number());
                break;
            case "float":
                Prefs.SetFloat(key, (float)words.Number());
                break;
            case "text":
                Prefs.SetString(key, words.Rest());
                break;
            default:
                throw new Arguments.Misuse();
        }
    }

    void Start(Arguments words)
    {
        if (words.Take("testscene") != null)
            progress.Setup = progress.Setup with { TestScene = true };
        // The choice stays in Setup, which HandOver copies, so a later start that finds it set
        // needs no testscene.
        if (progress.Setup.TestScene)
            game.Start(TestScene.Show);
        else
            entrance.Launch();
    }

    void Restart(Arguments words)
    {
        progress.EndsKilled = words.Take("killed") != null;
        progress.Spoiling = words.Take(Killing.Spoilings);
        // The seconds are added to the game's clock: 3600 starts the next run an hour later, and
        // no number leaves the time as it is.
        HandOver(Clock.Now.AddSeconds(words.Number(0)));
    }

    /// <summary>
    /// Carries the rest of Setup over unchanged. The seed follows a fixed rule, 1 to 38 to 1185, so
    /// a play can be repeated, and it wraps round on overflow instead of throwing.
    /// </summary>
    void HandOver(DateTime now)
    {
        var setup = progress.Setup;
        // Another seed, or the game would draw the same numbers all over again.
        progress.Setup = setup with
        {
            Now = now,
            Seed = unchecked(setup.Seed * 31 + 7),
        };
        RestartAsked = true;
    }

    void Show(Arguments words)
    {
        if (progress.Script.IsTest)
            throw new PlayFailure("show is for looking at a template; a play opens it as a player does");
        // Comes before the path is read, so a misspelt path still leaves the game started on the
        // empty stage.
        if (!game.Started)
            StartOnEmptyStage();
        var path = Quotes.Strip(words.Word());
        if (!Templates.Exists(path))
        {
            var nearest = Templates.Paths.OrderByDescending(known => Target.Likeness(path, known)).Take(5);
            throw new PlayFailure($"there is no such template; nearest: {string.Join(", ", nearest)}");
        }
        Templates.Spawn(path, words.Take("in") == null ? Stage.Canvas : words.Target().First());
        game.Wait(OpeningTime);
    }

    void StartOnEmptyStage()
    {
        // The launch loads the tables that templates read.
        entrance.Launch();
        // These follow the launch, to drop what it left on the stage and in the audit before the
        // template is spawned.
        Stage.Clear();
        Audit.Clear();
        Stage.Canvas.Add(new Box(SKColors.Lavender).Sized(Stage.Size));
    }

    void RequireStopped()
    {
        if (game.Started)
            throw new PlayFailure("this goes before start");
    }
}
