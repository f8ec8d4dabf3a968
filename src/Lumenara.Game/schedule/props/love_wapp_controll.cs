namespace Lumenara.Game.Schedule;

/// <summary>A comment from a viewer or the crew. It reacts to every working member, and may carry bubbles.</summary>
public sealed class love_wapp_controll : Controller
{
    const float Width = 760;
    const float BubbleStep = 150;
    const float PlateHeight = 170;
    const float PlateY = 190;

    /// <summary>How far above the comment's place the top of its plate stands.</summary>
    public const float PlateTop = PlateY + PlateHeight / 2;

    static readonly Lines Broadcast = new(
        "icon_122",
        [.. Enumerable.Range(317, 13)],
        [344, 345, 346, 347],
        Exhausted: 326
    );
    static readonly Lines Shooting = new("icon_62_", [.. Enumerable.Range(448, 7)], [], Exhausted: 455);

    Node plate = null!;
    Image icon = null!;
    Label talk_text = null!;
    int bubbles;

    protected override void OnStart()
    {
        var lines = Node.Above<JobScene>()?.Setup.Comments == CommentSet.Shooting ? Shooting : Broadcast;
        icon.Show(lines.Icon);
        foreach (var member in schedule_controll.Workers)
            React(lines, schedule_controll.HpOf(member) > 0);
        var reach = (Stage.Width - Width) / 2 - 20;
        plate.X = Math.Clamp(Node.X, -reach, reach) - Node.X;
        After(Bubble.Lifetime, _destroy);
    }

    void React(Lines lines, bool healthy)
    {
        var row = healthy ? Rng.Pick<int>([.. lines.Kind, .. lines.Unkind]) : lines.Exhausted;
        talk_text.Text = Text.Row(row);
        if (JobRules.DrawCommentBubble(kind: healthy && lines.Kind.Contains(row)) is not { } bubble)
            return;
        // Several bubbles spread towards the middle of the set, so that none hides another.
        var spread = bubbles++ * (Node.X > 0 ? -BubbleStep : BubbleStep);
        Templates
            .Spawn(schedule_controll_2.Prefabs + fan_controll_3.TemplateOf(bubble), Node)
            .At(16 + Math.Clamp(spread, -4 * BubbleStep, 4 * BubbleStep), 0);
    }

    /// <summary>The bubbles' time is up at the same moment, so the automation gets its turn first.</summary>
    void _destroy()
    {
        foreach (var bubble in Node.Children.ToArray())
            bubble.Get<Bubble>()?.Expire();
        Node.Destroy();
    }

    [Template("schedule/prefab/chat")]
    Node Build() =>
        new Node().With(
            plate = new Plate(Palette.White.Faded(0.94f), 80, 6)
                .Sized(Width, PlateHeight)
                .At(0, PlateY)
                .With(
                    icon = Kit.Icon(null, 130).At(80 - Width / 2, 0),
                    talk_text = Kit.Paragraph("", Width - 210, 156, 62).At(80, 0)
                )
                .PoppingIn()
        );

    sealed record Lines(string Icon, int[] Kind, int[] Unkind, int Exhausted);
}
