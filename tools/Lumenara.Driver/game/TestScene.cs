/*
 * Builds a scene of buttons, a text field, a scrolling list, a delayed label and a blocking
 * dialog. Show builds the tree first and then attaches the scene as its controller, so the node
 * fields are filled before OnStart and OnFrame use them. The handlers leave their results in Prefs
 * or on the nodes, where a play can read them.
 */
namespace Lumenara.Driver;

/// <summary>One of each kind of control, for the driver's own plays: <c>start testscene</c>.</summary>
sealed class TestScene : Controller
{
    const int Cards = 30;
    static readonly TextStyle Style = new(64, SKColors.Black);

    /// <summary>Not saved, so it shows whether a restart really starts afresh.</summary>
    static int tapsSinceLaunch;

    Label counter = null!;
    Node dialog = null!;
    Node late = null!;

    public static void Show()
    {
        var scene = new TestScene();
        Stage.Canvas.Add(scene.Build().ControlledBy(scene));
    }

    protected override void OnStart() => After(5, () => late.Active = true);

    protected override void OnFrame()
    {
        if (Input.WasPressed(InputKey.Back))
            dialog.Active = false;
    }

    Node Build()
    {
        var field = new TextField(Style, "name").Named("name").Sized(800, 160).At(0, 500);
        field.Changed += text => Prefs.SetString("name", text);
        var hold = Knob("hold", null).At(500, 750);
        hold.HeldChanged += held => Prefs.SetInt("held", held ? 1 : 0);
        var locked = Knob("locked", Count).At(-500, 750);
        locked.Interactable = false;
        // Though the name holds a slash, card/7 works as a target, because Target tries the
        // longest reading of its steps first.
        var cards = Enumerable.Range(0, Cards).Select(n => Knob($"card/{n}", () => Prefs.SetInt("card", n)));
        return new Box(SKColors.Lavender)
            .Named("scene")
            .Sized(Stage.Size)
            .With(
                counter = new Label("taps 0", Style).Named("counter").At(0, 1400),
                late = new Label("five seconds", Style).At(0, 1250).Hidden(),
                Knob("count", Count).At(-500, 1000),
                Knob("open it", () => dialog.Active = true).At(0, 1000),
                Knob("roll", () => Prefs.SetInt("roll", Rng.Range(0, 1_000_000))).At(500, 1000),
                locked,
                hold,
                field,
                Knob("trap", SpringTrap).At(0, 750),
                new ScrollView(Grid.Column(20).With(cards)).Named("list").Sized(800, 1600).At(0, -600),
                dialog = new Box(SKColors.Gray)
                    .Named("dialog")
                    .Sized(Stage.Size)
                    .Blocking()
                    .Hidden()
                    .With(Knob("close", () => dialog.Active = false))
            );
    }

    void Count()
    {
        Prefs.AddInt("taps");
        // Build writes "taps 0" whatever the count is, so a count kept over a restart shows only
        // at the next tap: after three taps, "taps 4" instead of "taps 1".
        counter.Text = $"taps {++tapsSinceLaunch}";
    }

    /// <summary>
    /// The saved value is read at each press, so it must be set beforehand; a value other than
    /// these three does nothing.
    /// </summary>
    static void SpringTrap()
    {
        if (Prefs.GetString("trap") == "throw")
            throw new InvalidOperationException("the trap sprang");
        if (Prefs.GetString("trap") == "overflow")
            Stage.Canvas.Add(new Label("far too many words for this box", Style).Sized(100, 80));
        // Full size and added after the scene, the wall keeps presses from it, and nothing here
        // takes it away.
        if (Prefs.GetString("trap") == "stick")
            Stage.Canvas.Add(new Node("wall").Sized(Stage.Size).Blocking());
    }

    /// <summary>
    /// Text targets compare case, so the knob named open it has the text "OPEN IT".
    /// </summary>
    static Button Knob(string name, Action? handler) =>
        new Button(handler)
            .Named(name)
            .Sized(440, 180)
            .With(new Box(SKColors.Pink, 40).Sized(440, 180), new Label(name.ToUpperInvariant(), Style));
}
