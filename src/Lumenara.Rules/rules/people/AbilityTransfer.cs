namespace Lumenara.Game.Rules;

/// <summary>Giving up a trainee for half of her abilities and fans.</summary>
public static class AbilityTransfer
{
    /// <summary>False, and nothing changes, for someone who is not on the roster.</summary>
    public static bool Give(Idol trainee, Idol member)
    {
        if (!Roster.Expel(trainee))
            return false;
        foreach (var stat in Stats.Abilities.Append(Stat.Fan))
            member.Add(stat, trainee.Get(stat) / 2);
        TopicCounter.Transfers.Raise();
        Groups.Current.ScheduleMade = false;
        if (Tutorial_controll.Finished)
            MainTasks.Report(MainTaskType.AbilityTransfer);
        return true;
    }
}
