namespace Lumenara.Game.Talk;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class TalkKeys
{
    public static readonly Key<int> TalkboxOnOff = Key.Int("Talkbox_on_off")
        .NotSaved("a setting of this device, not of the game");
}
