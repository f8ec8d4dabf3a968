namespace Lumenara.Game.Production;

/// <summary>The album in the making, from its set-up to its result. Every property reads or writes the saved game.</summary>
public static class SavedAlbum
{
    public const int ProductionSeconds = 60;

    const int MemberSlots = 15;

    /// <summary>Films write "journal_string" too, so the album keeps a copy of its score.</summary>
    static readonly Dictionary<Stat, (Key<string> Total, Key<string> Average)> AbilityKeys = new()
    {
        [Stat.Sing] = (ProductionKeys.SingTotal, ProductionKeys.SingAverage),
        [Stat.Dance] = (ProductionKeys.DanceTotal, ProductionKeys.DanceAverage),
        [Stat.Write] = (ProductionKeys.WriteTotal, ProductionKeys.WriteAverage),
        [Stat.Comp] = (ProductionKeys.CompTotal, ProductionKeys.CompAverage),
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
        get => ProductionKeys.TitleN.Value == 1;
        set => ProductionKeys.TitleN.Value = value ? 1 : 0;
    }

    public static string Title
    {
        get => ProductionKeys.TitleText.Value;
        set
        {
            ProductionKeys.TitleText.Value = value;
            GroupKeys.AlbumTitle[Groups.Current].Value = value;
            HasTitle = true;
        }
    }

    public static int Topic
    {
        get => Math.Clamp(ProductionKeys.TopicSelectN.Value, 0, Topics.Count - 1);
        set => ProductionKeys.TopicSelectN.Value = value;
    }

    public static Concept? MainConcept
    {
        get => ConceptUnder(AlbumConcept.Key);
        set => AlbumConcept.Key.Value = WordOf(value);
    }

    public static Concept? SubConcept
    {
        get => ConceptUnder(ProductionKeys.SubConcept);
        set => ProductionKeys.SubConcept.Value = WordOf(value);
    }

    /// <summary>How well the concept suits the topic: one of the verdicts of <see cref="TopicFit"/>.</summary>
    public static float pro_buff => ProductionKeys.ProBuff.Value;

    public static long Budget
    {
        get => Numbers.ParseLong(ProductionKeys.BudgetTotalString.Value);
        set => ProductionKeys.BudgetTotalString.Value = value.ToString();
    }

    /// <summary>The review score, which decides how the album sells.</summary>
    public static long Score
    {
        get => Numbers.ParseLong(ProductionKeys.OwnScore.Get(ProductionKeys.JournalString.Value));
        set
        {
            ProductionKeys.JournalString.Value = value.ToString();
            ProductionKeys.OwnScore.Value = value.ToString();
        }
    }

    /// <summary>The review of a finished album: its score, and its title as the last album's, which shows name.</summary>
    public static void Reviewed(long score)
    {
        Score = score;
        ReviewKeys.LastAlbum.Value = Title;
        Productions.LastAlbumTitle = Title;
    }

    public static IReadOnlyList<Idol> Members =>
        [
            .. Enumerable
                .Range(0, Math.Clamp(ProductionKeys.NumofProduce.Value, 0, Group.MostMembers))
                .Select(slot => Idol.Parse(ProductionKeys.ProduceIdolNumbers[slot].Value))
                .OfType<Idol>(),
        ];

    public static ConceptPoints Concepts => ConceptPoints.From(concept => ScoreKey(concept).Value);

    /// <summary>True when both topic and main concept are those of the company's last album.</summary>
    public static bool RepeatsLast =>
        ProductionKeys.BeforeTopic.Value == Topic && ConceptUnder(ProductionKeys.BeforeSub) == MainConcept;

    public static long Total(Stat field) => Numbers.ParseLong(AbilityKeys[field].Total.Value);

    public static long Average(Stat field) => Numbers.ParseLong(AbilityKeys[field].Average.Value);

    /// <summary>A concept as the save and the history spell it: "COOL".</summary>
    public static string WordOf(Concept? concept) => concept?.Word().ToUpperInvariant() ?? "";

    public static void StartProduction(ProductionDraft draft, float verdict)
    {
        // A group that disbanded in the middle of its sales has left their figures behind.
        SalesRun.Clear();
        ProductionKeys.ProBuff.Value = verdict;
        StoreScores(draft);
        for (var slot = 0; slot < MemberSlots; slot++)
            ProductionKeys.ProduceIdolNumbers[slot].Value = draft.Members.ElementAtOrDefault(slot)?.ToString() ?? "";
        Productions.AlbumSeconds = ProductionSeconds;
        Productions.Album = ProductionState.Running;
    }

    public static void BeginSetup() => (MainConcept, Topic, HasTitle) = (null, 0, false);

    /// <summary>Forgets a set-up that was left.</summary>
    public static void Abandon()
    {
        ClearBudget();
        ProductionKeys.TitleText.Value = "";
        (MainConcept, Topic) = (null, 0);
    }

    /// <summary>The budget is shared with films, which are never made at the same time.</summary>
    public static void ClearBudget() => ProductionKeys.BudgetTotalString.Value = "";

    /// <summary>Remembers topic and concept for the repeat warning, and makes room for the next album.</summary>
    public static void Retire()
    {
        ProductionKeys.BeforeTopic.Value = Topic;
        ProductionKeys.BeforeSub.Value = WordOf(MainConcept);
        GroupKeys.AlbumBefore[Groups.Current].Value = WordOf(MainConcept);
        ProductionKeys.JournalString.Value = "0";
        ProductionKeys.OwnScore.Delete();
        StoreScores(new ProductionDraft());
        SalesRun.Clear();
        Productions.Album = ProductionState.Idle;
    }

    static void StoreScores(ProductionDraft draft)
    {
        Budget = draft.Budget;
        ProductionKeys.NumofProduce.Value = draft.Members.Count;
        foreach (var (field, keys) in AbilityKeys)
        {
            keys.Total.Value = draft.Total(field).ToString();
            keys.Average.Value = draft.Average(field).ToString();
        }
        foreach (var concept in ConceptPoints.All)
            ScoreKey(concept).Value = Saturating.ToInt(draft.Concepts[concept]);
    }

    static Key<int> ScoreKey(Concept concept) =>
        ProductionKeys.ConceptScores.First(key => key.Name == WordOf(concept) + "_Sco");

    static Concept? ConceptUnder(Key<string> key) => ConceptOf(key.Value);

    /// <summary>The concept that a saved word names; null for any other word.</summary>
    public static Concept? ConceptOf(string word) =>
        ConceptPoints.All.Cast<Concept?>().FirstOrDefault(concept => WordOf(concept) == word);
}
