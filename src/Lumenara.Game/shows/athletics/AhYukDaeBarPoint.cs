using Lumenara.Game.Incidents;

namespace Lumenara.Game.Shows;

/// <summary>The aiming bar: a marker sweeps over ten zones, and scores the one in which it is stopped.</summary>
sealed class AhYukDaeBarPoint : Controller
{
    const string Space = "aiming bar";
    const float Reach = 840;
    const float ZoneWidth = 70;
    const float TargetReach = 795;

    /// <summary>Seconds there and back at speed 1.</summary>
    const float SweepTime = 7;

    static readonly string[] Zones =
    [
        "White_",
        "White",
        "Black_",
        "Black",
        "Blue_",
        "Blue",
        "Red_",
        "Red",
        "Yellow_",
        "Yellow",
    ];

    readonly Node ArcheryBarImg = new Image("athletics/zones").Named("ArcheryBarImg");
    readonly Collider sensor = new(Space) { Size = new(0.01f, 10) };
    readonly Animator sweep = new(new Clip("sweep", SweepTime, Place)) { Enabled = false };

    /// <summary>The points of the first zone met since the sensor came on; 0 outside all.</summary>
    public int Points { get; private set; }

    public Node Build()
    {
        for (var step = 1 - Zones.Length; step < Zones.Length; step++)
            ArcheryBarImg.Add(
                new Node(Zones[^(Math.Abs(step) + 1)])
                    .Sized(ZoneWidth, 100)
                    .At(step * ZoneWidth, 0)
                    .ControlledBy(new Collider(Space, isTrigger: true))
            );
        sensor.OnBegin(zone => (Points, sensor.Enabled) = (Array.IndexOf(Zones, zone.Node.Name) + 1, false));
        return Kit.Panel(2 * Reach + 120, 170, Palette.Lilac)
            .With(
                new Mask(30).Sized(2 * Reach + 60, 120).With(ArcheryBarImg),
                new Image("athletics/marker").Named("Bar_Point").At(-Reach, 0).ControlledBy(sensor).ControlledBy(sweep)
            )
            .ControlledBy(this);
    }

    public void SetBarSpeed(float speed) => (sweep.Speed, sweep.Enabled, sensor.Enabled) = (speed, false, false);

    /// <summary>Moves the zones somewhere new and sets the marker going.</summary>
    public void Sweep()
    {
        Points = 0;
        ArcheryBarImg.X = Rng.Range(-TargetReach, TargetReach);
        sweep.Enabled = true;
    }

    /// <summary>A stop outside all zones leaves the sensor on for the next sweep.</summary>
    public void Stop() => (sweep.Enabled, sensor.Enabled) = (false, true);

    static void Place(Node marker, float time) => marker.X = Reach * (1 - MathF.Abs(4 * time / SweepTime - 2));
}
