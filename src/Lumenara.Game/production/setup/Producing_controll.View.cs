/*
 * Builds the window that sets up an album or a film and redraws its changing parts. Build makes
 * the four step panels at once, and ShowStep shows one of them at a time. ShowIdea and ShowBooth
 * copy the saved title, topic and concept and the chosen members into nodes kept in fields. The
 * tutorial's half of the class points at those same nodes, so the buttons, the picker and the hire
 * rows must stay in their fields.
 */
using Lumenara.Game.Saves;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

public sealed partial class Producing_controll
{
    const float FooterY = -1484;

    /// <summary>A film's cast plays a scene: each in a mood of their own.</summary>
    static readonly string[] SceneMotions = [Motions.Talk, Motions.Cool, Motions.Laugh, Motions.Cry, Motions.Pretty];

    /// <summary>
    /// Filled by HiringRow; the tutorial finds the first card of an unstaffed field through it.
    /// </summary>
    readonly Dictionary<Stat, ScrollList> hireRows = [];

    ScoreBoard scores = null!;

    Node[] panels = [];
    Node[] nextButtons = [];
    Image[] stepDots = [];
    CardButton[] btn_concept = [];
    ProducingIdol_controll picker = null!;
    Node btn_undo = null!;
    Node titleButton = null!;
    Node topicButton = null!;
    Node discountOffer = null!;
    Node Discount_obj = null!;
    Node booth = null!;
    Node sleeve = null!;
    Label select_album_title_text = null!;
    Label select_album_topic_text = null!;
    /// <summary>
    /// The cast as last drawn, which ShowBooth compares with the current one.
    /// </summary>
    Idol[] inBooth = [];

    [Template("Prefab/PRODUCING")]
    [Template("Prefab/PlayTv/TVPLAY")]
    Node Build(string path)
    {
        // The kind comes first because the draft, the scores and each panel read it, and the draft
        // before the panels because the picker is given it. The two hiring panels need four fields
        // in kind.Fields.
        kind = ProductionKind.OfTemplate(path);
        draft = new() { HalvesAverage = kind.HalvesAverage };
        scores = new(kind.Fields);
        panels =
        [
            IdeaPanel(),
            HiringPanel(kind.Fields[0], kind.Fields[1]),
            HiringPanel(kind.Fields[2], kind.Fields[3]),
            new Node().With(Kit.Heading(kind.StylingHeading(), width: 900).At(0, 430), wardrobeArea),
        ];
        Action[] onward = [btn_next1_controll, btn_next2_controll, btn_next3_controll, btn_next4_controll];
        // Actions and panels are matched by index, so the two arrays must keep the same length and
        // order. Each button becomes a child of its panel and thus shows and hides with it.
        nextButtons = [.. onward.Select((tap, step) => panels[step].Add(NextButton(kind, (Step)step, tap)))];
        // Four stars at steps of 104 run from -156 to 156, centred under the window; another
        // number of steps needs another offset.
        stepDots = [.. panels.Select((_, step) => Kit.Icon(Icons.StarEmpty, 90).At(step * 104 - 156, FooterY))];
        return Kit.Window(kind.Heading(), btn_exit, 1890, 3060, y: -140)
            .CloseAt(860, 1350)
            .With(
                Studio().At(0, 1075),
                Kit.RoundButton(Icons.Help, InstantHelp, Palette.Sky, 140).Named("Help").At(-850, 1350),
                // As tall as the gap between the concepts and the title allows, so that "30% de descuento" takes
                // two readable lines beside the budget.
                discountOffer = Kit.Button(Text.Row(Rows.TakeDiscount), AD_MakeSaleBudget, Palette.Leaf, 428, 146)
                    .At(-666, 566),
                Discount_obj = Kit.Heading(Text.Row(Rows.Discounted), Palette.Cherry, 428)
                    .SecondLineBelowReadable()
                    .Sized(428, 146)
                    .At(-666, 566)
                    .Hidden(),
                new Node("MAIN_PANEL").With(
                    panels.Select((panel, step) => panel.Named($"step_{step + 1}").Hidden(step > 0))
                ),
                scores,
                new Node().With(stepDots),
                btn_undo = Kit.SecondaryButton(Text.Of(Screens.Album.Back), btn_undo_controll, 580).At(-570, FooterY)
            );
    }

    static Node NextButton(ProductionKind kind, Step step, Action tap) =>
        Kit.PrimaryButton(step == Step.Styling ? kind.StartCaption() : Text.Row(Rows.Next), tap, 580).At(570, FooterY);

    /// <summary>The album's studio, with its sleeve on the wall; the film's set, with its poster at the side.</summary>
    Node Studio() =>
        new Node().With(
            new Mask(36)
                .Sized(1760, 360)
                .With(
                    new Image(kind.Backdrop),
                    booth = new Node(),
                    sleeve = new Node().At(kind.IsFilm ? -790 : -700, kind.IsFilm ? 40 : 30)
                ),
            new Plate(Palette.Clear, 36, 8).Sized(1760, 360),
            kind.IsFilm ? FilmTip() : null
        );

    /// <summary>The film's tip over its set, on a second line where one line would shrink below a readable size.</summary>
    static Pill FilmTip()
    {
        // The text is laid out once without a width limit, just to measure it. If it fits between
        // the pill's rounded ends, the tip stays on one line at 128; otherwise it grows to 124
        // high and sits 20 lower.
        var tip = Kit.Tag(Text.Row(Rows.FilmTip), Palette.White, 1240).SecondLineBelowReadable().Named("tipText");
        using var line = TextBlock.Lay(tip.Label.Text, tip.Label.Style, default);
        return line.Size.X <= tip.Width - tip.Height / 2 ? tip.At(0, 128) : tip.Sized(1240, 124).At(0, 108);
    }

    Node IdeaPanel()
    {
        // In the tutorial the members stay locked until HasIdea is true, so the steps are taken in
        // the order that GuideIdea points them out.
        picker = new ProducingIdol_controll(draft) { MayChoose = () => !Tutorial.Running || HasIdea };
        picker.Changed += OnCastChanged;
        btn_concept = [.. ConceptPoints.All.Select(ConceptButton)];
        return new Node()
            .With(
                IdeaRow(kind.TitleCaption(), 410, open_title, out select_album_title_text, out titleButton),
                IdeaRow(kind.TopicCaption(), 258, open_topic, out select_album_topic_text, out topicButton),
                Kit.Body(kind.ConceptCaption(), 400, 60).LeftAt(-860, 96),
                picker
            )
            .With(btn_concept);
    }

    /// <summary>
    /// The wide field and the pencil run the same edit. The value label starts blank and is handed
    /// out for ShowIdea to fill, the button for the tutorial to point at.
    /// </summary>
    static Node IdeaRow(string caption, float y, Action edit, out Label value, out Node button) =>
        new Node()
            .At(0, y)
            .With(
                // "Título de la película" takes two lines rather than shrinking.
                Kit.Body(caption, 400, 60).SecondLineBelowReadable(124).LeftAt(-860, 0),
                Kit.CardButton(1130, 124, edit).At(145, 0).With(value = Kit.Name("", 1060).Font(60)),
                button = Kit.IconButton(Icons.Edit, edit, size: 140).At(806, 0)
            );

    /// <summary>
    /// The enum value sets the place: 0 at -266, 1 at 64, 2 at 394. ShowIdea also indexes
    /// btn_concept by that value, so ConceptPoints.All must list the concepts in enum order from 0.
    /// </summary>
    CardButton ConceptButton(Concept concept) =>
        Kit.CardButton(308, 136, () => TakeConcept(concept), Palette.Of(concept))
            .Named($"btn_concept_{SavedAlbum.WordOf(concept)}")
            .At(-266 + (int)concept * 330, 96)
            .With(Kit.Icon(Icons.Of(concept), 92).At(-98, 0), Kit.Body(AlbumRows.NameOf(concept), 196).At(46, 0));

    Node HiringPanel(Stat upper, Stat lower) =>
        new Node().With(HiringRow(upper).At(0, -30), HiringRow(lower).At(0, -960));

    /// <summary>
    /// Deals the field's offers into a scrolling row, where a tap on a card goes to ToggleHire. The
    /// row is entered in hireRows under its field, so a field can have one row.
    /// </summary>
    Node HiringRow(Stat field)
    {
        var row = hireRows[field] = Kit.Strip(1760, 790);
        HireCard.Deal(kind, field, row.Items, ToggleHire);
        return new Node($"row_{field.Word()}").With(
            row,
            Kit.Heading(kind.HiringHeading(field), Palette.Of(field), 760).At(-500, 460),
            // A second line where the hint is long, clear of the window's edge.
            Kit.Small(Text.Row(Rows.SeveralAllowed), 930).SecondLineBelowReadable(116).RightAt(840, 468)
        );
    }

    void ShowStep()
    {
        foreach (var (index, panel) in panels.Index())
        {
            panel.Active = index == (int)step_int;
            // Steps passed and the current one get a full star: at index 1 the first two are full
            // and the rest empty.
            stepDots[index].Sprite = index <= (int)step_int ? Icons.Star : Icons.StarEmpty;
        }
        btn_undo.Active = step_int > Step.Idea;
        // The concepts are ticked on the scoreboard at the styling step; at the others the empty
        // list clears them.
        scores.Tick(step_int == Step.Styling ? [Saved.MainConcept, Saved.SubConcept] : []);
    }

    void ShowIdea()
    {
        select_album_title_text.Text = Saved.HasTitle
            ? kind.Line(Saved.Number, Saved.Title)
            : kind.Untitled(Saved.Number);
        select_album_topic_text.Text = TopicSelected ? kind.TopicName(Saved.Topic) : "-";
        foreach (var concept in ConceptPoints.All)
            btn_concept[(int)concept].Selected = concept == Saved.MainConcept;
        // The old picture has to go first, or each redraw would lay another on top of it.
        sleeve.DestroyChildren();
        sleeve.Add(
            kind.IsFilm ? Kit.Icon(Art.Load(TopicSelected ? FilmTopics.Poster(Saved.Topic) : "film/clapper"), 190)
            : TopicSelected ? AlbumCover.Sleeve(Saved.Topic, 200)
            : Kit.Icon(Art.Load("album/record"), 190)
        );
        // Comes last, since a new title, topic or concept may change what the tutorial's arrow
        // should point at.
        Guide();
    }

    /// <summary>The chosen members warm up behind the studio's glass, or play a scene on the film's set.</summary>
    void ShowBooth()
    {
        // The same members in the same order need no redraw. The styling step redraws regardless,
        // because the comparison looks at who is chosen and cannot tell a change of clothes.
        if (inBooth.SequenceEqual(Members) && step_int != Step.Styling)
            return;
        // A copy, so that later changes to the cast do not alter what the next call compares with.
        inBooth = [.. Members];
        booth.DestroyChildren();
        // Up to five figures stand 190 apart; more share a width of 1000, so eight stand 125
        // apart. Max keeps the divisor above zero when nobody is chosen.
        var gap = MathF.Min(190, 1000f / Math.Max(1, inBooth.Length));
        foreach (var (place, member) in inBooth.Index())
        {
            // Centres the line on the booth: two figures stand at -95 and 95, three at -190, 0 and
            // 190.
            var figure = Figure.Idol(member).Scaled(0.62f).StandingAt((place - (inBooth.Length - 1) / 2f) * gap, -162);
            booth.Add(
                kind.IsFilm
                    ? figure.Play(SceneMotions[place % SceneMotions.Length])
                    : figure.Play(Motions.Sing).Hold(HandProps.Microphone)
            );
        }
    }
}
