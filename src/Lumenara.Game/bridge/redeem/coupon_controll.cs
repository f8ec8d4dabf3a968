/*
 * Takes a typed code from lookup to reward. btn_okey looks among the codes the game knows and asks
 * the redeem service only about the others; both routes end in Redeem, which refuses null and used
 * codes. CheckCouponSuccess then grants and announces the reward, and only its success marks the
 * code as used and closes the window.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Bridge;

/// <summary>The redeem-code window. What a code gives is <see cref="RedeemRewards"/>.</summary>
public sealed partial class coupon_controll : Screen
{
    public override void OnBack() => btn_exit();

    public void btn_exit() => Close();

    public void btn_okey()
    {
        if (!confirm.Interactable)
            return;
        var code = code_input.Text.Trim();
        var known = RedeemCodes.Find(code);
        // An empty code, or an unknown one with no service set, reaches Redeem as null and is
        // refused without a request.
        if (known != null || code == "" || Settings.Current.RedeemService is not { } service)
            Redeem(known);
        else if (!Settings.Current.NetworkReachable)
            Popup.Show(Message.Offline);
        else
        {
            confirm.Interactable = false;
            // The service may have spent the code, so its answer counts even if the window is closed by then.
            MainThread.When(RedeemCodes.Verify(service, code), answer => OnVerified(answer, code));
        }
    }

    /// <summary>Grants a reward and says so. False, after a message that says why, when nothing was granted.</summary>
    public static bool CheckCouponSuccess(string type, long amount = 0)
    {
        if (RedeemRewards.Grant(type, amount) is { } refusal)
        {
            Popup.Show(refusal);
            return false;
        }
        Announce(type, amount);
        Notices.Refresh();
        office_controll.Refresh();
        return true;
    }

    static void Announce(string type, long amount)
    {
        switch (type)
        {
            case RedeemRewards.Trainee:
                Windows.Open<resultcard_trainee>();
                break;
            case RedeemRewards.Expulsion:
                Popup.Show(Message.GroupDisbanded);
                break;
            // Granting this type changes nothing; the diagnostics shown here are the whole result.
            case RedeemRewards.CastingList:
                Popup.Show(Message.CastingDiagnostics, RedeemRewards.CastingDiagnostics);
                break;
            default:
                Popup.Show(Text.Of($"redeem.{type}", amount));
                break;
        }
    }

    void OnVerified(string? answer, string code)
    {
        // Unlocked before the answer is judged, so the player can try again after a lost
        // connection or a refusal.
        confirm.Interactable = true;
        if (answer == null)
            Popup.Show(Message.NoConnection);
        else
            Redeem(RedeemCodes.Accepted(answer, code));
    }

    void Redeem(RedeemCode? code)
    {
        if (code == null)
            Popup.Show(Message.CodeRefused);
        else if (code.IsUsed)
            Popup.Show(Message.CodeAlreadyUsed);
        else if (CheckCouponSuccess(code.Type, code.Amount))
        {
            // Marked only after the grant, so a refusal such as a full roster leaves the code
            // unspent and the window open.
            code.MarkUsed();
            Close();
        }
    }
}
