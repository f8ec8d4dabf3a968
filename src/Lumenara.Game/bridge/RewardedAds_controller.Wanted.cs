namespace Lumenara.Game;

public enum AdPlacement
{
    Casting = 1,
    LuckyBox = 7,
    FinishAlbum = 9,
    FinishFilm = 11,
}

public partial class RewardedAds_controller
{
    /// <summary>Shows an advert and runs <paramref name="reward"/> once it has been watched.</summary>
    public static void ShowAds(AdPlacement placement, Action reward) => Pending.Feature("adverts");
}
