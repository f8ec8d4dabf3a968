namespace Lumenara.Game.Online;

/// <summary>A controller of which a scene has one. It is made when it is first asked for, and goes with the scene.</summary>
public abstract class Singleton_Component<T> : Controller
    where T : Singleton_Component<T>, new()
{
    public static T Instance => Stage.Find<T>() ?? Stage.Canvas.Add(new Node(typeof(T).Name)).Attach(new T());
}
