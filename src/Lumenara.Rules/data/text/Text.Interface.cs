using System.Text.RegularExpressions;

namespace Lumenara.Game.Data;

public static partial class Text
{
    /// <summary>Where the interface texts stand among the screen texts.</summary>
    const string InterfacePrefix = "native.";

    /// <summary>Ends the key of the invitation that follows a text while the community switch is on.</summary>
    const string Invitation = ".more";

    /// <summary>Community hints are appended to some texts; the remote switch turns it on.</summary>
    public static bool CommunitySwitch { get; set; }

    /// <summary>Community and support contacts by name, as the settings give them, escaped for the labels.</summary>
    public static IReadOnlyDictionary<string, string> Contacts { get; set; } = new Dictionary<string, string>();

    /// <summary>
    /// An interface text; the empty text for an unknown key. Languages without a wording get simplified Chinese.
    /// While the community switch is on, a text is followed by its invitation, if it has one.
    /// </summary>
    public static string Of(InterfaceText key)
    {
        if (key.Key == "settingDescTran")
            return Language.IsTraditional ? "" : Of(Interface.SettingDesc);
        var invites = CommunitySwitch || (key.Key == "TutoEnd" && Language.IsTraditional);
        return InterfaceWording(key.Key) + (invites ? InterfaceWording(key.Key + Invitation) : "");
    }

    static string InterfaceWording(string key)
    {
        var own = KeyedIn(Language.Code).TryGetValue(InterfacePrefix + key, out var cells)
            ? cells.GetValueOrDefault(Language.Code, "")
            : "";
        var code =
            own.Length > 0 || Language.Code is Language.Traditional or Language.English
                ? Language.Code
                : Language.Simplified;
        var text = In(code, InterfacePrefix + key);
        return text.Contains('{') ? WithContacts(text) : text;
    }

    /// <summary>Fills in contacts such as {chatGroup} from the settings. A line whose contact is not set is left out.</summary>
    static string WithContacts(string text)
    {
        var contacts = Contacts;
        var lines = text.Split('\n')
            .Where(line => Contact().Matches(line).All(match => contacts.ContainsKey(match.Groups[1].Value)))
            .Select(line => Contact().Replace(line, match => contacts[match.Groups[1].Value]));
        return string.Join('\n', lines);
    }

    [GeneratedRegex(@"\{([A-Za-z]+)\}")]
    private static partial Regex Contact();
}
