namespace Lumenara.Game.Rules;

/// <summary>The ways to cast, numbered as the casting screen keeps them.</summary>
public enum CastingKind
{
    Internet = 1,
    Street,
    DomesticAudition,
    OverseasAudition,
    TraineeScout,
    Ads,
    Featured,
}

public partial class gacha_controll
{
    const int YoungAge = 15;
    const int YoungTopic = 7;
    const int SameFaceTopic = 25;
    const int SameFaceDraws = 3;

    /// <summary>After a paid casting: a trainee of fifteen opens a topic, and a third merge into one character another.</summary>
    public static void UnlockCastingTopics()
    {
        if (new Idol(Result_Numbers_i).BaseAge == YoungAge)
            Topics.Unlock(YoungTopic);
        if (HowManySame >= SameFaceDraws)
            Topics.Unlock(SameFaceTopic);
    }

    /// <summary>The draws of a batch, and the trainees of the tutorial's first casting.</summary>
    public const int BatchSize = 6;

    /// <summary>The characters of the last batch or tutorial casting, by slot.</summary>
    public static readonly int[] TutoTrainee = new int[BatchSize];

    /// <summary>By slot of the last batch: 0 for a new trainee, 1 for a merge.</summary>
    public static readonly int[] New_I = new int[BatchSize];

    // Where each band of a roll from 0 to 100 ends, for SS, S, A, B, C and D; F takes what is left.
    static readonly Dictionary<CastingKind, float[]> BandEnds = new()
    {
        [CastingKind.Internet] = [0, 0, 0, 0, 0, 30],
        [CastingKind.Street] = [0, 0.1f, 1.5f, 11.5f, 30, 55],
        [CastingKind.DomesticAudition] = [0, 0.3f, 2, 17, 52, 100],
        [CastingKind.OverseasAudition] = [0.08f, 0.78f, 3.3f, 26, 54, 100],
        [CastingKind.TraineeScout] = [0.1f, 1, 12, 52, 100, 100],
        [CastingKind.Ads] = [0.15f, 1.25f, 5, 15, 43, 73],
        [CastingKind.Featured] = [10, 50, 100, 100, 100, 100],
    };

    // csharpier-ignore
    static readonly int[][] TutorialCandidates = [[0, 1, 4], [7, 8, 10], [12, 13, 14], [18, 20, 21], [22, 23, 24, 25], [26, 27, 28, 29]];

    // The better trainees that replace an F candidate, by where the band of the tutorial's roll ends.
    static readonly (float End, (int Slot, int Character)[] Finds)[] TutorialLuck =
    [
        (39, []),
        (69, [(1, 36)]),
        (89, [(1, 36), (3, 53)]),
        (99, [(0, 71)]),
        (99.45f, [(5, 109)]),
        (99.75f, [(2, 113)]),
        (99.95f, [(4, 137)]),
        (float.PositiveInfinity, [(4, 145)]),
    ];

    static IReadOnlyList<int>[]? pools;

    /// <summary>The characters that can be drawn, by rank from F to SS.</summary>
    public static IReadOnlyList<int>[] Seletnum => pools ??= SeletNum();

    /// <summary>One draw of a kind and its grant; true for a new trainee. Price and roster room are the caller's.</summary>
    public static bool Cast(CastingKind kind) => CastFrom(BandOf(kind, Rng.Range(0f, 100f)));

    /// <summary>Six draws, each granted at once, kept in <see cref="TutoTrainee"/> and <see cref="New_I"/>.</summary>
    public static void CastBatch(CastingKind kind)
    {
        for (var slot = 0; slot < BatchSize; slot++)
        {
            New_I[slot] = Cast(kind) ? 0 : 1;
            TutoTrainee[slot] = Result_Numbers_i;
        }
    }

    /// <summary>Draws and grants a character of one rank, as the attendance card does with A, S and SS.</summary>
    public static bool CastFrom(RankBand rank) => Grant(Rng.Pick(Seletnum[(int)rank]), TraineeGrant.Casting);

    /// <summary>The tutorial's first casting: three boys and three girls, kept in <see cref="TutoTrainee"/>.</summary>
    public static void CastTutorial()
    {
        var roll = Rng.Range(0f, 100f);
        for (var slot = 0; slot < BatchSize; slot++)
            TutoTrainee[slot] = Rng.Pick(TutorialCandidates[slot]);
        foreach (var (slot, character) in TutorialLuck.First(band => roll < band.End).Finds)
            TutoTrainee[slot] = character;
        Array.Clear(New_I);
        foreach (var character in TutoTrainee)
            Grant(character, TraineeGrant.Gift);
        Achievements.Set(Achievement.Characters, 1);
    }

    /// <summary>The rank of the pool that holds a character; P for the two who are never drawn.</summary>
    public static RankBand PoolOf(int character) =>
        Array.FindIndex(Seletnum, pool => pool.Contains(character)) is >= 0 and var rank ? (RankBand)rank : RankBand.P;

    /// <summary>The chance in percent that a kind of casting draws from a pool.</summary>
    public static float Odds(CastingKind kind, RankBand rank)
    {
        float[] edges = [0, .. BandEnds[kind], 100];
        var band = RankBand.SS - rank;
        return band < 0 ? 0 : edges[band + 1] - edges[band];
    }

    internal static RankBand BandOf(CastingKind kind, float roll)
    {
        // A roll of exactly 100 belongs to the last band that has any width.
        roll = Math.Min(roll, float.BitDecrement(100));
        return RankBand.SS - BandEnds[kind].Count(end => roll >= end);
    }

    static IReadOnlyList<int>[] SeletNum()
    {
        var byCode = CastingList.Entries.ToLookup(entry => entry.GradeLetters, entry => entry.Number);
        return [.. new[] { "f", "d", "c", "b", "a", "s", "ss" }.Select(code => byCode[code].ToArray())];
    }
}
