namespace Lumenara.Game.Rules;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ProgressKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<string> AlbumTitle = Key.Text("AlbumTitle").NotSaved(NotInFormat);
    public static readonly Key<int> CurrentTVData = Key.Int("CurrentTVData").NotSaved(NotInFormat);
    public static readonly Key<int> FirstOnce = Key.Int("FirstOnce");
    public static readonly Key<int> OperateMonth = Key.Int("Operate_month");
    public static readonly Key<int> OperateYear = Key.Int("Operate_year");
    public static readonly Key<int> ProducingSec = Key.Int("Producing_Sec").NotSaved(NotInFormat);
    public static readonly Key<int> QuestDq = Key.Int("Quest_Dq").NotSaved(NotInFormat);
    public static readonly Key<int> TVPlayMonth = Key.Int("TVPlay_Month").NotSaved(NotInFormat);
    public static readonly KeyFamily<int> TopicList = Key.Ints("TopicList_{0}").SavedFor("album topic");
    public static readonly KeyFamily<int> Topic = Key.Ints("Topic_{0}", null, "0-39");
    public static readonly Key<int> TqMainRewardTimes = Key.Int("Tq_main_reward_Times");
    public static readonly Key<int> TutorialN = Key.Int("Tutorial_N");
    public static readonly Key<int> BeverageLv = Key.Int("beverage_lv");
    public static readonly Key<int> CatLove = Key.Int("cat_love");
    public static readonly Key<int> ConceptCount = Key.Int("concept_count");
    public static readonly Key<int> FancyGetCloCount = Key.Int("fancy_getClo_count").NotSaved(NotInFormat);
    public static readonly Key<int> FancyGetHairCount = Key.Int("fancy_getHair_count").NotSaved(NotInFormat);
}
