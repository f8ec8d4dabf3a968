namespace Lumenara.Game.Places;

/// <summary>
/// A piece of the home's furniture that a member uses: what it trains, which level pays, how she sits and where.
/// The spots are the soles' places in the home's layout.
/// </summary>
public sealed record HomeFixture(
    string Name,
    Stat Stat,
    HomeRoom Level,
    HomeRoomIndex Room,
    string Motion,
    Facing Facing,
    float FigureScale,
    params Vector2[] Spots
)
{
    public const float LivingScale = 0.62f;
    public const float UpstairsScale = 0.5f;

    public static readonly HomeFixture Kitchen = new(
        "Kitchen",
        Stat.Cute,
        HomeRoom.Kitchen,
        HomeRoomIndex.Living,
        Motions.Work,
        Facing.Back,
        LivingScale,
        new Vector2(-470, -800)
    );

    public static readonly HomeFixture Table = new(
        "Table",
        Stat.Cute,
        HomeRoom.Kitchen,
        HomeRoomIndex.Living,
        Motions.Eat,
        Facing.Front,
        LivingScale,
        new Vector2(-120, -800),
        new Vector2(40, -800)
    );

    public static readonly HomeFixture Tv = new(
        "Tv",
        Stat.Cool,
        HomeRoom.Living,
        HomeRoomIndex.Living,
        Motions.Sit,
        Facing.Back,
        LivingScale,
        new Vector2(340, -860),
        new Vector2(450, -860),
        new Vector2(560, -860)
    );

    public static readonly HomeFixture Wash = Bath("Wash", new(-600, -250));
    public static readonly HomeFixture Toilet = Bath("Toilet", new(-390, -250));
    public static readonly HomeFixture Tub = Bath("Bath", new(-150, -160));

    public static readonly HomeFixture[] Bedrooms = [.. Enumerable.Range(0, 5).Select(Bedroom)];

    public static readonly HomeFixture[] All = [Kitchen, Table, Tv, Wash, Toilet, Tub, .. Bedrooms];

    /// <summary>Bedroom k's room on screen: two per floor above the living room, bathroom first.</summary>
    public static Vector2 RoomCentre(HomeRoomIndex room)
    {
        var slot = (int)room - 1;
        return room == HomeRoomIndex.Living
            ? new(0, -640)
            : new(slot % 2 == 0 ? -357.5f : 357.5f, -40 + slot / 2 * 530);
    }

    /// <summary>The first of the four lines that a member says while she uses it.</summary>
    public int TalkFirst =>
        Name switch
        {
            "Kitchen" => Rows.KitchenTalkFirst,
            "Table" => Rows.TableTalkFirst,
            "Tv" => Rows.TvTalkFirst,
            "Wash" => Rows.WashTalkFirst,
            "Toilet" => Rows.ToiletTalkFirst,
            "Bath" => Rows.BathTalkFirst,
            _ => Rows.BedroomTalkFirst,
        };

    public const int TalkLines = 4;

    public bool IsBathroom => Room == HomeRoomIndex.Bathroom;
    public bool IsBedroom => Room >= HomeRoomIndex.Bedroom1;

    /// <summary>What the room's level pays for one use: the concept stat rises by it and the HP falls by it.</summary>
    public long Gain => Level.Level;

    /// <summary>Pays one use to an idol: no cap on the stat, the HP kept between 0 and her maximum.</summary>
    public void PayUse(Idol idol)
    {
        var level = Gain;
        idol.Add(Stat, level);
        idol.Hp = Math.Clamp(idol.Hp - level, 0, MathF.Max(idol.MaxHp, 0));
        Tallies.Count(PetDeed.FurnitureUses);
    }

    /// <summary>The small table seats one; from the third kitchen set on it seats two.</summary>
    public int SeatsNow(HomeDecor decor) =>
        this == Table && decor.Furniture(HomeFurniture.Kitchen) <= 1 ? 1 : Spots.Length;

    static HomeFixture Bath(string name, Vector2 spot) =>
        new(
            name,
            Stat.Pretty,
            HomeRoom.Bathroom,
            HomeRoomIndex.Bathroom,
            Motions.Sit,
            Facing.Front,
            UpstairsScale,
            spot
        );

    static HomeFixture Bedroom(int i)
    {
        var room = HomeRoomIndex.Bedroom1 + i;
        var centre = RoomCentre(room);
        return new(
            $"Room{i}",
            Stat.Sexy,
            HomeRoom.Bedrooms[i],
            room,
            Motions.Sleep,
            Facing.Front,
            UpstairsScale,
            centre + new Vector2(-170, -150),
            centre + new Vector2(170, -150)
        );
    }
}
