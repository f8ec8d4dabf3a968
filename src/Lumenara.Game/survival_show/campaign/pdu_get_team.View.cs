namespace Lumenara.Game.Survival;

public sealed partial class pdu_get_team
{
    const float FigureScale = 0.5f;
    const float EpisodeRibbon = 1.25f;
    const float SpeechBoxY = -1490;

    readonly Figure[] leaders = new Figure[Teams];
    readonly Figure[] candidates = new Figure[Candidates];
    readonly Node[] pickButtons = new Node[Candidates];
    readonly Label[] names = new Label[Teams + Candidates];
    readonly List<Label> talk_box2_text = [];

    Image stage = null!;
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
                lineUp = new Node("line_up"),
                arrow = Kit.Icon(Icons.ArrowDown, 120).Named("arrow").At(0, 479).Bobbing().Hidden(),
                de_panel = new Node("de_panel")
                    .Hidden()
                    .With(Kit.Cover(), Kit.Tag(Text.Row(Rows.TeamPickNow), Palette.White, 900).At(0, 620)),
                select_panel = Kit.Tag(Text.Row(Rows.ChooseMembers), Palette.Sun, 900)
                    .Named("select_panel")
                    .At(0, 620)
                    .Pulsing(0.05f)
                    .Hidden(),
                talk_box_2 = new Node("talk_box_2").Hidden(),
                // The episode's name and the ranking's share the ribbon, which is larger than a window's so that
                // they stay readable on its lines.
                Panel = new Node("Panel").With(
                    Kit.Ribbon(broa_opening.EpisodeTitle(3) ?? "").Scaled(EpisodeRibbon).At(0, 1250)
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
            var tag = lineUp.Add(NameTag(SeasonLook.Label(contestant), out names[survivor]).At(x, y - 40));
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
    /// such a name gives the letter, or a word of its own, a line of its own, hanging below the feet.
    /// </summary>
    static Node NameTag(string text, out Label label)
    {
        const float width = 240;
        const float oneLine = 76;
        label = Kit.Body(text, width - 16).Verbatim().MarkedNameBelowReadable(ThreeLines);
        var height = MathF.Max(oneLine, MathF.Ceiling(label.TextSize.Y) + 28);
        label.Sized(label.Width, height);
        var drop = (oneLine - height) / 2;
        return new Node("name_tag").With(Kit.Patch(width, height, Palette.White).At(0, drop), label.At(0, drop));
    }

    /// <summary>The most a tag's words take: a romanised name of two words and its letter.</summary>
    const float ThreeLines = 160;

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
            names[index].Parent!.At(figure.X, y - 40);
            names[index].Parent!.Active = true;
        }
        foreach (var button in pickButtons)
            button.Active = true;
    }

    void MoveToTeam(int candidate, int team, int pick)
    {
        var figure = candidates[candidate];
        figure.StandingAt(leaders[team].X, pick == 0 ? 203 : 403);
        pickButtons[candidate].Active = false;
        names[candidate + Teams].Parent!.Active = false;
    }
}
