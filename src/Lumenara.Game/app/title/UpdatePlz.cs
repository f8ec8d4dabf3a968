/*
 * Shows how to update and offers the way to the store. Checkversion opens it when the store page
 * shows another version than the installed one. The update is optional here: the back key and the
 * dialog's close both run btn_exit, which returns to the title.
 */
namespace Lumenara.Game.App;

/// <summary>The manager asks the player to fetch the new version.</summary>
public sealed class UpdatePlz : Screen
{
    public override void OnBack() => btn_exit();

    /// <summary>
    /// Does not close the dialog itself, so the instructions are not dismissed by this tap.
    /// </summary>
    public void UpdateBtn() => OutsideLink.Open("store");

    public void btn_exit() => Close();

    [Template("Prefab/UpdatePlz")]
    Node Build() =>
        Kit.Dialog(
            Text.Row(Rows.UpdateTitle),
            new Node()
                .Sized(1400, 1200)
                .With(
                    Figure.Manager().Play(Motions.Talk).Scaled(1.1f).At(-470, 300),
                    Kit.Bubble(Text.Row(Rows.NewVersionHere), 960, 260, -340).At(220, 380),
                    Kit.Message(Text.Row(Rows.UpdateToEnjoy), 220).At(0, -90),
                    Kit.Patch(1400, 360)
                        .At(0, -400)
                        .With(Kit.Paragraph(Text.Of(Screens.Title.HowToUpdate), 1300, 320, 52))
                ),
            Kit.PrimaryButton(Text.Row(Rows.UpdateTitle), UpdateBtn),
            close: btn_exit
        );
}
