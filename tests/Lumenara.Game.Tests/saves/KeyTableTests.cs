/*
 * Compares a saved snapshot and a new game's starting values with golden files, so that a changed
 * name, value or order shows as a difference. One test enriches the fixture's played game, saves
 * it and checks the text, then loads and saves it again. The other empties the store and writes
 * the starting values alone. WriteGoldens repeats both sequences to produce the files, so its
 * steps must change together with theirs.
 */
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;

namespace Lumenara.Game.Tests.Saves;

/// <summary>
/// The snapshot and the starting values are file formats: these goldens were taken from the tables as they were
/// written out by hand, before they became views of the key declarations. Regenerate one only for a deliberate change.
/// </summary>
public class KeyTableTests : SavedGameFixture
{
    static readonly string Golden = Path.Combine(AppContext.BaseDirectory, "saves", "golden");

    [Fact]
    public void ARichGameSavesTheSameSnapshotAsBefore()
    {
        Enrich();
        var xml = GPGS_controll.SaveData()!;
        var gameData = XDocument.Parse(xml).Descendants("GameData").Single();
        var lines = gameData.Elements().Select(element => $"{element.Name.LocalName}={element.Value}");

        // The line comparison shows which element changed; the hash then covers the whole text,
        // including what lies outside GameData.
        Assert.Equal(File.ReadAllLines(Path.Combine(Golden, "GameData.txt")), lines);
        Assert.Equal(File.ReadAllText(Path.Combine(Golden, "snapshot.sha256")).Trim(), Hash(xml));
        Assert.True(GPGS_controll.LoadData(xml));
        Assert.Equal(xml, GPGS_controll.SaveData());
    }

    [Fact]
    public void ANewGameStartsFromTheSameValuesAsBefore()
    {
        // The fixture has already played a game, whose keys would otherwise be listed too.
        Prefs.DeleteAll();
        StartingValues.Write();
        GroupKeys.StartNewGame();
        var lines = Prefs.Keys.Order(StringComparer.Ordinal).Select(key => $"{key}={Describe(key)}");

        Assert.Equal(File.ReadAllLines(Path.Combine(Golden, "StartingValues.txt")), lines);
    }

    /// <summary>Ten full groups, and every stored key given a value of its own type that no default has.</summary>
    static void Enrich()
    {
        Prefs.SetInt("NumOfGroups", Groups.Most);
        for (var group = 0; group < Groups.Most; group++)
        {
            GroupKeys.Begin(group);
            Prefs.SetInt($"NumofIdols_{group}", 3);
            for (var member = 0; member < 3; member++)
                Prefs.SetString($"Idol_Member_Numbers_{group}_{member}", $"{18 + member}");
        }
        // The index follows the ordinal order of the keys, skipped ones included, so the values
        // repeat from run to run, and a new key shifts the values of those sorted after it. At
        // index 10 a text of digits becomes 1010, another text t10, a float 10.5 and an int 2 + 10
        // % 7 = 5.
        foreach (var (key, index) in Prefs.Keys.Order(StringComparer.Ordinal).ToArray().Select((key, i) => (key, i)))
        {
            if (key is "NumOfGroups" || key.StartsWith("NumofIdols_") || key.StartsWith("Idol_Member_Numbers_"))
                continue;
            if (key.StartsWith("Memeber_N_limit_") || key is "Tutorial_N" || key.StartsWith("Char_N_"))
                continue;
            if (key.Contains("Numbers") || key.Contains("Trainee") || key.StartsWith("NumOf") || key.Contains("Time"))
                continue;
            if (Prefs.GetString(key, "?") != "?")
            {
                // All is true of an empty text, so the length check sends that to the other
                // branch.
                if (Prefs.GetString(key).All(char.IsAsciiDigit) && Prefs.GetString(key).Length > 0)
                    Prefs.SetString(key, $"{1000 + index}");
                else
                    Prefs.SetString(key, $"t{index}");
            }
            else if (Prefs.GetFloat(key, -7) != -7 || Prefs.GetInt(key, -7) == -7)
                Prefs.SetFloat(key, index + 0.5f);
            else
                Prefs.SetInt(key, 2 + index % 7);
        }
        // Set after the loop, which would otherwise give them values by index.
        Prefs.SetInt("year_5", 1);
        Prefs.SetInt("year_3", 1);
    }

    /// <summary>
    /// Shows the type with the value: quotes for text, an f for a float. The int is read with two
    /// defaults because a stored -7 equals the first but not the second, while a missing one equals
    /// both.
    /// </summary>
    static string Describe(string key) =>
        Prefs.GetString(key, "?") != "?" ? $"'{Prefs.GetString(key)}'"
        : Prefs.GetInt(key, -7) != -7 || Prefs.GetInt(key, -8) != -8 ? $"{Prefs.GetInt(key)}"
        : $"{Prefs.GetFloat(key)}f";

    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Writes the goldens anew; run by hand with LUMENARA_WRITE_GOLDEN=folder.</summary>
    [Fact]
    public void WriteGoldens()
    {
        var folder = Environment.GetEnvironmentVariable("LUMENARA_WRITE_GOLDEN");
        // Without the variable the test passes and writes nothing.
        if (folder is null)
            return;
        Prefs.DeleteAll();
        StartingValues.Write();
        GroupKeys.StartNewGame();
        File.WriteAllLines(
            Path.Combine(folder, "StartingValues.txt"),
            Prefs.Keys.Order(StringComparer.Ordinal).Select(key => $"{key}={Describe(key)}")
        );
        Prefs.DeleteAll();
        Play("Alpha");
        Enrich();
        var xml = GPGS_controll.SaveData()!;
        File.WriteAllLines(
            Path.Combine(folder, "GameData.txt"),
            XDocument
                .Parse(xml)
                .Descendants("GameData")
                .Single()
                .Elements()
                .Select(element => $"{element.Name.LocalName}={element.Value}")
        );
        File.WriteAllText(Path.Combine(folder, "snapshot.sha256"), Hash(xml) + "\n");
    }
}
