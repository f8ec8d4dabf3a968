using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>Who the feedback scene shows beside the picked member.</summary>
public enum FeedbackKind
{
    Support,
    RoomMate,
    Wash,
    Toilet,
    Bath,
}

/// <summary>
/// The scene that a member meets when she walks in on somebody she is not close to: a room-mate in her bedroom or a
/// member busy in the bathroom. Nothing is stored; the member stays picked for another piece of furniture.
/// </summary>
public sealed class play_gift : Screen
{
    const int Lines = 4;

    (Idol Picked, Idol? Other, FeedbackKind Kind)? scene;
    string? support;

    public static void Show(Idol picked, Idol other, FeedbackKind kind)
    {
        audio_controll.notifi();
        Windows.Open<play_gift>(prepare: gift => gift.scene = (picked, other, kind));
    }

    /// <summary>A support item used in a bedroom: its gain, and with a pair item the partner too.</summary>
    public static void ShowSupport(Idol picked, Idol? partner, string id) =>
        Windows.Open<play_gift>(prepare: gift =>
            (gift.scene, gift.support) = ((picked, partner, FeedbackKind.Support), id)
        );

    public override void OnBack() => btn_exit();

    public void btn_exit()
    {
        audio_controll.btn_1();
        Close();
    }

    Node stage = null!;

    [Template("Prefab/Play_gift")]
    Node Build()
    {
        stage = new Node("scene").Sized(1400, 900);
        return Kit.Dialog(null, stage, Kit.PrimaryButton(Text.Of(Interface.Ok), btn_exit), close: btn_exit);
    }

    protected override void OnStart()
    {
        if (support != null && scene is var (user, partner, _))
        {
            SupportScene(user, partner, support);
            return;
        }
        var (picked, someone, kind) =
            scene ?? (Groups.Current.Members[0], Groups.Current.Members[^1], FeedbackKind.RoomMate);
        var other = someone ?? picked;
        var own = Text.Row(Rows.FeedbackAskFirst + Rng.Range(0, Lines));
        var answerFirst = kind == FeedbackKind.RoomMate ? Rows.FeedbackRoomFirst : Rows.FeedbackBathFirst;
        var answer = Text.Row(answerFirst + Rng.Range(0, Lines));
        var content =
            $"{Text.Row(Rng.Chance(0.5f) ? Rows.FeedbackNotClose : Rows.FeedbackAwkward)}\n{Text.Row(Rows.FeedbackFriendship)}";
        stage.With(
            new Plate(kind == FeedbackKind.RoomMate ? Palette.Lilac : Palette.Ice, 40, 6).Sized(1400, 620).At(0, 140),
            Figure.Idol(picked).Scaled(0.8f).StandingAt(-360, -150).Named("sche_idol_1"),
            Kit.Bubble(own, 600, 170, -120).At(-320, 360),
            Other(other, kind).At(330, -150),
            Kit.Bubble(answer, 600, 170, 120).At(340, 360).Named("feedback"),
            Kit.Paragraph(content, 1340, 220, 56).Named("content").At(0, -330)
        );
    }

    void SupportScene(Idol user, Idol? partner, string id)
    {
        var points = SupportItems.Use(id, user, partner);
        audio_controll.Increase_bell_1();
        var stat = SupportItems.ConceptOf(id) ?? Stat.Cool;
        var head = Text.Possessive(user.StageName, Text.Of($"native.{stat.Word().ToUpperInvariant()}"));
        var content = $"{head} +{points}{Text.Row(Rows.PointsWord, points)}";
        if (partner != null && SupportItems.IsPair(id))
            content += $"\n{user.StageName}{Text.Row(Rows.AndWord)} {partner.StageName} {Text.Row(Rows.GrewCloser)}";
        var (line, answer) = SupportItems.Lines(id, Rng.Chance(0.5f));
        var (userX, itemX) = partner == null ? (-250f, 250f) : (-420f, 0f);
        // The boxing gloves are a sparring match: she faces her partner, her back to us.
        var facing = id == SupportItems.Sparring ? Facing.Back : Facing.Front;
        var panel = new Node(id).With(
            new Image($"support/{id}").OnOrigin().Named("support").At(itemX, 60).Scaled(1.4f),
            Kit.Bubble(line, 440, 150, partner == null ? 0 : 80).Named("line1").At(userX, 370)
        );
        if (answer != null)
            panel.Add(
                // A partner answers from her side; a song goes up beside the singer's instrument.
                Kit.Bubble(answer, 440, 150, partner == null ? -120 : -80)
                    .Named("line2")
                    .At(partner == null ? itemX : 420, 370)
            );
        stage.With(
            new Plate(Palette.Rose, 40, 6).Sized(1400, 620).At(0, 140),
            new Figure(Look.Of(user.Number), facing).Scaled(0.8f).StandingAt(userX, -150).Named("sche_idol_1"),
            panel,
            Kit.Paragraph(content, 1340, 220, 56).Named("content").At(0, -330)
        );
        if (partner != null)
            stage.Add(Figure.Idol(partner).Scaled(0.8f).StandingAt(420, -150).Named("sche_idol_1 (1)"));
        Effects.Sparkles(stage, new(0, 200));
    }

    /// <summary>A room-mate stands at her bed; in the bathroom only her head shows over the fixture.</summary>
    static Node Other(Idol other, FeedbackKind kind)
    {
        if (kind == FeedbackKind.RoomMate)
            return new Node("sche_idol_1 (1)").With(
                new Image(HomeArt.PiecePath("bed", 0)).OnOrigin().At(0, 140).Scaled(1.3f),
                Figure.Idol(other).Scaled(0.8f).StandingAt(0, 0)
            );
        var piece = kind switch
        {
            FeedbackKind.Wash => "wash",
            FeedbackKind.Toilet => "toilet",
            _ => "bath",
        };
        var bather = new Node("sche_idol_1 (1)");
        // In the tub her head shows at one end and her legs kick up at the other.
        if (kind == FeedbackKind.Bath)
            bather.Add(new Image("Home/bathlegs_0").OnOrigin().Named("Legs").At(150, 200).Scaled(0.9f));
        return bather.With(
            Figure
                .Head(other)
                .Scaled(0.9f)
                .At(
                    kind == FeedbackKind.Toilet ? -60
                        : kind == FeedbackKind.Bath ? -110
                        : 0,
                    kind == FeedbackKind.Toilet ? 370 : 330
                ),
            new Image(HomeArt.PiecePath(piece, 0))
                .OnOrigin()
                .Named(kind == FeedbackKind.Toilet ? "Tissue" : "HeadBath")
                .At(kind == FeedbackKind.Toilet ? 60 : 0, 150)
                .Scaled(1.4f)
        );
    }
}
