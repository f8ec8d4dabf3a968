/*
 * Lays out the completion screen of an album or a film: the cast, the ability and concept scores,
 * the four verdicts and the sales grade. Build picks the kind from the template path and draws up
 * one review from the saved production, and the cards read those two fields. OnStart later saves
 * the score of that same review, so the grade shown and the score stored agree.
 */
namespace Lumenara.Game.Production;

public sealed partial class album_completion_controll
{
    /// <summary>
    /// The height of the first score row. With a step of 124 the four ability rows stand at 212,
    /// 88, -36 and -160, which leaves 12 between patches 112 high.
    /// </summary>
    const float ScoreTop = 212;
    const float ScoreStep = 124;

    [Template("Prefab/PRODUCING_DONE")]
    [Template("Prefab/PlayTv/TVPLAY_DONE")]
    Node Build(string path)
    {
        // The kind comes first because Saved reads through it, and the review must exist before a
        // score or verdict is made.
        kind = ProductionKind.OfTemplate(path);
        review = Review.Of(Saved);
        var window = Kit.Window(Text.Row(Rows.Completed), btn_exit, 1820, 3040, y: -150);
        window.CloseButton.Tagged("tuto_exit");
        // Null when no main concept was chosen: the row then shows a dash, and the cast falls back
        // to the Cool dance.
        var concept = Saved.MainConcept;
        // Writing and the last field first, as the reviewers read them.
        Stat[] shownFields = [kind.Fields[2], kind.Fields[3], kind.Fields[0], kind.Fields[1]];
        return window
            .With(
                Kit.Name(kind.TitleLine(Groups.Current.Name, Saved.Number, Saved.Title), 1600)
                    .Named("album_Num_text")
                    .At(0, 1195),
                producedone_controll.Build(kind, Saved.Members, concept).At(0, 770),
                // A topic's name runs long in Spanish and Portuguese, a concept's is a word: the topic takes the room.
                Kit.Row(
                        (kind.ReviewTopicCaption ?? kind.TopicCaption)(),
                        kind.TopicName(Saved.Topic),
                        1060,
                        valueShare: 0.6f
                    )
                    .At(-300, 338),
                Kit.Row(
                        kind.ConceptCaption(),
                        concept is { } main ? AlbumRows.NameOf(main) : "-",
                        580,
                        valueShare: 0.4f
                    )
                    .At(540, 338),
                SalesGrade().At(0, -1430)
            )
            .With(shownFields.Select((field, row) => AbilityScore(field).At(-420, ScoreTop - row * ScoreStep)))
            .With(ConceptPoints.All.Select((each, row) => ConceptScore(each).At(420, ScoreTop - row * ScoreStep)))
            .With(Enum.GetValues<Reviewer>().Select(who => Verdict(who).At(0, -350 - (int)who * 250)));
    }

    /// <summary>The total, beside the grade of the members' average.</summary>
    Node AbilityScore(Stat field) =>
        Score(
            Icons.Of(field),
            AlbumRows.NameOf(field),
            Saved.Total(field),
            Grade.Of(Saved.Average(field)),
            Palette.Butter
        );

    /// <summary>
    /// Unlike an ability, a concept has its number and its grade from the same points. 120 points
    /// reach the bound of 100 but not 133, which is step 6.
    /// </summary>
    Node ConceptScore(Concept concept) =>
        Score(
            Icons.Of(concept),
            AlbumRows.NameOf(concept),
            review.Concepts[concept],
            Review.GradeOfConcept(review.Concepts[concept]),
            Palette.Of(concept)
        );

    /// <summary>
    /// The value and the grade come in separately because they need not measure the same thing: an
    /// ability shows its total beside the grade of its average.
    /// </summary>
    static Node Score(Sprite icon, string name, long value, Grade grade, SKColor color) =>
        Kit.Patch(820, 112, color)
            .With(
                Kit.Icon(icon, 92).At(-352, 0),
                // The name takes what the digits leave: "Actuación" and "バラエティ" at a readable size.
                Kit.Body(name, 250, 50).Colored(Palette.Mauve).LeftAt(-296, 0),
                Kit.Body(ShortNumber(value), 290).RightAt(252, 0),
                Kit.GradeBadge(grade.Name, 128).At(342, 0)
            );

    /// <summary>Late in the game the digits outgrow the row, and only the leading unit is shown.</summary>
    static string ShortNumber(long value) =>
        value < 1_000_000_000_000 ? Numbers.Grouped(value) : Amounts.Units(value).Split(' ')[0];

    /// <summary>
    /// The reviewer's number sets the name's row, the portrait's colour by way of the concept of
    /// the same number, and the delay of the stars. Reordering the enum therefore changes all
    /// three.
    /// </summary>
    Node Verdict(Reviewer reviewer)
    {
        var step = review.StepOf(reviewer);
        // Step 0 has a sprite without a suffix. For the fans a Point_rate of 30 passes the bounds
        // 0, 8, 16 and 24, so the step is 4 and the sprite icon_131_4.
        var stars = new Image(step == 0 ? "icon_131" : $"icon_131_{step}").Scaled(0.7f);
        // The stars are drawn at 0.7 of their size, so adding 0.35 of the width keeps their left
        // edge at -594 whatever the sprite's width.
        return Kit.Card(1660, 230)
            .Named($"review_{reviewer}")
            .With(
                Kit.Portrait(200, 198, Palette.Of((Concept)reviewer))
                    .At(-714, 0)
                    .With(Figure.Head(LookOf(reviewer)).Scaled(0.8f)),
                Kit.Body(Text.Row(Rows.FirstReviewer + (int)reviewer), 380, 60).LeftAt(-590, 48),
                stars.At(-594 + stars.Width * 0.35f, -42).PoppingIn(0.3f + 0.25f * (int)reviewer),
                Kit.Paragraph(Text.Row(kind.VerdictRow(review, reviewer)), 980, 200, 56).Aligned(Align.Start).At(310, 0)
            );
    }

    /// <summary>
    /// The last arm dresses the fans, and would dress a newly added reviewer the same way.
    /// </summary>
    static Look LookOf(Reviewer reviewer) =>
        reviewer switch
        {
            Reviewer.Critic => Look.Teacher("comp", 7),
            Reviewer.Journalist => Look.Teacher("write", 2),
            Reviewer.Netizens => Look.Fan(0),
            _ => Look.Fan(2),
        };

    /// <summary>
    /// The score is Point_rate times the concept fit, in which the sub concept counts half. A rate
    /// of 100 with 1,500 main and 1,000 sub points gives 200,000, which passes 17 bounds and so
    /// takes step 17.
    /// </summary>
    Node SalesGrade()
    {
        var grade = Review.SalesGrade(review.journal_long);
        // From band S upwards the badge pulses, its halo grows from 380 to 520 and twinkles are
        // added.
        var shines = grade.Band >= RankBand.S;
        var badge = Kit.GradeBadge(grade.Name, 320).Named("Rank_img");
        return Kit.Card(1660, 330, Palette.Lilac)
            .With(
                kind.Cover(Saved.Topic, 270).At(-580, 0),
                Kit.Outlined(Text.Of(kind.IsFilm ? Screens.Film.Grade : Screens.Album.SalesGrade), 660, 88).At(10, 0),
                new Node()
                    .At(570, 0)
                    .With(
                        Effects.Halo(shines ? 520 : 380),
                        shines ? badge.Pulsing(0.12f) : badge,
                        shines ? Effects.Twinkles(420, 320) : null
                    )
                    .PoppingIn(1.4f)
            );
    }
}
