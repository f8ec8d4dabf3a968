namespace Lumenara.Game.Production;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ProductionKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<string> BeforeSub = Key.Text("Before_sub").NotSaved(NotInFormat);
    public static readonly Key<int> BeforeTopic = Key.Int("Before_topic").NotSaved(NotInFormat);
    public static readonly Key<int> NumofProduce = Key.Int("NumofProduce", newGame: 0);
    public static readonly KeyFamily<string> ProduceIdolNumbers = Key.Texts("ProduceIdolNumbers_{0}")
        .NotSaved(NotInFormat);
    public static readonly Key<string> BudgetTotalString = Key.Text("budget_total_string").NotSaved(NotInFormat);
    public static readonly Key<string> JournalString = Key.Text("journal_string").NotSaved(NotInFormat);
    public static readonly Key<float> ProBuff = Key.Float("pro_buff").NotSaved(NotInFormat);
    public static readonly Key<string> SubConcept = Key.Text("sub_concept").NotSaved(NotInFormat);
    public static readonly Key<int> TitleN = Key.Int("title_N").NotSaved(NotInFormat);
    public static readonly Key<string> TitleText = Key.Text("title_text").NotSaved(NotInFormat);
    public static readonly Key<int> TopicSelectN = Key.Int("topic_select_N", newGame: 0);

    /// <summary>The album's own review score, as digits, while it is being made.</summary>
    public static readonly Key<string> OwnScore = Key.Text("album_journal_string")
        .NotSaved("it lasts one album, until its result");

    /// <summary>The best profit of an album so far, as digits.</summary>
    public static readonly Key<string> BestAlbumProfit = Key.Text("new_all_profit")
        .NotSaved("the format has no element for it, so a restore keeps the device's record");
}
