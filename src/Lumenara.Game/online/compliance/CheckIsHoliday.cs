namespace Lumenara.Game.Online;

/// <summary>Decides once for each scene whether today is a day on which minors may play.</summary>
public sealed class CheckIsHoliday : Singleton_Component<CheckIsHoliday>
{
    const string TablePath = "master/2022_data.json";
    const string DayOff = "2";

    public static bool IsHoliday { get; private set; }

    /// <summary>Fridays and weekends, corrected by the table of holidays and working weekends.</summary>
    public static bool ByCalendar(DateTime day) =>
        ReadHolidays(Content.ReadText(TablePath)).TryGetValue(day.Month * 100 + day.Day, out var isOff)
            ? isOff
            : day.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>Month-day keys from the lines between the first and the last. Only digits count.</summary>
    internal static Dictionary<int, bool> ReadHolidays(string table)
    {
        Dictionary<int, bool> days = [];
        foreach (var line in table.TrimEnd().Split('\n').Skip(1).SkipLast(1))
            if (line.Split(':').Select(Digits).ToArray() is [>= 0 and var key, >= 0 and var flag, ..])
                days.TryAdd(key, flag != 0);
        return days;

        static int Digits(string text) => Numbers.ParseInt(string.Concat(text.Where(char.IsAsciiDigit)), -1);
    }

    public void CheckHoliday()
    {
        Pairs query =
        [
            HttpRequestUtil.AppId,
            ("timestamps", Clock.Device.GetUtcNow().ToUnixTimeMilliseconds().ToString()),
            ("info", "2"),
        ];
        When(
            HttpRequestUtil.HttpGet(
                "/holiday/dateVerification",
                [.. query, ("sign", HttpRequestUtil.GetSign([], query))]
            ),
            Decide
        );
    }

    static void Decide(string? answer)
    {
        if (answer == null)
            IsHoliday = ByCalendar(InternetTimeChange.InternetTime);
        else if (AccountJson.Read<HttpTotalInfoHoliday>(answer) is { httpStatus: HttpTotalInfo.Success, data: { } day })
            IsHoliday = day.status == DayOff;
    }

    /// <summary>The holiday service's answer: whether it succeeded, and the day it was asked about.</summary>
    sealed record HttpTotalInfoHoliday(int httpStatus, Holiday_SystemData? data);

    /// <summary>The day asked about; its status says whether it is a day off.</summary>
    sealed record Holiday_SystemData(string? status);
}
