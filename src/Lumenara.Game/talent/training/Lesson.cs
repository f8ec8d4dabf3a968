using Lumenara.Game.Incidents;

namespace Lumenara.Game.Talent;

/// <summary>One idol's lesson with a teacher. Its gain is fixed when it starts; nothing is stored until it ends.</summary>
public sealed class Lesson
{
    const float BuffedHpShare = 0.7f;
    const float ExhaustedShare = 0.1f;
    const long FirstMilestone = 10_000;
    const long SecondMilestone = 1_000_000;

    /// <summary>In the order of the numbers by which the incidents know them.</summary>
    static readonly Stat[] IncidentRooms = [Stat.Dance, Stat.Sing, Stat.Variety, Stat.Act, Stat.Write, Stat.Comp];

    public Lesson(Idol idol, Teacher teacher)
    {
        (Idol, Teacher) = (idol, teacher);
        var special = SpecialTrainee.Current == idol;
        Earned = Growth.Earned(idol.Get(Stat), teacher.PointRate, doubled: special);
        Seconds = SecondsIn(teacher.Room);
    }

    public Idol Idol { get; }
    public Teacher Teacher { get; }

    /// <summary>What the teacher's rate earns; the floating text shows a bare "1" when it is nothing.</summary>
    public long Earned { get; }

    public long Gain => Math.Max(1, Earned);
    public float Seconds { get; }

    public Stat Stat => Teacher.Room.Trains!.Value;

    public float HpCost => Teacher.TrainingLevel * (Buffs.Has(Buff.Hp) ? BuffedHpShare : 1);

    public static float SecondsIn(OfficeRoom room) =>
        Buffs.Shorten(room.LessonSeconds) is > 0 and var seconds ? seconds : 0.3f;

    public void Complete()
    {
        var before = Idol.Get(Stat);
        var after = Idol.Add(Stat, Gain);
        var room = Array.IndexOf(IncidentRooms, Stat);
        if (IsFirstCheck("1man") && after is >= FirstMilestone and < SecondMilestone && !Event_controller.NowEvent)
            Event_controller.EventFromTraining_1(Idol, room);
        if (IsFirstCheck("100man") && before + Teacher.TrainingLevel >= SecondMilestone && !Event_controller.NowEvent)
            Event_controller.EventFromTraining_100(Idol, room);
        SpendHp();
        Tallies.Count(PetDeed.Lessons);
        Quests.Raise(TotalQuest.Training);
    }

    /// <summary>Each milestone is looked at once for an idol and a room.</summary>
    bool IsFirstCheck(string milestone)
    {
        var key = $"{Teacher.Family}{milestone}_{Idol}";
        var first = Prefs.GetInt(key) == 0;
        Prefs.SetInt(key, 1);
        return first;
    }

    void SpendHp()
    {
        Idol.Hp = MathF.Max(0, Idol.Hp - HpCost);
        if (Idol.Hp > ExhaustedShare * Idol.MaxHp || Event_controller.NowEvent)
            return;
        Event_controller.EventFromHP(Idol, Idol.Hp, Idol.MaxHp);
        if (Stat == Stat.Dance)
            Event_controller.Event_Prac(Idol);
        else if (Stat == Stat.Sing)
            Event_controller.Event_Reco(Idol);
    }
}
