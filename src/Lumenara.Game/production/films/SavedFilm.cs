namespace Lumenara.Game.Production;

/// <summary>The film in the making, from its set-up to its result. Every property reads or writes the saved game.</summary>
[SavedKeys]
public sealed class SavedFilm : ISavedProduction
{
    /// <summary>There is one film in the making at a time.</summary>
    public static readonly SavedFilm Now = new();

    public const int ShootingMonths = 3;

    const int MemberSlots = 15;
    const string Restarts = "a film in the making starts over after a restore";

    static readonly Key<int> TitleChosenKey = Key.Int("TV_title_N").NotSaved(Restarts);
    static readonly Key<string> TitleKey = Key.Text("tv_title_text").NotSaved(Restarts);
    static readonly Key<int> TopicKey = Key.Int("TV_topic_select_N").NotSaved(Restarts);
    static readonly Key<string> MainConceptKey = Key.Text("tv_concetp_string").NotSaved(Restarts);
    static readonly Key<string> SubConceptKey = Key.Text("tv_sub_concept").NotSaved(Restarts);
    static readonly Key<float> VerdictKey = Key.Float("tv_buff").NotSaved(Restarts);
    static readonly Key<int> CastSizeKey = Key.Int("NumofTV").NotSaved(Restarts);
    static readonly KeyFamily<string> CastKeys = Key.Texts("TVIdolNumbers_{0}").NotSaved(Restarts);
    static readonly Key<int> StartMonthKey = Key.Int("CurrentTVData").NotSaved(Restarts);
    static readonly Key<string> ReviewedTitleKey = Key.Text("TVTitle").NotSaved(Restarts);
    static readonly Key<int> BeforeTopicKey = Key.Int("TV_Before_topic").NotSaved(Restarts);
    static readonly Key<string> BeforeConceptKey = Key.Text("TV_Before_sub").NotSaved(Restarts);

    static readonly Key<string> SingKey = Key.Amount("tv_vocal_Sco").NotSaved(Restarts);
    static readonly Key<string> ActKey = Key.Amount("tv_act_Sco").NotSaved(Restarts);
    static readonly Key<string> WriteKey = Key.Amount("tv_lyr_Sco").NotSaved(Restarts);
    static readonly Key<string> VarietyKey = Key.Amount("tv_enter_Sco").NotSaved(Restarts);
    static readonly Key<string> SingAverageKey = Key.Amount("tv_vocal_Sco_av").NotSaved(Restarts);
    static readonly Key<string> ActAverageKey = Key.Amount("tv_Act_p").NotSaved(Restarts);

    // The two names are crossed: "Enter_p" holds the writing average and "Lyr_p" the variety one.
    static readonly Key<string> WriteAverageKey = Key.Amount("tv_Enter_p").NotSaved(Restarts);
    static readonly Key<string> VarietyAverageKey = Key.Amount("tv_Lyr_p").NotSaved(Restarts);

    static readonly Key<int>[] ConceptKeys =
    [
        Key.Int("tv_COOL_Sco").NotSaved(Restarts),
        Key.Int("tv_CUTE_Sco").NotSaved(Restarts),
        Key.Int("tv_PRETTY_Sco").NotSaved(Restarts),
        Key.Int("tv_SEXY_Sco").NotSaved(Restarts),
    ];

    /// <summary>The cast's sums and half averages, which the review grades.</summary>
    static readonly Dictionary<Stat, (Key<string> Total, Key<string> Average)> AbilityKeys = new()
    {
        [Stat.Sing] = (SingKey, SingAverageKey),
        [Stat.Act] = (ActKey, ActAverageKey),
        [Stat.Write] = (WriteKey, WriteAverageKey),
        [Stat.Variety] = (VarietyKey, VarietyAverageKey),
    };

    SavedFilm() { }

    /// <summary>What a film is made of, in the order in which its staff are hired.</summary>
    public IReadOnlyList<Stat> Fields { get; } = [Stat.Sing, Stat.Act, Stat.Write, Stat.Variety];

    /// <summary>Its place among the group's films, from 1.</summary>
    public int Number
    {
        get => Math.Max(1, GroupKeys.Films[Groups.Current].Value);
        set => GroupKeys.Films[Groups.Current].Value = value;
    }

    public bool HasTitle
    {
        get => TitleChosenKey.Value == 1;
        set => TitleChosenKey.Value = value ? 1 : 0;
    }

    public string Title
    {
        get => TitleKey.Value;
        set
        {
            TitleKey.Value = value;
            GroupKeys.FilmTitle[Groups.Current].Value = value;
            HasTitle = true;
        }
    }

    /// <summary>The title as the review saved it, which the result and the history name.</summary>
    public string ReviewedTitle
    {
        get => ReviewedTitleKey.Value;
        set => ReviewedTitleKey.Value = value;
    }

    public int Topic
    {
        get => Math.Clamp(TopicKey.Value, 0, FilmTopics.Count - 1);
        set => TopicKey.Value = value;
    }

    public Concept? MainConcept
    {
        get => SavedAlbum.ConceptOf(MainConceptKey.Value);
        set => MainConceptKey.Value = SavedAlbum.WordOf(value);
    }

    public Concept? SubConcept
    {
        get => SavedAlbum.ConceptOf(SubConceptKey.Value);
        set => SubConceptKey.Value = SavedAlbum.WordOf(value);
    }

    /// <summary>True when both topic and main concept are those of the company's last film.</summary>
    public bool RepeatsLast =>
        BeforeTopicKey.Value == Topic && SavedAlbum.ConceptOf(BeforeConceptKey.Value) == MainConcept;

    /// <summary>The review score, which decides how the film sells.</summary>
    public long Score
    {
        get => Numbers.ParseLong(ProductionKeys.JournalString.Value);
        set => ProductionKeys.JournalString.Value = value.ToString();
    }

    public IReadOnlyList<Idol> Members =>
        [
            .. Enumerable
                .Range(0, Math.Clamp(CastSizeKey.Value, 0, Group.MostMembers))
                .Select(slot => Idol.Parse(CastKeys[slot].Value))
                .OfType<Idol>(),
        ];

    public ConceptPoints Concepts => ConceptPoints.From(concept => ConceptKeys[(int)concept].Value);

    public long Total(Stat field) => Numbers.ParseLong(AbilityKeys[field].Total.Value);

    public long Average(Stat field) => Numbers.ParseLong(AbilityKeys[field].Average.Value);

    /// <summary>A new set-up needs its title again.</summary>
    public void BeginSetup() => (HasTitle, Topic) = (false, 0);

    /// <summary>Forgets a set-up that was left. The album's set-up cannot be open, so the shared budget is free.</summary>
    public void Abandon()
    {
        SavedAlbum.ClearBudget();
        TitleKey.Value = "";
        (MainConcept, Topic) = (null, 0);
    }

    /// <summary>Nothing is paid now: the result takes the budget off the takings.</summary>
    public void StartProduction(ProductionDraft draft, float verdict)
    {
        // A group that disbanded while its film was in cinemas has left the takings behind.
        SalesRun.Clear(SalesLine.Film);
        VerdictKey.Value = verdict;
        StoreScores(draft);
        for (var slot = 0; slot < MemberSlots; slot++)
            CastKeys[slot].Value = draft.Members.ElementAtOrDefault(slot)?.ToString() ?? "";
        StartMonthKey.Value = Groups.Current.Month;
        Productions.FilmMonths = ShootingMonths;
        Productions.Film = ProductionState.Running;
    }

    /// <summary>Remembers topic and concept for the repeat warning, and makes room for the next film.</summary>
    public void Retire()
    {
        BeforeTopicKey.Value = Topic;
        BeforeConceptKey.Value = SavedAlbum.WordOf(MainConcept);
        GroupKeys.FilmBefore[Groups.Current].Value = SavedAlbum.WordOf(MainConcept);
        Score = 0;
        SalesRun.Clear(SalesLine.Film);
        StoreScores(new ProductionDraft());
        SavedAlbum.Budget = 0;
        Productions.Film = ProductionState.Idle;
    }

    static void StoreScores(ProductionDraft draft)
    {
        SavedAlbum.Budget = draft.Budget;
        CastSizeKey.Value = draft.Members.Count;
        foreach (var (field, keys) in AbilityKeys)
        {
            keys.Total.Value = draft.Total(field).ToString();
            keys.Average.Value = draft.Average(field).ToString();
        }
        foreach (var concept in ConceptPoints.All)
            ConceptKeys[(int)concept].Value = Saturating.ToInt(draft.Concepts[concept]);
    }
}
