using Lumenara.Game.Concerts;
using Lumenara.Game.Production;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Main;

/// <summary>The banner with one guided task at a time. It leaves for good after the fiftieth.</summary>
public sealed partial class MainTask : Controller
{
    const int RewardGems = 5;
    const float TuckedX = 1416;
    const float OutX = 281;
    const float RestingY = 585;

    /// <summary>The chain, as the number of a <see cref="MainTaskType"/> and how often.</summary>
    // csharpier-ignore
    static readonly (int Type, int Count)[] Chain =
    [
        (1, 1), (2, 1), (3, 1), (4, 2), (5, 1), (6, 1), (7, 1), (8, 3), (9, 3), (10, 3),
        (11, 1), (12, 1), (13, 1), (14, 1), (1, 1), (2, 1), (3, 1), (4, 6), (5, 3), (6, 1),
        (7, 1), (12, 2), (13, 2), (8, 3), (9, 3), (14, 1), (10, 3), (1, 1), (2, 1), (3, 1),
        (4, 10), (5, 3), (12, 3), (13, 3), (6, 3), (7, 3), (8, 5), (9, 5), (11, 1), (1, 2),
        (2, 2), (3, 2), (4, 6), (5, 1), (14, 1), (10, 5), (6, 5), (7, 5), (12, 5), (13, 5),
    ];

    /// <summary>The one seasonal task that asks for snowflakes; the later ones ask for blossoms.</summary>
    const int SnowflakeTask = 9;

    /// <summary>Whether the banner is slid out.</summary>
    bool clickSwitch;

    static int currentTask
    {
        get => HudKeys.MainTaskCurrent.Value;
        set => HudKeys.MainTaskCurrent.Value = value;
    }

    static int DoneCount
    {
        get => HudKeys.MainTaskCount.Value;
        set => HudKeys.MainTaskCount.Value = value;
    }

    static bool ChainIsOver => (uint)currentTask >= Chain.Length;
    static MainTaskType Wanted => (MainTaskType)Chain[currentTask].Type;
    static int Target => Chain[currentTask].Count;

    /// <summary>Upgrade tasks are waived for a company that has little left to upgrade.</summary>
    static bool IsWaived =>
        Wanted == MainTaskType.TeacherUpgrade && Teacher.Vocal.Level >= 8
        || Wanted == MainTaskType.RoomUpgrade && FacilitiesKeys.RoomLevel[OfficeRoom.Variety.Stem].Value == 1;

    public void OnClick()
    {
        if (Tutorial.Running)
            return;
        clickSwitch = !clickSwitch;
        Refresh();
    }

    public void TaskReward()
    {
        if (DoneCount < Target)
            return;
        currentTask++;
        DoneCount = 0;
        audio_controll.coin();
        Wallet.Earn(Currency.Gems, RewardGems);
        MoneyBar.PlayEffect(Currency.Gems);
        Refresh();
    }

    protected override void OnStart()
    {
        MainTasks.Reported += TaskDone;
        Refresh();
        if (FacilitiesKeys.RoomLevel[OfficeRoom.Variety.Stem].Value >= 10)
            TaskDone(MainTaskType.RoomUpgrade, 1);
    }

    protected override void OnFrame()
    {
        var target = new Vector2(clickSwitch ? OutX : TuckedX, ClearOfStrips());
        Node.Position = Vector2.Lerp(Node.Position, target, MathF.Min(1, 14 * Clock.RealDelta));
    }

    protected override void OnDestroyed() => MainTasks.Reported -= TaskDone;

    static float ClearOfStrips()
    {
        var album = (SaleStrip?)Stage.Find<album_sell_controll>();
        SaleStrip? tickets = Stage.Find<concert_sell>();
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
        Text.Of(currentTask == SnowflakeTask ? "main.task.Snowflakes" : $"main.task.{Wanted}", Target)
        + $"({Math.Min(DoneCount, Target)}/{Target})";

    void TaskDone(MainTaskType type, int count)
    {
        if (ChainIsOver || type != Wanted)
            return;
        DoneCount += count;
        Refresh();
    }

    void Refresh()
    {
        if (ChainIsOver)
        {
            Node.Destroy();
            return;
        }
        if (IsWaived)
            DoneCount = Target;
        Description.Following(Describe);
        RewardButton.Interactable = dot.Active = DoneCount >= Target;
    }
}
