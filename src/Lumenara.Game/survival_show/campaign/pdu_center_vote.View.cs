/*
 * Lays out the centre-vote screen and swaps in what changes from voter to voter. The parameterless
 * Build makes the nodes and fills the fields, so it has to run before anything else here. OnStart
 * then calls Build(mens) to pick the season's pictures, and ShowVoter puts each voter in front.
 * The podium arrays share one index, the place from 0 to 2, which ShowPodium uses to write the
 * leaders.
 */
namespace Lumenara.Game.Survival;

public sealed partial class pdu_center_vote
{
    /// <summary>First in the middle, second to the left, third to the right, as the podium's steps stand.</summary>
    static readonly (float X, float Y)[] PodiumPlaces = [(0, 1010), (-510, 890), (510, 820)];

    /// <summary>
    /// Index 0 is the leader. The loop in Build fills the three podium arrays together, so an index
    /// means the same place in each of them.
    /// </summary>
    readonly Image[] podiumHeads = new Image[3];
    readonly Label[] podiumNames = new Label[3];
    readonly Label[] podiumVotes = new Label[3];

    Image stage_obj = null!;
    Image ranking_box = null!;
    Node voterPlace = null!;
    /// <summary>
    /// Replaced by ShowVoter for each voter, so it is null until the first call and stays null when
    /// the vote is skipped for want of candidates or voters.
    /// </summary>
    Figure voterFigure = null!;
    Label Name_t = null!;
    TalkBox talk_box = null!;
    Node talk_box2 = null!;
    Image talk_box_hair2 = null!;
    Label talk_box_text2 = null!;
    Label vote_ppl_text = null!;
    Image bonus_point_obj = null!;
    Label bonus_point_text = null!;
    Node panel_2 = null!;

    [Template("Prefab/pdu_center_vote")]
    Node Build()
    {
        var root = Kit.Backdrop(Palette.Violet)
            .With(
                stage_obj = new Image("broadcasting/pdu_11_1_1").Sized(Stage.Size),
                ranking_box = new Image("broadcasting/pdu_23_1").At(0, 880),
                voterPlace = new Node("trainee_obj").At(0, -420),
                VoterTag().At(0, 30),
                talk_box2 = Kit.Panel(520, 420, Palette.White)
                    .Named("talk_box2")
                    .At(560, -150)
                    .With(
                        Kit.Portrait(260, 260, Palette.Sun)
                            .At(0, 50)
                            .With(
                                talk_box_hair2 = new Image { Fit = ImageFit.Contain }
                                    .Sized(290, 290)
                                    .At(0, -20)
                            ),
                        talk_box_text2 = Kit.Name("", 460).At(0, -150),
                        Kit.Icon(Icons.Heart, 110).At(-210, 170).Pulsing(0.15f)
                    ),
                // The counters stand in one row above the board, as on the first meeting, clear of the place tags.
                vote_ppl_text = Kit.Outlined("", 460, 96).Named("vote_ppl_text").At(520, 1440),
                bonus_point_obj = new Image("broadcasting/pdu_22_1").Scaled(0.72f).At(-640, 1440),
                bonus_point_text = Kit.Outlined("0", 300, 56).At(-580, 1442),
                Kit.Tag(Text.Of(Interface.BonusPoint), Palette.Lemon, 400).Named("bonus_tag").At(-190, 1442),
                Kit.Tag(Text.Row(Rows.VoteInfo), Palette.White, 1100).Named("info_text").At(0, 430),
                talk_box = new TalkBox().At(0, -1300),
                panel_2 = new Node("panel_2").With(
                    Kit.Dim(),
                    Kit.Icon(Icons.Crown, 420).At(0, 260).Bobbing(),
                    Kit.Title(Text.Row(Rows.VoteOver), 1500).At(0, -80)
                )
            );
        // Each place hangs its parts from one base point. For the first, at y 1010, the place tag
        // sits at 1310, the portrait at 1160, the name card at 990 and the votes at 900.
        foreach (var (place, (x, y)) in PodiumPlaces.Index())
        {
            root.Add(
                Kit.Portrait(230, 230, Palette.Lilac)
                    .At(x, y + 150)
                    .With(
                        podiumHeads[place] = new Image("Character/Transperant") { Fit = ImageFit.Contain }
                            .Sized(260, 260)
                            .At(0, -20)
                    )
            );
            root.Add(Kit.Card(440, 100).At(x, y - 20).With(podiumNames[place] = Kit.Small("-", 420)));
            root.Add(podiumVotes[place] = Kit.Outlined("", 300, 56).Colored(Palette.Lemon).At(x, y - 110));
            root.Add(
                Kit.Tag(
                        Language.JoinsPieces ? Text.Row(Rows.PodiumPlace) + $" {place + 1}" : Text.Place(place + 1),
                        place == 0 ? Palette.Sun : Palette.White,
                        220
                    )
                    .Named($"place_{place}")
                    .At(x, y + 300)
            );
        }
        return root;
    }

    /// <summary>The voter's name on a plate over her head.</summary>
    Node VoterTag()
    {
        var tag = Kit.Tag("", Palette.White, 520);
        // The tag's own label is kept, so ShowVoter can rename the plate without building a new
        // one.
        Name_t = tag.Label;
        return tag;
    }

    void Build(bool mens)
    {
        // The set number ends each picture's path: a men's season shows broadcasting/pdu_11_1_2,
        // any other broadcasting/pdu_11_1_1. All three pictures must exist for both sets.
        var set = mens ? 2 : 1;
        stage_obj.Show($"broadcasting/pdu_11_1_{set}");
        ranking_box.Show($"broadcasting/pdu_23_{set}");
        bonus_point_obj.Show($"broadcasting/pdu_22_{set}");
    }

    /// <summary>
    /// Makes the given contestant the current voter. The field is set as well as the figure because
    /// Says, Vote and talk_box_6 take the speaker's head and name from it.
    /// </summary>
    void ShowVoter(Contestant next)
    {
        voter = next;
        // The children are copied to a list first, so destroying them cannot disturb the
        // enumeration.
        foreach (var old in voterPlace.Children.ToList())
            old.Destroy();
        voterFigure = SeasonLook
            .FigureOf(next, mens)
            .Scaled(1.05f)
            .StandingAt(0, -250)
            .Play("schedule/Animation/sche_idol_3");
        voterPlace.Add(voterFigure);
        Name_t.Text = SeasonLook.NameOf(next);
    }
}
