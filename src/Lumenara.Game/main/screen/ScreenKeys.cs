namespace Lumenara.Game.Main;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ScreenKeys
{
    public static readonly Key<float> SignPlayTime = Key.Float("SignPlayTime");
    public static readonly KeyFamily<int> SpendTime = Key.Ints("SpendTime{0}", 0, "1-18");
    public static readonly Key<string> TodayStartGame = Key.Text("TodayStartGame");
    public static readonly Key<int> AccountLevel = Key.Int("accountLevel")
        .NotSaved("the kind of sign-in on this device");
}
