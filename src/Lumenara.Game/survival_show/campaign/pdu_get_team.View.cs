namespace Lumenara.Game.Survival;

public sealed partial class pdu_get_team
{
    const float FigureScale = 0.48f;
    const float SpeechBoxY = -1490;

    readonly Figure[] leaders = new Figure[Teams];
    readonly Figure[] candidates = new Figure[Candidates];
    readonly Node[] pickButtons = new Node[Candidates];
    readonly Label[] names = new Label[Teams + Candidates];

    /// <summary>The line-up's place numbers, one for each survivor's place, best first.</summary>
    readonly Label[] panel_rank_text = new Label[Teams + Candidates];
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

    /// <summary>
    /// The opening crowd: leaders, then the two rows of candidates, as they mill about. The first and eighth
    /// candidates stand a step aside from the last and first leaders, whose spots they would all but cover.
    /// </summary>
    static readonly (float X, float Y)[] Crowd =
    [
        (-747, -1029),
        (-100, -882),
        (626, -750),
        (325, -687),
        (-658, -762),
        (-381, -693),
        (788, -794),
        (890, -860),
        (-505, -678),
        (-221, -855),
        (0, -901),
        (233, -679),
        (300, -855),
        (527, -925),
        (-865, -1090),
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
                stage = new Image(Studio(mens: false)).Sized(Stage.Size).Named("studio"),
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

    /// <summary>The studio with a riser along its back wall, on which the leaders stand, its speakers at the ends.</summary>
    static string Studio(bool mens) => mens ? "broadcasting/pdu_11_3_2" : "broadcasting/pdu_11_3_1";

    void Build(bool mens)
    {
        stage.Show(Studio(mens));
        for (var survivor = 0; survivor < Pdu_Rank_Info.Count; survivor++)
        {
            var contestant = Pdu_Rank_Info[survivor];
            var figure = SeasonLook.FigureOf(contestant, mens).Scaled(FigureScale);
            var (x, y) = Crowd[survivor];
            figure.StandingAt(x, y);
            var tag = lineUp.Add(NameTag(SeasonLook.Label(contestant), out names[survivor]));
            HangTag(tag, x, y);
            tag.Active = false;
            lineUp.Add(PlaceTag(survivor, out panel_rank_text[survivor])).Active = false;
            lineUp.Add(figure);
            if (survivor < Teams)
                leaders[survivor] = figure;
            else
            {
                var candidate = survivor - Teams;
                candidates[candidate] = figure;
                pickButtons[candidate] = figure.Add(
                    // As wide as the body and its arms, so that the place numbers beside the feet stand clear of it.
                    new Button(() => Select(candidate))
                        .Named($"select_trainee_array_{candidate}")
                        .Sized(200, 480)
                        .Hidden()
                );
            }
        }
    }

    /// <summary>
    /// A white tag under a figure, all at one height. The columns stand closer than many names are long with their
    /// class letter: such a name takes a second line, its mark or its last word on it, and its tag grows down; the
    /// line-up moves the neighbours of a tag still wider than its column a little aside.
    /// </summary>
    static Plate NameTag(string text, out Label label)
    {
        label = Kit.Body(text, TagWidth - TagHeight / 2, 48).Verbatim();
        using (var line = TextBlock.Lay(text, label.Style, default))
            if (line.Size.X + TagHeight / 2 <= TagWidth)
                return Tag(label, MathF.Max(200, line.Size.X + TagHeight / 2), TagHeight);
        label.MarkedNameBelowReadable(TallTagHeight - 12);
        // As narrow as two lines go without shrinking a word.
        for (var width = TagWidth - TagMargin; ; width += 8)
        {
            using var laid = TextBlock.Lay(text, label.Style, new(width, label.Height));
            if (laid.FontSize >= label.Style.Size || width > 2 * TagWidth)
                return Tag(
                    label.Sized(width, label.Height),
                    width + TagMargin,
                    laid.Lines.Skip(1).Any() ? TallTagHeight : TagHeight
                );
        }
    }

    /// <summary>
    /// A place's number on a violet pill, as the order chart writes its places; it stands on the floor at the left of
    /// its figure's feet, in the gap between two figures, below their hair and clear of the tags that hang lower.
    /// </summary>
    static Pill PlaceTag(int survivor, out Label label)
    {
        var tag = Kit.Tag("", Palette.Violet, PlaceHeight).Named($"place_{survivor}");
        tag.Height = PlaceHeight;
        label = tag.Label;
        return tag;
    }

    const float PlaceHeight = 60;

    /// <summary>How far left of its figure a place's number stands: half a column, a little nearer its own.</summary>
    const float PlaceOffset = 118;

    /// <summary>Sizes a place's tag to its words, once they are written, a little wider than round.</summary>
    static void FitPlace(Label label)
    {
        var tag = (Pill)label.Parent!;
        tag.Width = MathF.Max(PlaceHeight * 1.6f, Kit.WordsWidth(tag));
    }

    static Plate Tag(Label label, float width, float height) =>
        new Plate(Palette.White, TagHeight / 2, 0).Named("name_tag").Sized(width, height).With(label);

    const float TagHeight = 76;
    const float TallTagHeight = 120;

    /// <summary>What a tag of two lines leaves beside its words.</summary>
    const float TagMargin = 24;

    /// <summary>A column less a gap: the widest a tag may be before it meets the next one.</summary>
    const float TagWidth = 245 - 12;

    /// <summary>Hangs a tag with its top a little below the feet.</summary>
    static void HangTag(Node tag, float x, float feet) => tag.At(x, feet - 6 - tag.Height / 2);

    /// <summary>Where a survivor stands in the line-up: the leaders in a row on top, the candidates in two rows below.</summary>
    static float FloorOf(int index) =>
        index < Teams ? -48
        : index < 2 * Teams ? -679
        : -1069;

    /// <summary>The line-up: the leaders in a row on top, the candidates in two rows below.</summary>
    void LineUp()
    {
        for (var index = 0; index < Pdu_Rank_Info.Count; index++)
        {
            var column = index % Teams;
            var y = FloorOf(index);
            var figure = index < Teams ? leaders[index] : candidates[index - Teams];
            figure.StandingAt(245 * (column + 1) - 995, y);
            names[index].Parent!.Active = true;
            panel_rank_text[index].Parent!.At(figure.X - PlaceOffset, y + 12 + PlaceHeight / 2).Active = true;
        }
        for (var first = 0; first < Pdu_Rank_Info.Count; first += Teams)
        {
            var row = Enumerable.Range(first, Math.Min(Teams, Pdu_Rank_Info.Count - first)).ToList();
            var figures = row.Select(index => index < Teams ? leaders[index] : candidates[index - Teams]).ToList();
            var tags = row.Select(index => names[index].Parent!).ToList();
            var middles = TagRow.Spread(
                [.. figures.Select(figure => figure.X)],
                [.. tags.Select(tag => tag.Width)],
                10,
                -Stage.Size.X / 2 + 8,
                Stage.Size.X / 2 - 8
            );
            foreach (var (i, tag) in tags.Index())
                HangTag(tag, middles[i], FloorOf(row[i]));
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
        // An empty place's number would read as its neighbour's.
        panel_rank_text[candidate + Teams].Parent!.Active = false;
    }
}
