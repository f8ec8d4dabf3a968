/*
 * Offers the ready-made light sticks and keeps the chosen shape and colour. Build lays out the
 * panel; after that Paint and BtnReset change StickColor or selected_N, give this panel's button
 * the window's emphasis and call SetLightSticks to redraw. OKbtn hands the choice to the window's
 * Buy, which takes the payment and closes.
 */
namespace Lumenara.Game.Management;

/// <summary>The ready-made light sticks: six shapes in ten colours.</summary>
public sealed class LightStick_controll(LightStickWindow window) : Controller
{
    const int Shapes = 6;

    static readonly SKColor[] Colours =
    [
        Palette.Cherry,
        Palette.Orange,
        Palette.Pink,
        Palette.Lemon,
        Palette.Leaf,
        Palette.Turquoise,
        Palette.Sky,
        Palette.Violet,
        Palette.Mint,
        Palette.White,
    ];

    Node Slots = null!;

    /// <summary>The chosen colour stands in a pink ring, as a chosen card does.</summary>
    readonly Node[] Rings = new Node[Colours.Length];
    KitButton buy = null!;
    /// <summary>
    /// Colours count from 1 while shapes count from 0: swatch i paints i + 1, so Cherry is 1 and
    /// White is 10.
    /// </summary>
    int StickColor = 1;
    /// <summary>
    /// Null means that no shape is chosen. It starts at shape 0, so the player can buy without
    /// touching a card.
    /// </summary>
    int? selected_N = 0;

    public void OKbtn()
    {
        // The pattern lets shape 0 through and stops only null, when the button does nothing.
        // Shape 2 in colour 4 is stored as "2_4".
        if (selected_N is { } shape)
            window.Buy(designed: false, group => group.LightStick = $"{shape}_{StickColor}");
    }

    internal Node Build()
    {
        var panel = new Node("picker")
            .ControlledBy(this)
            .With(
                Slots = Grid.Row(20).At(0, 880),
                Grid.Row(26)
                    .At(0, 470)
                    .With(
                        Colours.Select(
                            (colour, i) =>
                                new Node($"Swatch_{i}")
                                    .Sized(136)
                                    .With(
                                        Rings[i] = new Plate(Palette.Pink, 90, 6).Named("chosen").Sized(176),
                                        Kit.RoundButton(Icons.FlatStar, () => Paint(i + 1), colour, 136)
                                            .Named($"Bnt_{i}")
                                    )
                        )
                    ),
                Kit.Paragraph(Text.Of(Screens.Company.StickNote), 1000, 190, 52).Aligned(Align.Start).At(-300, 217),
                buy = window.PayButton(OKbtn).At(540, 217)
            );
        // Must follow the layout above, which creates the Slots and Rings that it writes to.
        SetLightSticks();
        return panel;
    }

    /// <summary>Recolours the six shapes; the shape already chosen stays chosen, as the player would expect.</summary>
    void Paint(int colour)
    {
        StickColor = colour;
        window.Favour(buy);
        SetLightSticks();
    }

    void BtnReset(int shape)
    {
        // A second tap on the chosen shape clears the choice.
        selected_N = selected_N == shape ? null : shape;
        window.Favour(buy);
        SetLightSticks();
    }

    void SetLightSticks()
    {
        for (var i = 0; i < Rings.Length; i++)
            Rings[i].Active = i + 1 == StickColor;
        // The cards are built anew with the current colour, so the old six must go first or they
        // would pile up.
        Slots.DestroyChildren();
        Slots.With(Enumerable.Range(0, Shapes).Select(Slot));
    }

    Node Slot(int shape)
    {
        var card = Kit.CardButton(254, 560, () => BtnReset(shape)).Named($"Btn_Select_{shape}");
        card.Selected = shape == selected_N;
        return card.With(
            Kit.Portrait(222, 420, Palette.Grape)
                .At(0, 54)
                .With(LightStick.Bought($"{shape}_{StickColor}").Scaled(1.5f).At(0, -110)),
            Kit.Card(76, 76).At(0, -214).With(Kit.Icon(Icons.Check, 84).Hidden(!card.Selected))
        );
    }
}
