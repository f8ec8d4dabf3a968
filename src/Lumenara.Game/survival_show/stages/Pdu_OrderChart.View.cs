/*
 * Builds the ranking board: first the fixed parts, then a plate for each survivor. Build fills the
 * fields that OnStart titles and colours. OnStart has to set Pdu_Rank_Info before it calls
 * SetInformation, which takes both the order and the layout from that list. SetObj then reveals
 * the plates by index.
 */
namespace Lumenara.Game.Survival;

public sealed partial class Pdu_OrderChart
{
    /// <summary>
    /// Index k holds place k + 1, and SetObj counts down from the last index to 0. SetInformation
    /// only appends, so a second call would leave the earlier plates at the front.
    /// </summary>
    readonly List<Node> plates = [];

    /// <summary>
    /// Assigned in Build and used by OnStart without a null check, so the tree has to be built
    /// first.
    /// </summary>
    Image bg_img = null!;
    Label Title_t = null!;
    Node MainPanel = null!;
    Node EndButton = null!;

    /// <summary>
    /// The button is 180 high, so its top edge at -1430 leaves 30 units below those plates.
    /// </summary>
    [Template("Prefab/Pdu_OrderChart")]
    Node Build() =>
        Kit.Backdrop(Palette.White)
            .With(
                bg_img = new Image("broadcasting/pdu_RankChart").Sized(Stage.Size).Named("bg_img"),
                new Node("Background").With(Effects.Twinkles(1800, 3000)),
                Kit.Panel(1500, 200, Palette.White).At(0, 1290),
                Title_t = Kit.Outlined(Text.Row(Rows.SurvivalRanking), 1400, 84).Named("Title_t").At(0, 1290),
                MainPanel = new Node("MainPanel"),
                // Below the lowest row of the 21 plates, whose bottom edge stands at -1400.
                EndButton = Kit.PrimaryButton(Text.Row(Rows.Next), Btn_end, 620, 180).Named("EndButton").At(0, -1520)
            );

    /// <summary>One plate a survivor, hidden until its reveal.</summary>
    void SetInformation(bool mens)
    {
        var plateSprite = $"broadcasting/pdu_28_1_{SurvivalShow.SpriteSet}";
        for (var k = 0; k < Pdu_Rank_Info.Count; k++)
        {
            var contestant = Pdu_Rank_Info[k];
            // With seven survivors the rows are 1, 2 and 4, so k = 3 opens the third row at x =
            // -1.5 * 300 * 1.4 = -630, y = -738.
            var (x, y) = OrderChartBoard.Place(k, Pdu_Rank_Info.Count);
            var plate = MainPanel.Add(
                new Node($"bg_tri_{k}").At(x, y).Scaled(OrderChartBoard.Scale(Pdu_Rank_Info.Count)).Hidden().PoppingIn()
            );
            var name = new NameTag(270).Named("Name_t").At(0, -130);
            plate.With(
                new Image(plateSprite).Sized(290, 400),
                Kit.Portrait(220, 220, k == 0 ? Palette.Lemon : Palette.Lilac)
                    .At(0, 40)
                    .With(
                        new Image(SeasonLook.HeadOf(contestant, mens)) { Fit = ImageFit.Contain }
                            .Sized(250, 250)
                            .At(0, -20)
                    ),
                Kit.Tag(Text.Place(k + 1), k == 0 ? Palette.Cherry : Palette.Violet, 150)
                    .GrownToWords(270)
                    .Named("Rank_t")
                    .At(0, 170),
                name
            );
            name.Show(SeasonLook.NameOf(contestant));
            if (k == 0)
                plate.Add(new Image(Icons.Get("kit/star")).Sized(130).At(0, 250).Pulsing(0.1f));
            plates.Add(plate);
        }
    }
}
