using System.Text.RegularExpressions;
using static Lumenara.Game.Online.HttpRequestUtil;

namespace Lumenara.Game.Online;

/// <summary>Identity-card numbers: their format, the age that they tell, and the service's check.</summary>
public static partial class IDCardManager
{
    const string MonthAndDay = "((0[1-9])|(10|11|12))(([0-2][1-9])|10|20|30|31)";
    const int AgeOfOldCards = 18;

    public static bool CheckIDIsCanUse(string number) => IsLongForm(number) || ShortForm().IsMatch(number);

    public static bool IsLongForm(string number) => LongForm().IsMatch(number);

    /// <summary>Whole years on a day; null when the number tells none. The short form was last issued to those now grown up.</summary>
    public static int? GetAge(string number, DateTime day) =>
        number.Length switch
        {
            15 => AgeOfOldCards,
            18 when int.TryParse(number.AsSpan(6, 8), out var birth) => (
                day.Year * 10000 + day.Month * 100 + day.Day - birth
            ) / 10000,
            _ => null,
        };

    public static Task<string?> CheckIDCard(string name, string number) =>
        HttpPost("/anti/idCheck", [("userName", name), ("idNum", number)], AppId, UserId, Timestamps);

    public static Task<string?> QueryIDCard() => HttpGet("/anti/idQuery", [UserId], AppId, Timestamps);

    [GeneratedRegex("^[1-9][0-9]{5}(18|19|[23][0-9])[0-9]{2}" + MonthAndDay + @"[0-9]{3}[0-9Xx]\z")]
    private static partial Regex LongForm();

    [GeneratedRegex("^[1-9][0-9]{7}" + MonthAndDay + @"[0-9]{2}[0-9Xx]\z")]
    private static partial Regex ShortForm();
}
