namespace Lumenara.Game.Concerts;

public sealed partial class allcon_2
{
    const float RowWidth = 1600;
    const float RowHeight = 330;

    /// <summary>A group's row is taller than a unit's: its name takes a line of its own above the members' heads.</summary>
    const float GroupRowHeight = 400;

    /// <summary>How far a group's members stand below the middle of its row, under the line of its name.</summary>
    const float GroupFiguresY = -25;
    const float FigureScale = 0.55f;
    const float FigureFloor = -150;
    const float PageY = -435;
    const float PageHeight = 1500;
    const float WindowWidth = 1860;
    const float ListWidth = RowWidth + 100;
    const float WindowHeight = 3010;
    const float WindowY = -135;

    /// <summary>Where one, two or three members stand on a row.</summary>
    static readonly float[][] FigureX =
    [
        [],
        [-5],
        [102, -103],
        [-5, -169, 158],
    ];

    static readonly float[] SlotX = [-630, -210, 210, 630];

    readonly Image[] select_icon = new Image[Stages];
    readonly Node[] free_mark = new Node[Stages];
    readonly Label[] title_group_text = new Label[Stages];
    readonly GroupRow[] groupRows = new GroupRow[MostGroups];
    Tabs tabs = null!;
    ScrollList group_scroll = null!;
    ScrollList unit_scoll = null!;

    /// <summary>A group's row on the group tab.</summary>
    sealed record GroupRow(
        Node Row,
        RankFrame Background,
        Image Badge,
        Node Figures,
        Bar Share,
        Label ShareText,
        KitButton Pick
    );

    Node PickScreen()
    {
        for (var g = 0; g < MostGroups; g++)
            groupRows[g] = GroupRowOf(g + 1);
        // A window of the look's own, its title on the ribbon and its close, which leaves the concert, at the top right.
        var window = Kit.Window(Text.Row(Rows.AllStarTitle), _3_undo, WindowWidth, WindowHeight, WindowY)
            .Named("pick_window");
        window.CloseButton.Named("undo");
        return new Node().With(Kit.Backdrop(Palette.Grape), window.With(PickPage()), IdolPickWindow());
    }

    IEnumerable<Node> PickPage()
    {
        var shownGroups = Math.Min(Groups.Count, MostGroups);
        return
        [
            Manager().At(0, 1080),
            // Its left edge under the manager, and as long as "ステージのラインナップ" needs into the room on its right.
            Kit.Heading(Text.Row(Rows.AllStarLineUp), Palette.Pink, 620).At(-530, 900),
            new Node("stages").With(SlotX.Select(StageSlot)).At(0, 660),
            tabs = Kit.Tabs(
                    1100,
                    (Text.Row(Rows.AllStarGroupsTab), group_btn_on),
                    (Text.Row(Rows.AllStarUnitsTab), unit_btn_on)
                )
                .At(0, PageY + PageHeight / 2 + 85),
            group_scroll = Kit.List(ListWidth, PageHeight)
                .Named("group_scroll")
                .At(0, PageY)
                .Show(groupRows.Take(shownGroups).Select(row => row.Row)),
            unit_scoll = Kit.List(ListWidth, PageHeight).Named("unit_scoll").At(0, PageY).Show(UnitCards()),
            Kit.SecondaryButton(Text.Row(Rows.ChooseAgain), selet_reset).Named("selet_reset").At(-400, -1370),
            Kit.PrimaryButton(Text.Row(Rows.Next), nect_allcon_3).Named("nect_allcon_3").At(400, -1370),
        ];
    }

    /// <summary>The manager explains the picks.</summary>
    static Node Manager() =>
        new Node("manager").With(
            Figure.Manager().Scaled(0.62f).At(-740, -20),
            Kit.Bubble(Text.Row(Rows.AllStarPickTip), 1320, 210, -560).Named("context_text").At(120, 10)
        );

    Node StageSlot(float x, int slot)
    {
        select_icon[slot] = Kit.Icon(null, 130).Named("select_icon").At(0, 10).Hidden();
        title_group_text[slot] = Kit.Outlined("", 300, 48).Named("title_group_text").At(0, -126);
        // A free stage waits for its performer under the spotlight, a pale silhouette on a lilac disc.
        free_mark[slot] = FreePlace().At(0, 10);
        return Kit.Card(400, 330)
            .Named($"stage/{slot + 1}")
            .At(x, 0)
            .With(
                Kit.Tag(Text.Words(Text.Row(Rows.AllStarStage), $"{slot + 1}"), Palette.Lemon, 250).At(0, 120),
                new Image("allstar/slot").Scaled(1.1f).At(0, -40),
                free_mark[slot],
                select_icon[slot],
                title_group_text[slot]
            );
    }

    /// <summary>Shows what stands on a stage slot: its pick's mark and title, or nothing.</summary>
    void ShowSlot(int slot, string? mark, string title)
    {
        select_icon[slot].Active = mark != null;
        free_mark[slot].Active = mark == null;
        if (mark != null)
            select_icon[slot].Sprite = Art.Load(mark);
        title_group_text[slot].Text = title;
    }

    GroupRow GroupRowOf(int g)
    {
        var name = g <= Groups.Count ? new Group(g - 1).Name : "";
        var background = Kit.RankFrame("F", RowWidth, GroupRowHeight).Named("group_BG");
        var badge = Kit.GradeBadge("F", 150).Named("rank_img").At(-670, -60);
        // The members stand left of the share, which keeps its own column beside the pick button.
        var figures = new Node($"group_{g}_idol").At(-250, GroupFiguresY);
        var share = Kit.Bar(Palette.Pink, 260, 56).Named("_ratio_img");
        var shareText = Kit.Small("", 150).Named("_ratio_text");
        var pick = Kit.Button(Text.Row(Rows.Select), () => group_selec(g), Palette.Sun, 280, 150).Named("select_btn");
        var row = new Node($"sub_select_icon/{g - 1}")
            .Sized(RowWidth, GroupRowHeight)
            .With(
                background,
                badge,
                // Above the members' hair, and as long as the row up to the pick button.
                Kit.Name(name, 1100).Font(60).Named("sub_group_text").LeftAt(-760, 150),
                figures,
                new Node("share")
                    .At(230, -125)
                    .With(Kit.Icon(Icons.Fans, 80).At(-190, 0), share, shareText.LeftAt(150, 0)),
                pick.At(620, 30)
            );
        return new(row, background, badge, figures, share, shareText, pick);
    }
}
