namespace Lumenara.Game.Toolkit;

/// <summary>The translation of fixed captions.</summary>
public static class UiExtension
{
    const string KeyPrefix = "caption.";

    /// <summary>The translation of a fixed caption such as "Get"; any other text comes back unchanged.</summary>
    public static string TextMap(string caption)
    {
        var key = KeyPrefix + caption;
        if (!Text.Has(key))
            return caption;
        // As the interface texts: a language's own wording once it has one, else the fixed list's Chinese.
        var own = Language.Code is Language.Simplified or Language.English || Text.IsWorded(Language.Code, key);
        return Text.In(own ? Language.Code : Language.Traditional, key);
    }
}
