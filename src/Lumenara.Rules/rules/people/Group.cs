namespace Lumenara.Game.Rules;

/// <summary>A group by index. Every property reads or writes the saved game directly.</summary>
public sealed partial record Group(int Index)
{
    public const int FirstMemberSlots = 5;
    public const int MostMembers = 10;

    public string Name
    {
        get => GroupKeys.Name[Index].Value;
        set => GroupKeys.Name[Index].Value = value;
    }

    /// <summary>"m", "f" or "x" for a mixed group.</summary>
    public string Sex
    {
        get => GroupKeys.Gender[Index].Value;
        set => GroupKeys.Gender[Index].Value = value;
    }

    public string FanClubName
    {
        get => GroupKeys.FanClubName[Index].Value;
        set => GroupKeys.FanClubName[Index].Value = value;
    }

    /// <summary>The bought light stick as design and colour: "3_1".</summary>
    public string LightStick
    {
        get => GroupKeys.LightStick[Index].Value;
        set => GroupKeys.LightStick[Index].Value = value;
    }

    /// <summary>What a light stick costs in gems: 200, but nothing for a new group's first or during the tutorial.</summary>
    public static int StickPrice(bool newGroup) => newGroup || !Tutorial_controll.Finished ? 0 : 200;

    /// <summary>True when a stick of its own design takes the place of the bought one.</summary>
    public bool HasDesignedStick
    {
        get => GroupKeys.DesignedStick[Index].Value != 0;
        set => GroupKeys.DesignedStick[Index].Value = value ? 1 : 0;
    }

    /// <summary>The merchant has called this month.</summary>
    public bool MerchantCame
    {
        get => GroupKeys.MerchantCame[Index].Value != 0;
        set => GroupKeys.MerchantCame[Index].Value = value ? 1 : 0;
    }

    /// <summary>This month's athletics day is over.</summary>
    public bool AthleticsHeld
    {
        get => GroupKeys.AthleticsHeld[Index].Value != 0;
        set => GroupKeys.AthleticsHeld[Index].Value = value ? 1 : 0;
    }

    /// <summary>Only a member can take the centre; anyone else leaves it as it was.</summary>
    public Idol? Centre
    {
        get => Idol.Parse(GroupKeys.Centre[Index].Value);
        set
        {
            if (value == null || Members.Contains(value))
                GroupKeys.Centre[Index].Value = value?.ToString() ?? "";
        }
    }

    public Idol? Leader
    {
        get => Idol.Parse(GroupKeys.Leader[Index].Value);
        set => GroupKeys.Leader[Index].Value = value?.ToString() ?? "";
    }

    public int MemberCount => PeopleKeys.NumofIdols[Index].Value;

    public int MemberSlots
    {
        get => GroupKeys.MemberSlots[Index].Get(FirstMemberSlots);
        set => GroupKeys.MemberSlots[Index].Value = value;
    }

    /// <summary>The gems for one more member slot.</summary>
    public int SlotPrice => MemberSlots * 1000 - 4000;

    /// <summary>A fresh list, in slot order.</summary>
    public IReadOnlyList<Idol> Members
    {
        get =>
            [
                .. Enumerable
                    .Range(0, MemberCount)
                    .Select(slot => Idol.Parse(Prefs.GetString(MemberKey(slot))))
                    .OfType<Idol>(),
            ];
        internal set
        {
            for (var slot = 0; slot < MostMembers; slot++)
                Prefs.SetString(MemberKey(slot), value.ElementAtOrDefault(slot)?.ToString() ?? "");
            PeopleKeys.NumofIdols[Index].Value = value.Count;
        }
    }

    /// <summary>Most fans first; ties stay in slot order.</summary>
    public IReadOnlyList<Idol> MembersByFans => [.. Members.OrderByDescending(member => member.ShownFans)];

    public long TotalFans => Saturating.Sum(Members.Select(member => member.ShownFans));

    public long FanAverage => TotalFans / Math.Max(1, MemberCount);

    public float AveragePassion => Members.Sum(member => member.Passion) / Math.Max(1, MemberCount);

    public int Month
    {
        get => GroupKeys.Month[Index].Get(1);
        set => GroupKeys.Month[Index].Value = value;
    }

    /// <summary>Years of activity, from 0.</summary>
    public int Year
    {
        get => GroupKeys.Year[Index].Value;
        set => GroupKeys.Year[Index].Value = value;
    }

    /// <summary>Years since the contract began or was last renewed.</summary>
    public int ContractYear
    {
        get => GroupKeys.ContractYear[Index].Value;
        set => GroupKeys.ContractYear[Index].Value = value;
    }

    public bool RenewedThisYear
    {
        get => GroupKeys.ContractCheck[Index].Value == 2;
        set => GroupKeys.ContractCheck[Index].Value = value ? 2 : 1;
    }

    /// <summary>False makes the schedule board draw a new month of jobs.</summary>
    public bool ScheduleMade
    {
        get => GroupKeys.ScheduleMade[Index].Value != 0;
        set => GroupKeys.ScheduleMade[Index].Value = value ? 1 : 0;
    }

    /// <summary>Records sold over all its albums.</summary>
    public long RecordsSold
    {
        get => Stats.Parse(GroupKeys.RecordsSold[Index].Value);
        set => GroupKeys.RecordsSold[Index].Value = value.ToString();
    }

    /// <summary>The ending's title of its last finished contract; -1 before the first.</summary>
    public int EndingTitle
    {
        get => Numbers.ParseInt(GroupKeys.TitleNumber[Index].Value, -1);
        set => GroupKeys.TitleNumber[Index].Value = value.ToString();
    }

    public long TotalProfit
    {
        get => Numbers.ParseLong(GroupKeys.TotalProfit[Index].Value);
        set => GroupKeys.TotalProfit[Index].Value = value.ToString();
    }

    /// <summary>Saves the fan average and returns it as the schedule board uses it: rounded to seven digits.</summary>
    public long StoreFanAverage(long? average = null)
    {
        var text = Numbers.Format(average ?? FanAverage);
        GroupKeys.FanAverage[Index].Value = text;
        return Stats.Parse(text);
    }

    /// <summary>Moves trainees from the roster into the next slots. The picker has checked sex and room.</summary>
    public void AddMembers(IEnumerable<Idol> trainees)
    {
        var joining = trainees.Take(MostMembers - MemberCount).ToList().Where(Roster.Remove).ToList();
        Members = [.. Members, .. joining];
        ScheduleMade = false;
    }

    /// <summary>Sends a member back to the roster without outfit, role, traits, centre place or bed.</summary>
    public void ReturnToRoster(Idol member)
    {
        if (!RemoveMember(member))
            return;
        Wardrobe.TakeOFFClothes(member);
        Roster.Append(member);
    }

    /// <summary>Takes a member out of the group, its centre place and its home, and puts them nowhere else.</summary>
    public bool RemoveMember(Idol member)
    {
        if (!Members.Contains(member))
            return false;
        Members = [.. Members.Where(other => other != member)];
        if (Centre == member)
            Centre = null;
        FreeBed(member);
        ScheduleMade = false;
        return true;
    }

    /// <summary>The index as keys end in it.</summary>
    public override string ToString() => Index.ToString();

    string MemberKey(int slot) => GroupKeys.Member[Index, slot].Name;
}
