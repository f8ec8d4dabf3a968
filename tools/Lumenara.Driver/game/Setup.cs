namespace Lumenara.Driver;

/// <summary>Everything that decides a run besides its script.</summary>
sealed record Setup(string DataFolder)
{
    public const int DefaultSeed = 1;
    public static readonly DateTime DefaultNow = new(2026, 3, 2, 10, 0, 0);

    public int Seed { get; init; } = DefaultSeed;
    public DateTime Now { get; init; } = DefaultNow;
    public string? Language { get; init; }
    public bool Window { get; init; }

    /// <summary>Prints the audit's findings without failing for them.</summary>
    public bool Lenient { get; init; }

    /// <summary>Shows the driver's own <see cref="Driver.TestScene"/> in place of the game.</summary>
    public bool TestScene { get; init; }
}
