/*
 * Builds the redeem dialog and keeps the two controls that btn_okey works with: the field it reads
 * the code from, and the button whose Interactable state shows that a check is under way.
 */
namespace Lumenara.Game.Bridge;

public sealed partial class coupon_controll
{
    const int LongestCode = 32;

    TextField code_input = null!;
    KitButton confirm = null!;

    [Template("Prefab/COUPON")]
    Node Build()
    {
        code_input = Kit.Field(Text.Of(Screens.Redeem.Placeholder), 1240, LongestCode).Named("code_input").At(0, -250);
        // Submitting the field skips the button, so btn_okey has to test Interactable itself.
        code_input.Submitted += btn_okey;
        confirm = Kit.PrimaryButton(Text.Of(Screens.Redeem.Confirm), btn_okey);
        var body = new Node()
            .Sized(1400, 720)
            .With(
                Effects.Halo(520).At(0, 170),
                Kit.Icon(Icons.Ticket, 260).At(-150, 160).Rotated(12),
                Kit.Icon(Icons.Gift, 300).At(110, 180).Bobbing(),
                Kit.Body(Text.Of(Screens.Redeem.Hint), 1340).At(0, -80),
                code_input
            );
        return Kit.Dialog(Text.Row(Rows.Redeem), body, confirm, close: btn_exit);
    }
}
