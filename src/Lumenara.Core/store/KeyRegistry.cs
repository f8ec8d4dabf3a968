using System.Reflection;
using System.Text.RegularExpressions;

namespace Lumenara.Core;

/// <summary>
/// Every declared key, gathered at first use from the classes marked <see cref="SavedKeysAttribute"/> in the
/// assemblies that build on the engine, so that a table of keys is a view of the declarations wherever they live.
/// </summary>
public static class KeyRegistry
{
    static List<Key>? keys;
    static List<IKeyFamily>? families;

    public static IReadOnlyList<Key> Keys
    {
        get
        {
            Gather();
            return keys!;
        }
    }

    public static IReadOnlyList<IKeyFamily> Families
    {
        get
        {
            Gather();
            return families!;
        }
    }

    /// <summary>The declared keys and the members of the declared families.</summary>
    public static IEnumerable<Key> AllMembers => Keys.Concat(Families.SelectMany(family => family.Members));

    static void Gather()
    {
        if (keys != null)
            return;
        var (found, patterns) = (new List<Key>(), new List<IKeyFamily>());
        var engine = typeof(Key).Assembly;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (
                assembly != engine
                && !assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name)
            )
                continue;
            foreach (var type in assembly.GetTypes())
            {
                if (!type.IsDefined(typeof(SavedKeysAttribute), inherit: false))
                    continue;
                foreach (
                    var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                )
                {
                    switch (field.GetValue(null))
                    {
                        case Key key:
                            found.Add(key);
                            break;
                        case IKeyFamily family:
                            patterns.Add(family);
                            break;
                        case IEnumerable<Key> several:
                            found.AddRange(several);
                            break;
                        case IEnumerable<IKeyFamily> several:
                            patterns.AddRange(several);
                            break;
                    }
                }
            }
        }
        (keys, families) = (found, patterns);
    }

    static readonly Dictionary<string, Regex> spellings = [];

    public static bool Matches(string pattern, string key)
    {
        if (!spellings.TryGetValue(pattern, out var regex))
        {
            var body = Regex.Replace(Regex.Escape(pattern), @"\\\{\d+}", ".+?");
            spellings[pattern] = regex = new Regex($"^{body}$", RegexOptions.CultureInvariant);
        }
        return regex.IsMatch(key);
    }
}
