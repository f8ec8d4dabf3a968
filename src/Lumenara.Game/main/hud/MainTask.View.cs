namespace Lumenara.Game.Main;

public sealed partial class MainTask
{
    Label Description = null!;
    KitButton RewardButton = null!;
    Node dot = null!;

    /// <summary>Tucked in, only the handle at its left end shows.</summary>
    internal Node Build() =>
        new Button(OnClick) { Reacts = false }
            .Named("MainTask")
            .Sized(1240, 200)
            .At(TuckedX, RestingY)
            .With(
                Kit.Panel(1240, 190),
                new Button(OnClick)
                    .Named("Handle")
                    .Sized(160, 190)
                    .At(-536, 0)
                    .With(Kit.Icon(Icons.Book, 150).Rotated(8)),
                dot = Kit.RedDot().At(-604, 80),
                Description = Kit.Paragraph("", 720, 160, 56).Aligned(Align.Start).At(-74, 0),
                // A plus sign, so that the reward does not read as a price.
                RewardButton = Kit.PriceButton(
                        Icons.Of(Currency.Gems),
                        $"+{TaskChain.RewardGems}",
                        TaskReward,
                        280,
                        140
                    )
                    .At(454, 0)
            )
            .ControlledBy(this);
}
