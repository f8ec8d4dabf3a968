/*
 * Requests the leaderboard when the screen starts and spreads the answer over the page nodes that
 * Build made. The arrows then only switch which page is visible, without another request.
 */
using System.Globalization;
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>The top ten of the cloud's leaderboard, five to a page.</summary>
public sealed partial class Rank : Screen
{
    const string Statistic = "ranktest";
    const int RowsAPage = 5;
    const int Medals = 3;
    const float RowTop = 440;
    const float RowStep = 160;

    public override void OnBack() => _Exit();

    public void _Exit() => Close();

    public void FirstPage() => ShowPage(0);

    public void SecondPage() => ShowPage(1);

    protected override void OnStart() => Backend.Leaderboard(Statistic, RowsAPage * parent.Length, ShowEntries);

    void ShowEntries(List<LeaderboardEntry>? entries)
    {
        // The answer can come after the screen has closed. Without one, the board stays as Build
        // left it.
        if (IsDestroyed || entries == null)
            return;
        // Rank 7 goes to page 7 / 5 = 1, row 7 % 5 = 2, at 440 - 320 = 120. A rank of 10 or more
        // would index past the two pages.
        foreach (var entry in entries)
            parent[entry.Rank / RowsAPage].Add(Row(entry).At(0, RowTop - RowStep * (entry.Rank % RowsAPage)));
        empty.Active = entries.Count == 0;
        page[1].Active = entries.Count > RowsAPage;
    }

    void ShowPage(int shown)
    {
        (parent[0].Active, parent[1].Active) = (shown == 0, shown == 1);
        (page[0].Active, page[1].Active) = (shown == 1, shown == 0);
    }
}
