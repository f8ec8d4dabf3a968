/*
 * Shows a proposal that can only be accepted: OK and back both confirm the drawn concept. The
 * opener sets MainConcept, Adviser and Confirmed; OnStart then draws the second concept and fills
 * in the speaker and the emblems that Build left blank. Confirmed receives the concept after the
 * window closes.
 */
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

/// <summary>One of the teachers proposes a second concept, drawn from the three that are not the main one.</summary>
public sealed class produ_concept_cotroll : Screen
{
    Speaker teacher = null!;
    Node blend = null!;
    Node ok = null!;
    Concept sub_concept;

    public Concept MainConcept { get; set; }
    public Hire Adviser { get; set; } = new(Stat.Sing, 0, 0);
    public Action<Concept>? Confirmed { get; set; }

    public override void OnBack() => btn_okey();

    public void btn_okey()
    {
        Close();
        Confirmed?.Invoke(sub_concept);
    }

    protected override void OnStart()
    {
        // Drawn once and kept, so the concept named in the text is the one btn_okey reports. With
        // Cool as the main concept, the draw is among Cute, Sexy and Pretty.
        sub_concept = Rng.Pick(Array.FindAll(ConceptPoints.All, concept => concept != MainConcept));
        teacher.Figure.Dress(Adviser.Look);
        // A member who teaches appears under the stage name; a hired teacher has no Member and is
        // named after the field taught.
        teacher.NamePlate.Text =
            Adviser.Member?.StageName ?? Text.Of(Screens.Album.Teacher, AlbumRows.NameOf(Adviser.Field));
        teacher.Words.Text = Proposal(Word(MainConcept), Word(sub_concept));
        // Build has already put the plus sign at the centre, so the two emblems go to either side
        // of it.
        blend.With(Emblem(MainConcept).At(-330, 0), Emblem(sub_concept).At(330, 0).PoppingIn(0.3f));
        Tutorial.PointAt(ok);
    }

    static string Word(Concept concept) => Kit.Emphasis(AlbumRows.NameOf(concept));

    static string Proposal(string main, string sub) =>
        Text.Of(
            Screens.Album.Blend,
            main,
            sub,
            Text.Row(Rows.BlendOpening),
            Text.Row(Rows.BlendMiddle),
            Text.Row(Rows.BlendEnd)
        );

    static Node Emblem(Concept concept) =>
        Kit.Card(480, 190, Palette.Of(concept))
            .With(Kit.Icon(Icons.Of(concept), 170).At(-140, 0), Kit.Body(AlbumRows.NameOf(concept), 260, 72).At(80, 0));

    [Template("Prefab/PRODU_CONCEPT")]
    Node Build() =>
        Kit.Dialog(
            Text.Row(Rows.Advice),
            new Node()
                .Sized(1440, 860)
                .With(
                    teacher = new Speaker(Figure.Manager().Play(Motions.Talk), "").At(0, 130),
                    blend = new Node().At(0, -310).With(Kit.Icon(Icons.Plus, 130).Tinted(Palette.Pink))
                ),
            ok = Kit.PrimaryButton(Text.Row(Rows.Ok), btn_okey)
        );
}
