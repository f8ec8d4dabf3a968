/*
 * Lays out the sitting room from back to front and keeps img_food for love_get to change as hearts
 * come in. The camera row starts empty and is filled by camera_spwan.
 */
namespace Lumenara.Game.Schedule;

public sealed partial class pre_w_app
{
    Image img_food = null!;

    [Template("schedule/prefab/pre_WApp")]
    Node Build() =>
        Set(
            new Image("live-app/room"),
            Row(Back).At(0, -110).Scaled(1.15f),
            Row(Front).At(0, -200).Scaled(1.2f),
            new Image("live-app/table").OnOrigin(),
            img_food = new Image("schedule/WApp_food_1").OnOrigin().Named("img_food").At(0, -380),
            Bodyguard(-800, -640),
            Row("camera_folder").At(-50, -510),
            new Node().At(830, -700).With(Enumerable.Range(0, 6).Select(RisingHeart)),
            viewers.Build().At(0, ViewersY)
        );

    static Node RisingHeart(int index) =>
        Kit.Icon(Icons.FlatHeart, 100)
            .Tinted(Palette.Party[index % 5])
            .Animated(
                (heart, time) =>
                {
                    // Runs from 0 to 1 in four seconds and starts again. The sixths space the
                    // hearts evenly: at time 0, heart 3 is at 0.5, or 500 up.
                    var rise = (time / 4 + index / 6f) % 1;
                    heart.At(40 * Ease.Wave(time + index, 2.3f), rise * 1000).Faded(Ease.Arc(rise));
                }
            );
}
