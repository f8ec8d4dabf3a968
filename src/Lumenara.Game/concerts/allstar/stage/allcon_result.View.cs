/*
 * Lays out the concert's result window and fills it with the figures of the settlement. Build
 * makes the fixed frame first, with empty holders for the stage rows, the reward cards and the
 * heart bonus, and keeps references to them in fields. ShowOpening, run from OnStart, then fills
 * those holders, so it depends on Build having assigned them. From there control passes to taps: a
 * card calls its select method, which marks the choice, and the OK button calls _exit.
 */
namespace Lumenara.Game.Concerts;

public sealed partial class allcon_result
{
    /// <summary>
    /// Row k sits at 760 - 225k, so four rows stand at 760, 535, 310 and 85. A row is 205 high,
    /// which leaves a gap of 20, and a fifth at -140 would run into the total at -90.
    /// </summary>
    const float RowY = 760;
    const float RowGap = 225;

    /// <summary>
    /// Card i stands for option i + 1, the numbering that Choose relies on to highlight the tapped
    /// card. The slots stay null until ShowOpening fills them.
    /// </summary>
    readonly CardButton[] gem_img = new CardButton[3];
    /// <summary>
    /// Kept in a field because _exit turns it cherry when no reward has been chosen.
    /// </summary>
    Label select_one_text = null!;
    Node stages = null!;
    Label total_c_t = null!;
    Node options = null!;
    Node bonus = null!;

    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.Result), null, 1760, 2900, -60);
        return new Node("allcon_result").With(
            Kit.Dim(),
            window.With(
                // The night's trophy glows between the two columns' captions: the points, and the fans won.
                Effects.Halo(340, Palette.Lemon).At(0, 1000),
                Kit.Icon(Icons.Trophy, 180).Named("trophy").At(0, 1000).Bobbing(12, 1.6f),
                Kit.Heading(Text.Row(Rows.AllStarConceptPoints), Palette.Pink, 620).At(-450, 980),
                Kit.Heading(Text.Row(Rows.AllStarFansWon), Palette.Leaf, 620).Named("fans_caption").At(450, 980),
                stages = new Node("stages"),
                Kit.Patch(900, 110, Palette.Lemon).At(0, -90),
                total_c_t = Kit.Name("", 840).Named("total_c_t").At(0, -90),
                select_one_text = Kit.Body(Text.Row(Rows.AllStarChooseOne), 1400, 64)
                    .Named("select_one_text")
                    .At(0, -260),
                options = new Node("gem_img").At(0, -450),
                Kit.Heading(Text.Row(Rows.AllStarHeartBonus), Palette.Sky, 620).At(-450, -700),
                bonus = new Node("bonus").At(0, -830),
                Kit.PrimaryButton(Text.Row(Rows.Ok), _exit).Named("_exit").At(0, window.FooterY)
            )
        );
    }

    /// <summary>
    /// Only adds to the holders and never clears them, so a second call would double the rows,
    /// cards and bonus.
    /// </summary>
    void ShowOpening()
    {
        for (var k = 0; k < settlement.Stages.Count; k++)
            stages.Add(StageRow(k).At(0, RowY - k * RowGap));
        total_c_t.Text = $"{Text.Row(Rows.ConceptTotal)} {settlement.Total:n0}";
        var (gems, pink, emeralds) = settlement.Options;
        // Must keep the order of the amounts below: index 1 pairs select_ps, option 2, with the
        // pink gems. A swap would show one reward and settle another.
        Action[] taps = [select_gem, select_ps, select_em];
        (Sprite Icon, long Amount)[] shown = [(Icons.Gem, gems), (Icons.LoveGem, pink), (Icons.Emerald, emeralds)];
        for (var i = 0; i < 3; i++)
        {
            gem_img[i] = Kit.CardButton(440, 190, taps[i]);
            // The centres fall at -500, 0 and 500; cards 440 wide leave 60 between them.
            gem_img[i].Named($"gem_img/{i}").At((i - 1) * 500, 0);
            gem_img[i].With(Kit.Icon(shown[i].Icon, 110).At(-120, 0), Kit.Name($"{shown[i].Amount:n0}", 220).At(70, 0));
            options.Add(gem_img[i]);
        }
        (Sprite Icon, int Amount)[] got =
        [
            (Icons.Gem, settlement.Bonus.Gems),
            (Icons.LoveGem, settlement.Bonus.PinkGems),
            (Icons.Emerald, settlement.Bonus.Emeralds),
        ];
        for (var i = 0; i < 3; i++)
            bonus.Add(Kit.Amount(got[i].Icon, $"{got[i].Amount:n0}", 380).At((i - 1) * 500, 0));
    }

    /// <summary>
    /// Takes a stage index from 0 and labels it from 1. A negative performer leaves out the
    /// portrait; a null concept leaves out its word and icon and gives a white panel. Zero fans
    /// still show as +0, as only a negative count blanks the text.
    /// </summary>
    Node StageRow(int k)
    {
        var stage = settlement.Stages[k];
        // A stage whose fan value drew nothing keeps its text empty.
        var fans = stage.Fans >= 0 ? $"{Text.Row(Rows.Fans)} +{stage.Fans}" : "";
        // Each stage's row wears its concept's pastel, and its performer looks out of a small portrait.
        var pastel = stage.Concept switch
        {
            Concept.Cool => Palette.Ice,
            Concept.Cute => Palette.Rose,
            Concept.Pretty => Palette.Mint,
            Concept.Sexy => Palette.Lilac,
            _ => Palette.White,
        };
        return Kit.Panel(1560, 205, pastel)
            .Named($"stage/{k + 1}")
            .With(
                stage.Performer >= 0
                    ? Kit.Portrait(170, 170, Palette.White)
                        .At(-660, 0)
                        .With(Figure.Head(stage.Performer).Scaled(0.6f).At(0, -16))
                    : null,
                Kit.Tag(Text.Words(Text.Row(Rows.AllStarStage), $"{k + 1}"), Palette.Lemon, 260).At(-420, 50),
                stage.Concept is { } concept ? Kit.Body(allcon_2.ConceptWord(concept), 220, 52).At(-420, -50) : null,
                stage.Concept is { } shown ? Kit.Icon(Icons.Of(shown), 120).Named("_concept_icon").At(-210, 0) : null,
                Kit.Name($"{stage.Points:n0}", 340).Named("concept_t").At(60, 0),
                Kit.Icon(Icons.Fans, 80).At(300, 0),
                // Room to the panel's edge, and a second line where a long word ("Penggemar +84") would shrink.
                Kit.Body(fans, 400, 52).SecondLineBelowReadable(150).Named("fan_Text").LeftAt(350, 0)
            );
    }
}
