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
}
