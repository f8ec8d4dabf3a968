using System.Text.Json;

namespace Lumenara.Driver;

/// <summary>A play and how far it has come: all that a <c>restart</c> hands on to the next process.</summary>
sealed class Progress
{
    public required PlayScript Script { get; init; }
    public required Setup Setup { get; set; }

    /// <summary>The index of the line to run next.</summary>
    public int Next { get; set; }
    public Dictionary<string, string> Variables { get; init; } = [];

    /// <summary>How many rounds each running block has begun, by the index of its first line.</summary>
    public Dictionary<int, int> Rounds { get; init; } = [];

    /// <summary>How many numbers <c>draw</c> has taken.</summary>
    public int Draws { get; set; }
    public HashSet<string> Findings { get; init; } = [];

    /// <summary>The random actions and the kills so far, which the play prints at its end.</summary>
    public RoughTally Rough { get; init; } = new();

    /// <summary>Set by <c>restart spoiled</c> and its kin: how the next process spoils the data folder before it boots
    /// (<see cref="Killing.Spoilings"/>).</summary>
    public string? Spoiling { get; set; }

    /// <summary>Set by <c>restart killed</c>: this process ends as a kill would, its data folder left as the last frame
    /// wrote it.</summary>
    public bool EndsKilled { get; set; }

    /// <summary>Set by <c>monkey N killed</c>, until the game after the kill has been checked.</summary>
    public Kill? Kill { get; set; }

    public static Progress Read(string file) => JsonSerializer.Deserialize<Progress>(File.ReadAllText(file))!;

    public void Write(string file) => File.WriteAllText(file, JsonSerializer.Serialize(this));
}

/// <param name="Actions">Of the monkey in the process that is killed.</param>
/// <param name="Damaged">Whether save.db is spoilt after the kill, so that the backup must take its place.</param>
/// <param name="Seed">This kill's own, for the monkey's actions, their count before the kill, and its delay.</param>
sealed record Kill(int Actions, bool Damaged, int Seed)
{
    /// <summary>The n-th kill of a play, from 0: drawn from the play's seed, so that a seed gives the same run.</summary>
    public static Kill Nth(int playSeed, int n, int actions, bool damaged) =>
        new(actions, damaged, new Random(unchecked(playSeed * 104729 + n)).Next());

    /// <summary>How many actions come before the kill; below zero, it comes during the launch.</summary>
    public int ActionsBeforeKill => new Random(~Seed).Next(-Actions / 5, Actions + 1);

    /// <summary>The milliseconds from the signal to the kill, anywhere in the store's cycle of writes.</summary>
    public int DelayMilliseconds(int latest) => new Random(Seed).Next(latest);
}
