namespace Lumenara.Game.Events;

/// <summary>The saved keys of the online-time quest. The new game writes all four.</summary>
[SavedKeys]
public static class TimeQuestKeys
{
    /// <summary>The current step, 0 to 8; 9 once the quest is finished.</summary>
    public static readonly Key<int> Step = Key.Int("_how_num");

    /// <summary>0 the step's count has not begun, 1 counting, 2 ready to claim.</summary>
    public static readonly Key<int> State = Key.Int("time_first_check", newGame: 1).SavedAs(0);

    /// <summary>Seconds left in the step's count.</summary>
    public static readonly Key<int> Left = Key.Int("event_time");

    /// <summary>Seconds counted in the step so far.</summary>
    public static readonly Key<int> Done = Key.Int("fill_int");
}

/// <summary>
/// Nine steps of play time, each an hour longer than the one before and paying more gems; after the ninth the quest
/// is over for good. Only time in the game counts, on the game clock. Draws nothing.
/// </summary>
public static class TimeQuest
{
    public const int Steps = 9;

    public static readonly int[] Rewards = [50, 100, 200, 400, 800, 1600, 3200, 6400, 20000];

    /// <summary>The count of step 0 to 8: one hour for the first, nine for the last.</summary>
    public static int Seconds(int step) => (step + 1) * 3600;

    public static bool IsStep(int step) => step is >= 0 and < Steps;

    public static bool Finished => !IsStep(TimeQuestKeys.Step.Value);

    /// <summary>The stored step, 0 to 8, or 9 once the quest is over.</summary>
    public static int Step => TimeQuestKeys.Step.Value;

    /// <summary>0 the step's count has not begun, 1 counting, 2 ready to claim.</summary>
    public static int State => TimeQuestKeys.State.Value;

    /// <summary>Seconds left and seconds counted in the step.</summary>
    public static (int Left, int Done) Count => (TimeQuestKeys.Left.Value, TimeQuestKeys.Done.Value);

    /// <summary>Stores a second of the count, so that a restart keeps the time left; at 0 the step is ready.</summary>
    public static void Counted(int left, int done)
    {
        TimeQuestKeys.Done.Value = done;
        if (left != 0)
            TimeQuestKeys.Left.Value = left;
        TimeQuestKeys.State.Value = left != 0 ? 1 : 2;
    }

    /// <summary>The sixth step, which a redeem reward can move the quest to.</summary>
    public const int SixthStep = 5;

    /// <summary>Moves the stored step, for the redeem rewards; the widget shows it from its next start.</summary>
    public static void SkipTo(int step) => TimeQuestKeys.Step.Value = step;

    /// <summary>Pays the held step's gems and stores the next step; false when the held step is none.</summary>
    public static bool Claim(int step)
    {
        if (!IsStep(step))
            return false;
        (TimeQuestKeys.State.Value, TimeQuestKeys.Done.Value) = (0, 0);
        Wallet.Earn(Currency.Gems, Rewards[step]);
        TimeQuestKeys.Step.Value = step + 1;
        return true;
    }
}
