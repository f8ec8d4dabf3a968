using Lumenara.Game.Talk;

namespace Lumenara.Game.Concerts;

/// <summary>
/// What the all-star audience and performers say, by the talk's phase: fans of any group chat before a stage and
/// cheer as it starts, the performers introduce themselves twice, fans react during and after it and at the close.
/// </summary>
public static class AllStarTalk
{
    /// <summary>The first and second introductions of the performers.</summary>
    public const float FirstIntroduction = 3;
    public const float SecondIntroduction = 3.1f;
    public const float DuringStage = 4;

    /// <summary>Below this fan average the other groups' fans are not yet won over.</summary>
    const long WinsOverFans = 200_000;

    /// <summary>The next bubble; the phase moves on after the start's cheer and each introduction.</summary>
    public static Remark? Next()
    {
        switch (allcon_talkbox.talk_step)
        {
            case allcon_talkbox.AnnouncedStep:
                return ByFan(RandomGroup(), Remark.Any(Rows.AllStarFanChat, 17));
            case allcon_talkbox.StageStep:
                allcon_talkbox.talk_step = FirstIntroduction;
                return ByFan(RandomGroup(), Remark.Any(Rows.AllStarFanCheer, 5));
            case FirstIntroduction:
                allcon_talkbox.talk_step = SecondIntroduction;
                return Introduction(first: true);
            case SecondIntroduction:
                allcon_talkbox.talk_step = DuringStage;
                return Introduction(first: false);
            case DuringStage:
                return DuringTheStage();
            case allcon_talkbox.EndedStep:
                return ByFan(PerformingGroup() ?? RandomGroup(), Remark.Any(Rows.AllStarAfterStage, 9));
            case allcon_talkbox.EncoreStep:
                return ByFan(RandomGroup(), Remark.Any(Rows.AllStarClosing, 5));
            default:
                return null;
        }
    }

    static int Pick =>
        allcon_2.stage_step is >= 1 and <= allcon_2.Stages ? allcon_2.select_int[allcon_2.stage_step - 1] : 0;

    /// <summary>The performing group, 0 for the company's first; none on a unit's stage.</summary>
    static int? PerformingGroup() => Pick is >= 1 and <= allcon_2.MostGroups ? Pick - 1 : null;

    static int? RandomGroup() => Groups.Count > 0 ? Rng.Range(0, Math.Min(Groups.Count, allcon_2.MostGroups)) : null;

    /// <summary>A fan of a group, labelled with its name, who looks like its fans.</summary>
    static Remark? ByFan(int? g, string line)
    {
        if (g is not { } number || number >= Groups.Count)
            return null;
        var group = new Group(number);
        return new(
            Look.RandomFan(group.Sex),
            Text.Assembled(() => group.Name + Text.Row(Rows.AllStarFanLabel), Rows.AllStarFanOf, group.Name),
            line
        );
    }

    static Remark? Introduction(bool first)
    {
        var performers = allcon_2.PerformersOf(Pick);
        if (performers.Count == 0)
            return null;
        var idol = new Idol(Rng.Pick(performers));
        var line = (AllStarUnits.OfPick(Pick), first) switch
        {
            (null, true) => Text.Row(Rows.AllStarGroupHello),
            (null, false) => Remark.Any(Rows.AllStarGroupIntro, 3),
            (AllStarUnit.Dance, true) => Text.Row(Rows.AllStarDanceHello),
            (AllStarUnit.Dance, false) => Remark.Any(Rows.AllStarDanceIntro, 4),
            (AllStarUnit.Vocal, true) => Company.Name + Text.Row(Rows.AllStarVocalHello),
            (AllStarUnit.Vocal, false) => Remark.Any(Rows.AllStarVocalIntro, 4),
            (AllStarUnit.HipHop, true) => Text.Row(Rows.AllStarHipHopHello),
            (AllStarUnit.HipHop, false) => Remark.Any(Rows.AllStarHipHopIntro, 4),
            (AllStarUnit.Talk, true) => Text.Row(Rows.AllStarTalkHello),
            (AllStarUnit.Talk, false) => Remark.Any(Rows.AllStarTalkIntro, 4),
            (_, true) => Text.Row(Rows.AllStarGameHello),
            (_, false) => Remark.Any(Rows.AllStarGameIntro, 4),
        };
        return Remark.By(idol, line) with { Face = AllStarFigure.Of(idol.Number).Look };
    }

    /// <summary>On a unit's stage any fan reacts to the unit; on a group's, its own fans three times in ten, the
    /// others by how well known the group is.</summary>
    static Remark? DuringTheStage()
    {
        if (AllStarUnits.OfPick(Pick) is { } unit)
        {
            var first = unit switch
            {
                AllStarUnit.Dance => Rows.AllStarDanceFans,
                AllStarUnit.Vocal => Rows.AllStarVocalFans,
                AllStarUnit.HipHop => Rows.AllStarHipHopFans,
                AllStarUnit.Talk => Rows.AllStarTalkFans,
                _ => Rows.AllStarGameFans,
            };
            return ByFan(RandomGroup(), Remark.Any(first, 5));
        }
        if (PerformingGroup() is not { } performing)
            return null;
        var others = Math.Min(Groups.Count, allcon_2.MostGroups) - 1;
        if (others <= 0 || Rng.Range(0, 10) >= 7)
            return ByFan(performing, Remark.Any(Rows.AllStarOwnFans, 21));
        // Another group than the one on stage, drawn among the rest.
        var other = Rng.Range(0, others);
        if (other >= performing)
            other++;
        var known = allcon_2.idol_rank_static[allcon_2.stage_step - 1] >= WinsOverFans;
        return ByFan(other, known ? Remark.Any(Rows.AllStarFanCheer, 5) : Remark.Any(Rows.AllStarOtherFans, 6));
    }
}
