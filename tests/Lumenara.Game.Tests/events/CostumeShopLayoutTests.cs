using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class CostumeShopLayoutTests : RulesTest
{
    /// <summary>
    /// The petal event's costume page reads at the smallest size or more in every language, and each choice's name
    /// stands whole on its own line above its price, never parted inside a word.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheCostumePageReadsWholeInEveryLanguage(string language)
    {
        var window = OpenIn(language, "Prefab/event_get_gem_3_1");
        window.Get<event_get_gem_3_1>()!.Btn_Costumes();
        Stage.Step(0.02f);
        var page = window.Find("event_getclo_P")!;
        AssertAllReadable(page, fewest: 20);
        foreach (
            var (name, title, price) in new[]
            {
                ("btn_get_head", Screens.Events.ChooseHair, CostumeEvent.HairPrice),
                ("btn_get_body", Screens.Events.ChooseOutfit, CostumeEvent.OutfitPrice),
            }
        )
        {
            var caption = page.Find(name)!.Subtree().OfType<Label>().Single(label => label.PlainText != "");
            Assert.Equal([Text.Of(title), $"{price}"], caption.Laid.Lines.Select(line => line.Trim()));
        }
    }

    /// <summary>Every page of the item pool reads at the smallest size or more, in every language.</summary>
    [Theory, InEveryLanguage]
    public void EveryPageOfThePoolReadsInEveryLanguage(string language)
    {
        var window = OpenIn(language, "Prefab/event_get_gem_3_1");
        var pool = window.Get<event_get_gem_3_1>()!;
        foreach (
            var (page, open) in new (string, Action)[]
            {
                ("NewItemObj", pool.Btn_NewItem),
                ("HairObj", pool.Hairbutton),
                ("CloObj", pool.Clobutton),
                ("event_getclo2", pool.Btn_Draw),
            }
        )
        {
            open();
            Stage.Step(0.02f);
            AssertAllReadable(window.Find(page)!, fewest: 3);
        }
    }

    /// <summary>
    /// On every offer of the pool's pages the price button stands below the item's concept lines and name: no word
    /// of the card lies under it, in any language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void ThePoolsPriceButtonsLeaveTheirCardsWordsWhole(string language)
    {
        var window = OpenIn(language, "Prefab/event_get_gem_3_1");
        var pool = window.Get<event_get_gem_3_1>()!;
        foreach (var open in (Action[])[pool.Btn_Costumes, pool.Hairbutton, pool.Clobutton, pool.Btn_NewItem])
        {
            open();
            Stage.Step(0.02f);
            var cards = window.Subtree().Where(node => node.IsShown && node.Child("buy") is { IsShown: true }).ToList();
            Assert.True(cards.Count >= 3, $"{cards.Count} offers");
            foreach (var card in cards)
            {
                var buy = card.Child("buy")!;
                var words = card.Subtree()
                    .OfType<Label>()
                    .Where(label => label.IsShown && label.PlainText != "" && !label.IsWithin(buy))
                    .ToList();
                Assert.NotEmpty(words);
                foreach (var label in words)
                    Assert.False(
                        buy.CanvasBounds.IntersectsWith(label.WordsBounds()),
                        $"{card.Name}: \"{label.PlainText}\" {label.WordsBounds()} under the price at {buy.CanvasBounds}"
                    );
            }
        }
    }
}
