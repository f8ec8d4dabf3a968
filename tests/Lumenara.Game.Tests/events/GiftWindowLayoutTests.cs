using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class GiftWindowLayoutTests : RulesTest
{
    /// <summary>
    /// Each top-up gift names its drawn hair and outfits in full on chips that keep to its card, clear of one another
    /// and of the claim button, at a readable size in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TopUpGiftsNameTheirDrawnItemsWithinTheirCards(string language)
    {
        var window = OpenIn(language, "Prefab/event_onlinegifts");
        window.Get<event_onlinegifts>()!.ShowTopUp();
        Stage.Step(0.02f);
        foreach (var gift in TopUpGifts.All)
        {
            var button = window.Find($"costGet_btn{gift.Number}")!;
            var card = button.Parent!;
            var chips = card.Children.OfType<Captioned>().ToList();
            var words = chips.Select(chip => chip.Text).ToList();
            if (gift.Items > 0)
            {
                var name = Text.Row(gift.Kind == Catalogue.Hair ? Rows.RandomHair : Rows.RandomOutfit);
                Assert.Contains($"{name}*{gift.Items}", words);
            }
            if (gift.AddsGroupHair)
                Assert.Contains($"{Text.Row(Rows.RandomHair)}*1", words);
            foreach (var chip in chips)
            {
                AssertReadable(chip.Label);
                Assert.True(card.CanvasBounds.Contains(chip.CanvasBounds), $"{chip.Text} leaves gift {gift.Number}");
                foreach (var other in chips.Append(button).Where(other => other != chip))
                    Assert.False(
                        chip.CanvasBounds.IntersectsWith(other.CanvasBounds),
                        $"{chip.Text} over {other.Path} in gift {gift.Number}"
                    );
            }
        }
    }

    /// <summary>
    /// Under both gift pages, below their lists, one line says what the two tracks are; under the packages, the same
    /// line counts down to midnight, when the day's packages change.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheTracksTipStandsUnderBothGiftPages(string language)
    {
        var window = OpenIn(language, "Prefab/event_onlinegifts");
        var gifts = window.Get<event_onlinegifts>()!;
        var paper = window.Subtree().OfType<Window>().First();
        foreach (
            var (show, words) in new (Action, string)[]
            {
                (gifts.ShowOnline, Text.Row(Rows.GiftTracksTip)),
                (gifts.ShowTopUp, Text.Row(Rows.GiftTracksTip)),
                (gifts.ClickPakage, Text.Row(Rows.DailyRefresh)),
            }
        )
        {
            show();
            Stage.Step(0.02f);
            var tip = window.Subtree().OfType<Label>().Single(label => label.Name == "tip_text");
            Assert.True(tip.IsShown);
            Assert.StartsWith(words, tip.Text);
            AssertReadable(tip);
            var list = window.Subtree().OfType<ScrollList>().Single(list => list.IsShown);
            Assert.False(tip.CanvasBounds.IntersectsWith(list.CanvasBounds), "tip over the list");
            Assert.True(paper.CanvasBounds.Contains(tip.CanvasBounds), "tip leaves the window");
        }
    }

    /// <summary>On each page the list starts just under the tab's tip, with no empty band between them.</summary>
    [Theory, InEveryLanguage]
    public void EachListStartsUnderItsTabsTip(string language)
    {
        var window = OpenIn(language, "Prefab/event_onlinegifts");
        var gifts = window.Get<event_onlinegifts>()!;
        var tip = window.Subtree().OfType<Label>().Single(label => label.Name == "tab_tip");
        foreach (var show in new Action[] { gifts.ShowOnline, gifts.ShowTopUp, gifts.ClickPakage })
        {
            show();
            Stage.Step(0.02f);
            var list = window.Subtree().OfType<ScrollList>().Single(list => list.IsShown);
            var words = tip.WordsBounds();
            var band = words.Top - list.CanvasBounds.Bottom;
            Assert.InRange(band, 10, 120);
        }
    }
}
