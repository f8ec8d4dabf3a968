using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Events;

/// <summary>An event's window over the main screen: closed for the tutorial, one at a time, the back key closing it.</summary>
public abstract class EventPanel : Screen
{
    public static void Open<T>()
        where T : EventPanel
    {
        if (Tutorial.Running || Stage.Exists<T>())
            return;
        Windows.Open<T>(Windows.MainPanel);
    }

    public override void OnBack() => Exit();

    public virtual void Exit()
    {
        audio_controll.btn_1();
        Close();
    }
}
