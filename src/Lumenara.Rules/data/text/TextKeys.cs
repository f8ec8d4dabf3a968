namespace Lumenara.Game.Data;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class TextKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<string> LangInt = Key.Text("lang_int").NotSaved(NotInFormat);
}
