namespace Lumenara.Game.Toolkit;

/// <summary>A dialog that starts hidden, fades in over the whole screen and can pause the game. Escape cancels it.</summary>
public abstract class FullScreenDialogBase : Controller
{
    const float FadeSeconds = 0.25f;

    Tween? fade;

    public bool IsOpen { get; private set; }

    /// <summary>Whether game time stands still while the dialog is open.</summary>
    protected bool showWithPause { get; init; }

    public virtual void Show()
    {
        if (IsOpen)
            return;
        IsOpen = true;
        Node.Active = true;
        if (showWithPause)
            Clock.Scale = 0;
        Fade(progress => Node.Alpha = progress);
    }

    public virtual void Hide()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Fade(progress => Node.Alpha = 1 - progress).Then(Close);
    }

    public virtual void OnCancel() => Hide();

    protected override void OnCreate() => Node.Active = false;

    protected override void OnFrame()
    {
        if (IsOpen && Input.WasPressed(InputKey.Back))
            OnCancel();
    }

    protected override void OnDestroyed()
    {
        // A scene change under an open dialog must not leave the game paused.
        if (Node.Active)
            Resume();
    }

    Tween Fade(Action<float> apply)
    {
        fade?.Stop();
        apply(0);
        return fade = Tween.Run(Node, FadeSeconds, apply).InRealTime();
    }

    void Close()
    {
        Node.Active = false;
        Resume();
    }

    void Resume()
    {
        if (showWithPause)
            Clock.Scale = 1;
    }
}
