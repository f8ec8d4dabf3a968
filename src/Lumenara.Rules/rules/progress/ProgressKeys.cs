/*
 * Holds the saved values behind quests, topics, productions and the cat's love; the rules for them
 * live in their users, such as Quests, Topics and Productions. Some keys work only as a set:
 * CurrentTVData with TVPlayMonth, and Topic with TopicList and ConceptCount.
 */
namespace Lumenara.Game.Rules;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ProgressKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<string> AlbumTitle = Key.Text("AlbumTitle").NotSaved(NotInFormat);
    /// <summary>
    /// The group month last counted for the film, or 0 when none is being counted. With 3 months
    /// left, a change from month 5 to 6 leaves 2 in TVPlayMonth and 6 here.
    /// </summary>
    public static readonly Key<int> CurrentTVData = Key.Int("CurrentTVData", newGame: 0).NotSaved(NotInFormat);
    /// <summary>
    /// QuestBalance offers its present only at 0; claiming it or giving it up writes 1.
    /// </summary>
    public static readonly Key<int> FirstOnce = Key.Int("FirstOnce", newGame: 0);
    public static readonly Key<int> OperateMonth = Key.Int("Operate_month", newGame: 1);
    public static readonly Key<int> OperateYear = Key.Int("Operate_year", newGame: 0);
    public static readonly Key<int> ProducingSec = Key.Int("Producing_Sec", newGame: 0).NotSaved(NotInFormat);
    public static readonly Key<int> QuestDq = Key.Int("Quest_Dq")
        .NotSaved("a red dot, lit again from the quests themselves");
    public static readonly Key<int> QuestTq = Key.Int("Quest_Tq", newGame: 0);

    /// <summary>A trainee-book or item-book reward is waiting.</summary>
    public static readonly Key<int> QuestRq = Key.Int("Quest_Rq", newGame: 0);

    /// <summary>A collection set of the trainee book: 0 open, 1 complete, 2 claimed.</summary>
    public static readonly KeyFamily<int> BookSet = Key.Ints("Complete_{0}_i", newGame: 0, "0-15");

    /// <summary>A character that a book set asks for has joined the roster once.</summary>
    public static readonly KeyFamily<int> BookMark = Key.Ints("Quest_Idol_N_{0}").SavedFor("book set member");

    // The special quests outlive a new game and are not in the snapshot, as they always were.
    const string OutsideTheGame = "the special quests belong to the player, not to one game";
    public static readonly KeyFamily<int> SpecialQuest = Key.Ints("SpecialQuest{0}").NotSaved(OutsideTheGame);
    public static readonly Key<int> SpecialQuestNow = Key.Int("SpecialQuestNow").NotSaved(OutsideTheGame);
    public static readonly Key<int> SpecialGetAll = Key.Int("SpecialGetAll").NotSaved(OutsideTheGame);
    public static readonly Key<int> TVPlayMonth = Key.Int("TVPlay_Month", newGame: 0).NotSaved(NotInFormat);
    /// <summary>
    /// Maps a picker slot to a topic number; Topics reads only the slots below ConceptCount.
    /// </summary>
    public static readonly KeyFamily<int> TopicList = Key.Ints("TopicList_{0}").SavedFor("album topic");
    public static readonly KeyFamily<int> Topic = Key.Ints("Topic_{0}", 0, "0-39");
    /// <summary>
    /// Starts at 1 because it multiplies the payout: the first main claim pays 100 gems and leaves
    /// 2, so the next pays 200.
    /// </summary>
    public static readonly Key<int> TqMainRewardTimes = Key.Int("Tq_main_reward_Times", newGame: 1);
    public static readonly Key<int> TutorialN = Key.Int("Tutorial_N", newGame: 0);
    public static readonly Key<int> BeverageLv = Key.Int("beverage_lv", newGame: 0);
    public static readonly Key<int> CatLove = Key.Int("cat_love", newGame: 0);
    /// <summary>
    /// Doubles as the next free slot of TopicList: at 4, a new topic goes into slot 4 and the count
    /// becomes 5.
    /// </summary>
    public static readonly Key<int> ConceptCount = Key.Int("concept_count", newGame: 4).SavedAs(0);
    public static readonly Key<int> FancyGetCloCount = Key.Int("fancy_getClo_count").NotSaved(NotInFormat);
    public static readonly Key<int> FancyGetHairCount = Key.Int("fancy_getHair_count").NotSaved(NotInFormat);
}
