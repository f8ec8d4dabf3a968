namespace Lumenara.Game.Rules;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ProgressKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<string> AlbumTitle = Key.Text("AlbumTitle").NotSaved(NotInFormat);
    public static readonly Key<int> CurrentTVData = Key.Int("CurrentTVData", newGame: 0).NotSaved(NotInFormat);
    public static readonly Key<int> FirstOnce = Key.Int("FirstOnce", newGame: 0);
    public static readonly Key<int> OperateMonth = Key.Int("Operate_month", newGame: 1);
    public static readonly Key<int> OperateYear = Key.Int("Operate_year", newGame: 0);
    public static readonly Key<int> ProducingSec = Key.Int("Producing_Sec", newGame: 0).NotSaved(NotInFormat);
    public static readonly Key<int> QuestDq = Key.Int("Quest_Dq").NotSaved(NotInFormat);
    public static readonly Key<int> TVPlayMonth = Key.Int("TVPlay_Month", newGame: 0).NotSaved(NotInFormat);
    public static readonly KeyFamily<int> TopicList = Key.Ints("TopicList_{0}").SavedFor("album topic");
    public static readonly KeyFamily<int> Topic = Key.Ints("Topic_{0}", 0, "0-39");
    public static readonly Key<int> TqMainRewardTimes = Key.Int("Tq_main_reward_Times", newGame: 1);
    public static readonly Key<int> TutorialN = Key.Int("Tutorial_N", newGame: 0);
    public static readonly Key<int> BeverageLv = Key.Int("beverage_lv", newGame: 0);
    public static readonly Key<int> CatLove = Key.Int("cat_love", newGame: 0);
    public static readonly Key<int> ConceptCount = Key.Int("concept_count", newGame: 4);
    public static readonly Key<int> FancyGetCloCount = Key.Int("fancy_getClo_count").NotSaved(NotInFormat);
    public static readonly Key<int> FancyGetHairCount = Key.Int("fancy_getHair_count").NotSaved(NotInFormat);
}
