/*
 * Covers how figures look and move in the game's scenes. A test sets preferences and static
 * schedule or concert fields, opens a node named after the scene, spawns a member under it and
 * steps the stage. The spawned figure picks its motion and costume from the scene's name, the
 * booked job and the running week, so that state must be in place before the spawn. Dispose resets
 * the static fields, which would otherwise leak into other tests.
 */
namespace Lumenara.Game.Tests.Figures;

public sealed class SceneFigureTests : GameFixture
{
    static readonly Idol Member = new(18);

    public SceneFigureTests()
    {
        // Registration comes before anything is drawn, and the fixed seed makes random picks, such
        // as a casual motion, repeatable.
        GameHost.Register();
        Stage.Clear();
        Rng.Seed(1);
    }

    public override void Dispose()
    {
        Stage.Clear();
        Book(0, week: 0);
        // Sets the three concert fields to 0, so no later figure believes a concert or its ending
        // is running.
        ConcertGate.concert_chcek_int = concert_notifi.concert_chcek_int_ending = concert_controll.con_time = 0;
        base.Dispose();
    }

    [Fact]
    public void HairAndClothesEachChooseBetweenTheBasicAndTheWardrobeArt()
    {
        // Hair has only its NewHair entry and keeps the basic art. Clothes have IdolClo_ as well,
        // which brings in the wardrobe art; the picture comes from NewClo18 (fc_s_19), not from
        // the fc_s_0 stored in the other key.
        Prefs.SetString("NewHair18", "fh_p_4");
        Prefs.SetString("IdolClo_18", "fc_s_0");
        Prefs.SetString("NewClo18", "fc_s_19");

        var look = Look.Of(Member);

        Assert.Equal($"Character/Trains/Train_hair/{MasterData.Character(18).BasicHair}_b", look.Head[Facing.Front]);
        Assert.Equal("Character/Idols/Idol_Clo/fc_s_19_c", look.Body[Facing.Back]);
        Assert.Equal("Character/Idols/Idol_Clo/fc_s_19_d", look.Body.Leg);
    }

    [Theory]
    [InlineData("Sc_co_7", true)]
    [InlineData("Sc_p_5", false)]
    public void SpecialClothesAreWornInFrontOrBehind(string id, bool inFront)
    {
        var figure = new Figure(Look.Of(Member) with { SpecialClothes = id });

        // A higher order is drawn later and so lies in front.
        Assert.Equal(inFront, figure.SpClo.Order > figure.Clo.Order);
    }

    /// <summary>
    /// Each row gives job, scene, motion and costume. The word "casual" accepts any of the casual
    /// motions, and a null costume means the member's own clothes.
    /// </summary>
    [Theory]
    [InlineData(1, "pre_festival_s(Clone)", Motions.Cute, null)]
    [InlineData(17, "pre_runinng_w(Clone)", Motions.Cute, "basic_c_a")]
    [InlineData(10, "pre_knowing_sis(Clone)", "casual", "fc_p_11_a")]
    [InlineData(25, "pre_first_pitch_s(Clone)", "casual", null)]
    [InlineData(23, "pre_F_count_down_MC_s(Clone)", Motions.Idle, null)]
    [InlineData(10, "MAIN", Motions.Cute, null)]
    [InlineData(10, "CONCERT(Clone)", "casual", null)]
    [InlineData(10, "ending_1(Clone)", Motions.Cry, null)]
    [InlineData(1, "ending_5(Clone)", Motions.Idle, null)]
    [InlineData(1, "ending_20(Clone)", "", null)]
    public void TheSceneAndTheJobChooseMotionAndCostume(int job, string scene, string motion, string? costume)
    {
        Prefs.SetString("concetp_string", "CUTE");
        Prefs.SetString("Group_Gender_0", "f");
        Book(job);

        var figure = idol_controll.Spawn(Member, Open(scene)).Figure;
        // One frame is stepped before the motion is read, so that the figure has started playing.
        Stage.Step(0.02f);

        Assert.Contains(figure.Motion.Path, motion == "casual" ? Motions.Casual : [motion]);
        // The costume is given without its folder, so only the end of the path is compared; the
        // member's own clothes compare as a full path.
        Assert.EndsWith(costume ?? Look.Of(Member).Body.Front, figure.Look.Body.Front);
    }

    /// <summary>
    /// Only job 21 in week 3 shows the soloist, 22. Another job, week 0 or week 5 leaves the
    /// member, 18.
    /// </summary>
    [Theory]
    [InlineData(21, 3, 22)]
    [InlineData(3, 3, 18)]
    [InlineData(21, 0, 18)]
    [InlineData(21, 5, 18)]
    public void BackViewsShowTheSoloistOnlyWhileASoloWeekRuns(int job, int week, int shown)
    {
        Book(job, week);
        // Idol 22 fills each slot, so the result doesn't depend on which slot the running week
        // reads.
        Array.Fill(schedule_controll.choice_N_Idol_N, new Idol(22));

        Figure[] figures =
        [
            idol_controll_2.Spawn(Member, Stage.Canvas).Figure,
            idol_controll_4.Spawn(Member, Stage.Canvas).Figure,
        ];
        Stage.Step(0.02f);

        Assert.All(
            figures,
            figure => Assert.Equal((Look.Of(shown).Head, Facing.Back), (figure.Look.Head, figure.Facing))
        );
    }

    [Fact]
    public void AtAConcertMembersDanceThenJumpThenTakeLeaveInTears()
    {
        ConcertGate.concert_chcek_int = 2;
        concert_controll.con_time = 5;
        var member = idol_controll.Spawn(Member, Open("CONCERT(Clone)").Add(new Node("Idol_folder")));
        // After 9.5 seconds the member still dances and by 10.2 seconds it jumps, so the change
        // falls between the two waits.
        Wait(9.5f);
        Assert.Equal(Motions.Cool, member.idol_motion.Path);
        Assert.NotEqual(Motions.JumpState, member.idol_motion.State);

        Wait(0.7f);
        Assert.Equal(Motions.JumpState, member.idol_motion.State);

        (concert_controll.con_time, concert_notifi.concert_chcek_int_ending) = (0, 1);
        Wait(1);
        Assert.Contains(member.idol_motion.Path, Motions.Casual);
        Assert.True(member.Figure.Tears);
        // The motion check must no longer be scheduled, or it could replace the farewell with a
        // dance.
        Assert.False(member.IsPending(member.motion_check));
    }

    [Fact]
    public void AFestivalLineUpDancesTheAlbumInARippleFromItsCentre()
    {
        Prefs.SetString("concetp_string", "CUTE");
        Book(1);
        var row = Open("pre_festival_s(Clone)").Add(new Node(StageLineUp.Front));

        var figures = Enumerable
            .Range(0, 5)
            .Select(_ => StageLineUp.SmallFestival.Pose(idol_controll.Spawn(Member, row).Figure, row))
            .ToArray();
        Stage.Step(0.02f);

        Assert.All(figures, figure => Assert.Equal(Motions.Cute, figure.Motion.Path));
        // How far each figure's motion clock differs from the first one's, rounded to hide float
        // error. The first spawned is the centre, the next two differ by half a second and the
        // last two by a full second.
        var behind = figures.Select(figure => MathF.Round(figure.Motion.Time - figures[0].Motion.Time, 2));
        Assert.Equal([0, 0.5f, 0.5f, 1, 1], behind);
    }

    static Node Open(string scene) => Stage.Canvas.Add(new Node(scene));

    /// <summary>
    /// Fills each slot with the same job, so the week only decides whether a schedule is running.
    /// The week goes into both the preference and the static field to keep the two in agreement.
    /// </summary>
    static void Book(int job, int week = 1)
    {
        Array.Fill(schedule_controll.choice_N, job);
        Prefs.SetInt("what_week_int", schedule_controll.what_week_int = week);
    }

    /// <summary>
    /// Moves the stage on in frames of 0.02 seconds, 50 to the second, so 9.5 seconds take 475
    /// steps and no real time is waited.
    /// </summary>
    static void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds * 50; frame++)
            Stage.Step(0.02f);
    }
}
