using Lumenara.Game.Schedule;

namespace Lumenara.Game.Talk;

/// <summary>The stream of speech bubbles over a scene. It keeps its pace whatever the speed factor.</summary>
public sealed class talk_box_controll : Controller
{
    const float Period = 3.4f;
    const float Life = 4;
    const float CommentLife = 5;
    const string CommentTemplate = "talk_box_text_2";

    Func<Remark?> next = () => null;
    float life = Life;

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
        (next, life) = (source, seconds);
        Every(0, period, re_prefab);
    }

    /// <summary>Stops them.</summary>
    public void start_4() => Cancel(re_prefab);

    void re_prefab()
    {
        if (next() is { } remark)
            Spawn("talk_box_text", remark, life);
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
