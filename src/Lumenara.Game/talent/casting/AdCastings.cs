using Lumenara.Game.Shops;

namespace Lumenara.Game.Talent;

/// <summary>The castings by advert left today: twenty a day, with a rest of five minutes after each.</summary>
public static class AdCastings
{
    public const int Daily = 20;
    public const int RestSeconds = 300;

    public static int Left => CastingKeys.AdCastingCount.Get(Daily);

    public static void Refill() => CastingKeys.AdCastingCount.Value = Daily;

    /// <summary>A new day refills them, but only once it can be told online.</summary>
    public static void RefillOnANewDay(bool online)
    {
        if (online && ShopDay.Begins(CastingKeys.AdDay))
            Refill();
    }

    /// <summary>Uses one and starts the rest before the next.</summary>
    public static void UseOne()
    {
        CastingKeys.AdCastingCount.Value = Left - 1;
        Cooldown.AdCasting.Start(RestSeconds);
    }
}
