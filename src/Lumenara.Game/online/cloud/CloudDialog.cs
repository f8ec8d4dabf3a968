/*
 * Puts the cloud save's messages in front of the game: a dialog that asks or refuses, and a cover
 * that blocks input while a request runs. Ask and Tell open the same dialog, whose nodes are built
 * with default texts and then filled by Show. A null action is what marks a refusal.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>The cloud save's questions and refusals.</summary>
public sealed class CloudDialog : Screen
{
    public const string Up = "cloud/upload";
    public const string Down = "cloud/download";

    Window window = null!;
    Image picture = null!;
    Label message = null!;
    KitButton confirm = null!;
    KitButton cancel = null!;
    Action? agreed;

    public static void Ask(string titleKey, string question, string picture, Action agreed) =>
        Windows.Open<CloudDialog>(Windows.Front, dialog => dialog.Show(titleKey, question, picture, agreed));

    public static void Tell(string refusal) =>
        Windows.Open<CloudDialog>(Windows.Front, dialog => dialog.Show("cloud.title", refusal, "cloud/sorry", null));

    public override void OnBack() => Close();

    public void Ok_Btn()
    {
        // A second tap on a closed dialog must not run the agreed action again.
        if (IsDestroyed)
            return;
        Close();
        agreed?.Invoke();
    }

    void Show(string titleKey, string text, string sprite, Action? onAgreed)
    {
        (window.Title, message.Text, picture.Sprite, agreed) = (Text.Of(titleKey), text, Art.Load(sprite), onAgreed);
        // A refusal has nothing to cancel, so Ok stands alone and moves to the middle, at X 0; a
        // question keeps the place the layout gave it.
        cancel.Active = agreed != null;
        confirm.X = agreed != null ? confirm.X : 0;
    }

    [Template("Prefab/CloudDialog")]
    Node Build()
    {
        var body = new Node()
            .Sized(1400, 860)
            .With(
                Effects.Halo(640).At(0, 220),
                picture = new Image(Up).At(0, 220).Bobbing(),
                message = Kit.Message(Text.Of(Screens.Cloud.UploadAsk)).At(0, -210)
            );
        confirm = Kit.PrimaryButton(Text.Row(Rows.Ok), Ok_Btn);
        cancel = Kit.SecondaryButton(Text.Of(Screens.Cloud.Cancel), OnBack);
        return window = Kit.Dialog(Text.Of(Screens.Cloud.Upload), body, confirm, cancel, OnBack);
    }
}

/// <summary>Blocks the screen while the cloud is asked.</summary>
public sealed class CloudBusy : Screen
{
    Label loadingText = null!;

    /// <summary>
    /// Left empty so that Back cannot lift the cover during a request.
    /// </summary>
    public override void OnBack() { }

    public void Show(string text, float longestSeconds)
    {
        loadingText.Text = text;
        // Caps the wait, so the cover goes even if nothing else closes it.
        AfterReal(longestSeconds, Close);
    }

    [Template("Prefab/CloudBusy")]
    Node Build() =>
        new Node().With(
            Kit.Dim(),
            new Image("cloud/busy").At(0, 300).Bobbing(),
            loadingText = Kit.Title(Text.Of(Screens.Cloud.Loading)),
            Kit.Panel(1560, 320).At(0, -300).With(Kit.Paragraph(Text.Of(Interface.LoadingText), 1440, 260, 56))
        );
}
