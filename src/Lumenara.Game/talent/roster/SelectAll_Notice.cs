/*
 * Lets the player tick fan levels and hands the ticked set to Confirmed, which the trainee tab
 * sets to its Tick method. Each level has a step on the podium and a row with a check box, both
 * drawn from TopGrades. Leaving by Cancel or back closes the window without calling Confirmed.
 */
namespace Lumenara.Game.Talent;

/// <summary>Asks which fan levels a batch should take.</summary>
public sealed class SelectAll_Notice : Screen
{
    /// <summary>
    /// The index is the level that manage_Trainee.FanLevel returns, so the order matters: "B"
    /// stands for 0, which takes in the ranks below it too.
    /// </summary>
    static readonly string[] TopGrades = ["B", "A", "S"];

    // Who stands on the podium: three trainees of the first casting.
    static readonly int[] Cast = [1, 18, 4];

    readonly HashSet<int> SelectLevel_b = [];

    public Action<HashSet<int>>? Confirmed { get; set; }

    public override void OnBack() => Close();

    public void ConfirmSelectBtn()
    {
        // With nothing ticked this passes an empty set, which leaves the batch empty.
        Confirmed?.Invoke(SelectLevel_b);
        Close();
    }

    [Template("Prefab/MANAGE/selectAllPanel")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.ByLevelTitle), OnBack, 1600, 1960);
        return window.With(
            Podium().At(0, window.Top - 470),
            Grid.Column(24).At(0, -110).With(TopGrades.Select(Level)),
            Kit.Patch(1340, 150, Palette.Butter)
                .At(0, -565)
                .With(
                    Kit.Icon(Icons.Info, 100).At(-590, 0),
                    Kit.Paragraph(Text.Row(Rows.ByLevelTip), 1120, 130, 52).At(50, 0)
                ),
            Kit.SecondaryButton(Text.Row(Rows.Cancel), OnBack).At(-350, window.FooterY),
            Kit.PrimaryButton(Text.Row(Rows.Confirm), ConfirmSelectBtn).At(350, window.FooterY)
        );
    }

    // Each rank's colour, the same on its step of the podium and on its row.
    static SKColor Pastel(int level) =>
        level switch
        {
            0 => Palette.Ice,
            1 => Palette.Lilac,
            _ => Palette.Butter,
        };

    /// <summary>Trainees on a podium of the three ranks, the top rank highest, their fans' hearts above them.</summary>
    static Node Podium()
    {
        var picture = Kit.Portrait(1340, 560, Palette.Rose).With(Effects.Twinkles(1240, 480));
        for (var level = 0; level < TopGrades.Length; level++)
        {
            // Level 0 gives x -400, height 90 and top -190; level 2 gives x 400, height 210 and
            // top -70.
            var x = (level - 1) * 400;
            var height = 90 + level * 60;
            var top = -280 + height;
            picture.With(
                Kit.Panel(340, height + 40, Pastel(level)).At(x, -280 + height / 2f),
                Kit.GradeBadge(TopGrades[level], 110).At(x, -280 + height / 2f + 10),
                Figure.Trainee(Cast[level]).Hold(HandProps.Microphone).Scaled(0.62f).StandingAt(x, top),
                Kit.Icon(Icons.Heart, 70 + level * 15).At(x - 120, top + 230).Bobbing(8, 1.4f + level * 0.2f)
            );
        }
        return picture;
    }

    /// <summary>
    /// Select supplies the index as the level. A tap flips the level's membership whatever the box
    /// reports, which agrees with the tick because the boxes start clear and the set starts empty.
    /// </summary>
    Node Level(string grade, int level) =>
        Kit.Card(1340, 190, Pastel(level))
            .With(
                Kit.GradeBadge(grade, 150).At(-560, 0),
                Kit.Body(Text.Row(Rows.FirstLevel + level), 940).SecondLineBelowReadable(170).LeftAt(-450, 0),
                Kit.CheckBox(false, _ => SelectLevel_b.SymmetricExceptWith([level]))
                    .Named($"Level{level + 1}")
                    .At(570, 0)
            );
}
