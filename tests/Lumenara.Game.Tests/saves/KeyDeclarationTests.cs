using System.Text.RegularExpressions;
using Group = Lumenara.Game.Rules.Group;

namespace Lumenara.Game.Tests.Saves;

public partial class KeyDeclarationTests : SavedGameFixture
{
    /// <summary>
    /// A key that no snapshot holds is lost in every cloud save and restore, so it must say why. A family names the
    /// indices that snapshots hold, or what it is saved for (the roster), of which a rich game's snapshot holds some.
    /// </summary>
    [Fact]
    public void EveryDeclaredKeyIsInTheSnapshotOrSaysWhyNot()
    {
        Prefs.SetInt("NumOfGroups", Groups.Most);
        for (var group = 0; group < Groups.Most; group++)
        {
            GroupKeys.Begin(group);
            Prefs.SetInt($"NumofIdols_{group}", Group.MostMembers);
            for (var member = 0; member < Group.MostMembers; member++)
                Prefs.SetString($"Idol_Member_Numbers_{group}_{member}", $"{group * Group.MostMembers + member}");
        }
        Prefs.SetInt("year_5", 1);
        GiftsKeys.Supports.Value = 2;
        Trophies.Add("award");
        var saved = Snapshot.SavedKeys();

        var unranged = KeyRegistry
            .Families.Where(family =>
                family.NotSavedBecause is null && family.GroupBlank is null && !family.Members.Any()
            )
            .Where(family => family.SavedPer is null || !saved.Any(key => KeyRegistry.Matches(family.Pattern, key)))
            .Select(family => family.Pattern);
        var lost = KeyRegistry
            .AllMembers.Concat(GroupKeys.All.SelectMany(key => Enumerable.Range(0, Groups.Most).Select(key.For)))
            .Where(key => key.NotSavedBecause is null && !saved.Contains(key.Name))
            .Select(key => key.Name)
            .Distinct()
            .Order(StringComparer.Ordinal);

        Assert.Empty(unranged);
        Assert.Equal("", string.Join(" ", lost));
        Assert.NotEmpty(KeyRegistry.Keys);
    }

    /// <summary>
    /// The snapshot layout takes each key's type and default from its declaration, so it names no key that nothing
    /// declares, and none whose declaration says that snapshots leave it out.
    /// </summary>
    [Fact]
    public void TheSnapshotNamesOnlyKeysDeclaredAsSaved()
    {
        var running = new SnapshotWriter();
        var contradicted = GameDataLayout
            .For(running)
            .Concat(CreatAndDeleteLayout.For(running))
            .SelectMany(block => block.Fields)
            .Where(field => KeyRegistry.Find(field.Key).NotSavedBecause is not null)
            .Select(field => field.Key);

        Assert.Empty(contradicted);
        Assert.Throws<KeyNotFoundException>(() => Block.Keys("Undeclared_key"));
        Assert.Equal(0L, Block.Keys("TotalProfit")[0].Default);
    }

    /// <summary>
    /// A key that code puts together (a group's member slot, a character's stat, a quest's target, a job's pay) is a member of a
    /// declared family too, so that the check above covers it: a played game holds no key that nothing declares.
    /// </summary>
    [Fact]
    public void APlayedGameHoldsOnlyDeclaredKeys()
    {
        Trophies.Add("award");
        Achievements.Raise(Achievement.Concerts);
        Quests.Raise(TotalQuest.Films);
        foreach (var job in Lumenara.Game.Schedule.Job.All)
        {
            job.PayFor(Groups.Current, 1_000);
            job.SoloIdolFor(Groups.Current, 1_000);
        }

        var undeclared = Prefs.Keys.Where(key => !IsDeclared(key)).Order(StringComparer.Ordinal);

        Assert.Equal("", string.Join(" ", undeclared));
    }

    static bool IsDeclared(string key)
    {
        try
        {
            return KeyRegistry.Find(key) is not null;
        }
        catch (KeyNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Keys are spelled once, in their declarations: no code passes a literal key to the store.</summary>
    [Fact]
    public void NoCodeSpellsAKeyOutsideTheDeclarations()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Lumenara.slnx")))
            root = root.Parent!;
        var source = Path.Combine(root.FullName, "src");

        var spelled = Directory
            .EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Where(path => Spelled(path) > 0)
            .Select(path => Path.GetRelativePath(source, path));

        Assert.Empty(spelled);
    }

    static int Spelled(string path) => InlineKey().Matches(File.ReadAllText(path)).Count;

    [GeneratedRegex(@"Prefs\.(Get|Set|Has|Delete|Add)[A-Za-z]*\(\$?""")]
    private static partial Regex InlineKey();

    [Fact]
    public void AKeyReadsAndWritesItselfByItsType()
    {
        var (count, share, name) = (Key.Int("test_count"), Key.Float("test_share"), Key.Text("test_name"));
        var topics = Key.Ints("test_topic_{0}", newGame: 0, "0-2");

        Assert.Equal((0, 0f, ""), (count.Value, share.Value, name.Value));
        Assert.Equal(5, count.Get(5));
        (count.Value, share.Value, name.Value, topics[2].Value) = (3, 0.5f, "A", 7);

        Assert.Equal(
            (3, 0.5f, "A", 7),
            (
                Prefs.GetInt("test_count"),
                Prefs.GetFloat("test_share"),
                Prefs.GetString("test_name"),
                Prefs.GetInt("test_topic_2")
            )
        );
        Assert.Equal(["test_topic_0", "test_topic_1", "test_topic_2"], topics.Members.Select(key => key.Name));
        Assert.True(topics.Spells("test_topic_12") && !topics.Spells("test_topic_"));
        Assert.Equal(0, Key.Text("test_count").Value.Length);
    }
}
