/*
 * Opens the station's window and checks that the season or episode tag stays readable in every
 * language, on each programme's page.
 */
using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class StationEpisodeTagTests : RulesTest
{
    // "Temporada 1" shrank below the smallest size on the survival show's tag.
    [Theory, InEveryLanguage]
    public void TheSeasonOrEpisodeOnTheBannerIsReadable(string language)
    {
        var window = OpenIn(language, "Prefab/broadcasting");
        var station = window.Get<broadcasting>()!;
        var season = Text.Of(Screens.Station.Season, 1);
        station.btn_produ();
        Stage.Step(0.02f);
        // Found once by the season's text and kept: the other programmes write their own words on
        // this same label, so searching by text again would miss it.
        var tag = window.Subtree().OfType<Label>().Single(label => label.IsShown && label.PlainText == season);
        AssertReadable(tag);
        // A later season has two digits.
        tag.Text = Text.Of(Screens.Station.Season, 10);
        AssertReadable(tag);
        foreach (var open in new Action[] { station.btn_mask, station.btn_bpp, station.Btn_Select })
        {
            open();
            Stage.Step(0.02f);
            AssertReadable(tag);
        }
    }
}
