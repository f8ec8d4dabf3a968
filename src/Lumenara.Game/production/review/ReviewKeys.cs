namespace Lumenara.Game.Production;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class ReviewKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<string> LastAlbum = Key.Text("LastAlbum").NotSaved(NotInFormat);
}
