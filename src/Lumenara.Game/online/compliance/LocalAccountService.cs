/*
 * Plays the account service inside the game, answering with the same JSON that HttpTotalInfo
 * reads. Answer picks a handler by path; sign-ins look up or create an account, and identity
 * checks test only the form of the number. Storing the account is left to the caller. A path that
 * it does not know gives null, which makes the holiday check fall back on its calendar.
 */
using System.Security.Cryptography;
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>Answers for the account service when no address is set. It remembers only what the account store does.</summary>
static class LocalAccountService
{
    const int WrongCode = 702;
    const int BadPhone = 701;
    const int BadNumber = 709;

    /// <summary>
    /// The one code that is open, held in memory only. A new request replaces it.
    /// </summary>
    static (string Phone, string Code)? sent;

    /// <summary>Null for what it leaves to the caller's fallback.</summary>
    public static string? Answer(string path, Dictionary<string, string> values) =>
        path switch
        {
            "/userAuth/guestLogin" => Success(Account("visitor", values["di"])),
            "/auth/thirdParty2" => Success(Regular(values["openId"])),
            "/userAuth/thirdParty3" => Success(Verified(Regular(values["openId"]), values["idNum"])),
            "/send/smsCode" => SendCode(values["phone"]),
            "/auth/mobile" or "/user/bindPhone" => UseCode(values["phone"], values["code"]),
            "/anti/idCheck" => CheckIdentity(values["idNum"]),
            "/anti/idQuery" => CheckIdentity(Identity.Number),
            _ => null,
        };

    public static AccountData Regular(string name) =>
        Account(AccountData.RegularAuthority, name) with
        {
            UserName = name,
        };

    /// <summary>
    /// Data may be null: a sent SMS code succeeds without carrying an account.
    /// </summary>
    static string Success(AccountData? data) => AccountJson.Write(new { httpStatus = HttpTotalInfo.Success, data });

    static string Refusal(int httpStatus) => AccountJson.Write(new { httpStatus });

    static AccountData Account(string authority, string name)
    {
        // The id follows from the authority and the name, so the same phone or device finds its
        // stored account again, and a visitor never shares an id with a regular account of the
        // same name.
        var userId = HttpRequestUtil.GetMd5($"{authority}:{name}");
        return AccountDataManager.Instance.GetTargetAccountDataByGuid(userId)
            ?? new()
            {
                UserId = userId,
                UserName = AccountRules.VisitorId,
                Age = "0",
                Permissions = [new(authority)],
            };
    }

    static AccountData Verified(AccountData account, string number)
    {
        if (!IDCardManager.CheckIDIsCanUse(number))
            return account;
        // The copy takes the certification data, so the account passed in stays as it was. A
        // malformed number returns it unverified.
        var verified = account with { RealName = true, AntiRealName = IdentityCheck.Verified, Pi = account.UserId };
        verified.SetCertificationData(number);
        return verified;
    }

    /// <summary>
    /// Without a signed-in account the answer is the same refusal as for a malformed number.
    /// </summary>
    static string CheckIdentity(string number) =>
        IDCardManager.CheckIDIsCanUse(number) && AccountDataManager.Current is { } account
            ? Success(Verified(account, number))
            : Refusal(BadNumber);

    static string SendCode(string phone)
    {
        if (!AccountRules.IsPhone(phone))
            return Refusal(BadPhone);
        // Kept as text because a code may begin with zero. The popup stands in for the SMS.
        sent = (phone, RandomNumberGenerator.GetString("0123456789", 6));
        Popup.Show(Text.Of(Screens.Account.LocalCode, sent.Value.Code));
        return Success(null);
    }

    static string UseCode(string phone, string code)
    {
        // Both phone and code must match, and with no open code the comparison fails as well. A
        // wrong try leaves the code open; a right one uses it up.
        if (sent != (phone, AccountRules.CodeIn(code)))
            return Refusal(WrongCode);
        sent = null;
        return Success(Regular(phone) with { Phone = phone });
    }
}
