namespace Lumenara.Game.Schedule;

/// <summary>Stills for a phone's advertising, in a studio full of flashes.</summary>
public sealed class pre_photo_shoot : ShootScene
{
    public override SceneSetup Setup { get; } =
        Shoot([
            .. Seat.Line(FirstRow, -163, -7, -228, 213, -435, 438),
            .. Seat.Line(SecondRow, -24, -2, -190, 176, -373, 379),
        ]);

    // The blank is part of the name by which the scene is known.
    [Template("schedule/prefab/pre_photo_shoot ")]
    Node Build() =>
        Set(
            new Image("shoots/photo-studio"),
            Row(SecondRow).At(0, 200).Scaled(1.1f),
            Row(FirstRow).At(0, 50).Scaled(1.15f),
            Gear("softbox", -860, -480).With(Flash(0)),
            Gear("softbox", 860, -480).Mirrored().With(Flash(1.1f)),
            Foreground()
        );

    static Node Flash(float phase) =>
        Kit.Icon(Icons.Sparkle, 420)
            .Animated((flash, time) => flash.Faded(MathF.Max(0, 1 - 4 * ((time + phase) % 2.2f))))
            .At(130, 660);
}
