namespace Lumenara.Game.Rules;

/// <summary>One of the seven rooms of the office. Within each office level an open room runs through ten steps.</summary>
/// <param name="Stem">What its step and lesson-time keys begin with.</param>
/// <param name="Trains">None for the lobby.</param>
/// <param name="OpensAt">The office level from which the room exists.</param>
public sealed partial record OfficeRoom(string LevelKey, string Stem, Stat? Trains, int OpensAt, long PriceUnit)
{
    public const int StepsPerOffice = 10;

    const float SlowestLesson = 5;

    public static readonly OfficeRoom Lobby = new("officeS_lv", "Off", null, 0, 500_000);
    public static readonly OfficeRoom Vocal = new("vocalS_lv", "Reco", Stat.Sing, 0, 500_000);
    public static readonly OfficeRoom Dance = new("danceS_lv", "Prac", Stat.Dance, 0, 500_000);
    public static readonly OfficeRoom Variety = new("enterS_lv", "Vera", Stat.Variety, 1, 1_000_000);
    public static readonly OfficeRoom Acting = new("actingS_lv", "Act", Stat.Act, 2, 1_500_000);
    public static readonly OfficeRoom Lyrics = new("lyrS_lv", "Write", Stat.Write, 3, 2_000_000);
    public static readonly OfficeRoom Composing = new("comS_lv", "Comp", Stat.Comp, 4, 2_500_000);

    public static readonly OfficeRoom[] All = [Lobby, Vocal, Dance, Variety, Acting, Lyrics, Composing];

    /// <summary>From 1; a new game stores 0.</summary>
    public int Level
    {
        get => Math.Max(1, Prefs.GetInt(LevelKey));
        set => Prefs.SetInt(LevelKey, value);
    }

    /// <summary>Which of its ten looks the room has in the present office.</summary>
    public int Step
    {
        get => FacilitiesKeys.RoomLevel[Stem].Get(1);
        set => FacilitiesKeys.RoomLevel[Stem].Value = value;
    }

    public bool IsOpen => OfficeLevel.Current >= OpensAt;

    /// <summary>The level cannot be raised until the office grows.</summary>
    public bool IsFull => Level >= CapAt(OfficeLevel.Current);

    public bool IsAtMax => Level >= CapAt(OfficeLevel.Top);

    public long Price => PriceUnit * Standing * Standing;

    /// <summary>In percent: faster rest in the lobby, shorter lessons elsewhere.</summary>
    public float Effect => Trains is null ? Level * 0.1f : Standing;

    /// <summary>A room that opens later starts as strong, and as dear, as the first ones are by then.</summary>
    int Standing => Level + StepsPerOffice * OpensAt;

    /// <summary>What resting in the lobby adds to each point of HP, as last stored.</summary>
    public static float LobbyRest => FacilitiesKeys.PlusOfficeSHp.Value;

    /// <summary>How long a lesson in this room lasts before buffs, as last stored.</summary>
    public float LessonSeconds => FacilitiesKeys.LessonTime[Stem].Value;

    /// <summary>Saves what the levels do: the lobby's rest bonus and the time of a lesson in each room.</summary>
    public static void StoreEffects()
    {
        FacilitiesKeys.PlusOfficeSHp.Value = Lobby.Effect;
        foreach (var room in All.Where(room => room.Trains is not null))
            FacilitiesKeys.LessonTime[room.Stem].Value = SlowestLesson - room.Effect * SlowestLesson / 100;
    }

    /// <summary>The highest level at an office level; 0 or less while the room is shut.</summary>
    public int CapAt(int office) => StepsPerOffice * (office + 1 - OpensAt);

    public void Raise()
    {
        Level++;
        Step = Standing - StepsPerOffice * OfficeLevel.Current;
    }
}
