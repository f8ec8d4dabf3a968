/*
 * Stages an audition with four members in front, six behind and three judges seen from the back.
 * Setup shrinks the members inside enlarged rows, and Build adds the back row, the contestants,
 * the front row and then the judges, from far to near. The contestants are always built but stay
 * hidden unless the week is solo.
 */
namespace Lumenara.Game.Schedule;

/// <summary>An audition show before three judges. A soloist shares the stage with three other contestants.</summary>
public sealed class pre_audio_star : VarietyScene
{
    /// <summary>
    /// Comments stay below 690 - 60 - 280 = 350, a limit derived from the title's height so that
    /// the two move together. The front row's members end at 0.75 * 1.6 = 1.2 of their size, the
    /// back row's at about 0.94.
    /// </summary>
    public override SceneSetup Setup { get; } =
        Show(
            new Odds(Middling: 3, Low: 0),
            [
                .. Seat.Line(FirstRow, 60, 86, -109, 292, -312),
                .. Seat.Line(SecondRow, 222, -196, -393, 2, -581, 193, -767),
            ]
        ) with
        {
            CentresRows = true,
            FansSnowball = true,
            MemberScale = Member,
            BackRowAside = 98,
            CommentsBelow = TitleY - 60 - 280,
        };

    /// <summary>The members, within rows drawn larger, so that neighbours stand a head apart.</summary>
    const float Member = 0.75f;

    /// <summary>The show's name over the stage, which the viewers' comments keep clear of.</summary>
    const float TitleY = 690;

    /// <summary>
    /// Only the front row bows. The test looks at the direct parent, so a node put between row and
    /// member would stop the bow.
    /// </summary>
    protected override bool Bows(Figure member) => member.Parent == Row(FirstRow);

    [Template("schedule/prefab/pre_audio_star")]
    Node Build() =>
        Set(
            new Image("variety/audition"),
            Kit.Outlined(Text.Row(Rows.VoiceAudition), 860, 120).Colored(Palette.Lemon).At(0, TitleY).Pulsing(0.02f),
            Effects.Twinkles(1400, 700).At(0, 420),
            Row(SecondRow).At(0, 50).Scaled(1.25f),
            new Node("dummy_idol")
                .Hidden(!IsSolo)
                .With(
                    dummy_idol_controll.OfFamily("idol1", "m", "co").At(-540, 30),
                    dummy_idol_controll.OfFamily("idol1_1", "f", "co").At(-290, 50),
                    dummy_idol_controll.OfFamily("idol1_2", "m", "p").At(340, 40)
                ),
            Row(FirstRow).At(0, -114).Scaled(1.6f),
            new Image("variety/judges-desk").OnOrigin(),
            new Node("DJ_folder").With(
                Judge("fh_s_7", "fc_s_11", -380),
                Judge("mh_co_9", "mc_s_4", 0),
                Judge("fh_p_2", "fc_p_8", 380)
            ),
            new Image("variety/judges-chairs").OnOrigin(),
            Foreground()
        );

    /// <summary>
    /// Registered through Crew like the other staff. The chairs are added after the judges, so they
    /// cover their backs.
    /// </summary>
    Figure Judge(string hair, string clothes, float x) =>
        Crew(new Figure(Look.Dummy(hair, clothes), Facing.Back).Play(Motions.Clap)).At(x, -720);
}
