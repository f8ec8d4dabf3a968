/*
 * Lays out the section that is visited first, since its counts and member numbers decide how the
 * later ones are laid out. For yields the Fixed table, then one record for each group that the
 * format version holds. A block's rule and marker say what a restore does with a snapshot from
 * before that block existed, so new elements belong in a block of their own rather than in an
 * older Required one. GroupRecord asks for a count straight after yielding the element that holds
 * it, which works only while the caller reads block by block.
 */
using Lumenara.Game.Bridge;
using static Lumenara.Game.Saves.Block;
using static Lumenara.Game.Saves.Missing;

namespace Lumenara.Game.Saves;

/// <summary>The "GameData" section. Its names, misspellings included, are the file format.</summary>
static class GameDataLayout
{
    /// <summary>
    /// Used with the endings _pt and _max, both in a Required block without a marker. A name added
    /// here would therefore make older snapshots fail to restore. Quests 7 and 8 are spelt out
    /// beside each use.
    /// </summary>
    const string TotalQuests =
        "TQ_{0_main,0_traineePick,1_schedule,2_concert,3_Album,4_Training,5_Fancy,6_companyLv,9_adWatch}";
    /// <summary>
    /// Six words, each used with four endings in the office block: _N, Train_time, _T_Lv and _T_pt.
    /// </summary>
    const string Lessons = "{Reco,Prac,Vera,Act,Write,Comp}";
    /// <summary>
    /// The numbers that follow this prefix are split over several blocks, each with its own marker,
    /// so a snapshot that stops at 21 still restores and gets defaults for the later ones.
    /// </summary>
    const string Wallpapers = "Skin_Wallpaper_{living,toilet,room}_";

    // csharpier-ignore
    static readonly Block[] Fixed =
    [
        // Company and currencies
        Required(
            Keys("Tutorial_N alone idol cat_love Operate_year NumOfGroups MadeFirstGroup NumofTrainees Group_N_limit SecondGroup"),
            Keys("SpecialIdol_Int HowManyTimesSpIdol PlusAbility_i HowManyGold NumofTrophy emotion_int BUFF_{AD,PROFIT,SPEED,AUTO,EXP,HP}"),
            Keys("Operate_month Company_Lv Company_Exp TotalProfit CompanyHistory_st"),
            Keys("CompanyName SpecialIdol_Numbers SavedTime"),
            Named("living", "living_text"), Named("notice_int", "notice_int_33")),
        Defaulted(Keys("all_sell_check PlusTimes CompanyTotalRS DontEncry TraineeMaxint")),

        // The groups' names and counters; there were three groups at first, then five, then ten
        .. ByGroup(k => Named("GroupName" + k, "GroupName_" + k)),
        .. ByGroup(k => Named("FanClubName" + k, "FanClubName_" + k)),
        .. ByGroup(k => Keys("Group_Gender_" + k)),
        .. ByGroup(k => Keys("AkYukDaeApear_" + k)),
        .. ByGroup(k => Keys("album_N" + k)),

        // Office
        Required(
            Keys($"Office_N Off_N {Lessons}_N Ven_N Lock_{{vera,act,write,comp}} audition_{{1,2}}"),
            Keys("officeS_lv beverage_lv venT_lv {vocal,dance,enter,acting,lyr,com}{S,T}_lv"),
            Keys("ven_speed PlusOfficeS_hp"), Keys(Lessons + "Train_time"), Keys(Lessons + "_T_Lv"), Keys(Lessons + "_T_pt")),

        // Topics, incidents and quests
        Required(
            Keys("concept_count Topic_{0-39} NumofProduce topic_select_N eventFromIdol_{45-52} event_26"),
            Keys("time_first_check event_time fill_int AttendanceCheck_N AloneLv Quest_Tq Quest_Rq Complete_{0-15}_i"),
            Keys(StartingValues.BookQuestIdols), Keys("Tq_main_reward_Times"),
            Keys($"effectPosicionX {TotalQuests}_pt TQ_7_companyIncome_pt TQ_8_GameAcess_pt"),
            Keys(TotalQuests + "_max"), Keys("TQ_7_companyIncome_max TQ_8_GameAcess_max")),
        Required(Keys("MainTask_Current MainTask_Count")).Marked(KeepsKey),

        // Wardrobe
        Required(
            Keys("NumOf{SHair,SClo,Hair,Clo} SavedNumof_{Hair,Clo,SpHair,SpClo}"),
            Keys("New{Clo,Hair}_{Cool,Cute,Pretty,Sexy}_{m,f} InvenNotice_{m,f} S_InvenNotice")),
        Required(Keys("{W,M}_{HAIR,CLO}_{COOL,CUTE,PRETTY,SEXY}{0-24}")).Marked(KeepsKey),

        // Mail and redeem codes. Each code stands alone, so that a new one does not spoil older snapshots
        Required(Keys("Mail_{0-10,900-905}")),
        Required(Keys("Mail_{906-909}")).Marked(KeepsKey),
        Required(Keys("Mail_{11-30}")).Marked(KeepsKey),
        Required(Keys("{f,m}_{0-9}")).Marked(KeepsKey),
        Optional(Keys("Mail_{910-912} FirstOnce hairband_i _how_num evnet_getclo_int GetPackage ResetRealName")),
        Optional(Keys(string.Join(' ', RedeemCodes.GiftFlags))),

        // Idol home
        Required(
            Keys("{home,living,kitchen,bathroom}_lv room{1-5}_lv"),
            Keys("Skin_{Living,Toilet,Room}_{20,21} BoughtSkin_{20,21} NumofSupport sup_{co,cu,pt,s}_{0-5}")).Marked(Defaults),
        Required(Keys("PetPoint_{1-6,8,9}")).Marked(Defaults),
        Required(Keys(Wallpapers + "{20,21}")).Marked(Defaults),
        Required(Keys(Wallpapers + "{22-26}")).Marked(Defaults),
        Required(Keys("BoughtSkin_22 Skin_{Living,Toilet,Room}_22 " + Wallpapers + "27")).Marked(Defaults),
        Required(Keys(Wallpapers + "28 BoughtSkin_23 Skin_{Living,Toilet,Room}_23")).Marked(Defaults),

        // Sign-in, gift tracks and packages
        Required(
            Keys("LimitTime DayFirstToGemTurn TurnCount SignNum AlmostCost HaveCost{1-7} NowDay"),
            Keys("TodayStartTurn SignData")).Marked(KeepsKey),
        Required(Keys("VIP_PACKAGE")).Marked(KeepsKey, "RealName"),
        Required(Keys("HasGetGreen{1-5} HasGetGem{1-9} HasGetPink{1-7}")).Marked(KeepsKey),
        Required(
            Keys("UnlockStyle LittleGift SignPlayTime SpendTime{1-18}"),
            Keys("TodayStartGame")).Marked(KeepsKey),

        // Selection broadcast, merchandise and festivals
        Required(
            Keys("select_month_int Peripheral_unlock_{1-3} Tarvo_get_point Tarvo_point SaveSelected Tarvo_cash_level"),
            Keys("Peripheral_{lv,cd,rdstatu,tarvocd}_{1,2,3}_slot_{0-8} Peripheral_{lv,cd,rdstatu,tarvocd}_{1_slot_9,1_slot_10}"),
            Keys("Peripheral_{lv,cd,rdstatu,tarvocd}_2_slot_{9-11}")).Marked(Defaults),
        Required(Keys("Char_{201-235}_plus_count")).Marked(Defaults),
        Required(Keys("AttendSelect_date Select_int")).Marked(Defaults),
        Required(Keys("ExChangeCount TodayExChange")).Marked(Defaults),
        Required(Keys("Redpack_count SpringFestivalYear")).Marked(Defaults),
        Optional(Keys("time_first_check_gem event_time_gem fill_int_gem click_int")),
    ];

    /// <summary>Lazy: a restore reads each block before the next is laid out.</summary>
    public static IEnumerable<Block> For(ISnapshotGame game)
    {
        // This table has to come first: it holds NumOfGroups, which the check below looks up among
        // the values read so far.
        foreach (var block in Fixed)
            yield return block;
        // The age class belongs to the person at the device, so it is never read back.
        if (game.IsSaving)
            yield return Required(Keys("RealName"));

        // A save answers yes to each Has, so it writes Groups.Most records however many groups are
        // in play.
        var records = GroupRecords(game);
        // Called for its check alone. In a restore it throws when the snapshot claims more groups
        // than it has records for, such as four groups with three records. In a save it changes
        // nothing.
        game.Count("NumOfGroups", records);
        foreach (var block in Enumerable.Range(0, records).SelectMany(group => GroupRecord(game, group)))
            yield return block;
    }

    /// <summary>
    /// Tells the format's age from elements that only later versions have. With year_3 but no
    /// year_5 there are five records; without the wallpaper element there are three, even if year_3
    /// is present.
    /// </summary>
    static int GroupRecords(ISnapshotGame game) =>
        !game.Has("Skin_Wallpaper_living_22") || !game.Has("year_3") ? 3
        : game.Has("year_5") ? Groups.Most
        : 5;

    /// <summary>
    /// Splits a family by the group limits of successive formats. Groups 0 to 2 must be there. Each
    /// later batch is all or nothing, judged by its first element: with GroupName3 present
    /// GroupName4 is required, and without it both keys stay untouched. The ranges are written out,
    /// so groups beyond 9 would need another batch.
    /// </summary>
    static Block[] ByGroup(Func<string, Field[]> family) =>
        [
            Required(family("{0-2}")),
            Required(family("{3,4}")).Marked(KeepsKey),
            Required(family("{5-9}")).Marked(KeepsKey),
        ];

    // csharpier-ignore
    static IEnumerable<Block> GroupRecord(ISnapshotGame game, int g)
    {
        // Must be yielded before the count below is taken, because a restore finds the number only
        // once this block has been read.
        yield return Required(Keys($"NumofIdols_{g}"));
        // A save writes all the places, filled or not. A restore lays out only the occupied ones,
        // and throws if the number is above Group.MostMembers.
        var places = game.IsSaving ? Group.MostMembers : game.Count($"NumofIdols_{g}", Group.MostMembers);
        // With four members in group 2, the elements MemberN_2_0 to MemberN_2_3 mirror the keys
        // Idol_Member_Numbers_2_0 to Idol_Member_Numbers_2_3. A missing place is let through here;
        // Rosters checks who it names when the next section is laid out.
        yield return Optional(Named(Entries($"MemberN_{g}_", places), Entries($"Idol_Member_Numbers_{g}_", places)));
        // This one element stands for the rest of the record. Without it a restore leaves the
        // group's remaining keys as they are, with no defaults; with it, the next block must be
        // complete.
        if (!game.Has($"Memeber_N_limit_{g}"))
            yield break;

        yield return Required(
            Keys($"Memeber_N_limit_{g}"), Keys($"GroupTitleNumber{g}"), Keys($"ResultStick_ID_{g}"),
            Keys("{NumofTitle,year_,ContractYear,FirstRank1}" + g), Keys("{month_,ContractCheck}" + g),
            Keys("Event{festival,festival_b,Vera,Vera_b,HomeMaster,HomMaster_b}" + g),
            Keys("{all_RS_,Group_TotalProfit_}" + g), Keys("new_all_{RS,MS,YV}_" + g));
        yield return Optional(Keys($"ConcertTimes_{g}"));

        // Shared marker of the two home blocks, so that both are judged by whether the snapshot
        // has a home for this group.
        var home = $"Living_Wall_N{g}";
        yield return Required(
            Keys("{Living,Toilet}_Wall_N" + g), Keys("{Kitchen,TV,Toilet}_Fur_N" + g), Keys("Room{0-4}_{Wall,Fur}_N" + g),
            Keys("Fur_{living,Toilet}_Select" + g), Keys("Fur_Room{0-4}_Select" + g),
            Keys("Room{0-4}_Sup" + g), Keys($"HOME_N{g}")).Marked(Defaults, home);
        // Three outcomes: no home in the snapshot gives defaults, a home without these elements
        // keeps the keys, and elements that are present are read. The group number runs into the
        // next one: group 1 has RoomMate12_0 to RoomMate16_1.
        yield return Optional(Keys($"RoomMate{g}" + "{2-6}_{0,1}")).Marked(Defaults, home);
    }
}
