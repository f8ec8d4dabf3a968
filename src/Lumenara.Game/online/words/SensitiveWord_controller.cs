using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>Numbered as the word filter answers.</summary>
public enum WordVerdict
{
    Clean = 1,
    Forbidden,
    Unreachable,
}

/// <summary>Has typed names judged by the word service. Without one, every name is clean.</summary>
public sealed class SensitiveWord_controller : Singleton_Component<SensitiveWord_controller>
{
    const string CheckPath = "/tarvosdkserver/validate/words";
    const string SwitchPath = "/tarvokelsdkserver/validate/words/status";

    static readonly (string, string) App = ("appID", "idol");

    public static bool CheckSensitiveWord { get; internal set; } = true;

    public static async Task<WordVerdict> Judge(string text)
    {
        if (!CheckSensitiveWord || Settings.Current.WordFilterService is not { } service)
            return WordVerdict.Clean;
        if (!Settings.Current.NetworkReachable)
            return WordVerdict.Unreachable;
        var answer = HttpClients.JsonToDict(
            await HttpClients.OpenPostUrl(new(service, CheckPath), App, ("word", text))
        );
        return answer?.GetValueOrDefault("code") != "200" ? WordVerdict.Unreachable
            : answer.GetValueOrDefault("label") == "normal" ? WordVerdict.Clean
            : WordVerdict.Forbidden;
    }

    /// <summary>Asks whether checking is on. Without an answer it stays as it was.</summary>
    public void ReadSwitch()
    {
        if (Settings.Current is { NetworkReachable: true, WordFilterService: { } service })
            When(HttpClients.OpenGetUrl(new(service, SwitchPath), [App], []), ApplySwitch);
    }

    static void ApplySwitch(string? answer)
    {
        if (HttpClients.JsonToDict(answer)?.GetValueOrDefault("switch") is { } state)
            CheckSensitiveWord = state == "ON";
    }
}
