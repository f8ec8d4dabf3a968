/*
 * Fills variables into a play's line by cutting it at the dollar signs, so that each piece after
 * the first begins where a name may stand. Inserted values are not searched for further names.
 */
using System.Text;

namespace Lumenara.Driver;

static class Variables
{
    /// <summary>Replaces each <c>$NAME</c> and <c>${NAME}</c>. A dollar sign before anything else stays.</summary>
    public static string Expand(string text, Dictionary<string, string> values)
    {
        var pieces = text.Split('$');
        var result = new StringBuilder(pieces[0]);
        foreach (var piece in pieces.Skip(1))
        {
            // For "$N-b" the piece is "N-b": the name N has length 1, and "-b" is copied as it is.
            var (name, length) = NameAtStart(piece);
            if (length == 0)
                result.Append('$');
            else
                result.Append(values.GetValueOrDefault(name) ?? throw new PlayFailure($"${name} has no value"));
            result.Append(piece[length..]);
        }
        return result.ToString();
    }

    static (string Name, int Length) NameAtStart(string piece)
    {
        // The length counts both braces; an unclosed brace falls through and leaves the dollar
        // sign in place.
        if (piece.StartsWith('{') && piece.IndexOf('}') is > 0 and var close)
            return (piece[1..close], close + 1);
        if (piece == "" || !char.IsAsciiLetter(piece[0]))
            return ("", 0);
        var length = piece.TakeWhile(c => char.IsAsciiLetterOrDigit(c) || c == '_').Count();
        return (piece[..length], length);
    }
}
