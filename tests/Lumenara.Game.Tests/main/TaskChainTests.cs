using Lumenara.Game.Main;

namespace Lumenara.Game.Tests.Main;

public class TaskChainTests : RulesTest
{
    /// <summary>The first tasks are an album, then a month's schedule: only the wanted kind counts, a claim pays once
    /// the count is reached, and the next task starts from nothing.</summary>
    [Fact]
    public void OnlyTheWantedTaskCountsAndAClaimPaysOnceItIsDone()
    {
        (HudKeys.MainTaskCurrent.Value, HudKeys.MainTaskCount.Value) = (0, 0);
        var gems = Wallet.Balance(Currency.Gems);

        Assert.False(TaskChain.Count(MainTaskType.Concert, 1));
        Assert.False(TaskChain.TryClaim());
        Assert.True(TaskChain.Count(MainTaskType.Album, 1));
        Assert.True(TaskChain.TryClaim());

        Assert.Equal((1, 0, MainTaskType.ScheduleMonth), (TaskChain.Current, TaskChain.Done, TaskChain.Wanted));
        Assert.Equal(gems + TaskChain.RewardGems, Wallet.Balance(Currency.Gems));
        Assert.False(TaskChain.TryClaim());
    }

    [Theory]
    [InlineData(MainTaskType.RoomUpgrade, 9, 0)]
    [InlineData(MainTaskType.RoomUpgrade, 10, 1)]
    [InlineData(MainTaskType.Album, 10, 0)]
    public void AVarietyRoomAtItsTenthStepCountsAsOneRoomUpgrade(MainTaskType wanted, int step, int done)
    {
        HudKeys.MainTaskCount.Value = 0;
        HudKeys.MainTaskCurrent.Value = 0;
        while (TaskChain.Wanted != wanted)
            HudKeys.MainTaskCurrent.Value += 1;
        OfficeRoom.Variety.Step = step;

        TaskChain.CountRaisedRoom();

        Assert.Equal(done, TaskChain.Done);
    }
}
