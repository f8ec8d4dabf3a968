using System.Text;

namespace Lumenara.Game.Rules;

/// <summary>Large amounts as unit groups of the current language: "1亿 2,345万 6,789" or "123M 456K 789".</summary>
public static class Amounts
{
    /// <summary>The unit levels that most screens use: up to 兆 or B. The leading group then simply grows.</summary>
    public const int ThreeUnits = 3;

    const int AllUnits = 5;
    const long ProfitCap = 999_999_999_999_999_999;
    const long ThousandsProfitFloor = -8_000_000_000_000_000_000;
    const long Myriad = 10_000;
    const long Trillion = 1_000_000_000_000;
    const long TenQuadrillion = 10_000_000_000_000_000;

    static string Glyph => text_controll.G_text;

    static string[] UnitWords =>
        Language.Code switch
        {
            Language.Korean => ["", "만", "억", "조", "경"],
            Language.Simplified => ["", "万", "亿", "兆", "京"],
            // Japanese writes 億 as traditional Chinese does, but 万 as simplified.
            Language.Japanese => ["", "万", "億", "兆", "京"],
            Language.Traditional => ["", "萬", "億", "兆", "京"],
            _ => ["", "K", "M", "B", "T", "Q"],
        };

    /// <summary>Unit groups alone, without glyph or suffix, using at most <paramref name="units"/> unit words.</summary>
    public static string Units(long amount, int units = AllUnits) => Compose(amount, units, limitForm: false);

    /// <summary>The money bar's text: every unit, and the glyph.</summary>
    public static string Money(long amount) =>
        Compose(amount, AllUnits, limitForm: amount is Money_controll.Most or Money_controll.Least) + Glyph;

    /// <summary>Every digit, grouped, and the glyph: "12,345,678" as a week's pay or a ticket's price.</summary>
    public static string InFull(long amount) => Numbers.Grouped(amount) + Glyph;

    /// <summary>A price, budget, income or month's profit: three units, and the glyph.</summary>
    public static string Price(long amount) => Units(amount, ThreeUnits) + Glyph;

    /// <summary>A figure on a progress bar: its two leading unit groups and the glyph, "15亿 7,627万元", "1B 500M$".</summary>
    public static string Rounded(long amount) => Leading(amount) + Glyph;

    /// <summary>
    /// A count on a line that names what it counts and has little room: its two leading unit groups alone,
    /// "9,223Q 372T", so that the largest still reads at full size.
    /// </summary>
    public static string Leading(long amount)
    {
        var words = UnitWords;
        var groups = Split(amount, words.Length - 1);
        var (top, lowest) = (groups.Count - 1, Math.Max(0, groups.Count - 2));
        var text = new StringBuilder(amount < 0 ? "-" : "");
        for (var level = top; level >= lowest; level--)
            text.Append(Numbers.Grouped(groups[level])).Append(words[level]).Append(level > lowest ? " " : "");
        return text.ToString();
    }

    /// <summary>A number of fans or spectators: three units, and the word for people.</summary>
    public static string People(long count) => Units(count, ThreeUnits) + Text.Row(Rows.People, count);

    /// <summary>Minutes and seconds in two digits: 299 reads "04:59", and a count past its end "00:00".</summary>
    public static string Countdown(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return $"{seconds / 60:00}:{seconds % 60:00}";
    }

    /// <summary>Minutes unpadded, then two digits of seconds: 300 reads "5:00", 9 "0:09", and a count past its end "0:00".</summary>
    public static string ShortCountdown(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return $"{seconds / 60}:{seconds % 60:00}";
    }

    /// <summary>Hours unpadded, then minutes and seconds in two digits: 7199 reads "1:59:59".</summary>
    public static string HoursCountdown(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return $"{seconds / 3600}:{seconds % 3600 / 60:00}:{seconds % 60:00}";
    }

    /// <summary>The company's total profit, which drops the glyph where the label would run out of room.</summary>
    public static string CompanyProfit(long amount)
    {
        if (amount > ProfitCap)
            return ProfitCap + Glyph;
        var floor = Language.CountsInMyriads ? -ProfitCap : ThousandsProfitFloor;
        if (amount <= floor)
            return Compose(floor, AllUnits, limitForm: true);

        var size = Math.Abs(amount);
        var withGlyph = Language.CountsInMyriads ? size is >= Myriad and < TenQuadrillion : size < Trillion;
        // "Q" leads only from 10Q, so the amounts just below read as thousands of "T".
        return Units(amount, size < TenQuadrillion ? AllUnits - 1 : AllUnits) + (withGlyph ? Glyph : "");
    }

    /// <summary>A group's total profit: plain digits in the myriad languages, else as the company's.</summary>
    public static string GroupProfit(long amount) =>
        Language.CountsInMyriads && amount <= ProfitCap
            ? Numbers.Grouped(Math.Max(amount, -ProfitCap)) + Glyph
            : CompanyProfit(amount);

    /// <summary>The limit form shows every unit, zero or not, and leaves out what is below the smallest.</summary>
    static string Compose(long amount, int units, bool limitForm)
    {
        var words = UnitWords;
        var groups = Split(amount, Math.Min(units, words.Length - 1));
        var lowest = limitForm ? 1 : Math.Max(0, groups.FindIndex(group => group != 0));
        var text = new StringBuilder(amount < 0 ? "-" : "");
        for (var level = groups.Count - 1; level >= lowest; level--)
            text.Append(Numbers.Grouped(groups[level])).Append(words[level]).Append(level > lowest ? " " : "");
        return text.ToString();
    }

    static List<long> Split(long amount, int units)
    {
        var groupSize = Language.CountsInMyriads ? Myriad : 1_000;
        var rest = Int128.Abs(amount);
        var groups = new List<long>();
        for (; groups.Count < units && rest >= groupSize; rest /= groupSize)
            groups.Add((long)(rest % groupSize));
        groups.Add(long.CreateSaturating(rest));
        return groups;
    }
}
