namespace Lumenara.Engine;

/// <summary>What the game asks of its window. This base is the headless one.</summary>
public class Platform
{
    public static Platform Current { get; set; } = new();

    public virtual string Clipboard { get; set; } = "";

    /// <summary>Set by <see cref="Quit"/>; the host ends the game after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Starts text input for a field with these canvas bounds, where the input method shows its candidates.</summary>
    public virtual void StartTextInput(SKRect canvasBounds) { }

    public virtual void StopTextInput() { }

    /// <summary>Opens an http or https address in the browser; anything else is refused.</summary>
    public bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return false;
        Open(link);
        return true;
    }

    protected virtual void Open(Uri link) => Log.Info("open " + link);
}
