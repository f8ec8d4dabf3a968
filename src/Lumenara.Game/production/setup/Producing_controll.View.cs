using Lumenara.Game.Saves;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

public sealed partial class Producing_controll
{
    const float FooterY = -1484;

    readonly Dictionary<Stat, ScrollList> hireRows = [];
    readonly ScoreBoard scores = new(SavedAlbum.Fields);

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
    Idol[] inBooth = [];

    [Template("Prefab/PRODUCING")]
    Node Build()
    {
        panels =
        [
            IdeaPanel(),
            HiringPanel((Stat.Sing, Rows.ChooseVocalCoach), (Stat.Dance, Rows.ChooseDanceCoach)),
            HiringPanel((Stat.Write, Rows.ChooseLyricist), (Stat.Comp, Rows.ChooseComposer)),
            new Node().With(Kit.Heading(Text.Row(Rows.VideoShoot), width: 900).At(0, 430), wardrobeArea),
        ];
        Action[] onward = [btn_next1_controll, btn_next2_controll, btn_next3_controll, btn_next4_controll];
        nextButtons = [.. onward.Select((tap, step) => panels[step].Add(NextButton((Step)step, tap)))];
        stepDots = [.. panels.Select((_, step) => Kit.Icon(Icons.StarEmpty, 90).At(step * 104 - 156, FooterY))];
        return Kit.Window(text_controll.producing_text, btn_exit, 1890, 3060, y: -140)
            .CloseAt(860, 1350)
            .With(
                Studio().At(0, 1075),
                Kit.RoundButton(Icons.Help, InstantHelp, Palette.Sky, 140).Named("Help").At(-850, 1350),
                discountOffer = Kit.Button(Text.Row(Rows.TakeDiscount), AD_MakeSaleBudget, Palette.Leaf, 428, 120)
                    .At(-666, 572),
                Discount_obj = Kit.Heading(Text.Row(Rows.Discounted), Palette.Cherry, 428).At(-666, 572).Hidden(),
                new Node("MAIN_PANEL").With(
                    panels.Select((panel, step) => panel.Named($"step_{step + 1}").Hidden(step > 0))
                ),
                scores,
                new Node().With(stepDots),
                btn_undo = Kit.SecondaryButton(Text.Of(Screens.Album.Back), btn_undo_controll, 580).At(-570, FooterY)
            );
    }

    static Node NextButton(Step step, Action tap) =>
        Kit.PrimaryButton(Text.Row(step == Step.Styling ? Rows.Start : Rows.Next), tap, 580).At(570, FooterY);

    Node Studio() =>
        new Node().With(
            new Mask(36)
                .Sized(1760, 360)
                .With(new Image("album/studio"), booth = new Node(), sleeve = new Node().At(-700, 30)),
            new Plate(Palette.Clear, 36, 8).Sized(1760, 360)
        );

    Node IdeaPanel()
    {
        picker = new ProducingIdol_controll(draft) { MayChoose = () => !Tutorial.Running || HasIdea };
        picker.Changed += abilty_sco_Controll;
        btn_concept = [.. ConceptPoints.All.Select(ConceptButton)];
        return new Node()
            .With(
                IdeaRow(Rows.AlbumTitle, 410, open_title, out select_album_title_text, out titleButton),
                IdeaRow(Rows.Topic, 258, open_topic, out select_album_topic_text, out topicButton),
                Kit.Body(Text.Row(Rows.Concept), 400, 60).LeftAt(-860, 96),
                picker
            )
            .With(btn_concept);
    }

    static Node IdeaRow(int caption, float y, Action edit, out Label value, out Node button) =>
        new Node()
            .At(0, y)
            .With(
                Kit.Body(Text.Row(caption), 400, 60).LeftAt(-860, 0),
                Kit.CardButton(1130, 124, edit).At(145, 0).With(value = Kit.Name("", 1060).Font(60)),
                button = Kit.IconButton(Icons.Edit, edit, size: 140).At(806, 0)
            );

    CardButton ConceptButton(Concept concept) =>
        Kit.CardButton(308, 136, () => TakeConcept(concept), Palette.Of(concept))
            .Named($"btn_concept_{SavedAlbum.WordOf(concept)}")
            .At(-266 + (int)concept * 330, 96)
            .With(Kit.Icon(Icons.Of(concept), 104).At(-90, 0), Kit.Body(AlbumRows.NameOf(concept), 170).At(52, 0));

    Node HiringPanel((Stat Field, int Heading) upper, (Stat Field, int Heading) lower) =>
        new Node().With(
            HiringRow(upper.Field, upper.Heading).At(0, -30),
            HiringRow(lower.Field, lower.Heading).At(0, -960)
        );

    Node HiringRow(Stat field, int heading)
    {
        var row = hireRows[field] = Kit.Strip(1760, 790);
        HireCard.Deal(field, row.Items, ToggleHire);
        return new Node($"row_{field.Word()}").With(
            row,
            Kit.Heading(Text.Row(heading), Palette.Of(field), 760).At(-500, 460),
            Kit.Small(Text.Row(Rows.SeveralAllowed), 900).RightAt(870, 456)
        );
    }

    void ShowStep()
    {
        foreach (var (index, panel) in panels.Index())
        {
            panel.Active = index == (int)step_int;
            stepDots[index].Sprite = index <= (int)step_int ? Icons.Star : Icons.StarEmpty;
        }
        btn_undo.Active = step_int > Step.Idea;
        scores.Tick(step_int == Step.Styling ? [SavedAlbum.MainConcept, SavedAlbum.SubConcept] : []);
    }

    void ShowIdea()
    {
        select_album_title_text.Text = Text.Of(
            Screens.Album.Line,
            SavedAlbum.Number,
            SavedAlbum.HasTitle ? SavedAlbum.Title : "-"
        );
        select_album_topic_text.Text = TopicSelected ? Topics.Name(SavedAlbum.Topic) : "-";
        foreach (var concept in ConceptPoints.All)
            btn_concept[(int)concept].Selected = concept == SavedAlbum.MainConcept;
        sleeve.DestroyChildren();
        sleeve.Add(TopicSelected ? AlbumCover.Sleeve(SavedAlbum.Topic, 200) : Kit.Icon(Art.Load("album/record"), 190));
        Guide();
    }

    /// <summary>The chosen members warm up behind the studio's glass.</summary>
    void ShowBooth()
    {
        if (inBooth.SequenceEqual(Members) && step_int != Step.Styling)
            return;
        inBooth = [.. Members];
        booth.DestroyChildren();
        var gap = MathF.Min(190, 1000f / Math.Max(1, inBooth.Length));
        foreach (var (place, member) in inBooth.Index())
            booth.Add(
                Figure
                    .Idol(member)
                    .Scaled(0.62f)
                    .StandingAt((place - (inBooth.Length - 1) / 2f) * gap, -162)
                    .Play(Motions.Sing)
                    .Hold(HandProps.Microphone)
            );
    }
}
