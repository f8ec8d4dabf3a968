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

    static readonly float[] SeatX = [0, -282, 282, -564, 564];

    readonly Node frontLine = new("front_line");
    readonly Node backLine = new("back_line");
    readonly Node props = new("props");
    readonly Node effects;
    readonly Node parade = new("parade");
    readonly List<Figure> figures = [];

    public StageView()
    {
        Name = "stage_view";
        effects = new Node("effect_box_1").With(Effects.Twinkles(1700, 900).At(0, 200)).Hidden();
        this.With(
            new Node("lines").At(0, -420).With(backLine.At(0, 280).Scaled(0.9f), frontLine),
            props,
            effects,
            parade.At(0, -420)
        );
    }

    /// <summary>The performers take their places, the first five on the front line, and a small unit gets its props.</summary>
    public void Perform(IReadOnlyList<int> performers, AllStarUnit? unit)
    {
        frontLine.DestroyChildren();
        backLine.DestroyChildren();
        props.DestroyChildren();
        figures.Clear();
        if (performers.Count is < 1 or > allcon_2.MostGroups)
            return;
        foreach (var (index, seats) in performers.Chunk(LineSeats).Index())
        {
            var line = index == 0 ? frontLine : backLine;
            line.X = seats.Length % 2 == 0 ? EvenShift : 0;
            foreach (var (seat, character) in seats.Index().Reverse())
            {
                var figure = AllStarFigure.Of(character).Scaled(FigureScale).StandingAt(SeatX[seat], 0);
                figure.Named($"idol_obj/{index * LineSeats + seat}").Play(Motions.Idle);
                line.Add(figure);
                figures.Add(figure);
            }
        }
        if (unit is { } shown && performers.Count <= AllStarUnits.MostMembers)
            ShowProps(shown, performers.Count);
    }

    void ShowProps(AllStarUnit unit, int count)
    {
        var places = frontLine.X == 0 ? SeatX : [.. SeatX.Select(x => x + EvenShift)];
        switch (unit)
        {
            case AllStarUnit.Vocal:
                for (var i = 0; i < count; i++)
                    props.Add(
                        new Image("figure/microphone").Named($"vocal/{i}").At(places[i] + 120, -440).Scaled(1.6f)
                    );
                break;
            case AllStarUnit.HipHop:
                props.Add(new Image("concert/speakers").Named("hiphop/0").At(-700, -300));
                props.Add(new Image("concert/speakers").Named("hiphop/1").At(700, -300));
                if (count >= 2)
                    props.Add(new Image("doll-gear-boombox").Named("hiphop/2").At(places[0] - 150, -600).Scaled(1.4f));
                break;
            case AllStarUnit.Talk:
                props.Add(new Image("props/desk").Named("talk/0").At(0, -620).Scaled(1.6f));
                if (count >= 2)
                    props.Add(new Image("props/sofa").Named("talk/1").At(-620, -560).Scaled(1.3f));
                break;
            case AllStarUnit.Game:
                props.Add(new Image("allstar/unit-game").Named("game_prop").At(0, 180).Scaled(1.5f).Pulsing(0.05f));
                break;
        }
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
        foreach (var figure in figures)
            figure.Play(Chatter[Rng.Range(0, Chatter.Length)]);
    }

    public void LastSeconds(bool shown) => effects.Active = shown;

    /// <summary>Every performer of the concert crosses the stage in stage order, from alternating sides.</summary>
    public void Parade(IReadOnlyList<int> performers)
    {
        frontLine.DestroyChildren();
        backLine.DestroyChildren();
        props.DestroyChildren();
        figures.Clear();
        foreach (var (i, character) in performers.Index())
        {
            var fromLeft = i % 2 == 0;
            var figure = AllStarFigure.Of(character).Scaled(FigureScale).StandingAt(fromLeft ? -WingX : WingX, 0);
            figure.Named($"allcon_endingidol/{i}");
            parade.Add(figure);
            var delay = i * ParadeGap;
            figure.Animated(
                (self, time) =>
                {
                    // Waiting in the wings until its turn, and gone into the other wing after it.
                    var walked = Math.Clamp(time - delay, 0, WalkSeconds);
                    var x = -WingX + 2 * WingX * walked / WalkSeconds;
                    self.X = fromLeft ? x : -x;
                }
            );
            figure.Walk(fromLeft ? Facing.Right : Facing.Left);
        }
    }
}

/// <summary>The stage curtain: it rises for a stage and falls after it.</summary>
public sealed class Curtain : Node
{
    public Curtain()
    {
        Name = "opening_panel";
        this.With(new Image("awards/curtain").Named("curtain").At(0, 350).Stretched(2000, 1500));
        Alpha = 1;
    }

    public void Open() => this.FadeTo(0, 1.2f);

    public void Close() => this.FadeTo(1, 1.2f);
}
