/*
 * Storage keys behind the wallet's currencies. The first three mirror Money_controll's fields,
 * which Load fills and G_controll writes back; Wallet uses the others directly as the balance.
 */
namespace Lumenara.Game.Rules;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class AmountsKeys
{
    /// <summary>
    /// Change the field through Wallet, since G_controll overwrites a value set only here.
    /// </summary>
    public static readonly Key<int> Alone = Key.Int("alone", newGame: 0);
    public static readonly Key<int> Idol = Key.Int("idol", newGame: 0);
    /// <summary>
    /// Decimal text, as money reaches 8 quintillion, far beyond an int key.
    /// </summary>
    public static readonly Key<string> LivingText = Key.Amount("living_text", newGame: "0");

    // The currencies that have no counter of their own
    public static readonly Key<int> Emeralds = Key.Int("x_mas_point", newGame: 0);
    public static readonly Key<int> Apples = Key.Int("apple_int", newGame: 0);
    public static readonly Key<int> Iron = Key.Int("iron_int", newGame: 0);
    public static readonly Key<int> Bricks = Key.Int("brick_int", newGame: 0);
    public static readonly Key<int> MerchandisePoints = Key.Int("Tarvo_get_point", newGame: 0);
    public static readonly Key<int> RedPackets = Key.Int("Redpack_count", newGame: 0);
    public static readonly Key<int> EventPoints = Key.Int("evnet_getclo_int", newGame: 0);
}
