namespace Lumenara.Game.Data;

/// <summary>What a new game writes into the store. A key that is not named here keeps what it holds.</summary>
static class StartingValues
{
    /// <summary>The flags of the characters that the trainee book's collections ask for.</summary>
    public const string BookQuestIdols =
        "Quest_Idol_N_{0,1,3,5-20,22-24,28,30-34,39-41,48,50-53,60,62-64,66,70,76,77,81,90-93,95,100,102,130,131,135,136,143}";

    /// <summary>A value, whose type is the keys' type, and its keys as <see cref="KeyPattern"/> reads them.</summary>
    // csharpier-ignore
    static readonly (object Value, string Keys)[] Table =
    [
        // Company, currencies and progress
        (0, "SignPlayTime"),
        (0, "NumofTrophy PlusAbility_i HowManyTimesSpIdol"),

        (StoredDate.Never, "TodayStartGame TodayStartTurn SignData TodayExChange"),

        // Member slots; the groups' other keys are listed in GroupKeys
        ("0", "Idol_Member_Numbers_{0-9}_{0-9}"),

        // Quests
        (0, BookQuestIdols),
        (0f, "TQ_{0_main,0_traineePick,1_schedule,2_concert,3_Album,4_Training,5_Fancy,6_companyLv,9_adWatch}_pt"),
        (0f, "TQ_7_companyIncome_pt TQ_8_GameAcess_pt"),
        (10f, "TQ_{0_main,0_traineePick,1_schedule,2_concert,3_Album,4_Training,5_Fancy,6_companyLv,9_adWatch}_max"),
        (1_000_000f, "TQ_7_companyIncome_max"),
        (5f, "TQ_8_GameAcess_max"),

        // Office, training rooms and shop levels
        (0, "audition_{1,2} PetPoint_{0-9}"),

        // Idol home
        (0, "Skin_{Living,Toilet,Room}_{20-23} BoughtSkin_{20-23} Skin_Wallpaper_{living,toilet,room}_{20-28}"),

        // Wardrobe
        (0, "NumOf{Hair,Clo,SHair,SClo} New{Hair,Clo}_{Cool,Cute,Pretty,Sexy}_{m,f} InvenNotice_{m,f} S_InvenNotice"),
        (0, "{W,M}_{HAIR,CLO}_{COOL,CUTE,PRETTY,SEXY}{0-24}"),
        (0, "hairband_i angelband_i Tiara_i AndroidHat"),

        // Incidents, jobs and concerts
        (0, "eventFromIdol_{45-52} event_26"),

        // Mail, sign-in, gift tracks and festivals
        (0, "Mail_{0-30,900-909} event_time fill_int _how_num SignNum"),
        (0, "AttendanceCheck_N AloneLv sup_{co,cu,pt,s}_{0-5}"),

        // Broadcast station, selection broadcast and survival show
        ("", "BEST_Rank_{0-259} SaveSelected AttendSelect_date"),
        (0, "KingOfMask{0-259} HowManyGold Writer_{Pro,Mask,Fashion,Select}_L"),
        (0, "{Produ,Mask,Fashion,Select}_Reward_{0-2}"),
        (0, "Select_int Char_{201-247}_plus_count"),
        (1, "mask_static_int pdu_N bpp_static_int"),
        (0f, "Heart_{Pro,Mask,Fashion,Select}_Am"),

        // Office materials, atrium, light sticks and downtown
        (0, "dev_fill_int{1-3} check_dev_time{1-3}"),
        (0, "art_step_int es_int es_set_int ab_set_int ran_Gem art_light_stick_on"),
        (0, "deco_{0-4}_{0-11} light_{0-15}_{0-11} stick_{0-2}_{0-11}"),
        (0, "NPC_heart_{0-24}"),
        (0f, "dev_time{1-3}"),

        // Merchandise

        (0, "Peripheral_{lv,cd,rdstatu,tarvocd}_1_slot_{0-10}"),
        (0, "Peripheral_{lv,cd,rdstatu,tarvocd}_2_slot_{0-11}"),
        (0, "Peripheral_{lv,cd,rdstatu,tarvocd}_3_slot_{0-8}"),

        // Redeem codes that a new game may use again
        (0, "PELOR_{1-500} NewItemPackage " + MainPlayerprefs.AllTopicsFlag),
    ];

    public static void Write()
    {
        foreach (var key in KeyRegistry.AllMembers)
            if (key.NewGame is { } value)
                key.WriteObject(value);
        foreach (var (value, keys) in Table)
        {
            foreach (var key in KeyPattern.Expand(keys))
                Prefs.SetValue(key, value);
        }
        for (var character = 0; character < MasterData.Characters.Count; character++)
            PeopleKeys.NewTraineeDone[character].Value = 0;
        History.Saved.Delete();
        SurvivalShow.Clear();
    }
}
