using Lumenara.Game.Production;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Talk;

/// <summary>What a speech bubble shows: a face, and who says what.</summary>
public sealed record Remark(Look Face, string Speaker, string Line)
{
    public static Remark By(Idol idol, string line) => new(Look.Of(idol), idol.StageName, line);

    /// <summary>One of <paramref name="count"/> rows of the main table.</summary>
    public static string Any(int firstRow, int count) => Text.Row(firstRow + Rng.Range(0, count));
}

/// <summary>One speech bubble over a job, a concert or the awards.</summary>
public sealed class talk_box_talk_controll : Controller
{
    /// <summary>Where a bubble stands in its holder.</summary>
    public const float BubbleY = 1020;

    /// <summary>A bubble's height, by which an older one steps down for a newer.</summary>
    public const float Height = 250;

    Portrait talk_box_head = null!;
    Label talk_text = null!;

    public void Show(Remark remark, float seconds)
    {
        talk_box_head.Add(new Figure(remark.Face).Still().WithoutShadow().Scaled(0.85f).At(0, -110));
        talk_text.Text = $"{Kit.Emphasis(TextBlock.Escape(remark.Speaker))} : {TextBlock.Escape(remark.Line)}";
        After(seconds, Node.Destroy);
    }

    [Template("schedule/prefab/talk_box_text")]
    Node Build() => Bubble(Palette.White);

    [Template("schedule/prefab/talk_box_text_2")]
    Node BuildResult() => Bubble(Palette.Butter);

    Node Bubble(SKColor paper) =>
        Kit.Panel(1780, Height, paper)
            .At(0, BubbleY)
            .With(
                talk_box_head = Kit.Portrait(230, 206, Palette.Mint).At(-750, 0),
                talk_text = Kit.Paragraph("", 1440, 210, 60).Aligned(Align.Start).Named("talk_text").At(130, 0)
            )
            .PoppingIn();
}
