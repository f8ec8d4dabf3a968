/*
 * Builds the class chart: backdrop, title, six rows with their letters, and the exit button.
 * OnStart hides the button, has ApplySeason recolour what Build made, and then hangs the heads on
 * the row nodes in parents. ShowMark plays ArrowClips on a head's arrow by state name.
 */
namespace Lumenara.Game.Survival;

public sealed partial class pdu_RankChart
{
    /// <summary>
    /// Row r stands at 1000 - 400 * r, so S is at 1000 and F at -1000. The plates are 400 high, the
    /// same as the step, so neighbouring rows meet edge to edge.
    /// </summary>
    const float RowTop = 1000;
    const float RowSpacing = 400;
    const float HeadY = -68;
    const float PlateY = -40;
    const float ArrowLift = 18;

    /// <summary>
    /// Indexed by the row that RankChartBoard.Row returns, 0 for S to 5 for F. It needs an entry
    /// for each of RankChartBoard.Rows, or Build runs past its end.
    /// </summary>
    static readonly string[] RowLetters = ["S", "A", "B", "C", "D", "F"];

    /// <summary>The marks bob: a rise up, a fall down (the arrow is turned, so the same lift points down).</summary>
    static readonly Clip[] ArrowClips =
    [
        new(UpState, 0.9f, (node, time) => node.VisualOffset = new(0, ArrowLift * Ease.Wave(time, 0.9f))),
        new(DownState, 0.9f, (node, time) => node.VisualOffset = new(0, -ArrowLift * Ease.Wave(time, 0.9f))),
    ];

    /// <summary>
    /// The three arrays share that row index, and SetPduRankOrder parents each head to
    /// parents[row].
    /// </summary>
    readonly Node[] parents = new Node[RankChartBoard.Rows];
    readonly Image[] plates = new Image[RankChartBoard.Rows];
    readonly Label[] Rank_t = new Label[RankChartBoard.Rows];

    Image bg_img = null!;
    Label title_text = null!;
    Node exit_btn = null!;

    [Template("Prefab/pdu_RankChart")]
    Node Build()
    {
        var root = Kit.Backdrop(Palette.White)
            .With(
                bg_img = new Image("broadcasting/pdu_RankChart").Sized(Stage.Size).Named("bg_img"),
                new Node("Background").With(Effects.Twinkles(1800, 3000)),
                Kit.Panel(1500, 200, Palette.White).At(0, 1290),
                title_text = Kit.Outlined(Text.Row(Rows.SurvivalRanking), 1400, 84).Named("title_text").At(0, 1290)
            );
        for (var row = 0; row < RankChartBoard.Rows; row++)
        {
            parents[row] = root.Add(new Node($"{RowLetters[row]}_parent").At(0, RowTop - RowSpacing * row));
            parents[row]
                .With(
                    plates[row] = new Image("broadcasting/pdu_17_1").Sized(1860, 400).At(0, PlateY),
                    Rank_t[row] = Kit.Outlined(RowLetters[row], 200, 150).Named("Rank_t").At(790, PlateY + 20)
                );
        }
        // The press runs Btn_Exit, which closes the chart; btn_exit, different only in case, is
        // the timer's callback that shows this button.
        exit_btn = root.Add(Kit.PrimaryButton(Text.Row(Rows.Next), Btn_Exit, 620, 180).Named("exit_btn").At(0, -1440));
        return root;
    }

    /// <summary>Pink in odd seasons, violet in even ones.</summary>
    void ApplySeason(bool odd)
    {
        // OnStart passes the negation of IsMensSeason, so odd means a season that is not a men's
        // one.
        var (title, backdrop, tint) = SeasonLook.ChartColours(odd);
        title_text.Colored(title);
        bg_img.Shade = tint;
        bg_img.Show(backdrop);
        // Replaces the sprite set in Build: pdu_17_1 for odd, pdu_17_2 for even.
        foreach (var plate in plates)
            plate.Show($"broadcasting/pdu_17_{(odd ? 1 : 2)}");
        foreach (var label in Rank_t)
            label.Colored(odd ? new(255, 97, 169, 255) : new(81, 104, 255, 255));
    }
}
