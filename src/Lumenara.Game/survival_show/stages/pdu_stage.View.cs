/*
 * Builds the node tree of the centre vote's stage and stands the ranked field on it. Build fills
 * the node fields, which OnStart and the script's steps then switch on, off and write to, so they
 * are null until it has run. SetImage comes later, from SetPduRankOrder, because it needs the
 * order in HigherRanking and the season in mens. Later siblings are drawn over earlier ones, so
 * the order of the nodes is part of the layout.
 */
namespace Lumenara.Game.Survival;

public sealed partial class pdu_stage
{
    /// <summary>
    /// Shared by both towers so that the mirrored pair stays level; raising it brings them nearer
    /// the heart counter at y 1440.
    /// </summary>
    const float TowerY = 640;

    Node stage_obj = null!;
    Node roongdi_obj = null!;
    Node panel_1 = null!;
    /// <summary>
    /// Added after both scenes, so it covers them: _3 shows it, and _4 hides it while swapping
    /// roongdi_obj for stage_obj.
    /// </summary>
    Node panle_2 = null!;
    /// <summary>
    /// A child of stage_obj, so panel_on's switch at 13 s shows the button only if _4 has also
    /// brought the stage on.
    /// </summary>
    Node exit_panel = null!;
    /// <summary>
    /// flower_on lights one of the two by season: flower_2 in a men's season, flower_1 otherwise.
    /// </summary>
    Node flower_1 = null!;
    Node flower_2 = null!;
    Node BonusPoint_obj = null!;
    /// <summary>
    /// Kept outside stage_obj so that a win by the player's contestant can show while the stage is
    /// still hidden.
    /// </summary>
    Node BonusPoint_effect = null!;
    Label bonus_point_text = null!;
    TalkBox talk_box = null!;
    /// <summary>
    /// Empty until SetImage fills it; it sits before the lower stage image and the crowd, which are
    /// therefore drawn over the figures.
    /// </summary>
    Node places = null!;
    /// <summary>
    /// Blank here, as is centre_head; OnStart fills both from the first of HigherRanking and leaves
    /// them blank if the order is empty.
    /// </summary>
    Pill centre_t = null!;
    Image centre_head = null!;

    [Template("Prefab/pdu_stage")]
    Node Build()
    {
        // Every broadcasting sprite below takes this suffix, so a new sprite set needs its own
        // copy of each.
        var set = SurvivalShow.SpriteSet;
        return Kit.Backdrop(Palette.Violet)
            .With(
                stage_obj = new Node("stage")
                    .Hidden()
                    .With(
                        new Image($"broadcasting/pdu_8_1_{set}").Sized(Stage.Size).Named("stage_img1"),
                        // The light towers stop well below the heart counter, whose corner they would otherwise prop.
                        new Image($"broadcasting/pdu_8_2_{set}")
                            .Sized(520, 1200)
                            .At(-700, TowerY)
                            .Named("stage_img2"),
                        new Image($"broadcasting/pdu_8_2_{set}")
                            .Sized(520, 1200)
                            .At(700, TowerY)
                            .Mirrored()
                            .Named("stage_img3"),
                        places = new Node("places").At(0, 0),
                        new Image($"broadcasting/pdu_10_1_{set}").Sized(1920, 420).At(0, -1120).Named("stage_img7"),
                        pdu_fan_controll.Crowd(26, 1800, -1330, 300),
                        BonusPoint_obj = new Node("BonusPoint_obj")
                            .At(0, 1440)
                            .With(
                                new Image($"broadcasting/pdu_22_{set}").Scaled(0.72f).At(-640, 0),
                                bonus_point_text = Kit.Outlined("0", 300, 56).Named("bonus_point_text").At(-580, 2),
                                Kit.Tag(Text.Of(Interface.BonusPoint), Palette.Lemon, 330).At(-220, 2)
                            ),
                        exit_panel = new Node("Panel")
                            .At(0, -1480)
                            .With(Kit.PrimaryButton(Text.Of(Interface.Skip), _Exit, 560, 170).Named("_Exit"))
                    ),
                roongdi_obj = new Node("roongdi_obj").With(
                    new Image($"broadcasting/pdu_9_{set}").Sized(Stage.Size),
                    Kit.Portrait(640, 640, Palette.Lemon)
                        .At(0, 300)
                        .With(
                            centre_head = new Image { Fit = ImageFit.Contain }
                                .Named("centre_head")
                                .Sized(700, 700)
                                .At(0, -40)
                        ),
                    centre_t = Kit.Heading("", Palette.Cherry, 760).At(0, 900).Pulsing(0.04f),
                    new Image(Icons.Get("kit/star")).Sized(200).At(0, 1080)
                ),
                panel_1 = new Node("panel_1").With(Effects.Twinkles(1800, 1400).At(0, 300)),
                BonusPoint_effect = new Node("BonusPoint_effect")
                    .At(0, 420)
                    .Hidden()
                    .With(
                        Effects.Halo(700, Palette.Lemon),
                        Kit.Heading(
                                $"{Text.Row(Rows.CentreBonusLabel)}{Text.Of(Interface.BonusPoint)} +{Numbers.Grouped(CentreVote.CentreBonus)}",
                                Palette.Cherry,
                                1100
                            )
                            .Named("Bonus_info_t")
                            // Under the centre's portrait, where it covers no face.
                            .At(0, -640)
                    ),
                talk_box = new TalkBox().At(0, -1100),
                panle_2 = Effects.Flash().Named("panle_2").Hidden(),
                flower_1 = Effects.Confetti().Named("flower_1").Hidden(),
                flower_2 = new Node("flower_2").Hidden().With(Effects.Twinkles(1800, 2400))
            );
    }

    /// <summary>Every contestant in the order's place, the player's contestant with its own head.</summary>
    void SetImage()
    {
        // Place 0 is the vote's winner. Its halo is added before any figure, so it glows behind
        // them all.
        var centre = StageRows.Place(0);
        places.Add(Effects.Halo(520, Palette.Lemon).At(centre.X, centre.Y + 160));
        // Back rows first, so that the front rows stand before them; in the order's places within a row. Loops: the
        // framework's sorting code over these places is not compiled ahead of time, and the stage's first frame
        // waited for the compiler.
        for (var row = StageRows.Place(HigherRanking.Count - 1).Row; row >= 0; row--)
        {
            // Each row scans the whole order again, which keeps the order's places within the row
            // without sorting. The outer loop starts at the last place's row, so a place in any
            // higher row would not be drawn.
            for (var k = 0; k < HigherRanking.Count; k++)
            {
                // k is the zero-based rank, so position and scale follow from the vote's order
                // alone.
                var place = StageRows.Place(k);
                // A place belongs to one row, so each contestant is added in just one pass of the
                // outer loop.
                if (place.Row == row)
                    places.Add(
                        SeasonLook
                            .FigureOf(HigherRanking[k], mens)
                            .Scaled(place.Scale)
                            .At(place.X, place.Y)
                            .Play($"schedule/Animation/sche_idol_{Rng.Between(1, 5)}")
                    );
            }
        }
    }
}
