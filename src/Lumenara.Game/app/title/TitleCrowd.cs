using Lumenara.Game.Incidents;

namespace Lumenara.Game.App;

/// <summary>The title's audience, which fills up row by row and jumps once it is complete.</summary>
public sealed class TitleCrowd : Controller
{
    const int RowLength = 10;
    const int Kinds = 4;
    const float Reach = 660;

    /// <summary>Each tick adds one fan for every limit that the crowd has not passed.</summary>
    static readonly int[] Limits = [10, 20, 30, 40, 48];
    static readonly SKColor[] RowColors =
    [
        new(0xFF9B78E6),
        new(0xFF8763D6),
        new(0xFF7350C4),
        new(0xFF603FAE),
        new(0xFF4F3196),
    ];
    static readonly SKColor[] Sticks = [Palette.Pink, Palette.Turquoise, Palette.Lemon];

    int FanN;

    bool IsFull => FanN > Limits[^1];

    protected override void OnStart() => Every(1, 0.2f, fan_plus_check);

    void fan_plus_check()
    {
        foreach (var limit in Limits)
            if (FanN <= limit)
                AddFan(FanN++);
        if (IsFull)
            Cancel(fan_plus_check);
    }

    void AddFan(int number)
    {
        var row = number / RowLength;
        // Stepping by three spreads the arrivals over the row and still fills every place.
        var place = (number * 3 + row) % RowLength + row % 2 * 0.5f + Rng.Jitter(0.05f, 0.45f);
        var phase = Rng.Jitter(0, 1);
        Node.Add(
            new Image($"title/fan-{(int)Rng.Jitter(0, Kinds) % Kinds}")
                .Recolored(RowColors[row], Sticks[number % Sticks.Length])
                .Named("fan")
                .Scaled(0.56f + 0.06f * row)
                .At(float.Lerp(-Reach, Reach, place / RowLength), -300 - 70 * row)
                .Mirrored(number % 2 == 0)
                .PoppingIn()
                .Animated(
                    (fan, time) => fan.VisualOffset = new(0, (IsFull ? 30 : 8) * MathF.Abs(Ease.Wave(time + phase, 1)))
                )
        );
    }
}
