namespace Lumenara.Game.Survival;

/// <summary>
/// What the concept and the colour stage do alike, from the MC's welcome to the line that opens the scores: five
/// opening lines, then each team's turn, called up by the MC's applause and welcome (the first team's by the
/// opening), held while the team performs and ended by the MC, then the talk with a fan that closes the turns.
/// </summary>
public interface IStageShow
{
    /// <summary>The MC's opening line 0 to 4.</summary>
    void Opening(int line);

    /// <summary>Applause for the team that just left the stage.</summary>
    void CallUp();

    /// <summary>The MC welcomes the next team.</summary>
    void Introduce(int team);

    /// <summary>The team performs; the stage holds until its vote turn ends and calls <see cref="ShowScript.Resume"/>.</summary>
    void TurnStart(int team);

    void TurnEnd(int team);

    /// <summary>The line after the last turn, and the five of the talk with a fan (1 to 5, the fan's even).</summary>
    void Closing(int line);

    /// <summary>The fan's last, nervous line, as the stage darkens.</summary>
    void FanNervous();

    /// <summary>The board is cleared for the scores.</summary>
    void ClearForScores();

    void ResultsIn();
}

/// <summary>The shared part of a stage's table; the stage adds its own reveal and result rows after it.</summary>
public static class StageShow
{
    public const float Line = ShowStep.LineWait;
    public const int OpeningLines = 5;
    public const int ClosingLines = 5;
    const float FanNervous = 4;
    const float ScoresIn = 2;

    /// <summary>A turn's rows: the applause and the welcome that call the team up (none for the first), start, end.</summary>
    public sealed record Turn(string Applause, string Welcome, string Start, string End);

    /// <summary>The turns named as the stages number their steps: team k starts at step 6 + 4k.</summary>
    public static Turn Numbered(int team) =>
        new($"talk_{4 * team + 4}", $"talk_{4 * team + 5}", $"talk_{4 * team + 6}", $"talk_{4 * team + 7}");

    /// <param name="closingFrom">the number of the step after the last turn</param>
    public static List<ShowStep> Steps(IStageShow show, IReadOnlyList<Turn> turns, int closingFrom)
    {
        List<ShowStep> steps = [];
        for (var line = 0; line < OpeningLines; line++)
        {
            var row = line;
            steps.Add(new($"talk_{line + 1}", Line, () => show.Opening(row)));
        }
        foreach (var (team, turn) in turns.Index())
        {
            if (team > 0)
            {
                steps.Add(new(turn.Applause, Line, show.CallUp));
                steps.Add(new(turn.Welcome, Line, () => show.Introduce(team)));
            }
            steps.Add(ShowStep.Hold(turn.Start, () => show.TurnStart(team)));
            steps.Add(new(turn.End, Line, () => show.TurnEnd(team)));
        }
        for (var line = 0; line <= ClosingLines; line++)
        {
            var row = line;
            steps.Add(new($"talk_{closingFrom + line}", Line, () => show.Closing(row)));
        }
        var last = closingFrom + ClosingLines;
        steps.Add(new($"talk_{last + 1}", FanNervous, show.FanNervous));
        steps.Add(new($"talk_{last + 2}", ScoresIn, show.ClearForScores));
        steps.Add(new($"talk_{last + 3}", Line, show.ResultsIn));
        return steps;
    }
}
