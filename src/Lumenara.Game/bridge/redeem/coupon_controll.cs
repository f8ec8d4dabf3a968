using Lumenara.Game.App;

namespace Lumenara.Game.Bridge;

/// <summary>The redeem-code window.</summary>
public sealed partial class coupon_controll : Screen
{
    const int LongestCode = 32;

    TextField code_input = null!;
    KitButton confirm = null!;

    public override void OnBack() => btn_exit();

    public void btn_exit() => Close();

    public void btn_okey()
    {
        if (!confirm.Interactable)
            return;
        var code = code_input.Text.Trim();
        var known = RedeemCodes.Find(code);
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

    void OnVerified(string? answer, string code)
    {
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
        else if (code.UsedFlag != null && Prefs.GetInt(code.UsedFlag) != 0)
            Popup.Show(Message.CodeAlreadyUsed);
        else if (CheckCouponSuccess(code.Type, code.Amount))
        {
            if (code.UsedFlag != null)
                Prefs.SetInt(code.UsedFlag, 1);
            Close();
        }
    }

    [Template("Prefab/COUPON")]
    Node Build()
    {
        code_input = Kit.Field(Text.Of(Screens.Redeem.Placeholder), 1240, LongestCode).Named("code_input").At(0, -250);
        code_input.Submitted += btn_okey;
        confirm = Kit.PrimaryButton(Text.Of(Screens.Redeem.Confirm), btn_okey);
        var body = new Node()
            .Sized(1400, 720)
            .With(
                Effects.Halo(520).At(0, 170),
                Kit.Icon(Icons.Ticket, 260).At(-150, 160).Rotated(12),
                Kit.Icon(Icons.Gift, 300).At(110, 180).Bobbing(),
                Kit.Body(Text.Of(Screens.Redeem.Hint), 1340).At(0, -80),
                code_input
            );
        return Kit.Dialog(Text.Row(Rows.Redeem), body, confirm, close: btn_exit);
    }
}
