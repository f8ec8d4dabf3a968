/*
 * Stages the radio show with a crowd behind the studio. Setup names the seats and the seven
 * audience rows, and Build must place those same rows, or the fans would lack the layers they are
 * assigned to. The host comes from pre_radio, while the seats and table are this scene's own.
 */
using Lumenara.Game.Incidents;

namespace Lumenara.Game.Schedule;

/// <summary>A radio show in a street-front studio, with the fans gathering outside the glass.</summary>
public sealed class pre_visile_radio : JobScene
{
    /// <summary>
    /// The two row names are the other way round from pre_radio, so go by the constants when moving
    /// seats between the scenes.
    /// </summary>
    const string FarSide = "Idol_folder_1";
    const string NearSide = "Idol_folder_2";

    public override SceneSetup Setup { get; } =
        new(
            [
                new(FarSide, 426, -140),
                .. Seat.Line(FarSide, -94, 191, -57),
                new(FarSide, -304, -98),
                new(FarSide, -539, -149),
                new(NearSide, 428, -630, FacesAway: true),
                .. Seat.Line(NearSide, -710, 192, -55, -304).Select(seat => seat with { FacesAway = true }),
                new(NearSide, -540, -630, FacesAway: true),
            ],
            new Odds(Middling: 8, Low: 3)
        )
        {
            CentreLeads = false,
            Audience = new(-700, 700, [200, 260, 320, 380, 440, 500, 560], "sche_fan_3") { Rows = Audience.SevenRows },
            Incident = JobIncident.Radio,
        };

    /// <summary>
    /// The audience rows are added in reverse, so the first row comes last and lies over those
    /// behind it. They also come before the studio image, which keeps the crowd outside.
    /// </summary>
    [Template("schedule/prefab/pre_visible_radio")]
    Node Build() =>
        Set(
            new Image("open-radio/street").OnOrigin(),
            new Node().At(0, 150).Scaled(0.9f).With(Enumerable.Reverse(Audience.SevenRows).Select(Row)),
            new Image("open-radio/studio"),
            new Image("radio/on-air").At(0, 850).Pulsing(0.03f).With(Kit.Outlined("ON AIR", 400, 92)),
            Row(FarSide).At(-60, 0),
            pre_radio.Host().At(660, -170),
            new Image("open-radio/table").OnOrigin(),
            Row(NearSide).At(40, -60),
            Bodyguard(810, -900)
        );
}
