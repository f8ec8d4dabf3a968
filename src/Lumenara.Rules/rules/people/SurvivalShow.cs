namespace Lumenara.Game.Rules;

/// <summary>
/// What the survival show means for the roster: whom it holds, and what they achieved. Its saved keys are declared
/// here, so that the show's screens and the roster read the same ones.
/// </summary>
[SavedKeys]
public static class SurvivalShow
{
    /// <summary>Five episodes, 0 to 4; the counter names the one that opens next.</summary>
    public const int FinalEpisode = 4;

    const string RunningSeason = "a season in progress is never carried into another game";

    public static Key<int> SeasonKey => PeopleKeys.ProduStaticInt;
    public static readonly Key<int> SpriteSetKey = Key.Int("pdu_N").SavedAs(1);
    public static Key<int> EpisodeKey => PeopleKeys.PduMonthInt;

    /// <summary>1 while an episode is open, so that the title replays it.</summary>
    public static readonly Key<int> EpisodeOpenKey = Key.Int("pdu_finish").NotSaved(RunningSeason);

    public static Key<string> ContestantKey => PeopleKeys.ProduSelectTRN;
    public static readonly Key<int> BonusKey = Key.Int("bonus_point").NotSaved(RunningSeason);
    public static readonly Key<string> ContestantNameKey = Key.Text("PduMyTR_Name").NotSaved(RunningSeason);
    public static readonly Key<int> ContestantClassKey = Key.Int("PduMyTR_Rank").NotSaved(RunningSeason);
    public static readonly Key<string> OtherCentreKey = Key.Text("OtherCenterNumber").NotSaved(RunningSeason);
    public static readonly KeyFamily<string> RankInfo = Key.Texts("Pdu_Rank_Info_{0}").NotSaved(RunningSeason);
    public static readonly KeyFamily<string> MyTeamInfo = Key.Texts("Pdu_MyteamInfo_{0}").NotSaved(RunningSeason);

    /// <summary>The concept teams of episode 2, cool, cute, pretty and sexy: each member's record, and the sizes.</summary>
    public static readonly KeyFamily<string>[] ConceptTeams =
    [
        Key.Texts("Cool_team{0}").NotSaved(RunningSeason),
        Key.Texts("Cute_team{0}").NotSaved(RunningSeason),
        Key.Texts("Pretty_team{0}").NotSaved(RunningSeason),
        Key.Texts("Sexy_team{0}").NotSaved(RunningSeason),
    ];

    public static readonly Key<int>[] ConceptTeamSizes =
    [
        Key.Int("cool_p").NotSaved(RunningSeason),
        Key.Int("cute_p").NotSaved(RunningSeason),
        Key.Int("pretty_p").NotSaved(RunningSeason),
        Key.Int("sexy_p").NotSaved(RunningSeason),
    ];

    // The season's field: one record per contestant number, written by the opening and deleted by the endings.
    public static readonly KeyFamily<int> FieldNumber = Key.Ints("PduData_Number_{0}").NotSaved(RunningSeason);
    public static readonly KeyFamily<string> FieldName = Key.Texts("PduData_Name_{0}").NotSaved(RunningSeason);
    public static readonly KeyFamily<int> FieldClass = Key.Ints("PduData_Rank_{0}").NotSaved(RunningSeason);

    public static Key<int> DebutKey => PeopleKeys.PduNowDebut;
    public static Key<string> DebutantKey => PeopleKeys.PduNowDebutN;
    public static KeyFamily<string> BestRank => PeopleKeys.BESTRank;

    public static int Season
    {
        get => SeasonKey.Get(1);
        set => SeasonKey.Value = value;
    }

    /// <summary>A season is cast in the first month of a year; a year's end moves on to the next season.</summary>
    public static bool IsCastingMonth => Calendar.OperatingMonth == 1;

    /// <summary>
    /// Odd seasons are women's, even seasons men's: the contestants, heads, costumes and crowd all follow it. A
    /// season is cast in month 1 and ends before the year that turns the number, so a running season keeps its sex.
    /// </summary>
    public static bool IsMensSeason => Season % 2 == 0;

    /// <summary>The season's sprite set, 1 for women's and 2 for men's, as the sprites are numbered.</summary>
    public static int SpriteSet => IsMensSeason ? 2 : 1;

    /// <summary>Saves keep the sprite set the broadcast station chose, so the station still writes it.</summary>
    public static void SaveSpriteSet() => SpriteSetKey.Value = SpriteSet;

    /// <summary>The episode that opens next; 0 also while no season runs.</summary>
    public static int Episode
    {
        get => EpisodeKey.Value;
        set => EpisodeKey.Value = value;
    }

    public static bool EpisodeOpen
    {
        get => EpisodeOpenKey.Value == 1;
        set => EpisodeOpenKey.Value = value ? 1 : 0;
    }

    public static bool IsRunning => Episode > 0;

    public static Idol? Contestant => Idol.Parse(ContestantKey.Value);

    /// <summary>The season's contestant, as the picker hands them over.</summary>
    public static void Choose(string contestant) => ContestantKey.Value = contestant;

    /// <summary>Keeps the contestant's name and class in the drawn field.</summary>
    public static void RememberContestant(string name, int rank) =>
        (ContestantNameKey.Value, ContestantClassKey.Value) = (name, rank);

    /// <summary>A season begins with no bonus points, whatever an abandoned one left.</summary>
    public static void ClearBonus() => BonusKey.Value = 0;

    /// <summary>The number of the rival who leads the field; "" for none.</summary>
    public static string OtherCentre
    {
        get => OtherCentreKey.Get("");
        set => OtherCentreKey.Value = value;
    }

    /// <summary>The paid months left of the winner's debut.</summary>
    public static int DebutMonthsLeft
    {
        get => DebutKey.Value;
        set => DebutKey.Value = value;
    }

    /// <summary>The winner, during the months of the debut.</summary>
    public static Idol? Debutant => DebutMonthsLeft > 0 ? Idol.Parse(DebutantKey.Value) : null;

    /// <summary>The trainee who cannot join a group for now.</summary>
    public static Idol? Engaged => IsRunning ? Contestant : Debutant;

    /// <summary>A new game or a restored one has no season running, nor an episode to replay, nor its points.</summary>
    public static void Clear()
    {
        EpisodeOpenKey.Delete();
        BonusKey.Delete();
    }

    public static bool Holds(Idol idol) => idol == Contestant || idol == Debutant;

    public static (string Season, string Rank)? BestResult(Idol idol) =>
        BestRank[idol.Number].Value.Split('/') is [var season, var rank, ..] ? (season, rank) : null;
}
