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
    /// <summary>Raised when a state is set; the main screen redraws its buttons and opens a sale's strip.</summary>
    public static event Action? Changed;

    public static ProductionState Album
    {
        get => (ProductionState)Prefs.GetInt("ProducingNow");
        set => Store("ProducingNow", value);
    }

    public static ProductionState Film
    {
        get => (ProductionState)Prefs.GetInt("PlayTVNow");
        set => Store("PlayTVNow", value);
    }

    /// <summary>Saves a state that the main screen is to show only after <see cref="Announce"/> or a restart.</summary>
    public static void StoreAlbumQuietly(ProductionState state) => Prefs.SetInt("ProducingNow", (int)state);

    public static void Announce() => Changed?.Invoke();

    static void Store(string key, ProductionState state)
    {
        Prefs.SetInt(key, (int)state);
        Changed?.Invoke();
    }
}
