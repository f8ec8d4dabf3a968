using Lumenara.Game.Bridge;
using Lumenara.Game.Main;
using Lumenara.Game.Online;
using Lumenara.Game.Saves;
using Lumenara.Game.Talk;

namespace Lumenara.Game.App;

/// <summary>The settings window: switches, language, the windows that hang off it, and the reset.</summary>
public sealed partial class setting_controll : Screen
{
    /// <summary>Chinese hides the social pages and Thai shows them; the other languages leave them as they are.</summary>
    static bool showsSocialPages;

    /// <summary>The language list or a reset warning, while one is open.</summary>
    Node? subPanel;

    /// <summary>The current language code, "1" to "9". Setting it tells the fonts and the labels.</summary>
    public static string lang_int
    {
        get => Language.Code;
        set => Language.Code = value;
    }

    public override void OnBack()
    {
        // The promotion dialog takes the key itself.
        if (Stage.Find<TKCrossPromoPanel>() != null)
            return;
        if (subPanel != null)
            CloseSubPanel();
        else
            btn_exit();
    }

    public void btn_exit() => Close();

    public void btn_Counpon() => Windows.Open<coupon_controll>(Node);

    public void btn_Notice() => Windows.Open<notice_controll>(Node);

    public void btn_share_show() => Windows.Open<Share_controller>(Node);

    public void btn_ThnaksTo() => Windows.Open<Thanksto>(Node);

    public void btn_Attendence() => Windows.Open<ATTENDANCE>(Node, card => card.Attend_Setting = true);

    public void btn_Achiver() => GameServices.Login(GameServices.ShowAchievements);

    public void btn_Ranking() => GameServices.Login(() => Windows.Open<Rank>(Node));

    public void btn_BugReport() => Popup.Show(Message.ProblemReport);

    public void OpenInvitePanel() => AccountSettings.OpenInvitePanel(this);

    public void OpenTestPanel() => Windows.Open<testpanel>(Node);

    public void btn_Language_on() => ShowSubPanel(LanguageList());

    public void window_data_reset() => ShowSubPanel(ResetWarning(Rows.FirstWarning, btn_next_go));

    /// <summary>The buttons change sides, so that a double click cannot pass both warnings.</summary>
    public void btn_next_go()
    {
        var warning = ResetWarning(Rows.LastWarning, btn_real_reset);
        foreach (var button in warning.Children.OfType<KitButton>())
            button.X = -button.X;
        ShowSubPanel(warning);
    }

    /// <summary>A home scene that finds the tutorial unfinished starts a new game.</summary>
    public void btn_real_reset()
    {
        RTSaveManager.DiscardBackup();
        Tutorial_controll.Tutorial_N = 0;
        if (SignIn.AccountLevel == 0)
            AccountSettings.TouristReset();
        HomeScene.Load();
    }

    protected override void OnStart()
    {
        PordunShare.Advance();
        change_lang();
    }

    static void SwitchSound(bool on)
    {
        SoundSwitch.IsOn = on;
        audio_controll.SetMuted(!on);
    }

    static void SwitchWeather(bool on)
    {
        Weather.Shown = on;
        date_controll.weather_controll();
    }

    static void Talkbox_Btn(bool on) => TalkSwitch.IsOn = on;

    void ChooseLanguage(string code)
    {
        lang_int = code;
        Language.Save(code);
        showsSocialPages = code == Language.Thai || (showsSocialPages && !Language.IsChinese);
        CloseSubPanel();
        change_lang();
        Topics.Unlock(Topics.NewLanguage);
    }

    void ShowSubPanel(Node panel)
    {
        CloseSubPanel();
        subPanel = Node.Add(panel);
    }

    void CloseSubPanel()
    {
        subPanel?.Destroy();
        subPanel = null;
    }
}
