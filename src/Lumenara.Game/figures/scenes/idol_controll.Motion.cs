/*
 * Chooses a member's motion and props when it is created, and runs its part in the end of a
 * concert. While tickets sell or the live show is on, OnCreate starts the dance and a repeating
 * motion_check, then returns; elsewhere it hands out props and leaves the motion to ChooseMotion.
 * The check starts the final jump and later calls SayFarewell, which ends the checking.
 */
using Lumenara.Game.Concerts;
using Lumenara.Game.Main;
using Lumenara.Game.Schedule;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Figures;

public sealed partial class idol_controll
{
    /// <summary>The second of the concert's countdown at which everybody jumps.</summary>
    const int FinalJump = 5;
    const float FirstConcertCheck = 10;

    static readonly int[] DanceJobs = [1, 3, 5, 7, 8, 15, 16, 17, 18, 19, 21, 32];
    static readonly int[] CasualJobs = [2, 4, 6, 9, 10, 11, 12, 13, 14, 20, 22, 24, 25, 26, 27, 28, 29, 30, 31, 33, 34];
    static readonly int[] CasualEndings = [9, 10, 11, 14, 17, 18, 19];
    static readonly int[] CryingEndings = [1, 2];
    static readonly int[] QuietEndings = [4, 5, 6, 7, 8, 12];
    static readonly int[] FarewellRows = [318, 319, 325];

    /// <summary>Every second member from the left says farewell this much higher: side by side, neighbours' bubbles
    /// are wider than the gap between them.</summary>
    const float StaggeredFarewellLift = 170;

    /// <summary>The dance of the album's concept.</summary>
    public void dance_1()
    {
        if (InEnding(0))
            Figure.Tears = true;
        if (Motions.AlbumDance() is { } dance)
            Figure.Play(dance);
    }

    /// <summary>One of the casual motions; at a concert, half of the time with the group's light stick.</summary>
    public void motion_1()
    {
        Figure.Play(Motions.Random());
        if (!IsOpen("CONCERT"))
            return;
        var raised = Groups.Current.LightStick != "" && Rng.Chance(0.5f);
        Figure.Hold(raised ? LightStick.Of(Groups.Current) : null);
    }

    public void crying() => Figure.Play(Motions.Cry).Tears = true;

    /// <summary>Watches the concert for its last seconds and its end.</summary>
    public void motion_check()
    {
        if (concert_controll.con_time == FinalJump)
        {
            // The jump goes to all figures in the folder, not just to this one, so they leave the
            // ground together.
            foreach (var figure in Stage.Find("Idol_folder")?.Children.OfType<Figure>() ?? [])
                figure.Motion.Play(Motions.JumpState);
        }
        else if (concert_notifi.concert_chcek_int_ending == 1)
            SayFarewell();
    }

    protected override void OnCreate()
    {
        if (ConcertGate.concert_chcek_int is ConcertGate.TicketsSelling or ConcertGate.LiveShow)
        {
            SpeedUp();
            dance_1();
            Every(FirstConcertCheck, 1, motion_check);
            return;
        }
        if (!Stage.Exists<pre_award>())
            SpeedUp();
        if (Stage.Exists<pre_bever_CF>())
            Figure.Hold(Rng.Pick(HandProps.Drinks));
        if (IsOpen("pre_runinng_w") && IsSoloWeek)
            Figure.Hold(HandProps.NameTag);
        ChooseMotion();
    }

    /// <summary>
    /// The first match wins, so an open ending outranks the week's job. The bare return leaves the
    /// figure as it is: on the title and music stages OnStart starts the dance, and quiet endings
    /// start no motion here.
    /// </summary>
    void ChooseMotion()
    {
        if (Stage.Exists<molvan_contect>())
            motion_1();
        else if (InEnding(20))
            Figure.Still();
        else if (InEnding(0))
            dance_1();
        else if (InEnding(CasualEndings))
            motion_1();
        else if (InEnding(CryingEndings))
            crying();
        else if (OnTitleOrMusicStage || InEnding(QuietEndings))
            return;
        else if (DanceJobs.Contains(Job))
            dance_1();
        else if (CasualJobs.Contains(Job))
            motion_1();
    }

    void SayFarewell()
    {
        motion_1();
        Figure.Tears = true;
        // The ending flag can still be 1 at the next check, which would add a second bubble.
        Cancel(motion_check);
        var draw = Rng.Range(0, 10);
        // Draws 0, 1 and 2 pick rows 318, 319 and 325; a higher one leaves the member in tears but
        // without a bubble.
        if (draw >= FarewellRows.Length)
            return;
        var row = Figure.Parent?.Children.OfType<Figure>().OrderBy(member => member.Position.X).ToList() ?? [];
        // Counted from the left, members 0 and 2 get a lift of 0, members 1 and 3 one of 170.
        // Sorting by X matters, as the order of the children need not be that on stage.
        var lift = row.IndexOf(Figure) % 2 * StaggeredFarewellLift;
        Figure.Add(Kit.Bubble(Text.Row(FarewellRows[draw]), 440, 150).At(0, Figure.Soles + 130 + lift).PoppingIn(0));
    }
}
