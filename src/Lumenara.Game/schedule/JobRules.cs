namespace Lumenara.Game.Schedule;

/// <summary>Which of the two fees a job pays.</summary>
public enum PayScale
{
    /// <summary>The small fee of a broadcast or a meeting.</summary>
    Appearance,

    /// <summary>The large fee of a commercial, a shoot or a festival.</summary>
    Contract,
}

/// <summary>What a keen fan of a job scene sends a member: each pays as its bubble says.</summary>
public enum FanBubble
{
    Heart,
    Note,
    BadMood,
    GemStone,
}

/// <summary>What jobs and their bubbles pay, by the group's fan average, and what a week of work costs in HP.</summary>
public static class JobRules
{
    /// <summary>The seconds between two drains of the working members' HP while a week plays.</summary>
    public const float HpDrainInterval = 0.5f;

    const float HpDrainEach = 0.2f;
    const float GuardedHpDrainEach = 0.14f;

    /// <summary>What one drain takes off a working member's HP; with the HP buff a bodyguard spares her some.</summary>
    public static float HpDrain => Buffs.Has(Buff.Hp) ? GuardedHpDrainEach : HpDrainEach;

    /// <summary>A keen fan's look at a member draws one of so many: below each bound, its bubble.</summary>
    const int FanDraws = 6_000;

    static readonly (int Below, FanBubble Bubble)[] FanBubbles =
    [
        (50, FanBubble.Heart),
        (100, FanBubble.Note),
        (125, FanBubble.BadMood),
        (126, FanBubble.GemStone),
    ];

    /// <summary>A member with no HP left puts a fan in a bad mood one look in so many.</summary>
    const int ExhaustedBadMoodOneIn = 13;

    // csharpier-ignore
    static readonly (int Least, int Most, int Unit)[] AppearanceFees =
    [
        (1, 5, 10_000), (5, 10, 10_000), (1, 3, 100_000), (3, 7, 100_000),
        (7, 15, 100_000), (15, 50, 100_000), (5, 10, 1_000_000),
    ];

    // csharpier-ignore
    static readonly (int Least, int Most, int Unit)[] ContractFees =
    [
        (7, 10, 100_000), (2, 5, 1_000_000), (6, 10, 1_000_000), (1, 2, 10_000_000),
        (3, 7, 10_000_000), (8, 12, 10_000_000), (13, 15, 10_000_000),
    ];

    // Each tier draws from its own entry up to the next; the two highest tiers share the last band.
    static readonly int[] TapFanBands = [0, 10, 50, 100, 500, 1_000, 2_000];
    static readonly int[] WeekFanBands = [0, 50, 200, 500, 2_500, 5_000, 10_000];

    /// <summary>Thousands that a heart and a note pay, by how many weeks of the job have been worked.</summary>
    static readonly (int UpToWeeks, (int Least, int Most) Heart, (int Least, int Most) Note)[] TapMoney =
    [
        (25, (1, 3), (1, 3)),
        (50, (3, 7), (10, 39)),
        (100, (7, 15), (100, 399)),
        (300, (14, 40), (1_000, 3_999)),
        (int.MaxValue, (40, 100), (10_000, 39_999)),
    ];

    public static int DrawPay(PayScale scale, long fanAverage)
    {
        var (least, most, unit) = (scale == PayScale.Appearance ? AppearanceFees : ContractFees)[
            FanTier.Board(fanAverage)
        ];
        return Rng.Between(least, most) * unit;
    }

    public static long Earning(int booked, JobOutcome outcome) =>
        outcome switch
        {
            JobOutcome.GreatSuccess => (long)booked + booked / 2,
            JobOutcome.Failure => booked - booked / 2,
            _ => booked,
        };

    /// <summary>The percentage that a solo card shows.</summary>
    public static int FanBonus(long fanAverage) => 10 * (FanTier.Crowd(fanAverage) + 1);

    /// <summary>How many of the members with the most fans may be offered a solo job.</summary>
    public static int SoloCandidates(long fanAverage) =>
        FanTier.Rank(fanAverage) switch
        {
            <= RankBand.D => 1,
            <= RankBand.B => 2,
            _ => 3,
        };

    /// <summary>The fans that a heart wins and a bad mood costs.</summary>
    public static int DrawTapFans(long fanAverage) => DrawFromBand(TapFanBands, fanAverage);

    public static int DrawWeekFans(long fanAverage) => DrawFromBand(WeekFanBands, fanAverage);

    public static long DrawTapMoney(bool isNote, int weeksWorked)
    {
        var band = TapMoney.First(band => weeksWorked <= band.UpToWeeks);
        var (least, most) = isNote ? band.Note : band.Heart;
        return Rng.Between(least, most) * 1_000L;
    }

    /// <summary>
    /// What a keen fan sends at one look at a member, if anything: of 6,000 draws, a heart for 50, a note for 50, a bad
    /// mood for 25 and a gem stone for one; to a member with no HP left, a bad mood one look in 13.
    /// </summary>
    public static FanBubble? DrawFanBubble(bool memberHasHp) =>
        memberHasHp ? FanBubbleOf(Rng.Range(0, FanDraws))
        : Rng.Range(0, ExhaustedBadMoodOneIn) == 0 ? FanBubble.BadMood
        : null;

    /// <summary>
    /// What a comment on a live scene carries: a kind one a heart or a note, one time in six each; any other a bad
    /// mood, one time in six.
    /// </summary>
    public static FanBubble? DrawCommentBubble(bool kind) => CommentBubbleOf(kind, Rng.Range(0, 6));

    public static FanBubble? CommentBubbleOf(bool kind, int draw) =>
        (kind, draw) switch
        {
            (true, 0) => FanBubble.Heart,
            (true, 1) => FanBubble.Note,
            (false, 0) => FanBubble.BadMood,
            _ => null,
        };

    /// <summary>The bubble of one draw of the 6,000 at a member who has HP left.</summary>
    public static FanBubble? FanBubbleOf(int draw)
    {
        foreach (var (below, bubble) in FanBubbles)
            if (draw < below)
                return bubble;
        return null;
    }

    /// <summary>The gems of a gem stone: one to nine.</summary>
    public static int DrawStoneGems() => Rng.Between(1, 9);

    static int DrawFromBand(int[] bands, long fanAverage)
    {
        var tier = Math.Min(FanTier.Crowd(fanAverage), bands.Length - 2);
        return Rng.Range(bands[tier], bands[tier + 1]);
    }
}
