namespace Lumenara.Game.Talent;

/// <summary>Asks which fan levels a batch should take.</summary>
public sealed class SelectAll_Notice : Screen
{
    static readonly string[] TopGrades = ["B", "A", "S"];

    readonly HashSet<int> SelectLevel_b = [];

    public Action<HashSet<int>>? Confirmed { get; set; }

    public override void OnBack() => Close();

    public void ConfirmSelectBtn()
    {
        Confirmed?.Invoke(SelectLevel_b);
        Close();
    }

    [Template("Prefab/MANAGE/selectAllPanel")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.ByLevelTitle), OnBack, 1600, 1440);
        return window.With(
            Grid.Column(24).At(0, 220).With(TopGrades.Select(Level)),
            Kit.Paragraph(Text.Row(Rows.ByLevelTip), 1320, 200, 52).At(0, -260),
            Kit.SecondaryButton(Text.Row(Rows.Cancel), OnBack).At(-350, window.FooterY),
            Kit.PrimaryButton(Text.Row(Rows.Confirm), ConfirmSelectBtn).At(350, window.FooterY)
        );
    }

    Node Level(string grade, int level) =>
        Kit.Card(1340, 190)
            .With(
                Kit.GradeBadge(grade, 150).At(-560, 0),
                Kit.Body(Text.Row(Rows.FirstLevel + level), 940).LeftAt(-450, 0),
                Kit.CheckBox(false, _ => SelectLevel_b.SymmetricExceptWith([level]))
                    .Named($"Level{level + 1}")
                    .At(570, 0)
            );
}
