using Lumenara.Game.Places;

namespace Lumenara.Game.Management;

/// <summary>The list of the company's trophies, oldest first, under a shelf with the newest three.</summary>
public sealed partial class Trophy_controll : Screen
{
    const int OnShelf = 3;
    const float ListTop = 430;
    const float ListHeight = 1620;
    const float EntryHeight = 270;
    const float EntryGap = 24;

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
        emptyShelf.Active = records.Count == 0;
        Trophy_scroll.Show(records.Count, index => Entry(Trophy.Parse(records[index]), index));
        // An empty list has its own card; a short one says below what comes to it.
        WellNote.Show(
            trophyNote,
            ListTop,
            ListHeight,
            records.Count,
            EntryHeight,
            EntryGap,
            Text.Of(Screens.Company.TrophiesToCome),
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

    void ReallyExpulsion_notice(int index) =>
        ReallyExpulsion.Ask(
            Confirmation.DeleteTrophy(() =>
            {
                Trophies.RemoveAt(index);
                InstantTrophys();
            })
        );
}
