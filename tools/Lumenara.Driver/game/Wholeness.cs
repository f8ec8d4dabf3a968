namespace Lumenara.Driver;

/// <summary>
/// Whether the roster, the groups, the wardrobe and the money agree with themselves, read from the saved game alone.
/// </summary>
static class Wholeness
{
    public const string Whole = "whole";

    /// <summary><see cref="Whole"/>, or the first thing that is wrong.</summary>
    public static string Of() => RosterFault() ?? DressFault() ?? MoneyFault() ?? Whole;

    static string? RosterFault()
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
        return twice == null ? null : $"{twice.Key.Number} is owned {twice.Count()} times";
    }

    /// <summary>
    /// Everyone wears only owned items, and each concept total is at least her base plus what she wears: every
    /// other change to a total is a gain, so a total below that has lost or missed a step of the wardrobe.
    /// </summary>
    static string? DressFault()
    {
        var owned = Catalogues.All.ToDictionary(kind => kind, kind => Wardrobe.Owned(kind).ToHashSet());
        foreach (var idol in Roster.Everyone)
        {
            var worn = new List<Item>();
            foreach (var kind in Catalogues.All)
            {
                if (idol.Worn(kind) is not { } item)
                    continue;
                if (!owned[kind].Contains(item))
                    return $"{idol.Number} wears {item}, which is not owned";
                if (idol.WornId(kind) != item.Id)
                    return $"{idol.Number} wears {item} as '{idol.WornId(kind)}'";
                worn.Add(item);
            }
            var dress = ConceptPoints.Sum(worn.Select(item => item.Points));
            foreach (var concept in ConceptPoints.All)
            {
                var stat = concept.ToStat();
                var total = idol.Get(stat);
                if (!idol.IsReadable(stat) || total - dress[concept] < idol.Base(stat))
                    return $"the {concept.Word()} total of {idol.Number} is {total}, below her base {idol.Base(stat)} "
                        + $"and her dress {dress[concept]}";
            }
        }
        return null;
    }

    static string? MoneyFault()
    {
        if (!long.TryParse(Prefs.GetString("living_text"), out var money) && Prefs.Has("living_text"))
            return $"the money reads '{Prefs.GetString("living_text")}'";
        return money is < Money_controll.Least or > Money_controll.Most ? $"the money is {money}" : null;
    }
}
