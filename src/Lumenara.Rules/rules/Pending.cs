namespace Lumenara.Game.Rules;

/// <summary>The one placeholder for a feature that is not there yet. It never charges, blocks or closes a gate.</summary>
public static class Pending
{
    /// <summary>Raised with the feature's name; the host shows the "not open yet" popup when a tap led here.</summary>
    public static event Action<string>? Requested;

    public static void Feature(string name)
    {
        Log.Info($"Not open yet: {name}");
        Requested?.Invoke(name);
    }
}
