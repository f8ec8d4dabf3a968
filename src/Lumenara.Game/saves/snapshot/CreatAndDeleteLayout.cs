/*
 * Turns counts and rosters into the blocks of one section, for a save and a restore alike. For
 * asks the game for each length as it goes, and a restore answers from the values it has already
 * collected, so the "GameData" section must be visited first. Per-group blocks come first, then
 * the counted lists, the records per character, the Fixed table and a last block that differs
 * between save and restore. A save empties the section beforehand, so the order of the blocks
 * becomes the order of the elements in the document.
 */
using static Lumenara.Game.Saves.Block;
using static Lumenara.Game.Saves.Missing;

namespace Lumenara.Game.Saves;

/// <summary>The "CreatAndDelete" section: the lists whose lengths "GameData" holds, and further single values.</summary>
static class CreatAndDeleteLayout
{
    const string Programmes = "{Pro,Mask,Fashion,Select}";
    /// <summary>
    /// Marker for two blocks: the decorations themselves, and the timers at the end of For. Without
    /// this element a restore sets both to their defaults, even where single elements of them are
    /// present.
    /// </summary>
    const string LightSticks = "deco_0_0";
    /// <summary>
    /// Show records of characters 0 to 259 fall back to defaults when missing; from 260 on a
    /// missing record leaves its key alone.
    /// </summary>
    const int FirstCharacters = 260;

    /// <summary>The format holds these twice.</summary>
    static readonly Block Rewards = Defaulted(Keys("{Produ,Mask,Fashion,Select}_Reward_{0-2}"));

    // csharpier-ignore
    static readonly Block[] Fixed =
    [
        Defaulted(
            Keys($"Kmask_end Tiara_i angelband_i AndroidHat NewItemPackage {MainPlayerprefs.AllTopicsFlag}"),
            Keys("BM_{0-3} BM_1_{0-3} Skin_{0-3} {iron,brick,apple,apple_tree,em_tree}_int up_step manager_N x_mas_point"),
            Keys("{produ,mask,bpp}_static_int pdu_N"), Keys($"Writer_{Programmes}_L HaveExperience"), Keys($"Heart_{Programmes}_Am")),
        // Whether this month's music show has aired, beside the mask show's flag, so that a restore cannot air it
        // twice in a month. Older snapshots lack it and leave the flag as it was.
        Optional(Keys("Dage_end")),
        Required(Keys("Kmask_King_N_0 Kmask_King_N_1")).Marked(Defaults),
        Rewards,
        Rewards,
        Required(Keys("deco_{0-4}_{0-11} light_{0-15}_{0-11} stick_{0-2}_{0-11} up_step_art art_light_stick_on")).Marked(Defaults, LightSticks),
        Defaulted(
            Keys("art_step_int {es,ab}_int {es,ab}_set_int ran_Gem PELOR_{1-500}"),
            Keys("NPC_heart_{0-24} TR_heart_{146-151} GetTR_Info_Type_{0-5}_{146-151}")),
    ];

    // csharpier-ignore
    public static IEnumerable<Block> For(ISnapshotGame game)
    {
        for (var g = 0; g < game.Count("NumOfGroups", Groups.Most); g++)
        {
            // Elements and keys differ by a slash here: for group 2 the element art_light2 mirrors
            // the key art_light/2.
            yield return Defaulted(Keys("{CenterN_,Leader_N}" + g), Named("art_{light,stick,deco}" + g, "art_{light,stick,deco}/" + g));
            foreach (var block in Rosters.Members(game, g).SelectMany(Member))
                yield return block;
        }
        // Covers every possible group, not just the ones in play, so it stands outside the loop.
        yield return Optional(Keys(Entries("art_light_stick_on", Groups.Most)));

        // A count of 3 gives the prefix with {0-2}, and a count of 0 gives an empty pattern. In a
        // restore the count key must already have been read, or Count throws.
        string List(string prefix, string countKey) => Entries(prefix, game.Count(countKey));
        yield return Required(Keys(List("Trainee_{Numbers,Sex}_", "NumofTrainees")), Keys(List("TrophyInfo", "NumofTrophy")));
        yield return Optional(Keys(List("TopicList_", "concept_count")));
        foreach (var kind in KeyPattern.Expand("Hair Clo SHair SClo"))
            yield return Required(Keys(List($"My{kind}_", $"NumOf{kind}")));
        // The marker is the list's first element, Support_ID0. If it is absent the keys stay as
        // they are; if it is there, the rest of the counted list must be too.
        yield return Required(Named(List("Support_ID", "NumofSupport"), List("SupportID", "NumofSupport"))).Marked(KeepsKey);

        var characters = MasterData.Characters.Count;
        yield return Defaulted(ShowRecords(0, FirstCharacters));
        yield return Optional(ShowRecords(FirstCharacters, characters));
        yield return Defaulted(Keys(Entries("NewTraineeDone_", characters)));
        foreach (var block in Fixed)
            yield return block;

        // A save only repeats this amount. A snapshot from before the atrium also stops its timers.
        yield return game.IsSaving
            ? Required(Keys("CompanyTotalRS"))
            : Optional(Keys("dev_time{1-3} {dev_fill_int,check_dev_time}{1-3}")).Marked(Defaults, LightSticks);
    }

    /// <summary>
    /// The end is exclusive but the pattern's range is inclusive, so 0 and 260 give {0-259}. Unlike
    /// Entries this has no form for an empty range: from must be below end.
    /// </summary>
    static Field[] ShowRecords(int from, int end) =>
        [.. Keys($"BEST_Rank_{{{from}-{end - 1}}}"), .. Keys($"KingOfMask{{{from}-{end - 1}}}")];

    // csharpier-ignore
    static Block[] Member(int c) =>
    [
        Required(
            Keys("Idol{Hair,Clo,SpHair,SpClo}_Number" + c), Keys("SNS_have_{Insta,Face,Twi,You}" + c),
            Keys("SNS_{Insta,Face,Twi,You}_Lv" + c), Keys("{prac,reco,vera,act,write,comp}{100,1}man_" + c)),
        Optional(Keys($"FriendPoint{c}"), Keys("{ImNew,MyPostionN_,MyCharacerN0_,MyCharacerN1_}" + c)),
    ];
}
