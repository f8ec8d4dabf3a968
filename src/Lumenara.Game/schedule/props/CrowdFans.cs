/*
 * Fills a show's audience with fans who sway, passers-by who cross once, and keen fans who release
 * bubbles to tap. A keen fan's OnStart repeats love_get, which draws a possible bubble for each
 * member's HP and hands it to Release, to be spawned on the scene's mask panel. The repetition
 * ends when love_get finds paper_destory_int set.
 */
using Lumenara.Game.Places;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Schedule;

/// <summary>A fan who only fills the rows.</summary>
public sealed class fan_controll_2 : Controller
{
    /// <summary>
    /// The walk covers 2193 in 9 seconds, about 244 a second before Buffs.Shorten, at an even pace
    /// because the tween is linear.
    /// </summary>
    const float WalkFrom = -1064;
    const float WalkTo = 1129;
    const float WalkSeconds = 9;

    [Template("schedule/prefab/sche_fan_2")]
    [Template("schedule/prefab/sche_fan_2_1")]
    Node Build()
    {
        var figure = new Figure(Look.PlainFan(Rng.Range(0, 4))).Play(Motions.FanSway);
        figure.Motion.Speed += Buffs.SpeedFactor;
        return figure;
    }

    /// <summary>A passer-by who crosses the scene once and leaves.</summary>
    [Template("schedule/prefab/sche_fan_1_motion1")]
    static Node Walker()
    {
        var figure = Figure.Fan().Play(Motions.WalkFor(Facing.Front));
        Tween
            .Run(figure, Buffs.Shorten(WalkSeconds), t => figure.X = float.Lerp(WalkFrom, WalkTo, t), Ease.Linear)
            .Then(figure.Destroy);
        return figure;
    }
}

/// <summary>A keen fan, who looks at every member every three seconds and now and then releases a bubble.</summary>
public class fan_controll_3 : Controller
{
    protected const float BubbleLift = 250;

    static bool SwayingScene =>
        Stage.Exists<pre_fanmeeting>() || Stage.Exists<pre_F_countdown>() || Stage.Exists<pre_university_f>();

    /// <summary>
    /// Build assigns it and OnStart reads its Motion, so a subclass with its own Build must set it
    /// too.
    /// </summary>
    protected Figure figure = null!;

    protected virtual float Interval => 3;

    protected override void OnStart()
    {
        if (Stage.Exists<pre_award>())
            return;
        figure.Motion.Speed += Buffs.SpeedFactor;
        Every(1, Interval, love_get);
    }

    protected virtual void love_get()
    {
        if (schedule_controll.paper_destory_int)
        {
            Cancel(love_get);
            return;
        }
        foreach (var hp in schedule_controll.Idol_HP)
        {
            // A null draw skips this member only, so one pass can release as many bubbles as there
            // are members.
            if (JobRules.DrawFanBubble(memberHasHp: hp > 0) is not { } bubble)
                continue;
            // For a member without HP the fan cheers in any scene. Otherwise an autograph session
            // leaves the motion alone, and a gem stone in a swaying scene keeps the sway.
            if (hp <= 0)
                figure.Play(Motions.FanCheer);
            else if (!Stage.Exists<pre_Autograph_session>())
                figure.Play(bubble == FanBubble.GemStone && SwayingScene ? Motions.FanSway : Motions.FanCheer);
            Release(bubble);
        }
    }

    /// <summary>Over the fan's head, and within reach even of one who stands at the edge.</summary>
    void Release(FanBubble bubble)
    {
        if (schedule_controll.Live?.sche_mask_panel is not { } stage)
            return;
        // A bubble is 260 wide, so a margin of 140 keeps it whole with 10 to spare: on a stage
        // 1000 wide, x stays within -360 and 360.
        var reach = stage.Size / 2 - new Vector2(140);
        var place = stage.FromCanvas(Node.ToCanvas(new(0, BubbleLift)));
        Templates
            .Spawn(schedule_controll_2.Prefabs + TemplateOf(bubble), stage)
            .At(Vector2.Clamp(place, -reach, reach));
    }

    /// <summary>The template of a bubble, under the schedule's prefabs.</summary>
    public static string TemplateOf(FanBubble bubble) =>
        bubble switch
        {
            FanBubble.Heart => "love",
            FanBubble.Note => "music",
            FanBubble.BadMood => "bad",
            _ => "gem_stone",
        };

    [Template("schedule/prefab/sche_fan_1")]
    [Template("schedule/prefab/sche_fan_3")]
    Node Build()
    {
        figure = Figure.Fan();
        // One fan in five holds something, with either icon equally likely.
        return Rng.Range(0, 5) == 0 ? figure.Hold(Rng.Range(0, 2) == 0 ? "icon_152_2" : "icon_152_3") : figure;
    }
}
