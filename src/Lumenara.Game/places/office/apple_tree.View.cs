/*
 * Builds the tree's nodes and brings them in line with the state in AppleTree. Build creates the
 * fields that Show writes to, so it has to come first.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

public sealed partial class apple_tree
{
    Button button = null!;
    Image apple_obj = null!;
    Image emrald_obj = null!;
    Node popup_obj = null!;
    Node app_obj = null!;
    Node em_obj = null!;
    Pill time_text = null!;

    [Template("Prefab/appletree")]
    Node Build() =>
        button = new Button(apple_Get)
            .Sized(280, 410)
            .At(0, 195)
            .With(
                new Image("office/fruit-tree"),
                apple_obj = new Image("icon_188_0"),
                emrald_obj = new Image("icon_188_4"),
                time_text = Kit.Tag("", Palette.White, 190).At(0, -225),
                popup_obj = Kit.Bubble("", 230, 150)
                    .At(0, 300)
                    .Bobbing()
                    .With(app_obj = Kit.Icon(Icons.Apple, 96), em_obj = Kit.Icon(Icons.Emerald, 96))
            );

    /// <summary>
    /// Only a ripe tree can be tapped; the bubble then takes the place of the countdown. Two kinds
    /// of fruit sit 48 either side of the bubble's middle, a single kind in the middle.
    /// </summary>
    void Show()
    {
        var (ripe, left) = (AppleTree.IsRipe, AppleTree.SecondsToRipe);
        (button.Interactable, popup_obj.Active, time_text.Active) = (ripe, ripe, !ripe);
        // Growth goes on counting below zero while ripe fruit waits, hence the floor at 0.
        time_text.Text = Amounts.Countdown(Math.Max(0, left));
        (app_obj.Active, em_obj.Active) = (AppleTree.BearsApples, AppleTree.BearsEmeralds);
        (app_obj.X, em_obj.X) = (AppleTree.BearsEmeralds ? -48 : 0, AppleTree.BearsApples ? 48 : 0);
        apple_obj.Active = AppleTree.BearsApples && left <= BudsAt;
        emrald_obj.Active = AppleTree.BearsEmeralds && left <= BudsAt;
        // Above FullFruitAt the fruit has its earlier picture, from there down the full one.
        apple_obj.Show(left > FullFruitAt ? "icon_188_1" : "icon_188_0");
        emrald_obj.Show(left > FullFruitAt ? "icon_188_2" : "icon_188_4");
    }
}
