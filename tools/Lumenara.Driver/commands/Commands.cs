/*
 * Turns one line of a play into an action on the game. The constructor builds a table that pairs
 * each verb with its usage text and handler; Run takes the first word as the verb, finds its entry
 * and hands the remaining words to the handler. Handlers act through one shared hand, entrance and
 * monkey, all bound to the same game run. Failures leave as exceptions, and Holds turns one kind
 * of them, Unmet, into a plain false.
 */
namespace Lumenara.Driver;

/// <summary>The commands of a play.</summary>
sealed partial class Commands
{
    readonly GameRun game;
    readonly Progress progress;
    readonly Hand hand;
    readonly Entrance entrance;
    readonly Monkey monkey;
    readonly Command[] table;

    public Commands(GameRun game, Progress progress)
    {
        (this.game, this.progress) = (game, progress);
        // One hand serves the commands, the entrance and the monkey, so it has to exist before the
        // other two are built.
        hand = new Hand(game);
        entrance = new Entrance(game, hand);
        monkey = new Monkey(game, hand, entrance, progress.Setup.Seed);
        // Verbs match whole and by case, so "tap" and "tap?" are separate entries. The latter
        // drops the result of TryTap, so a target out of reach does not fail the play. "drag" and
        // "wheel" pass false to Find because they may begin on a disabled button.
        table =
        [
            new("fixture", "played", Fixture, NeedsGame: false),
            new("language", "CODE", Speak, NeedsGame: false),
            new("set", "KEY int|float|text VALUE", Set, NeedsGame: false),
            new("unset", "KEY", words => Prefs.Delete(Quotes.Strip(words.Word())), NeedsGame: false),
            new("file", "NAME TEXT", WriteFile, NeedsGame: false),
            new("setting", "NAME VALUE", ChangeSetting, NeedsGame: false),
            new("start", "[testscene]", Start, NeedsGame: false),
            new("show", "TEMPLATE [in TARGET]", Show, NeedsGame: false),
            new("enter", "", _ => Enter()),
            new(
                "restart",
                "[killed] [spoiled|spoiled-save|spoiled-journal|cut-journal|older-save] [SECONDS_AWAY]",
                Restart
            ),
            new("tap", "TARGET [until [gone] TARGET [SECONDS]]", Tap),
            new("tap?", "TARGET", words => hand.TryTap(words.Target())),
            new("press", "TARGET", words => hand.Press(hand.Find(words.Target()))),
            new("release", "", _ => hand.Release()),
            new("drag", "TARGET DX,DY", words => hand.Drag(hand.Find(words.Target(), false), words.Point())),
            new(
                "wheel",
                "TARGET NOTCHES",
                words => hand.Wheel(hand.Find(words.Target(), false), (float)words.Number())
            ),
            new("type", "TEXT", words => hand.Type(words.Rest())),
            new("paste", "TEXT", words => hand.Paste(words.Rest())),
            new("key", string.Join('|', Enum.GetNames<InputKey>()), Strike),
            new("back", "", _ => hand.Strike(InputKey.Back)),
            new("focus", "on|off", words => Stage.Focus(words.Take("on", "off") != "off")),
            new("wait", "SECONDS", words => game.Wait((float)words.Number())),
            new(
                "until",
                "[gone] TARGET [SECONDS] | expect KEY [OPERATOR] VALUE [SECONDS]",
                words => Until(words, null)
            ),
            new("see", "TARGET", words => words.Target().First()),
            new("gone", "TARGET", words => Gone(words.Target())),
            new("get", "KEY", Get, NeedsGame: false),
            new("remember", "NAME KEY", Remember, NeedsGame: false),
            new("draw", "NAME FIRST..LAST", Draw, NeedsGame: false),
            new("expect", "KEY [=|!=|>|>=|<|<=|contains|lacks] VALUE | KEY absent|present", Expect, NeedsGame: false),
            new("tree", "[all] [TARGET]", Tree),
            new("layout", "", Layout),
            new(
                "shot",
                "FILE.png [WIDTH]",
                words => Camera.Shoot(Quotes.Strip(words.Word()), (int)words.Number(Camera.UsualWidth))
            ),
            new("monkey", "N [in TARGET] [keep] | N killed [damaged]", Monkey),
            new("home", "[TARGET]", Home),
        ];
    }

    /// <summary>
    /// NeedsGame is true unless an entry says otherwise, so a new command that must work before
    /// "start" has to opt out.
    /// </summary>
    sealed record Command(string Verb, string Usage, Action<Arguments> Run, bool NeedsGame = true);

    public bool RestartAsked { get; private set; }

    public void Run(string text)
    {
        var words = new Arguments(text);
        // An empty line gives the verb "", which no entry has, so it ends as an unknown command.
        var verb = words.Any ? words.Word() : "";
        var command =
            Array.Find(table, command => command.Verb == verb)
            ?? throw new PlayFailure($"unknown command; there are: {string.Join(' ', table.Select(c => c.Verb))}");
        if (command.NeedsGame && !game.Started)
            throw new PlayFailure("the game is not running: start it first");
        try
        {
            command.Run(words);
            // A handler takes only the words it knows. With "back now", the handler ignores "now",
            // which is still left here and brings up the usage text, though the key has already
            // been struck.
            if (words.Any)
                throw new Arguments.Misuse();
        }
        catch (Arguments.Misuse)
        {
            throw new PlayFailure($"usage: {verb} {command.Usage}   (a name with blanks goes in 'single quotes')");
        }
        // Stepping glances only once in 60 frames; this looks at the stage that the command leaves
        // behind.
        if (game.Started && game.Inspects)
            Inspector.Glance(Stage.Canvas);
        // Catches an exception logged since the last step, as by a command that steps no frame.
        game.ThrowIfFailed();
    }

    /// <summary>Whether a command such as <c>see</c> or <c>expect</c> passes.</summary>
    public bool Holds(string text)
    {
        try
        {
            Run(text);
            return true;
        }
        catch (Unmet)
        {
            // Only Unmet means no. Wrong usage or a game failure still ends the play, so a
            // mistyped condition cannot pass for a false one.
            return false;
        }
    }
}
