namespace Lumenara.Game.Survival;

public sealed partial class pdu_opening
{
    /// <summary>Seven steps of the pyramid, from the top: how many stand on each, and where its floor is.</summary>
    static readonly (int Count, float Floor, float Width)[] PyramidSteps =
    [
        (1, 596, 300),
        (3, 426, 520),
        (4, 256, 760),
        (5, 86, 980),
        (6, -84, 1200),
        (7, -254, 1430),
        (9, -424, 1660),
    ];

    Image StageImg = null!;
    Node TraineeParent = null!;
    Node Panel = null!;
    Node Panel2 = null!;
    Node pelmo = null!;
    TalkBox talk_box = null!;
    Node talk_box2 = null!;

    [Template("Prefab/pdu_opening")]
    Node Build() =>
        Kit.Backdrop(Palette.Night)
            .With(
                StageImg = new Image("broadcasting/pdu_0_1").Sized(Stage.Size),
                TraineeParent = new Node("TraineeParent"),
                pelmo = SeasonLook.Host().Named("pelmo").Scaled(1.3f).StandingAt(-600, -1000),
                Panel = SeasonLook.EpisodeRibbon(broa_opening.EpisodeTitle(0) ?? "").Named("Panel").At(0, 1250),
                Panel2 = new Node("Panel2").With(
                    Kit.Dim(),
                    new Image(SeasonLook.Card).At(0, 300),
                    Kit.Title(Text.Row(Rows.OpeningHostWelcome + 4), 1500).At(0, -280)
                ),
                // On the floor under the pyramid, from a contestant of its lowest step: above the pyramid it ran
                // across the episode screen's frame.
                talk_box2 = Kit.Bubble(Text.Row(Rows.GiveItEverything), 900, 200, 110, tailUp: true)
                    .Named("talk_box2")
                    .At(300, -640),
                talk_box = new TalkBox().At(0, -1280),
                Kit.CloseButton(Btn_Exit).At(840, 1440)
            );

    /// <summary>The 35 on the pyramid, in slot order from the top step down.</summary>
    void Seat()
    {
        var slot = 0;
        foreach (var (count, floor, width) in PyramidSteps)
            for (var place = 0; place < count; place++, slot++)
            {
                var x = count == 1 ? 0 : -width / 2 + width * place / (count - 1);
                var figure = SeasonLook.FigureOf(Field[slot], mens).Scaled(0.62f).StandingAt(x, floor);
                figures.Add(figure);
                TraineeParent.Add(figure);
            }
    }
}
