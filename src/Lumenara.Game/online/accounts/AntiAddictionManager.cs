namespace Lumenara.Game.Online;

/// <summary>Holds a visitor to an hour a day. Only the developer panel starts it.</summary>
public sealed class AntiAddictionManager : Singleton_Component<AntiAddictionManager>
{
    const int TestMinutes = 10;
    const float Minute = 60;

    AccountSystemInfoPanel? panelData;
    float timer;

    public bool isCanTimeAdd { get; set; }

    /// <summary>Runs after the player has confirmed the limit.</summary>
    public Action? Del_AntiAddictionOn { get; set; }

    public static bool CheckLastingGameTimeIsTimeOut(AccountData? account) =>
        account is { IsRegular: false, LastingGameTime_Today: >= PlayTime.VisitorMinutes };

    /// <summary>Starts the counting, ten minutes further on.</summary>
    public static void SkipAhead()
    {
        Instance.isCanTimeAdd = true;
        Instance.AddMinutes(TestMinutes);
    }

    /// <summary>Pauses the game under one limit box, however often it is called.</summary>
    public void DetectCurrentTimeisOut()
    {
        if (!CheckLastingGameTimeIsTimeOut(AccountDataManager.Current) || panelData is { IsDestroyed: false })
            return;
        var speed = Clock.Scale;
        Clock.Scale = 0;
        panelData = AccountSystemInfoPanel.Show(
            Text.Of(Screens.Account.FormVisitorLimit),
            () =>
            {
                Clock.Scale = speed;
                Del_AntiAddictionOn?.Invoke();
            }
        );
    }

    protected override void OnFrame()
    {
        if (!isCanTimeAdd || (timer += Clock.Delta) < Minute)
            return;
        timer -= Minute;
        AddMinutes(1);
    }

    void AddMinutes(int minutes)
    {
        AccountDataManager.Current?.LastingGameTime_Today += minutes;
        DetectCurrentTimeisOut();
    }
}
