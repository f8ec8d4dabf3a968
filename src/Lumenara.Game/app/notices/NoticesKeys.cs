namespace Lumenara.Game.App;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class NoticesKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> NoticeInt33 = Key.Int("notice_int_33");
    public static readonly Key<int> PosterInt = Key.Int("poster_int").NotSaved(NotInFormat);
}
