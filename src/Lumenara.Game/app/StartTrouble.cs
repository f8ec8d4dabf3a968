namespace Lumenara.Game.App;

/// <summary>What the player is told when the data folder cannot hold the game, before any window opens.</summary>
public static class StartTrouble
{
    /// <summary>In the language last chosen on the folder, when its save can still be read; else in the first start's.</summary>
    public static string Explain(StoreException trouble)
    {
        Language.Code =
            Store.Peek(TextKeys.LangInt.Name) is { } code && Language.Codes.Contains(code) ? code : Language.Starting;
        var text = trouble.Trouble switch
        {
            StoreTrouble.ReadOnly => Text.Of(Screens.App.FolderReadOnly, DataFolder.Root),
            StoreTrouble.InUse => Text.Of(Screens.App.FolderInUse, DataFolder.Root),
            _ => Text.Of(Screens.App.FolderUnusable, DataFolder.Root),
        };
        return text.Replace("@n", "\n");
    }
}
