/*
 * Prices fixed gem packages in money that grows with the company's level. Grant only pays the
 * money out, so whoever calls it must have taken the gems first.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Shops;

/// <summary>Money for gems. The amount grows with the company.</summary>
public sealed record CoinPackage(int Gems, long MoneyPerLevel)
{
    public static readonly CoinPackage[] All =
    [
        new(50, 100_000_000),
        new(100, 200_000_000),
        new(200, 400_000_000),
        new(400, 1_000_000_000),
        new(800, 2_000_000_000),
        new(8_000, 20_000_000_000),
        new(15_000, 200_000_000_000),
        new(30_000, 2_000_000_000_000),
        new(50_000, 20_000_000_000_000),
        new(100_000, 200_000_000_000_000),
    ];

    /// <summary>
    /// Level 3 makes the 50-gem package worth 300,000,000.
    /// </summary>
    public long Money => Saturating.Multiply(MoneyPerLevel, Company.Level);

    public void Grant()
    {
        Wallet.Earn(Currency.Money, Money);
        MoneyBar.PlayEffect(Currency.Money);
    }
}
