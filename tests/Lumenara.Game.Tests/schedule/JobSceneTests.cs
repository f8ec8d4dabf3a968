/*
 * Runs job scenes on a simulated stage and checks when they end, what stands on them and what they
 * pay. The constructor founds a trio of idols, a test opens a scene through one of the two Open
 * overloads, and Wait then drives the stage in steps of 0.02 s. Results are read from the node
 * tree and from static fields such as suc_fail_N, and tests steer a running scene through statics
 * too, for example by emptying Idol_HP. Because that state outlives a test, Dispose clears the
 * stage and the week.
 */
namespace Lumenara.Game.Tests.Schedule;

public sealed class JobSceneTests : GameFixture
{
    readonly Group group;

    /// <summary>
    /// The seed is set before the members are granted and the group is founded, so that random
    /// draws from there on repeat from run to run and the timings below hold.
    /// </summary>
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

    /// <summary>
    /// The stage goes first, so no scene is left standing when the week is cleared and the base
    /// fixture is torn down.
    /// </summary>
    public override void Dispose()
    {
        Stage.Clear();
        schedule_controll_2.ClearWeek();
        base.Dispose();
    }

    /// <summary>
    /// 499 and 500 fans lie on either side of a fame step: one more fan raises the arrivals from 8
    /// to 15 and makes the show a second longer.
    /// </summary>
    [Theory]
    [InlineData(499, 8, 17)]
    [InlineData(500, 15, 18)]
    [InlineData(100_000_000, 50, 21.2f)]
    public void FameSetsTheWavesAndTheLengthOfTheShow(long fans, int arrivals, float endsAt)
    {
        var scene = Open(fans);

        // The end is caught between two looks, 0.2 s before the expected time and 0.4 s after it:
        // for 17 s there is no outcome at 16.8 s and there is one by 17.4 s.
        Wait(endsAt - 0.2f);
        Assert.Equal((arrivals, JobOutcome.None), (scene.Arrivals, sche_notifi_controll.suc_fail_N));
        Assert.InRange(Stage.Find("Down_fan")!.Children.Count, arrivals / 2, arrivals);
        Wait(0.6f);
        Assert.NotEqual(JobOutcome.None, sche_notifi_controll.suc_fail_N);
    }

    [Fact]
    public void TheCentreLeadsAndSpentHpEndsTheShowInFailure()
    {
        // Idol 26 comes last in the list the group is founded with, so standing at X 0 shows that
        // the Centre was moved to the middle. It must be set before the scene opens.
        group.Centre = new Idol(26);
        Open(0);
        Wait(1.2f);
        Assert.Equal(0, Stage.Find("sche_idol_1/26")!.X);

        // Zeroes the HP of all members at once. The outcome then arrives within 2.7 s of the
        // opening, where a show at this fame otherwise lasts about 17 s.
        Array.Clear(schedule_controll.Idol_HP);
        Wait(1.5f);

        Assert.Equal(JobOutcome.Failure, sche_notifi_controll.suc_fail_N);
    }

    /// <summary>A viewer's comment keeps its words clear of its icon, which "La cámara te adora" ran into.</summary>
    [Fact]
    public void ACommentsWordsKeepClearOfItsIcon()
    {
        var comment = Templates.Spawn("schedule/prefab/chat", Stage.Canvas);
        var words = comment.Subtree().OfType<Label>().Single().CanvasBounds;
        var icon = comment.Subtree().OfType<Image>().Single().CanvasBounds;
        Assert.True(words.Left >= icon.Right + 20, $"words from {words.Left}, icon to {icon.Right}");
    }

    /// <summary>The race's comments stand below its title, where "Clima ótimo no set" covered it.</summary>
    [Fact]
    public void TheRacesCommentsStandBelowItsTitle()
    {
        var comment = Templates.Spawn("schedule/prefab/chat", Stage.Canvas);
        var race = Templates.Spawn("schedule/prefab/pre_runinng_w", Stage.Canvas);
        var title = race.Subtree()
            .OfType<Label>()
            .Single(label => label.Text == Text.Row(Rows.ChaseTheWind))
            .CanvasBounds;
        var plate = comment.Subtree().OfType<Plate>().Single().CanvasBounds;
        // The canvas's y runs up: a plate's highest point above its comment, and the title's lowest above the set.
        var (plateRise, titleFoot) = (plate.Bottom - comment.CanvasPosition.Y, title.Top - race.CanvasPosition.Y);
        // Both sides are offsets from their own node's position, so where the two templates were
        // spawned drops out of the comparison.
        var highestComment = race.Get<pre_runinng_w>()!.Setup.CommentsBelow;
        Assert.True(highestComment + plateRise <= titleFoot, $"{highestComment} + {plateRise} > {titleFoot}");
    }

    [Fact]
    public void RiceKeepsPilingUpAfterQuickTaps()
    {
        var column = Stage.Canvas.Add(new Node());
        column.Attach(new rice_box_controll(column, column));
        // The count jumps to 25 before the first step, as a burst of taps would make it, and no
        // tap follows. The column must therefore grow to its 20 children by itself during the 4 s.
        pre_Autograph_session.gift_sco = 25;

        Wait(4);

        Assert.Equal((20, 441), (column.Children.Count, column.Children[^1].Y));
    }

    [Theory]
    [InlineData(3, 30)]
    [InlineData(4, 50)]
    [InlineData(5, 100)]
    public void APrizePaysItsEmeraldsOnceAndItsWindowOnlyShowsThem(int prize, int emeralds)
    {
        // Pay credits the wallet and returns the amount, and the window is handed only that
        // number. If the window paid as well, prize 3 would leave 60 emeralds and not 30.
        var paid = Awards.Pay((Prize)prize);
        var reward = Windows.Open<award_get_gem>(null, shown => shown.Emeralds = paid);

        Wait(7.5f);

        Assert.Equal((emeralds, true), (Wallet.Balance(Currency.Emeralds), reward.IsDestroyed));
    }

    [Fact]
    public void AuditionFansComeFasterAndTheShowEndsOnce()
    {
        Open("pre_audio_star", 5_000);

        Wait(14.3f);
        Assert.Equal(JobOutcome.None, sche_notifi_controll.suc_fail_N);
        Wait(0.5f);
        Assert.NotEqual(JobOutcome.None, sche_notifi_controll.suc_fail_N);
        // Runs far past the end, so that an ending carried out again would have time to show in
        // the stored count.
        Wait(12);
        Assert.Equal(1, Prefs.GetInt("EventVera0"));
    }

    [Theory]
    [InlineData("99999", true)]
    [InlineData("100000", false)]
    public void ARivalTopsTheChartUnlessPreOrdersAreHigh(string preOrders, bool announced)
    {
        // The figure is stored as text and must be in place before the scene opens. 99,999 is the
        // last value that still lets the rival win.
        Prefs.SetString("pre_record_sales_text_string", preOrders);
        Open("pre_F_count_down_MC_s", 0);

        Wait(16);
        Assert.Equal(4, Stage.Find("upper_idol")!.Children.Count);
        Wait(2);

        Assert.Equal((announced, !announced), (Stage.Exists("img_talk"), Stage.Exists("trophy_real")));
    }

    [Fact]
    public void HeartsFillTheTableAndTheViewerCountStopsWithTheStream()
    {
        Open("pre_WApp", 10_000);
        var (counter, food) = (Stage.Find<viewer_controll>()!, (Image)Stage.Find("img_food")!);
        // A plate covers five hearts: 5 still shows plate 1, 6 starts plate 2, and 11 starts plate
        // 3.
        foreach (var (hearts, plate) in new[] { (5, 1), (6, 2), (10, 2), (11, 3) })
        {
            love_controll.love_check = hearts;
            Wait(1.2f);
            Assert.Same(Art.Load($"schedule/WApp_food_{plate}"), food.Sprite);
        }
        Assert.Equal(3, Stage.Find("camera_folder")!.Children.Count);

        var before = counter.viewer_N;
        Wait(0.5f);
        // Half a second is 25 steps, in which the counter rises 12 times by 50 to 99, so the gain
        // lies between 600 and 1,188.
        Assert.InRange(counter.viewer_N - before, 12 * 50, 12 * 99);

        Array.Clear(schedule_controll.Idol_HP);
        Wait(2);
        // The first reading waits 2 s after the HP is gone, so that the stream has stopped before
        // the two counts are compared.
        before = counter.viewer_N;
        Wait(2);
        Assert.Equal(before, counter.viewer_N);
    }

    [Theory]
    [InlineData("pre_festival_s", 18.3f)]
    [InlineData("pre_festival_m", 21.5f)]
    [InlineData("pre_university", 18.3f)]
    public void ALargerStagePlaysLongerAndLowPassionAlwaysFails(string scene, float endsAt)
    {
        // 19.9 lies just under the passion step at 20. It is set on all members before the scene
        // opens.
        foreach (var member in group.Members)
            member.Passion = 19.9f;
        Open(scene, 50_000);

        Wait(endsAt - 0.3f);
        Assert.Equal(JobOutcome.None, sche_notifi_controll.suc_fail_N);
        Wait(0.9f);
        Assert.Equal(JobOutcome.Failure, sche_notifi_controll.suc_fail_N);
    }

    [Fact]
    public void TheSigningSeatsSevenAndClearsItsTable()
    {
        // Five more idols, 45 to 49, make the group eight strong: seven take seats and the eighth
        // goes to the second folder.
        Idol[] more = [.. Enumerable.Range(45, 5).Select(number => new Idol(number))];
        Array.ForEach(more, Roster.Append);
        group.AddMembers(more);
        Open("pre_Autograph_session", 0);
        int Count(string row) => Stage.Find(row)!.Children.Count;

        Wait(5);
        Assert.Equal(
            (7, 1, 7, 3),
            (Count("Idol_folder"), Count("Idol_folder_2"), Count("table_folder"), Count("Up_fan"))
        );
        Wait(13);
        Assert.Equal(0, Count("table_folder"));
    }

    [Fact]
    public void ASpentPitcherDropsTheBallAndFails()
    {
        Open("pre_first_pitch_s", 0);
        Wait(1.2f);
        Assert.True(Stage.Exists("ball"));

        Array.Clear(schedule_controll.Idol_HP);
        Wait(7);
        // The ball is gone before the verdict falls, so this moment must show neither a ball nor
        // an outcome.
        Assert.Equal((false, JobOutcome.None), (Stage.Exists("ball"), sche_notifi_controll.suc_fail_N));
        Wait(2);
        Assert.Equal(JobOutcome.Failure, sche_notifi_controll.suc_fail_N);
    }

    [Theory]
    [InlineData(true, 7000)]
    [InlineData(false, 0)]
    public void OnlyTheCoHostIsPaidForTheAwardsAndOnlyOnce(bool solo, long pay)
    {
        MonthAccount.Clear();
        (schedule_controll.what_week_int, schedule_controll_2.solo_check) = (4, solo);
        // Weeks count from 1 and the array from 0, so the pay of week 4 lies at index 3.
        schedule_controll.save_week_money[3] = 7000;
        var notice = Windows.Open<award_notifi_controll>();

        notice.btn_go3();
        // The second press must add nothing: the co-host ends with 7,000, not 14,000.
        notice.btn_go3();

        Assert.Equal(pay, income_controll.income_long);
    }

    /// <summary>The viewers' comments on a live stream stand below its viewer count, so that the count and its word show whole.</summary>
    [Fact]
    public void TheLiveStreamsCommentsKeepClearOfTheViewerCount()
    {
        Open("pre_WApp", 100_000);
        var count = Stage.Find("viewer_N_text")!.Parent!;
        var comments = 0;
        for (var step = 0; step < 40; step++)
        {
            Wait(0.5f);
            foreach (var comment in Stage.Find("chat_folder")!.Children)
            {
                comments++;
                var plate = comment.Children[0].CanvasBounds;
                Assert.False(plate.IntersectsWith(count.CanvasBounds), $"a comment at {comment.Position}");
            }
        }
        // Without this, a stream that showed no comment in its 20 s would pass untested.
        Assert.True(comments > 0);
    }

    /// <summary>
    /// In every scene that shows comments, a comment's plate keeps clear of the speech bubbles, whether one stands or a
    /// newer one has pushed it down.
    /// </summary>
    [Fact]
    public void NoCommentStandsUnderASpeechBubble()
    {
        var scenes = Templates
            .Paths.Where(path => typeof(JobScene).IsAssignableFrom(Templates.OwnerOf(path)))
            .Order()
            .ToList();
        var (shown, met) = (new List<string>(), new List<string>());
        foreach (var member in group.Members)
            member.Set(Stat.Fan, 100_000);
        foreach (var path in scenes)
        {
            // Seeding anew for each scene keeps its draws independent of how many scenes ran
            // before it.
            Rng.Seed(1);
            var scene = Templates.Spawn(path, Stage.Canvas);
            if (scene.Get<JobScene>()!.Setup.Comments == CommentSet.None)
            {
                scene.Destroy();
                continue;
            }
            var (comments, pushedDown) = (0, false);
            for (var step = 0; step < 160; step++)
            {
                Wait(0.1f);
                var bubbles = scene.Find("talk_box")!.Children.Where(bubble => !bubble.IsDestroyed).ToList();
                // Two bubbles standing at once mean that a newer one has pushed an older one down.
                pushedDown |= bubbles.Count > 1;
                foreach (
                    var comment in scene
                        .Find("chat_folder")!
                        .Children.Where(node => node.Get<love_wapp_controll>() != null)
                )
                {
                    comments++;
                    var plate = comment.Children[0].CanvasBounds;
                    if (bubbles.Any(bubble => bubble.CanvasBounds.IntersectsWith(plate)))
                        met.Add($"{path} at {comment.Position}");
                }
            }
            // Both situations must have occurred within the 16 s, or the scene has proved nothing.
            // The path names the scene that failed.
            Assert.True(comments > 0 && pushedDown, path);
            shown.Add(path);
            scene.Destroy();
            Stage.Step(0.02f);
        }
        // Guards the selection above: a scene that gains or loses comments changes this count.
        Assert.Equal(9, shown.Count);
        Assert.Empty(met.Distinct());
    }

    /// <summary>The awards' decline button says "not going" in the words the invitation gives each language.</summary>
    [Theory]
    [InlineData("1", "안 갈래요")]
    [InlineData("2", "Not going")]
    [InlineData("3", "Não vai")]
    [InlineData("4", "行きません")]
    [InlineData("5", "不去吗")]
    [InlineData("6", "不去嗎")]
    public void TheAwardsDeclineButtonSaysNotGoing(string language, string caption)
    {
        Language.Code = language;
        Windows.Open<award_notifi_controll>();

        Assert.Equal(caption, ((KitButton)Stage.Find("dontgo")!).Caption);
    }

    /// <summary>
    /// Fans are set before the spawn, so that the scene starts with the fame under test.
    /// </summary>
    void Open(string scene, long fans)
    {
        foreach (var member in group.Members)
            member.Set(Stat.Fan, fans);
        Templates.Spawn(schedule_controll_2.Prefabs + scene, Stage.Canvas);
    }

    /// <summary>
    /// No real time passes. A part step counts as a whole one: 0.25 s gives 12.5 and so runs 13
    /// steps.
    /// </summary>
    static void Wait(float seconds)
    {
        for (var step = 0; step < seconds * 50; step++)
            Stage.Step(0.02f);
    }

    /// <summary>
    /// Opens the bare Show instead of a template and returns it, so that the test can read its
    /// arrivals.
    /// </summary>
    Show Open(long fans)
    {
        foreach (var member in group.Members)
            member.Set(Stat.Fan, fans);
        var scene = new Show();
        Stage.Canvas.Add(scene.Build().ControlledBy(scene));
        return scene;
    }

    /// <summary>
    /// The least a job scene needs here: one row of three seats and an audience. It ties the fame
    /// test to JobScene's own timing and not to any one template.
    /// </summary>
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
