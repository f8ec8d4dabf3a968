namespace Lumenara.Driver;

/// <summary>The player's mouse and keys. Everything goes through the engine's input and hit testing.</summary>
sealed class Hand(GameRun game)
{
    /// <summary>How long a window may take to slide or pop into reach.</summary>
    const float Patience = 1;
    const int DragFrames = 12;

    /// <summary>Holding still this long before letting go leaves a list no speed.</summary>
    const float DragRest = 0.3f;

    static readonly Vector2 OffScreen = Stage.Size;

    public Vector2 Find(Target target, bool mustBeEnabled = true)
    {
        Aim aim = default;
        game.Until(() => (aim = Aim.At(target, mustBeEnabled)).Point != null, Patience, framesBetweenLooks: 3);
        return aim.Point ?? throw new Unmet(aim.Obstacle != "" ? aim.Obstacle : target.WhyAbsent());
    }

    /// <summary>Taps a target if it can be tapped right now.</summary>
    public bool TryTap(Target target)
    {
        if (Aim.At(target).Point is not { } point)
            return false;
        Tap(point);
        return true;
    }

    /// <summary>Down and up within one frame, so that a moving target cannot slip away.</summary>
    public void Tap(Vector2 point)
    {
        Input.Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        Input.Press(point);
        game.Step();
    }

    public void Release()
    {
        Input.Release(Input.Pointer);
        game.Step();
        // No button stays hovered in the next shot.
        Input.Move(OffScreen);
        game.Step();
    }

    public void Drag(Vector2 from, Vector2 by)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Input.Move(from + by * frame / DragFrames);
            game.Step();
        }
        game.Wait(DragRest);
        Release();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Input.Wheel(point, notches);
        game.Step();
    }

    public void Strike(InputKey key)
    {
        Input.KeyDown(key);
        game.Step();
        game.Step();
    }

    /// <summary>Copies the text, as another program would, and presses the paste keys.</summary>
    public void Paste(string text)
    {
        Platform.Current.Clipboard = text;
        Strike(InputKey.Paste);
    }

    /// <summary>Replaces what the focused field holds.</summary>
    public void Type(string text)
    {
        var field = Input.Focused ?? throw new Unmet("no text field has the focus: tap one first");
        Input.KeyDown(InputKey.End);
        for (var left = field.Text.Length; left > 0; left--)
            Input.KeyDown(InputKey.Backspace);
        Input.Type(text);
        game.Step();
    }
}
