using System.Globalization;
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Schedule;
using Lumenara.Game.Survival;

namespace Lumenara.Game.Shows;

/// <summary>
/// The mask contest: the player's two picked idols sing behind masks against a masked pair (in round 100 against
/// the champions). The host leads a fixed script of lines; judges, fans and champions comment; during the pair's song
/// the player taps notes for points; the higher score wins, and a tie goes to the player.
/// </summary>
public sealed partial class Kmask_satge : ShowStage
{
    /// <summary>Seconds between two lines.</summary>
    const float Line = ShowStep.LineWait;

    const string PairJoin = "&";

    readonly Idol[] picked = new Idol[2];
    readonly int[] idolmask = new int[2];
    readonly string[] idolmask_name = new string[2];
    readonly int[] enemymask = new int[2];
    readonly string[] enemymask_name = new string[2];
    readonly int[] champions = new int[2];

    int round = 1;
    long AllPoint;
    long AveragePoint;
    string AveragePoint_st = "f";

    /// <summary>The player's pair score: drawn at the start, raised by the taps and by a tie.</summary>
    internal long BasicPoint;

    internal long EmBasicPoint;

    /// <summary>How the duel went, once the host has said it.</summary>
    StageOutcome ResultSt;

    /// <summary>The pair is on stage: notes keep coming while it is.</summary>
    bool NowMyTeam;

    /// <summary>The fans are roaring: the notes come fast.</summary>
    bool fever;

    /// <summary>Notes made so far, which name them.</summary>
    int N;

    bool claimed;

    protected override Programme Programme => Programme.MaskKing;

    bool IsFinal => round >= MaskContest.FinalRound;

    string ChampionTitle => Text.Row(Rows.MaskKing);

    string PairName => string.Join(PairJoin, idolmask_name);

    /// <summary>The rivals' pair name, which in the final is the champions' title.</summary>
    string RivalsName => IsFinal ? ChampionTitle : string.Join(PairJoin, enemymask_name);

    protected override void OnStart()
    {
        audio_controll.title_sound();
        if (Move_notifi.InOffice)
            Episodes.HideOffice();
        FadeIn();
        round = Math.Clamp(BroadcastKeys.MaskEpisode.Get(1), 1, MaskContest.FinalRound);
        ReadChampions();
        ReadPicks();
        SetImage();
        ResultTEXTObj.Active = false;
        SetJudges(0);
        ShowViews(mc: true);
        foreach (var effect in StageEffects)
            effect.Active = false;
        foreach (var light in me_light.Concat(em_light))
            light.Active = false;
        AllPoint = MaskContest.AllPoint(picked.Select(idol => (idol.Get(Stat.Sing), idol.Get(Stat.Variety))));
        AveragePoint = MaskContest.AveragePoint(AllPoint);
        GetAverageRank();
        Round_t.Text = string.Format(CultureInfo.InvariantCulture, Text.Of(Interface.Round0), round);
        Name_t.Text = OnBoard(Name_t, idolmask_name);
        Em_Name_t.Text = IsFinal ? ChampionTitle : OnBoard(Em_Name_t, enemymask_name);
        foreach (var seat in KingOBonchair)
            seat.Active = !IsFinal;
        TalkingBox.Active = false;
        Script = new ShowScript(this, Steps());
        Script.Start(Line);
    }

    void ReadChampions() => (champions[0], champions[1]) = MaskContest.Champions();

    /// <summary>The picker's two; a stage opened without them shows the first members of the roster.</summary>
    void ReadPicks()
    {
        var fallback = Groups.All.SelectMany(group => group.Members).Concat(Roster.Trainees).ToList();
        for (var i = 0; i < 2; i++)
            picked[i] = Idol.Parse(MaskContest.Picked(i)) ?? fallback.ElementAtOrDefault(i) ?? new Idol(i);
    }

    /// <summary>Draws the masks: the player's in round 1 only, the rivals' every round but the final.</summary>
    void SetImage()
    {
        (idolmask[0], idolmask[1]) = MaskContest.PlayerMasks(round, (champions[0], champions[1]));
        if (!IsFinal)
            (enemymask[0], enemymask[1]) = MaskContest.DrawRivalMasks(
                idolmask[0],
                idolmask[1],
                champions[0],
                champions[1]
            );
        for (var i = 0; i < 2; i++)
        {
            idolmask_name[i] = MaskName(idolmask[i]);
            enemymask_name[i] = IsFinal ? ChampionTitle : MaskName(enemymask[i]);
        }
        DrawCast();
    }

    static string MaskName(int mask) => Text.ContestantNames[MaskContest.FirstNameRow + mask];

    void GetAverageRank()
    {
        AveragePoint_st = MaskContest.GradeLetter(AveragePoint);
        BasicPoint = MaskContest.DrawBasicPoint(AveragePoint);
        EmBasicPoint = MaskContest.DrawRivalPoint(round);
    }

    // The script, top to bottom. A scene change follows one pattern: the cover falls a line after the row, lifts
    // two seconds later, the view switches under it half a second after that, and the next row speaks at 7.5 s.

    /// <summary>A scene change's times after the row that ends the scene.</summary>
    const float CoverFalls = Line;
    const float CoverLifts = Line + 2;
    const float ViewSwitches = Line + 2.5f;
    const float NextScene = Line + 4;

    /// <summary>The show's order, which the tests read.</summary>
    internal ShowScript Script { get; private set; } = null!;

    ShowStep SceneChange(string name, Action does, Action viewSwitch) =>
        new ShowStep(name, NextScene, does).At(CoverFalls, FadeOut).At(CoverLifts, FadeIn).At(ViewSwitches, viewSwitch);

    ShowStep[] Steps() =>
        [
            ShowStep.Line(
                "Text_1",
                () =>
                {
                    TalkingBox.Active = true;
                    Mc(Text.Row(Rows.MaskWelcome));
                }
            ),
            ShowStep.Line(
                "Text_2",
                () =>
                    Mc(
                        Text.Assembled(
                            () => $"{Text.Row(Rows.MaskContest)} {Text.Times(round)} {Text.Row(Rows.MaskRoundOpens)}",
                            Rows.MaskRoundOpening,
                            round
                        )
                    )
            ),
            ShowStep.Line(
                "Text_3",
                () =>
                {
                    ShowViews(mc: true, all: true);
                    foreach (var figure in allMine.Concat(allRivals))
                        figure.Play($"schedule/Animation/sche_idol_{Rng.Between(1, 3)}");
                    Mc($"{PairName} VS {RivalsName}");
                }
            ),
            ShowStep.Line("Text_4", () => Mc(PairName + Text.Row(Rows.MaskGreetPlease))),
            ShowStep.Line(
                "Text_5",
                () =>
                {
                    var i = Rng.Range(0, 2);
                    Contestant(idolmask[i], Text.Row(Rows.MaskGreeting + i));
                }
            ),
            // The rivals sing.
            SceneChange("Text_6", () => Mc(RivalsName + Text.Row(Rows.MaskRivalsFirst)), Text_7_0),
            ShowStep.Line(
                "Text_7",
                () =>
                {
                    TalkingBox.Active = true;
                    Sing(rivalDuet);
                    JudgeOnRivals();
                }
            ),
            ShowStep.Line("Text_8", JudgeOnRivals),
            ShowStep.Line("Text_9", JudgeOnRivals),
            SceneChange("Text_10", JudgeOnRivals, Text_11_0),
            // The player's pair sings, and the notes come.
            SceneChange(
                "Text_11",
                () =>
                {
                    TalkingBox.Active = true;
                    Mc(Text.Of(Screens.Mask.PairsTurn, PairName));
                },
                Text_12_0
            ),
            ShowStep.Line(
                "Text_12",
                () =>
                {
                    TalkingBox.Active = true;
                    Sing(myDuet);
                    JudgeOnPair();
                }
            ),
            ShowStep.Line("Text_13", JudgeOnPair),
            ShowStep.Line("Text_14", JudgeOnPair),
            ShowStep.Line("Text_15", JudgeOnPair),
            ShowStep.Line(
                "Text_15_fan_0",
                () =>
                {
                    SetJudges(0);
                    FanShouts();
                }
            ),
            ShowStep.Line(
                "Text_15_fan_1",
                () =>
                {
                    fever = true;
                    FanShouts();
                }
            ),
            SceneChange(
                    "Text_15_fan_2",
                    () =>
                    {
                        FanShouts();
                        NowMyTeam = false;
                    },
                    Text_16_0
                )
                .GoesTo(() => IsFinal ? "Text_16_100" : null),
            // The champions speak, but in the final, where the player's pair meets them.
            ShowStep.Line(
                "Text_16",
                () =>
                {
                    TalkingBox.Active = true;
                    Mc(Text.Row(Rows.MaskAskChampions));
                }
            ),
            ShowStep
                .Line(
                    "Text_17",
                    () =>
                    {
                        SetJudges(0);
                        var k = Rng.Range(0, 2);
                        Champion(k, Text.Row(MaskContest.ChampionRow(round) + k));
                    }
                )
                .GoesTo(() => "Text_18"),
            ShowStep.Line(
                "Text_16_100",
                () =>
                {
                    TalkingBox.Active = true;
                    Mc(Text.Row(Rows.MaskFinalOpens));
                }
            ),
            // The decision.
            ShowStep.Line(
                "Text_18",
                () =>
                {
                    MC_effect.Active = false;
                    Mc(Text.Row(Rows.MaskMomentCame));
                    StageEffects[0].Active = StageEffects[3].Active = true;
                }
            ),
            ShowStep.Line("Text_19", () => Mc(Text.Row(Rows.MaskWinnerIs))),
            ShowStep.Line("Text_20", Decide),
            ShowStep.Line("Text_21", () => Mc(Text.Row(Rows.MaskWinnersSpeak))),
            ShowStep
                .Line("Text_22", WinnersLine)
                .GoesTo(() => IsFinal && ResultSt == StageOutcome.Won ? "Text_23_100" : null),
            ShowStep.Line("Text_23", () => Mc(Text.Row(Rows.MaskSeeYou))).GoesTo(() => "Text_24"),
            ShowStep.Line("Text_23_100", () => Mc(Text.Row(Rows.MaskNewChampions) + Text.Row(Rows.MaskSeeYou))),
            new("Text_24", 0, ShowOutcomeOfRound),
        ];

    void Text_7_0()
    {
        PlaySong();
        ShowViews(rivals: true);
        StageEffects[4].Active = true;
    }

    void Text_11_0()
    {
        SetJudges(0);
        ShowViews(mc: true);
        StageEffects[4].Active = false;
    }

    void Text_12_0()
    {
        PlaySong();
        NowMyTeam = true;
        fever = false;
        SetNotes();
        ShowViews(mine: true);
        StageEffects[4].Active = true;
    }

    void Text_16_0()
    {
        audio_controll.title_sound();
        ShowViews(mc: true, all: true);
        StageEffects[4].Active = false;
    }

    /// <summary>The decision: the winners' lights, the losers dimmed, both scores.</summary>
    void Decide()
    {
        StageEffects[0].Active = StageEffects[3].Active = false;
        ResultTEXTObj.Active = true;
        var (won, tie, points) = MaskContest.Decide(BasicPoint, EmBasicPoint);
        BasicPoint = points;
        if (won)
        {
            audio_controll.yeah();
            Mc(PairName + Text.Row(tie ? Rows.MaskWinsTie : Rows.MaskWins));
            StageEffects[1].Active = StageEffects[2].Active = true;
            foreach (var light in me_light)
                light.Active = true;
            foreach (var figure in allRivals)
                figure.Tinted(Dimmed);
        }
        else
        {
            audio_controll.fail();
            Mc(RivalsName + Text.Row(Rows.MaskWins));
            foreach (var light in em_light)
                light.Active = true;
            foreach (var figure in allMine)
                figure.Tinted(Dimmed);
        }
        ResultSt = won ? StageOutcome.Won : StageOutcome.Lost;
        ShowScores();
    }

    void WinnersLine()
    {
        var line = Text.Row(Rows.MaskWinnerLineFirst + Rng.Range(0, 3));
        var i = Rng.Range(0, 2);
        if (ResultSt == StageOutcome.Won)
            Contestant(idolmask[i], line);
        else if (IsFinal)
            Champion(i, line);
        else
            Contestant(enemymask[i], line);
    }

    void ShowOutcomeOfRound()
    {
        var won = ResultSt == StageOutcome.Won;
        var message = Text.Row(
            !won ? Rows.ShowLost
            : IsFinal ? Rows.ShowWonAtTop
            : Rows.ShowWon
        );
        ShowResult(won, MaskContest.Emeralds(round), message);
    }

    static void PlaySong() => audio_controll.concept_song(Rng.Pick(ConceptPoints.All));

    void JudgeOnRivals() => Judge(MaskContest.RivalJudgeRow(round));

    void JudgeOnPair() => Judge(MaskContest.GradeJudgeRow(AveragePoint_st));

    /// <summary>A judge, drawn anew, says one of the two lines from the first row given.</summary>
    void Judge(int firstRow)
    {
        var judge = Rng.Between(1, 4);
        var variant = Rng.Range(0, 2);
        SetJudges(judge);
        Say(JudgeHead(judge), Text.Of(Screens.Mask.Said, Text.Row(Rows.MaskJudge), Text.Row(firstRow + variant)));
    }

    void FanShouts()
    {
        var fan = Rng.Range(0, 5);
        Say(FanHead(fan), Text.Of(Screens.Mask.Said, Text.Row(Rows.MaskFan), Text.Row(Rows.MaskFanShoutFirst + fan)));
    }

    void Mc(string line) => Say(McHead(), Text.Of(Screens.Mask.Mc, Text.Row(Rows.ShowHost), line));

    void Contestant(int mask, string line) => Say(MaskHead(mask), Text.Of(Screens.Mask.Said, MaskName(mask), line));

    void Champion(int k, string line) => Say(MaskHead(champions[k]), Text.Of(Screens.Mask.Said, ChampionTitle, line));

    // The tap notes.

    void SetNotes()
    {
        if (!NowMyTeam)
            return;
        After(MaskContest.NoteDelay(fever), InstantNotes);
    }

    void InstantNotes()
    {
        var height = MaskContest.NoteHeights[Rng.Range(0, MaskContest.NoteHeights.Length)];
        var note = Note.Create(NoteParent, OnNoteTapped).Node;
        note.Name = $"Note_{N}";
        note.Y = height;
        N++;
        SetNotes();
    }

    void OnNoteTapped(Note note)
    {
        var points = MaskContest.NotePoints(note.Lit);
        BasicPoint += points;
        Effects.Gain(Node, note.Node.Position, $"+{points}");
    }

    // The end.

    /// <summary>A win's claim pays once: it closes the show, or after the final crowns the player's masks.</summary>
    public void Btn_getEmeralds()
    {
        if (claimed || Ended || ResultSt != StageOutcome.Won)
            return;
        claimed = true;
        EmeraldBtn.Disabled();
        audio_controll.btn_1();
        MaskContest.ClaimWin(round, (idolmask[0], idolmask[1]), picked);
        if (IsFinal)
            ShowCrowning();
        else
            SetEnd();
    }
}
