namespace Lumenara.Game.Rules;

/// <summary>What keeps the office from growing.</summary>
public enum OfficeObstacle
{
    None,
    CompanyLevel,
    Rooms,
    Building,
    FullyGrown,
}

/// <summary>The size of the office, 0 to 5. It grows when every open room is full and the company is ready.</summary>
public static partial class OfficeLevel
{
    public const int Top = 5;

    /// <summary>The last rented office. The next is the company's own building in the city.</summary>
    const int LastRented = 4;

    public static int Current => FacilitiesKeys.OfficeN.Value;

    public static OfficeObstacle Obstacle =>
        Current >= Top ? OfficeObstacle.FullyGrown
        : Company.Level < CompanyLevelFor(Current + 1) ? OfficeObstacle.CompanyLevel
        : OfficeRoom.All.Any(room => room.IsOpen && !room.IsFull) ? OfficeObstacle.Rooms
        : Current == LastRented && !City.OfficeIsFinished ? OfficeObstacle.Building
        : OfficeObstacle.None;

    public static int CompanyLevelFor(int office) => 10 * Math.Min(office, LastRented);

    /// <summary>Grows by one level if nothing is in the way: each open room gains a level and starts on its first look.</summary>
    public static bool TryRaise()
    {
        if (Obstacle != OfficeObstacle.None)
            return false;
        foreach (var room in OfficeRoom.All.Where(room => room.IsOpen))
            (room.Level, room.Step) = (room.Level + 1, 1);
        FacilitiesKeys.OfficeN.Value = Current + 1;
        foreach (var room in OfficeRoom.All.Where(room => room.OpensAt == Current))
            FacilitiesKeys.Locks[room.Stem.ToLowerInvariant()].Value = 1;
        return true;
    }
}
