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

    // An album or film given up clears it.
    public static readonly Key<string> BudgetTotalString = Key.Amount("budget_total_string")
        .NotSaved(NotInFormat)
        .WrittenEmpty();
    public static readonly Key<string> JournalString = Key.Amount("journal_string").NotSaved(NotInFormat);
    public static readonly Key<float> ProBuff = Key.Float("pro_buff").NotSaved(NotInFormat);
    public static readonly Key<string> SubConcept = Key.Text("sub_concept").NotSaved(NotInFormat);
    public static readonly Key<int> TitleN = Key.Int("title_N").NotSaved(NotInFormat);
    public static readonly Key<string> TitleText = Key.Text("title_text").NotSaved(NotInFormat);
    public static readonly Key<int> TopicSelectN = Key.Int("topic_select_N", newGame: 0);

    const string OneAlbum = "it lasts one album, until its result";

    /// <summary>The line-up's total and average in each of the album's four fields, as digits.</summary>
    public static readonly Key<string> SingTotal = Key.Amount("vocal_Sco").NotSaved(OneAlbum);
    public static readonly Key<string> SingAverage = Key.Amount("vocal_Sco_av").NotSaved(OneAlbum);
    public static readonly Key<string> DanceTotal = Key.Amount("dance_Sco").NotSaved(OneAlbum);
    public static readonly Key<string> DanceAverage = Key.Amount("Dance_p").NotSaved(OneAlbum);
    public static readonly Key<string> WriteTotal = Key.Amount("lyr_Sco").NotSaved(OneAlbum);
    public static readonly Key<string> WriteAverage = Key.Amount("Vera_p").NotSaved(OneAlbum);
    public static readonly Key<string> CompTotal = Key.Amount("com_Sco").NotSaved(OneAlbum);
    public static readonly Key<string> CompAverage = Key.Amount("com_Sco_av").NotSaved(OneAlbum);

    /// <summary>The line-up's points in each concept, spelled by the concept's word.</summary>
    public static readonly Key<int>[] ConceptScores =
    [
        Key.Int("COOL_Sco").NotSaved(OneAlbum),
        Key.Int("CUTE_Sco").NotSaved(OneAlbum),
        Key.Int("PRETTY_Sco").NotSaved(OneAlbum),
        Key.Int("SEXY_Sco").NotSaved(OneAlbum),
    ];

    /// <summary>The album's own review score, as digits, while it is being made.</summary>
    public static readonly Key<string> OwnScore = Key.Amount("album_journal_string")
        .NotSaved("it lasts one album, until its result");

    /// <summary>The best profit of an album so far, as digits.</summary>
    public static readonly Key<string> BestAlbumProfit = Key.Amount("new_all_profit")
        .NotSaved("the format has no element for it, so a restore keeps the device's record");
}
