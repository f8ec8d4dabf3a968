/*
 * Schedules calls, repeats, routines and clips, plays a known number of frames and compares the
 * entries in Diary with what should have come due. Time passes only through Play, so nothing here
 * waits for the real clock. Exceptions thrown in a call arrive in the fixture's Failures by way of
 * Log.Failed.
 */
namespace Lumenara.Engine.Tests.Scene;

public class TimeTests : StageFixture
{
    [Fact]
    public void Calls_due_together_run_in_order_and_a_failing_one_stops_no_other()
    {
        var script = NewScript();
        script.After(1, Note("first"));
        script.After(1, () => throw new InvalidOperationException());
        script.After(1, Note("second"));
        script.After(0, Note("soon"));
        // Even a call with no delay waits for the next frame. It was registered last but is due
        // first, so "soon" leads the list.
        Assert.Empty(Diary);
        Play(1);
        Assert.Equal(["soon", "first", "second"], Diary);
        Assert.Single(Failures);
        // The failure was expected; left in the list, it would fail the test in Dispose.
        Failures.Clear();
    }

    [Fact]
    public void Cancelling_drops_every_call_of_a_method_also_those_due_now()
    {
        var script = NewScript();
        // Registered first, so it runs before the Tick due at the same time. Tick is a named
        // method because delegates made from it are equal, which two separate lambdas would not
        // be.
        script.After(1, () => script.Cancel(Tick));
        script.After(1, Tick);
        script.Every(1, 1, Tick);
        Play(3);
        Assert.Empty(Diary);
    }

    /// <summary>
    /// Two seconds of play at speed 3 are 6 of game time: 6 / 0.5 = 12 intervals and the call at 0
    /// make 13. At 0.01 there are 601 calls in 120 frames, so several must run in one frame; at
    /// speed 0 only the first comes.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 5)]
    [InlineData(3, 0.5f, 13)]
    [InlineData(3, 0.01f, 601)]
    [InlineData(0, 0.5f, 1)]
    public void A_repeating_call_follows_game_time_and_catches_up(float speed, float interval, int calls)
    {
        Clock.Scale = speed;
        NewScript().Every(0, interval, Tick);
        Play(2);
        Assert.Equal(calls, Diary.Count);
    }

    [Fact]
    public void On_a_hidden_node_calls_go_on_and_routines_pause()
    {
        var script = NewScript();
        script.After(1, Note("call"));
        script.Run(Steps());
        script.Node.Active = false;
        // Two hidden seconds outlast both delays of one second, yet only the call is noted; the
        // routine resumes after the node has been shown again for its wait.
        Play(2);
        Assert.Equal(["began", "call"], Diary);

        script.Node.Active = true;
        Play(1.1f);
        Assert.Equal("resumed", Diary[^1]);

        IEnumerable<Wait> Steps()
        {
            Diary.Add("began");
            yield return Wait.Seconds(1);
            Diary.Add("resumed");
        }
    }

    [Fact]
    public void An_animator_reports_a_state_s_end_and_goes_on_to_the_next()
    {
        // At speed 2 the clip of length 1 ends after half a second, within the 0.6 played. Y must
        // be exactly 1, so the end pose is applied without overshoot, and "rest" writes nothing
        // over it.
        var hop = new Clip("hop", 1, (node, time) => node.Y = time) { Loops = false, Next = "rest" };
        var animator = Stage
            .Canvas.Add(new Node())
            .Attach(new Animator(hop, new Clip("rest", 9, (_, _) => { })) { Speed = 2 });
        animator.Ended += Diary.Add;
        Play(0.6f);
        Assert.Equal(["hop"], Diary);
        Assert.Equal(("rest", 1), (animator.State, animator.Node.Y));
    }

    void Tick() => Diary.Add("tick");
}
