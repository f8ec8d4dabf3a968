using Lumenara.Game.Incidents;

namespace Lumenara.Game.Shows;

/// <summary>Numbered as the trophy records are.</summary>
public enum Sport
{
    Race,
    Archery,
    Hurdles,
    Wrestling,
}

/// <summary>Who competes, and in what.</summary>
public sealed record AthleticsEntry(Idol Athlete, Sport Sport)
{
    const string PlainColor = "defalt";

    /// <summary>The group's uniform has the colour of its light stick.</summary>
    public static string Color =>
        LightStick.ColourWords.ElementAtOrDefault(
            Numbers.ParseInt(Groups.Current.LightStick.Split('_').ElementAtOrDefault(1)) - 1
        ) ?? PlainColor;

    /// <summary>For a window that is opened without a choice.</summary>
    public static AthleticsEntry Default => new(Groups.Current.Members.FirstOrDefault() ?? new Idol(0), Sport.Race);

    public static string NameOf(Sport sport) => Text.Row(Rows.FirstSport + (int)sport);

    public static Look InUniform(Idol idol) => Wearing(Look.Of(idol), Color);

    /// <summary>A rival of the athlete's sex, with another name, hair and colour than hers.</summary>
    public Rival DrawRival()
    {
        string[] concepts = ["co", "ct", "p", "s"];
        var hairs = concepts.SelectMany(concept =>
            Enumerable.Range(0, 25).Select(n => $"{Athlete.Sex}h_{concept}_{n}")
        );
        var names = Enumerable.Range(Athlete.IsMale ? 0 : 15, 15).Select(n => new Idol(n).OwnStageName);
        var look = Look.Basic(0).WithHair(Unlike(Athlete.WornId(Catalogue.Hair), hairs));
        return new(
            Unlike(Athlete.StageName, names),
            Wearing(look, Unlike(Color, [.. LightStick.ColourWords, PlainColor]))
        );
    }

    public static Look Wearing(Look look, string color) =>
        look with
        {
            Body = BodyViews.Turning($"AhyukDae/{color}_clo") with { Leg = "AhyukDae/clo_d" },
        };

    static string Unlike(string taken, IEnumerable<string> choices) =>
        Rng.Pick(choices.Where(choice => choice != taken).ToArray());
}

public sealed record Rival(string Name, Look Look);
