/*
 * Shows TaskChain's current task and slides the banner in and out. A report that TaskChain counts,
 * a claimed reward or a tap leads to Refresh, which updates the text and reward button, or
 * destroys the node once the chain is over. OnFrame moves the banner toward a place set by
 * clickSwitch and the sale strips.
 */
using Lumenara.Game.Concerts;
using Lumenara.Game.Production;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Main;

/// <summary>The banner with one guided task at a time. It leaves for good after the fiftieth.</summary>
public sealed partial class MainTask : Controller
{
    const float TuckedX = 1416;
    const float OutX = 281;

    /// <summary>Tucked in, the handle stands above the events column's name, under the settings.</summary>
    const float RestingY = 640;

    /// <summary>Whether the banner is slid out.</summary>
    bool clickSwitch;

    public void OnClick()
    {
        if (Tutorial.Running)
            return;
        clickSwitch = !clickSwitch;
        Refresh();
    }

    public void TaskReward()
    {
        if (!TaskChain.TryClaim())
            return;
        audio_controll.coin();
        MoneyBar.PlayEffect(Currency.Gems);
        Refresh();
    }

    protected override void OnStart()
    {
        MainTasks.Reported += TaskDone;
        // Counts straight into TaskChain without raising Reported, so Refresh has to follow it.
        TaskChain.CountRaisedRoom();
        Refresh();
    }

    protected override void OnFrame()
    {
        var target = new Vector2(clickSwitch ? OutX : TuckedX, ClearOfStrips());
        // Each frame covers a share of the remaining way, about 23% at 1/60 s; the cap at 1
        // prevents overshooting after a long frame.
        Node.Position = Vector2.Lerp(Node.Position, target, MathF.Min(1, 14 * Clock.RealDelta));
    }

    protected override void OnDestroyed() => MainTasks.Reported -= TaskDone;

    static float ClearOfStrips()
    {
        var album = (SaleStrip?)Stage.Find<album_sell_controll>();
        SaleStrip? tickets = Stage.Find<concert_sell>();
        // Order matters: an expanded album wins whatever the tickets do, so the -432 arm is
        // reached only with a folded album present.
        return (album, tickets) switch
        {
            (null, null) => RestingY,
            ({ IsExpanded: true }, _) => -666,
            (null, { IsExpanded: true }) => -278,
            (_, { IsExpanded: true }) => -432,
            (null, _) or (_, null) => 400,
            _ => 200,
        };
    }

    static string Describe() =>
        Text.Of(
            TaskChain.Current == TaskChain.SnowflakeTask ? "main.task.Snowflakes" : $"main.task.{TaskChain.Wanted}",
            TaskChain.Target
        ) + $"({Math.Min(TaskChain.Done, TaskChain.Target)}/{TaskChain.Target})";

    void TaskDone(MainTaskType type, int count)
    {
        if (TaskChain.Count(type, count))
            Refresh();
    }

    void Refresh()
    {
        // Checked first, because Wanted and Target index Chain and would throw past its end.
        if (TaskChain.IsOver)
        {
            Node.Destroy();
            return;
        }
        // May raise the count to the target, so it runs before IsReady is read.
        TaskChain.WaiveUpgrades();
        Description.Following(Describe);
        RewardButton.Interactable = dot.Active = TaskChain.IsReady;
    }
}
