/*
 * Builds the park for either form of the show: two regulars beside a group, or four on the start
 * line and a quiz table for a soloist. Building also fills cast, which the game logic later reads
 * for the race and the final cheer.
 */
namespace Lumenara.Game.Schedule;

public sealed partial class pre_runinng_w
{
    static readonly string[] RegularHair = ["mh_co_4", "fh_ct_9", "mh_ct_11", "fh_p_6"];

    [Template("schedule/prefab/pre_runinng_w")]
    Node Build() =>
        Set(
            new Image("variety/park"),
            // Narrow enough to keep clear of the welcome bubble that opens beside the arch.
            Kit.Outlined(Text.Row(Rows.ChaseTheWind), 600, 110).At(0, TitleY),
            IsSolo ? null : new Node("DJ_folder2").With(Regular(0).At(-650, 270), Regular(1).At(-300, 290)),
            Row("dummy_folder"),
            Row(SecondRow).At(0, 90),
            Row(FirstRow).At(0, IsSolo ? 201 : 20),
            IsSolo ? StartingRegulars() : null,
            IsSolo ? QuizTable() : null,
            Foreground()
        );

    /// <summary>
    /// Has the same offset as the soloist's row, so one start line and one winner's spot fit every
    /// racer. Lane 0 is the soloist's and is skipped.
    /// </summary>
    Node StartingRegulars() =>
        new Node("DJ_folder").At(0, 201).With(Lanes.Skip(1).Select((x, i) => Regular(i).At(x, StartLine)));

    /// <summary>
    /// Adds to cast on every call, so call it once per regular and in order: the race pairs racers
    /// with lanes by position.
    /// </summary>
    Figure Regular(int index)
    {
        var look = Look.Dummy(RegularHair[index], "mc_co_0").WithBasicClothes("basic_c");
        cast.Add(new Figure(look).Hold(HandProps.NameTag).Play(Motions.Random()).Named($"sche_dj_{index + 2}"));
        return cast[^1];
    }

    Node QuizTable() =>
        new Node("table").With(
            new Image("variety/quiz-table").OnOrigin().At(-30, -560),
            Crew(FilmCrew.Member(2)).At(-30, -480)
        );
}
