namespace Lumenara.Game.Talent;

/// <summary>The castings by advert left today: twenty a day.</summary>
public static class AdCastings
{
    public const int Daily = 20;

    public static int Left => CastingKeys.AdCastingCount.Get(Daily);

    public static void Refill() => CastingKeys.AdCastingCount.Value = Daily;

    public static void UseOne() => CastingKeys.AdCastingCount.Value = Left - 1;
}
