using Lumenara.Game.Places;

namespace Lumenara.Game.Management;

/// <summary>The list of the company's trophies, oldest first, under a shelf with the newest three.</summary>
public sealed class Trophy_controll : Screen
{
    const int OnShelf = 3;
    const float ListTop = 430;
    const float ListHeight = 1620;
    const float EntryHeight = 270;
    const float EntryGap = 24;

    Captioned NumofTrophy_t = null!;
    LazyList Trophy_scroll = null!;
    Node shelf = null!;
    Node trophyNote = null!;

    public override void OnBack() => ExitBtn();

    public void ExitBtn()
    {
        Close();
        office_controll.Refresh();
    }

    protected override void OnStart() => InstantTrophys();

    void InstantTrophys()
    {
        var records = Trophies.Records;
        NumofTrophy_t.Text = Numbers.Grouped(records.Count);
        Trophy_scroll.EmptyText = Text.Row(ManageRows.NoTrophy);
        Trophy_scroll.EmptyIcon = Icons.Trophy;
        Trophy_scroll.Show(records.Count, index => Entry(Trophy.Parse(records[index]), index));
        // An empty list has its own card; a short one says below what comes to it.
        WellNote.Show(
            trophyNote,
            ListTop,
            ListHeight,
            records.Count,
            EntryHeight,
            EntryGap,
            Text.Of("company.trophiesToCome"),
            Medals
        );
        trophyNote.Active &= records.Count > 0;
        Stock(records);
    }

    /// <summary>
    /// The newest trophy stands large in the middle with the two before it beside; an empty shelf shows pale
    /// places, so that it reads as a shelf waiting to be filled.
    /// </summary>
    void Stock(IReadOnlyList<string> records)
    {
        shelf.DestroyChildren();
        (float X, float Size)[] places = [(0, 330), (-400, 250), (400, 250)];
        for (var i = 0; i < OnShelf; i++)
        {
            var (x, size) = places[i];
            var index = records.Count - 1 - i;
            var icon =
                index >= 0
                    ? Kit.Icon(Trophy.Parse(records[index]).Icon, size)
                    : Kit.Icon(Icons.Trophy, size).Tinted(Palette.White.WithAlpha(90));
            shelf.Add(icon.At(x, size / 2 - 6));
            if (index >= 0 && i == 0)
                icon.Bobbing();
        }
    }

    static Node Medals() =>
        new Node().With(
            Kit.Icon(Icons.Glow, 520).Tinted(Palette.White),
            Kit.Icon(Icons.Medal(2), 170).Rotated(-12).At(-260, -20),
            Kit.Icon(Icons.Medal(1), 230),
            Kit.Icon(Icons.Medal(3), 170).Rotated(12).At(260, -20),
            Kit.Icon(Icons.Sparkle, 80).Tinted(Palette.Sun).At(180, 140)
        );

    void ReallyExpulsion_notice(int index) =>
        ReallyExpulsion.Ask(
            Confirmation.DeleteTrophy(() =>
            {
                Trophies.RemoveAt(index);
                InstantTrophys();
            })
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
        Kit.Window(Text.Row(ManageRows.Trophies), ExitBtn)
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
