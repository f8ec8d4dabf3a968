/*
 * Plays the draw's animated scene and swaps it for the result card. Until DoorsOpenAt the wardrobe
 * rattles and icons circle it; then Opening runs its course in half a second and drives the doors,
 * the halo and the vanishing icons together. InstantCard ends the scene, called by a skip or by
 * the reveal timer, whichever comes first.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

public sealed partial class FancyGacha_controll
{
    Node skipBtn = null!;
    Node scene = null!;
    Node? Card;

    /// <summary>
    /// The clamped input is 0 up to 4.4 seconds and 1 from 4.9, so the doors are open before the
    /// reveal at 5.5.
    /// </summary>
    static float Opening(float time) => Ease.Out(Math.Clamp((time - DoorsOpenAt) / 0.5f, 0, 1));

    /// <summary>A door narrows towards its hinge, at the side of the wardrobe.</summary>
    static Node Door(int side) =>
        new Node()
            .At(side * 340, -30)
            .With(new Image("fancy/door").At(-170, 0))
            .Animated((door, time) => door.Scale = new(side * (1 - 1.7f * Opening(time)), 1));

    static Node Orbiter(int i) =>
        Kit.Icon(new[] { Icons.Dress, Icons.Star, Icons.Hair, Icons.Heart }[i % 4], i % 2 == 0 ? 230 : 130)
            .Animated(
                (icon, time) =>
                {
                    // The squared time makes the circling speed up, and i spreads the eight icons
                    // evenly round the ellipse.
                    var angle = i * MathF.Tau / Orbiters + time * (0.5f + time * 0.22f);
                    icon.Position = new Vector2(MathF.Cos(angle) * 780, MathF.Sin(angle) * 1000) * (1 - Opening(time));
                    icon.VisualScale = 1 - Opening(time);
                }
            );

    static Node MagicWardrobe() =>
        new Node()
            .Scaled(1.3f)
            .With(
                new Image("fancy/wardrobe"),
                Door(-1),
                Door(1),
                Effects.Halo(1500).Animated((halo, time) => halo.VisualScale = Opening(time) * (1 + time % DoorsOpenAt))
            )
            .Animated(
                (node, time) =>
                    node.Rotation =
                        time < DoorsOpenAt ? Ease.Wave(time, 0.22f) * time * Math.Max(0, Ease.Wave(time, 1.1f)) : 0
            );

    void InstantCard()
    {
        // The timer and the back key can both call this after a skip, so a later call must leave
        // the first card alone.
        if (Card != null)
            return;
        audio_controll.StopBell();
        (skipBtn.Active, scene.Active) = (false, false);
        // A single item goes to the plain card, which gets null when the array is empty.
        Card = items.Length > 1 ? SixResultCard.Open(items, Node) : ResultCard.Open(items.FirstOrDefault(), Node).Node;
    }

    [Template("Prefab/GACHA")]
    Node Build() =>
        new Node().With(
            Kit.Backdrop(Palette.Violet),
            new Image("fancy/boutique").Sized(Stage.Size),
            scene = new Node()
                .With(Effects.Twinkles(1700, 2400), MagicWardrobe().At(0, -150))
                .With(Enumerable.Range(0, Orbiters).Select(Orbiter))
                .With(Kit.Title(Text.Of(Screens.Fancy.Drawing), 1500).At(0, 1180).Pulsing()),
            skipBtn = Kit.SecondaryButton(Text.Of(Screens.Fancy.Skip), skip, 480)
                .WithIcon(Icons.Fast)
                .Named("skipBtn")
                .At(620, -1480)
        );
}
