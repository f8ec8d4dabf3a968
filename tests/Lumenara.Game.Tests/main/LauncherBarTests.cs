namespace Lumenara.Game.Tests.Main;

public sealed class LauncherBarTests : RulesTest
{
    const float TileWidth = 280;

    /// <summary>
    /// Each caption of the bar, the album's and the film's running words and the concert's rest included, stays inside
    /// its own tile, outline and all, so that no two neighbours' words touch, and stands at a readable size.
    /// </summary>
    [Theory, InEveryLanguage]
    public void EveryCaptionStaysInsideItsTile(string language)
    {
        var main = MainScreenIn(language);
        var tiles = main.Find("ButtonRect")!.Subtree().OfType<Launcher>().ToList();
        Assert.Equal(11, tiles.Count);
        var captions = tiles.Select(tile => (tile, words: tile.Caption.Text)).ToList();
        string[] changing =
        [
            .. new[] { "Idle", "Running", "Finished", "OnSale", "Locked" }.Select(state =>
                Text.Of($"main.film.{state}", 10)
            ),
            Text.Of(Screens.Main.MakeAlbum),
            Text.Row(Rows.Finished),
            Text.Row(Rows.Selling),
            Amounts.Countdown(59 * 60 + 59),
        ];
        captions.AddRange(changing.Select(words => (tiles[0], words)));
        foreach (var (tile, words) in captions)
        {
            tile.Caption.Text = words;
            var block = AssertReadable(tile.Caption);
            var drawn = block.Size.X + block.FontSize * tile.Caption.Style.Outline;
            Assert.True(drawn <= TileWidth - 16, $"\"{words}\" is {drawn:0} wide");
            Assert.False(tile.Caption.Overflows, words);
        }
    }

    /// <summary>
    /// In Thai a production's own words on the album's and the film's tiles stand on one line: "กำลังวางขาย" took two
    /// and parted "วางขาย" between them, its second line running below the tile's band.
    /// </summary>
    [Fact]
    public void AProductionsThaiWordsStandOnOneLine()
    {
        const string language = Language.Thai;
        var main = MainScreenIn(language);
        var tile = main.Find("ButtonRect")!.Subtree().OfType<Launcher>().First();
        foreach (
            var words in (string[])
                [
                    Text.Of(Screens.Main.MakeAlbum),
                    Text.Row(Rows.Finished),
                    Text.Row(Rows.Selling),
                    Text.Row(Rows.FilmShowing),
                ]
        )
        {
            tile.Caption.Text = words;
            var block = AssertReadable(tile.Caption);
            Assert.True(block.Lines.Count() == 1, string.Join(" | ", block.Lines));
        }
    }
}
