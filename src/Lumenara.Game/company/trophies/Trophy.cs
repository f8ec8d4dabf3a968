using Lumenara.Game.Talent;

namespace Lumenara.Game.Management;

/// <summary>A saved trophy as it is shown: an athletics medal or a prize of the award ceremony.</summary>
public sealed record Trophy(Sprite? Icon, string Title, string Info)
{
    /// <summary>The pastel behind its picture: gold, silver and bronze for medals, rose for a prize.</summary>
    public SKColor Tint { get; init; } = Palette.Butter;

    const int RowBeforeMedals = 586;

    static readonly SKColor[] MedalTints = [Palette.Lemon, Palette.Ice, Palette.Biscuit];

    /// <summary>A group's name may hold the separator, so it is whatever lies between the fixed fields.</summary>
    public static Trophy Parse(string record) =>
        record.Split('/') switch
        {
            ["0", var sport, var place, var year, var month, .. var group, var member] => Medal(
                Numbers.ParseInt(sport),
                Numbers.ParseInt(place),
                $"{Won(year, month, group)} / {Idol.Parse(member)?.StageName}"
            ),
            ["1", var prize, var picture, var year, var month, .. var group] => new(
                Art.Find($"Light_Stick/{picture}") ?? Icons.Trophy,
                $"{Text.Row(Rows.YearEndAwards)} : {Text.Row(Rows.YearEndAwards + 1 + Numbers.ParseInt(prize))}",
                Won(year, month, group)
            )
            {
                Tint = Palette.Rose,
            },
            _ => new(Icons.Trophy, Text.Row(Rows.Trophies), ""),
        };

    static Trophy Medal(int sport, int place, string info)
    {
        var title = $"{Text.Row(Rows.AthleticsTitle)} : {Text.Row(Rows.FirstSport + sport)} {Text.Place(place)}";
        return place is >= 1 and <= 3
            ? new(Icons.Medal(place), $"{title} {Text.Row(RowBeforeMedals + place)}", info)
            {
                Tint = MedalTints[place - 1],
            }
            : new(Icons.Trophy, title, info);
    }

    static string Won(string year, string month, string[] group) =>
        Text.Assembled(
            () => $"{year}{Text.Row(Rows.Year)} {month}{Text.Row(Rows.Month)}",
            Rows.YearMonthDate,
            year,
            month
        ) + $" : {string.Join('/', group)}";
}
