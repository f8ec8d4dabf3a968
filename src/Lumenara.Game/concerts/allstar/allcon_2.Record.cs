using Lumenara.Game.Production;

namespace Lumenara.Game.Concerts;

/// <summary>
/// What the steps of one all-star concert hand to each other: who performs each of the four stages, the groups'
/// and units' members, each stage's concept, fan value and concept points, and the heart bonus. It lives in memory
/// for one concert and is never saved; what the concert earns reaches the player only through its result.
/// </summary>
/// <remarks>
/// Stage slot k (0 to 3) holds stage k + 1, and the current stage's slot is <see cref="stage_step"/> − 1. A pick
/// number is 0 for a free slot, 1 to 10 for group g of the list (the company's group g − 1) and 11 to 15 for a
/// unit (<see cref="AllStarUnit"/>). Arrays and lists are made once and only overwritten or emptied.
/// </remarks>
public sealed partial class allcon_2
{
    public const int Stages = 4;
    public const int MostGroups = 10;
    public const int FirstUnitPick = 11;

    /// <summary>0 from the panel's set-up until stage 1 is announced, 1 to 4 during those stages, 5 after them.</summary>
    public static int stage_step { get; set; }

    /// <summary>The pick number of each stage slot.</summary>
    public static readonly int[] select_int = new int[Stages];

    /// <summary>How many perform each slot's pick: a group's member count, a unit's picked idols.</summary>
    public static readonly int[] select_int_idol_N = new int[Stages];

    /// <summary>The fan average of the group picked for each slot; a unit pick leaves it as it was.</summary>
    public static readonly long[] idol_rank_static = new long[Stages];

    /// <summary>Each stage's fan value, the average fans of its performers, which chooses its fan grade.</summary>
    public static readonly long[] unit_fan_rate_save = new long[Stages];

    /// <summary>Each stage's concept; none until it is drawn. <see cref="ConceptWord"/> is its name.</summary>
    public static readonly Concept?[] concpet_stage = new Concept?[Stages];

    /// <summary>A concept's name as the stage's lines, the dress-up's title and the result say it.</summary>
    public static string ConceptWord(Concept concept) => Text.Of($"native.{SavedAlbum.WordOf(concept)}");

    /// <summary>Each stage's concept points, only ever added to during a concert.</summary>
    public static readonly long[] stage_con = new long[Stages];

    /// <summary>The member count of each of the ten groups of the list, 0 past the company's groups.</summary>
    public static readonly int[] nowgroup_n_list = new int[MostGroups];

    /// <summary>Group g's members as character numbers in text, at index g − 1, in member-slot order.</summary>
    public static readonly string[][] Idol_Numbers_List = [.. Enumerable.Range(0, MostGroups).Select(_ => Blanks())];

    /// <summary>The same members as numbers.</summary>
    public static readonly List<int>[] Idol_Numbers_ =
    [
        .. Enumerable.Range(0, MostGroups).Select(_ => new List<int>()),
    ];

    /// <summary>Every member of every group, group 1's first: the order of the idol pick cards.</summary>
    public static readonly List<int> origin_idol_n_list = [];

    /// <summary>How many cards the open idol pick window has.</summary>
    public static int all_idol_n { get; set; }

    /// <summary>The index in <see cref="origin_idol_n_list"/> of the next pick card to start.</summary>
    public static int idol_check { get; set; }

    /// <summary>The unit whose idol pick window is open, 1 to 5; 0 for none.</summary>
    public static int unit_stage_check { get; set; }

    /// <summary>The character numbers picked for each unit, at most three, in the order of picking.</summary>
    public static readonly List<int> Dance_list = [];
    public static readonly List<int> Vocal_list = [];
    public static readonly List<int> HipHap_list = [];
    public static readonly List<int> Talk_list = [];
    public static readonly List<int> Game_list = [];

    /// <summary>Each group's share of the fans in percent, as its share bar shows it.</summary>
    public static readonly long[] _ratio_long = new long[MostGroups];

    /// <summary>Per group of the list, the running total of the shares: the upper end of its band of fans.</summary>
    public static readonly List<int> group_list = [];

    /// <summary>The hearts in the current gauge.</summary>
    public static float love_f { get; set; }

    /// <summary>The bonus of the full gauges: gems, pink gems and emeralds.</summary>
    public static int gem_int { get; set; }
    public static int ps_int { get; set; }
    public static int em_int { get; set; }

    /// <summary>A tapped heart fills the gauge; each hundredth empties it and adds a drawn bonus. True when it
    /// paid.</summary>
    public static bool AddHeart()
    {
        love_f++;
        if (love_f < AllStarPay.HeartsPerBonus)
            return false;
        love_f = 0;
        switch (AllStarPay.Bonus(Rng.Range(0, 3)))
        {
            case (Currency.Gems, var amount):
                gem_int += amount;
                break;
            case (Currency.PinkGems, var amount):
                ps_int += amount;
                break;
            case (_, var amount):
                em_int += amount;
                break;
        }
        return true;
    }

    /// <summary>The member list of a unit.</summary>
    public static List<int> MembersOf(AllStarUnit unit) =>
        unit switch
        {
            AllStarUnit.Dance => Dance_list,
            AllStarUnit.Vocal => Vocal_list,
            AllStarUnit.HipHop => HipHap_list,
            AllStarUnit.Talk => Talk_list,
            _ => Game_list,
        };

    /// <summary>Who performs a pick, in the order they line up: a group in member-slot order, a unit in the order of
    /// picking. A free slot has nobody.</summary>
    public static IReadOnlyList<int> PerformersOf(int pick) =>
        pick switch
        {
            >= 1 and <= MostGroups => Idol_Numbers_[pick - 1],
            >= FirstUnitPick and < FirstUnitPick + AllStarUnits.Count => MembersOf((AllStarUnit)(pick - FirstUnitPick)),
            _ => [],
        };

    /// <summary>The performers of the current stage; nobody outside stages 1 to 4.</summary>
    public static IReadOnlyList<int> CurrentPerformers =>
        stage_step is >= 1 and <= Stages ? PerformersOf(select_int[stage_step - 1]) : [];

    /// <summary>The first free stage slot, or -1 when all four are taken.</summary>
    public static int FirstFreeSlot => Array.IndexOf(select_int, 0);

    public static bool AllStagesPicked => FirstFreeSlot < 0;

    /// <summary>
    /// Empties the record for a new concert; only the stage counter is left for the next set-up. Leaving the
    /// concert by any way and entering it again thus starts clean, with every idol once and no units.
    /// </summary>
    public static void ClearRecord()
    {
        (gem_int, ps_int, em_int, love_f) = (0, 0, 0, 0);
        foreach (var members in Idol_Numbers_)
            members.Clear();
        foreach (var numbers in Idol_Numbers_List)
            Array.Fill(numbers, "");
        foreach (var array in new[] { idol_rank_static, _ratio_long, unit_fan_rate_save, stage_con })
            Array.Clear(array);
        foreach (var array in new[] { select_int, select_int_idol_N, nowgroup_n_list })
            Array.Clear(array);
        Array.Fill(concpet_stage, null);
        group_list.Clear();
        (all_idol_n, idol_check, unit_stage_check) = (0, 0, 0);
        origin_idol_n_list.Clear();
        foreach (var unit in AllStarUnits.All)
            MembersOf(unit).Clear();
    }

    static string[] Blanks() => [.. Enumerable.Repeat("", MostGroups)];
}
