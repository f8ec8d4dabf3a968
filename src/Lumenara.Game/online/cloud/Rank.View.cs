/*
 * Builds the leaderboard window and the nodes that the rest of the class fills in later. Build
 * creates two page nodes, two arrows and the podium for an empty board, and keeps them in parent,
 * page and empty. Once the entries have arrived, ShowEntries calls Row for each one and sets the
 * card's place itself. Only the first page is visible at the start; the arrows and the podium wait
 * for the number of entries.
 */
using System.Globalization;
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

public sealed partial class Rank
{
    /// <summary>
    /// One node for each page of rows. Its length also sets how many entries OnStart requests, so
    /// Build must have run by then.
    /// </summary>
    Node[] parent = [];
    /// <summary>
    /// The arrows, not the pages: index 0 leads back to the first page, index 1 on to the second.
    /// </summary>
    Node[] page = [];
    Node empty = null!;

    [Template("Prefab/Rank")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.Ranking), _Exit, height: 2040, y: 360);
        parent = [new Node().Named("page_1"), new Node().Named("page_2").Hidden()];
        page =
        [
            Kit.IconButton(Icons.Left, FirstPage).At(-560, -480).Hidden(),
            Kit.IconButton(Icons.Right, SecondPage).At(560, -480).Hidden(),
        ];
        return window
            .With(
                Kit.Portrait(1560, 580, Palette.Lilac)
                    .At(0, 890)
                    .With(
                        Figure.Idol(22).Scaled(1.05f).At(-470, 10),
                        Figure.Idol(20).Scaled(1.05f).At(470, 10),
                        Effects.Halo(600),
                        Kit.Icon(Icons.Trophy, 420).Bobbing()
                    ),
                Kit.Well(1560, 880).At(0, 120),
                empty = EmptyBoard().Hidden()
            )
            .With(parent)
            .With(page);
    }

    /// <summary>
    /// The podium waiting for its first three, so that an empty board reads as a race still to be won and not as
    /// rows that failed to load.
    /// </summary>
    static Node EmptyBoard()
    {
        // The podium's steps stand 290, 170 and 120 above its floor.
        const float floor = -110;
        // Each Waiting figure gets the height of its own step. For first place the step top is
        // -110 + 290 = 180, and a figure of size 230 lands at 180 + 115 - 10 = 285.
        return new Node("empty").With(
            Effects.Halo(560).At(0, floor + 400),
            new Image("office/podium").OnOrigin().At(0, floor),
            Waiting(0, floor + 290, 230),
            Waiting(-350, floor + 170, 200),
            Waiting(350, floor + 120, 190),
            Kit.Icon(Icons.Medal(1), 170).At(0, floor + 150),
            Kit.Icon(Icons.Medal(2), 140).At(-350, floor + 85),
            Kit.Icon(Icons.Medal(3), 130).At(350, floor + 60),
            Kit.Body(Text.Of(Screens.Rank.Empty), 1300, 64).At(0, -480)
        );
    }

    // A pale figure on a step, for the company whose name will stand there.
    static Node Waiting(float x, float stepTop, float size) =>
        Kit.Icon(Icons.Person, size).Tinted(Palette.White.WithAlpha(210)).At(x, stepTop + size / 2 - 10);

    /// <summary>
    /// Ranks count from zero: rank 0 gets the butter card and medal 1, rank 2 gets medal 3, and
    /// rank 3 is the first to show a number, "4".
    /// </summary>
    static Node Row(LeaderboardEntry entry) =>
        Kit.Card(1480, 140, entry.Rank == 0 ? Palette.Butter : Palette.White)
            .Named(entry.Rank.ToString())
            .With(
                entry.Rank < Medals
                    ? Kit.Icon(Icons.Medal(entry.Rank + 1), 130).At(-640, 0)
                    : Kit.Name($"{entry.Rank + 1}", 140).At(-640, 0),
                Kit.Name("ID:" + entry.UserName, 760).Font(60).LeftAt(-530, 0),
                Kit.Name(entry.Value.ToString(CultureInfo.InvariantCulture), 420)
                    .Font(60)
                    .Colored(Palette.Berry)
                    .RightAt(690, 0)
            );
}
