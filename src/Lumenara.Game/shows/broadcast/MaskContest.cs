using System.Globalization;

namespace Lumenara.Game.Shows;

/// <summary>
/// The mask contest's rules: the pair's grade and points, the rivals' points by round, which lines the judges and the
/// champions speak, the masks' draws and the duel's outcome. It draws nothing.
/// </summary>
public static class MaskContest
{
    /// <summary>Rounds run 1 to 100; in the last the champions themselves sing.</summary>
    public const int FinalRound = 100;

    /// <summary>Contestant masks are 0 to 20; 21 and 22 are the champions of a new game.</summary>
    public const int Masks = 21;

    /// <summary>Keeps the player's pair for the contest that opens next.</summary>
    public static void Pick(string first, string second) =>
        (MaskKeys.Picks[0].Value, MaskKeys.Picks[1].Value) = (first, second);

    /// <summary>The record of the pair's member <paramref name="i"/>, 0 or 1.</summary>
    public static string Picked(int i) => MaskKeys.Picks[i].Value;

    /// <summary>The name table's row of mask 0.</summary>
    public const int FirstNameRow = 74;

    /// <summary>The eight grades, lowest first: the pair's average from which each starts and its base points.</summary>
    public static readonly (string Letter, long From, int Least, int Most)[] Grades =
    [
        ("f", 0, 0, 4),
        ("d", 1_000, 5, 9),
        ("c", 30_000, 10, 14),
        ("b", 200_000, 15, 19),
        ("a", 3_000_000, 20, 29),
        ("s", 20_000_000, 30, 49),
        ("ss", 200_000_000, 50, 64),
        ("p", 10_000_000_000, 65, 84),
    ];

    /// <summary>The heights at which tap notes appear.</summary>
    public static readonly float[] NoteHeights = [-1116, -785, -449, -103, 267, 579, 959];

    /// <summary>The first line of the pair of lines each grade gives the judges on the player's stage.</summary>
    static readonly int[] JudgeRowsByGrade =
    [
        Rows.MaskJudgeGradeF,
        Rows.MaskJudgeGradeF + 2,
        Rows.MaskJudgeGradeF + 4,
        Rows.MaskJudgeGradeF + 6,
        Rows.MaskJudgeGradeF + 8,
        Rows.MaskJudgeGradeF + 10,
        Rows.MaskJudgeGradeF + 12,
        Rows.MaskJudgeGradeF + 14,
    ];

    /// <summary>The pair's points: each idol's singing and variety, each read at single precision, summed.</summary>
    /// <summary>The reigning champions' masks: 21 and 22 until somebody is crowned, and written so at first.</summary>
    public static (int First, int Second) Champions()
    {
        if (string.IsNullOrEmpty(MaskKeys.Champions[0].Value))
            Crown(21, 22);
        return (Champion(0), Champion(1));
    }

    static int Champion(int k) => int.TryParse(MaskKeys.Champions[k].Value, out var mask) ? mask : 21 + k;

    static void Crown(int first, int second)
    {
        MaskKeys.Champions[0].Value = first.ToString(CultureInfo.InvariantCulture);
        MaskKeys.Champions[1].Value = second.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The player's masks: drawn in round 1, away from the champions', and worn until the final.</summary>
    public static (int First, int Second) PlayerMasks(int round, (int First, int Second) champions)
    {
        if (round == 1)
        {
            var drawn = DrawPlayerMasks(champions.First, champions.Second);
            (MaskKeys.PlayerMasks[0].Value, MaskKeys.PlayerMasks[1].Value) = drawn;
            return drawn;
        }
        return (
            Math.Clamp(MaskKeys.PlayerMasks[0].Value, 0, Masks - 1),
            Math.Clamp(MaskKeys.PlayerMasks[1].Value, 0, Masks - 1)
        );
    }

    /// <summary>
    /// A won round's claim: its emeralds, and the show goes on from the next round. A won final also crowns the
    /// player's masks, and each idol of the pair counts one more win.
    /// </summary>
    public static void ClaimWin(int round, (int First, int Second) masks, IEnumerable<Idol> pair)
    {
        Wallet.Earn(Currency.Emeralds, Emeralds(round));
        if (round >= FinalRound)
        {
            Crown(masks.First, masks.Second);
            foreach (var idol in pair.Distinct())
                idol.MaskWins += 1;
        }
        BroadcastKeys.MaskEpisode.Value = NextRound(round);
    }

    public static long AllPoint(IEnumerable<(long Sing, long Variety)> pair) =>
        pair.Sum(idol => WholeAtSinglePrecision(idol.Sing) + WholeAtSinglePrecision(idol.Variety));

    static long WholeAtSinglePrecision(long value) => long.CreateSaturating((float)value);

    public static long AveragePoint(long allPoint) => allPoint / 2;

    public static int GradeIndex(long average)
    {
        var index = 0;
        for (var grade = 0; grade < Grades.Length; grade++)
            if (average >= Grades[grade].From)
                index = grade;
        return index;
    }

    public static string GradeLetter(long average) => Grades[GradeIndex(average)].Letter;

    /// <summary>The pair's starting points, drawn within its grade's range.</summary>
    public static int DrawBasicPoint(long average)
    {
        var (_, _, least, most) = Grades[GradeIndex(average)];
        return Rng.Between(least, most);
    }

    /// <summary>The rivals' points by round, both ends included.</summary>
    public static (int Least, int Most) RivalRange(int round) =>
        round switch
        {
            < 10 => (20, 39),
            < 20 => (40, 49),
            < 30 => (50, 59),
            < 40 => (60, 64),
            < 50 => (65, 69),
            < 60 => (70, 74),
            < 70 => (75, 79),
            < 80 => (80, 84),
            < 90 => (85, 89),
            < 100 => (90, 94),
            _ => (95, 99),
        };

    public static int DrawRivalPoint(int round)
    {
        var (least, most) = RivalRange(round);
        return Rng.Between(least, most);
    }

    /// <summary>The bracket of a round for the judges' and champions' lines: 0 for 1-19 up to 8 for the final.</summary>
    static int Bracket(int round) =>
        round switch
        {
            < 20 => 0,
            < 30 => 1,
            < 40 => 2,
            < 50 => 3,
            < 60 => 4,
            < 70 => 5,
            < 90 => 6,
            < 100 => 7,
            _ => 8,
        };

    /// <summary>The first of the two lines a judge may say about the rivals' stage in this round.</summary>
    public static int RivalJudgeRow(int round) => Rows.MaskJudgeRivalFirst + 2 * Bracket(round);

    /// <summary>The first of the two lines a judge may say about the player's stage at this grade.</summary>
    public static int GradeJudgeRow(string letter) =>
        JudgeRowsByGrade[Math.Max(0, Array.FindIndex(Grades, grade => grade.Letter == letter))];

    /// <summary>The first of the champions' two verdicts in rounds 1 to 99.</summary>
    public static int ChampionRow(int round) => Rows.MaskChampionVerdictFirst + 2 * Math.Min(Bracket(round), 7);

    /// <summary>The player's two masks: different from each other and from both champions.</summary>
    public static (int, int) DrawPlayerMasks(int champion0, int champion1)
    {
        var first = DrawMask(champion0, champion1);
        return (first, DrawMask(champion0, champion1, first));
    }

    /// <summary>The rivals' two masks, clear of the player's and the champions'.</summary>
    public static (int, int) DrawRivalMasks(int mine0, int mine1, int champion0, int champion1)
    {
        var first = DrawMask(mine0, mine1, champion0, champion1);
        return (first, DrawMask(mine0, mine1, champion0, champion1, first));
    }

    static int DrawMask(params int[] taken)
    {
        // At most five of 21 are taken, so a draw always ends.
        int mask;
        do mask = Rng.Range(0, Masks);
        while (taken.Contains(mask));
        return mask;
    }

    /// <summary>The duel: the higher score wins, and a tie goes to the player with one point more.</summary>
    public static (bool Won, bool Tie, long PlayerPoints) Decide(long player, long rivals) =>
        player == rivals ? (true, true, player + 1) : (player > rivals, false, player);

    /// <summary>Points of a tapped note: a lit one counts double.</summary>
    public static int NotePoints(bool lit) => lit ? 2 : 1;

    /// <summary>A note is lit one time in twenty.</summary>
    public static bool IsLit(int roll) => roll < 5;

    /// <summary>Seconds to the next note: calm at first, fast once the fans are roaring.</summary>
    public static float NoteDelay(bool fever) => fever ? Rng.Range(0.1f, 0.6f) : Rng.Range(0.3f, 5.0f);

    /// <summary>The emeralds a won round pays: as many as its number.</summary>
    public static int Emeralds(int round) => round;

    /// <summary>The round after a claimed win: the next one, or back to 1 once the champions fell.</summary>
    public static int NextRound(int round) => round >= FinalRound ? 1 : round + 1;
}
