/*
 * Turns the command line into settings and plain words. Parse walks the arguments once, taking
 * options wherever they stand and keeping the other words in order for the caller to interpret.
 * Input it cannot read ends in a PlayFailure.
 */
using System.Globalization;

namespace Lumenara.Driver;

/// <summary>The command line.</summary>
sealed class Options
{
    public const string Usage = """
        usage: drive [--data DIR] [--seed N] [--now 2026-03-02T10:00] [--lang CODE] [--window] [--lenient] FILE|-
               drive plays [--jobs N] [--lenient] [FOLDER|FILE...]
               drive audit [--lang CODE|all] [--jobs N] [PREFIX...]
               drive bench [SCENE...]
        """;

    /// <summary>
    /// Null means that the option was not given, as for the seed, time and language below, so a
    /// play can fall back on its script's value or a default.
    /// </summary>
    public string? Data { get; private set; }
    public int? Seed { get; private set; }
    public DateTime? Now { get; private set; }
    public string? Language { get; private set; }
    public bool Window { get; private set; }
    public bool Lenient { get; private set; }
    public int Jobs { get; private set; } = Environment.ProcessorCount;

    /// <summary>Everything that is not an option.</summary>
    public List<string> Words { get; } = [];

    public static Options Parse(string[] args)
    {
        var options = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            // Moves i on to the value, so that the loop does not read it again as a word. For a
            // trailing --seed, i reaches args.Length and args[i - 1] still names the option.
            string Value() => ++i < args.Length ? args[i] : throw new PlayFailure($"{args[i - 1]} needs a value");
            switch (args[i])
            {
                case "--data":
                    options.Data = Path.GetFullPath(Value());
                    break;
                case "--seed":
                    options.Seed = Arguments.ToInteger(Value());
                    break;
                case "--now":
                    options.Now = ParseTime(Value());
                    break;
                case "--lang":
                    options.Language = Value();
                    break;
                case "--jobs":
                    options.Jobs = Math.Max(1, Arguments.ToInteger(Value()));
                    break;
                case "--lenient":
                    options.Lenient = true;
                    break;
                case "--window":
                    options.Window = true;
                    break;
                // Matches two dashes or more, so a lone "-" becomes a word, as the usage allows.
                case ['-', '-', ..]:
                    throw new PlayFailure($"unknown option {args[i]}\n{Usage}");
                default:
                    options.Words.Add(args[i]);
                    break;
            }
        }
        return options;
    }

    /// <summary>
    /// The invariant culture keeps a time's meaning the same under any system locale.
    /// </summary>
    public static DateTime ParseTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time)
            ? time
            : throw new PlayFailure($"'{text}' is not a time such as 2026-03-02T10:00");
}
