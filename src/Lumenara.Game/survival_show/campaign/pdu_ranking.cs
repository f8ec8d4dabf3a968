/*
 * Runs the ceremony as a chain of timed steps: a step shows a line through Host or Speak and
 * passes the next step to After. OnStart settles the ranking, builds the stage and enters the
 * chain at next_1, or in the final at last_next_1. The final's vote repeats SetRankInfo,
 * vote_update and timer_on until the time is up; timer_on then stores the sorted order and joins
 * the common chain at next_0. The steps look contestants up by place in Campaign.Ranking, so its
 * order must be settled before the countdown starts. Both endings meet in next_18 and lead to the
 * order chart.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>
/// The ranking ceremony after the concept stage, the colour stage and in the final: the host counts the survivors'
/// places down to 3, names the top two and closes on the order chart. In the final a three-minute live vote decides
/// the order first, and place 7 is decided last.
/// </summary>
public sealed partial class pdu_ranking : Screen
{
    const float Step = ShowStep.LineWait;

    /// <summary>The final calls places 6 to 3 in turn: place 7 has a speech of its own, after the top two.</summary>
    const int FinalCalledFrom = 6;
    /// <summary>
    /// The timer label's first text in the template, 03:00, is this same length and must change
    /// with it.
    /// </summary>
    const int VoteSeconds = 180;
    /// <summary>
    /// The number of cheer rows from Rows.FirstCheer on; draws include both ends, so they run from
    /// 0 to Cheers - 1.
    /// </summary>
    const int Cheers = 13;

    readonly Dictionary<string, Figure> figures = [];
    int episode;
    /// <summary>
    /// The next place to be called, counted from 1; next_6 lowers it.
    /// </summary>
    int SurviveInt;
    int NowAllNumber;
    /// <summary>
    /// The player's points before any tap of the final vote; the taps are added to it afresh at
    /// each update.
    /// </summary>
    long MyOriginPoint;
    /// <summary>
    /// Which side the leader stands on among the top two: 0 is left, 1 is right.
    /// </summary>
    int randomposition;
    /// <summary>
    /// Which of the top two speaks first, as a place counted from 0; next_10 gives the other one
    /// its turn.
    /// </summary>
    int TalkRandom1;
    int timer_int;
    bool mens;

    /// <summary>
    /// Read anew at each use, so the steps see the new order as soon as the vote replaces the list.
    /// </summary>
    List<Contestant> Pdu_Rank_Info => Campaign.Ranking;

    /// <summary>
    /// Back has no action here: the screen closes itself in InstantOrderChart, or in OnStart when
    /// there is too little to rank.
    /// </summary>
    public override void OnBack() { }

    [Registers]
    public static void Register() => Episodes.FirstScreen(4, () => Windows.Open<pdu_ranking>().Node);

    protected override void OnStart()
    {
        // An episode outside the range is treated as the nearest one that has a ceremony, so 1
        // plays as 2.
        episode = Math.Clamp(SurvivalShow.Episode, 2, SurvivalShow.FinalEpisode);
        mens = SurvivalShow.IsMensSeason;
        audio_controll.title_sound();
        Campaign.ResultRank = 0;
        // A later final in the same run starts from no votes.
        LoveTaps.FinalVotes = 0;
        NowAllNumber = Campaign.Ranked(episode);
        SurviveInt = episode == SurvivalShow.FinalEpisode ? FinalCalledFrom : Campaign.Survivors(episode);
        // Take accepts a result that is too short; the count check below catches it.
        Campaign.Ranking = episode switch
        {
            2 => [.. Campaign.ConceptStageResult.Take(NowAllNumber)],
            3 => [.. Campaign.ColourStageResult.Take(NowAllNumber)],
            _ => [.. Enumerable.Range(0, NowAllNumber).Select(i => Contestant.Parse(SurvivalShow.RankInfo[i].Value))],
        };
        if (Pdu_Rank_Info.Count < NowAllNumber)
        {
            // Nothing to rank: the episode waits for its month end again rather than leave the player stuck.
            Episodes.Abandon(SurvivalShow.Episode);
            // Leaves before Build and the first timer, because the later steps read fixed places
            // that a short list may not have.
            Close();
            return;
        }
        // When the player is not in the list the index is -1, the pattern fails and ResultRank
        // stays 0; index 4 gives place 5. The final sets its rank in timer_on, after the vote.
        if (episode is 2 or 3 && Pdu_Rank_Info.FindIndex(c => c.IsPlayer) is >= 0 and var place)
            Campaign.ResultRank = place + 1;
        // The final counts the points bought after episode 3 as well.
        MyOriginPoint =
            Pdu_Rank_Info.Take(NowAllNumber).FirstOrDefault(c => c.IsPlayer).Points
            + (episode == SurvivalShow.FinalEpisode ? SurvivalShow.BonusKey.Value : 0);
        randomposition = Rng.Between(0, 1);
        TalkRandom1 = Rng.Between(0, 1);
        Build(episode, mens);
        TalkBox.Active = false;
        // The final holds its vote first and comes to next_1 later, by way of timer_on, next_0 and
        // next_0_1.
        if (episode == SurvivalShow.FinalEpisode)
            After(Step, last_next_1);
        else
            After(1, next_1);
    }

    /// <summary>
    /// Places are counted from 0 here and in NameOf, HeadOf and Speak, while Text.Place takes them
    /// from 1: Record(6) is place 7.
    /// </summary>
    Contestant Record(int place) => Pdu_Rank_Info[place];

    string NameOf(int place) => SeasonLook.NameOf(Record(place));

    string HeadOf(int place) => SeasonLook.HeadOf(Record(place), mens);

    Figure? FigureOf(Contestant contestant) => figures.GetValueOrDefault(Key(contestant));

    /// <summary>
    /// Rivals are told apart by number and the player by an empty key. Points are left out, so a
    /// contestant keeps its key while the vote changes its score.
    /// </summary>
    static string Key(Contestant contestant) => contestant.IsPlayer ? "" : contestant.Number.ToString();

    /// <summary>
    /// Shows the line at once and runs the next step after the given seconds. Callers that set
    /// their own timer pass 0 and an empty action, so that the chain is not continued twice.
    /// </summary>
    void Host(string line, float next, Action then)
    {
        TalkBox.Say(SeasonLook.HostHead, TalkBox.Line(Text.Row(Rows.ShowHost), line));
        After(next, then);
    }

    void Host(int row, float next, Action then) => Host(Text.Row(row), next, then);

    void Speak(int place, string line, float next, Action then)
    {
        TalkBox.Say(HeadOf(place), TalkBox.Line(NameOf(place), line));
        After(next, then);
    }

    void next_0() => After(6, next_0_1);

    void next_0_1()
    {
        Dance();
        After(1, next_1);
    }

    void next_1() => Host(Rows.RankingCounted, Step, () => Host(Rows.RankingTime, Step, next_3));

    void next_3() =>
        Host(
            episode switch
            {
                2 => Rows.RankingGoOn21,
                3 => Rows.RankingGoOn13,
                _ => Rows.RankingDebutSeven,
            },
            Step,
            next_4
        );

    void next_4()
    {
        foreach (var figure in figures.Values)
            figure.Play(Motions.Clap);
        Host(Rows.RankingDebutSeven, Step, next_5);
    }

    /// <summary>
    /// Chosen by how many are ranked, not by the episode: of 35, 14 leave and 21 stay.
    /// </summary>
    void next_5() =>
        Host(
            NowAllNumber switch
            {
                35 => Rows.RankingLeave14,
                21 => Rows.RankingGoOn13,
                _ => Rows.RankingLeave6,
            },
            Step,
            next_6
        );

    /// <summary>Counts the places down to 3: each contestant called takes its chair.</summary>
    void next_6()
    {
        // Place counts from 1 and the list from 0, so place 21 is Record(20) on chair 20. After
        // place 3 SurviveInt is 2 and next_7 takes over; the final runs 6, 5, 4, 3.
        var place = SurviveInt;
        Host($"{Text.Place(place)}! {NameOf(place - 1)}!", 0, () => { });
        ToChair(Record(place - 1), place - 1);
        SurviveInt = place - 1;
        After(Step, SurviveInt >= 3 ? next_6 : next_7);
    }

    void next_7()
    {
        littleStage.Active = true;
        MC_Obj.At(0, -672 + StageLift);
        // Hides the top two and those not called. In the final Skip(6) hides place 7 as well,
        // since it is still to be announced; next_rank7_0 brings that group back.
        var firstCut = episode == SurvivalShow.FinalEpisode ? FinalCalledFrom : Campaign.Survivors(episode);
        foreach (var contestant in Pdu_Rank_Info.Take(2).Concat(Pdu_Rank_Info.Skip(firstCut)))
            FigureOf(contestant)?.Active = false;
        Host(Rows.RankingTopTwoLeft, Step, Set2trainees);
    }

    void Set2trainees()
    {
        // Left and right are places counted from 0, and the draw decides the sides, so standing on
        // the left does not give the winner away.
        var (left, right) = randomposition == 0 ? (0, 1) : (1, 0);
        foreach (var (place, x) in new[] { (left, -361f), (right, 361f) })
            if (FigureOf(Record(place)) is { } candidate)
            {
                candidate.At(x, -992 + StageLift);
                candidate.Active = true;
            }
        Host(
            $"{Text.Row(Rows.RankingTopTwo)} {NameOf(left)}, {NameOf(right)}!",
            Step,
            () => Host(Rows.RankingWhoFirst, Step, next_9)
        );
    }

    /// <summary>
    /// The three nervous lines are consecutive rows, so an offset of 0 to 2 picks one of them.
    /// </summary>
    void next_9() => Speak(TalkRandom1, Text.Row(Rows.TopTwoNervous + Rng.Between(0, 2)), Step, next_10);

    void next_10() =>
        Speak(
            1 - TalkRandom1,
            Text.Row(Rows.TopTwoNervous + Rng.Between(0, 2)),
            Step,
            () => Host(Rows.FirstPlaceGoesTo, 3.4f, next_12)
        );

    void next_12()
    {
        Host(Record(0).IsPlayer ? NameOf(0) + "!!!" : NameOf(0), 0, () => { });
        ToChair(Record(0), 0);
        Effects.Sparkles(Node, new(ChairPositions[0].X, ChairPositions[0].Y + StageLift + 200));
        After(Step, next_13);
    }

    void next_13()
    {
        Host($"{Text.Place(2)} {NameOf(1)}", 0, () => { });
        ToChair(Record(1), 1);
        After(3.4f, next_14);
    }

    void next_14()
    {
        FigureOf(Record(0))?.Tears = true;
        Speak(0, Text.Row(Rows.FirstPlaceTears + Rng.Between(0, 2)), 3.4f, next_15);
    }

    void next_15() => Speak(1, Text.Row(Rows.SecondPlaceSpeech + Rng.Between(0, 2)), 3.4f, next_16);

    void next_16()
    {
        // The paths part here: the final still has place 7 to name, the other episodes go straight
        // to the closing lines. Both come together in next_18.
        littleStage.Active = false;
        if (episode == SurvivalShow.FinalEpisode)
            Host(Rows.RankingOnePlaceLeft, 3.4f, next_rank7_0);
        else
            Host(
                episode == 2 ? Rows.RankingThese21 : Rows.RankingThese13,
                Step,
                () => Host(Rows.RankingCongratulations, Step, next_18)
            );
    }

    /// <summary>
    /// Shows place 7 and those below it together again, so that the last member is called from
    /// among them.
    /// </summary>
    void next_rank7_0()
    {
        MC_Obj.At(0, -1055 + StageLift);
        FigureOf(Record(0))?.Tears = false;
        foreach (var contestant in Pdu_Rank_Info.Skip(6))
            FigureOf(contestant)?.Active = true;
        Host(Rows.RankingLastMember, Step, () => Host(Rows.WhoWillItBe, Step, next_rank7_2));
    }

    void next_rank7_2()
    {
        // Leaves the seventh alone in the middle: index 6 is place 7, and Skip(7) hides those who
        // did not make it until next_rank7_5 shows them in tears.
        MC_Obj.At(-368, -694 + StageLift);
        Host(NameOf(6) + "!!", 0, () => { });
        if (FigureOf(Record(6)) is { } seventh)
        {
            seventh.At(0, -1034 + StageLift);
            seventh.Active = true;
            seventh.Tears = true;
        }
        foreach (var contestant in Pdu_Rank_Info.Skip(7))
            FigureOf(contestant)?.Active = false;
        After(Step, () => Speak(6, Text.Row(Rows.SeventhPlaceSpeech + Rng.Between(0, 2)), Step, next_rank7_4));
    }

    void next_rank7_4()
    {
        FigureOf(Record(6))?.Tears = false;
        ToChair(Record(6), 6);
        MC_Obj.At(0, -694 + StageLift);
        Host(Rows.RankingWelcomeDebut, Step, next_rank7_5);
    }

    void next_rank7_5()
    {
        MC_Obj.At(0, -1055 + StageLift);
        foreach (var contestant in Pdu_Rank_Info.Skip(7))
            if (FigureOf(contestant) is { } cut)
            {
                cut.Active = true;
                cut.Tears = true;
            }
        Host(Rows.RankingThanksOthers, Step, next_18);
    }

    void next_18() => Speak(0, Text.Row(Rows.RankingThanksVoting) + (Record(0).IsPlayer ? "!!" : ""), Step, next_19);

    void next_19()
    {
        Dance();
        Speak(0, Text.Row(Rows.GiveItEverything), Step, TheEnd);
    }

    /// <summary>
    /// The dark panel covers the stage for three seconds before the screen is closed and the order
    /// chart opened.
    /// </summary>
    void TheEnd()
    {
        FadeInPanel.Active = true;
        After(3, InstantOrderChart);
    }

    void InstantOrderChart()
    {
        Close();
        Episodes.OpenOrderChart();
    }

    void Dance()
    {
        foreach (var figure in figures.Values)
            figure.Play($"schedule/Animation/sche_idol_{Rng.Between(1, 3)}");
        MC_Obj.Play("schedule/Animation/sche_idol_1");
    }

    // The final's vote.

    void last_next_1() => Host(Rows.FinalWelcome, Step, () => Host(Rows.FinalWelcome + 1, Step, last_next_3));

    /// <summary>
    /// The talk box gives way to the fan bubbles, which stay up through the host's next line until
    /// last_next_5 hides them.
    /// </summary>
    void last_next_3()
    {
        TalkBox.Active = false;
        Cheer();
        After(Step, () => Host(Rows.FinalWelcome + 2, Step, last_next_5));
    }

    void last_next_5()
    {
        talk_box_b2.Active = false;
        Host(Rows.FinalWelcome + 3, Step, () => Host(Rows.FinalWelcome + 4, Step, () => Count(3)));
    }

    /// <summary>
    /// Calls itself through After for 3, 2 and 1. The figures start to dance on 1, and the vote
    /// opens one step later.
    /// </summary>
    void Count(int left)
    {
        Host(left.ToString(), 0, () => { });
        if (left == 1)
            foreach (var figure in figures.Values)
                figure.Play("schedule/Animation/sche_idol_12");
        After(Step, left > 1 ? () => Count(left - 1) : last_next_10);
    }

    void Cheer()
    {
        foreach (var bubble in talk_box2_text)
            bubble.Text = Text.Row(Rows.FirstCheer + Rng.Between(0, Cheers - 1));
        talk_box_b2.Active = true;
    }

    void FanLine() =>
        TalkBox.Say(
            Look.Fan(SurvivalShow.IsMensSeason ? Rng.Between(1, 3) : Rng.Between(0, 4)).Head.Front,
            TalkBox.Line(Text.Row(Rows.Fans), Text.Row(Rows.FirstCheer + Rng.Between(0, Cheers - 1)))
        );

    /// <summary>
    /// Opens the vote. Taps count from here, but the clock starts one step later, so voting lasts a
    /// little longer than the timer shows. The repeating calls go on until timer_on cancels them.
    /// </summary>
    void last_next_10()
    {
        MC_Obj.Active = false;
        RankingBox.Active = true;
        MyHead.Show(SeasonLook.HeadOf(new Contestant(0, 0, ""), mens));
        MyName.Text = SeasonLook.NameOf(new Contestant(0, 0, ""));
        FanLine();
        timer.Active = true;
        timer_int = VoteSeconds;
        LoveTaps.StageScore = null;
        LoveTaps.Enabled = true;
        Every(0, 1, SetRankInfo);
        Every(0, 0.1f, vote_update);
        After(
            Step,
            () =>
            {
                Every(0, 1, timer_on);
                Every(0, Step, FanLine);
            }
        );
    }

    /// <summary>
    /// The latest sorted copy of the ranking, which timer_on makes the final order; it is empty
    /// until SetRankInfo has run.
    /// </summary>
    List<Contestant> ordered = [];

    /// <summary>Each second the rivals gain votes; the contestant has its points and what the taps gave.</summary>
    void SetRankInfo()
    {
        // The last result is fed back in, so the rivals' gains add up, while the player's total is
        // worked out anew from its base and the taps and is not counted twice.
        Campaign.Ranking = FinalVote.Pass(Pdu_Rank_Info, MyOriginPoint + LoveTaps.FinalVotes);
        ordered = Contestant.SortByPoints(Pdu_Rank_Info);
        Label[] names = [Rank_6_name, Rank_7_name, Rank_8_name];
        Image[] heads = [Rank6_Head, Rank7_Head, Rank8_Head];
        // Index 5 to 7 are places 6 to 8, written to rows 0 to 2; a shorter list leaves the
        // remaining rows as they were.
        for (var place = 5; place < 8 && place < ordered.Count; place++)
        {
            names[place - 5].Text = SeasonLook.Label(ordered[place]);
            heads[place - 5].Show(SeasonLook.HeadOf(ordered[place], mens));
            if (ordered[place].IsPlayer)
                MyRank_t.Text = $"{Text.Row(Rows.FinalNowAt)}\n{Text.Place(place + 1)}";
        }
    }

    /// <summary>
    /// Runs ten times a second, so the player's number follows the taps without waiting for the
    /// ranking's next second.
    /// </summary>
    void vote_update()
    {
        var votes = MyOriginPoint + LoveTaps.FinalVotes;
        final_vote_t.Text = Numbers.Grouped(votes) + SeasonLook.VotesWord(votes);
    }

    void timer_on()
    {
        timer.Text = Amounts.Countdown(timer_int);
        Campaign.ResultRank = 0;
        // Compares before it lowers the count, so 180 is shown first and the vote ends on the tick
        // that shows 0.
        if (timer_int-- > 0)
            return;
        // Must come before next_0, as the countdown that follows reads its places from this list.
        Campaign.Ranking = ordered;
        // A player missing from the list gives -1 + 1 = 0, the same value as no rank.
        Campaign.ResultRank = ordered.FindIndex(c => c.IsPlayer) + 1;
        // Stops the vote's repeating calls. It has to run before next_0, or it would cancel that
        // step's timer too and the ceremony would stand still.
        CancelAll();
        (timer.Active, TalkBox.Active, RankingBox.Active) = (false, false, false);
        MC_Obj.Active = true;
        MC_Obj.At(0, -1164 + StageLift);
        LoveTaps.Enabled = false;
        next_0();
    }
}
