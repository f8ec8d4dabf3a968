/*
 * Opens the turntable window in three languages and checks that a label shows the seven spins left
 * in that language's wording.
 */
using Lumenara.Game.Events;

namespace Lumenara.Game.Tests.Events;

public sealed class TurntableWordsTests : RulesTest
{
    [Theory]
    [InlineData(Language.Simplified, "剩余次数:7")]
    [InlineData(Language.English, "Spins left: 7")]
    [InlineData(Language.Korean, "남은 횟수: 7")]
    public void TheSpinsLeftReadAsTheirLanguageWritesThem(string language, string words)
    {
        // The day must begin before the window opens, or there would be no seven spins for its
        // label to show.
        Turntable.BeginDayIfNew();
        var window = OpenIn(language, "Prefab/event_turntable2");
        Assert.Contains(words, window.Subtree().OfType<Label>().Select(label => label.PlainText));
    }
}
