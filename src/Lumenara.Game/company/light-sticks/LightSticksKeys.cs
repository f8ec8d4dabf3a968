namespace Lumenara.Game.Management;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class LightSticksKeys
{
    public static readonly KeyFamily<string> Art = Key.Texts("art_{0}/{1}", null, "light,stick,deco", "0-9");

    /// <summary>The parts that the company owns, layer by layer, named as their sprites: "light_4_11".</summary>
    static readonly KeyFamily<int>[] OwnedParts =
    [
        Key.Ints("light_{0}_{1}", null, "0-15", "0-11"),
        Key.Ints("stick_{0}_{1}", null, "0-2", "0-11"),
        Key.Ints("deco_{0}_{1}", null, "0-4", "0-11"),
    ];

    /// <summary>The designer's switch from before each group had its own.</summary>
    static readonly Key<int> SwitchedOn = Key.Int("art_light_stick_on");
}
