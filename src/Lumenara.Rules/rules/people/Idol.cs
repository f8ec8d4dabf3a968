namespace Lumenara.Game.Rules;

/// <summary>A character by number, owned or not. Every property reads or writes the saved game directly.</summary>
public sealed partial record Idol(int Number)
{
    public const int FullPassion = 100;

    /// <summary>The age of coming of age, which some incidents wait for.</summary>
    public const int AdultAge = 20;

    public const int Count = 281;

    /// <summary>The character whose number a saved text holds, or none for an empty or unreadable text.</summary>
    public static Idol? Parse(string? text) =>
        Numbers.ParseInt(text, -1) is >= 0 and < Count and var n ? new Idol(n) : null;

    /// <summary>"m" or "f".</summary>
    public string Sex => Sexes.Of(Number);

    public bool IsMale => Sex == Sexes.Male;

    /// <summary>The group that the character is a member of, if any.</summary>
    public Group? Group => Groups.All.FirstOrDefault(group => group.Members.Contains(this));

    public bool IsTrainee => Roster.Trainees.Contains(this);

    public bool IsOwned => IsTrainee || Group is not null;

    public string Name => Profile.Name;

    /// <summary>The name that the player gave, else the character's own stage name in the current language.</summary>
    public string StageName => GivenStageName is { Length: > 0 } given ? given : OwnStageName;

    public string OwnStageName => Profile.StageName;

    /// <summary>Empty until the player renames the idol.</summary>
    public string GivenStageName
    {
        get => PeopleKeys.MeIdolStagename[Number].Value;
        set => PeopleKeys.MeIdolStagename[Number].Value = value;
    }

    public string Hometown => Profile.Hometown;

    public string Hobby => Profile.Hobby;

    public string Speciality => Profile.Speciality;

    /// <summary>Month and day without leading zeros: "8/26".</summary>
    public string Birthday => Master.Birthday;

    public int BirthMonth => Numbers.ParseInt(Birthday.Split('/')[0]);

    public int BaseAge => Master.Age;

    public bool IsAdult => Age >= AdultAge;

    public int Age
    {
        get => PeopleKeys.MeIdolAge[Number].Get(BaseAge);
        set => PeopleKeys.MeIdolAge[Number].Value = value;
    }

    /// <summary>Her birthday has made her a year older this game year.</summary>
    public bool AgedThisYear
    {
        get => PeopleKeys.MeIdolPlusedAge[Number].Value != 0;
        set => PeopleKeys.MeIdolPlusedAge[Number].Value = value ? 1 : 0;
    }

    public float Hp
    {
        get => PeopleKeys.MeIdolHP[Number].Value;
        set => PeopleKeys.MeIdolHP[Number].Value = value;
    }

    public float MaxHp
    {
        get => PeopleKeys.MeIdolHPmax[Number].Value;
        set => PeopleKeys.MeIdolHPmax[Number].Value = value;
    }

    public float Passion
    {
        get => PeopleKeys.MeIdolPassion[Number].Value;
        set => PeopleKeys.MeIdolPassion[Number].Value = value;
    }

    public void AddPassion(float change) => Passion = Math.Clamp(Passion + change, 0, FullPassion);

    public void Recover(float hp) => Hp = MathF.Min(Hp + hp, MaxHp);

    /// <summary>What a meal in the cafeteria adds to her most HP, for good.</summary>
    public const int MealMaxHp = 1;

    public void Eat() => MaxHp += MealMaxHp;

    /// <summary>Seconds between two rests while her figure stands about: half with the speed buff.</summary>
    public static float RestSeconds => Buffs.Has(Buff.Speed) ? 6 : 12;

    /// <summary>
    /// One rest: a point of HP and the lobby's bonus, up to her most. Gives what she gained, or none when she was full.
    /// </summary>
    public float? Rest()
    {
        if (Hp >= MaxHp)
            return null;
        var gain = 1 + OfficeRoom.LobbyRest;
        Recover(gain);
        return gain;
    }

    /// <summary>The role in the group; 0 is none.</summary>
    public int Position
    {
        get => PeopleKeys.MyPostionN[Number].Value;
        set => PeopleKeys.MyPostionN[Number].Value = value;
    }

    /// <summary>The two character traits; 0 is none.</summary>
    public (int First, int Second) Traits
    {
        get => (PeopleKeys.MyCharacerN0[Number].Value, PeopleKeys.MyCharacerN1[Number].Value);
        set
        {
            PeopleKeys.MyCharacerN0[Number].Value = value.First;
            PeopleKeys.MyCharacerN1[Number].Value = value.Second;
        }
    }

    /// <summary>Friendship points. Nothing open yet raises them; the member's page shows them.</summary>
    public float Friendship
    {
        get => PeopleKeys.FriendPoint[Number].Value;
        set => PeopleKeys.FriendPoint[Number].Value = value;
    }

    /// <summary>Crownings as a mask champion; the member's page shows them.</summary>
    public int MaskWins
    {
        get => PeopleKeys.KingOfMask[Number].Value;
        set => PeopleKeys.KingOfMask[Number].Value = value;
    }

    /// <summary>The exact fan count, for sums.</summary>
    public long Fans => Get(Stat.Fan);

    /// <summary>The fan count as screens show and grade it, at single precision: 19,999,999 is 20,000,000.</summary>
    public long ShownFans => long.CreateSaturating((float)Fans);

    /// <summary>The grade of the fans, which is the character's rank.</summary>
    public Grade Rank => Grade.Of(ShownFans);

    /// <summary>The four concept totals, worn items included.</summary>
    public ConceptPoints Concepts
    {
        get => ConceptPoints.From(concept => Get(concept.ToStat()));
        set
        {
            foreach (var concept in ConceptPoints.All)
                Set(concept.ToStat(), value[concept]);
        }
    }

    CharacterRecord Master => MasterData.Character(Number);

    ProfileRecord Profile => MainPlayerprefs.ProfileOf(Number);

    public long Get(Stat stat) => Prefs.Has(Key(stat)) ? Stats.Parse(Prefs.GetString(Key(stat))) : Base(stat);

    /// <summary>False when the saved text is no number, which <see cref="Get"/> reads as 0.</summary>
    public bool IsReadable(Stat stat) =>
        !Prefs.Has(Key(stat)) || !float.IsNaN(Numbers.ParseFloat(Prefs.GetString(Key(stat)), float.NaN));

    /// <summary>The value that the character starts with.</summary>
    public long Base(Stat stat) => Master.Stats[stat.Word()];

    /// <summary>Stores a value as it is.</summary>
    public void Set(Stat stat, long value) => Prefs.SetString(Key(stat), value.ToString());

    /// <summary>
    /// Adds a gain or loss and returns the new value. Abilities and fans stop at the cap and go back to 0 below
    /// <paramref name="floor"/>; concept totals have no floor.
    /// </summary>
    public long Add(Stat stat, long amount, long floor = Stats.Floor)
    {
        if (stat > Stat.Fan)
            floor = long.MinValue;
        var sum = Stats.Limit(Saturating.Add(Stats.Repair(Get(stat), long.MinValue), amount), floor);
        Set(stat, sum);
        return sum;
    }

    /// <summary>Brings stored abilities and fans that are out of range back into it.</summary>
    public void RepairStats()
    {
        foreach (var stat in Stats.AbilitiesAndFans)
            if (Stats.Repair(Get(stat)) is var repaired && repaired != Get(stat))
                Set(stat, repaired);
    }

    /// <summary>The number as keys and lists hold it.</summary>
    public override string ToString() => Number.ToString();

    string Key(Stat stat) => PeopleKeys.Stat[Number, stat.Word()].Name;
}
