using System.Globalization;

namespace Lumenara.Core;

/// <summary>
/// A saved key, declared once beside the feature that owns it: its spelling, its type, what a new game writes and
/// whether a snapshot carries it. Declare keys as static fields of a class marked <see cref="SavedKeysAttribute"/>.
/// </summary>
public abstract class Key
{
    private protected Key(string name, object? newGame, string? notSavedBecause)
    {
        Name = name;
        NewGame = newGame;
        NotSavedBecause = notSavedBecause;
    }

    /// <summary>The spelling in the store and the snapshot; the file format, misspellings included.</summary>
    public string Name { get; }

    /// <summary>What a new game writes; null leaves what the key holds.</summary>
    public object? NewGame { get; }

    /// <summary>Why no snapshot holds this key; null when one does.</summary>
    public string? NotSavedBecause { get; }

    /// <summary>What a snapshot holds for the key while the store holds none, and so its type there: the new game's
    /// value unless the declaration says otherwise; a long is an amount kept as text.</summary>
    public object SnapshotDefault =>
        savedAs
        ?? NewGame
        ?? (
            Type == typeof(string) ? ""
            : Type == typeof(int) ? (object)0
            : 0f
        );

    private protected object? savedAs;

    public abstract Type Type { get; }

    /// <summary>Whether the key is an amount kept as its digits (<see cref="Amount"/>).</summary>
    public bool IsAmount => Type == typeof(string) && SnapshotDefault is long;

    /// <summary>Whether the game itself writes the empty text, as a new game, a cleared budget or a group that is not
    /// founded does. An amount that none of them empties says no amount with it.</summary>
    public bool MayBeEmpty => writtenEmpty || NewGame is "";

    private protected bool writtenEmpty;

    public bool IsStored => Prefs.Has(Name);

    public void Delete() => Prefs.Delete(Name);

    /// <summary>Writes a value of the key's own type.</summary>
    public void WriteObject(object value) => Store(Name, value);

    public override string ToString() => Name;

    public static Key<int> Int(string name, int? newGame = null) => new(name, newGame, null);

    public static Key<float> Float(string name, float? newGame = null) => new(name, newGame, null);

    public static Key<string> Text(string name, string? newGame = null) => new(name, newGame, null);

    /// <summary>An amount that may outgrow every number type, kept as its digits.</summary>
    public static Key<string> Amount(string name, string? newGame = null) => Text(name, newGame).SavedAs(0L);

    /// <summary>Keys spelled by a pattern, as "Topic_{0}". <paramref name="over"/> gives, for each placeholder, the
    /// values that a new game writes and a snapshot covers, as <see cref="KeyPattern"/> reads them ("0-39").</summary>
    public static KeyFamily<int> Ints(string pattern, int? newGame = null, params string[] over) =>
        new(pattern, newGame, over);

    public static KeyFamily<float> Floats(string pattern, float? newGame = null, params string[] over) =>
        new(pattern, newGame, over);

    public static KeyFamily<string> Texts(string pattern, string? newGame = null, params string[] over) =>
        new(pattern, newGame, over);

    public static KeyFamily<string> Amounts(string pattern, string? newGame = null, params string[] over) =>
        Texts(pattern, newGame, over).SavedAs(0L);

    internal static void Store(string key, object value) => Prefs.SetValue(key, value);

    internal static T Read<T>(string key, T fallback) =>
        fallback switch
        {
            int whole => (T)(object)Prefs.GetInt(key, whole),
            float real => (T)(object)Prefs.GetFloat(key, real),
            _ => (T)(object)Prefs.GetString(key, (string)(object)fallback!),
        };

    internal static T Blank<T>() => typeof(T) == typeof(string) ? (T)(object)"" : default!;
}

/// <summary>A typed saved key that reads and writes itself.</summary>
public sealed class Key<T> : Key
    where T : notnull
{
    internal Key(
        string name,
        object? newGame,
        string? notSavedBecause,
        object? savedAs = null,
        bool writtenEmpty = false
    )
        : base(name, newGame, notSavedBecause) => (this.savedAs, this.writtenEmpty) = (savedAs, writtenEmpty);

    public override Type Type => typeof(T);

    /// <summary>The stored value, or the type's blank (0, 0f, "") when none is stored.</summary>
    public T Value
    {
        get => Key.Read(Name, Key.Blank<T>());
        set => Key.Store(Name, value);
    }

    public T Get(T fallback) => Key.Read(Name, fallback);

    /// <summary>The same key, said to stay out of every snapshot, and why.</summary>
    public Key<T> NotSaved(string because) => new(Name, NewGame, because, savedAs, writtenEmpty);

    /// <summary>The same key, for which a snapshot holds <paramref name="value"/> while the store holds none, in
    /// that value's type, where the format differs from the new game.</summary>
    public Key<T> SavedAs(object value) => new(Name, NewGame, NotSavedBecause, value, writtenEmpty);

    /// <summary>The same key, to which the game writes the empty text (<see cref="Key.MayBeEmpty"/>).</summary>
    public Key<T> WrittenEmpty() => new(Name, NewGame, NotSavedBecause, savedAs, writtenEmpty: true);
}

public static class KeyOperations
{
    /// <summary>Adds to a stored whole number, never wrapping, and returns the sum.</summary>
    public static int Add(this Key<int> key, int amount = 1) => Prefs.AddInt(key.Name, amount);
}

/// <summary>A family of keys that share a pattern, as the per-group keys do.</summary>
public interface IKeyFamily
{
    string Pattern { get; }
    object? NewGame { get; }
    string? NotSavedBecause { get; }

    /// <summary>What the snapshot holds one of this family for, when the game decides the list.</summary>
    string? SavedPer { get; }
    Type Type { get; }

    /// <summary>The keys that a new game writes and a snapshot covers.</summary>
    IEnumerable<Key> Members { get; }

    object? GroupBlank { get; }
    object? GroupFounded { get; }
    object? GroupNewGame { get; }

    Key For(int index);

    /// <summary>The member of this family that a name spells.</summary>
    Key Member(string name);
}

/// <summary>Typed keys spelled by one pattern: <c>Topics.Unlocked.For(5)</c> or <c>Topics.Unlocked[5]</c>.</summary>
public sealed class KeyFamily<T> : IKeyFamily
    where T : notnull
{
    readonly string[] over;

    internal KeyFamily(string pattern, object? newGame, string[] over)
    {
        Pattern = pattern;
        NewGame = newGame;
        this.over = over;
    }

    public string Pattern { get; }
    public object? NewGame { get; }
    public string? NotSavedBecause { get; private set; }
    public string? SavedPer { get; private set; }
    public Type Type => typeof(T);

    /// <summary>Set for a key that every group has: its value without a group, which gives its type.</summary>
    public object? GroupBlank { get; private set; }

    /// <summary>What founding a group writes, if anything.</summary>
    public object? GroupFounded { get; private set; }

    /// <summary>What a new game writes for every group, if anything.</summary>
    public object? GroupNewGame { get; private set; }

    /// <summary>What a snapshot holds for a member while the store holds none, as <see cref="Key.SnapshotDefault"/>.</summary>
    public object? SavedAsValue { get; private set; }

    public Key<T> For(object index) => Member(string.Format(CultureInfo.InvariantCulture, Pattern, index));

    public Key<T> For(object first, object second) =>
        Member(string.Format(CultureInfo.InvariantCulture, Pattern, first, second));

    /// <summary>The member of this family that a name spells.</summary>
    public Key<T> Member(string name) =>
        new(name, NewGame, NotSavedBecause, SavedAsValue, writtenEmpty: GroupBlank is "");

    /// <summary>The key of an index, or of anything whose text the pattern takes, as a group's.</summary>
    public Key<T> this[object index] => For(index);

    public Key<T> this[object first, object second] => For(first, second);

    Key IKeyFamily.For(int index) => For(index);

    Key IKeyFamily.Member(string name) => Member(name);

    public IEnumerable<Key> Members =>
        over.Length == 0
            ? []
            : KeyPattern
                .Expand(string.Format(CultureInfo.InvariantCulture, Pattern, [.. over.Select(range => $"{{{range}}}")]))
                .Select(Member);

    /// <summary>Whether a key is one of this family's, for any index.</summary>
    public bool Spells(string key) => KeyRegistry.Matches(Pattern, key);

    /// <summary>The same family, said to stay out of every snapshot, and why.</summary>
    public KeyFamily<T> NotSaved(string because) => With(copy => copy.NotSavedBecause = because);

    /// <summary>The same family, for whose members a snapshot holds <paramref name="value"/> while the store holds
    /// none, as <see cref="Key{T}.SavedAs"/>.</summary>
    public KeyFamily<T> SavedAs(object value) => With(copy => copy.SavedAsValue = value);

    /// <summary>The same family, which a snapshot holds for each of a list that the game decides, as the roster.</summary>
    public KeyFamily<T> SavedFor(string each) => With(copy => copy.SavedPer = each);

    /// <summary>A key that every group has, "{0}" standing for the group's index.</summary>
    /// <param name="blank">Its value without a group; the type's blank unless given.</param>
    /// <param name="founded">What founding a group writes, if anything.</param>
    /// <param name="newGame">Whether a new game writes it for every group: <paramref name="newGameValue"/>, or else
    /// what a fresh group has.</param>
    public KeyFamily<T> PerGroup(
        object? blank = null,
        object? founded = null,
        bool newGame = false,
        object? newGameValue = null
    ) =>
        With(copy =>
        {
            copy.GroupBlank = blank ?? Key.Blank<T>();
            copy.GroupFounded = founded;
            copy.GroupNewGame = newGame ? newGameValue ?? founded ?? copy.GroupBlank : null;
        });

    KeyFamily<T> With(Action<KeyFamily<T>> change)
    {
        var copy = (KeyFamily<T>)MemberwiseClone();
        change(copy);
        return copy;
    }
}

/// <summary>Marks a class whose static <see cref="Key"/> and <see cref="KeyFamily{T}"/> fields are declarations.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SavedKeysAttribute : Attribute;
