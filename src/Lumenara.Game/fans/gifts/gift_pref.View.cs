using Lumenara.Game.App;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Fandom;

public sealed partial class gift_pref
{
    Portrait backdrop = null!;
    Image gift_image = null!;
    Pill concept_text = null!;
    Label concept_n_text = null!;
    Label fanclub_name = null!;
    Label fan_talk_Text = null!;
    Label use_text = null!;

    void Show(string picture, string kind, SKColor color)
    {
        gift_image.Show("support/" + picture);
        (concept_text.Text, concept_text.Color, backdrop.Color) = (kind, color, color);
    }

    [Template("Prefab/gift_pref")]
    Node Build() =>
        Kit.Card(1320, 380)
            .With(
                backdrop = Kit.Portrait(330, 330).At(-470, 0),
                gift_image = Kit.Icon(null, 280).At(-470, 10).Bobbing(6),
                concept_n_text = Kit.Outlined("", 200).Named("concept_n_text").RightAt(-320, -124),
                Figure.Head(Look.RandomFan(Groups.Current.Sex)).Scaled(0.46f).At(-220, 116),
                fanclub_name = Kit.Body("", 310).Verbatim().LeftAt(-150, 116),
                // The concept's tag takes what the club's name spares, and how many may use the gift wraps to a
                // second line, so both keep a readable size in the longer languages.
                concept_text = Kit.Tag("", Palette.Rose, 240).At(300, 116),
                use_text = Kit.Paragraph("", 200, 130, 48).Colored(Palette.Mauve).Named("use_text").At(536, 116),
                Kit.Patch(910, 216, Palette.Cream).At(178, -58),
                fan_talk_Text = Kit.Paragraph("", 860, 200, 52).Verbatim().At(178, -58)
            );
}
