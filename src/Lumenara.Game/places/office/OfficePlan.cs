/*
 * Holds the measures of the building, with y growing upwards and x = 0 in its middle. A level
 * picks a plan from Levels, and PlaceOf turns that plan's floors into the middle and size of a
 * room. The lobby is the same height in every plan and lies below the training floors.
 */
namespace Lumenara.Game.Places;

/// <summary>Where the rooms lie at an office level. The building's picture is drawn to the same measures.</summary>
sealed record OfficePlan(float Width, float FloorHeight, params OfficeRoom[][] Floors)
{
    /// <summary>The height of the pavement.</summary>
    public const float Ground = -880;
    public const float LobbyHeight = 660;

    const float LobbyTop = -200;
    const float Slab = 36;
    const float Partition = 30;

    /// <summary>
    /// Must stay above Levels, which reads it while static fields are initialised in textual order.
    /// </summary>
    static readonly OfficePlan FullHouse = new(
        1380,
        410,
        [OfficeRoom.Vocal, OfficeRoom.Dance],
        [OfficeRoom.Variety, OfficeRoom.Acting],
        [OfficeRoom.Lyrics, OfficeRoom.Composing]
    );

    /// <summary>
    /// Indexed by office level, floors listed from the lowest up.
    /// </summary>
    static readonly OfficePlan[] Levels =
    [
        new(1260, 560, [OfficeRoom.Dance], [OfficeRoom.Vocal]),
        new(1260, 410, [OfficeRoom.Dance], [OfficeRoom.Vocal], [OfficeRoom.Variety]),
        new(1380, 410, [OfficeRoom.Dance], [OfficeRoom.Vocal], [OfficeRoom.Variety, OfficeRoom.Acting]),
        new(1380, 410, [OfficeRoom.Dance], [OfficeRoom.Vocal, OfficeRoom.Lyrics], FullHouse.Floors[1]),
        FullHouse,
        FullHouse,
    ];

    public static int Level => Math.Clamp(OfficeLevel.Current, 0, OfficeLevel.Top);

    public static OfficePlan Current => Levels[Level];

    /// <summary>The ceiling of the top floor.</summary>
    public float Top => LobbyTop + Floors.Length * (FloorHeight + Slab);

    /// <summary>Where soles may stand in the lobby.</summary>
    public SKRect LobbyFloor => new(-Width / 2 + 130, Ground + 44, Width / 2 - 130, Ground + 170);

    public static OfficePlan At(int level) => Levels[level];

    /// <summary>
    /// The room must be in this plan: for a missing one the floor index is -1 and the lookup
    /// throws.
    /// </summary>
    public (Vector2 Middle, Vector2 Size) PlaceOf(OfficeRoom room)
    {
        if (room == OfficeRoom.Lobby)
            return (new(0, LobbyTop - LobbyHeight / 2), new(Width, LobbyHeight));
        var floor = Array.FindIndex(Floors, rooms => rooms.Contains(room));
        var count = Floors[floor].Length;
        // Two rooms in 1380 get (1380 + 30) / 2 - 30 = 675 each, with middles at -352.5 and 352.5.
        var width = (Width + Partition) / count - Partition;
        var x = (Array.IndexOf(Floors[floor], room) - (count - 1) / 2f) * (width + Partition);
        return (new(x, LobbyTop + (floor + 1) * (FloorHeight + Slab) - FloorHeight / 2), new(width, FloorHeight));
    }
}
