/*
 * Gives each test a cleared static stage and clock, and fails a test that leaves a logged
 * exception in Failures.
 */
namespace Lumenara.Engine.Tests.Scene;

/// <summary>An empty stage at normal speed, and a diary in which a test notes what happened.</summary>
public abstract class StageFixture : IDisposable
{
    protected StageFixture()
    {
        Stage.Clear();
        Clock.Scale = 1;
        Log.Failed += Failures.Add;
    }

    protected List<string> Diary { get; } = [];
    protected List<Exception> Failures { get; } = [];

    public void Dispose()
    {
        // The check comes last, since a failing assertion throws and would skip the cleanup. A
        // test that expects an exception clears Failures itself.
        Log.Failed -= Failures.Add;
        Stage.Clear();
        Clock.Scale = 1;
        Assert.Empty(Failures);
    }

    /// <summary>
    /// Steps of a sixtieth of a second, and at least one: Play(0) is a single frame, Play(0.2f) is
    /// 12.
    /// </summary>
    protected static void Play(float seconds)
    {
        for (var frame = 0; frame < Math.Max(1, MathF.Round(seconds * 60)); frame++)
            Stage.Step(1 / 60f);
    }

    protected static Script NewScript() => Stage.Canvas.Add(new Node()).Attach(new Script());

    protected Action Note(string entry) => () => Diary.Add(entry);
}
