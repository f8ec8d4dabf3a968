namespace Lumenara.Game;

/// <summary>Giving up a trainee for half of her abilities and fans.</summary>
public static class AbilityTransfer
{
    public const int Topic = 26;

    const int TransfersForTopic = 100;
    const string Counter = "PlusAbility_i";

    public static bool HasEarnedTopic => Prefs.GetInt(Counter) >= TransfersForTopic;

    /// <summary>False, and nothing changes, for someone who is not on the roster.</summary>
    public static bool Give(Idol trainee, Idol member)
    {
        if (!Roster.Expel(trainee))
            return false;
        foreach (var stat in Stats.Abilities.Append(Stat.Fan))
            member.Add(stat, trainee.Get(stat) / 2);
        Prefs.AddInt(Counter);
        Groups.Current.ScheduleMade = false;
        if (Tutorial_controll.Finished)
            MainTasks.Report(MainTaskType.AbilityTransfer);
        return true;
    }
}
