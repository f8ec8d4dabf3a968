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

    static Dictionary<string, Key>? members;

    /// <summary>The key of that name, or the family member of that name, that is declared; null for any other.</summary>
    public static Key? Declared(string name)
    {
        lock (spellings)
        {
            return Members.GetValueOrDefault(name);
        }
    }

    // Built once for both lookups: the families' members are thousands of keys.
    static Dictionary<string, Key> Members =>
        members ??= AllMembers.GroupBy(key => key.Name).ToDictionary(same => same.Key, same => same.First());

    static Dictionary<string, Key>? byName;
    static List<(IKeyFamily family, int spelled, string start)>? spelledFamilies;

    /// <summary>The declaration of a key: its own, or its family's, the most closely spelled one.</summary>
    /// <exception cref="KeyNotFoundException">No declaration spells the key.</exception>
    public static Key Find(string name)
    {
        lock (spellings)
        {
            byName ??= new(Members);
            if (byName.TryGetValue(name, out var key))
                return key;
            // A pattern of placeholders alone spells anything: only its declared members are its own.
            spelledFamilies ??=
            [
                .. Families
                    .Select(family =>
                        (
                            family,
                            spelled: Regex.Replace(family.Pattern, @"\{\d+}", "").Length,
                            start: family.Pattern[..family.Pattern.IndexOf('{')]
                        )
                    )
                    .Where(each => each.spelled > 0)
                    .OrderByDescending(each => each.spelled),
            ];
            var family = spelledFamilies
                .Where(each => name.StartsWith(each.start, StringComparison.Ordinal))
                .Where(each => Matches(each.family.Pattern, name))
                .Select(each => each.family)
                .FirstOrDefault();
            return byName[name] =
                family?.Member(name) ?? throw new KeyNotFoundException($"no declaration spells the key {name}");
        }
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
