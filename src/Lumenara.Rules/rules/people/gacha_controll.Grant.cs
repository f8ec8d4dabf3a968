namespace Lumenara.Game.Rules;

/// <summary>The side steps in which the sources of trainees differ.</summary>
public sealed record TraineeGrant
{
    /// <summary>The casting screen and the attendance card.</summary>
    public static readonly TraineeGrant Casting = new()
    {
        CountsQuest = true,
        Logs = true,
        TracksStreak = true,
    };

    /// <summary>The sign-in calendar and the turntable.</summary>
    public static readonly TraineeGrant Gift = new() { CountsQuest = true, ShortRecord = true };

    /// <summary>The selection broadcast's signing; the bonus shrinks by 5 % for each earlier repeat.</summary>
    public static TraineeGrant Signing(int repeats) =>
        new()
        {
            ShortRecord = true,
            MarksBook = false,
            MergePercent = 100 - 5 * repeats,
        };

    /// <summary>Counts towards the recruiting quest, new or not.</summary>
    public bool CountsQuest { get; init; }

    /// <summary>Goes into the casting log.</summary>
    public bool Logs { get; init; }

    /// <summary>Keeps <see cref="gacha_controll.HowManySame"/>.</summary>
    public bool TracksStreak { get; init; }

    /// <summary>Leaves the concept totals, stage name, role and show records of a character who was owned before.</summary>
    public bool ShortRecord { get; init; }

    /// <summary>Enters a new trainee in the trainee book.</summary>
    public bool MarksBook { get; init; } = true;

    /// <summary>How much of the base values a merge adds; the fraction is dropped. Repeated signings give less.</summary>
    public int MergePercent { get; init; } = 100;
}

/// <summary>Turns a drawn character into a trainee, and keeps the outcome for the result cards.</summary>
public partial class gacha_controll
{
    const float FullCondition = 100;

    /// <summary>The character of the last grant.</summary>
    public static int Result_Numbers_i;

    /// <summary>True when the last grant added a trainee, false when it strengthened an owned character.</summary>
    public static bool GotoResult;

    /// <summary>After a merge: the character's rank before it.</summary>
    public static string OwnRank = "";

    /// <summary>The last new trainee, and how many draws have merged into that character since.</summary>
    public static int Topic_SameIdol,
        HowManySame;

    /// <summary>
    /// Adds a character to the roster, or adds their base values to themselves when already owned; true when new.
    /// It refuses nothing: the caller charges and checks <see cref="Roster.HasRoom"/> first.
    /// </summary>
    public static bool Grant(int character, TraineeGrant how)
    {
        var idol = new Idol(character);
        Result_Numbers_i = character;
        GotoResult = !idol.IsOwned;
        if (how.Logs)
            PeopleKeys.Casted[PeopleKeys.Castings.Add() - 1].Value = idol.ToString();
        if (how.CountsQuest)
            Quests.Raise(TotalQuest.Trainees);
        if (GotoResult)
            ResultIdolAdd(idol, how);
        else
            PlusSameData(idol, how);
        return GotoResult;
    }

    static void PlusSameData(Idol idol, TraineeGrant how)
    {
        OwnRank = Grade.OrNone(idol.ShownFans, GradeScale.UpToP)?.Name ?? OwnRank;
        foreach (var stat in Stats.AbilitiesAndFans)
            idol.Add(stat, Saturating.Percent(idol.Base(stat), how.MergePercent));
        if (how.TracksStreak && Topic_SameIdol == idol.Number)
            HowManySame++;
    }

    static void ResultIdolAdd(Idol idol, TraineeGrant how)
    {
        Roster.Append(idol);
        WriteRecord(idol);
        if (!how.ShortRecord)
            ForgetPast(idol);
        if (how.TracksStreak)
            (Topic_SameIdol, HowManySame) = (idol.Number, 0);
        if (how.MarksBook)
        {
            MarkNewTrainee(idol);
            ProgressKeys.BookMark[idol].Value = 1;
        }
        if (PeopleKeys.GPGSCastingN[idol].Value == 0)
        {
            SetFlags(idol, 1, "GPGS_Casting_N");
            Achievements.Raise(Achievement.Characters);
        }
    }

    /// <summary>Lists a character on the new-trainee list as joined. A trainee who comes back after leaving keeps a
    /// reward that was claimed: it pays once a game.</summary>
    public static void MarkNewTrainee(Idol idol)
    {
        if (PeopleKeys.NewTraineeDone[idol].Value == 0)
            PeopleKeys.NewTraineeDone[idol].Value = 1;
    }

    static void WriteRecord(Idol idol)
    {
        foreach (var stat in Stats.AbilitiesAndFans)
            idol.Set(stat, idol.Base(stat));
        idol.Hp = idol.MaxHp = idol.Passion = FullCondition;
        idol.Age = idol.BaseAge;
        foreach (var kind in Catalogues.All)
            idol.SetWorn(kind, null);
        SetFlags(idol, 0, "SNS_have_Insta", "SNS_have_Face", "SNS_have_Twi", "SNS_have_You");
        PeopleKeys.SoloVarietyWeeks.For(idol).Value = PeopleKeys.SoloVarietyDone.For(idol).Value = 0;
    }

    static void ForgetPast(Idol idol)
    {
        idol.Concepts = ConceptPoints.From(concept => idol.Base(concept.ToStat()));
        idol.GivenStageName = "";
        idol.Position = 0;
        idol.Traits = (0, 0);
        (idol.Friendship, idol.MaskWins) = (0, 0);
        PeopleKeys.BESTRank[idol].Value = "";
        SetFlags(idol, 0, "ImNew");
    }

    static void SetFlags(Idol idol, int value, params string[] families)
    {
        foreach (var family in families)
            Prefs.SetInt(family + idol, value);
    }
}
