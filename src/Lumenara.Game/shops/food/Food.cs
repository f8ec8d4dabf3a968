using Lumenara.Game.App;

namespace Lumenara.Game.Shops;

public enum FoodType
{
    Cool,
    Cute,
    Pretty,
    Sexy,
    Hp,
    PassionPill,
    AgePill,
}

/// <summary>Something that idols are fed, in portions of up to <paramref name="Most"/> units.</summary>
/// <param name="Step">What the small quantity buttons add; the large ones add ten times as much.</param>
public sealed record Food(FoodType Type, string Icon, int NameRow, SKColor Color, int Step = 10, int Most = 1000)
{
    public static readonly Food[] All =
    [
        new(FoodType.Cool, "icon_72", 82, Palette.Ice),
        new(FoodType.Cute, "icon_71", 83, Palette.Rose),
        new(FoodType.Pretty, "icon_75", 84, Palette.Mint),
        new(FoodType.Sexy, "icon_73", 85, Palette.Lilac),
        new(FoodType.Hp, "icon_74", 86, Palette.Biscuit),
        new(FoodType.PassionPill, "icon_88", 87, Palette.Rose, Step: 0, Most: 1),
        new(FoodType.AgePill, "icon_88_1", 1391, Palette.Mint, Step: 1, Most: 100),
    ];

    public bool IsPill => Type >= FoodType.PassionPill;

    /// <summary>The concept total that it raises, if any.</summary>
    public Stat? Raises => Type < FoodType.Hp ? ((Concept)Type).ToStat() : null;
}

/// <summary>What each chosen idol is to eat, and what that costs for one of them.</summary>
public sealed record Portion(Food Food, int Quantity, long Price)
{
    const int PassionGain = 30;
    const int YoungestAge = 10;

    /// <summary>How much the value changes.</summary>
    public int Amount => Food.Type == FoodType.PassionPill ? PassionGain : Quantity;

    /// <summary>Why these idols cannot have it. One of them is enough to refuse the whole order.</summary>
    public Message? Refusal(IReadOnlyList<Idol> idols) =>
        !Wallet.CanPay(Currency.Money, Price * idols.Count) ? Message.NotEnoughMoney
        : Food.Type == FoodType.PassionPill && idols.Any(idol => idol.Passion >= Idol.FullPassion) ? Message.PassionFull
        : Food.Type == FoodType.AgePill && idols.Any(idol => idol.Age - Quantity < YoungestAge) ? Message.TooYoung
        : null;

    /// <summary>Pays for one idol and feeds her. One whose saved total is unreadable is neither fed nor paid for.</summary>
    public bool Serve(Idol idol)
    {
        if ((Food.Raises is { } total && !idol.IsReadable(total)) || !Wallet.TryPay(Currency.Money, Price))
            return false;
        if (Food.Raises is { } stat)
            idol.Add(stat, Amount);
        else if (Food.Type == FoodType.Hp)
            idol.MaxHp += Amount;
        else if (Food.Type == FoodType.PassionPill)
            idol.Passion = MathF.Min(Idol.FullPassion, idol.Passion + Amount);
        else
            idol.Age -= Amount;
        return true;
    }
}
