/*
 * Builds the window for choosing the gala's hosts, with one candidate on a card and buttons to
 * choose or pass. Build stores the changeable parts in fields, which are null until it has run. A
 * candidate is a number from 0 to 10 into the host tables, which HostLook turns into the figure's
 * look.
 */
namespace Lumenara.Game.Shows;

public sealed partial class SelectHost_panel
{
    /// <summary>
    /// Centre of the 1560-high card, which so reaches from 640 down to -920 and stays below the
    /// counters at 730.
    /// </summary>
    const float CardY = -140;

    Node card = null!;
    Figure figure = null!;
    Label host_name = null!;
    Label counters = null!;
    Node passControls = null!;
    KitButton selectButton = null!;
    KitButton passButton = null!;

    [Template("Prefab/SpringFestival/SelectHost_panel")]
    Node Build()
    {
        var window = Kit.Window(Text.Of(Screens.Festival.ChooseHosts), null, 1740, 2700, y: -80);
        // Made before the tree so that its label can be kept in host_name while the plate itself
        // goes on the card.
        var plate = Kit.NamePlate("", 720);
        host_name = plate.Label;
        // The figure starts as candidate 0, while the name and the counters start empty and need
        // filling.
        return window.With(
            Figure.Head(Look.Manager()).Scaled(0.8f).At(-640, 900),
            Kit.Bubble(Text.Row(Rows.HostChoiceTip).Replace("@n", "\n"), 1150, 230, -560).At(90, 920),
            counters = Kit.Body("", 1500).Named("counters").At(0, 730),
            // The candidate fills the window, as a card to keep or to pass.
            card = Kit.Portrait(1500, 1560, Palette.Rose)
                .Named("host_card")
                .At(0, CardY)
                .With(
                    Effects.Twinkles(1400, 1300),
                    Kit.Icon(Icons.Heart, 150).At(-600, 620).Rotated(-12).Bobbing(),
                    Kit.Icon(Icons.Star, 130).At(610, 600).Rotated(10).Bobbing(),
                    figure = new Figure(HostLook(0)).Play(Motions.Wave).Scaled(2.6f).At(0, 70),
                    plate.At(0, -660)
                ),
            passControls = new Node("reject").With(
                passButton = Kit.SecondaryButton(Text.Of(Screens.Festival.Pass), Pass, 620)
                    .Named("Pass")
                    .At(-390, window.FooterY)
            ),
            selectButton = Kit.PrimaryButton(Text.Of(Screens.Festival.Choose), Select, 620)
                .Named("Select")
                .At(390, window.FooterY)
        );
    }
}
