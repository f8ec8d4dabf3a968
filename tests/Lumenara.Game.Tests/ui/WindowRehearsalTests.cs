namespace Lumenara.Game.Tests.UI;

public sealed class WindowRehearsalTests : IDisposable
{
    public WindowRehearsalTests()
    {
        GameHost.Register();
        Stage.Clear();
    }

    public void Dispose() => Stage.Clear();

    /// <summary>
    /// A part rehearsed out of view is culled and readies nothing. A speech bubble's tail and a portrait's turning rays
    /// are shapes that the GPU draws with programs of their own: each cost a window's first frame tens of milliseconds.
    /// </summary>
    [Fact]
    public void TheTitlesRehearsalHasABubbleAndTurningRaysAndAllOfItLiesInView()
    {
        var parts = PartsInView(WindowRehearsal.Build());

        Assert.Contains(parts, part => part is SpeechBubble);
        Assert.Contains(parts, part => part is Portrait { Spin: not 0 });
    }

    /// <summary>
    /// Parts that the first window with them waited for the GPU's programs for: opened first, the limited packages'
    /// window, with its turned plate, spent some 60 milliseconds more on them in its first frame.
    /// </summary>
    [Fact]
    public void TheTitlesSecondRehearsalHasATurnedPlateTwinklesAndAListTallerThanItsWellAllInView()
    {
        var parts = PartsInView(WindowRehearsal.MoreParts());

        Assert.Contains(parts, part => part is Box { Rotation: not 0 });
        Assert.Contains(parts, part => part is Particles);
        Assert.Contains(parts, part => part is ScrollList list && list.Items.Size.Y > list.Height);
    }

    static List<Node> PartsInView(Node tree)
    {
        var window = Stage.Canvas.Add(tree);
        Stage.Step(0.02f);
        var view = SKRect.Create(-Stage.Width / 2, -Stage.Height / 2, Stage.Width, Stage.Height);
        var parts = window.Subtree().Where(node => node != window && node.Size != Vector2.Zero).ToList();
        Assert.All(parts, part => Assert.True(view.Contains(part.CanvasBounds), $"{part} lies out of view"));
        return parts;
    }
}
