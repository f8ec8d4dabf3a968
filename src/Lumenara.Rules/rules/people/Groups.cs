namespace Lumenara.Game.Rules;

/// <summary>The company's groups, numbered from 0 without gaps; one of them is the current group.</summary>
public static class Groups
{
    public const int Most = 10;

    const int SecondGroupTopic = 11;

    /// <summary>Raised after a disband, so that whoever runs a sale, a film or the office's figures can end or redraw it.</summary>
    public static event Action? Disbanded;

    public static int Count
    {
        get => PeopleKeys.NumOfGroups.Value;
        private set => PeopleKeys.NumOfGroups.Value = value;
    }

    /// <summary>The group slots owned.</summary>
    public static int Slots
    {
        get => PeopleKeys.GroupNLimit.Value;
        set => PeopleKeys.GroupNLimit.Value = value;
    }

    /// <summary>A group may be disbanded only while another remains: the company always keeps one.</summary>
    public static bool MayDisband => Count > 1;

    /// <summary>The gems for one more group slot.</summary>
    public static int SlotPrice => Slots * 300;

    /// <summary>Group 0, without members, until the first group is made.</summary>
    public static Group Current
    {
        get => new(IdolGroup.NowGroup_N);
        set => IdolGroup.NowGroup_N = value.Index;
    }

    public static IReadOnlyList<Group> All => [.. Enumerable.Range(0, Count).Select(index => new Group(index))];

    public static IReadOnlyList<Idol> AllMembers => [.. All.SelectMany(group => group.Members)];

    /// <summary>True while an album, a concert or a film is under way; groups cannot be switched or changed then.</summary>
    public static bool IsBusy =>
        Productions.Album > ProductionState.Idle
        || Productions.Film > ProductionState.Idle
        || ConcertGate.concert_chcek_int > 0;

    /// <summary>Founds a group of trainees at the next index and makes it current. The caller redraws the calendar.</summary>
    public static Group Found(string name, string sex, IEnumerable<Idol> trainees)
    {
        var group = new Group(Count);
        GroupKeys.Begin(group.Index);
        // A new game on another account finds the old groups' keys: the founded group takes none of their roles.
        foreach (var role in (KeyFamily<string>[])[GroupKeys.Centre, GroupKeys.Leader])
            if (role[group.Index].Value != "")
                role[group.Index].Value = "";
        group.Name = name;
        group.Sex = sex;
        group.MemberSlots = Group.FirstMemberSlots;
        group.AddMembers(trainees);
        Count++;
        Slots = Math.Max(Slots, Count);
        Current = group;
        History.Add(HistoryKind.GroupFounded, name);
        PeopleKeys.MadeFirstGroup.Value = 1;
        if (Tutorial_controll.Finished && PeopleKeys.SecondGroup.Value <= 0)
        {
            PeopleKeys.SecondGroup.Value = 1;
            Topics.Unlock(SecondGroupTopic);
        }
        return group;
    }

    /// <summary>"MadeFirstGroup" is 1 from a founding until the management window closes over it, then 2.</summary>
    public static void SeeFirstGroup()
    {
        if (PeopleKeys.MadeFirstGroup.Value == 1)
            PeopleKeys.MadeFirstGroup.Value = 2;
    }

    /// <summary>
    /// Ends a group: its members return to the roster, whatever its capacity, the later groups move down with all
    /// that is theirs, group 0 becomes current, and any album, concert or film under way is over.
    /// </summary>
    public static void Disband(Group group)
    {
        if (group.Index >= Count)
            return;
        foreach (var member in group.Members)
            group.ReturnToRoster(member);
        History.Add(HistoryKind.GroupDisbanded, group.Name);
        CloseGap(group.Index);
        Count--;
        Current = new Group(0);
        Current.ScheduleMade = false;
        Productions.ClearQuietly();
        ConcertGate.concert_chcek_int = 0;
        Disbanded?.Invoke();
    }

    static void CloseGap(int index)
    {
        var last = Count - 1;
        for (var to = index; to < last; to++)
        {
            GroupKeys.Copy(to + 1, to);
            new Group(to).Members = new Group(to + 1).Members;
        }
        GroupKeys.Reset(last);
        new Group(last).Members = [];
    }
}

/// <summary>Which group is current.</summary>
public static class IdolGroup
{
    public static int NowGroup_N
    {
        get => PeopleKeys.NowGroupN.Value;
        set => PeopleKeys.NowGroupN.Value = value;
    }
}
