namespace Lumenara.Game.Places;

/// <summary>The six trainees who can be met downtown, what the walks have told of them, and the price of a walk.</summary>
public static class DowntownEntry
{
    public const int Price = 50;

    /// <summary>How long a walk lasts, in seconds of game time.</summary>
    public const int VisitSeconds = 30;

    /// <summary>Character numbers 146 to 151; the last two are met only once the first four have joined.</summary>
    public static readonly int[] Trainees = [146, 147, 148, 149, 150, 151];

    public static bool AllOwned => Trainees.All(n => new Idol(n).IsOwned);

    public static bool CanEnter => !AllOwned && Wallet.CanPay(Currency.Emeralds, Price);

    /// <summary>Pays for a walk; false changes nothing.</summary>
    public static bool TryPay() => !AllOwned && Wallet.TryPay(Currency.Emeralds, Price);
}
