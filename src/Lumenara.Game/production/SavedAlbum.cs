namespace Lumenara.Game.Production;

/// <summary>The album in the making, from its set-up to its result. Every property reads or writes the saved game.</summary>
public static class SavedAlbum
{
    public const int ProductionSeconds = 60;

    const int MemberSlots = 15;

    /// <summary>Films write "journal_string" too, so the album keeps a copy of its score.</summary>
    const string OwnScoreKey = "album_journal_string";

    static readonly Dictionary<Stat, (string Total, string Average)> AbilityKeys = new()
    {
        [Stat.Sing] = ("vocal_Sco", "vocal_Sco_av"),
        [Stat.Dance] = ("dance_Sco", "Dance_p"),
        [Stat.Write] = ("lyr_Sco", "Vera_p"),
        [Stat.Comp] = ("com_Sco", "com_Sco_av"),
    };

    /// <summary>What an album is made of, in the order in which its teachers are hired.</summary>
    public static IReadOnlyList<Stat> Fields { get; } = [Stat.Sing, Stat.Dance, Stat.Write, Stat.Comp];

    /// <summary>Its place among the group's albums, from 1.</summary>
    public static int Number
    {
        get => Math.Max(1, GroupKeys.Albums[Groups.Current].Value);
        set => GroupKeys.Albums[Groups.Current].Value = value;
    }

    public static bool HasTitle
    {
        get => Prefs.GetInt("title_N") == 1;
        set => Prefs.SetInt("title_N", value ? 1 : 0);
    }

    public static string Title
    {
        get => Prefs.GetString("title_text");
        set
        {
            Prefs.SetString("title_text", value);
            GroupKeys.AlbumTitle[Groups.Current].Value = value;
            HasTitle = true;
        }
    }

    public static int Topic
    {
        get => Math.Clamp(Prefs.GetInt("topic_select_N"), 0, Topics.Count - 1);
        set => Prefs.SetInt("topic_select_N", value);
    }

    public static Concept? MainConcept
    {
        get => ConceptUnder(AlbumConcept.Key);
        set => Prefs.SetString(AlbumConcept.Key, WordOf(value));
    }

    public static Concept? SubConcept
    {
        get => ConceptUnder("sub_concept");
        set => Prefs.SetString("sub_concept", WordOf(value));
    }

    /// <summary>How well the concept suits the topic: one of the verdicts of <see cref="TopicFit"/>.</summary>
    public static float pro_buff => Prefs.GetFloat("pro_buff");

    public static long Budget
    {
        get => Numbers.ParseLong(Prefs.GetString("budget_total_string"));
        set => Prefs.SetString("budget_total_string", value.ToString());
    }

    /// <summary>The review score, which decides how the album sells.</summary>
    public static long Score
    {
        get => Numbers.ParseLong(Prefs.GetString(OwnScoreKey, Prefs.GetString("journal_string")));
        set
        {
            Prefs.SetString("journal_string", value.ToString());
            Prefs.SetString(OwnScoreKey, value.ToString());
        }
    }

    public static IReadOnlyList<Idol> Members =>
        [
            .. Enumerable
                .Range(0, Math.Clamp(Prefs.GetInt("NumofProduce"), 0, Group.MostMembers))
                .Select(slot => Idol.Parse(Prefs.GetString($"ProduceIdolNumbers_{slot}")))
                .OfType<Idol>(),
        ];

    public static ConceptPoints Concepts => ConceptPoints.From(concept => Prefs.GetInt(ScoreKey(concept)));

    /// <summary>True when both topic and main concept are those of the company's last album.</summary>
    public static bool RepeatsLast =>
        Prefs.GetInt("Before_topic") == Topic && ConceptUnder("Before_sub") == MainConcept;

    public static long Total(Stat field) => Numbers.ParseLong(Prefs.GetString(AbilityKeys[field].Total));

    public static long Average(Stat field) => Numbers.ParseLong(Prefs.GetString(AbilityKeys[field].Average));

    /// <summary>A concept as the save and the history spell it: "COOL".</summary>
    public static string WordOf(Concept? concept) => concept?.Word().ToUpperInvariant() ?? "";

    public static void StartProduction(ProductionDraft draft, float verdict)
    {
        // A group that disbanded in the middle of its sales has left their figures behind.
        SalesRun.Clear();
        Prefs.SetFloat("pro_buff", verdict);
        StoreScores(draft);
        for (var slot = 0; slot < MemberSlots; slot++)
            Prefs.SetString($"ProduceIdolNumbers_{slot}", draft.Members.ElementAtOrDefault(slot)?.ToString() ?? "");
        Productions.AlbumSeconds = ProductionSeconds;
        Productions.Album = ProductionState.Running;
    }

    public static void BeginSetup() => (MainConcept, Topic, HasTitle) = (null, 0, false);

    /// <summary>Forgets a set-up that was left.</summary>
    public static void Abandon()
    {
        Prefs.SetString("budget_total_string", "");
        Prefs.SetString("title_text", "");
        (MainConcept, Topic) = (null, 0);
    }

    /// <summary>Remembers topic and concept for the repeat warning, and makes room for the next album.</summary>
    public static void Retire()
    {
        Prefs.SetInt("Before_topic", Topic);
        Prefs.SetString("Before_sub", WordOf(MainConcept));
        GroupKeys.AlbumBefore[Groups.Current].Value = WordOf(MainConcept);
        Prefs.SetString("journal_string", "0");
        Prefs.Delete(OwnScoreKey);
        StoreScores(new ProductionDraft());
        SalesRun.Clear();
        Productions.Album = ProductionState.Idle;
    }

    static void StoreScores(ProductionDraft draft)
    {
        Budget = draft.Budget;
        Prefs.SetInt("NumofProduce", draft.Members.Count);
        foreach (var (field, keys) in AbilityKeys)
        {
            Prefs.SetString(keys.Total, draft.Total(field).ToString());
            Prefs.SetString(keys.Average, draft.Average(field).ToString());
        }
        foreach (var concept in ConceptPoints.All)
            Prefs.SetInt(ScoreKey(concept), Saturating.ToInt(draft.Concepts[concept]));
    }

    static string ScoreKey(Concept concept) => WordOf(concept) + "_Sco";

    static Concept? ConceptUnder(string key) =>
        ConceptPoints.All.Cast<Concept?>().FirstOrDefault(concept => WordOf(concept) == Prefs.GetString(key));
}
