using Lumenara.Game.App;

namespace Lumenara.Game.Bridge;

/// <summary>Presents the promoted product over the paused game.</summary>
public sealed class TKCrossPromoPanel : FullScreenDialogBase
{
    static TKCrossPromoPanel? instance;

    TKCrossPromoPanel() => showWithPause = true;

    public static void ShowCrossPromotion()
    {
        // A new one each time, for the product and the language of the moment.
        instance?.Node.Destroy();
        instance = new();
        Stage.Canvas.Add(instance.Build());
        instance.Show();
    }

    public void OnConfirm() => OutsideLink.OpenPromotion();

    public void OnClose() => Hide();

    Node Build() =>
        Kit.Dim()
            .Named("CrossPromotion")
            .With(
                new Node().With(
                    PordunShare.Product.Poster().At(0, 140),
                    Kit.CloseButton(OnClose).At(630, 790),
                    Kit.PrimaryButton(Text.Of(Screens.Bridge.Visit), OnConfirm).At(0, -700)
                )
            )
            .ControlledBy(this);
}
