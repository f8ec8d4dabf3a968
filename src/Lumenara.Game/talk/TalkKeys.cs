namespace Lumenara.Game.Talk;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class TalkKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> TalkboxOnOff = Key.Int("Talkbox_on_off").NotSaved(NotInFormat);
}
