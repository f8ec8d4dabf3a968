namespace Lumenara.Game.Rules;

/// <summary>The teacher of a training room.</summary>
public sealed partial record Teacher(string LevelKey, OfficeRoom Room, long PriceUnit)
{
    public const int MaxLevel = 101;
    public const int LevelsPerLook = 10;

    const float RateStep = 0.05f;

    public static readonly Teacher Vocal = new("vocalT_lv", OfficeRoom.Vocal, 200_000);
    public static readonly Teacher Dance = new("danceT_lv", OfficeRoom.Dance, 200_000);
    public static readonly Teacher Variety = new("enterT_lv", OfficeRoom.Variety, 400_000);
    public static readonly Teacher Acting = new("actingT_lv", OfficeRoom.Acting, 600_000);
    public static readonly Teacher Lyrics = new("lyrT_lv", OfficeRoom.Lyrics, 800_000);
    public static readonly Teacher Composing = new("comT_lv", OfficeRoom.Composing, 1_000_000);

    public static readonly Teacher[] All = [Vocal, Dance, Variety, Acting, Lyrics, Composing];

    /// <summary>Raised after an upgrade, which may have changed the teacher's look.</summary>
    public static event Action<Teacher>? Promoted;

    /// <summary>From 1; a new game stores 0.</summary>
    public int Level => Math.Max(1, Prefs.GetInt(LevelKey));

    /// <summary>The base of a lesson's gain.</summary>
    public float PointRate => FacilitiesKeys.TeacherRate[Room.Stem].Get(1);

    /// <summary>The HP that a lesson costs.</summary>
    public int TrainingLevel => FacilitiesKeys.TeacherLevel[Room.Stem].Get(1);

    /// <summary>What the teacher's pictures are named after.</summary>
    public string Family => Room.Stem.ToLowerInvariant();

    public int LookStep => Level / LevelsPerLook;

    public long Price => PriceUnit * Standing * Standing;

    int Standing => Level + OfficeRoom.StepsPerOffice * Room.OpensAt;

    public void Promote()
    {
        Prefs.SetInt(LevelKey, Level + 1);
        FacilitiesKeys.TeacherLevel[Room.Stem].Value = TrainingLevel + 1;
        FacilitiesKeys.TeacherRate[Room.Stem].Value = PointRate + RateStep;
        Promoted?.Invoke(this);
    }
}

/// <summary>The company van, hired and upgraded like a teacher. It shortens every wait.</summary>
public static partial class Van
{
    const int Models = 10;
    const long PriceUnit = 400_000;

    public static int Level => Math.Max(1, FacilitiesKeys.VenTLv.Value);

    /// <summary>From 1; a new one every ten levels.</summary>
    public static int Model => Math.Min(Models, Level / Teacher.LevelsPerLook + 1);

    public static string Icon => Model == 1 ? "icon_129" : $"icon_129_{Model - 1}";

    /// <summary>In percent.</summary>
    public static float Speed => (Level - 1) / 5f;

    public static long Price => PriceUnit * Level * Level;

    public static void Upgrade()
    {
        FacilitiesKeys.VenTLv.Value = Level + 1;
        FacilitiesKeys.VenN.Value = Model;
        StoreSpeed();
    }

    public static void StoreSpeed() => FacilitiesKeys.VenSpeed.Value = Speed;
}
