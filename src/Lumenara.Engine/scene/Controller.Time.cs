namespace Lumenara.Engine;

public abstract partial class Controller
{
    internal List<TimedCall>? Calls;

    /// <summary>Calls a method after some game time, never inside the caller. It goes on while the node is hidden.</summary>
    public void After(float seconds, Action call) => Scheduler.Game.Add(this, call, seconds, null);

    /// <summary>Calls a method after <paramref name="first"/> seconds of game time and then again and again.</summary>
    public void Every(float first, float interval, Action call) => Scheduler.Game.Add(this, call, first, interval);

    /// <summary>As <see cref="After"/>, whatever the game speed.</summary>
    public void AfterReal(float seconds, Action call) => Scheduler.Real.Add(this, call, seconds, null);

    public void EveryReal(float first, float interval, Action call) => Scheduler.Real.Add(this, call, first, interval);

    /// <summary>Drops every pending call of a method. A lambda matches only as the very same delegate.</summary>
    public void Cancel(Action call)
    {
        for (var i = (Calls?.Count ?? 0) - 1; i >= 0; i--)
            if (Calls![i].Call == call)
                Calls[i].Drop();
    }

    public void CancelAll()
    {
        while (Calls is [.., var last])
            last.Drop();
    }

    public bool IsPending(Action call) => Calls?.Exists(pending => pending.Call == call) ?? false;

    /// <summary>Runs steps at once up to their first wait. They pause while the node is hidden.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Hands a task's result to the main thread, unless the node is gone by then.</summary>
    public void When<T>(Task<T> work, Action<T> done) =>
        MainThread.When(
            work,
            result =>
            {
                if (!IsDestroyed)
                    done(result);
            }
        );
}
