/*
 * Links the settings window to the cloud save. The panel builds its two buttons, hands their taps
 * to RTSaveManager, and redraws both on each cool-down tick for as long as it lives.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

public static partial class AccountSettings
{
    public static Node? CloudPanel() => new CloudPanel().Build();

    public static void OpenInvitePanel(setting_controll settings) => Invites.inviteBtnTapped(settings.Node);
}

/// <summary>The upload and download buttons of the settings window, with their cool-downs.</summary>
public sealed class CloudPanel : Controller
{
    KitButton saveButton = null!;
    KitButton loadButton = null!;

    public Node Build()
    {
        // The captions start empty because Refresh writes them, which is why it must run after
        // both buttons exist.
        saveButton = Kit.Button("", RTSaveManager.uploadBtnTapped, Palette.Sky, 550).Named("saveButton");
        loadButton = Kit.Button("", RTSaveManager.downloladBtnTapped, Palette.Turquoise, 550).Named("loadButton");
        Refresh();
        return Kit.Card(1510, 240)
            .With(Kit.Icon(Art.Load("cloud/busy"), 280).At(-575, 0), saveButton.At(-130, 0), loadButton.At(450, 0))
            .ControlledBy(this);
    }

    public void Refresh()
    {
        Draw(saveButton, Cooldown.Upload, "cloud.upload");
        Draw(loadButton, Cooldown.Download, "cloud.download");
    }

    protected override void OnStart() => Cooldown.Ticked += Refresh;

    /// <summary>
    /// Without this the event would go on calling a panel whose buttons are gone.
    /// </summary>
    protected override void OnDestroyed() => Cooldown.Ticked -= Refresh;

    /// <summary>A visitor's buttons are grey but answer, to say why.</summary>
    static void Draw(KitButton button, Cooldown cooldown, string captionKey)
    {
        // A cool-down counts only for those who can save. With one running they get a countdown
        // and a dead button; a visitor gets the sign-in caption and a live one.
        var waits = RTSaveManager.canUseSave && cooldown.IsRunning;
        button.Interactable = !waits;
        button.Greyed = !RTSaveManager.canUseSave;
        button.Caption = waits
            ? Amounts.Countdown(cooldown.Seconds)
            : Text.Of(RTSaveManager.canUseSave ? captionKey : "cloud.signIn");
    }
}
