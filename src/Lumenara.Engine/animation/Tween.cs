/*
 * Runs timed changes on nodes: Run puts a tween in a shared list, and AdvanceAll, meant to be
 * called once a frame, moves each one on and then drops those that stopped or lost their node.
 * Each step turns elapsed time into progress, bends it with an Ease curve and hands the result to
 * a callback. NodeTweens supplies callbacks that blend a node's property from its present value to
 * a target.
 */
namespace Lumenara.Engine;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>Overshoots by a tenth before it settles.</summary>
    public static float Back(float t) => Overshoot(t, 1.7f);

    /// <summary>Overshoots by a half before it settles.</summary>
    public static float Spring(float t) => Overshoot(t, 5.4f);

    /// <summary>Up to 1 and back to 0.</summary>
    public static float Arc(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>A sine from -1 to 1 with the given period.</summary>
    public static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);

    /// <summary>
    /// Gives 0 at t = 0 and 1 at t = 1 for whatever force. Force 1.7 peaks near 1.10 at t = 0.58,
    /// force 5.4 near 1.57 at t = 0.44.
    /// </summary>
    static float Overshoot(float t, float force) => 1 + (force + 1) * MathF.Pow(t - 1, 3) + force * MathF.Pow(t - 1, 2);
}

/// <summary>A change over time. It dies with its node.</summary>
public sealed class Tween
{
    static readonly List<Tween> running = [];

    readonly Node node;
    readonly float seconds;
    readonly Action<float> apply;
    readonly Func<float, float> ease;
    Action? done;
    /// <summary>
    /// Negative while a delay is still running.
    /// </summary>
    float elapsed;
    bool real;
    bool stopped;

    Tween(Node node, float seconds, Action<float> apply, Func<float, float> ease) =>
        (this.node, this.seconds, this.apply, this.ease) = (node, seconds, apply, ease);

    public bool IsRunning => !stopped && !node.IsDestroyed;

    /// <summary>Calls <paramref name="apply"/> with the eased progress: with 0 now, then every frame up to 1.</summary>
    public static Tween Run(Node node, float seconds, Action<float> apply, Func<float, float>? ease = null)
    {
        var tween = new Tween(node, seconds, apply, ease ?? Ease.Out);
        running.Add(tween);
        apply(tween.ease(0));
        return tween;
    }

    public static void StopAll(Node node)
    {
        foreach (var tween in running)
            tween.stopped |= tween.node == node;
    }

    /// <summary>Ignores the game speed and a pause.</summary>
    public Tween InRealTime()
    {
        real = true;
        return this;
    }

    public Tween Delayed(float delay)
    {
        // Delays add up. Run has already applied the starting value, so the node holds it while it
        // waits.
        elapsed -= delay;
        return this;
    }

    public Tween Then(Action next)
    {
        done += next;
        return this;
    }

    /// <summary>
    /// Leaves the node as it is and skips the Then actions.
    /// </summary>
    public void Stop() => stopped = true;

    internal static void AdvanceAll()
    {
        // The count is taken first, so a tween started by a callback waits for the next frame.
        // Nothing is removed until the loop ends, which keeps the indices valid.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception error)
            {
                // Without this a failing callback would throw again every frame.
                running[i].Stop();
                Log.Error(error);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    void Advance()
    {
        elapsed += real ? Clock.RealDelta : Clock.Delta;
        if (!IsRunning || elapsed < 0)
            return;
        // Set before the callbacks run, so IsRunning is already false in the last apply and in the
        // Then actions.
        stopped = elapsed >= seconds - Clock.Slack;
        // Kept apart from stopped, because apply may call Stop, and that must not set off the Then
        // actions.
        var finished = stopped;
        // The last step passes exactly 1, however far the frame overran.
        apply(ease(finished ? 1 : elapsed / seconds));
        if (finished)
            done?.Invoke();
    }
}

/// <summary>The common tweens, each from the value that the node has now.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 target, float seconds, Func<float, float>? ease = null)
    {
        // Read at the call, not after a delay. Lerp does not clamp, so an overshooting curve
        // carries the node past its target.
        var from = node.Position;
        return Tween.Run(node, seconds, t => node.Position = Vector2.Lerp(from, target, t), ease);
    }

    public static Tween ScaleTo(this Node node, float target, float seconds, Func<float, float>? ease = null)
    {
        var from = node.Scale;
        return Tween.Run(node, seconds, t => node.Scale = Vector2.Lerp(from, new(target), t), ease);
    }

    public static Tween FadeTo(this Node node, float target, float seconds, Func<float, float>? ease = null)
    {
        var from = node.Alpha;
        return Tween.Run(node, seconds, t => node.Alpha = float.Lerp(from, target, t), ease);
    }

    public static Tween RotateTo(this Node node, float degrees, float seconds, Func<float, float>? ease = null)
    {
        // Blends plain numbers, not the shortest turn: 350 to 10 goes back through 340 degrees.
        var from = node.Rotation;
        return Tween.Run(node, seconds, t => node.Rotation = float.Lerp(from, degrees, t), ease);
    }
}
