namespace Lumenara.Game.Rules;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class AmountsKeys
{
    public static readonly Key<int> Alone = Key.Int("alone", newGame: 0);
    public static readonly Key<int> Idol = Key.Int("idol", newGame: 0);
    public static readonly Key<string> LivingText = Key.Text("living_text", newGame: "0");
}
