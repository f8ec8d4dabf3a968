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
