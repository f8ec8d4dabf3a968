using System.Reflection;

namespace Lumenara.Engine;

/// <summary>
/// Gives a layout a resource path. On a controller's method, each copy gets a new controller, which builds it;
/// on a controller class, its inherited <c>Build</c> does; on a static method there is no controller.
/// The method may take the path as its one argument.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static method that registers templates, animations or art, once, before the first scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RegistersAttribute : Attribute;

/// <summary>Layouts by resource path, ignoring case. A copy is named after its template with "(Clone)".</summary>
public static class Templates
{
    const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    static readonly Dictionary<string, (string Name, Func<Node> Build)> byPath = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<Type, string> pathOfType = [];
    static readonly Dictionary<string, Type> typeOfPath = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<Type, Func<Controller, Node>> buildOfType = [];
    static readonly HashSet<Assembly> scanned = [];

    public static IReadOnlyCollection<string> Paths => byPath.Keys;

    public static bool Exists(string path) => byPath.ContainsKey(path);

    /// <summary>The class that declares the template's layout; none for one registered by hand.</summary>
    public static Type? OwnerOf(string path) => typeOfPath.GetValueOrDefault(path);

    /// <summary>Whether a copy of the template is shown.</summary>
    public static bool IsShown(string path) => Stage.Exists(NameOf(path));

    /// <summary>The name that every copy of the template bears.</summary>
    public static string NameOf(string path) =>
        byPath.TryGetValue(path, out var template) ? template.Name : CopyName(path);

    static string CopyName(string path) => path[(path.LastIndexOf('/') + 1)..] + "(Clone)";

    public static void Register(string path, Func<Node> build)
    {
        if (!byPath.TryAdd(path, (CopyName(path), build)))
            Audit.Report("template declared twice", path);
    }

    /// <summary>Registers an assembly's templates and runs its <see cref="RegistersAttribute"/> methods.</summary>
    public static void Scan(Assembly assembly)
    {
        if (!scanned.Add(assembly))
            return;
        foreach (var type in assembly.GetTypes())
        {
            if (type.Name.StartsWith('<'))
                continue;
            foreach (var template in type.GetCustomAttributes<TemplateAttribute>())
                Register(template.Path, type, InheritedBuild(type));
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.IsStatic && method.IsDefined(typeof(RegistersAttribute)))
                    method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
                if (typeof(Node).IsAssignableFrom(method.ReturnType))
                    foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                        Register(template.Path, type, method);
            }
        }
    }

    /// <summary>A copy that is not on the stage yet, so none of its steps has run. A missing template gives a destroyed node.</summary>
    public static Node Create(string path)
    {
        if (byPath.TryGetValue(path, out var template))
            return template.Build().Named(template.Name);
        Audit.Report("missing template", path);
        var nothing = new Node();
        nothing.Destroy();
        return nothing;
    }

    /// <summary>A copy as the last child of <paramref name="parent"/>, at the template's own place and scale.</summary>
    public static Node Spawn(string path, Node parent) => parent.Add(Create(path));

    /// <summary>A copy of the first template of a controller; <paramref name="prepare"/> runs before its creation step.</summary>
    public static T Spawn<T>(Node parent, Action<T>? prepare = null)
        where T : Controller
    {
        var node = Create(pathOfType[typeof(T)]);
        var controller = node.Get<T>()!;
        prepare?.Invoke(controller);
        parent.Add(node);
        return controller;
    }

    /// <summary>A copy of the first template of a controller, built by the given one: a window that is handed its data
    /// in its constructor builds from that data, never from its opener's statics.</summary>
    public static T Spawn<T>(Node parent, T controller)
        where T : Controller
    {
        var node = buildOfType[typeof(T)](controller).Named(byPath[pathOfType[typeof(T)]].Name);
        parent.Add(node);
        return controller;
    }

    static MethodInfo InheritedBuild(Type type) =>
        type.GetMethod("Build", Declared)
        ?? InheritedBuild(type.BaseType ?? throw new MissingMethodException("A template class needs a Build method."));

    static void Register(string path, Type type, MethodInfo build)
    {
        object[] arguments = build.GetParameters().Length == 0 ? [] : [path];
        Node BuildWith(Controller? controller)
        {
            var node = (Node)build.Invoke(controller, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
            return controller == null ? node : node.ControlledBy(controller);
        }
        typeOfPath.TryAdd(path, type);
        if (!build.IsStatic && pathOfType.TryAdd(type, path))
            buildOfType.Add(type, BuildWith);
        Register(
            path,
            () => BuildWith(build.IsStatic ? null : (Controller)Activator.CreateInstance(type, nonPublic: true)!)
        );
    }
}
