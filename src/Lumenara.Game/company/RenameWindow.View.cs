/*
 * Lays out the naming window with title, prompt and hint left blank: Open fills them in, and Show
 * then sets the picture. One layout thus serves stage, group, company and fan-club names.
 */
using Lumenara.Game.App;
using Lumenara.Game.Online;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

public sealed partial class RenameWindow
{
    Window window = null!;
    Label LittleTitle_t = null!;
    TextField NewText = null!;
    Node subject = null!;

    [Template("Prefab/MANAGE/Manage_Change_N")]
    Node Build()
    {
        NewText = Kit.Field("", 1120).Named("NewText").At(210, 30);
        // Submitting the field does the same as the Ok button, so both ways pass through
        // NameCheck.
        NewText.Submitted += OK_ChangeName;
        return (window = Kit.Window("", ExitNameWin, 1740, 1040, y: 100)).With(
            NameCard().At(-580, 60),
            LittleTitle_t = Kit.Paragraph("", 1120, 220, 66).At(210, 290),
            NewText,
            Kit.PrimaryButton(Text.Row(Rows.Ok), OK_ChangeName, 440).At(560, -243)
        );
    }

    /// <summary>What is being named, glowing over a blank name card with the pencil on it.</summary>
    Node NameCard() =>
        Kit.Portrait(440, 640, Palette.Lilac)
            .With(
                Effects.Twinkles(380, 580),
                Effects.Halo(360, Palette.White).At(0, 120),
                subject = new Node("subject").At(0, 120).Bobbing(8, 1.6f).With(Kit.Icon(Icons.Edit, 220)),
                Kit.Card(340, 170)
                    .At(0, -170)
                    .Rotated(-4)
                    .With(Kit.Divider(240, Palette.Mauve).At(-10, -30), Kit.Icon(Icons.Heart, 56).At(130, 50)),
                Kit.Icon(Icons.Edit, 170).At(120, -150).Rotated(-12)
            );

    /// <summary>Shows who or what takes the name above the card.</summary>
    void Show(Node picture)
    {
        // Empties the bobbing node rather than replacing it, so the new picture takes over its
        // place and movement; the first call removes the pencil that NameCard put there.
        subject.DestroyChildren();
        subject.Add(picture);
    }
}
