namespace Lumenara.Game.App;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class TitleKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> StartSelection = Key.Int("StartSelection", newGame: 0).NotSaved(NotInFormat);
}
