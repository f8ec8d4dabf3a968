/*
 * Assembles the logo from layers, back to front: the sunrise, the characters, the ribbon and the
 * name on it. Create places the parts, and Character works out position, tilt, colour and bounce
 * from a character's index alone.
 */
namespace Lumenara.Game.App;

/// <summary>The game's logo, the same in every language: five bouncing characters before a winged sunrise.</summary>
public static class GameLogo
{
    const string Characters = "晨曦筑梦坊";

    /// <summary>
    /// Read by character index, so there must be at least as many colours as characters.
    /// </summary>
    static readonly SKColor[] Colors = [Palette.Lemon, Palette.Pink, Palette.White, Palette.Turquoise, Palette.Lemon];

    /// <summary>About 1700 x 1000.</summary>
    public static Node Create() =>
        new Node("logo").With([
            new Image("logo/sunrise").At(0, 190),
            .. Characters.Select(Character),
            new Image("logo/ribbon").At(0, -300),
            Kit.Outlined("Lumenara", 900, 140).At(0, -278),
        ]);

    static Node Character(char character, int index)
    {
        // Runs from -2 to 2, which forms an arch: the middle character sits at (0, 20) upright,
        // the first at (-610, -44) turned by 10.
        var offset = index - 2;
        Label Layer(SKColor fill, SKColor line, float outline) =>
            new(character.ToString(), Kit.Sticker(290) with { Color = fill, OutlineColor = line, Outline = outline });

        return new Node()
            .At(offset * 305, 20 - offset * offset * 16)
            .Rotated(-offset * 5)
            .With(
                Layer(Palette.White, Palette.White, 0.32f).At(0, -10),
                Layer(Palette.Plum, Palette.Plum, 0.18f).At(0, -20),
                Layer(Colors[index], Palette.Plum, 0.18f)
            )
            .Animated((node, time) => node.VisualOffset = new(0, 10 * Ease.Wave(time - index * 0.18f, 1.8f)));
    }
}
