namespace Lumenara.Game.Toolkit;

/// <summary>The translation of fixed captions.</summary>
public static class UiExtension
{
    const string KeyPrefix = "caption.";

    /// <summary>The translation of a fixed caption such as "Get"; any other text comes back unchanged.</summary>
    public static string TextMap(string caption)
    {
        var code = Language.Code is Language.Simplified or Language.English ? Language.Code : Language.Traditional;
        return Text.Has(KeyPrefix + caption) ? Text.In(code, KeyPrefix + caption) : caption;
    }
}
