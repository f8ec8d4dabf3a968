namespace Lumenara.Game;

/// <summary>Numbered as the saved states are.</summary>
public enum ProductionState
{
    Idle,
    Running,
    Finished,
    OnSale,
}

/// <summary>How far the company's album and film have come.</summary>
public static class Productions
{
    const string AlbumKey = "ProducingNow";
    const string FilmKey = "PlayTVNow";

    /// <summary>Raised when a state is set; the main screen redraws its buttons and opens a sale's strip.</summary>
    public static event Action? Changed;

    public static ProductionState Album
    {
        get => (ProductionState)Prefs.GetInt(AlbumKey);
        set => Store(AlbumKey, value);
    }

    public static ProductionState Film
    {
        get => (ProductionState)Prefs.GetInt(FilmKey);
        set => Store(FilmKey, value);
    }

    /// <summary>The title of the album finished last: incidents and the sales history name it.</summary>
    public static string LastAlbumTitle
    {
        get => Prefs.GetString("AlbumTitle");
        set => Prefs.SetString("AlbumTitle", value);
    }

    /// <summary>Saves a state that the main screen is to show only after <see cref="Announce"/> or a restart.</summary>
    public static void StoreAlbumQuietly(ProductionState state) => Prefs.SetInt(AlbumKey, (int)state);

    /// <summary>Drops the album and the film of a group that disbands.</summary>
    public static void ClearQuietly()
    {
        StoreAlbumQuietly(ProductionState.Idle);
        Prefs.SetInt(FilmKey, (int)ProductionState.Idle);
    }

    public static void Announce() => Changed?.Invoke();

    static void Store(string key, ProductionState state)
    {
        Prefs.SetInt(key, (int)state);
        Changed?.Invoke();
    }
}
