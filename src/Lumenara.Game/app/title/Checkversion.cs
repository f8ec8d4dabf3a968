using Lumenara.Game.Online;

namespace Lumenara.Game.App;

/// <summary>Asks for an update when the game's store page, if one is set, shows another version.</summary>
public sealed class Checkversion : Controller
{
    const int SearchLength = 30;

    /// <summary>What the page shows as its version, cut to the installed one's length; null when it shows none.</summary>
    internal static string? ShownVersion(string? page, string installed)
    {
        var start = page?.IndexOf("softwareVersion", StringComparison.Ordinal) ?? -1;
        if (page == null || start < 0 || start + SearchLength > page.Length)
            return null;
        var from = page.IndexOf('>', start, SearchLength) + 1;
        return from == 0 || from + installed.Length >= page.Length
            ? null
            : page.Substring(from, installed.Length + 1).Trim();
    }

    protected override void OnStart()
    {
        if (Settings.Current.Links.TryGetValue("store", out var store))
            When(HttpClients.GetPage(store), PlayStoreVersionCheck);
    }

    void PlayStoreVersionCheck(string? page)
    {
        // The Chinese stores announce updates themselves.
        if (!Language.IsChinese && ShownVersion(page, GameHost.Version) is { } shown && shown != GameHost.Version)
            Windows.Open<UpdatePlz>(Node);
    }
}
