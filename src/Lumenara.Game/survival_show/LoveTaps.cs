namespace Lumenara.Game.Survival;

/// <summary>
/// The love taps of the cheering fans. While they are enabled (the contestant's own turn on a stage, or the
/// final's vote) fans raise panels; a tap on a stage gives 10 bonus points and the stage's team a few points, a tap
/// in the final gives the contestant votes.
/// </summary>
public static class LoveTaps
{
    public const int StageBonus = 10;
    public const int MostFinalVotes = 399;

    /// <summary>Set by the stage or the final while the player's contestant is on.</summary>
    public static bool Enabled { get; set; }

    /// <summary>The votes that taps have given the contestant in the final.</summary>
    public static int FinalVotes { get; set; }

    /// <summary>A stage that counts taps for a team takes the 1 to 3 points of each; none in the final.</summary>
    public static Action<int>? StageScore { get; set; }

    public static void Tap()
    {
        if (StageScore is { } score)
        {
            Campaign.AddBonus(StageBonus);
            score(Rng.Between(1, 3));
        }
        else
            FinalVotes = Saturating.ToInt(Saturating.Add(FinalVotes, Rng.Between(1, MostFinalVotes)));
    }
}
