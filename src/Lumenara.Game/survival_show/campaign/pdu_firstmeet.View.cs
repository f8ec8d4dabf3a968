/*
 * Builds the first meeting's studio and changes what stands on its stage. Build() makes the fixed
 * set with empty nodes for lights and line-up; OnStart then draws the contestants and calls
 * Build(bool), which fills those nodes from mine and randomTrainee. Companies are created hidden,
 * and the script's steps show one at a time through the lists kept here. Lights, ShowCaption and
 * ShowGroupMember are the helpers those steps call.
 */
namespace Lumenara.Game.Survival;

public sealed partial class pdu_firstmeet
{
    const int GroupSlots = 8;

    /// <summary>The companies stand on the stage behind the desk, high enough that their name tags clear the teachers' heads.</summary>
    const float Floor = -300;
    const float Spacing = 340;
    const float GroupSpacing = 224;

    enum LightMoment
    {
        SetUp,
        Opened,
        Announced,
        OnStage,
        OffStage,
    }

    static readonly SKColor Lit = SKColors.White;
    static readonly SKColor Dimmed = new(142, 142, 142);

    /// <summary>
    /// Where the ten lights hang: two in front of the screen, the rest along the rig and the wings. A lamp's head sits
    /// 360 above its place, so the wings hang low enough to keep it clear of the heart counter and the currency bar.
    /// </summary>
    static readonly (float X, float Y)[] LightPlaces =
    [
        (-720, 560),
        (0, 600),
        (720, 560),
        (-360, 580),
        (-880, 860),
        (880, 860),
        (360, 580),
        (-560, -60),
        (0, -20),
        (560, -60),
    ];

    /// <summary>
    /// Indexed by team, in step with trainee_rank; team 0 is the player's.
    /// </summary>
    readonly List<Node> trainee_cerate = [];
    readonly List<Node> trainee_rank = [];
    /// <summary>
    /// Holds the rival teams' figures together, hidden ones included, so a dance is played on them
    /// all at once. The player's figure is left out.
    /// </summary>
    readonly List<Figure> trainee_ani = [];
    readonly List<Figure> trainee_ani_Vosk = [];
    readonly List<Node> GroupFigures = [];
    /// <summary>
    /// One slot numbering runs across the teams, and Name_t and randomTrainee share it, so a team's
    /// members are found from its first slot and count.
    /// </summary>
    readonly Label[] Rank_t = new Label[MeetingDraw.LineUp];
    readonly Label[] Name_t = new Label[MeetingDraw.LineUp];
    readonly Label[] Rank_tVosk = new Label[GroupSlots];
    readonly Label[] Name_tVosk = new Label[GroupSlots];
    readonly Image[] img_rgba = new Image[LightPlaces.Length];

    Image stage_img = null!;
    Image stage_table = null!;
    Image bonus_point_obj = null!;
    Label bonus_point_text = null!;
    Label screen_text = null!;
    Node screen_logo = null!;
    Node screen_ani = null!;
    Node lineUp = null!;
    Node lights = null!;
    Node btn_skip = null!;
    Node GOBJ_Vosk = null!;
    Node RankBoxVosk = null!;
    TalkBox talk_box = null!;

    /// <summary>
    /// Runs before the season's field is known, so it starts with the sprites of set 1, which
    /// Build(bool) replaces where needed. The skip button stays hidden until talk_box_14 ends the
    /// player's turn.
    /// </summary>
    [Template("Prefab/pdu_firstmeet")]
    Node Build() =>
        Kit.Backdrop(Palette.Violet)
            .With(
                stage_img = new Image("broadcasting/pdu_11_1_1").Sized(Stage.Size),
                lights = new Node("lights"),
                screen_ani = new Node("screen_ani")
                    .At(0, 1030)
                    .With(
                        Effects.Twinkles(1200, 560),
                        screen_logo = SeasonLook.EpisodeRibbon(broa_opening.EpisodeTitle(0) ?? "").Scaled(0.82f),
                        screen_text = Kit.Outlined("", 1200, 150).Named("screen_text")
                    ),
                lineUp = new Node("line_up"),
                Judges(),
                stage_table = new Image("broadcasting/pdu_15_1").At(0, -880),
                bonus_point_obj = new Image("broadcasting/pdu_22_1").Scaled(0.72f).At(-640, 1440),
                bonus_point_text = Kit.Outlined("0", 300, 56).Named("bonus_point_text").At(-580, 1442),
                Kit.Tag(Text.Row(Rows.BonusPoints), Palette.Lemon, 400).Named("info_text").At(-190, 1442),
                btn_skip = Kit.SecondaryButton(Text.Of(Interface.Skip), btn_skip_go, 460, 150)
                    .Named("btn_skip")
                    .At(640, 1440)
                    .Hidden(),
                talk_box = new TalkBox().At(0, -1300)
            );

    /// <summary>The four teachers who comment sit behind the desk, each behind her microphone.</summary>
    static Node Judges()
    {
        (string Head, float X)[] judges = [(Vocal, -620), (Dance, -210), (Lyrics, 200), (Composer, 610)];
        var row = new Node("judges");
        foreach (var (seat, (head, x)) in judges.Index())
            row.Add(SeasonLook.JudgePortrait(head, 250).Named($"judge_{seat}").At(x, -570));
        return row;
    }

    /// <summary>The season's sprites, the five figure groups, the group of eight and the lights.</summary>
    void Build(bool mens)
    {
        // The sprite names end in 2 for a men's season and 1 otherwise.
        var set = mens ? 2 : 1;
        stage_img.Show($"broadcasting/pdu_11_1_{set}");
        stage_table.Show($"broadcasting/pdu_15_{set}");
        bonus_point_obj.Show($"broadcasting/pdu_22_{set}");
        for (var light = 0; light < img_rgba.Length; light++)
            img_rgba[light] = lights.Add(
                new Image($"broadcasting/pdu_13_1_{set}")
                    .Named($"light_{light}")
                    .At(LightPlaces[light].X, LightPlaces[light].Y)
            );
        foreach (var (team, (first, count)) in MeetingDraw.Teams.Index())
        {
            // Figures and class letters hang on separate nodes so that a company can enter without
            // its letters; ShowClasses reveals them later.
            var figures = lineUp.Add(new Node($"trainee_cerate_{team}")).Hidden();
            var ranks = lineUp.Add(new Node($"trainee_rank_{team}")).Hidden();
            trainee_cerate.Add(figures);
            trainee_rank.Add(ranks);
            for (var place = 0; place < count; place++)
            {
                var slot = first + place;
                // Centres the company on the stage: three members stand at -340, 0 and 340, a lone
                // one at 0.
                var x = (place - (count - 1) / 2f) * Spacing;
                // Team 0 is filled with the player's contestant; the others take the rival at the
                // same slot.
                var contestant = team == 0 ? mine : randomTrainee.ElementAtOrDefault(slot);
                var figure = SeasonLook.FigureOf(contestant, mens).Scaled(0.95f).StandingAt(x, Floor);
                if (team > 0)
                    trainee_ani.Add(figure);
                figures.Add(figure);
                Name_t[slot] = figures.Add(NameTag(SeasonLook.NameOf(contestant), count).At(x, Floor - 60)).Label;
                Rank_t[slot] = ranks.Add(Kit.Outlined("", 160, 96).Colored(Palette.Lemon).At(x, Floor + 480));
            }
        }
        GOBJ_Vosk = lineUp.Add(new Node("GOBJ_Vosk")).Hidden();
        RankBoxVosk = lineUp.Add(new Node("RankBoxVosk")).Hidden();
        for (var slot = 0; slot < GroupSlots; slot++)
        {
            // Eight places run from -784 to 784, symmetric about the centre. The rank label
            // repeats x because it hangs on RankBoxVosk, which talk_box_13_Vosk shows later than
            // the figures.
            var x = (slot - (GroupSlots - 1) / 2f) * GroupSpacing;
            var place = GOBJ_Vosk.Add(new Node($"vosk_{slot}").At(x, 0));
            GroupFigures.Add(place);
            Name_tVosk[slot] = Kit.Small("", 220);
            place.Add(Kit.Patch(220, 72, Palette.White).At(0, Floor - 50).With(Name_tVosk[slot]));
            Rank_tVosk[slot] = RankBoxVosk.Add(Kit.Outlined("", 140, 84).Colored(Palette.Lemon).At(x, Floor + 400));
        }
    }

    /// <summary>The studio screen names the company on stage; between companies it shows the episode's title.</summary>
    void ShowCaption(string caption)
    {
        screen_text.Text = caption;
        // The logo and the caption share the screen, so the logo shows only while the caption is
        // empty.
        screen_logo.Active = caption.Length == 0;
    }

    void ShowGroupMember(int slot, Contestant member)
    {
        var place = GroupFigures[slot];
        // Removes only the figure, since the place also holds the name patch. This matters when
        // the group has more than eight members: PrepareGroup sends each further one to the last
        // slot, where it replaces the one before.
        foreach (var old in place.Children.OfType<Figure>().ToList())
            old.Destroy();
        // The men's look is fixed here because the group enters only when withGroup is set, which
        // requires a men's season.
        var figure = SeasonLook.FigureOf(member, mens: true).Scaled(0.66f).StandingAt(0, Floor);
        trainee_ani_Vosk.Add(figure);
        place.Add(figure);
        // The name patch was added in Build(bool), so the new figure has to go behind it to leave
        // the name readable.
        figure.SendToBack();
        Name_tVosk[slot].Text = member.Name;
        Rank_tVosk[slot].Text = member.Letter;
    }

    /// <summary>A name's tag, as wide as its words need up to the gap to the next figure's; a lone figure's wider still.</summary>
    static Pill NameTag(string name, int companySize)
    {
        var tag = Kit.Tag(name, Palette.White, 300);
        tag.Label.Verbatim().KatakanaKeptReadable();
        // Neighbours stand 340 apart, so a cap of 324 keeps 16 free between two full tags.
        return tag.GrownToWords(companySize == 1 ? 900 : Spacing - 16);
    }

    /// <summary>
    /// Each moment changes only the lights it names, so the result depends on the moments before
    /// it. Announced, OnStage and OffStage repeat for each company.
    /// </summary>
    void Lights(LightMoment moment)
    {
        switch (moment)
        {
            case LightMoment.SetUp:
                Tint(Dimmed, 0, 2, 7, 8, 9);
                Hide(1, 3, 4, 5, 6);
                break;
            case LightMoment.Opened:
                Show(4, 5);
                break;
            case LightMoment.Announced:
                Tint(Lit, 2);
                break;
            case LightMoment.OnStage:
                Tint(Lit, 0, 2, 7, 8, 9);
                Show(1, 6);
                Hide(3);
                break;
            case LightMoment.OffStage:
                Tint(Dimmed, 0, 2, 7, 8, 9);
                // Lights 4 and 5 are not named here, so they stay on between companies once Opened
                // has shown them.
                Hide(1, 3, 6);
                break;
        }
    }

    /// <summary>
    /// The numbers are indexes into LightPlaces, 0 to 9, here as in Show and Hide. Build(bool) must
    /// have created the lights first.
    /// </summary>
    void Tint(SKColor tint, params int[] which)
    {
        foreach (var light in which)
            img_rgba[light].Tint = tint;
    }

    void Show(params int[] which)
    {
        foreach (var light in which)
            img_rgba[light].Active = true;
    }

    void Hide(params int[] which)
    {
        foreach (var light in which)
            img_rgba[light].Active = false;
    }
}
