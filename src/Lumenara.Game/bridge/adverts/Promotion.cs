namespace Lumenara.Game.Bridge;

/// <summary>A product from the game's own world, for adverts and cross-promotion.</summary>
public sealed record Promotion(string Key, SKColor Color)
{
    public static IReadOnlyList<Promotion> All { get; } =
    [
        new("kitchen", Palette.Orange),
        new("soda", Palette.Sky),
        new("cats", Palette.Pink),
        new("garden", Palette.Leaf),
        new("rocket", Palette.Violet),
        new("radio", Palette.Turquoise),
    ];

    public string Name => Text.Of($"bridge.product.{Key}");

    public string Slogan => Text.Of($"bridge.product.{Key}.slogan");

    public Sprite? Picture => Art.Load($"promotion/{Key}");

    /// <summary>Picture, name and slogan on a card of 1320 x 1360.</summary>
    public Node Poster() =>
        Kit.Card(1320, 1360)
            .With(
                Kit.Portrait(1240, 860, Color).At(0, 210).With(Kit.Icon(Icons.Glow, 1000), Kit.Icon(Picture, 720)),
                Kit.Body(Name, 1200, 100).At(0, -340),
                Kit.Paragraph(Slogan, 1180, 200).Colored(Palette.Mauve).At(0, -530)
            );
}
