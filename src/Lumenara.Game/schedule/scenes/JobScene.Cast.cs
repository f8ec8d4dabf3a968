using Lumenara.Game.Talk;

namespace Lumenara.Game.Schedule;

// The set's rows and the people in them.
public abstract partial class JobScene
{
    readonly Dictionary<string, Node> rows = [];
    readonly Dictionary<Idol, Figure> members = [];
    readonly List<Figure> crew = [];
    readonly List<Node> jogong = [];
    readonly talk_box_controll talk_box = new();
    readonly Queue<Vector2> waitingComments = [];
    readonly Random commentPlaces = new(CommentTries);

    const int CommentTries = 8;
    static readonly Vector2 CommentFootprint = new(700, 340);

    /// <summary>The lowest place of a comment.</summary>
    const int CommentsAbove = -370;

    /// <summary>The room between a comment's plate and the lowest speech bubble, for both to pop in.</summary>
    const float BubbleClearance = 24;

    /// <summary>The members on stage.</summary>
    protected IReadOnlyDictionary<Idol, Figure> Members => members;

    /// <summary>The drain calls this for as long as a member has no HP.</summary>
    public virtual void ShowExhausted(Idol member)
    {
        if (members.GetValueOrDefault(member) is { } figure && figure.Motion.Path != Motions.Cry)
            figure.Play(Motions.Cry);
    }

    /// <summary>The whole set, back to front. The comments and the speech bubbles are put over it.</summary>
    protected Node Set(params IEnumerable<Node?> layers) =>
        new Node()
            .Sized(schedule_controll.SceneSize)
            .With(layers)
            .With(
                Row("chat_folder").Parent == null ? Row("chat_folder") : null,
                new Node("talk_box").ControlledBy(talk_box)
            );

    /// <summary>The layer of this name, for seats or fans. The layout places it; later calls give the same node.</summary>
    protected Node Row(string name) => rows.TryGetValue(name, out var row) ? row : rows[name] = new Node(name);

    /// <summary>A figure of the set that cheers or sulks at the outcome.</summary>
    protected Figure Crew(Figure figure)
    {
        crew.Add(figure);
        return figure;
    }

    /// <summary>A present from the fans, hidden until a great success.</summary>
    protected Node FanGift(Node prop)
    {
        jogong.Add(prop);
        return prop.Hidden();
    }

    /// <summary>The guard who comes with the HP buff, standing at a point of the floor.</summary>
    internal static Node Bodyguard(float x, float floor)
    {
        var guard = new Figure(Look.Basic(3) with { Body = Look.Manager(0).Body }).Scaled(1.1f).StandingAt(x, floor);
        guard.HeadImage.Add(new Image("schedule/sunglasses").OnOrigin());
        return guard.Named("bodygaurd").Hidden(!Buffs.Has(Buff.Hp));
    }

    /// <summary>Seats whoever works this week. An override that calls it can then read <see cref="Members"/>.</summary>
    protected virtual void idol_spwan()
    {
        var order = schedule_controll.Workers.Take(Setup.Seats.Length).ToList();
        if (Setup.CentreLeads && Groups.Current.Centre is { } centre && order.IndexOf(centre) is > 0 and var place)
            (order[0], order[place]) = (centre, order[0]);
        var lines = order.Zip(Setup.Seats).GroupBy(taken => taken.Second.Row).ToList();
        foreach (var line in lines)
        {
            var row = Row(line.Key);
            if (Setup.CentresRows)
                row.X -= (line.Min(taken => taken.Second.X) + line.Max(taken => taken.Second.X)) / 2 * row.Scale.X;
            if (Setup.CentresRows && line != lines[0] && line.Count() % 2 == lines[0].Count() % 2)
                row.X += Setup.BackRowAside * row.Scale.X;
            foreach (var (idol, seat) in line.Reverse().OrderByDescending(taken => taken.Second.Y))
            {
                var figure = Enter(idol, seat, row);
                figure.Scale *= Setup.MemberScale;
                members[idol] = figure.At(seat.X, seat.Y).PoppingIn();
            }
        }
    }

    /// <summary>Makes a member's figure in its row.</summary>
    protected virtual Figure Enter(Idol idol, Seat seat, Node row) =>
        seat.FacesAway ? idol_controll_2.Spawn(idol, row).Figure : idol_controll.Spawn(idol, row).Figure;

    /// <summary>One fan arrives: four in five show, in the audience or, now and then, with a comment.</summary>
    protected virtual void fan_position()
    {
        if (Setup.Audience is not { AllShow: true } && Rng.Range(0, 5) == 0)
            return;
        if (Setup.Audience is { } audience)
            Admit(audience);
        if (Setup.Comments != CommentSet.None && Rng.Range(0, 3) == 0)
            waitingComments.Enqueue(new(Rng.Range(-759, 759), Rng.Range(CommentsAbove, HighestComment)));
        PostComments();
    }

    /// <summary>
    /// Comments take free places on the set: a comment whose place is taken tries a few others, and with none free it
    /// waits for the next fan. Other places come from a source of their own, so that no other draw of the game changes.
    /// </summary>
    void PostComments()
    {
        var folder = Row("chat_folder");
        while (waitingComments.TryPeek(out var wanted))
        {
            var taken = folder
                .Children.Where(comment => !comment.IsDestroyed)
                .Select(comment => comment.Position)
                .ToList();
            Vector2? free = null;
            for (var (tries, place) = (0, wanted); tries < CommentTries && free == null; tries++)
            {
                if (taken.TrueForAll(other => !Overlaps(other, place)))
                    free = place;
                place = new(commentPlaces.Next(-759, 759), commentPlaces.Next(CommentsAbove, HighestComment));
            }
            if (free is not { } found)
                return;
            waitingComments.Dequeue();
            Templates.Spawn<love_wapp_controll>(folder).Node.At(found);
        }
    }

    /// <summary>
    /// Comments stand below the speech bubbles, however far a newer bubble pushes the last one down, and below what
    /// the set keeps clear, so that their words read whole and hide none.
    /// </summary>
    int HighestComment =>
        (int)
            MathF.Min(
                Setup.CommentsBelow,
                talk_box.Node.Y + talk_box.Lowest - BubbleClearance - love_wapp_controll.PlateTop - Row("chat_folder").Y
            );

    // A comment is a wide plate above a row of bubbles; two that stand this near would cover each other.
    static bool Overlaps(Vector2 one, Vector2 other) =>
        Math.Abs(one.X - other.X) < CommentFootprint.X && Math.Abs(one.Y - other.Y) < CommentFootprint.Y;

    /// <summary>Whether a member takes the closing bow.</summary>
    protected virtual bool Bows(Figure member) => true;

    void Admit(Audience audience)
    {
        var row = Row(audience.Rows[Math.Min(Wave, audience.Rows.Length - 1)]);
        var fan = Templates.Spawn(schedule_controll_2.Prefabs + audience.DrawTemplate(Tier), row);
        fan.At(Rng.Range(audience.Left, audience.Right), audience.Heights[Wave]).PoppingIn();
        if (audience.FacesAway)
            (fan as Figure)?.Face(Facing.Back);
    }

    void React(JobOutcome outcome)
    {
        foreach (var figure in members.Values.Where(Bows))
            figure.Play(Motions.Bow);
        var fans = (Setup.Audience?.Rows ?? []).SelectMany(row => Row(row).Children).OfType<Figure>();
        foreach (var figure in fans.Concat(crew))
            figure.Play(outcome == JobOutcome.Failure ? Motions.Sulk : Motions.FanCheer);
    }
}
