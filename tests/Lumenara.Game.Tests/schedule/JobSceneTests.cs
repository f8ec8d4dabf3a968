namespace Lumenara.Game.Tests;

public sealed class JobSceneTests : GameFixture
{
    readonly Group group;

    public JobSceneTests()
    {
        FinishTutorial();
        GameHost.Register();
        Rng.Seed(1);
        Idol[] members = [new(18), new(22), new(26)];
        foreach (var member in members)
            gacha_controll.Grant(member.Number, TraineeGrant.Gift);
        group = Groups.Found("Trio", Sexes.Female, members);
        schedule_controll_2.ClearWeek();
    }

    public override void Dispose()
    {
        Stage.Clear();
        schedule_controll_2.ClearWeek();
        base.Dispose();
    }

    [Theory]
    [InlineData(499, 8, 17)]
    [InlineData(500, 15, 18)]
    [InlineData(100_000_000, 50, 21.2f)]
    public void FameSetsTheWavesAndTheLengthOfTheShow(long fans, int arrivals, float endsAt)
    {
        var scene = Open(fans);

        Wait(endsAt - 0.2f);
        Assert.Equal((arrivals, JobOutcome.None), (scene.Arrivals, sche_notifi_controll.suc_fail_N));
        Assert.InRange(Stage.Find("Down_fan")!.Children.Count, arrivals / 2, arrivals);
        Wait(0.6f);
        Assert.NotEqual(JobOutcome.None, sche_notifi_controll.suc_fail_N);
    }

    [Fact]
    public void TheCentreLeadsAndSpentHpEndsTheShowInFailure()
    {
        group.Centre = new Idol(26);
        Open(0);
        Wait(1.2f);
        Assert.Equal(0, Stage.Find("sche_idol_1/26")!.X);

        Array.Clear(schedule_controll.Idol_HP);
        Wait(1.5f);

        Assert.Equal(JobOutcome.Failure, sche_notifi_controll.suc_fail_N);
    }

    [Fact]
    public void RiceKeepsPilingUpAfterQuickTaps()
    {
        var column = Stage.Canvas.Add(new Node());
        column.Attach(new rice_box_controll(column, column));
        pre_Autograph_session.gift_sco = 25;

        Wait(4);

        Assert.Equal((20, 441), (column.Children.Count, column.Children[^1].Y));
    }

    [Theory]
    [InlineData(3, 30)]
    [InlineData(4, 50)]
    [InlineData(5, 100)]
    public void APrizePaysItsEmeraldsOnce(int prize, int emeralds)
    {
        talk_box_talk_controll.Prize_N = prize;
        var reward = Windows.Open("Prefab/award_get_gem");

        Wait(7.5f);

        Assert.Equal((emeralds, true), (Wallet.Balance(Currency.Emeralds), reward.IsDestroyed));
    }

    static void Wait(float seconds)
    {
        for (var step = 0; step < seconds * 50; step++)
            Stage.Step(0.02f);
    }

    Show Open(long fans)
    {
        foreach (var member in group.Members)
            member.Set(Stat.Fan, fans);
        var scene = new Show();
        Stage.Canvas.Add(scene.Build().ControlledBy(scene));
        return scene;
    }

    sealed class Show : JobScene
    {
        public override SceneSetup Setup { get; } =
            new([.. Seat.Line("Idol_folder", 0, 0, -240, 240)], new Odds(3, 7))
            {
                Audience = new(-900, 900, new float[7], "sche_fan_1", "sche_fan_2"),
            };

        public int Arrivals => fan_N;

        public Node Build() => Set(Row("Idol_folder"), Row("Down_fan"));
    }
}
