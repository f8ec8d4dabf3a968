/*
 * Lays out the window where the player picks a kind of group, types its name and creates it. Build
 * makes the kind cards through Kind, which also files them in kinds, and then the name field. A
 * card's tap goes to Choose, while the field and the Create button share OK_Btn.
 */
using Lumenara.Game.App;
using Lumenara.Game.Online;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

public sealed partial class MakeGroup
{
    /// <summary>
    /// Keyed by the Sexes value that a card stands for and filled while Build runs, so it is empty
    /// before then.
    /// </summary>
    readonly Dictionary<string, CardButton> kinds = [];
    TextField GroupName_t = null!;

    [Template("Prefab/MAKE_GROUP")]
    Node Build()
    {
        GroupName_t = Kit.Field(Text.Row(Rows.EnterName), 1540, NameCheck.LongestName).Named("GroupName_t");
        GroupName_t.Submitted += OK_Btn;
        return Kit.Window(Text.Row(Rows.MakeGroup), ExitBtn, 1740, 1760, y: 260)
            .With(
                Kit.Heading(Text.Row(Rows.GroupKind)).At(0, 900),
                Grid.Row(30)
                    .At(0, 500)
                    .With(
                        Kind("BoyBtn", Sexes.Male, Rows.Boys, Palette.Ice, 0, 7),
                        Kind("GirlBtn", Sexes.Female, Rows.Girls, Palette.Rose, 18, 22),
                        Kind("MixBtn", Sexes.Mixed, Rows.Mixed, Palette.Lilac, 3, 26)
                    ),
                Kit.Heading(Text.Row(Rows.GroupName)).At(0, 50),
                GroupName_t.At(0, -150),
                Kit.PrimaryButton(Text.Row(Rows.Create), OK_Btn, 460).At(544, -442)
            );
    }

    /// <summary>
    /// The assignment also yields the card, so it is filed and placed in the row in one go. The
    /// last two arguments are the numbers of the trainees pictured on it.
    /// </summary>
    Node Kind(string name, string sex, int row, SKColor color, int left, int right) =>
        kinds[sex] = Kit.CardButton(494, 600, () => Choose(sex))
            .Named(name)
            .With(
                Kit.Portrait(450, 430, color)
                    .At(0, 62)
                    .With(
                        Figure.Trainee(left).Scaled(0.85f).At(-100, -20),
                        Figure.Trainee(right).Scaled(0.85f).At(100, -20)
                    ),
                Kit.Icon(Icons.OfSex(sex), 100).At(-160, -224),
                Kit.Body(Text.Row(row), 300, 60).At(50, -224)
            );
}
