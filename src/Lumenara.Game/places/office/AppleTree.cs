namespace Lumenara.Game.Places;

/// <summary>What the tree beside the office bears: apples once a code has planted them, emeralds once bought.</summary>
public static class AppleTree
{
    public static bool BearsApples
    {
        get => OfficeKeys.AppleTreeInt.Value == 1;
        set => OfficeKeys.AppleTreeInt.Value = value ? 1 : 0;
    }

    public static bool BearsEmeralds => OfficeKeys.EmTreeInt.Value == 1;
}
