using System.Collections.Concurrent;

namespace Lumenara.Engine;

/// <summary>Hands the results of background work to the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> inbox = [];
    static int unfinished;

    /// <summary>Whether work given to <see cref="When"/> still runs; a stepped run waits for it to stay repeatable.</summary>
    public static bool IsWaiting => Volatile.Read(ref unfinished) > 0;

    public static void Post(Action call) => inbox.Enqueue(call);

    /// <summary>Calls <paramref name="done"/> with the result. A failed task is logged as an error.</summary>
    public static void When<T>(Task<T> work, Action<T> done)
    {
        Interlocked.Increment(ref unfinished);
        work.ContinueWith(
            finished =>
            {
                Post(() => done(finished.GetAwaiter().GetResult()));
                Interlocked.Decrement(ref unfinished);
            },
            TaskContinuationOptions.ExecuteSynchronously
        );
    }

    internal static void Deliver()
    {
        for (var count = inbox.Count; count > 0 && inbox.TryDequeue(out var call); count--)
            Log.Guard(call);
    }
}
