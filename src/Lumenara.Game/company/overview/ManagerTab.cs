using Lumenara.Game.Incidents;
using Lumenara.Game.Places;
using Lumenara.Game.Schedule;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Management;

/// <summary>The management screen's manager tab. More managers come with the company's level.</summary>
public sealed class ManagerTab : ManageTab
{
    const float TipSeconds = 5;

    static readonly int[] TipRows = [1656, 1655, 1657];

    Node card = null!;
    ScrollList choices = null!;
    Label notice_manager_Text = null!;

    public override void Refresh()
    {
        CancelAll();
        ShowTip(0);
        ShowChosen();
    }

    internal Node Build() =>
        new Node("manager_P")
            .ControlledBy(this)
            .With(
                // The card leaves the tip room for a second line above the list ("Os empresários acham…").
                card = Kit.Card(1648, 630).At(0, 450),
                Kit.Icon(Icons.Bulb, 90).At(-770, 55),
                notice_manager_Text = Kit.Small("", 1500).SecondLineBelowReadable(130).LeftAt(-700, 55),
                choices = Kit.List(1648, 1400, 4).At(0, -740)
            );

    /// <summary>
    /// The company level a manager asks for, the level's word run into its number ("等级20以上"); on two lines, so
    /// that it keeps the smallest readable size in a narrow cell.
    /// </summary>
    internal static string Requirement(Manager manager) =>
        manager.IsNovice
            ? "-"
            : $"{Text.Row(Rows.CompanyWord)}\n{Text.Row(Rows.LevelTab)}{manager.CompanyLevel}{Text.Row(Rows.OrMore)}";

    void ShowTip(int turn)
    {
        notice_manager_Text.Text = Text.Row(TipRows[turn % TipRows.Length]);
        After(TipSeconds, () => ShowTip(turn + 1));
    }

    void Choose(Manager manager)
    {
        Manager.Chosen = manager;
        office_controll.Refresh();
        ShowChosen();
    }

    void ShowChosen()
    {
        var (manager, offset) = (Manager.Chosen, choices.View.Offset);
        card.DestroyChildren();
        card.With(
            Kit.Portrait(500, 590, Palette.Mint).At(-548, 0).With(Figure.Manager().Scaled(1.15f).At(0, -20)),
            Kit.Small(
                    Language.JoinsPieces
                        ? $"{Text.Row(Rows.Manager)} {Text.Row(Rows.Name)}"
                        : Text.Of(Screens.Company.ManagerName),
                    1000
                )
                .LeftAt(-250, 260),
            Kit.Name(manager.Name, 1000).Font(88).LeftAt(-250, 170),
            Kit.Paragraph(manager.Description, 1030, 240, 54).Aligned(Align.Start).At(265, -20),
            Grid.Row(50)
                .At(280, -236)
                .With(
                    Get_iron.Materials.Select(material =>
                        Kit.Chip(Icons.Of(material), manager.IsNovice ? "?" : $"{manager.Finds(material)}", 290)
                    )
                )
        );
        choices.Show(Manager.All.Select(Choice));
        choices.View.Offset = offset;
    }

    /// <summary>A manager's card: what they are called, what they ask for, and the button that chooses them.</summary>
    Node Choice(Manager manager)
    {
        var figure = new Figure(Look.Manager(manager.Number)).Scaled(0.72f).At(0, -34);
        var chosen = manager == Manager.Chosen;
        var select = Kit.Button(Text.Row(Rows.Select), () => Choose(manager), Palette.Leaf, 310, 130)
            .Named($"btn_manager_{manager.Number}")
            .Disabled(chosen || !manager.IsUnlocked);
        return Kit.Card(366, 740, chosen ? Palette.Butter : null)
            .With(
                Kit.Portrait(334, 290, manager.IsUnlocked ? Palette.Mint : Palette.Fog)
                    .At(0, 195)
                    .With(manager.IsUnlocked ? figure : figure.Greyed().Still()),
                manager.IsUnlocked ? null : Kit.Icon(Icons.Lock, 100).At(120, 290),
                chosen ? Kit.Icon(Icons.Check, 100).At(120, 290) : null,
                Kit.Small(Text.Row(Rows.Name), 330).Colored(Palette.Mauve).At(0, 2),
                Kit.Body(manager.Name, 330, 56).At(0, -56),
                Kit.Paragraph(Requirement(manager), 340, 130, 48).Colored(Palette.Mauve).At(0, -158),
                select.At(0, -295)
            );
    }
}
