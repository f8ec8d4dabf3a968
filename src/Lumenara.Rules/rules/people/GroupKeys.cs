using System.Text.RegularExpressions;

namespace Lumenara.Game.Rules;

/// <summary>A key that every group has. <paramref name="Blank"/> is its value without a group and gives its type.</summary>
/// <param name="Pattern">The key with "{0}" for the group's index.</param>
/// <param name="Founded">What founding a group writes, if anything.</param>
public sealed record GroupKey(string Pattern, object Blank, object? Founded = null)
{
    /// <summary>What a new game writes for every group, if anything.</summary>
    public object? NewGame { get; init; }

    public string For(int group) => string.Format(Pattern, group);

    public object Read(int group) =>
        Blank switch
        {
            int fallback => Prefs.GetInt(For(group), fallback),
            float => Prefs.GetFloat(For(group)),
            _ => (object)Prefs.GetString(For(group)),
        };

    public void Write(int group, object value) => StartingValues.Store(For(group), value);
}

/// <summary>Everything that is saved per group, apart from its member list. A key listed here follows its group.</summary>
public static partial class GroupKeys
{
    const string FirstLightStick = "3_1";

    // csharpier-ignore
    public static readonly IReadOnlyList<GroupKey> All =
    [
        // Identity
        .. Family("", null, "GroupName_", "Group_Gender_", "FanClubName_", "CenterN_", "Leader_N", "Youngest_N", "Oldest_N"),
        .. Family(Group.FirstMemberSlots, null, "Memeber_N_limit_").InNewGame(),
        .. Family(FirstLightStick, null, "ResultStick_ID_").InNewGame(),
        .. Family(0, null, "art_light_stick_on"),
        .. Family("", null, "art_light/", "art_stick/", "art_deco/"),

        // Calendar, contract and incidents
        .. Family(0, 1, "month_", "ContractCheck").InNewGame(),
        .. Family(0, 0, "year_", "ContractYear", "NumofTitle").InNewGame(),
        .. Family(0, 0, "SanginApear_", "AkYukDaeApear_"),
        .. Family("", "", "GroupTitleNumber").InNewGame("0"),
        .. Family(0, 0, "Eventfestival", "Eventfestival_b", "EventVera", "EventVera_b", "EventHomeMaster", "EventHomMaster_b").InNewGame(),

        // Records
        .. Family("", "0", "all_RS_", "Group_TotalProfit_").InNewGame(),
        .. Family(0f, 0f, "new_all_RS_", "new_all_MS_", "new_all_YV_").InNewGame(),
        .. Family(0, 0, "album_N", "ConcertTimes_").InNewGame(),
        .. Family("", null, "title_text", "tv_title_text", "Before_sub", "TV_Before_sub"),
        .. Family(0f, null, "tv_new_all_RS_", "tv_new_all_MS_", "tv_new_all_YV_"),
        .. Family(0, null, "FirstRank1").InNewGame(),
        .. Family(0, null, "telePlay_N", "all_RS_10man", "all_RS_100man", "all_RS_1000man"),

        // Schedule board
        .. Family(0, 0, "Sche_Made_"),
        .. Family("", null, "AllFanAverage_"),
        .. Family(0, null, "group_N_int_", "solo_N_int_"),
        .. Family(0, null, Numbered(7, "sche_month_G[{0}]_")),
        .. Family(0, null, Numbered(4, "sche_month_S[{0}]_", "save_week_money[{0}]_")),

        // Idol home
        .. Family(0, null, "HOME_N", "Living_Wall_N", "Toilet_Wall_N", "Kitchen_Fur_N", "TV_Fur_N", "Toilet_Fur_N").InNewGame(),
        .. Family(0, null, "Fur_living_Select", "Fur_Toilet_Select").InNewGame(),
        .. Family(0, null, Numbered(5, "Room{0}_Wall_N", "Room{0}_Fur_N", "Fur_Room{0}_Select")).InNewGame(),
        .. Family("", null, Numbered(5, "Room{0}_Sup")).InNewGame(),
        .. Group.Bedrooms.SelectMany(room => Numbered(2, room + "_{0}")).Select(bed => new GroupKey("RoomMate{0}" + bed, Group.EmptyBed)).InNewGame(),
    ];

    internal static void StartNewGame()
    {
        for (var group = 0; group < Groups.Most; group++)
            foreach (var key in All)
                if (key.NewGame is not null)
                    key.Write(group, key.NewGame);
    }

    internal static void Begin(int group)
    {
        foreach (var key in All)
            if (key.Founded is not null)
                key.Write(group, key.Founded);
    }

    internal static void Copy(int from, int to)
    {
        foreach (var key in All.Concat(JobCards()))
            key.Write(to, key.Read(from));
    }

    internal static void Reset(int group)
    {
        foreach (var key in All.Concat(JobCards()))
            key.Write(group, key.Blank);
    }

    /// <summary>The pay and solo idol that the board's cards have drawn. Each job names its own keys, so they are looked up.</summary>
    static List<GroupKey> JobCards() =>
        [
            .. Prefs
                .Keys.Select(key => JobCardKey().Match(key))
                .Where(match => match.Success)
                .Select(match => new GroupKey(match.Value + "{0}", 0))
                .Distinct(),
        ];

    [GeneratedRegex(@"^(profit_N_\w+|Solo_\w+_Numbers)_(?=\d$)")]
    private static partial Regex JobCardKey();

    static IEnumerable<GroupKey> Family(object blank, object? founded, params string[] prefixes) =>
        prefixes.Select(prefix => new GroupKey(prefix + "{0}", blank, founded));

    /// <summary>Marks keys that a new game writes: with the given value, or else as a fresh group has them.</summary>
    static IEnumerable<GroupKey> InNewGame(this IEnumerable<GroupKey> keys, object? value = null) =>
        keys.Select(key => key with { NewGame = value ?? key.Founded ?? key.Blank });

    static string[] Numbered(int count, params string[] patterns) =>
        [.. patterns.SelectMany(pattern => Enumerable.Range(0, count).Select(i => string.Format(pattern, i)))];
}
