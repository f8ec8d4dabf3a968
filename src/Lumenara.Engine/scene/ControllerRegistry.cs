/*
 * Keeps controllers in lists by class and by overridden step, so that a frame calls only those
 * with something to do. A controller enrols at its first showing and waits in a queue until
 * StartWaiting starts it; the frame and fixed passes skip it before that and while it is hidden.
 * Destroyed ones stay listed until Sweep.
 */
using System.Reflection;

namespace Lumenara.Engine;

/// <summary>Every created controller, sorted by the steps that it takes part in.</summary>
internal static class ControllerRegistry
{
    static readonly Dictionary<Type, (bool Frame, bool Fixed)> overrides = [];
    static readonly Dictionary<Type, List<Controller>> byType = [];
    static readonly List<Controller> framed = [];
    static readonly List<Controller> stepped = [];
    static readonly Queue<Controller> starting = [];
    static bool anyRetired;

    /// <summary>
    /// Returns the registry's own list, not a copy: it grows with later enrolments and may hold
    /// hidden or destroyed controllers.
    /// </summary>
    public static List<Controller> OfType(Type type)
    {
        if (!byType.TryGetValue(type, out var list))
            byType[type] = list = [];
        return list;
    }

    public static void Enrol(Controller controller)
    {
        var type = controller.GetType();
        if (!overrides.TryGetValue(type, out var steps))
            overrides[type] = steps = (
                Overrides(type, nameof(Controller.OnFrame)),
                Overrides(type, nameof(Controller.OnFixedStep))
            );
        if (steps.Frame)
            framed.Add(controller);
        if (steps.Fixed)
            stepped.Add(controller);
        // Listed under its own class and each base up to Controller, so a query for a base class
        // finds derived ones too.
        for (var kind = type; kind != typeof(object); kind = kind.BaseType!)
            OfType(kind).Add(controller);
    }

    public static void NoteRetired() => anyRetired = true;

    /// <summary>Forgets the destroyed controllers in one pass, however many there are.</summary>
    public static void Sweep()
    {
        if (!anyRetired)
            return;
        anyRetired = false;
        framed.RemoveAll(IsGone);
        stepped.RemoveAll(IsGone);
        foreach (var list in byType.Values)
            list.RemoveAll(IsGone);

        static bool IsGone(Controller controller) => controller.IsDestroyed;
    }

    public static void QueueStart(Controller controller) => starting.Enqueue(controller);

    /// <summary>
    /// Also starts what is queued meanwhile. One hidden by now is dropped unstarted, and its next
    /// showing queues it again.
    /// </summary>
    public static void StartWaiting()
    {
        while (starting.TryDequeue(out var controller))
            controller.Start();
    }

    public static void Frame() => Each(framed, static controller => controller.OnFrame());

    public static void FixedStep() => Each(stepped, static controller => controller.OnFixedStep());

    static void Each(List<Controller> controllers, Action<Controller> step)
    {
        // By index, since a step may enrol controllers and so lengthen this list, which would
        // break a foreach.
        for (var i = 0; i < controllers.Count; i++)
        {
            if (!controllers[i].Running)
                continue;
            try
            {
                step(controllers[i]);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    /// <summary>
    /// Looks for the most derived version of the step: FrameScript declares its own OnFrame and
    /// counts, while Script inherits both steps and joins neither list.
    /// </summary>
    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Controller);
}
