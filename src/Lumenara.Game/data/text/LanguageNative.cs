namespace Lumenara.Game;

/// <summary>Short interface texts by key: concept words, rank labels, account and cloud-save messages.</summary>
public sealed partial class LanguageNative
{
    const string KeyPrefix = "native.";

    public static LanguageNative instance { get; } = new();

    /// <summary>The text of a key in the current script; the empty text for an unknown key.</summary>
    public string GetText(string origin) => Wording(origin);

    static string Wording(string key) =>
        Text.In(
            Language.Code is Language.Traditional or Language.English ? Language.Code : Language.Simplified,
            KeyPrefix + key
        );
}
