namespace Lumenara.Game.App;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class PopupKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> TvSet = Key.Int("tv_set").NotSaved(NotInFormat);
}
