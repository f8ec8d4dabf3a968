using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class MemberPickerLayoutTests : RulesTest
{
    /// <summary>
    /// Below a short roster the mask contest's picker says what to pick, under the programme's picture, in the well's
    /// empty part and clear of the cards; a roster that fills the well leaves no room for it.
    /// </summary>
    [Theory, InEveryLanguage]
    public void AShortRosterLeavesTheHintInTheWell(string language)
    {
        foreach (var (members, shown) in new[] { (3, true), (10, true), (20, false) })
        {
            Stage.Clear();
            Prefs.DeleteAll();
            for (var first = 1; first <= members; first += 5)
                Found($"Lumen{first}", [.. Enumerable.Range(first, Math.Min(5, members - first + 1))]);
            var station = Templates.Spawn("Prefab/broadcasting", Stage.Canvas);
            Stage.Step(0.02f);
            station.Get<broadcasting>()!.btn_mask();
            var picker = OpenIn(language, "Prefab/Broadcast_selectTrainee");
            var hint = picker.Subtree().Single(node => node.Name == "hint");
            Assert.Equal(shown, hint.IsShown);
            if (!shown)
                continue;
            var well = picker.Subtree().OfType<LazyList>().Single();
            var words = hint.Subtree().OfType<Label>().Single();
            Assert.Equal(Text.Row(Rows.MaskPickTwo), words.Text);
            AssertReadable(words);
            foreach (var part in hint.Children)
            {
                var bounds = part.CanvasBounds;
                Assert.True(well.CanvasBounds.Contains(bounds), $"{part.Path} leaves the well with {members}");
                foreach (var card in well.Built)
                    Assert.False(bounds.IntersectsWith(card.CanvasBounds), $"{part.Path} over a card with {members}");
            }
        }
    }
}
