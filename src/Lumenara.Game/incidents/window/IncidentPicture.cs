/*
 * Builds the picture of an incident from back to front, then changes it when the player answers.
 * The constructor settles the panel and set, casts the figures, places the props, adds a crowd if
 * the staging asks for one and lays the bubble over it all. React later runs the same Say and Show
 * steps with the outcome's speech and staging. The cast has to be filled before the props are
 * placed, because a prop for the hand or head hangs on its first figure.
 */
namespace Lumenara.Game.Incidents;

/// <summary>The scene at the top of the incident window: a set, whoever it is about, props and a speech bubble.</summary>
public sealed class IncidentPicture : Node
{
    public static readonly Vector2 Extent = new(1400, 1040);

    const float Floor = -460;
    const float SoloScale = 1.45f;
    const float HeadBox = 250;
    const float BubbleY = 391;
    const int MostInTwoRows = 7;
    const string BandagedHead = "schedule/camera_man_4_1";

    static readonly SKColor Flush = new(255, 182, 182);
    static readonly float[] CrowdPlaces = [-600, -420, -170, 170, 440];

    /// <summary>How many members stand in each row, front first, for groups of one to ten.</summary>
    // csharpier-ignore
    static readonly int[][] Formations = [[1], [2], [3], [3, 1], [3, 2], [3, 3], [3, 4], [3, 4, 1], [3, 4, 2], [3, 4, 3]];

    readonly Incident incident;
    readonly Mask scene;
    readonly SpeechBubble bubble;
    readonly List<Figure> cast = [];
    readonly List<Node> props = [];
    readonly bool isPhoto;

    public IncidentPicture(Incident incident, Story story)
    {
        this.incident = incident;
        // An incident that carries its own panel overrides the story's.
        var panel = incident.EventType ?? story.Panel;
        var set = story.Set ?? IncidentSet.UsualFor(panel);
        // Set before Cast runs, which reads it to choose between a framed head and a standing
        // figure.
        isPhoto = panel == IncidentPanel.Head;
        Add(Kit.Card(Extent.X + 12, Extent.Y + 12, Palette.Plum));
        scene = Add(new Mask(38).Sized(Extent).Named("BG_panel").With(new Image(set.Sprite).Named("BG_panl")));
        Cast(panel, set, story.Staging);
        props.AddRange(story.Props.Select(Place));
        if (story.Staging.HasFlag(Staging.Crowd))
            fan_drop();
        // A child of the picture and not of the masked scene, and hidden until Say has words for
        // it.
        bubble = Add(Kit.Bubble("", 1100, 170, isPhoto ? 0 : 120).Named("talk").Hidden());
        bubble.At(0, isPhoto ? -BubbleY : BubbleY).TailUp = isPhoto;
        Say(story.Speech);
        Show(story.Staging, story.Props.Any(prop => prop.Place == PropPlace.Hand) ? Motions.HoldUp : Motions.Idle);
    }

    public void React(Outcome outcome)
    {
        Say(outcome.Speech);
        // Show only adds tears, so a good outcome wipes them first; otherwise a crying figure
        // would go on crying instead of cheering. An outcome staged with Tears brings them back.
        if (outcome.IsGood)
            cast.ForEach(figure => figure.Tears = false);
        Show(outcome.Staging, outcome.IsGood ? Motions.Cheer : Motions.Sulk);
    }

    /// <summary>One flash from the photographers in front.</summary>
    public void flash_effect_drop() => scene.Add(Effects.Flash().At(Rng.Jitter(-560, 600), Rng.Jitter(-400, -60)));

    void Cast(IncidentPanel panel, IncidentSet set, Staging staging)
    {
        if (panel == IncidentPanel.Group)
            SetGroupIdols(incident.Group.Members);
        else if (isPhoto)
        {
            // The head is fitted to the frame's shorter side: a frame of 500 by 400 gives 400 /
            // 250, a scale of 1.6.
            cast.Add(Figure.Head(incident.Idol).Scaled(MathF.Min(set.FrameSize.X, set.FrameSize.Y) / HeadBox));
            scene.Add(new Mask(20).Named("mask").Sized(set.FrameSize).At(set.FramePlace).With(cast[0]));
        }
        else
        {
            var look = panel == IncidentPanel.Manager ? Look.Manager() : Look.Of(incident.Idol);
            cast.Add(scene.Add(new Figure(Dressed(look, staging)).Scaled(SoloScale).StandingAt(0, Floor)));
        }
    }

    Look Dressed(Look look, Staging staging)
    {
        // Bandages win: the look returns here, so NoSpecialItems and Costume have no effect beside
        // them.
        if (staging.HasFlag(Staging.Bandaged))
            return look with { Head = HeadViews.Fixed(BandagedHead) };
        if (staging.HasFlag(Staging.NoSpecialItems))
            look = look.WithoutSpecials();
        if (!staging.HasFlag(Staging.Costume))
            return look;
        return incident.Group.Sex switch
        {
            Sexes.Male => look.WithClothes("mc_s_1"),
            Sexes.Female => look.WithClothes("fc_p_11"),
            Sexes.Mixed => look.WithClothes(Rng.Chance(0.5f) ? "mc_s_1" : "fc_p_11"),
            _ => look,
        };
    }

    void SetGroupIdols(IReadOnlyList<Idol> members)
    {
        if (members.Count == 0)
            return;
        var (scale, front, rise) = members.Count > MostInTwoRows ? (0.9f, -500, 160) : (1.1f, -490, 175);
        var rows = scene.Add(new Node("mask_3"));
        // A group of n takes entry n - 1, so the table must have an entry for the largest group.
        foreach (var (row, count) in Formations[members.Count - 1].Index())
            for (var place = 0; place < count; place++)
            {
                // The size of the cast is the running index across the rows, which works only
                // because the cast is empty before the loop.
                var member = members[cast.Count];
                // Centres the row on zero: three stand at -374, 0 and 374, while four stand
                // closer, at -471, -157, 157 and 471.
                var x = (place - (count - 1) / 2f) * (count == 4 ? 314 : 374);
                var figure = Figure.Idol(member).Named($"Event_Group_member/{member}").Scaled(scale);
                // Later rows stand higher and are sent behind earlier ones: of five members, three
                // stand at -490 and two behind them at -315.
                rows.Add(figure.StandingAt(x, front + row * rise)).SendToBack();
                cast.Add(figure);
            }
    }

    Node Place(IncidentProp prop)
    {
        var image = new Image(prop.Sprite).OnOrigin().Named(prop.Name);
        // X counts only for a prop that stands on the floor; the others hang on the first figure.
        return prop.Place switch
        {
            PropPlace.Hand => cast[0].Hand.Add(image),
            PropPlace.Head => cast[0].HeadImage.Add(image),
            _ => scene.Add(image.At(prop.X, Floor - 20)),
        };
    }

    void fan_drop()
    {
        var crowd = scene.Add(new Node("fan_drop"));
        foreach (var x in CrowdPlaces)
            crowd.Add(new Figure(Look.RandomFan(incident.Group.Sex), Facing.Back).Play(Motions.FanCheer).At(x, -470));
    }

    void Say(StoryLine speech)
    {
        if (speech == StoryLine.None)
            return;
        (bubble.Text, bubble.Active) = (incident.Say(speech), true);
        bubble.PoppingIn();
    }

    void Show(Staging staging, string motion)
    {
        if (staging.HasFlag(Staging.PropsGone))
            props.ForEach(prop => prop.Active = false);
        foreach (var figure in cast)
        {
            figure.Tears |= staging.HasFlag(Staging.Tears);
            if (staging.HasFlag(Staging.Flushed))
                figure.HeadImage.Tint = Flush;
            // A framed head plays no motion, and tears take precedence over the motion asked for.
            if (!isPhoto)
                figure.Play(figure.Tears ? Motions.Cry : motion);
        }
    }
}
