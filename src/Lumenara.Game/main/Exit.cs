using Lumenara.Game.Storyline;

namespace Lumenara.Game.Main;

/// <summary>The back key: Escape, or Q while no text field takes the typing.</summary>
public static class Exit
{
    public static bool KeyPressed => Input.WasPressed(InputKey.Back) || Input.WasPressed(InputKey.Q);

    /// <summary>Closes the topmost window, one level a press. With none open it offers to quit.</summary>
    public static void ExitBtn()
    {
        if (Tutorial.Running && !Stage.Exists("MAIN"))
            return;
        if (Windows.Top is { } window)
            window.OnBack();
        else
            Main_controll.open_GameQuit();
    }
}
