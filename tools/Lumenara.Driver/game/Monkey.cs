namespace Lumenara.Driver;

/// <summary>Rough handling: random input on what can be pressed, and the search for a way back from it.</summary>
sealed class Monkey(GameRun game, Hand hand, Entrance entrance, int seed)
{
    const int ActionsRemembered = 12;

    /// <summary>
    /// How long the way back may take, in the game loop's seconds. The gala cannot be left before its show ends, and
    /// its whole show, with the quizzes answered by random taps, ran for 17 minutes when tried.
    /// </summary>
    const double SecondsToGetBack = 40 * 60;

    static readonly string[] Phrases = ["Luna", "星光少女", "", " ", "a_b/c=d", "<b>x", "12345678901234567890", "😀"];
    static readonly string[] WordsOfLeaving = ["close", "exit", "cancel", "back", "skip"];

    // Its own source, so that the game draws the same numbers with and without it.
    readonly Random random = new(seed);
    readonly Queue<string> actions = [];
    readonly Dictionary<string, int> pressed = [];

    /// <summary>Handlers (<c>Class.Method</c>) of buttons that are never pressed.</summary>
    public IReadOnlySet<string> Barred { get; init; } = new HashSet<string>();

    /// <summary>Handlers left alone as well during one <see cref="Play"/>, not on the way back.</summary>
    IReadOnlySet<string>? spared;

    /// <param name="within">Keeps to this window, and stops when it has closed.</param>
    /// <param name="sparing">Handlers of buttons that these actions leave alone.</param>
    /// <returns>The actions played: fewer than asked when the window closed.</returns>
    public int Play(int count, Target? within, IReadOnlySet<string>? sparing = null)
    {
        var done = 0;
        spared = sparing;
        Recording(() =>
        {
            for (; done < count; done++)
            {
                if ((within == null ? Stage.Canvas : within.Matches().LastOrDefault()) is not { } scope)
                {
                    Console.WriteLine($"{within} closed after {done} actions");
                    return;
                }
                Act(scope, mayLeave: within == null);
            }
        });
        spared = null;
        return done;
    }

    /// <summary>
    /// Presses the back key and buttons, as a lost player would, until the goal is met; never those that lead to
    /// another game, which is no way back.
    /// </summary>
    public void FindWayBack(Func<bool> arrived)
    {
        spared = Killing.Losing;
        Recording(() =>
        {
            var deadline = Clock.RealTime + SecondsToGetBack;
            for (var attempt = 0; !arrived(); attempt++)
            {
                if (Clock.RealTime >= deadline)
                    throw new Unmet($"there is no way back from:\n{Outline.Of(Stage.Canvas)}");
                if (Entrance.TitleIsUp && entrance.PassGate())
                    continue;
                if (attempt % 3 == 0)
                    Back();
                else if (Input.Focused != null && attempt % 3 == 1)
                    Type(Phrases[0]);
                else
                    TapAny(Controls(Stage.Canvas).OrderByDescending(node => attempt % 3 == 1 && Leaves(node)));
                game.Wait(0.5f);
            }
        });
        spared = null;
    }

    static bool Leaves(Node node) =>
        WordsOfLeaving.Any($"{node.Name} {(node as Button)?.HandlerName}".ToLowerInvariant().Contains);

    void Act(Node scope, bool mayLeave)
    {
        var roll = random.Next(100);
        if (Input.Focused != null && roll < 40)
            Type(Phrases[random.Next(Phrases.Length)]);
        else if (roll < 72)
            TapAny(Controls(scope).Where(node => mayLeave || !Leaves(node)).OrderBy(Staleness));
        else if (roll < 80)
            Drag(scope);
        else if (roll < 83)
            Tap(SomePoint(), "somewhere");
        else if (roll < 88 && mayLeave)
            Back();
        else
            Wait(random.Next(1, 30) / 10f);
    }

    Node[] Controls(Node scope)
    {
        var shown = Sight.Shown(scope);
        // What lies under the topmost cover is only worth trying where the cover has a hole.
        var cover = shown.FindLastIndex(Sight.IsCover);
        Node[] controls =
        [
            .. shown.Where(
                (node, index) =>
                    Sight.IsControl(node)
                    && !(
                        node is Button button
                        && (Barred.Contains(button.HandlerName) || spared?.Contains(button.HandlerName) == true)
                    )
                    && (index >= cover || Input.HitTest(node.CanvasPosition)?.IsWithin(node) == true)
            ),
        ];
        random.Shuffle(controls);
        return controls;
    }

    /// <summary>
    /// A weighted draw: the more often a control has been pressed, the later it tends to come. Else the currency bar,
    /// which is over every window, would take most of the taps.
    /// </summary>
    double Staleness(Node node) => -Math.Log(1 - random.NextDouble()) * (1 + pressed.GetValueOrDefault(KindOf(node)));

    /// <summary>Buttons of one handler count as one; others by their place in the tree.</summary>
    static string KindOf(Node node) =>
        node is Button { HandlerName: not "" and var handler } ? handler : Sight.PathOf(node);

    void TapAny(IEnumerable<Node> controls)
    {
        foreach (var node in controls.Where(node => node is Button { Interactable: true } or TextField))
            if (Aim.Scrolling(node).Point is { } point)
            {
                pressed[KindOf(node)] = pressed.GetValueOrDefault(KindOf(node)) + 1;
                Tap(point, Sight.PathOf(node));
                return;
            }
        Wait(0.5f);
    }

    void Tap(Vector2 point, string what)
    {
        Note($"tap {Sight.Format(point)}  # {what}");
        hand.Tap(point);
    }

    void Drag(Node scope)
    {
        var handle = Controls(scope).FirstOrDefault(node => node is not (Button or TextField));
        var (from, by) = ((handle == null ? null : Aim.At(handle).Point) ?? SomePoint(), SomePoint() / 2);
        Note($"drag {Sight.Format(from)} {Sight.Format(by)}");
        hand.Drag(from, by);
    }

    void Type(string text)
    {
        Note($"type \"{text}\"");
        hand.Type(text);
    }

    void Back()
    {
        Note("back");
        hand.Strike(InputKey.Back);
    }

    void Wait(float seconds)
    {
        Note($"wait {seconds}");
        game.Wait(seconds);
    }

    Vector2 SomePoint() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Stage.Size;

    void Note(string action)
    {
        actions.Enqueue(action);
        if (actions.Count > ActionsRemembered)
            actions.Dequeue();
    }

    void Recording(Action play)
    {
        try
        {
            play();
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{failure.Message}\n  the last actions:\n    {string.Join("\n    ", actions)}");
        }
    }
}
