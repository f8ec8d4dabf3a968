namespace Lumenara.Game.Schedule;

/// <summary>
/// The course of every job's week: the members take their seats, fans come in one to seven waves by the group's fame,
/// the outcome is drawn, and the manager's notice follows. A scene adds its set, its <see cref="Setup"/> and its hooks.
/// </summary>
public abstract partial class JobScene : Controller
{
    const float SeatingDelay = 0.1f;
    const float FirstWaveDelay = 1;
    const float NoticeDelay = 7;

    /// <summary>The running scene.</summary>
    public static JobScene? Live => Stage.Find<JobScene>();

    public abstract SceneSetup Setup { get; }

    /// <summary>The fans counted so far, also those who did not show.</summary>
    protected int fan_N { get; private set; }

    /// <summary>The running wave, from 0.</summary>
    protected int Wave { get; private set; }

    protected static bool IsSolo => schedule_controll.SoloIdol != null;

    /// <summary>0 to 6, which is also the last wave.</summary>
    protected static int Tier => FanTier.Crowd(schedule_controll.test_tatal_rank);

    /// <summary>A heart or a note has been collected and counted.</summary>
    public virtual void OnBubbleCollected() { }

    /// <summary>As <see cref="Controller.After"/>, shortened by the speed factor.</summary>
    protected void Later(float seconds, Action step) => After(Buffs.Shorten(seconds), step);

    /// <summary>The scene has started; nobody is seated yet.</summary>
    protected virtual void OnOpened() { }

    /// <summary>A wave is complete and another follows.</summary>
    protected virtual void OnNextWave() { }

    /// <summary>No more fans will come: the last wave is complete or the HP is spent.</summary>
    protected virtual void OnWavesOver() { }

    /// <summary>The outcome is drawn, and members, crew and crowd have reacted.</summary>
    protected virtual void OnEnded(JobOutcome outcome) { }

    /// <summary>The notice is about to replace the scene.</summary>
    protected virtual void OnLeaving() { }

    protected virtual JobOutcome DrawOutcome() =>
        schedule_controll.IsExhausted
            ? JobOutcome.Failure
            : Setup.Odds.Decide(schedule_controll.sche_average_passion, Rng.Range(0, 10));

    protected sealed override void OnStart()
    {
        var board = schedule_controll.Live;
        if (board == null)
            schedule_controll.LoadMembers();
        sche_result_controll.sche_member_N += schedule_controll.Workers.Count;
        talk_box.start_2(this);
        OnOpened();
        After(SeatingDelay, idol_spwan);
        Later(FirstWaveDelay, fan_Spawn);
        // The first week of a month is the hardest: a second drain runs beside the board's.
        if (schedule_controll.what_week_int == 1)
            board?.HPBarSetting();
    }

    void fan_Spawn()
    {
        if (fan_N >= Setup.WaveEnds[Wave])
            EndWave();
        else if (schedule_controll.IsExhausted)
            EndWaves(Setup.ExhaustedDelay is { } seconds ? Buffs.Shorten(seconds) : 1);
        else
        {
            fan_position();
            fan_N++;
            if (Setup.FansSnowball && Wave > 0)
                Every(Buffs.Shorten(1), Buffs.Shorten(0.5f), fan_Spawn);
            else
                Later(Setup.WaveGaps[Wave], fan_Spawn);
        }
    }

    void EndWave()
    {
        if (Wave >= Tier)
        {
            EndWaves(Buffs.Shorten(Setup.EndDelays[Wave]));
            return;
        }
        Cancel(fan_Spawn);
        Later(Setup.FansSnowball ? 1 : Setup.WaveGaps[Wave], fan_Spawn);
        OnNextWave();
        Wave++;
    }

    void EndWaves(float wait)
    {
        Cancel(fan_Spawn);
        After(wait, paper_destory);
        OnWavesOver();
    }

    /// <summary>The end of the show.</summary>
    void paper_destory()
    {
        schedule_controll.paper_destory_int = true;
        var outcome = DrawOutcome();
        schedule_controll_2.Decide(outcome);
        React(outcome);
        if (outcome == JobOutcome.GreatSuccess && Setup.GiftDelay is { } delay)
        {
            jogong.ForEach(gift => gift.PoppingIn().Active = true);
            Later(delay, jogong_go);
        }
        else
            schedule_controll_2.ShowBanner(outcome);
        OnEnded(outcome);
        Later(NoticeDelay, next_sche);
    }

    /// <summary>The banner that waited for the fans' gifts.</summary>
    void jogong_go() => schedule_controll_2.ShowBanner(JobOutcome.GreatSuccess);

    void next_sche()
    {
        if (Setup.Incident is { } incident && schedule_controll.Workers is { Count: > 0 } workers)
            MonthEnd.Arm(incident, Rng.Pick(workers));
        OnLeaving();
        sche_notifi_controll.Open(NoticeKind.Week);
    }
}
