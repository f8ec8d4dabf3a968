/*
 * Plays a stage as a chain of timed turns. Begin calls EnemyShoot, whose timer scores the rival's
 * arrow and calls MeShoot; that sets the marker going and lets a tap through to Act. Act stops the
 * marker, shoots, and leaves the scoring to Archery_SetScore, which starts the next round or
 * reports the result. The two Scorelines hold the arrows and totals that decide it.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>Archery: five arrows each, the rival first. The player's are aimed by stopping a marker.</summary>
sealed class Archery : AthleticsEvent
{
    const int Ends = 5;
    /// <summary>
    /// Must outlast the 0.7 seconds of drawing and 0.6 of flight in Shoot, so that a score appears
    /// after its arrow has landed.
    /// </summary>
    const float ShotTime = 2;
    const float TargetX = 700;

    readonly AhYukDaeBarPoint Bar_Point = new();
    readonly Node arrows = new("Arrows");
    readonly Scoreline own = new(Palette.Rose);
    readonly Scoreline rivals = new(Palette.Ice);
    readonly Image turnMark = Kit.Icon(Icons.ArrowDown, 110).Named("Trun").Bobbing();

    /// <summary>The player may shoot now.</summary>
    bool MeShoot_b;

    public override bool TapCounts => MeShoot_b;

    public override void Begin()
    {
        base.Begin();
        EnemyShoot();
    }

    protected override Node BuildArena()
    {
        foreach (var archer in new[] { Me, Enemy })
            archer.Add(new Image("athletics/bow").At(110, -50));
        return new Node().With(
            new Image("athletics/target").At(TargetX, RivalStart.Y),
            new Image("athletics/target").At(TargetX, OwnStart.Y),
            Enemy,
            Me,
            arrows,
            turnMark,
            rivals.At(0, 260),
            own.At(0, -540),
            Bar_Point.Build().At(0, -740)
        );
    }

    protected override void LineUp(Rival rival)
    {
        Me.Stand(OwnStart, Facing.Right);
        Enemy.Stand(RivalStart, Facing.Right);
        own.Reset(Entry.Athlete.StageName);
        rivals.Reset(rival.Name);
        // Arrows stay in the targets for the whole stage and are cleared here for the next.
        arrows.DestroyChildren();
        turnMark.Active = false;
        // Gives speeds 1.5, 2 and 2.5, so at stage 3 the marker goes there and back in 7 / 2.5 =
        // 2.8 seconds.
        Bar_Point.SetBarSpeed(Stage_Lv * 0.5f + 1);
    }

    protected override void Act()
    {
        // Cleared first, so each turn allows one shot.
        MeShoot_b = false;
        Bar_Point.Stop();
        // Stopping only switches the sensor on, and the zone is reported by a later contact. The
        // points are therefore passed as a function and read when the arrow is released.
        Shoot(Me, () => Bar_Point.Points);
        After(ShotTime, Archery_SetScore);
    }

    void EnemyShoot()
    {
        // Drawn anew for each arrow, from 4 to 7, 6 to 8 or 8 to 9 by stage.
        var points = ByStage(Rng.Between(4, 7), Rng.Between(6, 8), Rng.Between(8, 9));
        turnMark.At(RivalStart.X - 150, RivalStart.Y + 120).Active = true;
        Shoot(Enemy, () => points);
        After(
            ShotTime,
            () =>
            {
                rivals.Score(points);
                MeShoot();
            }
        );
    }

    void MeShoot()
    {
        MeShoot_b = true;
        // Only Y changes, because both archers stand at the same X.
        turnMark.Y = OwnStart.Y + 120;
        Bar_Point.Sweep();
    }

    void Archery_SetScore()
    {
        own.Score(Bar_Point.Points);
        // The rival shoots first in each round, so both have five arrows once the player has.
        if (own.Arrows < Ends)
            EnemyShoot();
        else
            Finish(
                own.Total > rivals.Total ? StageResult.Won
                : own.Total < rivals.Total ? StageResult.Lost
                : StageResult.Drawn
            );
    }

    /// <summary>Draws the bow, then lets the arrow fly to the ring that it scores.</summary>
    void Shoot(Athlete archer, Func<int> points)
    {
        var from = archer.Position + new Vector2(130, -50);
        var arrow = arrows.Add(new Image("athletics/arrow").At(from));
        var side = Rng.Jitter(-1, 1) < 0 ? -1 : 1;
        arrow
            .MoveTo(from - new Vector2(50, 0), 0.7f)
            .Then(() =>
            {
                audio_controll.shoot();
                // Each point short of 10 lands the arrow 14 units further from the middle, above
                // or below at random: 7 points are 42 units off, a miss 140.
                var to = new Vector2(TargetX - 90, archer.Y + 30 + side * (10 - points()) * 14);
                Tween.Run(
                    arrow,
                    0.6f,
                    t => arrow.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 90 * Ease.Arc(t)),
                    Ease.Linear
                );
            });
    }

    /// <summary>An archer's name, five scores and total.</summary>
    sealed class Scoreline : Node
    {
        readonly Label name = Kit.Name("", 330).Font(56).At(-370, 0);
        readonly Label sum = Kit.Outlined("", 140, 72).At(460, 0);
        readonly Label[] ends =
        [
            .. Enumerable.Range(0, Ends).Select(end => Kit.Body("", 100, 60).At(end * 112 - 130, 0)),
        ];

        public Scoreline(SKColor color) =>
            this.With(Kit.Card(1120, 120, color), name, sum)
                .With(ends.Select(end => Kit.Patch(100, 90, Palette.White).At(end.Position)))
                .With(ends);

        public int Arrows { get; private set; }
        public int Total { get; private set; }

        public void Reset(string archer)
        {
            (name.Text, sum.Text, Arrows, Total) = (archer, "", 0, 0);
            foreach (var end in ends)
                end.Text = "";
        }

        public void Score(int points)
        {
            // Arrows is both the count and the next free label, so Reset must come before a sixth
            // score.
            ends[Arrows++].Text = points.ToString();
            sum.Text = (Total += points).ToString();
            sum.Bump();
        }
    }
}
