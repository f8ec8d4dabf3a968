/*
 * Gives the office, teacher, van and manager rules typed access to their saved state. Room and
 * teacher families are indexed by a room's Stem, in lower case for the locks. Some values are
 * derived from levels and stay stale until OfficeRoom.StoreEffects or Van.StoreSpeed rewrites
 * them.
 */
namespace Lumenara.Game.Rules;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class FacilitiesKeys
{
    /// <summary>The levels that the office rooms, the teachers and the home's rooms spell.</summary>
    static readonly IEnumerable<Key> Levels =
    [
        .. OfficeRoom.All.Select(room => Key.Int(room.LevelKey, newGame: 0)),
        .. Teacher.All.Select(teacher => Key.Int(teacher.LevelKey, newGame: 0)),
        .. HomeRoom.All.Select(room => Key.Int(room.LevelKey, newGame: 1)),
    ];

    public static readonly Key<int> OfficeN = Key.Int("Office_N", newGame: 0);
    public static readonly Key<float> PlusOfficeSHp = Key.Float("PlusOfficeS_hp", newGame: 0f);
    public static readonly Key<int> VenN = Key.Int("Ven_N");
    public static readonly Key<int> ManagerN = Key.Int("manager_N", newGame: 0);
    /// <summary>
    /// City adds one per paid stage; office 4 cannot grow until this reaches 4.
    /// </summary>
    public static readonly Key<int> UpStep = Key.Int("up_step", newGame: 0);
    public static readonly Key<int> VenTLv = Key.Int("venT_lv", newGame: 0);
    public static readonly Key<float> VenSpeed = Key.Float("ven_speed", newGame: 0f);
    /// <summary>
    /// Stored as 5 less the room's Effect in percent: Vocal at level 20 gives 4.
    /// </summary>
    public static readonly KeyFamily<float> LessonTime = Key.Floats(
        "{0}Train_time",
        5f,
        "Reco,Prac,Vera,Act,Write,Comp"
    );
    /// <summary>
    /// Holds the step within the present office, not the level: Vocal at level 13 in office 1
    /// stores 3.
    /// </summary>
    public static readonly KeyFamily<int> RoomLevel = Key.Ints("{0}_N", 1, "Off,Reco,Prac,Vera,Act,Write,Comp,Ven")
        .SavedAs(0);
    public static readonly KeyFamily<int> TeacherLevel = Key.Ints("{0}_T_Lv", 1, "Reco,Prac,Vera,Act,Write,Comp");
    public static readonly KeyFamily<float> TeacherRate = Key.Floats("{0}_T_pt", 1f, "Reco,Prac,Vera,Act,Write,Comp");
    /// <summary>
    /// TryRaise writes 1 when the office reaches the room's OpensAt.
    /// </summary>
    public static readonly KeyFamily<int> Locks = Key.Ints("Lock_{0}", 0, "vera,act,write,comp");
}
