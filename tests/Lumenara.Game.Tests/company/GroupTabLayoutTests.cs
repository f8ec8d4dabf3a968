namespace Lumenara.Game.Tests.Management;

public sealed class GroupTabLayoutTests : RulesTest
{
    /// <summary>What a record tile's words keep from its top and its right edge.</summary>
    const float TopMargin = 24;
    const float RightMargin = 30;

    /// <summary>
    /// The group page's three record tiles keep their words inside with a margin: a two-line name ("Best album
    /// sales") and Thai marks above a line clear of the top, a long name ("ยอดวิววิดีโอสูงสุด") clear of the right edge,
    /// in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheRecordTilesKeepTheirWordsInside(string language)
    {
        Found("Lumen", 1, 2, 3);
        var window = OpenIn(language, "Prefab/MANAGE");
        window.Get<manage_controll>()!.btn_group_P();
        Stage.Step(0.02f);
        var tiles = window.Subtree().Where(node => node.IsShown && node.Name == "best_record").ToList();
        Assert.Equal(3, tiles.Count);
        foreach (var tile in tiles)
        {
            var plate = tile.CanvasBounds;
            foreach (var label in tile.Subtree().OfType<Label>().Where(label => label.PlainText != ""))
            {
                var words = label.WordsBounds();
                // y is up: the tile's top is its bounds' greatest y.
                Assert.True(
                    words.Bottom <= plate.Bottom - TopMargin && words.Right <= plate.Right - RightMargin,
                    $"\"{label.PlainText}\" {words} in a tile {plate}"
                );
            }
        }
    }
}
