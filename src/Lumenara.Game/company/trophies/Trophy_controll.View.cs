using Lumenara.Game.Places;

namespace Lumenara.Game.Management;

public sealed partial class Trophy_controll
{
    Captioned NumofTrophy_t = null!;
    LazyList Trophy_scroll = null!;
    Node shelf = null!;
    Node trophyNote = null!;

    static Node Medals() =>
        new Node().With(
            Kit.Icon(Icons.Glow, 520).Tinted(Palette.White),
            Kit.Icon(Icons.Medal(2), 170).Rotated(-12).At(-260, -20),
            Kit.Icon(Icons.Medal(1), 230),
            Kit.Icon(Icons.Medal(3), 170).Rotated(12).At(260, -20),
            Kit.Icon(Icons.Sparkle, 80).Tinted(Palette.Sun).At(180, 140)
        );

    Node Entry(Trophy trophy, int index) =>
        Kit.Card(1510, EntryHeight)
            .Named($"Trophy/{index}")
            .With(
                Kit.Portrait(230, 230, trophy.Tint).At(-620, 0).With(Kit.Icon(trophy.Icon, 200)),
                Kit.Body(trophy.Title, 1030, 60).LeftAt(-470, 48),
                Kit.Small(trophy.Info, 1030).Verbatim().Colored(Palette.Mauve).LeftAt(-470, -48),
                Kit.IconButton(Icons.Trash, () => ReallyExpulsion_notice(index), Palette.Cherry, 130)
                    .Named("Delete")
                    .At(660, 0)
            );

    [Template("Prefab/Trophy_window")]
    Node Build() =>
        Kit.Window(Text.Row(Rows.Trophies), ExitBtn)
            .With(
                Kit.Portrait(1560, 560, Palette.Butter)
                    .At(0, 790)
                    .With(
                        Effects.Twinkles(1400, 480),
                        Effects.Halo(640).At(0, 40),
                        new Image("office/trophy-case").OnOrigin().At(0, -110),
                        shelf = new Node("shelf").At(0, -110)
                    ),
                NumofTrophy_t = Kit.Chip(Icons.Trophy, "", 340).At(0, 510),
                Trophy_scroll = Kit.LazyList(1608, ListHeight, 1510, EntryHeight, EntryGap)
                    .At(0, ListTop - ListHeight / 2),
                trophyNote = new Node("trophy_note")
            );
}
