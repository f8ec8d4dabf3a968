/*
 * Starts EchoScene as a process on a virtual X server, works it with xdotool and checks the lines
 * it prints, its pixels, its log and its exit code. A test first sets display, then starts the
 * game, waits for its ready line and calls FindWindow, which fills in window and viewport. Pointer
 * positions are computed from viewport, so FindWindow has to run again whenever the window moves
 * or changes size. Runs within one test share a folder, so a second start shows what the first one
 * saved.
 */
using static Lumenara.Desktop.Tests.EchoScene;

namespace Lumenara.Desktop.Tests;

/// <summary>The real window, worked by real X events, with no sound device.</summary>
public sealed class WindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("lumenara").FullName;
    XDisplay display = null!;
    string window = "";
    SKRect viewport;

    public void Dispose()
    {
        // Still null in the test that needs no display.
        display?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [LinuxFact]
    public void PlaysOnOpenGl() => PlayAndClose(withGl: true);

    [LinuxFact]
    public void PlaysWithoutOpenGl() => PlayAndClose(withGl: false);

    // A window manager replays each press that it takes first, which can reach the game twice.
    [LinuxFact]
    public void EachClickTapsOnceUnderAWindowManager()
    {
        const int Clicks = 10;
        display = new XDisplay(withGl: true, withWindowManager: true);
        using var game = Start(display.Name);
        game.Expect("ready");
        FindWindow();
        for (var taps = 1; taps <= Clicks; taps++)
            ClickButton(game, expectedTaps: taps);
        // The answer to this key shows that the game has dealt with the clicks before it is told
        // to close.
        display.Do("key Escape");
        game.Expect("back ");
        display.Close(nint.Parse(window));
        Assert.Equal(0, game.WaitForExit());
        using var again = Start(display.Name);
        // A doubled press shows up here. ClickButton reads only the next taps line, so with two
        // taps a click it would still see 1 to 10, but the saved count would be 20.
        Assert.Equal($"{Clicks} tidily", again.Expect("ready "));
    }

    [LinuxFact]
    public void WithNoDisplayItSaysSoInOneLine()
    {
        foreach (var name in (string?[])[null, "/no/such/display:0"])
        {
            using var game = Start(name);
            Assert.Equal(1, game.WaitForExit());
            // WaitForExit has joined the readers, so Single sees all of the error output and also
            // fails on a second line.
            Assert.Contains("needs a display", Assert.Single(game.Errors));
        }
    }

    [LinuxFact]
    public void ASecondCopySaysSoAndLeavesTheFirstAlone()
    {
        display = new XDisplay(withGl: false);
        using var first = Start(display.Name);
        first.Expect("ready");

        // The pattern matches any class, and the windows already open are noted so that Except
        // leaves only new ones.
        var windows = display.Do("search --onlyvisible --maxdepth 1 --class ^");
        using var second = Start(display.Name);

        // It says so in a message box too, which waits for its button.
        string[] opened = [];
        Assert.True(
            WaitUntil(() =>
                (opened = [.. display.Do("search --onlyvisible --maxdepth 1 --class ^").Except(windows)]).Length > 0
            ),
            "A second copy shows no message."
        );
        display.Do($"windowfocus --sync {opened[0]} key Return");
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
        // Ending with code 0 on this signal shows that the first copy was still running and could
        // quit in order.
        using var terminate = new Child("sh", ["-c", $"kill -TERM {first.Id}"]);
        Assert.Equal(0, first.WaitForExit());
    }

    void PlayAndClose(bool withGl)
    {
        display = new XDisplay(withGl);
        using var game = Start(display.Name);
        game.Expect("ready");
        FindWindow();
        Assert.InRange(viewport.Height, XDisplay.Height * 0.8, XDisplay.Height);

        ClickButton(game, expectedTaps: 1);
        Scroll(game);
        Type(game);

        // The button now lies elsewhere on the screen, so the second click tests drawing and input
        // at the new size.
        display.Do($"windowmove {window} 0 0 windowsize --sync {window} 1100 780");
        FindWindow();
        ClickButton(game, expectedTaps: 2);

        display.Close(nint.Parse(window));
        Assert.Equal(0, game.WaitForExit());
        var log = File.ReadAllText(Path.Combine(folder, LogFile.FileName));
        Assert.Equal(!withGl, log.Contains("without OpenGL"));
        Assert.Contains("no sound", log);
        Assert.DoesNotContain("error:", log);
        using var again = Start(display.Name);
        Assert.Equal("2 tidily", again.Expect("ready "));
    }

    void ClickButton(Child game, int expectedTaps)
    {
        // A click before the button is drawn in place could miss it, so this waits for the pixels
        // first.
        Assert.True(WaitUntil(ButtonIsSharpAndInPlace), "The button is not drawn sharp where it belongs.");
        display.Do($"{MoveTo(ButtonX, ButtonY)} click 1");
        Assert.Equal($"{expectedTaps}", game.Expect("taps "));
    }

    void Scroll(Child game)
    {
        // Button 5 is a turn of the wheel downwards.
        display.Do($"{MoveTo(0, ListY)} click 5");
        Assert.True(WaitUntil(() => Offset() > 50), "The wheel does not scroll.");

        // The pointer goes up 1600 units in two moves, staying inside the list's height of 1800.
        // The list must follow by more than 1500, which leaves 100 for what the start of a drag
        // may use up.
        display.Do($"{MoveTo(0, ListY - 800)} mousedown 1");
        var before = Offset();
        display.Do($"{MoveTo(0, ListY)} {MoveTo(0, ListY + 800)}");
        Assert.True(Offset() - before > 1500, "The list does not follow a drag.");
        display.Do("mouseup 1");

        // Asks the game itself: Escape makes EchoScene print its scroll offset.
        int Offset()
        {
            display.Do("key Escape");
            return int.Parse(game.Expect("back "));
        }
    }

    void Type(Child game)
    {
        // Waiting for the answer to Escape makes sure that the click has reached the field before
        // any typing.
        display.Do($"{MoveTo(0, FieldY)} click 1 key Escape");
        game.Expect("back ");
        display.Bind("晨曦");
        display.Do("type a晨曦b");
        game.Expect("text a晨曦b");
        // Backspace removes the b, and the paste adds the character that EchoScene put on the
        // clipboard. Expect skips the line printed in between.
        display.Do("key BackSpace key ctrl+v");
        game.Expect("text a晨曦梦");
    }

    /// <summary>
    /// Looks at one row through the button's middle, clear of its round corners. Blurred edges
    /// would give mixed colours next to the border. The two border pixels themselves are not
    /// checked, as rounding can put them on either side.
    /// </summary>
    bool ButtonIsSharpAndInPlace()
    {
        var (left, y) = OnScreen(ButtonX - ButtonSide / 2, ButtonY);
        var (right, _) = OnScreen(ButtonX + ButtonSide / 2, ButtonY);
        var row = display.Row(y);
        return row[left - 1] == SKColors.White
            && row[(left + 1)..right].All(pixel => pixel == SKColors.Red)
            && row[right + 1] == SKColors.White;
    }

    void FindWindow()
    {
        window = display.Do("search --sync --onlyvisible --class lumenara")[0];
        var size = Shell($"windowfocus --sync {window} getwindowgeometry --shell {window}");
        // Under a window manager the window's place is its frame's: the pointer finds the window's own corner.
        var corner = Shell($"mousemove --window {window} 0 0 getmouselocation --shell");
        // Letterbox works from the window's size alone, so the result is then shifted by the
        // window's corner to give screen positions.
        viewport = Stage.Letterbox(size["WIDTH"], size["HEIGHT"]);
        viewport.Offset(corner["X"], corner["Y"]);
    }

    /// <summary>
    /// Reads lines such as WIDTH=1100 and drops those whose value is not a whole number.
    /// </summary>
    Dictionary<string, int> Shell(string commands) =>
        display
            .Do(commands)
            .Select(line => line.Split('='))
            .Where(pair => int.TryParse(pair[1], out _))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

    (int X, int Y) OnScreen(float x, float y) =>
        (
            (int)(viewport.MidX + x * viewport.Width / Stage.Width),
            (int)(viewport.MidY - y * viewport.Height / Stage.Height)
        );

    string MoveTo(float x, float y) => $"mousemove {OnScreen(x, y).X} {OnScreen(x, y).Y}";

    /// <summary>
    /// Without the Wayland variable the game has only the X display to open, and the audio setting
    /// leaves it without sound, which the log check relies on.
    /// </summary>
    Child Start(string? displayName) =>
        Child.Playing(
            nameof(EchoScene),
            folder,
            ("DISPLAY", displayName),
            ("WAYLAND_DISPLAY", null),
            ("SDL_AUDIO_DRIVER", "none")
        );

    static bool WaitUntil(Func<bool> condition) =>
        SpinWait.SpinUntil(
            () =>
            {
                // Conditions may start xdotool or read the whole screen dump, so they are tried
                // with a pause between them.
                Thread.Sleep(50);
                return condition();
            },
            Child.Patience
        );
}
