namespace Lumenara.Game.Management;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class LightSticksKeys
{
    public static readonly KeyFamily<string> Art = Key.Texts("art_{0}/{1}", null, "light,stick,deco", "0-9");
}
