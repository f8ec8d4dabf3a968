namespace Lumenara.Game.Concerts;

/// <summary>The all-star stage's performers on two lines of five, their unit's props and the last-ten-seconds
/// effects; the encore's parade crosses it.</summary>
public sealed class StageView : Node
{
    const int LineSeats = 5;
    const float EvenShift = 141;
    const float FigureScale = 1.25f;
    const float WalkSeconds = 14;
    const float ParadeGap = 2;
    const float WingX = 1300;

    // Seats 322 apart, the first a little right of the middle, so that a line of two, shifted by half the usual
    // step, stands centred with room between the two heads.
    static readonly float[] SeatX = [20, -302, 342, -624, 664];

    // Behind a full front line the back line's heads stand in its gaps, nearest the middle first, and a fifth beyond
    // its left end: behind a seat, a head stood on the head in front, whatever the line's shift.
    static readonly float[] BackSeatX = [181, -141, 503, -463, -785];

    const float BackLineY = 400;
    const float BackLineScale = 0.9f;

    readonly Node frontLine = new("front_line");
    readonly Node backLine = new("back_line");
    readonly Node propsBehind = new("props_behind");
    readonly Node props = new("props");
    readonly Node effects;
    readonly Node parade = new("parade");
    readonly Node flower;
    Node? water;
    readonly List<Figure> figures = [];

    /// <summary>Bumped at every placing, so that a late call of an earlier stage's routine does nothing.</summary>
    int placing;

    public StageView()
    {
        Name = "stage_view";
        effects = new Node("effect_box_1").With(Effects.Twinkles(1700, 900).At(0, 200)).Hidden();
        flower = FlowerRain().Hidden();
        this.With(
            propsBehind.At(0, -420),
            new Node("lines").At(0, -420).With(backLine.At(0, BackLineY).Scaled(BackLineScale), frontLine),
            props.At(0, -420),
            effects,
            parade.At(0, -420),
            flower
        );
    }

    /// <summary>Which special hair moves on the stage: the whole list for the groups past the fifth, the short one
    /// for the first five and the units.</summary>
    static IReadOnlySet<string> AnimatedHairOnStage(int pick) =>
        pick is > 5 and <= allcon_2.MostGroups ? SpecialLayers.AnimatedHair : SpecialLayers.ShortAnimatedHair;

    /// <summary>The performers of <paramref name="pick"/> take their places, the first five on the front line, and a
    /// small unit gets its props.</summary>
    public void Perform(int pick, IReadOnlyList<int> performers, AllStarUnit? unit)
    {
        placing++;
        frontLine.DestroyChildren();
        backLine.DestroyChildren();
        props.DestroyChildren();
        propsBehind.DestroyChildren();
        figures.Clear();
        if (performers.Count is < 1 or > allcon_2.MostGroups)
            return;
        var animatedHair = AnimatedHairOnStage(pick);
        foreach (var (index, seats) in performers.Chunk(LineSeats).Index())
        {
            var line = index == 0 ? frontLine : backLine;
            line.X = seats.Length % 2 == 0 ? EvenShift : 0;
            foreach (var (seat, character) in seats.Index().Reverse())
            {
                var x = index == 0 ? SeatX[seat] : (BackSeatX[seat] - line.X) / BackLineScale;
                var figure = AllStarFigure.Of(character, animatedHair).Scaled(FigureScale).StandingAt(x, 0);
                figure.Named($"idol_obj/{index * LineSeats + seat}").Play(Motions.Idle);
                line.Add(figure);
                figures.Add(figure);
            }
        }
        if (unit is { } shown && performers.Count <= AllStarUnits.MostMembers)
            ShowProps(shown, performers.Count);
        if (unit == AllStarUnit.Dance && performers.Count == 1 && new Idol(performers[0]).WearsBasketballKit)
            PlayBasketBall(placing);
    }

    /// <summary>Where performer <paramref name="seat"/> of the front line stands.</summary>
    float SeatOf(int seat) => SeatX[seat] + frontLine.X;

    /// <summary>A unit of one to three brings its kind's props, more of them the more it counts.</summary>
    void ShowProps(AllStarUnit unit, int count)
    {
        switch (unit)
        {
            case AllStarUnit.Vocal:
                // A stand microphone before each singer, on her outer side, so that none stands between two
                // singers at the centre; the middle one of three has hers to the right.
                for (var i = 0; i < count; i++)
                    props.Add(
                        Prop(
                            $"vocal/{i}",
                            $"allstar/vocal_{i}",
                            SeatOf(i) + MathF.CopySign(110, SeatOf(i) + 1),
                            -40,
                            1.1f
                        )
                    );
                break;
            case AllStarUnit.HipHop:
                propsBehind.Add(Prop("hiphop/0", "allstar/hiphop_0", -760, 20, 1.05f));
                propsBehind.Add(Prop("hiphop/1", "allstar/hiphop_1", 760, 20, 1.05f));
                if (count >= 2)
                    props.Add(Prop("hiphop/2", "allstar/hiphop_2", 0, -150, 0.9f));
                if (count >= 3)
                    propsBehind.Add(Prop("hiphop/3", "allstar/hiphop_3", 0, 420, 1.1f));
                break;
            case AllStarUnit.Talk:
                // The sign stands behind; a pair sits to its side on the sofa, a trio also gets the armchair.
                propsBehind.Add(Prop("talk/3", "allstar/talk_3", count == 2 ? 520 : 0, count == 2 ? 150 : 330, 1));
                if (count >= 2)
                    propsBehind.Add(Prop("talk/1", "allstar/talk_1", count == 2 ? -40 : -250, 40, 1));
                if (count >= 3)
                    propsBehind.Add(Prop("talk/2", "allstar/talk_2", 520, 40, 1));
                props.Add(Prop("talk/0", "allstar/talk_0", 0, -170, 1));
                break;
            case AllStarUnit.Game:
                var screen = Prop("game_item", GamePictures[0], 0, 840, 1.1f);
                propsBehind.Add(screen);
                game_item_change((Image)screen, placing, GamePictures.Length);
                break;
        }
    }

    static Image Prop(string name, string sprite, float x, float floor, float scale) =>
        new Image(sprite).OnOrigin().Named(name).At(x, floor).Scaled(scale);

    static readonly string[] GamePictures = ["allstar/game_3", "allstar/game_4", "allstar/game_5"];
    const float GamePictureSeconds = 3;

    /// <summary>The game unit's screen shows a drawn game, and twice more another, three seconds apart.</summary>
    void game_item_change(Image screen, int stage, int left)
    {
        if (stage != placing || screen.IsDestroyed || left == 0)
            return;
        screen.Sprite = Art.Load(GamePictures[Rng.Range(0, GamePictures.Length)]);
        Later(GamePictureSeconds, () => game_item_change(screen, stage, left - 1));
    }

    /// <summary>Runs <paramref name="call"/> later on the game clock, unless the stage view is gone by then.</summary>
    void Later(float seconds, Action call) => Tween.Run(this, seconds, _ => { }, Ease.Linear).Then(call);

    const float BasketballWait = 15;
    const float BasketballSeconds = 12;

    /// <summary>A lone dancer in the basketball kit shows a trick with the ball a second into her dance: she
    /// dribbles, throws it high and keeps it spinning over her head. The ball goes when the stage ends.</summary>
    void PlayBasketBall(int stage) =>
        Later(
            BasketballWait,
            () =>
            {
                if (stage != placing || frontLine.Children.Count != 1)
                    return;
                var dancer = frontLine.Children[0];
                var ball = Templates.Spawn("BasketballGameObj", props).Named("BasketballGameObj").Scaled(1.3f);
                var at = new Vector2(dancer.X, 0);
                Tween.Run(ball, BasketballSeconds, t => Trick(ball, at, t * BasketballSeconds), Ease.Linear);
            }
        );

    /// <summary>Four seconds of dribbling, a throw, then the ball spinning just above her head.</summary>
    static void Trick(Node ball, Vector2 dancer, float time)
    {
        Vector2 place;
        if (time < 4)
        {
            var bounce = MathF.Abs(MathF.Cos(time * 2.2f * MathF.PI));
            place = new(150, 60 + 200 * bounce);
        }
        else if (time < 6)
        {
            var t = (time - 4) / 2;
            place = new(150 - 150 * t, 260 + 500 * Ease.Arc(t) + 380 * t);
        }
        else
            place = new(0, 640 + 10 * Ease.Wave(time, 0.5f));
        ball.At(dancer + place).Rotated(time * (time < 6 ? 240 : 900));
    }

    /// <summary>A unit dances or sings as its kind does: the dance unit one dance for all, the vocal and hip-hop
    /// units sing, the talk and game units each their own motion.</summary>
    public void Dance(AllStarUnit unit)
    {
        var together = Dances[Rng.Range(0, Dances.Length)];
        foreach (var figure in figures)
            figure.Play(
                unit switch
                {
                    AllStarUnit.Dance => together,
                    AllStarUnit.Vocal or AllStarUnit.HipHop => Motions.Sing,
                    _ => Chatter[Rng.Range(0, Chatter.Length)],
                }
            );
    }

    static readonly string[] Dances = [Motions.Cool, Motions.Sexy, Motions.Cute, Motions.Pretty];
    static readonly string[] Chatter = [Motions.Wave, Motions.Talk, Motions.Clap, Motions.Sway, Motions.Laugh];

    /// <summary>A group dances to its song: its album's dance, or with a drawn song the dance drawn with it.</summary>
    public void Dance(Concept? album, Concept song)
    {
        var motion = album switch
        {
            Concept.Cool => Motions.Cool,
            Concept.Cute => Motions.Cute,
            Concept.Pretty => Motions.Pretty,
            Concept.Sexy => Motions.Sexy,
            _ => Dances[(int)song],
        };
        foreach (var figure in figures)
            figure.Play(motion);
    }

    /// <summary>After a stage the performers wave and chat.</summary>
    public void Rest()
    {
        LastSeconds(false);
        props.Child("BasketballGameObj")?.Destroy();
        foreach (var figure in figures)
            figure.Play(Chatter[Rng.Range(0, Chatter.Length)]);
    }

    public void LastSeconds(bool shown) => effects.Active = shown;

    /// <summary>The closing show: flowers rain over the stage and water jets rise at its edge until the parade ends.</summary>
    public void ClosingShow()
    {
        flower.Active = true;
        water?.Destroy();
        water = Add(WaterJets());
    }

    /// <summary>The parade is over: the water stops, the flowers go on until the result.</summary>
    public void EndWater()
    {
        water?.Destroy();
        water = null;
    }

    static Node FlowerRain()
    {
        var petal = Art.Load("allstar/petal");
        Sprite?[] pieces =
        [
            petal,
            petal?.Recolored(Palette.Lemon),
            petal?.Recolored(Palette.Sky),
            Art.Load("allstar/flower"),
        ];
        return new Node("flower").With(
            new Particles(pieces)
            {
                Rate = 10,
                Life = (5, 7),
                Angle = (255, 285),
                Speed = (260, 420),
                Spin = (-120, 120),
                Scales = (0.8f, 1.4f),
            }
                .Sized(1900, 0)
                .At(0, 1250)
        );
    }

    static Node WaterJets()
    {
        var drop = Art.Load("allstar/drop");
        Particles Jet(float angle) =>
            new(drop)
            {
                Rate = 18,
                Life = (1.1f, 1.5f),
                Angle = (angle - 6, angle + 6),
                Speed = (1500, 1900),
                Gravity = new(0, -2400),
                Scales = (0.6f, 1.1f),
            };
        return new Node("FX_WaterSplatter (1)").With(
            Jet(80).Sized(60, 0).At(-880, -560),
            Jet(100).Sized(60, 0).At(880, -560)
        );
    }

    /// <summary>The parade's two poses beside the walk: waving high, and skipping with both arms up.</summary>
    public const string ParadeWave = "delete/allcon_ending1";
    public const string ParadeSkip = "delete/allcon_ending2";

    const float FirstPoseAfter = 3;
    const float PoseSeconds = 10;

    [Registers]
    static void RegisterParadePoses()
    {
        Motions.Register(
            ParadeWave,
            Move.BothWays(0.28f, new Pose(30, 160, Lean: 2, Tilt: -3, Step: 18)) with
            {
                Bounce = 9,
            }
        );
        Motions.Register(
            ParadeSkip,
            new Move(0.32f, new Pose(150, 150, Hop: 26, Step: 16), new Pose(128, 128, Tilt: 4, Step: -16))
            {
                Bounce = 12,
            }
        );
    }

    /// <summary>
    /// The encore's parade: stage by stage, the performers cross the stage in their line-up's order, two seconds
    /// apart, those of stages 1 and 3 from the left and those of 2 and 4 from the right; the next stage's first
    /// sets off 13 s after the last of the one before. On the way each now and then waves or skips.
    /// </summary>
    public void Parade(IReadOnlyList<IReadOnlyList<int>> stages)
    {
        frontLine.DestroyChildren();
        backLine.DestroyChildren();
        props.DestroyChildren();
        propsBehind.DestroyChildren();
        figures.Clear();
        var starts = ParadeStarts([.. stages.Select(stage => stage.Count)]);
        var number = 0;
        foreach (var (stage, lineUp) in stages.Index())
        {
            var fromLeft = stage % 2 == 0;
            foreach (var character in lineUp)
            {
                var delay = starts[number];
                var facing = fromLeft ? Facing.Right : Facing.Left;
                // The parade moves only the short list's special hair.
                var figure = AllStarFigure
                    .Of(character, SpecialLayers.ShortAnimatedHair)
                    .Scaled(FigureScale)
                    .StandingAt(fromLeft ? -WingX : WingX, 0);
                figure.Named($"allcon_endingidol/{number++}");
                parade.Add(figure);
                var pose = -1;
                figure.Animated(
                    (self, time) =>
                    {
                        // Waiting in the wings until its turn, and gone into the other wing after it.
                        var walked = Math.Clamp(time - delay, 0, WalkSeconds);
                        var x = -WingX + 2 * WingX * walked / WalkSeconds;
                        self.X = fromLeft ? x : -x;
                        var turn = (int)MathF.Floor((time - delay - FirstPoseAfter) / PoseSeconds);
                        if (turn <= pose || walked >= WalkSeconds)
                            return;
                        pose = turn;
                        var motion = Rng.Range(0, 3) switch
                        {
                            0 => ParadeWave,
                            1 => Motions.WalkFor(facing),
                            _ => ParadeSkip,
                        };
                        ((Figure)self).Face(facing).Play(motion);
                    }
                );
                figure.Walk(facing);
            }
        }
    }

    /// <summary>When each performer sets off, in parade order, for stages of the given sizes.</summary>
    public static float[] ParadeStarts(IReadOnlyList<int> stageSizes)
    {
        var starts = new List<float>();
        var start = 0f;
        foreach (var size in stageSizes.Where(size => size > 0))
        {
            for (var place = 0; place < size; place++)
                starts.Add(start + place * ParadeGap);
            start += (size - 1) * ParadeGap + NextStageAfter;
        }
        return [.. starts];
    }

    /// <summary>How long after the last performer of a stage sets off the next stage's first follows.</summary>
    const float NextStageAfter = 13;
}

/// <summary>The stage curtain: it rises for a stage, falls after it, flutters for one more, and for the encore's
/// closing show rises on a shower of flowers.</summary>
public sealed class Curtain : Node
{
    const float Lift = 900;

    public Curtain()
    {
        Name = "opening_panel";
        this.With(new Image("awards/curtain").Named("curtain").At(0, 230).Stretched(2000, 1900));
        Alpha = 1;
    }

    /// <summary>The encore's closing show: the curtain drops at once and rises slowly on the flowers.</summary>
    public void ClosingShow() =>
        Move(
            3,
            t =>
                (
                    Lift * (t < 0.15f ? 1 - t / 0.15f : Ease.In((t - 0.15f) / 0.85f)),
                    t < 0.15f ? t / 0.15f : 1 - Ease.In((t - 0.15f) / 0.85f)
                )
        );

    /// <summary>The opening: the curtain rises out of sight.</summary>
    public void Open() => Move(1.6f, t => (Lift * Ease.In(t), 1 - t));

    /// <summary>The close: it falls back over the stage.</summary>
    public void Close() => Move(1.2f, t => (Lift * (1 - Ease.Out(t)), t));

    /// <summary>One more: it drops halfway and flies up again.</summary>
    public void OneMore() => Move(1.1f, t => (Lift * (1 - 0.55f * Ease.Arc(t)), Ease.Arc(t)));

    void Move(float seconds, Func<float, (float Lift, float Alpha)> at)
    {
        Tween.StopAll(this);
        Active = true;
        Tween.Run(
            this,
            seconds,
            t =>
            {
                var (lift, alpha) = at(t);
                (VisualOffset, Alpha) = (new(0, lift), alpha);
            },
            Ease.Linear
        );
    }
}
