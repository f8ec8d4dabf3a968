namespace Lumenara.Game.Main;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ScreenKeys
{
    /// <summary>The format holds it as a whole number, so a snapshot saves 0 for it.</summary>
    public static readonly Key<float> SignPlayTime = Key.Float("SignPlayTime").SavedAs(0);
    public static readonly KeyFamily<int> SpendTime = Key.Ints("SpendTime{0}", 0, "1-18");
    public static readonly Key<string> TodayStartGame = Key.Text("TodayStartGame").SavedAs(StoredDate.Never);

    /// <summary>0 while the shop's red dot is lit; every start lights it again.</summary>
    public static readonly Key<int> ShopNotice = Key.Int("shop_notice_show")
        .NotSaved("every start lights the dot again");
    public static readonly Key<int> AccountLevel = Key.Int("accountLevel")
        .NotSaved("the kind of sign-in on this device");
}
