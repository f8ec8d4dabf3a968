/*
 * Sends presses, moves and keys to the static Input and reads from Diary, or from a node's own
 * state, what the nodes did with them. Points are in stage units with the origin in the middle, so
 * a node of size 400 placed at the origin reaches 200 to each side. Tap presses and releases at
 * one point with no frame between.
 */
namespace Lumenara.Engine.Tests.Scene;

public class InputTests : StageFixture
{
    [Fact]
    public void Covers_and_disabled_buttons_swallow_presses_and_pictures_do_not()
    {
        Stage.Canvas.With(new Button(Note("under")).Sized(400), new Image().Sized(800));
        Tap(0, 0);
        var cover = Stage.Canvas.Add(new Node().Sized(800).Blocking());
        Tap(0, 0);
        cover.Destroy();
        Stage.Canvas.Add(new Button(Note("disabled")) { Interactable = false }.Sized(200));
        Tap(0, 0);
        // 180 lies outside the disabled button, which reaches 100, but inside the one under it,
        // which reaches 200. This tap and the first, through the picture, are the two noted.
        Tap(180, 0);
        Assert.Equal(["under", "under"], Diary);
    }

    [Fact]
    public void A_mask_clips_presses()
    {
        // The button reaches 500 from the middle and the mask only 200, so a tap at 300 hits the
        // button's area but not its visible part.
        Stage.Canvas.Add(new Mask().Sized(400).With(new Button(Note("tap")).Sized(1000)));
        Tap(300, 0);
        Assert.Empty(Diary);
        Tap(100, 0);
        Assert.Single(Diary);
    }

    [Fact]
    public void A_drag_scrolls_a_list_and_is_no_tap()
    {
        var rows = Grid.Column()
            .With(Enumerable.Range(0, 10).Select(row => new Button(Note($"{row}")).Sized(400, 200)));
        var view = Stage.Canvas.Add(new ScrollView(rows).Sized(400, 600));
        Input.Press(new(0, -200));
        Input.Move(new(0, 200));
        Input.Release(new(0, 200));
        Assert.Equal(400, view.Offset);
        // At offset 400, a point 100 below the view's top is 500 down the list, in row 2 (400 to
        // 600). The row pressed at the start of the drag noted nothing.
        Tap(0, 200);
        Assert.Equal(["2"], Diary);
    }

    [Fact]
    public void A_field_edits_whole_characters_and_keeps_the_keys_but_escape()
    {
        var field = Stage.Canvas.Add(new TextField(new(60, SKColors.Black)) { MaxLength = 3 }.Sized(600, 100));
        Tap(0, 0);
        Input.Compose("xing");
        // 𠮷 takes two chars but counts as one character, so the first three characters fit. Left
        // steps back over 糖 and Backspace then removes 𠮷 whole.
        Input.Type("星𠮷糖果");
        Input.KeyDown(InputKey.Left);
        Input.KeyDown(InputKey.Backspace);
        Input.KeyDown(InputKey.Q);
        Input.KeyDown(InputKey.Back);
        Assert.Equal(
            ("星糖", false, true),
            (field.Text, Input.WasPressed(InputKey.Q), Input.WasPressed(InputKey.Back))
        );
    }

    static void Tap(float x, float y)
    {
        Input.Press(new(x, y));
        Input.Release(new(x, y));
    }
}
