/*
 * Runs a live stream that is driven by collected hearts as well as by JobScene's waves.
 * love_controll.love_check is the shared count: OnBubbleCollected compares it with heartsShown to
 * float up new viewers, love_get polls it to fill the table, and the viewer counter multiplies by
 * it. OnOpened starts the polling, and OnEnded stops the counter.
 */
namespace Lumenara.Game.Schedule;

/// <summary>A live stream from the members' sitting room. Hearts bring viewers and fill the table.</summary>
public sealed partial class pre_w_app : JobScene
{
    const string Front = "Idol_folder";
    const string Back = "Idol_folder_2";
    const int HeartsForMeal = 6;
    const int HeartsForFeast = 11;

    /// <summary>The viewer count over the room, which the viewers' comments keep clear of.</summary>
    const float ViewersY = 690;

    /// <summary>The template's number and the x of each cameraman, by tier.</summary>
    static readonly (int Kind, float X)[][] Cameramen =
    [
        [(1, -14)],
        [(1, 234), (2, -244)],
        [(2, -14), (1, 480), (1, -491)],
    ];

    readonly viewer_controll viewers = new();

    int heartsShown;

    /// <summary>
    /// There is no audience, yet the wave counts still time the show. CommentsBelow comes to 340: a
    /// plate reaching 275 above that ends at 615, just under the viewer panel, whose lower edge is
    /// at 690 - 70 = 620.
    /// </summary>
    public override SceneSetup Setup { get; } =
        new(
            [.. Seat.Line(Front, 128, -11, -236, 219, -461, 452), .. Seat.Line(Back, 290, -11, -197, 175, -383, 361)],
            new Odds(Middling: 3, Low: 7)
        )
        {
            CentresRows = true,
            WaveEnds = [10, 20, 30, 40, 50, 60, 70],
            EndDelays = SceneSetup.StudioEndDelays,
            Comments = CommentSet.Broadcast,
            CommentsBelow = ViewersY - 70 - 280,
        };

    public override void OnBubbleCollected()
    {
        // Notes also lead here, so an unchanged heart count means that there are no new viewers to
        // show.
        if (love_controll.love_check == heartsShown)
            return;
        heartsShown = love_controll.love_check;
        Templates.Spawn<destroy_controll>(Node).Node.At(194, -507);
    }

    protected override void OnOpened()
    {
        Every(Buffs.Shorten(1), Buffs.Shorten(0.5f), love_get);
        After(0.1f, camera_spwan);
    }

    protected override void OnEnded(JobOutcome outcome) => viewers.Stop();

    void camera_spwan()
    {
        // Tiers 2 to 6 share the last entry, with three cameramen.
        foreach (var (kind, x) in Cameramen[Math.Min(Tier, Cameramen.Length - 1)])
            Templates.Spawn($"{schedule_controll_2.Prefabs}camera_man_{kind}", Row("camera_folder")).At(x, -355);
    }

    void love_get()
    {
        // The feast is tested first because 11 hearts also pass the test for the meal. Once it is
        // served the table can't change again, so the polling ends.
        if (love_controll.love_check >= HeartsForFeast)
        {
            img_food.Show("schedule/WApp_food_3");
            Cancel(love_get);
        }
        else if (love_controll.love_check >= HeartsForMeal)
            img_food.Show("schedule/WApp_food_2");
    }
}
