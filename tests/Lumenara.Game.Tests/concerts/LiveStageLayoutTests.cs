using Lumenara.Game.Concerts;

namespace Lumenara.Game.Tests.Concerts;

public sealed class LiveStageLayoutTests : RulesTest
{
    /// <summary>
    /// The live show's attendance at the largest hall, full, reads whole at a readable size on the bar's straight
    /// part, clear of its round ends, in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheFullestAttendanceStandsOnItsBar(string language)
    {
        Found("Lumen", 1, 2, 3);
        var seats = Venue.All.Max(venue => venue.Capacity);
        ConcertGate.concert_chcek_int = ConcertGate.LiveShow;
        Node window;
        try
        {
            window = OpenIn(language, "Prefab/CONCERT");
        }
        finally
        {
            // The phase is the game's, not the save's: later tests open the planning screen.
            ConcertGate.concert_chcek_int = 0;
        }
        var count = (Label)window.Find("spectator_text_T")!;
        count.Text = $"{Numbers.Grouped(seats)}/{Numbers.Grouped(seats)}";
        Stage.Step(0.02f);
        AssertReadable(count);
        Assert.False(count.Overflows, count.Text);
        var bar = window.Find("sepc_fill")!.CanvasBounds;
        var (words, ends) = (count.WordsBounds(), bar.Height / 2);
        Assert.True(
            words.Left >= bar.Left + ends && words.Right <= bar.Right - ends,
            $"{count.Text}: {words} runs onto the round ends of {bar}"
        );
    }
}
