using Lumenara.Game;

namespace Lumenara.Driver;

/// <summary>Whether the roster and the groups agree with themselves, read from the saved game alone.</summary>
static class Wholeness
{
    public const string Whole = "whole";

    /// <summary><see cref="Whole"/>, or the first thing that is wrong.</summary>
    public static string Of()
    {
        if (Roster.Trainees.Count != Roster.Count)
            return $"the roster counts {Roster.Count} trainees but {Roster.Trainees.Count} can be read";
        if (Groups.Count is < 0 or > Groups.Most)
            return $"there are {Groups.Count} groups";
        foreach (var group in Groups.All)
        {
            var members = group.Members;
            if (members.Count != group.MemberCount || group.MemberCount > Group.MostMembers)
                return $"group {group} counts {group.MemberCount} members but {members.Count} can be read";
            if (group.Centre is { } centre && !members.Contains(centre))
                return $"the centre of group {group}, {centre.Number}, is no member";
            foreach (var bedroom in Group.Bedrooms)
            {
                for (var bed = 0; bed < 2; bed++)
                {
                    if (group.RoomMate(bedroom, bed) is { } sleeper && !members.Contains(sleeper))
                        return $"bed {bed} of room {bedroom} of group {group} holds {sleeper.Number}, who is no member";
                }
            }
        }
        var twice = Roster.Everyone.GroupBy(idol => idol).FirstOrDefault(same => same.Count() > 1);
        return twice == null ? Whole : $"{twice.Key.Number} is owned {twice.Count()} times";
    }
}
