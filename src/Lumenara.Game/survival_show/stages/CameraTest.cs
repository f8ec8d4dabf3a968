namespace Lumenara.Game.Survival;

/// <summary>The camera test's draws and lines: who performs, when the player's contestant does, what the teachers say.</summary>
public static class CameraTest
{
    public const int Rivals = 4;

    /// <summary>
    /// Up to four different rivals, each a record with a name of two characters or more, in the order drawn. A field
    /// with fewer such records gives fewer rivals rather than a draw that never ends.
    /// </summary>
    public static List<Contestant> DrawRivals(IReadOnlyList<Contestant> slots)
    {
        var eligible = slots.Where(slot => slot.IsRival).Distinct().ToList();
        var drawn = new List<Contestant>();
        while (drawn.Count < Rivals && eligible.Count > 0)
        {
            var pick = Rng.Pick(eligible);
            eligible.Remove(pick);
            drawn.Add(pick);
        }
        return drawn;
    }

    /// <summary>The player's turn, counted from 0: never the first nor the last of a full line-up.</summary>
    public static int PlayerTurn(int rivals) => rivals < 2 ? rivals : Rng.Between(1, Math.Min(3, rivals - 1));

    /// <summary>"vocal" wins on the larger stat; a tie is a coin toss.</summary>
    public static bool VocalIsBetter(long vocal, long dance) => vocal != dance ? vocal > dance : Rng.Between(0, 1) == 0;

    /// <summary>The first of the three comments that fit a class and the category; none for a class out of range.</summary>
    public static int? CommentRow(int code, bool dance) =>
        ContestantClass.IsValid(code)
            ? (dance ? Rows.CameraDanceComment : Rows.CameraVocalComment)
                + (dance ? DanceOffsets : VocalOffsets)[ContestantClass.Band(code)]
            : null;

    // S, A, B, C, D, F: the vocal rows run in threes; the dance rows of F and D share one.
    static readonly int[] VocalOffsets = [15, 12, 9, 6, 3, 0];
    static readonly int[] DanceOffsets = [14, 11, 8, 5, 2, 0];
}
