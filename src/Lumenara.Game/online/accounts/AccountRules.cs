using System.Text.RegularExpressions;

namespace Lumenara.Game.Online;

/// <summary>What the account forms accept. A check gives the message for what is wrong, or null.</summary>
public static class AccountRules
{
    /// <summary>The visitor account's name, which no user may take.</summary>
    public const string VisitorId = "游客账号";

    public static bool IsPhone(string text) => Whole(text, "1[0-9]{10}");

    /// <summary>The six digits of an SMS code anywhere in the text; null without them.</summary>
    public static string? CodeIn(string text) =>
        Regex.Match(text, "[0-9]{6}") is { Success: true } code ? code.Value : null;

    public static bool IsRealName(string text) => Whole(text, ".*[一-龥]{2,8}");

    /// <summary>The name or password of a cloud account.</summary>
    public static bool IsCloudWord(string text) => Whole(text, "[A-Za-z0-9]{5,15}");

    public static string? CheckUserNameIsCanUse(string id) =>
        Need(id != VisitorId, "nameTaken") ?? Need(Whole(id, "[a-zA-Z][a-zA-Z0-9_]{5,17}"), "name");

    public static string? CheckUserPasswordIsCanUse(string password) =>
        Need(Whole(password, "[a-zA-Z0-9_]{6,18}"), "password");

    public static string? CheckInputisCanChangePassword(string password, string again) =>
        CheckUserPasswordIsCanUse(password) ?? Need(password == again, "repeat");

    public static string? CheckCertification_IsPass(string name, string number) =>
        Need(Whole(name, "[一-龥]{2,6}"), "realName") ?? Need(IDCardManager.CheckIDIsCanUse(number), "number");

    public static string? CheckThisAccountIsRight(string id, string password) =>
        Need(id != "", "noName") ?? Need(password != "", "noPassword");

    static bool Whole(string text, string pattern) => Regex.IsMatch(text, $@"^{pattern}\z");

    static string? Need(bool holds, string rule) => holds ? null : Text.Of($"account.rule.{rule}");
}
