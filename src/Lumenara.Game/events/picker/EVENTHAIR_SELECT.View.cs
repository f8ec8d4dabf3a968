using Lumenara.Game.Dressing;

namespace Lumenara.Game.Events;

public sealed partial class EVENTHAIR_SELECT
{
    const float StripW = 1608,
        StripH = 680;

    /// <summary>The slots of the picker's list, each shown as a hair style and as an outfit.</summary>
    const int Slots = 10;

    readonly List<HAIR_CLO_PAC_product> entries = [];

    [Template("Prefab/EVENTHAIR_SELECT")]
    Node Build()
    {
        var window = Kit.Window(Text.Of(Screens.Events.PickTitle), Exit_Btn, 1740, 2620, y: -40);
        // The gift's rays stay on the paper as they turn, under the title's ribbon: wider, they ran off the window.
        var rays = Kit.Icon(Icons.Sunburst, 320)
            .Tinted(Palette.Lemon.Faded(0.3f))
            .Named("gift_rays")
            .At(-640, window.Top - 330)
            .Spinning();
        window.Add(rays);
        rays.Order = 1;
        window.With(
            Kit.Icon(Icons.Gift, 200).At(-640, window.Top - 330).Bobbing(),
            Kit.Paragraph(Text.Of(Screens.Events.PickInfo), 1180, 200, 50).At(110, window.Top - 330),
            Heading(Rows.Hair, Icons.Hair, Palette.Rose).At(0, 620),
            Strip("_1").At(0, 200),
            Heading(Rows.Clothes, Icons.Dress, Palette.Ice).At(0, -200),
            Strip("_2").At(0, -620),
            Kit.PrimaryButton(Text.Of(Interface.Ok), OK_Btn).Named("OK_Btn").At(0, window.FooterY)
        );
        return window;
    }

    static Node Heading(int row, Sprite icon, SKColor color) =>
        new Node().With(
            // The rows are worded for the middle of a sentence ("hairstyle"): a heading starts with a capital.
            Kit.Heading(WardrobeRows.Caption(row), color, 520).At(0, 0),
            Kit.Icon(icon, 110).At(-330, 0).Rotated(-10),
            Kit.Icon(Icons.Sparkle, 70).Tinted(Palette.Sun).At(330, 20).Pulsing()
        );

    /// <param name="kind">"_1" the hair styles, "_2" the outfits.</param>
    ScrollList Strip(string kind)
    {
        var strip = Kit.Strip(StripW, StripH);
        strip.Named($"EVENTHAIR_SELECT_list{kind}");
        strip.Show([
            .. Enumerable
                .Range(0, Slots)
                .Select(slot =>
                {
                    var entry = new HAIR_CLO_PAC_product(HAIR_CLO_PAC_product.RewardPicker, $"{kind}/{slot}");
                    entries.Add(entry);
                    return entry.Build();
                }),
        ]);
        return strip;
    }
}
