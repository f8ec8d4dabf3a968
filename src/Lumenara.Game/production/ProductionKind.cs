using Lumenara.Game.App;

namespace Lumenara.Game.Production;

/// <summary>What the set-up, the review, the sale and the result need of the production in the making.</summary>
public interface ISavedProduction
{
    IReadOnlyList<Stat> Fields { get; }
    int Number { get; set; }
    bool HasTitle { get; set; }
    string Title { get; set; }
    int Topic { get; set; }
    Concept? MainConcept { get; set; }
    Concept? SubConcept { get; set; }
    bool RepeatsLast { get; }
    IReadOnlyList<Idol> Members { get; }
    ConceptPoints Concepts { get; }
    long Total(Stat field);
    long Average(Stat field);
    void BeginSetup();
    void Abandon();
    void StartProduction(ProductionDraft draft, float verdict);
}

/// <summary>
/// Albums and films are made on the same screens. This table holds all that differs between them; each screen takes
/// its row from the template it was opened as.
/// </summary>
public sealed record ProductionKind
{
    public static readonly ProductionKind Album = new()
    {
        Saved = new AlbumStore(),
        SetupTemplate = "Prefab/PRODUCING",
        CardFolder = "Prefab/PRODUCING/produce_",
        Heading = () => text_controll.producing_text,
        Line = (number, title) => Text.Of(Screens.Album.Line, number, title),
        StartCaption = () => Text.Row(Rows.Start),
        StylingHeading = () => Text.Row(Rows.VideoShoot),
        ConceptCaption = () => Text.Row(Rows.Concept),
        TitleCaption = () => Text.Row(Rows.AlbumTitle),
        TopicCaption = () => Text.Row(Rows.Topic),
        HiringHeading = field =>
            Text.Row(
                field switch
                {
                    Stat.Sing => Rows.ChooseVocalCoach,
                    Stat.Dance => Rows.ChooseDanceCoach,
                    Stat.Write => Rows.ChooseLyricist,
                    _ => Rows.ChooseComposer,
                }
            ),
        CardKind = field =>
            field switch
            {
                Stat.Sing => "VocalT",
                Stat.Dance => "DanceT",
                Stat.Write => "LyricT",
                _ => "CompT",
            },
        Teachers = field => [.. Enumerable.Range(1, Hire.Tiers).Select(tier => Hire.Teacher(field, tier))],
        TopicName = Topics.Name,
        Fit = TopicFit.ForAlbums,
        Backdrop = "album/studio",
        ReviewTemplate = "Prefab/PRODUCING_DONE",
        SetBackdrop = "album/video-set",
        CastTemplate = "Prefab/PRODUCING/prodone_Idol",
        TitleLine = (group, number, title) => Text.Of(Screens.Album.TitleLine, group, number, title),
        VerdictRow = (review, reviewer) => review.VerdictRow(reviewer),
        Cover = (topic, size) => AlbumCover.WithRecord(topic, size),
    };

    public static readonly ProductionKind Film = new()
    {
        Saved = SavedFilm.Now,
        SetupTemplate = "Prefab/PlayTv/TVPLAY",
        CardFolder = "Prefab/PlayTv/TV_",
        Heading = () => Text.Of(Screens.Film.Heading),
        Line = (number, title) => Text.Of(Screens.Film.Line, number, title),
        StartCaption = () => Text.Of(Screens.Film.Start),
        StylingHeading = () => Text.Of(Screens.Film.Shooting),
        ConceptCaption = () => Text.Of(Screens.Film.Concept),
        TitleCaption = () => Text.Of(Screens.Film.TitleField),
        TopicCaption = () => Text.Of(Screens.Film.TopicField),
        // The finished film names its topic as a film's, where the set-up's traditional caption still says drama.
        ReviewTopicCaption = () => Text.Of(Screens.Film.ReviewTopic),
        HiringHeading = field =>
            Text.Of(
                field switch
                {
                    Stat.Sing => Screens.Film.Voice,
                    Stat.Act => Screens.Film.Director,
                    Stat.Write => Screens.Film.Writer,
                    _ => Screens.Film.Editor,
                }
            ),
        CardKind = field =>
            field switch
            {
                Stat.Sing => "VocalT",
                Stat.Act => "ActT",
                Stat.Write => "LyricT",
                _ => "VarietyT",
            },
        Teachers = field => [.. Enumerable.Range(1, Hire.Tiers).Select(slot => Hire.FilmStaff(field, slot))],
        TopicName = FilmTopics.Name,
        Fit = TopicFit.ForFilms,
        Backdrop = "film/set",
        HalvesAverage = true,
        ReviewTemplate = "Prefab/PlayTv/TVPLAY_DONE",
        SetBackdrop = "film/premiere",
        CastTemplate = "Prefab/PlayTv/tvdone_Idol",
        TitleLine = (group, number, title) => Text.Of(Screens.Film.TitleLine, group, number, title),
        VerdictRow = (review, reviewer) => review.FilmVerdictRow(reviewer),
        Cover = (topic, size) => Kit.Icon(Art.Load(FilmTopics.Poster(topic)), size),
    };

    public required ISavedProduction Saved { get; init; }
    public required string SetupTemplate { get; init; }

    /// <summary>Where the templates of the hiring cards stand: the folder and the start of their names.</summary>
    public required string CardFolder { get; init; }

    public required Func<string> Heading { get; init; }

    /// <summary>The topic's caption on the finished work's review, where it differs from the set-up's.</summary>
    public Func<string>? ReviewTopicCaption { get; init; }
    public required Func<int, string, string> Line { get; init; }

    /// <summary>The line of a work not named yet: a dash stands for the title, so it does not read as chosen.</summary>
    public string Untitled(int number) => Line(number, "-");

    public required Func<string> StartCaption { get; init; }
    public required Func<string> StylingHeading { get; init; }
    public required Func<string> ConceptCaption { get; init; }
    public required Func<string> TitleCaption { get; init; }
    public required Func<string> TopicCaption { get; init; }
    public required Func<Stat, string> HiringHeading { get; init; }
    public required Func<Stat, string> CardKind { get; init; }

    /// <summary>The five offers from outside the group, cheapest first.</summary>
    public required Func<Stat, IReadOnlyList<Hire>> Teachers { get; init; }

    public required Func<int, string> TopicName { get; init; }
    public required IReadOnlyList<(Concept Good, Concept? Risky)> Fit { get; init; }
    public required string Backdrop { get; init; }

    /// <summary>A film is graded on half the members' average.</summary>
    public bool HalvesAverage { get; init; }

    public required string ReviewTemplate { get; init; }

    /// <summary>Where the finished production's members stand: the video's set, or the premiere's red carpet.</summary>
    public required string SetBackdrop { get; init; }

    public required string CastTemplate { get; init; }
    public required Func<string, int, string, string> TitleLine { get; init; }
    public required Func<Review, Reviewer, int> VerdictRow { get; init; }

    /// <summary>The production's picture: a sleeve with its record, or a film's poster.</summary>
    public required Func<int, float, Node> Cover { get; init; }

    public bool IsFilm => this == Film;

    public IReadOnlyList<Stat> Fields => Saved.Fields;

    /// <summary>The kind of production that one of its screens' templates belongs to.</summary>
    public static ProductionKind OfTemplate(string path) =>
        path.Contains("PlayTv", StringComparison.OrdinalIgnoreCase) ? Film : Album;

    /// <summary>The album in production, as the saved album keys hold it.</summary>
    sealed class AlbumStore : ISavedProduction
    {
        public IReadOnlyList<Stat> Fields => SavedAlbum.Fields;
        public int Number
        {
            get => SavedAlbum.Number;
            set => SavedAlbum.Number = value;
        }

        public bool HasTitle
        {
            get => SavedAlbum.HasTitle;
            set => SavedAlbum.HasTitle = value;
        }

        public string Title
        {
            get => SavedAlbum.Title;
            set => SavedAlbum.Title = value;
        }

        public int Topic
        {
            get => SavedAlbum.Topic;
            set => SavedAlbum.Topic = value;
        }

        public Concept? MainConcept
        {
            get => SavedAlbum.MainConcept;
            set => SavedAlbum.MainConcept = value;
        }

        public Concept? SubConcept
        {
            get => SavedAlbum.SubConcept;
            set => SavedAlbum.SubConcept = value;
        }

        public bool RepeatsLast => SavedAlbum.RepeatsLast;
        public IReadOnlyList<Idol> Members => SavedAlbum.Members;
        public ConceptPoints Concepts => SavedAlbum.Concepts;

        public long Total(Stat field) => SavedAlbum.Total(field);

        public long Average(Stat field) => SavedAlbum.Average(field);

        public void BeginSetup() => SavedAlbum.BeginSetup();

        public void Abandon() => SavedAlbum.Abandon();

        public void StartProduction(ProductionDraft draft, float verdict) => SavedAlbum.StartProduction(draft, verdict);
    }
}
