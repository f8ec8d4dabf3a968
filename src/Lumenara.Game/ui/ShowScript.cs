namespace Lumenara.Game.UI;

/// <summary>
/// One row of a timed show's table: its name, what happens, and how long the show waits before the next row.
/// </summary>
public sealed record ShowStep(string Name, float Wait, Action Does)
{
    /// <summary>What else happens while the step waits, each so many seconds after it began (a fade, a scene).</summary>
    public IReadOnlyList<(float At, Action Does)> Cues { get; init; } = [];

    /// <summary>
    /// Checked before each run: while it holds the step runs again, <see cref="Wait"/> apart; once it fails the show
    /// goes on at once, so a run of lines (a sketch's, a cross-talk's) is one row.
    /// </summary>
    public Func<bool>? While { get; init; }

    /// <summary>The name of the row that follows, where the show branches; null, or no branch, is the next row.</summary>
    public Func<string?>? Then { get; init; }

    /// <summary>The show stops here until <see cref="ShowScript.Resume"/>: a game or a choice has the stage.</summary>
    public bool Holds { get; init; }

    /// <summary>How long every timed show leaves a spoken line up before its next row.</summary>
    public const float LineWait = 3.5f;

    /// <summary>A spoken line: it happens, and the show goes on after <see cref="LineWait"/>.</summary>
    public static ShowStep Line(string name, Action does) => new(name, LineWait, does);

    /// <summary>A step that waits for a callback instead of a time.</summary>
    public static ShowStep Hold(string name, Action does) => new(name, 0, does) { Holds = true };

    public ShowStep At(float seconds, Action cue) => this with { Cues = [.. Cues, (seconds, cue)] };

    public ShowStep Repeats(Func<bool> more) => this with { While = more };

    public ShowStep GoesTo(Func<string?> next) => this with { Then = next };
}

/// <summary>
/// Runs a timed show from its table: each row happens, then the show waits its time (on the game clock, so the
/// speed button shortens it) and goes on to the next row, or waits at a holding row until a game calls back. The
/// calls belong to the owner, so the show stops when its screen goes.
/// </summary>
public sealed class ShowScript
{
    readonly Controller owner;
    readonly IReadOnlyList<ShowStep> steps;
    readonly Dictionary<string, int> rows = [];
    readonly List<string> played = [];

    /// <summary>Bumped by every start, jump and stop, so that what was scheduled before no longer runs.</summary>
    int run;
    int at = -1;
    bool holding;

    public ShowScript(Controller owner, IReadOnlyList<ShowStep> steps)
    {
        this.owner = owner;
        this.steps = steps;
        for (var row = 0; row < steps.Count; row++)
            if (!rows.TryAdd(steps[row].Name, row))
                throw new ArgumentException($"two steps are named {steps[row].Name}");
    }

    /// <summary>The rows' names, in the order of the table.</summary>
    public IEnumerable<string> Names => steps.Select(step => step.Name);

    /// <summary>The names of the rows run so far, a repeated row each time it ran.</summary>
    public IReadOnlyList<string> Played => played;

    /// <summary>The row that ran last.</summary>
    public string? Current => at >= 0 ? steps[at].Name : null;

    /// <summary>True while the show waits at a holding row.</summary>
    public bool Holding => holding;

    /// <summary>True once the last row has run and nothing follows.</summary>
    public bool Ended { get; private set; }

    /// <summary>Begins at the first row, or at a named one, after a delay.</summary>
    public void Start(float delay = 0, string? from = null) => Schedule(from is null ? 0 : Row(from), delay, ++run);

    /// <summary>
    /// Goes on from a holding row, at the named row or the next. A call while the show does not hold (a game that ends
    /// twice) is ignored, so that no line runs twice.
    /// </summary>
    public void Resume(string? at = null, float delay = 0)
    {
        if (!holding)
            return;
        holding = false;
        // The holding row's cues go on: a fade that it began still ends.
        Schedule(at is null ? this.at + 1 : Row(at), delay, run);
    }

    /// <summary>Leaves what was scheduled and goes to a row.</summary>
    public void GoTo(string name, float delay = 0) => Schedule(Row(name), delay, ++run);

    public void Stop()
    {
        run++;
        holding = false;
    }

    int Row(string name) =>
        rows.TryGetValue(name, out var row) ? row : throw new ArgumentException($"no step is named {name}");

    void Schedule(int row, float delay, int mine)
    {
        holding = false;
        if (delay <= 0)
            Run(row, mine);
        else
            owner.After(delay, () => Run(row, mine));
    }

    void Run(int row, int mine)
    {
        if (mine != run)
            return;
        if (row >= steps.Count)
        {
            Ended = true;
            return;
        }
        var step = steps[row];
        if (step.While is { } more && !more())
        {
            Run(Following(row), mine);
            return;
        }
        at = row;
        played.Add(step.Name);
        step.Does();
        if (mine != run)
            return; // the step jumped or stopped the show itself
        foreach (var (seconds, cue) in step.Cues)
            owner.After(seconds, () => Cue(cue, mine));
        if (step.Holds)
            holding = true;
        else if (step.While is not null)
            owner.After(step.Wait, () => Run(row, mine));
        else
            owner.After(step.Wait, () => Run(Following(row), mine));
    }

    int Following(int row) => steps[row].Then?.Invoke() is { } name ? Row(name) : row + 1;

    void Cue(Action cue, int mine)
    {
        if (mine == run)
            cue();
    }
}
