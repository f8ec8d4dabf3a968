using Lumenara.Game.Bridge;
using Lumenara.Game.Main;
using Lumenara.Game.Production;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.App;

/// <summary>The one message popup of the game; see <see cref="Popup"/>. Most messages close by themselves.</summary>
public sealed partial class notification_controll : Screen
{
    const float AdDelay = 2.99f;

    Node? confetti;

    /// <summary>This popup's own message, whatever opens after it.</summary>
    public Message notifi_N { get; set; } = Message.NotEnoughMoney;

    public string Detail { get; set; } = "";

    /// <summary>What the opener wants done when the popup closes. It runs once.</summary>
    public Action? Closed { get; set; }

    /// <summary>For the two offers to finish a sale: ends it. It runs once, for gems or for an advert.</summary>
    public Action? FinishSale { get; set; }

    public override bool HoldsIncidents => notifi_N == Message.Restoring;

    public override bool AllowsCashShop => false;

    bool OffersToFinish => notifi_N is Message.FinishAlbumSale or Message.FinishFilmSale;

    /// <summary>Seconds until the popup closes by itself; null when it waits.</summary>
    float? Lifetime =>
        notifi_N switch
        {
            Message.AlbumFinished or Message.CompanyLevelUp => 5,
            Message.ProblemReport
            or Message.Restoring
            or Message.CastingDiagnostics
            or Message.FirstAdGift
            or Message.SavedGame => null,
            _ => 3,
        };

    /// <summary>Moves the bar of a running restore.</summary>
    public void ShowProgress(int percent)
    {
        LoadingBar.Value = percent / 100f;
        LoadingText.Text = $"{percent}%";
    }

    public override void OnBack()
    {
        if (notifi_N != Message.Restoring)
            notifi_exit();
    }

    public void notifi_exit()
    {
        if (IsDestroyed)
            return;
        audio_controll.btn_1();
        confetti?.Destroy();
        Close();
        if (notifi_N == Message.AlbumFinished)
            Tutorial.AdvanceAt(TutorialStepId.CloseAlbum);
        FollowUp();
        Closed?.Invoke();
    }

    public void gem_to_finish()
    {
        if (FinishSale == null || Stage.Find<SaleStrip>() == null || !Wallet.TryPay(Currency.Gems, SalesRun.FinishGems))
            return;
        Cancel(to_finish_connect);
        gem_btn.Active = false;
        FinishSale();
        FinishSale = null;
    }

    protected override void OnStart()
    {
        ShowFrame(
            levelUp: notifi_N is Message.CompanyLevelUp or Message.OfficeLevelUp,
            Popup.Wording(notifi_N, Detail)
        );
        if (Lifetime is { } seconds)
            After(seconds, notifi_exit);
        if (OffersToFinish)
            After(AdDelay, to_finish_connect);
        Announce();
    }

    void Announce()
    {
        var celebrates = notifi_N == Message.AttendanceReward;
        if (notifi_N is Message.AlbumFinished or Message.FilmFinished)
        {
            Main_controll.produ_concert_sell_controll();
            Popup.Verdict.Stored.Sound();
            celebrates = Popup.Verdict.Stored.Confetti;
        }
        else if (notifi_N == Message.CompanyLevelUp)
            audio_controll.yeah();
        else if (Popup.Chimes(notifi_N))
            audio_controll.notifi();
        if (celebrates)
            confetti = Windows.Open("Prefab/Confetti/Confetti", Windows.MoneyPanel);
    }

    void FollowUp()
    {
        switch (notifi_N)
        {
            case Message.FilmFinished when Productions.Film == ProductionState.Finished:
                FilmRelease.PutOnAir();
                break;
            case Message.CompanyLevelUp:
                // The gems were paid with the level; closing only shows them arrive.
                MoneyBar.PlayEffect(Currency.Gems);
                break;
        }
    }

    /// <summary>A player who lets the offer run out gets the advert.</summary>
    void to_finish_connect()
    {
        if (FinishSale is { } finish)
            RewardedAds_controller.ShowAds(
                notifi_N == Message.FinishAlbumSale ? AdPlacement.FinishAlbum : AdPlacement.FinishFilm,
                finish
            );
    }
}
