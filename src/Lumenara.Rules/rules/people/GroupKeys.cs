/*
 * Declares the saved keys that belong to one group and moves, fills and clears them as a set. The
 * properties of Group read and write single keys through these families, while the methods at the
 * end work on whatever All finds in the key registry, so a family declared elsewhere with PerGroup
 * is handled too. Groups.Found calls Begin for a new index; Groups.Disband closes the gap by
 * calling Copy for each later group and then Reset for the last index. Member is not among those
 * families, so Groups moves the member list itself through Group.Members.
 */
namespace Lumenara.Game.Rules;

/// <summary>
/// Everything that is saved per group, apart from its member list: every family declared with
/// <see cref="KeyFamily{T}.PerGroup"/>, here or beside the feature that owns it. A key declared so follows its group.
/// </summary>
[SavedKeys]
public static partial class GroupKeys
{
    const string FirstLightStick = "3_1";

    /// <summary>What the snapshot format saves for a name or a stick that was never written.</summary>
    const string Unnamed = "null";

    /// <summary>These per-group keys have no element in the snapshot format, so a restore leaves them as they were.</summary>
    const string NotInFormat = "the snapshot format has no element for it";

    // Identity
    public static readonly KeyFamily<string> Name = Key.Texts("GroupName_{0}").PerGroup().SavedAs(Unnamed);
    public static readonly KeyFamily<string> Gender = Key.Texts("Group_Gender_{0}").PerGroup().SavedAs(Unnamed);
    public static readonly KeyFamily<string> FanClubName = Key.Texts("FanClubName_{0}").PerGroup().SavedAs(Unnamed);
    public static readonly KeyFamily<string> Centre = Key.Texts("CenterN_{0}").PerGroup();
    public static readonly KeyFamily<string> Leader = Key.Texts("Leader_N{0}").PerGroup();
    /// <summary>
    /// Group.SettleRoles writes this and Oldest only for two members or more; with fewer it leaves
    /// the saved text in place.
    /// </summary>
    public static readonly KeyFamily<string> Youngest = Key.Texts("Youngest_N{0}").PerGroup().NotSaved(NotInFormat);
    public static readonly KeyFamily<string> Oldest = Key.Texts("Oldest_N{0}").PerGroup().NotSaved(NotInFormat);
    /// <summary>
    /// Group.MemberSlots falls back to the same 5, at which Group.SlotPrice asks 5 * 1000 - 4000 =
    /// 1000 gems for the sixth slot.
    /// </summary>
    public static readonly KeyFamily<int> MemberSlots = Key.Ints("Memeber_N_limit_{0}")
        .PerGroup(Group.FirstMemberSlots, newGame: true)
        .SavedAs(Group.FirstMemberSlots);
    public static readonly KeyFamily<string> LightStick = Key.Texts("ResultStick_ID_{0}")
        .PerGroup(FirstLightStick, newGame: true)
        .SavedAs(Unnamed);
    /// <summary>
    /// Group.HasDesignedStick takes any value but 0 as true, and writes 1 or 0.
    /// </summary>
    public static readonly KeyFamily<int> DesignedStick = Key.Ints("art_light_stick_on{0}").PerGroup();
    public static readonly KeyFamily<string> StickLight = Key.Texts("art_light/{0}").PerGroup();
    public static readonly KeyFamily<string> StickShape = Key.Texts("art_stick/{0}").PerGroup();
    public static readonly KeyFamily<string> StickDecoration = Key.Texts("art_deco/{0}").PerGroup();

    // Calendar, contract and incidents
    public static readonly KeyFamily<int> Month = Key.Ints("month_{0}").PerGroup(0, 1, newGame: true).SavedAs(1);
    /// <summary>
    /// 2 means renewed this year and 1 not, as Group.RenewedThisYear writes them.
    /// Group.ContractHasEnded needs it to differ from 2, so a renewal stops the ending from being
    /// due.
    /// </summary>
    public static readonly KeyFamily<int> ContractCheck = Key.Ints("ContractCheck{0}")
        .PerGroup(0, 1, newGame: true)
        .SavedAs(1);
    public static readonly KeyFamily<int> Year = Key.Ints("year_{0}").PerGroup(0, 0, newGame: true);
    /// <summary>
    /// Group.RenewContract sets this back to 0 while Year runs on: renewed at Year 5, a group in
    /// Year 7 is at 2. At 5 the contract is over.
    /// </summary>
    public static readonly KeyFamily<int> ContractYear = Key.Ints("ContractYear{0}").PerGroup(0, 0, newGame: true);
    /// <summary>
    /// Counts titles, one more at each Group.RenewContract; which title was earned last is in
    /// TitleNumber.
    /// </summary>
    public static readonly KeyFamily<int> Titles = Key.Ints("NumofTitle{0}").PerGroup(0, 0, newGame: true);
    public static readonly KeyFamily<int> MerchantCame = Key.Ints("SanginApear_{0}")
        .PerGroup(0, 0)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<int> AthleticsHeld = Key.Ints("AkYukDaeApear_{0}").PerGroup(0, 0);
    /// <summary>
    /// Text that Group.EndingTitle parses with -1 as the fallback, because 0 is itself a title
    /// number; Group.TitleEarned caps the number at 21.
    /// </summary>
    public static readonly KeyFamily<string> TitleNumber = Key.Texts("GroupTitleNumber{0}")
        .PerGroup("", "", newGame: true, newGameValue: "0");

    // The incidents that the group's work leads to: the weeks counted towards each (for the home master, the months),
    // and whether it has happened, after which it never returns.
    public static readonly KeyFamily<int> FestivalWeeks = Key.Ints("Eventfestival{0}").PerGroup(0, 0, newGame: true);
    public static readonly KeyFamily<int> FestivalDone = Key.Ints("Eventfestival_b{0}").PerGroup(0, 0, newGame: true);
    public static readonly KeyFamily<int> VarietyWeeks = Key.Ints("EventVera{0}").PerGroup(0, 0, newGame: true);
    public static readonly KeyFamily<int> VarietyDone = Key.Ints("EventVera_b{0}").PerGroup(0, 0, newGame: true);
    public static readonly KeyFamily<int> HomeMasterMonths = Key.Ints("EventHomeMaster{0}")
        .PerGroup(0, 0, newGame: true);
    public static readonly KeyFamily<int> HomeMasterDone = Key.Ints("EventHomMaster_b{0}")
        .PerGroup(0, 0, newGame: true);

    // Records
    public static readonly KeyFamily<string> RecordsSold = Key.Amounts("all_RS_{0}").PerGroup("", "0", newGame: true);
    public static readonly KeyFamily<string> TotalProfit = Key.Amounts("Group_TotalProfit_{0}")
        .PerGroup("", "0", newGame: true);
    public static readonly KeyFamily<float> LastRecords = Key.Floats("new_all_RS_{0}").PerGroup(0f, 0f, newGame: true);
    public static readonly KeyFamily<float> LastMusic = Key.Floats("new_all_MS_{0}").PerGroup(0f, 0f, newGame: true);
    public static readonly KeyFamily<float> LastVideo = Key.Floats("new_all_YV_{0}").PerGroup(0f, 0f, newGame: true);
    public static readonly KeyFamily<int> Albums = Key.Ints("album_N{0}").PerGroup(0, 0, newGame: true);
    public static readonly KeyFamily<int> Concerts = Key.Ints("ConcertTimes_{0}").PerGroup(0, 0, newGame: true);
    public static readonly KeyFamily<string> AlbumTitle = Key.Texts("title_text{0}").PerGroup().NotSaved(NotInFormat);
    public static readonly KeyFamily<string> FilmTitle = Key.Texts("tv_title_text{0}").PerGroup().NotSaved(NotInFormat);
    public static readonly KeyFamily<string> AlbumBefore = Key.Texts("Before_sub{0}").PerGroup().NotSaved(NotInFormat);
    public static readonly KeyFamily<string> FilmBefore = Key.Texts("TV_Before_sub{0}")
        .PerGroup()
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<float> FilmRecords = Key.Floats("tv_new_all_RS_{0}")
        .PerGroup(0f)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<float> FilmMusic = Key.Floats("tv_new_all_MS_{0}")
        .PerGroup(0f)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<float> FilmVideo = Key.Floats("tv_new_all_YV_{0}")
        .PerGroup(0f)
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<int> FirstRank = Key.Ints("FirstRank1{0}").PerGroup(newGame: true);
    public static readonly KeyFamily<int> Films = Key.Ints("telePlay_N{0}").PerGroup().NotSaved(NotInFormat);
    /// <summary>
    /// The group index goes straight after the name, so group 3 has "all_RS_10man3" for the first
    /// milestone.
    /// </summary>
    public static readonly KeyFamily<int>[] SalesMilestones =
    [
        .. new[] { "all_RS_10man", "all_RS_100man", "all_RS_1000man" }.Select(name =>
            Key.Ints(name + "{0}").PerGroup().NotSaved(NotInFormat)
        ),
    ];

    // Schedule board
    public static readonly KeyFamily<int> ScheduleMade = Key.Ints("Sche_Made_{0}").PerGroup(0, 0).NotSaved(NotInFormat);
    /// <summary>
    /// Group.StoreFanAverage writes the formatted text here and parses that same text for its
    /// result, so the board works with the rounded figure, not the exact average.
    /// </summary>
    public static readonly KeyFamily<string> FanAverage = Key.Amounts("AllFanAverage_{0}")
        .PerGroup()
        .NotSaved(NotInFormat);
    public static readonly KeyFamily<int> GroupJobs = Key.Ints("group_N_int_{0}").PerGroup().NotSaved(NotInFormat);
    public static readonly KeyFamily<int> SoloJobs = Key.Ints("solo_N_int_{0}").PerGroup().NotSaved(NotInFormat);
    /// <summary>
    /// Seven keys a group, numbered 0 to 6: number 3 of group 2 is "sche_month_G[3]_2".
    /// </summary>
    public static readonly KeyFamily<int>[] MonthGroupJobs = Numbered(7, "sche_month_G[{0}]_");
    public static readonly KeyFamily<int>[] MonthSoloJobs = Numbered(4, "sche_month_S[{0}]_");
    public static readonly KeyFamily<int>[] WeekMoney = Numbered(4, "save_week_money[{0}]_");

    // Idol home
    public static readonly KeyFamily<int>[] Home =
    [
        .. new[] { "HOME_N", "Living_Wall_N", "Toilet_Wall_N", "Kitchen_Fur_N", "TV_Fur_N", "Toilet_Fur_N" }.Select(
            name => Key.Ints(name + "{0}").PerGroup(newGame: true)
        ),
        .. new[] { "Fur_living_Select", "Fur_Toilet_Select" }.Select(name =>
            Key.Ints(name + "{0}").PerGroup(newGame: true)
        ),
        .. Enumerable
            .Range(0, 5)
            .SelectMany(room => new[] { $"Room{room}_Wall_N", $"Room{room}_Fur_N", $"Fur_Room{room}_Select" })
            .Select(name => Key.Ints(name + "{0}").PerGroup(newGame: true)),
    ];
    /// <summary>
    /// The doubled braces leave a literal "{0}" in the interpolated string, to be filled with the
    /// group index later.
    /// </summary>
    public static readonly KeyFamily<string>[] Supports =
    [
        .. Enumerable.Range(0, 5).Select(room => Key.Texts($"Room{room}_Sup{{0}}").PerGroup(newGame: true)),
    ];
    /// <summary>
    /// These patterns must match Group.BedKey, through which the beds are read and written: bed 0
    /// of bedroom 2 in group 1 is "RoomMate12_0" in both. If they differed, Copy and Reset would
    /// miss the beds. The blank is 1000 because Group.RoomMate takes any lower number, 0 included,
    /// for an idol.
    /// </summary>
    public static readonly KeyFamily<int>[] Beds =
    [
        .. Group
            .Bedrooms.SelectMany(room => new[] { 0, 1 }.Select(bed => $"RoomMate{{0}}{room}_{bed}"))
            .Select(pattern => Key.Ints(pattern).PerGroup(Group.EmptyBed, newGame: true).SavedAs(Group.EmptyBed)),
    ];

    /// <summary>A member slot's character number; "0" in a new game, for slots that hold nobody.</summary>
    public static readonly KeyFamily<string> Member = Key.Texts("Idol_Member_Numbers_{0}_{1}")
        .SavedFor("each member slot of a group")
        .SavedAs(Unnamed);

    /// <summary>The per-group families, wherever they are declared.</summary>
    public static IEnumerable<IKeyFamily> All => KeyRegistry.Families.Where(family => family.GroupBlank is not null);

    /// <summary>
    /// Covers all ten possible indices, not just the founded groups. A family without a new-game
    /// value keeps what is saved.
    /// </summary>
    internal static void StartNewGame()
    {
        for (var group = 0; group < Groups.Most; group++)
            foreach (var family in All)
                if (family.GroupNewGame is { } value)
                    family.For(group).WriteObject(value);
    }

    /// <summary>
    /// Groups.Found calls this before it sets name, sex and slots, so that its own values win.
    /// Families without a founding value keep what an earlier group left at the index, which is why
    /// Found clears the centre and leader itself.
    /// </summary>
    internal static void Begin(int group)
    {
        foreach (var family in All)
            if (family.GroupFounded is { } value)
                family.For(group).WriteObject(value);
    }

    /// <summary>
    /// Overwrites the target, so the order of calls matters: when group 1 of four goes, 2 is copied
    /// to 1 and then 3 to 2. The other way round, group 3 would end up in both places.
    /// </summary>
    internal static void Copy(int from, int to)
    {
        foreach (var family in All)
            family.For(to).WriteObject(Read(family, from));
    }

    /// <summary>
    /// Writes blanks over the last index once the groups have moved down, or it would still hold a
    /// second copy of the group now one place lower.
    /// </summary>
    internal static void Reset(int group)
    {
        // GroupBlank cannot be null here, since All picks the families by it.
        foreach (var family in All)
            family.For(group).WriteObject(family.GroupBlank!);
    }

    /// <summary>
    /// The blank's runtime type selects the key type, and anything but int or float is cast to a
    /// string key. An int never written reads as the family's blank, so an untouched bed is copied
    /// as 1000, empty.
    /// </summary>
    static object Read(IKeyFamily family, int group) =>
        family.GroupBlank switch
        {
            int fallback => ((Key<int>)family.For(group)).Get(fallback),
            float => ((Key<float>)family.For(group)).Value,
            _ => ((Key<string>)family.For(group)).Value,
        };

    /// <summary>
    /// Format fills in the number first and "{0}" for the group is appended after it; inside the
    /// pattern, it would be replaced by the number as well.
    /// </summary>
    static KeyFamily<int>[] Numbered(int count, string pattern) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => Key.Ints(string.Format(pattern, index) + "{0}").PerGroup().NotSaved(NotInFormat)),
        ];
}
