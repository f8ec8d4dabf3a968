using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumenara.Desktop;

/// <summary>Compiles the game's code behind the logos, so that no window stalls on it when it first opens.</summary>
static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Start() => new Thread(Compile) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    static void Compile()
    {
        var types = new[] { typeof(Prefs), typeof(Stage), typeof(Language), typeof(GameHost) }.SelectMany(type =>
            type.Assembly.GetTypes()
        );
        // Building a window runs as many constructors as methods.
        var methods = types.SelectMany(type =>
            type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        );
        foreach (var method in methods)
            if (method is { ContainsGenericParameters: false, IsAbstract: false } && method.GetMethodBody() != null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
