namespace Lumenara.Game.App;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class DeveloperKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<int> SpringPoint = Key.Int("spring_point").NotSaved(NotInFormat);
}
