/*
 * Keeps one fixed record per announced outcome, holding the template name, colour, height and
 * jingle in which the banners differ. Registration stores each record's Build under the schedule
 * prefix and its name. When a week is decided, ShowBanner fetches the record through Of, plays its
 * jingle and spawns the template by that same name.
 */
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;

namespace Lumenara.Game.Schedule;

/// <summary>The banner that tells how a week's job went.</summary>
sealed record OutcomeBanner(JobOutcome Outcome, string Name, SKColor Color, float Y, Action Jingle)
{
    static readonly OutcomeBanner[] All =
    [
        new(JobOutcome.GreatSuccess, "G_SUCCESS", Palette.Sun, -1046, audio_controll.yeah),
        new(JobOutcome.Success, "SUCCESS", Palette.Pink, -1100, audio_controll.success),
        new(JobOutcome.Failure, "FAIL", Palette.Sky, -1100, audio_controll.fail),
    ];

    /// <summary>
    /// First throws when no record matches, as with JobOutcome.None, so the outcome must be decided
    /// before this is called.
    /// </summary>
    public static OutcomeBanner Of(JobOutcome outcome) => All.First(banner => banner.Outcome == outcome);

    [Registers]
    static void RegisterBanners()
    {
        foreach (var banner in All)
            Templates.Register(schedule_controll_2.Prefabs + banner.Name, banner.Build);
    }

    Node Build()
    {
        // The captions below are keyed by the outcome's enum name, so renaming a JobOutcome value
        // also changes the text keys.
        var great = Outcome == JobOutcome.GreatSuccess;
        var ornament =
            Outcome == JobOutcome.Failure ? Art.Load("schedule/rain-cloud")
            : great ? Icons.Heart
            : Icons.Star;
        return new Node()
            .At(65, Y)
            .With(
                great ? Effects.Halo(1100) : null,
                new Image("schedule/banner").Recolored(Color),
                great ? Kit.Icon(Icons.Crown, 220).At(0, 230).Bobbing() : null,
                Kit.Outlined(Text.Of($"schedule.outcome.{Outcome}"), 800, 150).At(0, 30),
                Kit.Icon(ornament, 190).At(-510, 40).Rotated(12).Pulsing(0.12f),
                Kit.Icon(ornament, 190).At(510, 40).Rotated(-12).Pulsing(0.12f),
                Kit.NamePlate(Text.Of($"schedule.outcome.{Outcome}.pay"), 520).At(0, -128)
            )
            .PoppingIn();
    }
}
