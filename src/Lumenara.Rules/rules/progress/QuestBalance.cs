namespace Lumenara.Game.Rules;

/// <summary>A present of gems, given once, for the main quest's rewards that were claimed before the main tasks.</summary>
public static class QuestBalance
{
    const int GemsPerReward = 100;

    static int Rewards => ProgressKeys.TqMainRewardTimes.Get(1);

    /// <summary>Not yet given, nor given up.</summary>
    public static bool IsOpen => ProgressKeys.FirstOnce.Value == 0;

    /// <summary>Worth a window at the start: more than one reward was claimed.</summary>
    public static bool IsDue => IsOpen && Rewards >= 2;

    public static void GiveUp() => ProgressKeys.FirstOnce.Value = 1;

    /// <summary>Closes the present and says how many gems it holds. The caller pays them.</summary>
    public static int Claim()
    {
        GiveUp();
        return Rewards * GemsPerReward;
    }
}
