using Lumenara.Game.App;
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;
using Lumenara.Game.Shops;

namespace Lumenara.Game.Bridge;

/// <summary>Where a rewarded advert was asked for.</summary>
public enum AdPlacement
{
    None,
    Casting,
    Incident,
    HairSlotReset,
    OutfitSlotReset,
    HairDraw,
    OutfitDraw,
    LuckyBox,
    GemSlot,
    FinishAlbum,
    IncidentOffer,
    FinishFilm,
    MoneySlot,
    Turntable,
}

/// <summary>Rewarded adverts. A short card of our own stands in for the video.</summary>
public static class RewardedAds_controller
{
    /// <summary>The placement of the advert that is showing.</summary>
    public static AdPlacement VideoADs_N => Stage.Find<AdvertCard>()?.Placement ?? AdPlacement.None;

    /// <summary>Shows an advert and runs <paramref name="reward"/> once it has been watched to its end.</summary>
    public static void ShowAds(AdPlacement placement, Action reward)
    {
        if (VideoADs_N != AdPlacement.None)
            return;
        if (!Settings.Current.NetworkReachable)
            Popup.Show(Message.Offline);
        else if (Buffs.Has(Buff.NoAds) || Buffs.Has(Buff.NoVideoAds))
            HandleShowResult(reward);
        else if (!Main_controll.adState)
            Popup.Show(Message.AdsSwitchedOff);
        else
            Windows.Open<AdvertCard>(
                Stage.Canvas,
                card => (card.Placement, card.Watched) = (placement, () => HandleShowResult(reward))
            );
    }

    static void HandleShowResult(Action reward)
    {
        reward();
        Quests.Raise(TotalQuest.Ads);
        Quests.Raise(DailyQuest.Ads);
        MainTasks.Report(MainTaskType.Ad);
    }
}
