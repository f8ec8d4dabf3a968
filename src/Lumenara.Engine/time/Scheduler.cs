/*
 * Runs delayed and repeating calls once their clock reaches them. Add puts a call in a joining
 * list; RunDue moves that list into a queue sorted by due time, then by order of adding, and runs
 * what is due. Drop marks a call and takes it off its owner's list, while its queue entry stays
 * until it reaches the head.
 */
namespace Lumenara.Engine;

internal sealed class TimedCall(Controller owner, Action call, float? interval, long order)
{
    public Controller Owner => owner;
    public Action Call => call;
    public float? Interval => interval;
    public long Order => order;
    public double Due { get; set; }
    public bool Dropped { get; private set; }

    public void Drop()
    {
        Dropped = true;
        owner.Calls!.Remove(this);
    }
}

/// <summary>The delayed and repeating calls of one clock.</summary>
internal sealed class Scheduler(Func<double> now)
{
    public static readonly Scheduler Game = new(() => Clock.Time);
    public static readonly Scheduler Real = new(() => Clock.RealTime);

    readonly PriorityQueue<TimedCall, (double Due, long Order)> queue = new();

    // New calls join between runs, so that a chain of zero delays cannot hold a frame for ever.
    readonly List<TimedCall> joining = [];
    long scheduled;

    public int Count => queue.UnorderedItems.Count(item => !item.Element.Dropped) + joining.Count(c => !c.Dropped);

    public void Add(Controller owner, Action call, float delay, float? interval)
    {
        if (owner.IsDestroyed)
            return;
        var timed = new TimedCall(owner, call, interval, scheduled++) { Due = now() + (delay > 0 ? delay : 0) };
        (owner.Calls ??= []).Add(timed);
        joining.Add(timed);
    }

    public void RunDue()
    {
        foreach (var timed in joining)
            queue.Enqueue(timed, (timed.Due, timed.Order));
        joining.Clear();

        var limit = now() + Clock.Slack;
        while (queue.TryPeek(out var timed, out _) && (timed.Dropped || timed.Due <= limit))
        {
            queue.Dequeue();
            if (timed.Dropped || timed.Owner.IsDestroyed)
                continue;
            // Done before the call runs, so that a handler can drop its own repeat.
            Requeue(timed);
            Log.Guard(timed.Call);
            ControllerRegistry.StartWaiting();
        }
    }

    /// <summary>
    /// Counts on from the due time, not from now: a call due at 10 with interval 1, met by a limit
    /// of 12.5, runs for 10, 11 and 12 and is left at 13. An interval of 0 would never leave that
    /// loop, so it joins the next run.
    /// </summary>
    void Requeue(TimedCall timed)
    {
        if (timed.Interval is not { } interval)
            timed.Drop();
        else if (interval > 0)
            queue.Enqueue(timed, (timed.Due += interval, timed.Order));
        else
            joining.Add(timed);
    }
}
