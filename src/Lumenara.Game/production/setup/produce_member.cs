namespace Lumenara.Game.Production;

/// <summary>A member's card in the first step of the set-up.</summary>
public sealed class produce_member : ChoiceCard
{
    public const float CardWidth = 320;
    public const float CardHeight = 540;

    RankFrame frame = null!;
    Label Name_t = null!;
    Figure? figure;

    public Idol Member { get; set; } = new(0);

    /// <summary>Draws the member anew, who may have changed clothes in the last step.</summary>
    protected override void OnShown()
    {
        figure?.Destroy();
        figure = frame.Add(Figure.Idol(Member).Scaled(0.84f));
        frame.Rank = FanTier.Rank(Member.ShownFans).ToString();
        Name_t.Text = Member.StageName;
    }

    [Template("Prefab/PRODUCING/Produce_member")]
    Node Build() =>
        Frame(
            CardWidth,
            CardHeight,
            frame = Kit.RankFrame("F", 288, 424).At(0, 42),
            Name_t = Kit.Name("", 290).Font(54).At(0, -216)
        );
}
