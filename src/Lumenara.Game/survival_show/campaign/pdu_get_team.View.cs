namespace Lumenara.Game.Survival;

public sealed partial class pdu_get_team
{
    const float FigureScale = 0.48f;
    const float SpeechBoxY = -1490;

    readonly Figure[] leaders = new Figure[Teams];
    readonly Figure[] candidates = new Figure[Candidates];
    readonly Node[] pickButtons = new Node[Candidates];
    readonly Label[] names = new Label[Teams + Candidates];
    readonly List<Label> talk_box2_text = [];

    readonly Image[,] boardHeads = new Image[Teams, 3];

    Image stage = null!;
    Node board = null!;
    Node lineUp = null!;
    Node Panel = null!;
    Node panel_2 = null!;
    Node de_panel = null!;
    Node select_panel = null!;
    Node arrow = null!;
    Node talk_box_2 = null!;
    TalkBox talk_box = null!;

    /// <summary>The opening crowd: leaders, then the two rows of candidates, as they mill about.</summary>
    static readonly (float X, float Y)[] Crowd =
    [
        (-747, -1029),
        (-100, -882),
        (626, -750),
        (325, -687),
        (-658, -762),
        (-381, -693),
        (788, -794),
        (791, -839),
        (-505, -678),
        (-221, -855),
        (0, -901),
        (233, -679),
        (300, -855),
        (527, -925),
        (-750, -1069),
        (-521, -901),
        (-260, -1069),
        (-14, -1069),
        (-360, -1190),
        (233, -1069),
        (757, -1144),
    ];

    [Template("Prefab/pdu_get_team")]
    Node Build()
    {
        var root = Kit.Backdrop(Palette.Violet)
            .With(
                stage = new Image("broadcasting/pdu_11_1_1").Sized(Stage.Size),
                SeasonLook.CornerLamps(),
                new Node("selcet_0"),
                new Node("selcet_1"),
                board = TeamBoard().At(0, 1060).Hidden(),
                lineUp = new Node("line_up"),
                arrow = Kit.Icon(Icons.ArrowDown, 120).Named("arrow").At(0, 479).Bobbing().Hidden(),
                de_panel = new Node("de_panel")
                    .Hidden()
                    .With(Kit.Cover(), Kit.Tag(Text.Row(Rows.TeamPickNow), Palette.White, 900).At(0, 690)),
                select_panel = Kit.Tag(Text.Row(Rows.ChooseMembers), Palette.Sun, 900)
                    .Named("select_panel")
                    .At(0, 690)
                    .Pulsing(0.05f)
                    .Hidden(),
                talk_box_2 = new Node("talk_box_2").Hidden(),
                // The episode's name and the ranking's share the ribbon, a line each.
                Panel = new Node("Panel").With(
                    SeasonLook.EpisodeRibbon(broa_opening.EpisodeTitle(3) ?? "").At(0, 1250)
                ),
                panel_2 = new Node("panel_2")
                    .Hidden()
                    .With(
                        Kit.Dim(),
                        Kit.Icon(Icons.Person, 300).At(0, 300).Bobbing(),
                        Kit.Title(Text.Row(Rows.TeamPickNow), 1500).At(0, -60)
                    ),
                // Lower than on the other screens of the show: the last row's name tags hang down to -1180.
                talk_box = new TalkBox().At(0, SpeechBoxY)
            );
        foreach (var (index, x) in new[] { -560f, 0, 560 }.Index())
        {
            var bubble = Kit.Bubble("", 460, 150, 0).At(x, 300 + index % 2 * 80);
            talk_box2_text.Add(bubble.Subtree().OfType<Label>().First());
            talk_box_2.Add(bubble);
        }
        return root;
    }

    void Build(bool mens)
    {
        stage.Show(mens ? "broadcasting/pdu_11_1_2" : "broadcasting/pdu_11_1_1");
        for (var survivor = 0; survivor < Pdu_Rank_Info.Count; survivor++)
        {
            var contestant = Pdu_Rank_Info[survivor];
            var figure = SeasonLook.FigureOf(contestant, mens).Scaled(FigureScale);
            var (x, y) = Crowd[survivor];
            figure.StandingAt(x, y);
            var tag = lineUp.Add(NameTag(SeasonLook.Label(contestant), out names[survivor]).At(x, y - TagDrop(0)));
            tag.Active = false;
            lineUp.Add(figure);
            if (survivor < Teams)
                leaders[survivor] = figure;
            else
            {
                var candidate = survivor - Teams;
                candidates[candidate] = figure;
                pickButtons[candidate] = figure.Add(
                    new Button(() => Select(candidate))
                        .Named($"select_trainee_array_{candidate}")
                        .Sized(240, 480)
                        .Hidden()
                );
            }
        }
    }

    /// <summary>
    /// A white tag under a figure. The columns stand closer than many names are long with their class letter, so
    /// every other column hangs its tag one tag lower: each may then take nearly two columns' width on one line.
    /// </summary>
    static Node NameTag(string text, out Label label)
    {
        var tag = Kit.Tag(text, Palette.White, 200).Named("name_tag");
        label = tag.Label.Verbatim().KatakanaKeptReadable();
        return tag.Sized(200, TagHeight).GrownToWords(TagWidth);
    }

    const float TagHeight = 76;

    /// <summary>Two columns less a gap: the widest a tag may be before it meets the next tag at its level.</summary>
    const float TagWidth = 2 * 245 - 12;

    /// <summary>Where a column's tag hangs below its feet: a tag's height lower in every other column.</summary>
    static float TagDrop(int column) => 44 + column % 2 * (TagHeight + 4);

    /// <summary>The line-up: the leaders in a row on top, the candidates in two rows below.</summary>
    void LineUp()
    {
        for (var index = 0; index < Pdu_Rank_Info.Count; index++)
        {
            var column = index % Teams;
            var y =
                index < Teams ? -48
                : index < 2 * Teams ? -679
                : -1069;
            var figure = index < Teams ? leaders[index] : candidates[index - Teams];
            figure.StandingAt(245 * (column + 1) - 995, y);
            names[index].Parent!.At(figure.X, y - TagDrop(column));
            names[index].Parent!.Active = true;
        }
        foreach (var button in pickButtons)
            button.Active = true;
        ShowBoard();
    }

    /// <summary>
    /// The studio's screen shows the seven teams as they form, a card in each team's colour: the leader's face and
    /// a place for each pick, which fills as the pick is made.
    /// </summary>
    Node TeamBoard()
    {
        const float card = 186;
        const float gap = 16;
        var node = new Node("team_board");
        for (var team = 0; team < Teams; team++)
        {
            var column = node.Add(
                Kit.Card(card, 640, SeasonLook.TeamColours[team])
                    .Named($"board_{team}")
                    .At((team - 3) * (card + gap), 0)
            );
            for (var member = 0; member < 3; member++)
            {
                var size = member == 0 ? 160f : 136;
                var y = member == 0 ? 200 : 20 - (member - 1) * 180;
                var frame = column.Add(Kit.Portrait(size, size, member == 0 ? Palette.Lemon : Palette.Cream).At(0, y));
                boardHeads[team, member] = frame.Add(
                    new Image { Fit = ImageFit.Contain }
                        .Named($"board_head_{member}")
                        .Sized(size + 16, size + 16)
                        .At(0, -size / 15)
                );
                if (member > 0)
                    frame.Add(Kit.Icon(Icons.Plus, 64).Named("free_place").Faded(0.5f));
            }
        }
        return node;
    }

    void ShowBoard()
    {
        for (var team = 0; team < Teams; team++)
            boardHeads[team, 0].Show(SeasonLook.HeadOf(Pdu_Rank_Info[team], mens));
        board.Active = true;
    }

    void MoveToTeam(int candidate, int team, int pick)
    {
        var head = boardHeads[team, pick + 1];
        head.Show(SeasonLook.HeadOf(Pdu_Rank_Info[candidate + Teams], mens));
        head.Parent!.Child("free_place")!.Active = false;
        var figure = candidates[candidate];
        figure.StandingAt(leaders[team].X, pick == 0 ? 203 : 403);
        pickButtons[candidate].Active = false;
        names[candidate + Teams].Parent!.Active = false;
    }
}
