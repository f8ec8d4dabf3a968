/*
 * Builds the trophy window and the pieces that go into it. Build lays out the frame once and keeps
 * the nodes that change in fields, so it must have run before InstantTrophys fills them.
 * InstantTrophys sets the count, has the list make its rows through Entry, and switches between
 * the empty shelf and the note; Stock puts the newest trophies on the shelf. Deleting a row asks
 * first, then runs InstantTrophys again.
 */
using Lumenara.Game.Places;

namespace Lumenara.Game.Management;

public sealed partial class Trophy_controll
{
    Captioned NumofTrophy_t = null!;
    LazyList Trophy_scroll = null!;
    Node shelf = null!;
    /// <summary>
    /// Filled by WellNote.Show and active only with at least one trophy, whereas emptyShelf is
    /// active only with none, so the two never show together.
    /// </summary>
    Node trophyNote = null!;
    Node emptyShelf = null!;

    /// <summary>
    /// Passed to WellNote.Show as a method, not as a built node. The first place stands larger in
    /// the middle, with the second and third tilted outwards beside it.
    /// </summary>
    static Node Medals() =>
        new Node().With(
            Kit.Icon(Icons.Glow, 520).Tinted(Palette.White),
            Kit.Icon(Icons.Medal(2), 170).Rotated(-12).At(-260, -20),
            Kit.Icon(Icons.Medal(1), 230),
            Kit.Icon(Icons.Medal(3), 170).Rotated(12).At(260, -20),
            Kit.Icon(Icons.Sparkle, 80).Tinted(Palette.Sun).At(180, 140)
        );

    /// <summary>
    /// An empty list shows the podium waiting for its first winner and the two places where trophies are won, so
    /// that the tall well reads as a goal and not as a screen left unfinished.
    /// </summary>
    static Node EmptyShelf() =>
        new Node("empty_shelf")
            .At(0, ListTop - ListHeight / 2 - 40)
            .With(
                Effects.Halo(620).At(0, 590),
                Kit.Icon(Icons.Trophy, 230).Tinted(Palette.White.WithAlpha(200)).At(0, 590),
                Kit.Icon(Icons.Sparkle, 80).Tinted(Palette.Sun).At(200, 690),
                Kit.Icon(Icons.Sparkle, 56).Tinted(Palette.Pink).At(-190, 520),
                new Image("office/podium").OnOrigin().At(0, 180),
                Kit.Icon(Icons.Medal(1), 170).At(0, 320),
                Kit.Icon(Icons.Medal(2), 140).At(-350, 250),
                Kit.Icon(Icons.Medal(3), 130).At(350, 225),
                WhereToWin(Text.Row(Rows.AthleticsTitle), Icons.Medal(1), Palette.Lemon).At(-385, -150),
                WhereToWin(Text.Row(Rows.YearEndAwards), Icons.Trophy, Palette.Rose).At(385, -150),
                Kit.Paragraph(Text.Row(Rows.NoTrophy), 1300, 220, 56).Colored(Palette.Mauve).At(0, -520)
            );

    /// <summary>
    /// At 730 wide, two cards centred at -385 and 385 leave 40 between them.
    /// </summary>
    static Node WhereToWin(string place, Sprite? icon, SKColor tint) =>
        Kit.Card(730, 360)
            .With(
                Kit.Portrait(220, 220, tint).At(0, 50).With(Kit.Icon(icon, 190)),
                Kit.Body(place, 650, 60).At(0, -120)
            );

    /// <summary>
    /// The index is the trophy's place in the saved records, and the delete button keeps it.
    /// Removing a record shifts the later ones, so the rows have to be made anew afterwards. The
    /// texts run from -470 to 560, between the portrait's edge at -505 and the button.
    /// </summary>
    Node Entry(Trophy trophy, int index) =>
        Kit.Card(1510, EntryHeight)
            .Named($"Trophy/{index}")
            .With(
                Kit.Portrait(230, 230, trophy.Tint).At(-620, 0).With(Kit.Icon(trophy.Icon, 200)),
                // A long award's name ("Penghargaan akhir tahun : Pendatang Baru Terbaik") takes a second line.
                Kit.Body(trophy.Title, 1030, 60).SecondLineBelowReadable(124).LeftAt(-470, 52),
                Kit.Small(trophy.Info, 1030).Verbatim().Colored(Palette.Mauve).LeftAt(-470, -66),
                Kit.IconButton(Icons.Trash, () => ReallyExpulsion_notice(index), Palette.Cherry, 130)
                    .Named("Delete")
                    .At(660, 0)
            );

    /// <summary>
    /// The shelf shares the case picture's position, so Stock's heights count from there: an icon
    /// of 330 is centred at 159.
    /// </summary>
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
                trophyNote = new Node("trophy_note"),
                emptyShelf = EmptyShelf()
            );
}
