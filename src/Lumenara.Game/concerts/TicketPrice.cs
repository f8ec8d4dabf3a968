namespace Lumenara.Game.Concerts;

/// <summary>What a ticket may cost, and what the fans make of it.</summary>
public static class TicketPrice
{
    public const int Step = 1_000;
    public const int LongStep = 10_000;

    /// <summary>The verdict on a fair price. A verdict other than this and <see cref="Lucky"/> is the share of fans who still come.</summary>
    public const float Fair = 1;

    /// <summary>The verdict on the one price that doubles the audience.</summary>
    public const float Lucky = 0.5f;

    const float NearlyHalf = 0.499f;
    const int FairRange = 5_000;

    static readonly int[] ByCrowdTier = [10_000, 15_000, 20_000, 30_000, 40_000, 50_000, 60_000];

    public static int Reference(long fans) => fans <= 0 ? 0 : ByCrowdTier[FanTier.Crowd(fans)];

    public static bool LooksFair(int price, int reference) => Math.Abs(price - reference) < FairRange;

    /// <summary>A long step up that ends within a short one of the top goes all the way.</summary>
    public static int Stepped(int price, int reference, int step)
    {
        var top = 3 * reference;
        return step == LongStep && price >= top - LongStep - Step ? top : Math.Clamp(price + step, 0, top);
    }

    public static float DrawVerdict(int price, int reference) =>
        Verdict(price, reference, tolerance: Rng.Between(5, 9), luck: Rng.Between(-4, 3));

    public static float Verdict(int price, int reference, int tolerance, int luck)
    {
        if (price == reference - Step * luck)
            return Lucky;
        if (price <= reference + 1_500 * tolerance)
            return Fair;
        var share = (float)(3 * reference - price) / (2 * reference) + 0.05f;
        return share == Lucky ? NearlyHalf : share;
    }

    public static float AudienceFactor(float verdict) => verdict == Lucky ? 2 : verdict;

    public static int PercentLost(float verdict) => 100 - (int)MathF.Ceiling(verdict / 0.01f);
}
