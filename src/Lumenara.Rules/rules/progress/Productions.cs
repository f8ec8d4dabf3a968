namespace Lumenara.Game.Rules;

/// <summary>Numbered as the saved states are.</summary>
public enum ProductionState
{
    Idle,
    Running,
    Finished,
    OnSale,
}

/// <summary>How far the company's album and film have come.</summary>
[SavedKeys]
public static class Productions
{
    const string Dropped = "a restore starts with no album or film in the making";

    static readonly Key<int> AlbumKey = Key.Int("ProducingNow", newGame: 0).NotSaved(Dropped);
    static readonly Key<int> FilmKey = Key.Int("PlayTVNow", newGame: 0).NotSaved(Dropped);

    /// <summary>The company's level from which films can be made.</summary>
    public const int FilmCompanyLevel = 50;

    public static bool FilmsOpen => Company.Level >= FilmCompanyLevel;

    /// <summary>Raised when a state is set; the main screen redraws its buttons and opens a sale's strip.</summary>
    public static event Action? Changed;

    public static ProductionState Album
    {
        get => (ProductionState)AlbumKey.Value;
        set => Store(AlbumKey, value);
    }

    public static ProductionState Film
    {
        get => (ProductionState)FilmKey.Value;
        set => Store(FilmKey, value);
    }

    /// <summary>Seconds until the album is finished.</summary>
    public static int AlbumSeconds
    {
        get => ProgressKeys.ProducingSec.Value;
        set => ProgressKeys.ProducingSec.Value = value;
    }

    /// <summary>Game months until the film is finished.</summary>
    public static int FilmMonths
    {
        get => ProgressKeys.TVPlayMonth.Value;
        set => ProgressKeys.TVPlayMonth.Value = value;
    }

    /// <summary>One second of the album's making. False once it is finished, or when none is being made.</summary>
    public static bool TickAlbum()
    {
        if (Album != ProductionState.Running)
            return false;
        AlbumSeconds = Math.Max(0, AlbumSeconds - 1);
        if (AlbumSeconds > 0)
            return true;
        Album = ProductionState.Finished;
        return false;
    }

    /// <summary>Counts a month of filming when the group's month has changed since the last count.</summary>
    public static void CountFilmMonth(Group group)
    {
        var counted = ProgressKeys.CurrentTVData.Value;
        if (counted == 0 || counted == group.Month)
            return;
        FilmMonths = Math.Max(0, FilmMonths - 1);
        ProgressKeys.CurrentTVData.Value = FilmMonths > 0 ? group.Month : 0;
        if (FilmMonths == 0)
            Film = ProductionState.Finished;
    }

    /// <summary>The title of the album finished last: incidents and the sales history name it.</summary>
    public static string LastAlbumTitle
    {
        get => ProgressKeys.AlbumTitle.Value;
        set => ProgressKeys.AlbumTitle.Value = value;
    }

    /// <summary>Saves a state that the main screen is to show only after <see cref="Announce"/> or a restart.</summary>
    public static void StoreAlbumQuietly(ProductionState state) => AlbumKey.Value = (int)state;

    public static void StoreFilmQuietly(ProductionState state) => FilmKey.Value = (int)state;

    /// <summary>Drops the album and the film of a group that disbands.</summary>
    public static void ClearQuietly()
    {
        StoreAlbumQuietly(ProductionState.Idle);
        FilmKey.Value = (int)ProductionState.Idle;
    }

    public static void Announce() => Changed?.Invoke();

    static void Store(Key<int> key, ProductionState state)
    {
        key.Value = (int)state;
        Changed?.Invoke();
    }
}
