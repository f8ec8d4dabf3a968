using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

// The bedrooms: the room-mates on their pillows, and the boards over those that the home's level has not opened.
public sealed partial class IDOLHOME
{
    const float BedroomHeight = 500;

    /// <summary>Of the special hair on the room-mates' thumbnails, only these two move: the rest would make a quiet room busy.</summary>
    internal static readonly IReadOnlySet<string> ThumbnailAnimatedHair = new HashSet<string> { "Sh_co_3", "Sh_p_3" };

    /// <summary>The room-mates on their pillows, as they wear their hair now: all five bedrooms, open or not.</summary>
    public void SetRoomMates()
    {
        var group = Groups.Current;
        for (var i = 0; i < 5; i++)
        {
            roomMateHeads[i].DestroyChildren();
            for (var bed = 0; bed < 2; bed++)
                if (group.RoomMate(Group.Bedrooms[i], bed) is { } mate)
                    roomMateHeads[i]
                        .Add(
                            Figure
                                .Head(Look.Of(mate.Number) with { AnimatedHair = ThumbnailAnimatedHair })
                                .Scaled(0.32f)
                                .At(bed == 0 ? -170 : 170, -60)
                                .Named($"RM_{i}_{bed}")
                        );
        }
    }

    /// <summary>A bedroom that the home's level has not opened: a bare wall boarded up, with the level it waits for.</summary>
    static Node Locked(HomeRoomIndex room, int level) =>
        new Node($"Locked_{(int)room}")
            .At(HomeFixture.RoomCentre(room))
            .With(
                new Image("home/boarded").Sized(700, BedroomHeight),
                Effects.Halo(260, Palette.White).At(0, 30),
                Kit.Icon(Icons.Lock, 150).At(0, 40),
                LevelTag(level).At(0, -100)
            );

    /// <summary>Grown for the words of the language it is built in, and following a change of language.</summary>
    static Pill LevelTag(int level)
    {
        var tag = Kit.Tag("", Palette.Lemon, 220);
        tag.Label.Following(() => $"{Text.Of(Interface.Lv)}{level}");
        return tag.GrownToWords(400);
    }
}
