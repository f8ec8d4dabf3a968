using System.Globalization;
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

public sealed partial class Rank
{
    Node[] parent = [];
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

    /// <summary>Places waiting for their names, so that an empty board still reads as a board.</summary>
    static Node EmptyBoard() =>
        new Node("empty")
            .With(
                Enumerable
                    .Range(0, RowsAPage)
                    .Select(rank =>
                        Kit.Card(1480, 140, Palette.Cream)
                            .At(0, RowTop - RowStep * rank)
                            .With(
                                rank < Medals
                                    ? Kit.Icon(Icons.Medal(rank + 1), 130)
                                        .Tinted(Palette.White.WithAlpha(150))
                                        .At(-640, 0)
                                    : Kit.Name($"{rank + 1}", 140).Colored(Palette.Mauve).At(-640, 0),
                                Kit.Patch(560 - 60 * rank, 52, Palette.Fog).At(-250 - 30 * rank, 0),
                                Kit.Patch(180, 52, Palette.Fog).At(600, 0)
                            )
                    )
            )
            .With(Kit.Body(Text.Of(Screens.Rank.Empty), 1300, 64).At(0, -480));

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
