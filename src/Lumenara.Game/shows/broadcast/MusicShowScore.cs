namespace Lumenara.Game.Shows;

/// <summary>What the music show scores and pays: the voice's base score, the bar's zones, the winner and the emeralds.</summary>
public static class MusicShowScore
{
    public const int Turns = 4;

    /// <summary>The bar's ten zones, left to right, narrowing towards the yellow middle.</summary>
    public static readonly (string Name, int Score, float Width)[] Zones =
    [
        ("White_", 10, 200),
        ("Black_", 30, 180),
        ("Blue_", 50, 160),
        ("Red_", 70, 130),
        ("Yellow_", 90, 90),
        ("Yellow", 100, 60),
        ("Red", 80, 110),
        ("Blue", 60, 150),
        ("Black", 40, 170),
        ("White", 20, 190),
    ];

    public static float BarWidth => Zones.Sum(zone => zone.Width);

    /// <summary>The zone under a point, x from the zone bar's centre; none outside the bar.</summary>
    public static (string Name, int Score)? ZoneAt(float x)
    {
        var left = -BarWidth / 2;
        foreach (var zone in Zones)
        {
            if (x >= left && x < left + zone.Width)
                return (zone.Name, zone.Score);
            left += zone.Width;
        }
        return null;
    }

    static readonly (long From, int Score)[] VoiceBands =
    [
        (200_000_000_000, 3750),
        (100_000_000_000, 3500),
        (50_000_000_000, 3250),
        (20_000_000_000, 3000),
        (10_000_000_000, 2500),
        (5_000_000_000, 2250),
        (2_000_000_000, 2000),
        (1_000_000_000, 1500),
        (500_000_000, 1250),
        (200_000_000, 1000),
        (100_000_000, 800),
        (50_000_000, 775),
        (20_000_000, 750),
        (10_000_000, 550),
        (5_000_000, 525),
        (3_000_000, 500),
        (1_000_000, 250),
        (500_000, 225),
        (200_000, 200),
        (100_000, 175),
        (50_000, 150),
        (30_000, 125),
        (10_000, 100),
        (5_000, 75),
        (1_000, 50),
        (500, 20),
        (100, 10),
    ];

    /// <summary>
    /// A win's claim: the emeralds of the show counter, the event points, and one more show on the counter, which
    /// stops at 100.
    /// </summary>
    public static void Won(int eventPoints)
    {
        var counter = BroadcastKeys.MusicShowEpisode.Get(1);
        Wallet.Earn(Currency.Emeralds, Emeralds(counter));
        AmountsKeys.EventPoints.Value += eventPoints;
        if (counter <= 99)
            BroadcastKeys.MusicShowEpisode.Value = counter + 1;
    }

    /// <summary>The group's base score from its best idol's singing.</summary>
    public static int BasicPoint(long singing)
    {
        foreach (var (from, score) in VoiceBands)
            if (singing >= from)
                return score;
        return 5;
    }

    /// <summary>The member with the most fans, the earlier one on a tie.</summary>
    public static Idol BestIdol(IReadOnlyList<Idol> members)
    {
        var best = members[0];
        foreach (var member in members)
            if (member.Fans > best.Fans)
                best = member;
        return best;
    }

    /// <summary>0 rival 1, 1 rival 2, 2 the player's group, which wins every tie.</summary>
    public static int Winner(int rival1, int rival2, int player) =>
        player >= rival1 && player >= rival2 ? 2
        : rival1 >= rival2 ? 0
        : 1;

    /// <summary>How fast the point sweeps the bar in a turn (0 to 3): half again as fast each turn.</summary>
    public static float SweepSpeed(int turn) => 1 + 0.5f * turn;

    /// <summary>A rival's votes on the night, 50 to 2999, added to its song's points.</summary>
    public static int DrawRivalVotes() => Rng.Range(50, 3000);

    /// <summary>A result's gift: 50 to 100 event points, paid with a win's claim.</summary>
    public static int DrawGift() => Rng.Range(50, 101);

    /// <summary>Emeralds of a win at the show counter: 11 for 1 to 10, one more each ten, none at 100.</summary>
    public static int Emeralds(int counter) => counter is >= 1 and <= 99 ? 11 + (counter - 1) / 10 : 0;
}
