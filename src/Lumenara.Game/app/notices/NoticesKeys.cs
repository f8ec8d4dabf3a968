namespace Lumenara.Game.App;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class NoticesKeys
{
    public static readonly Key<int> NoticeInt33 = Key.Int("notice_int_33");
    public static readonly Key<int> PosterInt = Key.Int("poster_int")
        .NotSaved("a setting of this device, not of the game");
}
