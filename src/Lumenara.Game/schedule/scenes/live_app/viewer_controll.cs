/*
 * Keeps the live stream's viewer count and shows the gains that hearts bring. viewer_controll adds
 * a draw on a timer, while each destroy_controll finds it on the stage and adds a burst to the
 * same viewer_N. Both take their draw from Draw, by the group's tier, and scale it by the hearts
 * collected.
 */
namespace Lumenara.Game.Schedule;

/// <summary>The live stream's viewer count, which rises twice a second, and faster for every heart.</summary>
public sealed class viewer_controll : Controller
{
    /// <summary>The least and the most viewers of one draw, by tier.</summary>
    static readonly (int Least, int Most)[] Draws = [(1, 9), (10, 49), (50, 99), (100, 199), (200, 499), (500, 999)];

    Label viewer_N_text = null!;

    /// <summary>
    /// A burst from destroy_controll changes the number alone; the label catches up at the next
    /// viewer_1.
    /// </summary>
    public long viewer_N { get; set; }

    public void Stop() => Cancel(viewer_1);

    internal static int Draw()
    {
        // Tiers run from 0 to 6 but there are six ranges, so tiers 5 and 6 both draw 500 to 999.
        var (least, most) = Draws[Math.Min(FanTier.Crowd(schedule_controll.test_tatal_rank), Draws.Length - 1)];
        return Rng.Between(least, most);
    }

    internal Node Build() =>
        new Plate(Palette.Night, 70, 8)
            .Sized(1080, 140)
            .With(
                new Plate(Palette.Cherry, 50, 6)
                    .Sized(230, 100)
                    .At(-360, 0)
                    .Pulsing(0.04f)
                    .With(Kit.Outlined(Text.Of(Screens.Schedule.Live), 200)),
                Kit.Icon(Icons.Fans, 100).At(-170, 0),
                viewer_N_text = Kit.Outlined("0", 310, 72)
                    .Colored(Palette.Lemon)
                    .Named("viewer_N_text")
                    .RightAt(210, 0),
                Kit.Outlined(Text.Row(Rows.Watching), 290, 52).LeftAt(226, 0)
            )
            .ControlledBy(this);

    /// <summary>
    /// The times don't pass through Buffs.Shorten, so the speed factor leaves this rate as it is.
    /// </summary>
    protected override void OnStart() => Every(1, 0.5f, viewer_1);

    void viewer_1()
    {
        // The 1 keeps the count rising before the first heart. A draw of 20 with three hearts adds
        // 20 * 4 = 80. The cast comes first so that the product is worked out as a long.
        viewer_N += (long)Draw() * (1 + love_controll.love_check);
        viewer_N_text.Text = Numbers.Grouped(viewer_N);
    }
}

/// <summary>The viewers whom a heart has brought, floating up for three seconds.</summary>
public sealed class destroy_controll : Controller
{
    const float Lifetime = 3;

    Label plus_text = null!;

    protected override void OnStart()
    {
        // The heart is already counted when this starts, so the third heart with a draw of 20
        // brings 60.
        var viewers = (long)viewer_controll.Draw() * love_controll.love_check;
        // Without a counter on the stage, the number still floats up but is added nowhere.
        if (Stage.Find<viewer_controll>() is { } counter)
            counter.viewer_N += viewers;
        plus_text.Text = "+" + Numbers.Grouped(viewers);
        Node.MoveTo(Node.Position + new Vector2(0, 420), Lifetime, Ease.Out);
        // Move and fade last equally long, so the node is removed just as it has vanished.
        Node.FadeTo(0, Lifetime, Ease.In).Then(Node.Destroy);
    }

    [Template("schedule/prefab/plus_font")]
    Node Build() =>
        new Node().With(
            Kit.Icon(Icons.Tv, 110).At(-70, 0),
            plus_text = Kit.Outlined("", 400, 80).Colored(Palette.Turquoise).LeftAt(0, 0)
        );
}
