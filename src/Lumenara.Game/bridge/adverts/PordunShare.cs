namespace Lumenara.Game.Bridge;

/// <summary>The cross-promotion card of the settings window, which shows the next product at each opening.</summary>
public static class PordunShare
{
    /// <summary>The product on show, from 1.</summary>
    public static int open_ { get; private set; }

    public static Promotion Product => Promotion.All[Math.Max(0, open_ - 1)];

    public static void Advance() => open_ = open_ % Promotion.All.Count + 1;

    public static Node Card(float width) =>
        Kit.CardButton(width, 300, TKCrossPromoPanel.ShowCrossPromotion)
            .With(
                Kit.Portrait(360, 252, Product.Color).At(204 - width / 2, 0).With(Kit.Icon(Product.Picture, 230)),
                Kit.Name(Product.Name, 650).LeftAt(430 - width / 2, 70),
                Kit.Tag(Text.Of(Screens.Bridge.Recommended), Palette.Rose, 360).At(width / 2 - 220, 70),
                Kit.Paragraph(Product.Slogan, width - 480, 150, 52).Colored(Palette.Mauve).LeftAt(430 - width / 2, -55)
            );
}
