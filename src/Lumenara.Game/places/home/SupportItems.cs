using Lumenara.Game.Fandom;

namespace Lumenara.Game.Places;

/// <summary>
/// The fans' support items: which are owned (shared by every group), which bedroom of the group holds each, and
/// what using one gives. Draws nothing.
/// </summary>
[SavedKeys]
public static class SupportItems
{
    public const int Bedrooms = 5;

    /// <summary>A support item's gain stops here, as its count does.</summary>
    public const long MostPoints = int.MaxValue;

    const float FriendshipPerUse = 0.1f;

    /// <summary>These are used by two members together.</summary>
    static readonly string[] Pairs = ["sup_co_0", "sup_co_2", "sup_co_4", "sup_pt_1", "sup_pt_2", "sup_s_0", "sup_s_4"];

    /// <summary>How many times each item was received; absent reads as one.</summary>
    public static readonly KeyFamily<int> Counts = Key.Ints("sup_{0}_{1}", null, "co,cu,pt,s", "0-5");

    /// <summary>The boxing gloves: the user is seen from behind, facing her partner.</summary>
    public const string Sparring = "sup_co_4";

    /// <summary>Sung to the guitar, the same in every language.</summary>
    public const string Song = "LALALA";

    /// <summary>The one line an item gets, by a coin toss: heads the first, tails the second.</summary>
    static readonly Dictionary<string, (int Heads, int Tails)> OneLine = new()
    {
        ["sup_co_1"] = (Rows.SupportHereIGo, Rows.SupportWatchThis),
        ["sup_co_5"] = (Rows.SupportFeelBeat, Rows.SupportDrumSolo),
        ["sup_cu_0"] = (Rows.SupportSoCute, Rows.SupportSoHappy),
        ["sup_cu_1"] = (Rows.SupportSoCute, Rows.SupportSoHappy),
        ["sup_cu_2"] = (Rows.SupportSoCute, Rows.SupportSoHappy),
        ["sup_cu_3"] = (Rows.SupportSoCute, Rows.SupportSoHappy),
        ["sup_cu_4"] = (Rows.SupportSoCute, Rows.SupportSoHappy),
        ["sup_cu_5"] = (Rows.SupportLovely, Rows.SupportGiddyUp),
        ["sup_pt_0"] = (Rows.SupportRefreshing, Rows.SupportVitamins),
        ["sup_pt_1"] = (Rows.SupportElegant, Rows.SupportLovely),
        ["sup_pt_2"] = (Rows.SupportElegant, Rows.SupportLovely),
        ["sup_pt_3"] = (Rows.SupportAnything, Rows.SupportAllDay),
        ["sup_pt_4"] = (Rows.SupportTouchUp, Rows.SupportHowDoILook),
        ["sup_pt_5"] = (Rows.SupportPrincess, Rows.SupportSparkles),
        ["sup_s_0"] = (Rows.SupportElegant, Rows.SupportLovely),
        ["sup_s_1"] = (Rows.SupportElegant, Rows.SupportLovely),
        ["sup_s_2"] = (Rows.SupportPerfectShade, Rows.SupportBoldLook),
        ["sup_s_3"] = (Rows.SupportGuessWho, Rows.SupportMystery),
        ["sup_s_5"] = (Rows.SupportLadiesAndGentlemen, Rows.SupportHowDoILook),
    };

    /// <summary>A line and its answer, by a coin toss; the guitar's answer is sung, the others are the partner's.</summary>
    static readonly Dictionary<string, ((int, int) Heads, (int, int) Tails)> TwoLines = new()
    {
        ["sup_co_0"] = ((Rows.SupportOneMoreRound, Rows.SupportGoingDown), (Rows.SupportAllDay, Rows.SupportKeepUp)),
        ["sup_co_2"] = ((Rows.SupportShake, Rows.SupportOffBeat), (Rows.SupportDanceTogether, Rows.SupportFollowMe)),
        ["sup_co_3"] = ((Rows.SupportWatchThis, 0), (Rows.SupportHereIGo, 0)),
        ["sup_co_4"] = ((Rows.SupportBestShot, Rows.SupportHereIComeLine), (Rows.SupportGuardUp, Rows.SupportOneTwo)),
        ["sup_s_4"] = (
            (Rows.SupportDanceTogether, Rows.SupportKeepUp),
            (Rows.SupportAllDay, Rows.SupportHereIComeLine)
        ),
    };

    /// <summary>What is said with an item: the user's line, and the answer when the item has one.</summary>
    public static (string Line, string? Answer) Lines(string id, bool heads)
    {
        if (TwoLines.TryGetValue(id, out var two))
        {
            var (line, answer) = heads ? two.Heads : two.Tails;
            return (Text.Row(line), answer == 0 ? Song : Text.Row(answer));
        }
        return OneLine.TryGetValue(id, out var one) ? (Text.Row(heads ? one.Heads : one.Tails), null) : ("", null);
    }

    public static IEnumerable<string> Owned =>
        Enumerable
            .Range(0, Math.Clamp(GiftsKeys.Supports.Value, 0, 24))
            .Select(i => GiftsKeys.SupportIds[i].Value)
            .Where(IsKnown);

    public static bool IsPair(string id) => Pairs.Contains(id);

    /// <summary>Only the 24 items of the four concepts exist; anything else has no card and is skipped.</summary>
    public static bool IsKnown(string? id) =>
        id?.Split('_') is ["sup", "co" or "cu" or "pt" or "s", [>= '0' and <= '5']];

    public static Stat? ConceptOf(string id) =>
        id.Split('_') switch
        {
            [_, "co", _] => Stat.Cool,
            [_, "cu", _] => Stat.Cute,
            [_, "pt", _] => Stat.Pretty,
            [_, "s", _] => Stat.Sexy,
            _ => null,
        };

    public static long Points(string id) => CountOf(id) is { IsStored: true } count ? count.Value : 1;

    static Key<int>? CountOf(string id) => id.Split('_') is [_, var kind, var tier] ? Counts[kind, tier] : null;

    /// <summary>The item that a bedroom (0 for bedroom 1) of the current group holds, if any.</summary>
    public static string? In(int bedroom) =>
        GroupKeys.Supports[bedroom][Groups.Current.Index].Value is { Length: > 0 } id ? id : null;

    /// <summary>Places an item in a bedroom, taking it out of any other; none empties the bedroom.</summary>
    public static void Place(int bedroom, string? id)
    {
        var group = Groups.Current.Index;
        for (var other = 0; other < Bedrooms; other++)
            if (id != null && other != bedroom && GroupKeys.Supports[other][group].Value == id)
                GroupKeys.Supports[other][group].Value = "";
        GroupKeys.Supports[bedroom][group].Value = id ?? "";
    }

    /// <summary>Takes every item out of the group's bedrooms and forgets the owned ones.</summary>
    public static void Reset()
    {
        for (var bedroom = 0; bedroom < Bedrooms; bedroom++)
            GroupKeys.Supports[bedroom][Groups.Current.Index].Value = "";
        GiftsKeys.Supports.Value = 0;
        foreach (var count in Counts.Members.OfType<Key<int>>())
            count.Value = 0;
    }

    /// <summary>
    /// One use: the member's concept stat rises by the item's count, up to the most that an item gives and never
    /// lower than it was; a pair item makes both a little closer.
    /// </summary>
    public static long Use(string id, Idol user, Idol? partner)
    {
        var stat = ConceptOf(id) ?? Stat.Cool;
        var points = Points(id);
        var before = user.Get(stat);
        if (before < MostPoints)
            user.Set(stat, Math.Min(before + points, MostPoints));
        if (partner != null && IsPair(id))
            foreach (var friend in new[] { user, partner })
                friend.Friendship += FriendshipPerUse;
        Tallies.Count(PetDeed.SupportUses);
        return points;
    }
}
