namespace Lumenara.Game.UI;

/// <summary>A member to pick for an occasion, at any size: figure on a rank's colour, stage name and a tick.</summary>
sealed class MemberCard
{
    /// <summary>The height of a frame that fits a figure at its full size.</summary>
    const float FullFrameHeight = 515;

    readonly RankFrame frame;
    readonly Label name;
    readonly Node tickBox;
    readonly Node tick;

    public MemberCard(float width, float height, Action tap)
    {
        var (tickX, tickY) = (width / 2 - 50, height / 2 - 50);
        Button = Kit.CardButton(width, height, tap)
            .With(
                frame = Kit.RankFrame("F", width - 34, height - 106).At(0, 36),
                name = Kit.Name("", width - 32).Font(52).KatakanaKeptReadable().At(0, 47 - height / 2),
                tickBox = new Plate(Palette.White, 24, 6).Sized(80).At(tickX - 8, tickY - 10).Hidden(),
                tick = Kit.Icon(Icons.Check, 110).Named("Check").At(tickX, tickY).Hidden()
            );
    }

    public CardButton Button { get; }

    public bool Ticked
    {
        get => tick.Active;
        set => Button.Selected = tick.Active = value;
    }

    /// <summary>Fills the card, once. Without a rank the frame goes by the member's fan tier.</summary>
    public MemberCard Show(Idol member, string? rank = null)
    {
        name.Text = member.StageName;
        frame.Rank = rank ?? FanTier.Rank(member.ShownFans).ToString();
        frame.Add(Figure.Idol(member).Scaled(frame.Height / FullFrameHeight).At(0, -10));
        return this;
    }

    public MemberCard WithTickBox()
    {
        tickBox.Active = true;
        return this;
    }
}
