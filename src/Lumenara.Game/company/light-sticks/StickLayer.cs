using Lumenara.Game.Saves;

namespace Lumenara.Game.Management;

/// <summary>One of the three layers of a designed light stick. A part's name is its sprite and the key that owns it.</summary>
public sealed record StickLayer(string Word, int Families, int NameRow)
{
    const int Variants = 12;

    public static readonly StickLayer Light = new("light", 16, 2226);
    public static readonly StickLayer Stick = new("stick", 3, 2227);
    public static readonly StickLayer Deco = new("deco", 5, 2225);
    public static readonly StickLayer[] All = [Light, Stick, Deco];

    public string[] Parts =>
        [.. Enumerable.Range(0, Families * Variants).Select(i => $"{Word}_{i / Variants}_{i % Variants}")];

    public string[] Missing => [.. Parts.Where(part => !Owns(part))];

    public static bool Owns(string part) => Prefs.GetInt(part) != 0;

    /// <summary>Grants a missing part. Every incomplete layer is equally likely; null when the collection is whole.</summary>
    public static (StickLayer Layer, string Part)? Draw()
    {
        if (All.Where(layer => layer.Missing.Length > 0).ToArray() is not [_, ..] incomplete)
            return null;
        var layer = Rng.Pick(incomplete);
        var part = Rng.Pick(layer.Missing);
        Prefs.SetInt(part, 1);
        return (layer, part);
    }

    /// <summary>What a development gives once the collection is whole.</summary>
    public const int WholeCollectionPinkGems = 300;

    /// <summary>A development's prize: a missing part, or, for a whole collection, pink gems (then null).</summary>
    public static (StickLayer Layer, string Part)? Prize()
    {
        if (Draw() is { } drawn)
            return drawn;
        Wallet.Earn(Currency.PinkGems, WholeCollectionPinkGems);
        return null;
    }

    /// <summary>The part alone, large enough for a card.</summary>
    public static Node Picture(string part, float size) => Kit.Icon(Art.Find($"Light_Stick/{part}"), size);

    public string PartOf(Group group) => LightSticksKeys.Art[Word, group].Value.Split('/')[0];

    public void Fit(Group group, string part) => LightSticksKeys.Art[Word, group].Value = part;
}
