using Lumenara.Game.Schedule;

namespace Lumenara.Game.Talk;

/// <summary>The stream of speech bubbles over a scene. It keeps its pace whatever the speed factor.</summary>
public sealed class talk_box_controll : Controller
{
    const float Period = 3.4f;
    const float Life = 4;
    const float CommentLife = 5;
    const string CommentTemplate = "talk_box_text_2";

    /// <summary>The room between a bubble and the older one below it.</summary>
    const float StackGap = 24;

    /// <summary>How long an older bubble takes to step down for a new one.</summary>
    const float StepDownSeconds = 0.2f;

    Func<Remark?> next = () => null;
    float period = Period;
    float life = Life;

    /// <summary>
    /// Whether a new bubble takes the older one's place rather than pushing it down: over a stage whose words lie
    /// right below the holder there is no room for a second bubble.
    /// </summary>
    public bool OneAtATime { get; init; }

    /// <summary>
    /// The lowest edge, in the holder, that its bubbles reach: each newer one pushes those still shown down a step.
    /// </summary>
    public float Lowest
    {
        get
        {
            var shown = OneAtATime ? 1 : (int)MathF.Ceiling(life / period);
            var step = talk_box_talk_controll.Height + StackGap;
            return talk_box_talk_controll.BubbleY - talk_box_talk_controll.Height / 2 - (shown - 1) * step;
        }
    }

    /// <summary>Starts the bubbles of a job, which end in the manager's comment on its outcome.</summary>
    public void start_2(JobScene scene)
    {
        var talk = new JobTalk(scene);
        start_3(talk.Next);
        Every(0, 0.5f, () => check_reprefab(talk));
    }

    /// <summary>Starts bubbles that say whatever the source gives; null skips one.</summary>
    public void start_3(Func<Remark?> source) => start_3(source, Period, Life);

    /// <summary>The same at a pace of one's own: a bubble every <paramref name="period"/> seconds, each shown for
    /// <paramref name="seconds"/>.</summary>
    public void start_3(Func<Remark?> source, float period, float seconds)
    {
        (next, this.period, life) = (source, period, seconds);
        Every(0, period, re_prefab);
    }

    /// <summary>Stops them.</summary>
    public void start_4() => Cancel(re_prefab);

    void re_prefab()
    {
        if (next() is not { } remark)
            return;
        MakeRoom();
        Spawn("talk_box_text", remark, life);
    }

    /// <summary>
    /// A new bubble comes while the last one still has a moment to live: the older ones step down by a bubble's height,
    /// so that the new one, in the holder's place, hides none of their words.
    /// </summary>
    void MakeRoom()
    {
        foreach (var older in Node.Children.ToList())
        {
            if (older.IsDestroyed)
                continue;
            if (OneAtATime)
            {
                older.Destroy();
                continue;
            }
            var (from, to) = (older.Y, older.Y - older.Height - StackGap);
            Tween.Run(older, StepDownSeconds, t => older.Y = from + (to - from) * t, Ease.Out).InRealTime();
        }
    }

    void check_reprefab(JobTalk talk)
    {
        if (
            schedule_controll.Live?.RESULT_folder.Children is not [_, ..]
            || Node.Find(Templates.NameOf(schedule_controll_2.Prefabs + CommentTemplate)) != null
        )
            return;
        start_4();
        Node.DestroyChildren();
        Spawn(CommentTemplate, talk.Comment(sche_notifi_controll.suc_fail_N), CommentLife);
    }

    void Spawn(string template, Remark remark, float seconds) =>
        Templates
            .Spawn(schedule_controll_2.Prefabs + template, Node)
            .Get<talk_box_talk_controll>()!
            .Show(remark, seconds);
}
