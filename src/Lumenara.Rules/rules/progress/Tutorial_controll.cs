namespace Lumenara.Game.Rules;

/// <summary>Whether the tutorial has been played through: while it has not, the game counts as new.</summary>
public partial class Tutorial_controll
{
    /// <summary>The money that the tutorial's first step gives a new company.</summary>
    public const long StartingMoney = 10_000_000;

    /// <summary>0 until the tutorial is over, then 1. A game counts as new while it is 0.</summary>
    public static int Tutorial_N
    {
        get => ProgressKeys.TutorialN.Value;
        set => ProgressKeys.TutorialN.Value = value;
    }

    public static bool Finished => Tutorial_N != 0;

    /// <summary>
    /// For a save whose mark could not be read: a company that holds what only play gives it is taken to be past the
    /// tutorial, since a new game would be written over it. One that holds nothing of the kind starts anew, as it
    /// would have. A game left in the tutorial's middle then goes on as one whose tutorial was skipped.
    /// </summary>
    public static void JudgeUnreadMark()
    {
        if (ShowsPlay)
            Tutorial_N = 1;
    }

    static bool ShowsPlay =>
        Company.IsNamed
        || Company.Level > 1
        || Company.Experience > 0
        || Groups.Count > 0
        || Roster.Count > 0
        || Calendar.OperatingYear > 0
        || Calendar.OperatingMonth > 1;
}
