/*
 * Draws the dialog that confirms leaving. Build gets the figure and a line to suit it from
 * PickSpeaker, and lets onTitle choose between the texts for quitting the game and for returning
 * to the title. The body ends with a card for the first promotion, so that list must not be empty.
 */
using Lumenara.Game.Bridge;

namespace Lumenara.Game.App;

public sealed partial class GameQuit
{
    static readonly (int Title, int Question) Quitting = (780, 779);
    static readonly (int Title, int Question) Returning = (2927, 2926);

    [Template("Prefab/GameQuit")]
    Node Build()
    {
        var (speaker, line) = PickSpeaker();
        var (title, question) = onTitle ? Quitting : Returning;
        var body = new Node()
            .Sized(1400, 1120)
            .With(
                Kit.Portrait(1400, 660, Palette.Lilac)
                    .At(0, 230)
                    .With(speaker.Scaled(1.2f).At(-420, 0), Kit.Bubble(Text.Row(line), 800, 280, -280).At(240, 90)),
                Kit.Message(Text.Row(question), 220).At(0, -240),
                PromotionLine(Promotion.All[0]).At(0, -460)
            );
        // The stay button and the dialog's close both run ExitBtn, whereas the back key goes
        // through OnBack to Ok_Btn and leaves.
        return Kit.Dialog(
            Text.Row(title),
            body,
            Kit.PrimaryButton(Text.Row(Rows.Ok), Ok_Btn),
            Kit.SecondaryButton(Text.Row(Rows.StayInGame), ExitBtn),
            ExitBtn
        );
    }

    static Node PromotionLine(Promotion product) =>
        Kit.CardButton(1400, 170, OutsideLink.OpenPromotion, Palette.Butter)
            .With(
                Kit.Icon(product.Picture, 150).At(-590, 0),
                Kit.Body(Text.Of(Screens.Quit.Promotion, product.Name), 1140, 52).SecondLineBelowReadable(150).At(80, 0)
            );
}
