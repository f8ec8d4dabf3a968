/*
 * Requests SMS codes and exchanges them for an account. The same two calls serve signing in and
 * binding a visitor's phone; the current account decides which. Answers arrive through Ask, and
 * refusals end in a notice.
 */
using static Lumenara.Game.Online.HttpRequestUtil;

namespace Lumenara.Game.Online;

// The account service's own phone sign-in, behind the compliance panels.
public sealed partial class QZAntiAddictSystem
{
    const int PhoneLength = 11;

    /// <summary>
    /// False when nobody is signed in, so that case counts as a plain login.
    /// </summary>
    static bool IsVisitor => Accounts.CurrentLoginAccount is { IsRegular: false };

    /// <summary>Whether the request went out.</summary>
    public bool GetSMSCode(string phone)
    {
        if (phone.Length != PhoneLength)
        {
            ShowWaringMessage("hint.phone");
            return false;
        }
        Pairs query = [("phone", phone), ("type", IsVisitor ? "bind" : "login"), AppId, HttpRequestUtil.Platform];
        Ask(HttpGet("/send/smsCode", query), SMSCodeCallBack);
        return true;
    }

    /// <summary>Signs in by phone, or binds the phone to the account when that is a visitor's.</summary>
    public void Login(string phone, string code, Action done)
    {
        if (phone.Length != PhoneLength || code == "")
        {
            ShowWaringMessage("sms.incomplete");
            return;
        }
        Pairs proof = [("phone", phone), ("code", code)];
        // Binding passes system parameters and is therefore signed; the phone login puts
        // everything into its info and is not.
        Ask(
            IsVisitor
                ? HttpPost("/user/bindPhone", proof, AppId, Timestamps, UserId)
                : HttpPost("/auth/mobile", [.. proof, AppId, HttpRequestUtil.Platform]),
            answer =>
            {
                if (answer.Account is not { } account)
                {
                    ShowWaringMessage("sms.wrong");
                    return;
                }
                // Stored before done runs, because the panels read the current account from there.
                Accounts.UpgradeAccountData(account);
                done();
            }
        );
    }

    static void SMSCodeCallBack(HttpTotalInfo answer)
    {
        // A status without a text of its own stays silent.
        if (Text.Has($"account.sms.{answer.httpStatus}"))
            ShowWaringMessage($"sms.{answer.httpStatus}");
    }
}
