/*
 * Holds what runs inside the child processes. Child.Playing starts this assembly with a role and a
 * folder, and Main passes the folder to the matching routine. EchoScene turns input into printed
 * lines, which WindowTests waits for.
 */
namespace Lumenara.Desktop.Tests;

/// <summary>The entry point of the processes that the tests start: a role and a data folder.</summary>
static class Subject
{
    /// <summary>
    /// The roles are matched by the same nameof that the tests pass. Any other arguments end the
    /// process with code 2.
    /// </summary>
    static int Main(string[] args) =>
        args switch
        {
            [nameof(KillTests.Trade), var folder] => KillTests.Trade(folder),
            [nameof(EchoScene), var folder] => Launcher.Run(folder, () => Stage.Canvas.Attach(new EchoScene())),
            _ => 2,
        };
}

/// <summary>A button, a text field and a list on white, which print what happens to them.</summary>
sealed class EchoScene : Controller
{
    /// <summary>
    /// Positions are centres in stage units, counted right and up from the middle of the stage.
    /// WindowTests aims its pointer by them.
    /// </summary>
    public const float ButtonY = 1200;
    public const float ButtonX = 600;
    public const float ButtonSide = 200;
    public const float FieldY = 700;
    public const float ListY = -600;

    readonly TextField field = new(new TextStyle(100, SKColors.Black));
    readonly ScrollView list = new(new Box(SKColors.Gold).Sized(1600, 20_000));

    protected override void OnStart()
    {
        Node.With(
            new Box(SKColors.White).Sized(Stage.Size),
            new Button(() => Console.WriteLine($"taps {Prefs.AddInt("taps")}"))
                .At(ButtonX, ButtonY)
                .Sized(ButtonSide)
                .With(new Box(SKColors.Red, radius: 20).Sized(ButtonSide)),
            field.At(0, FieldY).Sized(1600, 200),
            list.At(0, ListY).Sized(1600, 1800)
        );
        field.Changed += text => Console.WriteLine($"text {text}");
        // Set before the ready line, so that a test can paste it as soon as it has read that line.
        Platform.Current.Clipboard = "梦";
        Console.WriteLine($"ready {Prefs.GetInt("taps")} {Prefs.GetString("quit")}");
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(InputKey.Back))
            Console.WriteLine($"back {(int)list.Offset}");
    }

    /// <summary>
    /// The next start prints this word, which shows that the last run ended through OnQuit and that
    /// the value was saved.
    /// </summary>
    protected override void OnQuit() => Prefs.SetString("quit", "tidily");
}
