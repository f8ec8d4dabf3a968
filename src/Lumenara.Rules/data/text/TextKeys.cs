namespace Lumenara.Game.Data;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class TextKeys
{
    public static readonly Key<string> LangInt = Key.Text("lang_int")
        .NotSaved("the language of this device, not of the game");
}
