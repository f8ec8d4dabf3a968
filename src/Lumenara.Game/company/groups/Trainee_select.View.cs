/*
 * Lays out the trainee picker's window and draws what changes in it: the trainee cards, the tick
 * counter and a passing warning. Build creates the nodes and keeps those that Count, Alert and
 * Open write to later, so it must run before them.
 */
using Lumenara.Game.App;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

public sealed partial class Trainee_select
{
    LazyList list = null!;
    Node listNote = null!;
    Captioned counter = null!;
    Label Alert_t = null!;

    void Count() => counter.Text = $"{Selected_Number.Count}/{places}";

    void Alert(int row)
    {
        (Alert_t.Text, Alert_t.Active) = (Text.Row(row), true);
        Alert_t.Bump();
        After(AlertSeconds, () => Alert_t.Active = false);
    }

    static Node Casting() =>
        new Node().With(
            Kit.Icon(Icons.Glow, 520).Tinted(Palette.White),
            Kit.Icon(Icons.Person, 160).Rotated(-10).At(-290, -30),
            Kit.Icon(Icons.Recruit, 250).Rotated(-8),
            Kit.Icon(Icons.Person, 160).Rotated(10).At(290, -30),
            Kit.Icon(Icons.Sparkle, 80).Tinted(Palette.Sun).At(190, 140)
        );

    /// <summary>
    /// The tick is read from Selected_Number, so a card that the list builds again still shows the
    /// right state.
    /// </summary>
    Node Member(Idol trainee) =>
        new IdolCard(trainee, trainee.Name, Btn_Selected).WithTickBox(Selected_Number.Contains(trainee)).Button;

    /// <summary>
    /// The list is placed by its middle: ListTop 1110 less half of ListHeight 1530 puts it at y =
    /// 345.
    /// </summary>
    [Template("Prefab/TRAINEE_SELECT")]
    Node Build() =>
        Kit.Window(Text.Row(Rows.PickTrainees), Exit_Btn, 1780, 2170, y: 345)
            .With(
                Kit.Small(Text.Row(Rows.SeveralAllowed), 1240).LeftAt(-800, 1190),
                counter = Kit.Chip(Icons.Person, "", 320).At(650, 1190),
                list = Kit.LazyList(1648, ListHeight, IdolCard.Width, IdolCard.Height, CardGap)
                    .At(0, ListTop - ListHeight / 2),
                listNote = new Node("list_note"),
                Alert_t = Kit.Body("", 1060).Colored(Palette.Berry).Named("Alert_t").At(-260, -556).Hidden(),
                Kit.PrimaryButton(Text.Row(Rows.Ok), AtCompanyOK_Btn, 460).At(544, -556)
            );
}
