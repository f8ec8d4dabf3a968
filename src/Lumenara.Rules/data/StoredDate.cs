using System.Globalization;

namespace Lumenara.Game.Data;

/// <summary>Dates as the store holds them, the same on every device.</summary>
public static class StoredDate
{
    /// <summary>A date that has never happened.</summary>
    public const string Never = "0001/1/1 0:00:00";

    const string Form = "yyyy/M/d H:mm:ss";

    static readonly string[] Accepted = [Form, "M/d/yyyy H:mm:ss"];

    public static string Format(DateTime date) => date.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>An unreadable text counts as never, the earliest date.</summary>
    public static DateTime Parse(string? text) =>
        DateTime.TryParseExact(
            text,
            Accepted,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AllowWhiteSpaces,
            out var date
        )
            ? date
            : DateTime.MinValue;
}
