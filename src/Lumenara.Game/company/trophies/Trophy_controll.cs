namespace Lumenara.Game;

/// <summary>The list of the company's trophies, oldest first.</summary>
public sealed class Trophy_controll : Screen
{
    Captioned NumofTrophy_t = null!;
    LazyList Trophy_scroll = null!;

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
    }

    void ReallyExpulsion_notice(int index) =>
        ReallyExpulsion.Ask(
            Confirmation.DeleteTrophy(() =>
            {
                Trophies.RemoveAt(index);
                InstantTrophys();
            })
        );

    Node Entry(Trophy trophy, int index) =>
        Kit.Card(1510, 270)
            .Named($"Trophy/{index}")
            .With(
                Kit.Portrait(230, 230, Palette.Butter).At(-620, 0).With(Kit.Icon(trophy.Icon, 200)),
                Kit.Body(trophy.Title, 1030, 60).LeftAt(-470, 48),
                Kit.Small(trophy.Info, 1030).Verbatim().LeftAt(-470, -48),
                Kit.IconButton(Icons.Trash, () => ReallyExpulsion_notice(index), Palette.Cherry, 130)
                    .Named("Delete")
                    .At(660, 0)
            );

    [Template("Prefab/Trophy_window")]
    Node Build() =>
        Kit.Window(Text.Row(ManageRows.Trophies), ExitBtn)
            .With(
                NumofTrophy_t = Kit.Chip(Icons.Trophy, "", 340).At(0, 1030),
                Trophy_scroll = Kit.LazyList(1608, 2130, 1510, 270).At(0, -130)
            );
}
