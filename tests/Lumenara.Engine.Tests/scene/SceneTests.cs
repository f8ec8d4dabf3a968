/*
 * Follows nodes and their controllers from creation to their end, and looks them up by name on the
 * way. Watched gives a node a Watcher, which writes its create, start and end into the test's
 * Diary together with the node's name at that moment. Nodes are added or destroyed between frames
 * or inside a script's call, and Play then runs the frames in which starts, ends, timers and
 * reloads take place.
 */
namespace Lumenara.Engine.Tests.Scene;

public class SceneTests : StageFixture
{
    [Fact]
    public void Creation_is_at_once_and_starts_wait_for_the_creator_in_creation_order()
    {
        NewScript()
            .After(
                0,
                () =>
                {
                    Stage.Canvas.Add(Watched("a").With(Watched("child"), Watched("hidden").Hidden()));
                    // The name is changed after creation and before the start, so the diary shows
                    // "create b" but "start renamed".
                    Stage.Canvas.Add(Watched("b")).Name = "renamed";
                    Diary.Add("returned");
                }
            );
        Play(0);
        Assert.Equal(
            ["create a", "create child", "create b", "returned", "start a", "start child", "start renamed"],
            Diary
        );

        Diary.Clear();
        // The hidden child had neither create nor start so far; both come once it is made active.
        // Child reaches it although it is hidden, which Stage.Find would not.
        Stage.Find("a")!.Child("hidden")!.Active = true;
        Play(0);
        Assert.Equal(["create hidden", "start hidden"], Diary);
    }

    [Fact]
    public void A_destroyed_node_is_gone_at_once_and_ends_once_after_the_frame()
    {
        var node = Stage.Canvas.Add(Watched("a").With(Watched("child")));
        Play(0);
        Diary.Clear();
        // Due in the next frame, but the node is destroyed before that frame, so the call must
        // never be noted.
        node.Get<Watcher>()!.After(0, Note("timer"));
        node.Destroy();
        // A second Destroy must not bring a second "end a".
        node.Destroy();
        Assert.Null(Stage.Find("child"));
        Assert.Empty(Diary);

        Play(0);
        Assert.Equal(["end a", "end child"], Diary);
        Assert.Empty(Stage.Canvas.Children);
    }

    [Fact]
    public void A_reload_comes_after_the_frame_and_takes_the_timers_along()
    {
        var script = NewScript();
        script.After(1, Note("late"));
        // The load is asked for in the middle of a frame; the call registered after it still runs,
        // then the new stage is built, and "late", due at one second, goes with the old one.
        script.After(0, () => Stage.Load(Note("built")));
        script.After(0, Note("same frame"));
        Play(2);
        Assert.Equal(["same frame", "built"], Diary);
        Assert.Equal((0, 0), Stage.Census);
    }

    /// <summary>
    /// A name may itself hold slashes: "idol/3/17" is one node, and only the slash after it is a
    /// step to its child. Part of a name finds nothing, a trailing space counts, and neither a
    /// hidden node nor what lies under it is found.
    /// </summary>
    [Theory]
    [InlineData("idol/3/17", "idol/3/17")]
    [InlineData("idol/3/17/arrow", "arrow")]
    [InlineData("office/idol/3/17/arrow", "arrow")]
    [InlineData("pitch ", "pitch ")]
    [InlineData("pitch", null)]
    [InlineData("idol/3", null)]
    [InlineData("asleep", null)]
    [InlineData("pillow", null)]
    public void Find_reads_slashes_as_part_of_a_name_or_as_steps(string path, string? found)
    {
        Stage.Canvas.Add(
            new Node("office").With(
                new Node("idol/3/17").With(new Node("arrow")),
                new Node("pitch "),
                new Node("asleep").Hidden().With(new Node("pillow"))
            )
        );
        Assert.Equal(found, Stage.Find(path)?.Name);
    }

    [Fact]
    public void A_controller_finds_in_its_own_subtree_first()
    {
        var (other, own, script) = (new Node("title"), new Node("title"), new Script());
        // The other title comes first on the canvas, so finding the own one shows that the subtree
        // is searched before the stage.
        Stage.Canvas.With(other, new Node().With(own).ControlledBy(script));
        Assert.Same(own, script.Find("title"));
        own.Name = "heading";
        Assert.Same(other, script.Find("title"));
    }

    [Fact]
    public void Reparenting_can_keep_the_place_on_screen()
    {
        var node = Stage.Canvas.Add(new Node().At(100, 50));
        // The new parent is moved, doubled in scale and mirrored, so the child's own place and
        // scale must undo all three for its canvas values to stay.
        node.SetParent(Stage.Canvas.Add(new Node().At(300, 0).Scaled(2).Mirrored()), keepPlace: true);
        Assert.Equal((new Vector2(100, 50), Vector2.One), (node.CanvasPosition, node.CanvasScale));
    }

    Node Watched(string name) => new Node(name).ControlledBy(new Watcher(Diary));

    sealed class Watcher(List<string> diary) : Controller
    {
        protected override void OnCreate() => diary.Add("create " + Node.Name);

        protected override void OnStart() => diary.Add("start " + Node.Name);

        protected override void OnDestroyed() => diary.Add("end " + Node.Name);
    }
}
