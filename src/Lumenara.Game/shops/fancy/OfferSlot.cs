namespace Lumenara.Game.Shops;

/// <summary>One of the fashion page's four slots, each of which offers a hair style and an outfit.</summary>
public sealed record OfferSlot(int Number, string Sex, Cooldown Countdown)
{
    public const int DailyResets = 3;

    /// <summary>What restocking a slot before its countdown ends costs.</summary>
    public const int ResetGems = 50;

    public static readonly Catalogue[] Kinds = [Catalogue.Hair, Catalogue.Clo];

    public static readonly OfferSlot[] All =
    [
        new(1, Sexes.Female, Cooldown.Offers[0]),
        new(2, Sexes.Female, Cooldown.Offers[1]),
        new(1, Sexes.Male, Cooldown.Offers[2]),
        new(2, Sexes.Male, Cooldown.Offers[3]),
    ];

    /// <summary>"1_M" to "2_W", as in the keys.</summary>
    public string Code => $"{Number}_{(Sex == Sexes.Male ? "M" : "W")}";

    public int ResetsUsed
    {
        get => FancyKeys.ResetCount[Code].Value;
        set => FancyKeys.ResetCount[Code].Value = value;
    }

    public Item Product(Catalogue kind) => new(kind, Prefs.GetInt(ProductKey(kind)));

    /// <summary>Picks the very first products.</summary>
    public void Stock()
    {
        if (FancyKeys.RanProduct[Code].Value != 0)
            return;
        Renew();
        FancyKeys.RanProduct[Code].Value = 1;
    }

    public bool CanResetEarly => ResetsUsed < DailyResets;

    /// <summary>The reset button's count of what is left today, "X3" to "X1"; empty once all three are used.</summary>
    public string ResetsLeftLabel => CanResetEarly ? $"X{DailyResets - ResetsUsed}" : "";

    /// <summary>A restock before the countdown ends, three a day; false, changing nothing, when they are used up.</summary>
    public bool ResetEarly()
    {
        if (!CanResetEarly)
            return false;
        ResetsUsed++;
        Renew();
        return true;
    }

    /// <summary>New products, and the full time for them.</summary>
    public void Renew()
    {
        foreach (var kind in Kinds)
            Pick(kind);
        Countdown.Start(Countdown.Period);
    }

    /// <summary>Slot 1 takes even its hair from the outfits' bands; slot 2 sells five rare looks.</summary>
    public void Pick(Catalogue kind) =>
        Prefs.SetInt(
            ProductKey(kind),
            Number == 1 ? DrawBands.Roll(Catalogue.Clo, Sex).Number
                : Sex == Sexes.Male ? Rng.Between(611, 615)
                : Rng.Between(616, 620)
        );

    string ProductKey(Catalogue kind) => $"Product{kind}_N_{Number}_{Sex}";
}
