/*
 * Builds the concept stage's node tree and arranges the team figures on its floor. Build makes a
 * label, a score and a medal for each team and one set of figures, which all four teams share in
 * turn. For a turn, Dress puts the team's members on the figures by slot and LayOut then places
 * them for the team's size; the winners get the same treatment at the end. Arrays indexed by team
 * all follow the order of Concepts, with team 1 at index 0.
 */
using Lumenara.Game.Concerts;

namespace Lumenara.Game.Survival;

public sealed partial class pdu_stage2
{
    const string FanHead = "icon_138";
    /// <summary>
    /// Height of the team names; the scores hang 130 below it, at 1100, and the medals sit 110
    /// above, at 1340.
    /// </summary>
    const float BoardY = 1230;
    const float TeamSpacing = 440;
    const float BackFloor = 70;
    const float FrontFloor = -300;
    /// <summary>
    /// Widens the back row only: an offset of 528 becomes 660, while the front row's positions are
    /// used as written.
    /// </summary>
    const float Spread = 1.25f;

    /// <summary>
    /// The unlit shade: light_off gives it to the whole board, and Reveal to the team whose scores
    /// have just been shown.
    /// </summary>
    static readonly SKColor Grey = new(125, 125, 125, 255);
    /// <summary>
    /// The host starts at (0, 170) and ClearForScores moves it here for the results.
    /// </summary>
    static readonly Vector2 RoongDiFront = new(10, -160);
    /// <summary>
    /// The order sets the team numbers, so Dances, the concept stats, the costume codes and the
    /// name arrays must change with it.
    /// </summary>
    static readonly Concept[] Concepts = [Concept.Cool, Concept.Cute, Concept.Pretty, Concept.Sexy];
    static readonly string[] BeamColours = ["pink", "warm", "pink"];

    readonly Node[] labels = new Node[ConceptStageScore.Teams];
    readonly Label[] scores = new Label[ConceptStageScore.Teams];
    /// <summary>
    /// Hidden until talk_74 ranks the teams and shows the winner's alone.
    /// </summary>
    readonly Node[] medals = new Node[ConceptStageScore.Teams];
    /// <summary>
    /// Build must fill all five entries, because light_on and light_off walk the array without a
    /// null check.
    /// </summary>
    readonly Node[] effects = new Node[5];
    /// <summary>
    /// The index is the slot: 0 to 4 stand in front, 5 and up behind. Dress fills slots by concept
    /// points, so the highest scorers are in the front row.
    /// </summary>
    readonly List<Figure> trainee_obj = [];

    /// <summary>
    /// Parent of all the figures, so one switch hides or shows the whole team whatever each
    /// figure's own state.
    /// </summary>
    Node idol_9 = null!;
    Node panel_in = null!;
    Node panel_out = null!;
    Image stage_1 = null!;
    Node light_1 = null!;
    Node light_2 = null!;
    /// <summary>
    /// The winner scene's bonus, shown by talk_75; the running total is bonus_point_text, in a
    /// separate node that stays up.
    /// </summary>
    Node bonus_point_obj = null!;
    Node roong_di_obj = null!;
    Label bonus_point_text = null!;
    Label Plus_bonusPoint_t = null!;
    Label limit_time = null!;
    Node fan_box = null!;
    TalkBox talk_box = null!;

    [Template("Prefab/pdu_stage2")]
    Node Build()
    {
        var set = SurvivalShow.SpriteSet;
        var root = Kit.Backdrop(Palette.Violet)
            .With(
                new Image($"broadcasting/pdu_stage2_bg_{set}").Sized(Stage.Size).Named("stage_bg"),
                effects[0] = StageBeams.Row("effect_1", BeamColours, 520, 1490, 10, 8, 3.4f),
                light_1 = new Image("props/spotlight").Sized(180).At(-520, 1490).Named("light_1"),
                light_2 = new Image("props/spotlight").Sized(180).At(520, 1490).Named("light_2"),
                stage_1 = new Image($"broadcasting/pdu_stage2_floor_{set}")
                    .Sized(1920, 820)
                    .At(0, -90)
                    .Named("stage_1"),
                effects[1] = Effects.Halo(760, Palette.Lemon).At(0, 180).Named("effect_2"),
                effects[2] = Effects.Twinkles(1700, 900).At(0, 500).Named("effect_3"),
                effects[3] = new Node("effect_4").With(
                    Kit.Icon(Icons.Heart, 150).At(-760, 760).Bobbing(),
                    Kit.Icon(Icons.Heart, 120).At(780, 640).Bobbing(),
                    Kit.Icon(Icons.Note, 120).At(-820, 300).Bobbing(),
                    Kit.Icon(Icons.Note, 130).At(830, 360).Bobbing()
                ),
                effects[4] = new Node("effect_5").With(
                    Enumerable
                        .Range(-2, 5)
                        .Select(i => Kit.Icon(Icons.Glow, 220).Tinted(Palette.Lemon).At(i * 380, -470).Pulsing(0.12f))
                ),
                roong_di_obj = SeasonLook.Host().Scaled(1.1f).At(0, 170).Named("roong_di_obj"),
                idol_9 = new Node("idol_9"),
                fan_box = new Node("fan_box").At(0, -420).Scaled(1.1f),
                panel_in = new Node("panel_in").With(Curtain(-1), Curtain(1)),
                bonus_point_obj = new Node("bonus_point_obj")
                    .At(0, 760)
                    .Hidden()
                    .With(
                        Effects.Halo(700, Palette.Lemon),
                        new Image($"broadcasting/pdu_22_{set}").Scaled(1.1f),
                        Plus_bonusPoint_t = Kit.Outlined("+0", 420, 84).At(70, 0).Pulsing(0.06f),
                        Kit.Tag(UiExtension.TextMap("BONUS POINT"), Palette.Lemon, 420).At(0, -150)
                    ),
                new Node("bonus_point")
                    .At(0, 1440)
                    .With(
                        new Image($"broadcasting/pdu_22_{set}").Scaled(0.72f).At(-640, 0),
                        bonus_point_text = Kit.Outlined("0", 300, 56).Named("bonus_point_text").At(-580, 2),
                        Kit.Tag(Text.Of(Interface.BonusPoint), Palette.Lemon, 400).At(-190, 2),
                        Kit.Tag(Text.Row(Rows.ConceptStageCaption), Palette.Lilac, 520).Named("info_text").At(560, 2)
                    ),
                limit_time = Kit.Title("", 1560).Named("limit_time").At(0, 880),
                talk_box = new TalkBox().At(0, -1470),
                panel_out = new Node("panel_out").With(
                    Kit.Dim(),
                    Effects.Twinkles(1800, 2400),
                    SeasonLook.EpisodeRibbon(Text.Row(Rows.ConceptStageCaption)).At(0, 200)
                )
            );
        // One column of the board per team, added after the rest of the tree and so drawn over it.
        foreach (var (index, concept) in Concepts.Index())
        {
            // Centres four columns on zero: indexes 0 to 3 give -660, -220, 220 and 660. The 1.5
            // holds for four teams only.
            var x = (index - 1.5f) * TeamSpacing;
            // Languages that join pieces, and Japanese, take the name from pdu_concept_select; the
            // others look up a caption such as "Team COOL".
            root.Add(
                labels[index] = Kit.Heading(
                        Language.JoinsPieces || Language.Code == Language.Japanese
                            ? pdu_concept_select.JoinedTeamName(concept)
                            : UiExtension.TextMap($"Team {concept.ToString().ToUpperInvariant()}"),
                        Palette.Of(concept),
                        400
                    )
                    .Named(TeamLabelNames[index])
                    .At(x, BoardY)
            );
            // Holds the votes during a turn, then the total after the reveal, and last the team's
            // place.
            root.Add(scores[index] = Kit.Outlined("0", 400, 84).Named(ScoreNames[index]).At(x, BoardY - 130));
            root.Add(medals[index] = Kit.Icon(Icons.Crown, 130).At(x, BoardY + 110).Hidden());
        }
        // The figures begin in the host's look and Dress replaces it before each team appears.
        // LayOut reaches slot 8, so at least nine are needed.
        for (var slot = 0; slot < ConceptTeams.Most; slot++)
            trainee_obj.Add((Figure)SeasonLook.Host().Named($"trainee_{slot}"));
        // The back row stands behind: drawn first.
        foreach (var figure in trainee_obj.Skip(5).Concat(trainee_obj.Take(5)))
            idol_9.Add(figure);
        // Gives the figures starting positions before any team's size is known.
        LayOut(ConceptTeams.Most);
        return root;
    }

    /// <summary>
    /// Node names in team order, matched to Concepts by index, as are ScoreNames.
    /// </summary>
    static readonly string[] TeamLabelNames = ["team_cool", "team_cute", "team_pretty", "team_sexy"];
    static readonly string[] ScoreNames = ["cool_t", "xute_t", "pretty_t", "sexy_t"];

    /// <summary>
    /// Five in front and the rest behind. A team of eight closes up its back row of three; a team of nine shows
    /// the ninth and spreads the back row to four.
    /// </summary>
    void LayOut(int size)
    {
        float[] front = [-640, -320, 0, 320, 640];
        // The front row is placed for any size; figures without a member are hidden by Dress, not
        // here.
        foreach (var (slot, x) in front.Index())
            trainee_obj[slot].StandingAt(x, FrontFloor);
        // Any size other than 8 or 9 leaves the back row where the last call put it.
        if (size == 8)
        {
            trainee_obj[8].Active = false;
            // From left to right slots 6, 5 and 7 at -610, 25 and 660, so the best of the back row
            // stands in the middle.
            trainee_obj[6].StandingAt(-488 * Spread, BackFloor);
            trainee_obj[5].StandingAt(20 * Spread, BackFloor);
            trainee_obj[7].StandingAt(528 * Spread, BackFloor);
        }
        else if (size == 9)
        {
            // Undoes the hiding by an earlier team of eight, since the figures are shared. The row
            // then runs 8, 5, 6, 7 from -625 to 650.
            trainee_obj[8].Active = true;
            trainee_obj[8].StandingAt(-500 * Spread, BackFloor);
            trainee_obj[5].StandingAt(-161 * Spread, BackFloor);
            trainee_obj[6].StandingAt(181 * Spread, BackFloor);
            trainee_obj[7].StandingAt(520 * Spread, BackFloor);
        }
    }

    /// <summary>
    /// Side is -1 for left and 1 for right; it sets the sign of x, and one image serves both
    /// because the right one is mirrored.
    /// </summary>
    static Node Curtain(int side)
    {
        var set = SurvivalShow.SpriteSet;
        var curtain = new Image($"broadcasting/pdu_stage2_curtain_{set}").Sized(200, 2000).At(side * 870, 700);
        return side > 0 ? curtain.Mirrored() : curtain;
    }
}
