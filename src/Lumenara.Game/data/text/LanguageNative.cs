using System.Text.RegularExpressions;

namespace Lumenara.Game;

/// <summary>Short interface texts by key: concept words, rank labels, account and cloud-save messages.</summary>
public sealed partial class LanguageNative
{
    const string KeyPrefix = "native.";

    /// <summary>Ends the key of the invitation that follows a text while the community switch is on.</summary>
    const string Invitation = ".more";

    static readonly string[] ConceptCaptions = ["COOL", "CUTE", "PRETTY", "SEXY"];

    public static LanguageNative instance { get; } = new();

    /// <summary>The text of a key; the empty text for an unknown one. Languages without a wording get simplified Chinese.</summary>
    public string GetText(string origin)
    {
        if (origin == "settingDescTran")
            return Language.IsTraditional ? "" : GetText("settingDesc");
        var invites = Main_controll.key2 || (origin == "TutoEnd" && Language.IsTraditional);
        return Wording(origin) + (invites ? Wording(origin + Invitation) : "");
    }

    /// <summary>Translates the concept captions of all labels below a node.</summary>
    public void ChangeText(Node tr)
    {
        foreach (var label in tr.Subtree().OfType<Label>())
        {
            if (label != tr && ConceptCaptions.Contains(label.Text))
                label.Text = GetText(label.Text);
        }
    }

    /// <summary>Grants a redeem code's reward without the code, for the developer panel.</summary>
    public void ApplyCouponType(string type) => coupon_controll.CheckCouponSuccess(type);

    static string Wording(string key)
    {
        var code = Language.Code is Language.Traditional or Language.English ? Language.Code : Language.Simplified;
        var text = Text.In(code, KeyPrefix + key);
        return text.Contains('{') ? WithContacts(text) : text;
    }

    /// <summary>Fills in contacts such as {chatGroup} from the settings. A line whose contact is not set is left out.</summary>
    static string WithContacts(string text)
    {
        var contacts = Settings.Current.Contacts;
        var lines = text.Split('\n')
            .Where(line => Contact().Matches(line).All(match => contacts.ContainsKey(match.Groups[1].Value)))
            .Select(line => Contact().Replace(line, match => TextBlock.Escape(contacts[match.Groups[1].Value])));
        return string.Join('\n', lines);
    }

    [GeneratedRegex(@"\{([A-Za-z]+)\}")]
    private static partial Regex Contact();
}
