namespace Lumenara.Game.Schedule;

/// <summary>An outdoor games show. A group is joined by a guest; a soloist races the four regulars to answer first.</summary>
public sealed partial class pre_runinng_w : VarietyScene
{
    const int Guests = 5;
    const float StartLine = -11;
    const float DashSeconds = 0.25f;

    static readonly Vector2 WinnersSpot = new(-32, -247);
    internal static readonly int[] BanterRows = [495, 494, 317, 413, 447];

    /// <summary>The x of the soloist and of the four regulars on the start line.</summary>
    static readonly float[] Lanes = [-32, -338, -668, 295, 612];
    static readonly Vector2[] OverRegulars = [new(-29, 497), new(-670, 497), new(297, 497), new(612, 497)];

    const float TitleY = 690;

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
            // Comments keep below the title, as on the audition's stage.
            CommentsBelow = TitleY - 60 - 280,
        };

    Figure[] Racers => [.. Members.Values, .. cast];

    protected override void OnOpened()
    {
        if (IsSolo)
        {
            enter_text_controll.Say(Chat, new(-29, 33), Rows.FirstHereAnswers, 4).ChangeTo(Rows.ReadySetRun);
            return;
        }
        dummy_idol_controll.Spawn(Rng.Between(1, Guests), Row("dummy_folder"), withTrophy: false).At(693, 227);
        enter_text_controll.Say(Chat, new(-617, 581), Rows.WelcomeGuests, 4);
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
}
