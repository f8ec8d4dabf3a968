namespace Lumenara.Game.Rules;

/// <summary>Who of the group sleeps where in the idol home.</summary>
public sealed partial record Group
{
    /// <summary>What an empty bed of the idol home holds.</summary>
    public const int EmptyBed = 1000;

    /// <summary>The idol home's bedrooms, each with beds 0 and 1.</summary>
    public static readonly int[] Bedrooms = [2, 3, 4, 5, 6];

    /// <summary>Who sleeps in bed 0 or 1 of a bedroom.</summary>
    public Idol? RoomMate(int bedroom, int bed) =>
        Prefs.GetInt(BedKey(bedroom, bed), EmptyBed) is < EmptyBed and var number ? new Idol(number) : null;

    public void SetRoomMate(int bedroom, int bed, Idol? idol) =>
        Prefs.SetInt(BedKey(bedroom, bed), idol?.Number ?? EmptyBed);

    /// <summary>Who sleeps in a bedroom, bed 0 first.</summary>
    public Idol[] RoomMates(int bedroom) => [.. new[] { RoomMate(bedroom, 0), RoomMate(bedroom, 1) }.OfType<Idol>()];

    /// <summary>Gives a bedroom its room-mates (two at most); they move out of any other bedroom.</summary>
    public void SetRoomMates(int bedroom, IReadOnlyList<Idol> mates)
    {
        foreach (var other in Bedrooms.Where(other => other != bedroom))
        foreach (var bed in new[] { 0, 1 })
            if (RoomMate(other, bed) is { } sleeper && mates.Contains(sleeper))
                SetRoomMate(other, bed, null);
        SetRoomMate(bedroom, 0, mates.Count > 0 ? mates[0] : null);
        SetRoomMate(bedroom, 1, mates.Count > 1 ? mates[1] : null);
    }

    /// <summary>Empties every bed of the group.</summary>
    public void ResetRoomMates()
    {
        foreach (var bedroom in Bedrooms)
        {
            SetRoomMate(bedroom, 0, null);
            SetRoomMate(bedroom, 1, null);
        }
    }

    void FreeBed(Idol member)
    {
        foreach (var bedroom in Bedrooms)
        {
            Idol?[] beds = [RoomMate(bedroom, 0), RoomMate(bedroom, 1)];
            if (!beds.Contains(member))
                continue;
            SetRoomMate(bedroom, 0, beds.FirstOrDefault(sleeper => sleeper != member));
            SetRoomMate(bedroom, 1, null);
        }
    }

    string BedKey(int bedroom, int bed) => $"RoomMate{Index}{bedroom}_{bed}";
}
