namespace Lumenara.Game.Schedule;

/// <summary>An outdoor games show. A group is joined by a guest; a soloist races the four regulars to answer first.</summary>
public sealed class pre_runinng_w : VarietyScene
{
    const int TitleRow = 300;
    const int RulesRow = 499;
    const int ReadyRow = 500;
    const int WelcomeRow = 501;
    const int Guests = 5;
    const float StartLine = -11;
    const float DashSeconds = 0.25f;

    static readonly Vector2 WinnersSpot = new(-32, -247);
    static readonly int[] BanterRows = [495, 494, 317, 413, 447];

    /// <summary>The x of the soloist and of the four regulars on the start line.</summary>
    static readonly float[] Lanes = [-32, -338, -668, 295, 612];
    static readonly string[] RegularHair = ["mh_co_4", "fh_ct_9", "mh_ct_11", "fh_p_6"];
    static readonly Vector2[] OverRegulars = [new(-29, 497), new(-670, 497), new(297, 497), new(612, 497)];

    readonly List<Figure> cast = [];

    public override SceneSetup Setup { get; } =
        Show(
            new Odds(Middling: 8, Low: 3),
            IsSolo
                ? [new(FirstRow, Lanes[0], StartLine)]
                :
                [
                    .. Seat.Line(FirstRow, -203, -32, -246, 174, -453, 378),
                    .. Seat.Line(SecondRow, -40, -36, -250, 170, -458, 375),
                ]
        ) with
        {
            CentresRows = !IsSolo,
        };

    Figure[] Racers => [.. Members.Values, .. cast];

    protected override void OnOpened()
    {
        if (IsSolo)
        {
            enter_text_controll.Say(Chat, new(-29, 33), RulesRow, 4).ChangeTo(ReadyRow);
            return;
        }
        dummy_idol_controll.Spawn(Rng.Between(1, Guests), Row("dummy_folder"), withTrophy: false).At(693, 227);
        enter_text_controll.Say(Chat, new(-617, 581), WelcomeRow, 4);
    }

    protected override void OnNextWave()
    {
        if (IsSolo)
            RunHeat();
        else
            enter_text_controll.Say(
                Chat,
                Wave is >= 1 and <= 3 ? new(-600, 598) : new(-239, 600),
                Rng.Pick(BanterRows)
            );
    }

    protected override void OnWavesOver()
    {
        if (IsSolo && fan_N == Setup.WaveEnds[^1])
            RunHeat();
    }

    /// <summary>The regulars are good sports, whatever the outcome.</summary>
    protected override void OnEnded(JobOutcome outcome) => cast.ForEach(regular => regular.Play(Motions.FanCheer));

    void RunHeat()
    {
        Rng.Pick(Racers).MoveTo(WinnersSpot, DashSeconds);
        enter_text_controll.Guess(Chat, new(-29, 234));
        Later(VerdictDelay, first_place);
    }

    void first_place()
    {
        foreach (var (racer, lane) in Racers.Zip(Lanes))
            racer.MoveTo(new(lane, StartLine), DashSeconds);
        enter_text_controll.Judge(Chat, new(-29, -26), OverRegulars);
    }

    [Template("schedule/prefab/pre_runinng_w")]
    Node Build() =>
        Set(
            new Image("variety/park"),
            Kit.Outlined(Text.Row(TitleRow), 800, 110).At(0, 690),
            IsSolo ? null : new Node("DJ_folder2").With(Regular(0).At(-650, 270), Regular(1).At(-300, 290)),
            Row("dummy_folder"),
            Row(SecondRow).At(0, 90),
            Row(FirstRow).At(0, IsSolo ? 201 : 20),
            IsSolo ? StartingRegulars() : null,
            IsSolo ? QuizTable() : null,
            Foreground()
        );

    Node StartingRegulars() =>
        new Node("DJ_folder").At(0, 201).With(Lanes.Skip(1).Select((x, i) => Regular(i).At(x, StartLine)));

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
