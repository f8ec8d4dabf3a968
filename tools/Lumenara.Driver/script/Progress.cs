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

    /// <summary>Set by <c>monkey N killed</c>, until the game after the kill has been checked.</summary>
    public Kill? Kill { get; set; }

    public static Progress Read(string file) => JsonSerializer.Deserialize<Progress>(File.ReadAllText(file))!;

    public void Write(string file) => File.WriteAllText(file, JsonSerializer.Serialize(this));
}

/// <param name="Actions">Of the monkey in the process that is killed.</param>
/// <param name="Damaged">Whether save.db is spoilt after the kill, so that the backup must take its place.</param>
sealed record Kill(int Actions, bool Damaged);
