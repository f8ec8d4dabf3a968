/*
 * Drives a play line by line: Play takes the line at progress.Next, Explain fills in its
 * variables, and Run hands it to the commands or moves Next for a block. Position, variables and
 * round counts live in the shared Progress, so a fresh process can resume in the middle of nested
 * loops. An end jumps back to its block's first line, which alone decides whether another round
 * begins.
 */
namespace Lumenara.Driver;

/// <summary>Runs the lines of a play in this process, up to its end or its next <c>restart</c>.</summary>
sealed class Player(Progress progress, Commands commands)
{
    const int MostRoundsOfWhile = 10_000;

    /// <returns>True when the play goes on in a fresh process.</returns>
    public bool Play()
    {
        var lines = progress.Script.Lines;
        // A position past 0 means that the play resumes after a restart, so the game is started
        // first, and a failure there is blamed on the line before Next.
        if (progress.Next > 0)
            Explain(lines[progress.Next - 1], _ => commands.Run("start"));
        while (progress.Next < lines.Count && !commands.RestartAsked)
            Explain(lines[progress.Next], Run);
        return commands.RestartAsked;
    }

    /// <summary>Runs a line with its variables filled in, and puts it in front of any failure.</summary>
    void Explain(Line line, Action<Line> run)
    {
        try
        {
            line = line with { Text = Variables.Expand(line.Text, progress.Variables) };
            run(line);
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{line}\n  {failure.Message}");
        }
        catch (Exception error)
        {
            throw new PlayFailure($"{line}\n  {error}");
        }
    }

    void Run(Line line)
    {
        // Next moves on before the command runs, so that a play resumed after a restart does not
        // run the restart again.
        var index = progress.Next++;
        if (line.Verb == "end")
            progress.Next = line.Partner;
        else if (!line.OpensBlock)
            commands.Run(line.Text);
        else if (BeginRound(line, progress.Rounds.GetValueOrDefault(index)))
            progress.Rounds[index] = progress.Rounds.GetValueOrDefault(index) + 1;
        else
        {
            // Without this a block inside an outer loop would find its old count and be skipped or
            // cut short on the next pass.
            progress.Rounds.Remove(index);
            progress.Next = line.Partner + 1;
        }
    }

    /// <summary>
    /// An if is asked a second time when its end jumps back; round is then 1, which leaves the
    /// block.
    /// </summary>
    bool BeginRound(Line block, int round) =>
        block.Verb switch
        {
            "if" => round == 0 && commands.Holds(block.Rest),
            "while" when round == MostRoundsOfWhile => throw new PlayFailure($"still true after {round} rounds"),
            "while" => commands.Holds(block.Rest),
            "repeat" => round < (Arithmetic.Evaluate(block.Rest) ?? throw new PlayFailure("usage: repeat N")),
            _ => TakeValue(block.Rest, round),
        };

    bool TakeValue(string header, int round)
    {
        if (Quotes.Split(header, ' ') is not [var name, "in", .. var words])
            throw new PlayFailure("usage: for NAME in VALUE... (1..5 is a range)");
        if (words.SelectMany(Unroll).ElementAtOrDefault(round) is not { } value)
            return false;
        progress.Variables[name] = value;
        return true;
    }

    /// <summary>
    /// Both ends count: 1..3 gives 1, 2, 3, and 3..1 gives nothing, since -2 + 1 is raised to 0. A
    /// word without two numeric ends stays one value.
    /// </summary>
    static IEnumerable<string> Unroll(string word) =>
        word.Split("..") is [var a, var b] && Arithmetic.Evaluate(a) is { } first && Arithmetic.Evaluate(b) is { } last
            ? Enumerable.Range((int)first, Math.Max(0, (int)(last - first) + 1)).Select(n => $"{n}")
            : [word];
}
