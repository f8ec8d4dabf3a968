/*
 * Produces the lines of a job one at a time. Each call of Next picks a random worker; if a
 * question is open, that worker answers it, and otherwise the kind of scene decides who speaks.
 * Ask draws a question and stores its number in visible_talk_N, and Answer clears it, so scenes
 * with questions alternate between the two. One instance must therefore serve the whole job.
 * Comment gives the manager's verdict and leaves that state alone.
 */
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Talk;

/// <summary>The talk of one job's week: the members' own lines, an interview, or the crowd's cheers.</summary>
public sealed class JobTalk(JobScene scene)
{
    const string Host = "MC";

    // The questions by number. Those that a member on her own can answer come first in a radio show or a signing.
    static readonly int[] ShowQuestions = [1, 1, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15];
    static readonly int[] RadioQuestions = [1, 2, 5, 6, 7, 10, 12, 13, 14, 15, 3, 4, 8, 9, 11];
    /// <summary>
    /// Question 1 stands twice and so is drawn twice as often: 2 in 15, or 2 in 10 when Answerable
    /// cuts the list.
    /// </summary>
    static readonly int[] FanQuestions = [1, 1, 5, 6, 7, 10, 12, 13, 14, 15, 3, 4, 8, 9, 11];
    static readonly string[] GuestHair = ["fh_co_7", "fh_ct_16", "fh_co_21", "fh_p_14"];
    static readonly (string Room, int Step)[] Coaches = [("comp", 4), ("vera", 4), ("comp", 6), ("vera", 8)];

    /// <summary>The question that waits for its answer; 0 for none.</summary>
    int visible_talk_N;

    /// <summary>How many lines the chart show's host has spoken.</summary>
    int MC_N;

    public Remark? Next()
    {
        if (schedule_controll.Workers is not [_, ..] workers)
            return null;
        var speaker = Rng.Pick(workers);
        // The open question is tested before the scenes, or the host would ask again without an
        // answer. In the countdown the host's row stops at Rows.WhoWillItBe, however many calls
        // follow.
        return scene switch
        {
            _ when visible_talk_N != 0 => Answer(speaker),
            pre_w_app => Remark.By(speaker, Greeting()),
            pre_molvan_CF => Remark.By(speaker, Text.Of($"talk.slogan{Rng.Range(0, 9)}")),
            ShootScene => Remark.By(speaker, Remark.Any(694, 9)),
            pre_F_countdown_s_MC => Remark.By(
                speaker,
                Text.Row(Math.Min(Rows.HostLineFirst + MC_N++, Rows.WhoWillItBe))
            ),
            pre_radio or pre_visile_radio => new(
                pre_radio.HostLook,
                Text.Of(Screens.Talk.Dj),
                Ask(Answerable(RadioQuestions))
            ),
            pre_Autograph_session => FanCheers.ByFan(Ask(Answerable(FanQuestions))),
            pre_runinng_w => new(Coach(), Host, Ask(ShowQuestions)),
            VarietyScene => new(Look.Dummy(Rng.Pick(GuestHair), "fc_p_5"), Host, Ask(ShowQuestions)),
            _ => FanCheers.pre_festival(speaker),
        };
    }

    public Remark Comment(JobOutcome outcome) =>
        new(
            Look.Manager(),
            Text.Row(Rows.Manager),
            outcome switch
            {
                JobOutcome.GreatSuccess => Text.Row(
                    scene is ShootScene ? Rows.DirectorWantsUsBack : Rows.OnlineTalkingAboutUs
                ),
                JobOutcome.Success => Remark.Any(708, 2),
                _ => Remark.Any(705, 2),
            }
        );

    /// <summary>
    /// Needs a list of at least ten entries. It counts the group's members, not those at work.
    /// </summary>
    static int[] Answerable(int[] questions) => Groups.Current.MemberCount > 1 ? questions : questions[..10];

    static Look Coach()
    {
        var (room, step) = Rng.Pick(Coaches);
        return Look.Teacher(room, step);
    }

    static string Greeting()
    {
        // The line runs from 0 to 6; 0 to 3 call the fan club by name, if it has one.
        var (line, fanClub) = (Rng.Range(0, 7), Groups.Current.FanClubName);
        return (line <= 3 && fanClub != "" ? $"{fanClub}! " : "") + Text.Row(Rows.FirstJobGreeting + line);
    }

    string Ask(int[] questions)
    {
        // The questions lie in two blocks of rows: 3 gives FirstJobQuestion + 2, and 4 gives
        // FourthJobQuestion + 0.
        visible_talk_N = Rng.Pick(questions);
        return Text.Row(
            visible_talk_N <= 3
                ? Rows.FirstJobQuestion + visible_talk_N - 1
                : Rows.FourthJobQuestion + visible_talk_N - 4
        );
    }

    Remark Answer(Idol speaker)
    {
        // DefaultIfEmpty keeps the pick from an empty array: a member alone names herself. The
        // others come from the whole group, at work or not.
        var others = Groups.Current.Members.Where(member => member != speaker).DefaultIfEmpty(speaker).ToArray();
        var (question, other) = (visible_talk_N, Rng.Pick(others).StageName);
        // Cleared once its number is copied, so that the next call asks anew.
        visible_talk_N = 0;
        return Remark.By(
            speaker,
            question switch
            {
                1 => Remark.Any(608, 3),
                2 => Remark.Any(611, 3),
                4 => Remark.Any(663, 3),
                5 => Remark.Any(666, 8),
                6 => Remark.Any(674, 3),
                7 => Remark.Any(677, 3),
                10 => Remark.Any(680, 3),
                12 => Remark.Any(683, 3),
                13 => Remark.Any(686, 3),
                14 => other + Remark.Any(690, 4),
                15 => Remark.Any(599, 3),
                _ => other + "!",
            }
        );
    }
}
