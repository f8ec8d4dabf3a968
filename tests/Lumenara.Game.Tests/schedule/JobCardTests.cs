namespace Lumenara.Game.Tests.Schedule;

public sealed class JobCardTests : RulesTest
{
    /// <summary>A card's captions ("Earned", "EXP", "Fans") are short words: each stands whole at the smallest readable size.</summary>
    [Theory, InEveryLanguage]
    public void CaptionsKeepTheSmallestReadableSize(string language)
    {
        Language.Code = language;
        string[] captions = [Text.Row(Rows.EarnedMoney), Text.Of(Screens.Schedule.Experience), Text.Row(Rows.Fans)];
        foreach (var offer in new[] { Offer.All.First(o => o.Job.IsSolo), Offer.All.First(o => !o.Job.IsSolo) })
        {
            var card = Templates.Spawn(Offer.Folder + offer.Name, Stage.Canvas);
            var shown = card.Subtree().OfType<Label>().Where(label => captions.Contains(label.Text)).ToList();
            Assert.Equal(2, shown.Count);
            Assert.All(shown, label => AssertReadable(label));
        }
    }
}
