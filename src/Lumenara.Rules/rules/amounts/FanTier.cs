namespace Lumenara.Game.Rules;

/// <summary>The two scales on which a group's fan average is banded. Both count from 0, to index a table of seven.</summary>
public static class FanTier
{
    static readonly long[] CrowdUpperBounds = [499, 9_999, 99_999, 999_999, 9_999_999, 99_999_999];

    /// <summary>Up to 999, 29,999, 199,999, 2,999,999, 19,999,999, 199,999,999, above: the board and its pay.</summary>
    public static int Board(long fans) => Math.Min((int)Grade.Of(fans).Band, (int)RankBand.SS);

    /// <summary>Up to 499, 9,999, 99,999, 999,999, 9,999,999, 99,999,999, above: crowds, hearts and fan bonuses.</summary>
    public static int Crowd(long fans) => CrowdUpperBounds.Count(bound => fans > bound);

    /// <summary>A group's rank letter, F to P.</summary>
    public static RankBand Rank(long fans) => Grade.Of(fans, GradeScale.UpToP).Band;
}
