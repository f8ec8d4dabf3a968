/*
 * Turns a tagged string into bare text and a parallel array that holds the colour, size and weight
 * of each character. Read walks the source once and offers each possible tag to Obey, which either
 * changes the current pen and has the tag dropped, or refuses it and leaves its characters as
 * text. The stacks that closing tags draw on live in an instance made afresh for each read, so
 * nothing carries over between texts.
 */
using System.Globalization;
using System.Text;

namespace Lumenara.Engine;

/// <summary>How one character is set.</summary>
readonly record struct Pen(SKColor Color, float Size, bool Bold);

/// <summary>Reads the colour, size and bold tags. Whatever is not a well-formed tag stays text.</summary>
sealed class Markup
{
    // A bracket followed by a word joiner, which is invisible wherever the text is shown without markup.
    const string EscapedBracket = "<\u2060";
    /// <summary>
    /// Counts both brackets, so at most 22 characters fit between them. A longer tag is shown as
    /// text.
    /// </summary>
    const int LongestTag = 24;

    static readonly Dictionary<string, SKColor> colorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = SKColors.Aqua,
        ["black"] = SKColors.Black,
        ["blue"] = SKColors.Blue,
        ["brown"] = SKColors.Brown,
        ["cyan"] = SKColors.Cyan,
        ["darkblue"] = SKColors.DarkBlue,
        ["fuchsia"] = SKColors.Fuchsia,
        ["gray"] = SKColors.Gray,
        ["green"] = SKColors.Green,
        ["grey"] = SKColors.Gray,
        ["lightblue"] = SKColors.LightBlue,
        ["lime"] = SKColors.Lime,
        ["magenta"] = SKColors.Magenta,
        ["maroon"] = SKColors.Maroon,
        ["navy"] = SKColors.Navy,
        ["olive"] = SKColors.Olive,
        ["orange"] = SKColors.Orange,
        ["pink"] = SKColors.HotPink,
        ["purple"] = SKColors.Purple,
        ["red"] = SKColors.Red,
        ["silver"] = SKColors.Silver,
        ["teal"] = SKColors.Teal,
        ["white"] = SKColors.White,
        ["yellow"] = SKColors.Yellow,
    };

    /// <summary>
    /// One stack for each property lets tags overlap: in "&lt;b&gt;&lt;color=red&gt;&lt;/b&gt;" the
    /// closing tag ends the bold and leaves the red.
    /// </summary>
    readonly Stack<SKColor> colors = [];
    readonly Stack<float> sizes = [];
    readonly Stack<bool> weights = [];

    public static string Escape(string text) => text.Replace("<", EscapedBracket, StringComparison.Ordinal);

    /// <summary>The text without its tags, and the pen of each of its characters.</summary>
    public static (string Text, Pen[] Pens) Read(string source, Pen plain, bool obeyTags)
    {
        // Sized for the source, so once tags are dropped the entries past the text's end stay
        // unset. Index it only by positions in the returned text.
        var pens = new Pen[source.Length];
        if (!obeyTags || !source.Contains('<'))
        {
            Array.Fill(pens, plain);
            return (source, pens);
        }

        var markup = new Markup();
        var text = new StringBuilder(source.Length);
        var pen = plain;
        for (var i = 0; i < source.Length; i++)
        {
            var ahead = source.AsSpan(i, Math.Min(LongestTag, source.Length - i));
            if (ahead[0] == '<' && ahead.IndexOf('>') is > 0 and var end && markup.Obey(ahead[1..end], ref pen))
            {
                // This lands on the closing bracket, and the loop's own step moves past it.
                i += end;
                continue;
            }
            pens[text.Length] = pen;
            text.Append(ahead[0]);
            if (ahead.StartsWith(EscapedBracket))
                i++;
        }
        return (text.ToString(), pens);
    }

    /// <summary>An opening tag saves what it replaces and its closing tag brings that back.</summary>
    bool Obey(ReadOnlySpan<char> tag, ref Pen pen)
    {
        var parts = tag.ToString().ToLowerInvariant().Split('=');
        // Only the value is trimmed: "<size= 20 >" works, while "<b >" stays text.
        var value = parts[^1].Trim('"', '\'', ' ');
        switch (parts)
        {
            case ["color", _] when ParseColor(value) is { } color:
                colors.Push(pen.Color);
                pen = pen with { Color = color };
                return true;
            case ["size", _]
                when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 2000:
                sizes.Push(pen.Size);
                pen = pen with { Size = size };
                return true;
            case ["b"]:
                weights.Push(pen.Bold);
                pen = pen with { Bold = true };
                return true;
            case ["/color"]:
                // A closing tag with nothing to close changes no pen but is still removed from the
                // text.
                pen = colors.TryPop(out var outerColor) ? pen with { Color = outerColor } : pen;
                return true;
            case ["/size"]:
                pen = sizes.TryPop(out var outerSize) ? pen with { Size = outerSize } : pen;
                return true;
            case ["/b"]:
                pen = weights.TryPop(out var outerBold) ? pen with { Bold = outerBold } : pen;
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Takes a name or a hex value, and null makes Obey refuse the tag. "#ff000080" is reordered to
    /// "80ff0000", and "#f008" to "8f00".
    /// </summary>
    static SKColor? ParseColor(string value)
    {
        if (!value.StartsWith('#'))
            return colorNames.TryGetValue(value, out var named) ? named : null;
        // Tags put the alpha last, Skia first.
        var alphaFirst = value.Length switch
        {
            5 => value[4..] + value[1..4],
            9 => value[7..] + value[1..7],
            _ => value,
        };
        return SKColor.TryParse(alphaFirst, out var color) ? color : null;
    }
}
