using System.Text.RegularExpressions;
using System.Xml.Linq;
using Lumenara.Game.Online;

namespace Lumenara.Game.Saves;

/// <summary>One account's game in a file of its own: "trainee.xml", "trainee_1.xml" and so on.</summary>
public sealed partial record SaveSlot(string Name, XDocument Document)
{
    /// <summary>The owner's phone number, or <see cref="xmlcont.NoAccount"/>.</summary>
    public string Owner => Snapshot.Owner(Document)!;

    public bool IsFree => !SignIn.IsAccount(Owner);

    /// <summary>False until a game has been saved past its tutorial.</summary>
    public bool HoldsGame => Snapshot.Peek(Document, "Tutorial_N") is not (null or "0");

    /// <summary>The readable slots, lowest number first.</summary>
    public static List<SaveSlot> All() =>
        [
            .. Directory
                .GetFiles(DataFolder.Root)
                .Select(path => Path.GetFileName(path))
                .Where(name => SlotName().IsMatch(name))
                .OrderBy(name => name.Length)
                .ThenBy(name => name, StringComparer.Ordinal)
                .Select(Load)
                .OfType<SaveSlot>(),
        ];

    /// <summary>Null for a missing or damaged file.</summary>
    public static SaveSlot? Load(string name)
    {
        try
        {
            return Exists(name) ? new(name, Snapshot.Parse(File.ReadAllText(DataFolder.PathOf(name)))) : null;
        }
        catch (InvalidDataException error)
        {
            Log.Warn($"{name} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>A slot without a game, not written yet. Unless named, it takes the lowest number that no file has.</summary>
    public static SaveSlot Blank(string? name = null) =>
        new(
            name ?? Enumerable.Range(0, int.MaxValue).Select(NameOf).First(unused => !Exists(unused)),
            MasterData.NewDocument()
        );

    public static bool Exists(string name) => File.Exists(DataFolder.PathOf(name));

    /// <summary>Copies the running game into the document, and makes sure that it can be restored.</summary>
    public SaveSlot Fill()
    {
        Snapshot.Write(Document);
        Snapshot.Read(Document);
        return this;
    }

    /// <summary>Replaces the file in one step and gives its text.</summary>
    public string Write(string owner)
    {
        Snapshot.SetOwner(Document, owner);
        var xml = Document.ToString(SaveOptions.DisableFormatting);
        DataFolder.Write(Name, xml);
        return xml;
    }

    static string NameOf(int number) => number == 0 ? xmlcont.DefaultFile : $"trainee_{number}.xml";

    [GeneratedRegex(@"^trainee(_[1-9][0-9]*)?\.xml$")]
    private static partial Regex SlotName();
}
