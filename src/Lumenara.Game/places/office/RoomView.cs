using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>One room of the office at one level and step, with the spots on which its people stand.</summary>
public sealed class RoomView : Node
{
    const float FigureScale = 0.88f;
    const float Soles = 584;

    static readonly Vector2 DeskSpot = new(-380, -190);

    RoomView(OfficeRoom room, int level, int step)
    {
        (Room, Level, Step) = (room, level, step);
        (Position, Size) = OfficePlan.At(level).PlaceOf(room);
        var scale = room == OfficeRoom.Lobby ? 1 : Height / RoomArt.Height;
        Add(new Image(RoomArt.Of(room, level, step, Size / scale)).Stretched(Width, Height));
        Add(new Box(Palette.Clear, 14).Outlined(Palette.Plum, 8).Sized(Size + new Vector2(8)));
        if (room == OfficeRoom.Lobby)
            FurnishLobby();
        else
            AddSpots(scale);
        NamePlate = Add(NameTag());
    }

    public OfficeRoom Room { get; }
    public int Level { get; }
    public int Step { get; }

    /// <summary>The plate with the room's level and name, in its upper left corner.</summary>
    public Node NamePlate { get; }

    /// <summary>Where the teacher stands, or the lobby's manager: at the soles, at a figure's scale.</summary>
    public Node StaffSpot { get; private set; } = null!;

    /// <summary>Where a pupil stands. The lobby has none.</summary>
    public Node? PupilSpot { get; private set; }

    public static RoomView? Showing(OfficeRoom room) => Main_controll.OFFICE_OBj?.Get<office_controll>()?.ViewOf(room);

    public static string PathOf(OfficeRoom room, int level, int step)
    {
        // The three late rooms are written in lower case.
        var word = room.OpensAt >= OfficeRoom.Acting.OpensAt ? room.Stem.ToLowerInvariant() : room.Stem;
        return $"Office/Prefab/p_room{level}/{word}_{level}_{step}";
    }

    [Registers]
    static void RegisterAll()
    {
        var looks =
            from room in OfficeRoom.All
            from level in Enumerable.Range(room.OpensAt, OfficeLevel.Top + 1 - room.OpensAt)
            from step in Enumerable.Range(1, OfficeRoom.StepsPerOffice)
            select (room, level, step);
        foreach (var (room, level, step) in looks)
            Templates.Register(PathOf(room, level, step), () => new RoomView(room, level, step));
    }

    void AddSpots(float scale)
    {
        var word = Room.Stem.ToLowerInvariant();
        StaffSpot = Spot($"{word}_parent", -230);
        PupilSpot = Spot($"me_{word}_parent", 170);

        Node Spot(string name, float x) =>
            Add(new Node(name).At(x * scale, Height / 2 - Soles * scale).Scaled(FigureScale * scale));
    }

    void FurnishLobby()
    {
        StaffSpot = Add(new Node("manager_parent").At(DeskSpot + new Vector2(-30, 44)).Scaled(0.7f));
        Add(new Image("props/desk").OnOrigin().At(DeskSpot + new Vector2(0, 20)).Scaled(0.8f));
        Add(new TrophyShelf().Build().At(Width / 2 - 190, Height / 2 - 68).Scaled(0.8f));
    }

    Node NameTag()
    {
        var color = Room.Trains is { } stat ? Palette.Of(stat) : Palette.Turquoise;
        // Wide enough for the longest room name ("ห้องอัดเสียง", "Vestíbulo") at the smallest readable size.
        const float TagWidth = 350;
        const float NumberWidth = 76;
        var number = Kit.Body("", 66, 48).Following(() => Room.Level.ToString());
        var name = Kit.Body("", TagWidth - NumberWidth - 18, 48).Following(() => Text.Of($"office.room.{Room.Stem}"));
        return new Plate(Palette.White, 35, 6)
            .Named("RoomTag")
            .Sized(TagWidth, 70)
            .At(11 + TagWidth / 2 - Width / 2, Height / 2 - 40)
            .With(
                new Plate(color, 35, 6).Sized(NumberWidth, 70).At((NumberWidth - TagWidth) / 2, 0).With(number),
                name.At(NumberWidth / 2, 0)
            );
    }
}
