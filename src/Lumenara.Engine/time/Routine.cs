/*
 * Runs iterator methods as steps spread over frames, where each yielded Wait says when the next
 * step may run. Start runs the first step at once, inside the caller's call; ResumeAll then moves
 * on the routines whose owner's node is shown and whose wait is over. A step or condition that
 * throws is logged and ends its own routine only.
 */
namespace Lumenara.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait(float Duration, bool Real, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task work)
    {
        var done = false;
        // The inner continuation gives true however the work ended, so a failed or cancelled task
        // ends the wait too.
        MainThread.When(work.ContinueWith(_ => true, TaskContinuationOptions.ExecuteSynchronously), _ => done = true);
        return Until(() => done);
    }
}

/// <summary>Steps that resume across frames; see <see cref="Controller.Run"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly Controller owner;
    readonly IEnumerator<Wait> steps;
    bool stopped;
    double remaining;
    long lastFrame;

    Routine(Controller owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning => !stopped && !owner.IsDestroyed;

    public void Stop() => stopped = true;

    internal static Routine Start(Controller owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        running.Add(routine);
        routine.Advance(waiting: false);
        return routine;
    }

    internal static void ResumeAll()
    {
        // A step may start another routine and lengthen the list, hence the index; the frame check
        // keeps the newcomer from stepping twice in one frame.
        for (var i = 0; i < running.Count; i++)
            if (running[i] is { IsRunning: true, owner.Node.IsShown: true } routine && routine.lastFrame != Clock.Frame)
                routine.Advance(waiting: true);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    void Advance(bool waiting)
    {
        try
        {
            lastFrame = Clock.Frame;
            if (waiting && !WaitIsOver())
                return;
            if (steps.MoveNext())
                remaining = steps.Current.Duration;
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }

    bool WaitIsOver()
    {
        var wait = steps.Current;
        // Time comes off only on a resume, so a wait stands still while the node is hidden.
        remaining -= wait.Real ? Clock.RealDelta : Clock.Delta;
        return wait.Condition?.Invoke() ?? remaining <= Clock.Slack;
    }
}
