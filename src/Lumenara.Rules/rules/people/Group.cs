namespace Lumenara.Game.Rules;

/// <summary>A group by index. Every property reads or writes the saved game directly.</summary>
public sealed partial record Group(int Index)
{
    public const int FirstMemberSlots = 5;
    public const int MostMembers = 10;

    public string Name
    {
        get => Prefs.GetString($"GroupName_{Index}");
        set => Prefs.SetString($"GroupName_{Index}", value);
    }

    /// <summary>"m", "f" or "x" for a mixed group.</summary>
    public string Sex
    {
        get => Prefs.GetString($"Group_Gender_{Index}");
        set => Prefs.SetString($"Group_Gender_{Index}", value);
    }

    public string FanClubName
    {
        get => Prefs.GetString($"FanClubName_{Index}");
        set => Prefs.SetString($"FanClubName_{Index}", value);
    }

    /// <summary>The bought light stick as design and colour: "3_1".</summary>
    public string LightStick
    {
        get => Prefs.GetString($"ResultStick_ID_{Index}");
        set => Prefs.SetString($"ResultStick_ID_{Index}", value);
    }

    /// <summary>True when a stick of its own design takes the place of the bought one.</summary>
    public bool HasDesignedStick
    {
        get => Prefs.GetInt($"art_light_stick_on{Index}") != 0;
        set => Prefs.SetInt($"art_light_stick_on{Index}", value ? 1 : 0);
    }

    /// <summary>The merchant has called this month.</summary>
    public bool MerchantCame
    {
        get => Prefs.GetInt($"SanginApear_{Index}") != 0;
        set => Prefs.SetInt($"SanginApear_{Index}", value ? 1 : 0);
    }

    /// <summary>This month's athletics day is over.</summary>
    public bool AthleticsHeld
    {
        get => Prefs.GetInt($"AkYukDaeApear_{Index}") != 0;
        set => Prefs.SetInt($"AkYukDaeApear_{Index}", value ? 1 : 0);
    }

    /// <summary>Only a member can take the centre; anyone else leaves it as it was.</summary>
    public Idol? Centre
    {
        get => Idol.Parse(Prefs.GetString($"CenterN_{Index}"));
        set
        {
            if (value == null || Members.Contains(value))
                Prefs.SetString($"CenterN_{Index}", value?.ToString() ?? "");
        }
    }

    public Idol? Leader
    {
        get => Idol.Parse(Prefs.GetString($"Leader_N{Index}"));
        set => Prefs.SetString($"Leader_N{Index}", value?.ToString() ?? "");
    }

    public int MemberCount => Prefs.GetInt($"NumofIdols_{Index}");

    public int MemberSlots
    {
        get => Prefs.GetInt($"Memeber_N_limit_{Index}", FirstMemberSlots);
        set => Prefs.SetInt($"Memeber_N_limit_{Index}", value);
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
            Prefs.SetInt($"NumofIdols_{Index}", value.Count);
        }
    }

    /// <summary>Most fans first; ties stay in slot order.</summary>
    public IReadOnlyList<Idol> MembersByFans => [.. Members.OrderByDescending(member => member.ShownFans)];

    public long TotalFans => Saturating.Sum(Members.Select(member => member.ShownFans));

    public long FanAverage => TotalFans / Math.Max(1, MemberCount);

    public float AveragePassion => Members.Sum(member => member.Passion) / Math.Max(1, MemberCount);

    public int Month
    {
        get => Prefs.GetInt($"month_{Index}", 1);
        set => Prefs.SetInt($"month_{Index}", value);
    }

    /// <summary>Years of activity, from 0.</summary>
    public int Year
    {
        get => Prefs.GetInt($"year_{Index}");
        set => Prefs.SetInt($"year_{Index}", value);
    }

    /// <summary>Years since the contract began or was last renewed.</summary>
    public int ContractYear
    {
        get => Prefs.GetInt($"ContractYear{Index}");
        set => Prefs.SetInt($"ContractYear{Index}", value);
    }

    public bool RenewedThisYear
    {
        get => Prefs.GetInt($"ContractCheck{Index}") == 2;
        set => Prefs.SetInt($"ContractCheck{Index}", value ? 2 : 1);
    }

    /// <summary>False makes the schedule board draw a new month of jobs.</summary>
    public bool ScheduleMade
    {
        get => Prefs.GetInt($"Sche_Made_{Index}") != 0;
        set => Prefs.SetInt($"Sche_Made_{Index}", value ? 1 : 0);
    }

    /// <summary>Records sold over all its albums.</summary>
    public long RecordsSold
    {
        get => Stats.Parse(Prefs.GetString($"all_RS_{Index}"));
        set => Prefs.SetString($"all_RS_{Index}", value.ToString());
    }

    /// <summary>The ending's title of its last finished contract; -1 before the first.</summary>
    public int EndingTitle
    {
        get => Numbers.ParseInt(Prefs.GetString($"GroupTitleNumber{Index}"), -1);
        set => Prefs.SetString($"GroupTitleNumber{Index}", value.ToString());
    }

    public long TotalProfit
    {
        get => Numbers.ParseLong(Prefs.GetString($"Group_TotalProfit_{Index}"));
        set => Prefs.SetString($"Group_TotalProfit_{Index}", value.ToString());
    }

    /// <summary>Saves the fan average and returns it as the schedule board uses it: rounded to seven digits.</summary>
    public long StoreFanAverage(long? average = null)
    {
        var text = Numbers.Format(average ?? FanAverage);
        Prefs.SetString($"AllFanAverage_{Index}", text);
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

    string MemberKey(int slot) => $"Idol_Member_Numbers_{Index}_{slot}";
}
