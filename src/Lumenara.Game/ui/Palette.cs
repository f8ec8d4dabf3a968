namespace Lumenara.Game.UI;

/// <summary>The game's colours. Nothing is black or neutral grey: lines are plum, shadows are berry.</summary>
public static class Palette
{
    // Line and text
    public static readonly SKColor Plum = new(0xFF4A2347);
    public static readonly SKColor Mauve = new(0xFF85607F);
    public static readonly SKColor White = new(0xFFFFFFFF);

    // Brand
    public static readonly SKColor Sun = new(0xFFFFBF0F);
    public static readonly SKColor Turquoise = new(0xFF2CE0D4);
    public static readonly SKColor Pink = new(0xFFFF6FA5);

    // Accents
    public static readonly SKColor Violet = new(0xFF9170F2);
    public static readonly SKColor Sky = new(0xFF4FB0FF);
    public static readonly SKColor Leaf = new(0xFF6FD65B);
    public static readonly SKColor Orange = new(0xFFFF8F3C);
    public static readonly SKColor Cherry = new(0xFFFF4D5E);
    public static readonly SKColor Lemon = new(0xFFFFE372);
    public static readonly SKColor Berry = new(0xFFD6336F);

    // Paper
    public static readonly SKColor Cream = new(0xFFFFF8EA);
    public static readonly SKColor Biscuit = new(0xFFFFE6BF);
    public static readonly SKColor Toast = new(0xFFF6D9A8);
    public static readonly SKColor Track = new(0xFFF3EBF3);
    public static readonly SKColor Fog = new(0xFFDDD5E0);
    public static readonly SKColor FogLine = new(0xFFA894AC);

    // Pastels
    public static readonly SKColor Rose = new(0xFFFFD3E3);
    public static readonly SKColor Ice = new(0xFFCFE9FF);
    public static readonly SKColor Mint = new(0xFFC4F7EE);
    public static readonly SKColor Lilac = new(0xFFDDD0FF);
    public static readonly SKColor Butter = new(0xFFFFF0B3);

    // Darks
    public static readonly SKColor Navy = new(0xFF3F4390);
    public static readonly SKColor Grape = new(0xFF5A4590);
    public static readonly SKColor Night = new(0xFF2A1657);
    public static readonly SKColor Pine = new(0xFF23934A);

    /// <summary>A price on paper: plum while it can be paid, berry while it cannot.</summary>
    public static SKColor ForPrice(Currency currency, long price) => Wallet.CanPay(currency, price) ? Plum : Berry;

    /// <summary>An amount on paper: plum, or berry below zero.</summary>
    public static SKColor ForSign(long amount) => amount < 0 ? Berry : Plum;

    // See-through
    public static readonly SKColor Dim = new(0xCC33177A);
    public static readonly SKColor Shade = new(0x337A1F6B);
    public static readonly SKColor Clear = SKColors.Transparent;

    /// <summary>The colours of confetti and bunting.</summary>
    public static IReadOnlyList<SKColor> Party { get; } = [Pink, Sun, Turquoise, Violet, Sky, Lemon, White];

    /// <summary>The strong colour of a stat's gauge.</summary>
    public static SKColor Of(Stat stat) =>
        stat switch
        {
            Stat.Sing or Stat.Cute => Pink,
            Stat.Dance => Orange,
            Stat.Variety => Sun,
            Stat.Act => Leaf,
            Stat.Write or Stat.Cool => Sky,
            Stat.Comp or Stat.Sexy => Violet,
            _ => Turquoise,
        };

    /// <summary>The pastel of a concept's tags and backdrops.</summary>
    public static SKColor Of(Concept concept) =>
        concept switch
        {
            Concept.Cool => Ice,
            Concept.Cute => Rose,
            Concept.Pretty => Mint,
            _ => Lilac,
        };

    /// <summary>The colour with an opacity from 0 to 1.</summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));
}
