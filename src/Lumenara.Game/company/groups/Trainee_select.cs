using Lumenara.Game.App;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

/// <summary>Picks the trainees who found a new group or fill the current group's free slots.</summary>
public sealed class Trainee_select : Screen
{
    const int TutorialPlaces = 3;
    const float AlertSeconds = 2;
    const float ListTop = 1110;
    const float ListHeight = 1530;
    const float CardGap = 22;
    const int Columns = 5;

    /// <summary>In the order of their last tick, which becomes the slot order.</summary>
    readonly List<Idol> Selected_Number = [];

    LazyList list = null!;
    Node listNote = null!;
    Captioned counter = null!;
    Label Alert_t = null!;
    int places;
    Action? commit;

    public static void ForNewGroup(string name, string sex) =>
        Open(sex, Tutorial.Running ? TutorialPlaces : Group.FirstMemberSlots, picker => picker.Found(name, sex));

    public static void ForFreeSlots(Group group) =>
        Open(group.Sex, group.MemberSlots - group.MemberCount, picker => picker.Fill(group));

    public override void OnBack() => Exit_Btn();

    public void Exit_Btn()
    {
        if (!Tutorial.Running)
            Close();
    }

    public void AtCompanyOK_Btn() => commit?.Invoke();

    static void Open(string sex, int places, Action<Trainee_select> commit)
    {
        Idol[] fitting =
        [
            .. Roster.Trainees.Where(trainee => Sexes.Fits(trainee.Sex, sex) && trainee != SurvivalShow.Engaged),
        ];
        if (fitting.Length == 0)
        {
            Popup.Show(Message.NoTraineeToPick);
            return;
        }
        var picker = Windows.Open<Trainee_select>();
        (picker.places, picker.commit) = (places, () => commit(picker));
        picker.list.Show(fitting.Length, index => picker.Member(fitting[index]).Named($"Trainees{index}"));
        WellNote.Show(
            picker.listNote,
            ListTop,
            ListHeight,
            (fitting.Length + Columns - 1) / Columns,
            IdolCard.Height,
            CardGap,
            Text.Of("company.pickFitting"),
            Casting
        );
        picker.Count();
    }

    void Found(string name, string sex)
    {
        if (Selected_Number.Count == 0)
        {
            Alert(ManageRows.NobodyTicked);
            return;
        }
        Close();
        office_controll.StopTraining();
        Groups.Found(name, sex, Selected_Number);
        if (Groups.Count == 1)
            Stage.Find<manage_controll>()?.ShowFirstGroup();
        manage_controll.Redraw();
        if (Tutorial.Running)
            Tutorial.Advance();
        else
            RenameWindow.ForFanClub(newGroup: true);
    }

    void Fill(Group group)
    {
        Close();
        group.AddMembers(Selected_Number);
        manage_controll.Redraw();
    }

    void Btn_Selected(IdolCard card)
    {
        if (Selected_Number.Remove(card.Idol))
            card.Ticked = false;
        else if (Selected_Number.Count < places)
        {
            Selected_Number.Add(card.Idol);
            card.Ticked = true;
        }
        else
            Alert(ManageRows.NoMorePlaces);
        Count();
    }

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

    Node Member(Idol trainee) =>
        new IdolCard(trainee, trainee.Name, Btn_Selected).WithTickBox(Selected_Number.Contains(trainee)).Button;

    [Template("Prefab/TRAINEE_SELECT")]
    Node Build() =>
        Kit.Window(Text.Row(ManageRows.PickMembers), Exit_Btn, 1780, 2170, y: 345)
            .With(
                Kit.Small(Text.Row(ManageRows.PickSeveral), 1240).LeftAt(-800, 1190),
                counter = Kit.Chip(Icons.Person, "", 320).At(650, 1190),
                list = Kit.LazyList(1648, ListHeight, IdolCard.Width, IdolCard.Height, CardGap)
                    .At(0, ListTop - ListHeight / 2),
                listNote = new Node("list_note"),
                Alert_t = Kit.Body("", 1060).Colored(Palette.Berry).Named("Alert_t").At(-260, -556).Hidden(),
                Kit.PrimaryButton(Text.Row(ManageRows.Ok), AtCompanyOK_Btn, 460).At(544, -556)
            );
}
