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

    public static string NameOf(Sport sport) => Text.Row(AthleticsRows.FirstSport + (int)sport);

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

/// <summary>The athletics day's rows of the main text table.</summary>
static class AthleticsRows
{
    public const int Notice = 99;
    public const int Ok = 103;
    public const int Passion = 138;
    public const int Experience = 151;
    public const int People = 156;
    public const int Next = 164;
    public const int Go = 294;
    public const int FirstCheer = 317;
    public const int NewFans = 339;
    public const int Done = 520;
    public const int Gems = 542;
    public const int Title = 585;
    public const int Invitation = 586;
    public const int Gold = 587;
    public const int ChooseWell = 590;
    public const int Athlete = 591;
    public const int Event = 592;
    public const int FirstSport = 593;
    public const int SkipQuestion = 728;
    public const int StartQuestion = 729;
    public const int FirstRules = 730;
    public const int ArcheryHint = 734;
    public const int LogoTop = 735;
    public const int LogoMain = 736;
    public const int Motto = 737;
    public const int ManagerAsks = 738;
    public const int FirstStage = 739;
    public const int Unplaced = 742;
    public const int Rematch = 743;
    public const int Won = 744;
    public const int Lost = 745;
    public const int Drawn = 746;
    public const int Prize = 747;
    public const int Results = 1363;
}
