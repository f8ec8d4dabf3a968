using System.Globalization;

namespace Lumenara.Driver;

/// <summary>The words after a command, taken from the front.</summary>
sealed class Arguments(string text)
{
    readonly Queue<string> words = new(Quotes.Split(text, ' '));

    public bool Any => words.Count > 0;
    public int Count => words.Count;

    public static int ToInteger(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new PlayFailure($"'{text}' is not a whole number");

    public static Vector2? ToPoint(string text) =>
        text.Split(',') is [var x, var y] && Arithmetic.Evaluate(x) is { } px && Arithmetic.Evaluate(y) is { } py
            ? new Vector2((float)px, (float)py)
            : null;

    /// <summary>The next word with its quotes.</summary>
    public string Word() => words.TryDequeue(out var word) ? word : throw new Misuse();

    /// <summary>Takes the next word if it is one of these.</summary>
    public string? Take(params string[] choices) => Any && choices.Contains(words.Peek()) ? Word() : null;

    /// <summary>All that is left, as one text without quotes.</summary>
    public string Rest()
    {
        var rest = string.Join(' ', words);
        words.Clear();
        return Quotes.Strip(rest);
    }

    public decimal Number()
    {
        var word = Word();
        return Arithmetic.Evaluate(word) ?? throw new PlayFailure($"'{word}' is not a number");
    }

    public float Number(float fallback) => Any ? (float)Number() : fallback;

    public Vector2 Point() => ToPoint(Word()) ?? throw new Misuse();

    public Target Target() => new(Word());

    /// <summary>The words do not fit the command.</summary>
    public sealed class Misuse : Exception;
}
