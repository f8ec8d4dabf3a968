/*
 * Builds the concept-selection screen and redraws it as contestants join. The parameterless Build
 * makes the fixed parts: host panel, choice buttons, speech bubbles and empty containers.
 * Build(mens) then fills the board, the crowd and the side figure, and must run before ShowSlot,
 * since it creates the inner slot arrays. ShowChooser and ShowSlot follow the turns, putting a
 * contestant in front and then on the board. Teams are numbered from 1 in calls but from 0 in the
 * arrays.
 */
namespace Lumenara.Game.Survival;

public sealed partial class pdu_concept_select
{
    const float ColumnWidth = 450;
    const float SlotHeight = 104;
    const float BoardTop = 1190;

    /// <summary>
    /// The order is a rule: the index here is the team number less one, so Cool is team 1 and Sexy
    /// team 4. The column positions, the picks array and the numbers passed to Pick all depend on
    /// it.
    /// </summary>
    static readonly Concept[] Concepts = [Concept.Cool, Concept.Cute, Concept.Pretty, Concept.Sexy];

    readonly List<KitButton> Buttons = [];
    /// <summary>
    /// Indexed by team, then slot. Only the outer arrays exist from the start; Build(mens) fills
    /// one entry for each concept, so ConceptTeams.Count must not be smaller than the number of
    /// Concepts.
    /// </summary>
    readonly Node[][] slots = new Node[ConceptTeams.Count][];
    readonly Image[][] slotHeads = new Image[ConceptTeams.Count][];
    readonly Label[][] slotNames = new Label[ConceptTeams.Count][];
    readonly List<Image> head = [];
    readonly List<Label> talk_box2_text = [];

    Image stage = null!;
    Node board = null!;
    Node crowd = null!;
    Node Panel = null!;
    Node me_obj = null!;
    /// <summary>
    /// Stays hidden. It only holds the head of the contestant in front, so that extra_head_check2
    /// can compare its sprite with the crowd's.
    /// </summary>
    Image me_head = null!;
    Node real_me_obj = null!;
    Node select_panel = null!;
    Node full_obj = null!;
    Node talk_box_b2 = null!;
    Node Black = null!;
    TalkBox talk_box = null!;

    [Template("Prefab/pdu_concept_select")]
    Node Build()
    {
        var root = Kit.Backdrop(Palette.Violet)
            .With(
                stage = new Image("broadcasting/pdu_11_1_1").Sized(Stage.Size),
                SeasonLook.CornerLamps(),
                board = new Node("board"),
                crowd = new Node("crowd"),
                me_obj = new Node("me_obj").At(0, -330),
                me_head = new Image().Hidden(),
                real_me_obj = new Node("real_me_obj").At(760, -520),
                talk_box_b2 = new Node("talk_box_b2").Hidden(),
                Panel = new Node("Panel").With(
                    Kit.Dim(),
                    SeasonLook.EpisodeRibbon(Text.Row(Rows.ConceptSelection)).At(0, 420),
                    Kit.Title(Text.Row(Rows.ConceptChooseTeam), 1500).At(0, 120),
                    Kit.Icon(Icons.Cool, 200).At(-450, -200).Bobbing(),
                    Kit.Icon(Icons.Cute, 200).At(-150, -200).Bobbing(),
                    Kit.Icon(Icons.Pretty, 200).At(150, -200).Bobbing(),
                    Kit.Icon(Icons.Sexy, 200).At(450, -200).Bobbing()
                ),
                select_panel = Kit.Panel(1600, 760).Named("select_panel").At(0, -1010).Hidden(),
                full_obj = Kit.Tag(Text.Row(Rows.ConceptTeamFull), Palette.Cherry, 1100)
                    .Named("full_obj")
                    .At(0, -140)
                    .Hidden(),
                talk_box = new TalkBox().At(0, -1300),
                Black = new Box(Palette.Night).Named("Black").Sized(Stage.Size * 2).Hidden()
            );
        select_panel.Add(Kit.Heading(Text.Row(Rows.VoterDecided), width: 1200).At(0, 280));
        // Must stand in the order of Concepts, because the loop pairs them by index; a swap would
        // put one concept's word on another team's button.
        Action[] picks = [btn_cool, btn_cute, btn_pretty, btn_sexy];
        foreach (var (index, concept) in Concepts.Index())
        {
            var button = Kit.Button(Text.Of(ConceptWord(concept)), picks[index], Palette.Of(concept), 700, 180)
                .WithIcon(Icons.Of(concept))
                .Named($"btn_{concept.ToString().ToLowerInvariant()}");
            Buttons.Add(button);
            // Two by two: even indexes go left and odd ones right, the first two at y 60 and the
            // last two at -200. Index 2, Pretty, lands at (-370, -200).
            select_panel.Add(button.At(index % 2 == 0 ? -370 : 370, index < 2 ? 60 : -200));
        }
        foreach (var (index, x) in new[] { -560f, 0, 560 }.Index())
        {
            // The middle bubble sits 60 higher than its neighbours: index 1 gives -460, while 0
            // and 2 give -520.
            var bubble = Kit.Bubble("", 460, 150, index == 1 ? 0 : -120).At(x, -520 + index % 2 * 60);
            // The label is looked up inside the finished bubble so that Chatter can change its
            // text; First throws if the bubble holds no label.
            talk_box2_text.Add(bubble.Subtree().OfType<Label>().First());
            talk_box_b2.Add(bubble);
        }
        return root;
    }

    /// <summary>
    /// A team named by its concept's word and the word for a team: Japanese reads it so, and it keeps the column's
    /// heading readable where "チーム・キュート" would shrink.
    /// </summary>
    internal static string JoinedTeamName(Concept concept) =>
        $"{Text.Of(ConceptWord(concept))}{Text.Of(Interface.Team1)}";

    /// <summary>
    /// Any value besides the first three falls to Sexy, so a new concept needs its own case here.
    /// </summary>
    internal static InterfaceText ConceptWord(Concept concept) =>
        concept switch
        {
            Concept.Cool => Interface.Cool,
            Concept.Cute => Interface.Cute,
            Concept.Pretty => Interface.Pretty,
            _ => Interface.Sexy,
        };

    void Build(bool mens)
    {
        stage.Show(mens ? "broadcasting/pdu_11_1_2" : "broadcasting/pdu_11_1_1");
        foreach (var (team, concept) in Concepts.Index())
        {
            // Centres four columns around 0, each 470 from the next: -705, -235, 235 and 705.
            var x = (team - 1.5f) * (ColumnWidth + 20);
            // The height follows ConceptTeams.Most, but the centre is fixed at 1190 - 416 - 40 =
            // 734. Check that offset when the team size changes.
            board.Add(
                Kit.Panel(ColumnWidth, SlotHeight * ConceptTeams.Most + 150, Palette.Of(concept))
                    .At(x, BoardTop - SlotHeight * 4 - 40)
            );
            // Japanese joins the two words itself; other languages look up a key such as "Team
            // COOL", built from the enum's name, so renaming a Concept changes the key.
            board.Add(
                Kit.Heading(
                        Language.Code == Language.Japanese
                            ? JoinedTeamName(concept)
                            : UiExtension.TextMap($"Team {concept.ToString().ToUpperInvariant()}"),
                        Palette.White,
                        ColumnWidth - 40
                    )
                    .At(x, BoardTop + 30)
            );
            (slots[team], slotHeads[team], slotNames[team]) = (
                new Node[ConceptTeams.Most],
                new Image[ConceptTeams.Most],
                new Label[ConceptTeams.Most]
            );
            for (var slot = 0; slot < ConceptTeams.Most; slot++)
            {
                // Slots run downwards, slot 0 at y 1100 and slot 1 at 996. Each starts hidden and
                // appears when ShowSlot fills it.
                var place = board
                    .Add(new Node($"p_{concept}_{slot}").At(x, BoardTop - 90 - slot * SlotHeight))
                    .Hidden();
                place.With(
                    Kit.Card(ColumnWidth - 30, SlotHeight - 12),
                    slotHeads[team][slot] = new Image { Fit = ImageFit.Contain }
                        .Sized(90, 90)
                        .At(-ColumnWidth / 2 + 62, -4),
                    // A romanised name with its letter takes most of the card's width.
                    slotNames[team][slot] = Kit.Small("", ColumnWidth - 132).LeftAt(-ColumnWidth / 2 + 110, 0)
                );
                slots[team][slot] = place;
            }
        }
        // Eight portraits, 220 apart, run from x -770 to 770 with faces 1 to 8. They are also kept
        // in head, where extra_head_check2 may change them later.
        for (var face = 0; face < 8; face++)
        {
            var image = new Image(CrowdFace(face + 1)) { Fit = ImageFit.Contain }
                .Sized(210, 210)
                .At(0, -16);
            head.Add(image);
            crowd.Add(Kit.Portrait(180, 180, Palette.Lilac).At(-770 + face * 220, -960).With(image));
        }
        // Stands at the side during the other turns: talk_box_9 hides it while the player's
        // contestant is in front, and Pick brings it back.
        real_me_obj.Add(SeasonLook.FigureOf(new Contestant(0, 0, ""), mens).Scaled(0.6f).StandingAt(0, -240));
    }

    void ShowChooser(Contestant contestant)
    {
        // Copied to a list because destroying a child may change the collection being walked.
        foreach (var old in me_obj.Children.ToList())
            old.Destroy();
        me_obj.Add(
            SeasonLook
                .FigureOf(contestant, mens)
                .Scaled(1.1f)
                .StandingAt(0, -250)
                .Play("schedule/Animation/sche_idol_2")
        );
        // Must be up to date before extra_head_check2 runs, which is why talk_box_9 calls this
        // method first.
        me_head.Show(SeasonLook.HeadOf(contestant, mens));
    }

    /// <summary>
    /// The team counts from 1 and the slot from 0, as the calls to Join use them: team 3, slot 0
    /// opens slots[2][0].
    /// </summary>
    void ShowSlot(int team, int slot, Contestant contestant)
    {
        slots[team - 1][slot].Active = true;
        slotHeads[team - 1][slot].Show(SeasonLook.HeadOf(contestant, mens));
        slotNames[team - 1][slot].Text = SeasonLook.Label(contestant);
    }
}
