using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>A form of the local account package, which only the developer panel opens. One is shown at a time.</summary>
public abstract partial class UIPanelBase : Screen
{
    const float ShortestMask = 0.5f;
    const float LongestMask = 1.5f;

    protected static AccountDataManager Accounts => AccountDataManager.Instance;

    protected static string? NetworkFault =>
        Settings.Current.NetworkReachable ? null : Text.Of(Screens.Account.FormOffline);

    public static void Open<T>()
        where T : UIPanelBase
    {
        Stage.Find<UIPanelBase>()?.Close();
        Windows.Open<T>(Windows.Front);
    }

    /// <summary>Takes any pair that is filled in: the package keeps no credentials. Gives what is wrong, or null.</summary>
    protected static string? LoginTargetAccount(string id, string password)
    {
        if (AccountRules.CheckThisAccountIsRight(id, password) is { } fault)
            return fault;
        Accounts.CurrentLoginAccount?.RefreshLastLoginDay(Clock.Now.Date);
        DeviceSignIn.RememberTypedId(id);
        panel_controll.SetAccount();
        return null;
    }

    /// <summary>Shows the fault, if there is one, on the error line.</summary>
    protected bool Passes(string? fault)
    {
        wrong.Text = fault ?? "";
        return fault == null;
    }

    /// <summary>Shows the loading mask for a moment, then runs the action.</summary>
    protected void LoadingMaskSimulatorInter(Action action)
    {
        var mask = Node.Add(
            Kit.Dim().Named("MaskLoadingPanel").With(Kit.Icon(Icons.Disc, 300).Named("LoadingCircle").Spinning(200))
        );
        After(
            Rng.Jitter(ShortestMask, LongestMask),
            () =>
            {
                mask.Destroy();
                action();
            }
        );
    }

    /// <summary>Closes the form for a message box.</summary>
    protected void Tell(string key, Action sure, Action? no = null)
    {
        Close();
        AccountSystemInfoPanel.Show(Text.Of($"account.form.{key}"), sure, no);
    }
}

/// <summary>The package's message box, with Sure alone or with Ok and No.</summary>
public sealed class AccountSystemInfoPanel : Screen
{
    Label text_InfoText = null!;
    Node btn_No = null!;
    Action? Del_Ok;
    Action? Del_No;

    public static AccountSystemInfoPanel Show(string text, Action ok, Action? no = null) =>
        Windows.Open<AccountSystemInfoPanel>(
            Windows.Front,
            box => (box.text_InfoText.Text, box.Del_Ok, box.Del_No, box.btn_No.Active) = (text, ok, no, no != null)
        );

    public override void OnBack() => Answer(Del_No ?? Del_Ok);

    public void OnBtn_Ok() => Answer(Del_Ok);

    public void OnBtn_No() => Answer(Del_No);

    void Answer(Action? action)
    {
        Close();
        action?.Invoke();
    }

    [Template("Art/Prefabs/SystemInfoPanel")]
    Node Build() =>
        Forms.Page(
            Text.Of(Screens.Account.Notice),
            null,
            text_InfoText = Forms.Note(Text.Of(Screens.Account.FormVisitorNotice), 560).Named("Text_InfoContainer"),
            Forms.Buttons(
                btn_No = Forms.Other("cancel", OnBtn_No).Named("Btn_No"),
                Forms.Confirm("ok", OnBtn_Ok).Named("Btn_Ok")
            )
        );
}
