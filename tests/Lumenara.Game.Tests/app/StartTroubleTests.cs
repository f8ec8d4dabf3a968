/*
 * Checks the message shown when the save folder cannot be opened: its language, its advice, and
 * the folder's path on the last line.
 */
namespace Lumenara.Game.Tests.App;

public class StartTroubleTests : GameFixture
{
    [Theory]
    [InlineData(null, StoreTrouble.ReadOnly, "存档文件夹是只读的")]
    [InlineData("2", StoreTrouble.ReadOnly, "its data folder is read-only")]
    [InlineData("2", StoreTrouble.InUse, "already running")]
    [InlineData("1", StoreTrouble.Unusable, "열 수 없어요")]
    public void TheBoxSpeaksTheFoldersLanguageAndSaysWhatToDo(string? saved, StoreTrouble trouble, string words)
    {
        // Without a saved language the message is expected in simplified Chinese.
        if (saved != null)
        {
            Store.Open();
            TextKeys.LangInt.Value = saved;
            Store.Close();
        }
        // Cleared once the store is closed, so the language has to come from what was saved in the
        // folder.
        Prefs.DeleteAll();

        var text = StartTrouble.Explain(new StoreException("", new IOException(), trouble));

        Assert.Contains(words, text);
        Assert.EndsWith("\n" + DataFolder.Root, text);
        Assert.DoesNotContain("@n", text);
    }
}
