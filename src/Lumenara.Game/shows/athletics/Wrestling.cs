/*
 * Runs wrestling bouts in a loop. LineUp clears the score and starts the first intro,
 * SetSsireum_First brings both wrestlers into hold, and Quit_Anim opens the bout. Act then shoves
 * the player left while OnFixedStep drives the rival right, until one of them touches a trigger at
 * the ring's edge. LeaveRing scores that and either finishes the stage or schedules the next
 * intro. SsireumPlaying ties these together: the rival's push and the edge touches have effect
 * only while it is true.
 */
namespace Lumenara.Game.Shows;

/// <summary>Wrestling: each tap is a shove against a rival who never stops pushing. Three bouts win the stage.</summary>
sealed class Wrestling() : AthleticsEvent(Ring, Ring)
{
    const string Ring = "ring";
    const int BoutsToWin = 3;
    /// <summary>
    /// The approach in SetSsireum_First ends 2 + 1.5 = 3.5 seconds in, so this must stay above 3.5,
    /// or the bout opens while the wrestlers are still being moved.
    /// </summary>
    const float IntroTime = 4;
    const float BetweenBouts = 3;
    const float Shove = 2;
    const float Corner = 325;
    const float RingY = -150;

    /// <summary>At the stage's end the two step apart and forward, the rival on the left, to cheer or cry.</summary>
    static readonly Vector2 FinalPlace = new(373, RingY - 45);

    readonly Label ownScore = Kit.Outlined("", 700, 72).Verbatim().At(480, -720);
    readonly Label rivalScore = Kit.Outlined("", 700, 72).Verbatim().At(-480, -720);
    readonly Figure Referee = Figure.Teacher("prac", 0).Scaled(0.8f).At(0, 130);

    string rivalName = "";
    int Ssireum_Me_score;
    int Ssireum_Enemy_score;

    /// <summary>A bout is running.</summary>
    bool SsireumPlaying;

    public override bool TapCounts => SsireumPlaying;

    public override void Begin()
    {
        base.Begin();
        // One more chain of pauses with each stage.
        for (var chain = 0; chain < Stage_Lv; chain++)
            SsireumPushTiming();
    }

    protected override Node BuildArena()
    {
        // The rival's light, sluggish body passes on about a sixth of her push: holding the last one takes some four taps a second.
        (Me.Body.Drag, Enemy.Body.Drag, Enemy.Body.Mass) = (6, 230, 0.05f);
        foreach (var wrestler in new[] { Me, Enemy })
        {
            wrestler.Collider.Size = new(250, 2 * Athlete.Feet);
            wrestler.Collider.OnBegin(other => LeaveRing(wrestler, other));
            wrestler.Figure.Add(
                new Image("athletics/belt")
                    .Recolored(wrestler == Me ? Palette.Cherry : Palette.Sky)
                    .Named("Ssireum_satba")
                    .At(0, -70)
            );
        }
        return new Node().With(
            new Image("athletics/ring").At(0, -300),
            Referee,
            Edge(-1),
            Edge(1),
            Enemy,
            Me,
            ownScore,
            rivalScore
        );
    }

    protected override void LineUp(Rival rival)
    {
        (rivalName, Ssireum_Me_score, Ssireum_Enemy_score) = (rival.Name, 0, 0);
        ShowScores();
        SetSsireum_First();
    }

    protected override void Act()
    {
        Me.Body.AddImpulse(new(-Shove, 0));
        Me.Figure.Bump();
    }

    protected override void OnFixedStep()
    {
        if (SsireumPlaying)
            Enemy.Body.AddImpulse(new(ByStage(0.3f, 0.6f, 0.85f), 0));
    }

    protected override void TakeFinalPlaces()
    {
        Enemy.Position = FinalPlace with { X = -FinalPlace.X };
        Me.Position = FinalPlace;
    }

    static Node Edge(int side) =>
        new Node("SsireumCol")
            .Tagged("Ssireum")
            .Sized(200, 900)
            .At(side * 860, RingY)
            .ControlledBy(new Collider(Ring, isTrigger: true));

    /// <summary>
    /// Reschedules itself with no end condition, between bouts too, so each call from outside adds
    /// one more lasting chain.
    /// </summary>
    void SsireumPushTiming()
    {
        // Clears her speed in either direction, both what her own push has gathered and what the
        // player's shoves have given her.
        Enemy.Body.Velocity = Vector2.Zero;
        After(Rng.Range(0.5f, 1f), SsireumPushTiming);
    }

    /// <summary>The two bow, then step up and take hold.</summary>
    void SetSsireum_First()
    {
        Referee.Play(Motions.Talk);
        foreach (var (wrestler, side) in new[] { (Me, 1), (Enemy, -1) })
        {
            wrestler.Stand(new(side * Corner, RingY), side > 0 ? Facing.Left : Facing.Right);
            wrestler.Figure.Play(Motions.Bow);
            After(2, () => wrestler.Figure.Walk(wrestler.Figure.Facing));
            // They stop 260 apart between centres, just over the collider width of 250, so they
            // meet almost at once.
            wrestler.MoveTo(new(side * 130, RingY), 1.5f).Delayed(2);
        }
        After(IntroTime, Quit_Anim);
    }

    void Quit_Anim()
    {
        SsireumPlaying = true;
        Me.Figure.Play(Motions.Run).Rotated(14);
        Enemy.Figure.Play(Motions.Run).Rotated(-14);
    }

    void LeaveRing(Athlete wrestler, Collider other)
    {
        // The wrestlers also touch each other, so only a trigger counts as the edge. Lowering the
        // flag at the first touch keeps a bout from being scored twice.
        if (!SsireumPlaying || !other.IsTrigger)
            return;
        SsireumPlaying = false;
        var won = wrestler == Enemy;
        _ = won ? Ssireum_Me_score++ : Ssireum_Enemy_score++;
        ShowScores();
        ShowWinner(won);
        Referee.Play(won ? Motions.Wave : Motions.Clap);
        // The score has already been raised here: from 2 to 2, the next bout makes it 3 to 2 and
        // ends the stage.
        if (Math.Max(Ssireum_Me_score, Ssireum_Enemy_score) == BoutsToWin)
            Finish(won ? StageResult.Won : StageResult.Lost);
        else
            After(BetweenBouts, SetSsireum_First);
    }

    /// <summary>
    /// The two texts mirror each other, so that both numbers stand on the side nearer the middle.
    /// </summary>
    void ShowScores() =>
        (ownScore.Text, rivalScore.Text) = (
            $"{Ssireum_Me_score}  {Entry.Athlete.StageName}",
            $"{rivalName}  {Ssireum_Enemy_score}"
        );
}
