// Every folder's tests build on it, so it stays in the namespace that encloses theirs.
namespace Lumenara.Game.Tests;

/// <summary>Starts each test on an otherwise empty save whose tutorial is over.</summary>
public abstract class RulesTest : IDisposable
{
    /// <summary>The smallest type a player can read.</summary>
    protected const float SmallestReadable = 48;

    /// <summary>Opens a window in a language, as the settings leave it, and lets its first frame build.</summary>
    protected static Node OpenIn(string language, string template)
    {
        Language.Code = language;
        var window = Templates.Spawn(template, Stage.Canvas);
        Stage.Step(0.02f);
        return window;
    }

    /// <summary>The main screen of a company with one group of three, built in a language.</summary>
    protected static Node MainScreenIn(string language)
    {
        Language.Code = language;
        Found("Lumen", 1, 2, 3);
        var main = Stage.Canvas.Add(new Main_controll().Build());
        Stage.Step(0.02f);
        return main;
    }

    /// <summary>Lays a label out as the game does and checks that it stands at a readable size.</summary>
    protected static TextBlock AssertReadable(Label label)
    {
        var block = TextBlock.Lay(label.PlainText, label.Style, label.Size);
        Assert.True(block.FontSize >= SmallestReadable, $"{label.PlainText} at {block.FontSize}");
        return block;
    }

    /// <summary>Every word shown on a screen stands at a readable size as the player sees it: shrunk to its width and
    /// scaled with its parents.</summary>
    protected static void AssertAllReadable(Node screen, int fewest)
    {
        var words = screen
            .Subtree()
            .OfType<Label>()
            .Where(label => label.IsShown && label.PlainText.Any(char.IsLetterOrDigit))
            .ToList();
        Assert.True(words.Count >= fewest, $"{words.Count} labels");
        var small = words
            .Select(label => (label, size: label.LetterSize * MathF.Abs(label.CanvasScale.Y)))
            .Where(word => word.size < SmallestReadable)
            .Select(word =>
                $"{string.Join('/', word.label.Path.Split('/')[^4..])} \"{word.label.PlainText}\" at {word.size:0}"
            )
            .ToList();
        Assert.True(small.Count == 0, string.Join('\n', small));
    }

    protected RulesTest()
    {
        GameHost.Register();
        Prefs.DeleteAll();
        Rng.Seed(1);
        Tutorial_controll.Tutorial_N = 1;
        Money_controll.Load();
    }

    public void Dispose()
    {
        Stage.Clear();
        Prefs.DeleteAll();
        Language.Code = Language.Simplified;
    }

    protected static Idol Recruit(int character)
    {
        gacha_controll.Grant(character, TraineeGrant.Casting);
        return new Idol(character);
    }

    protected static Group Found(string name, params int[] characters) =>
        Groups.Found(name, Sexes.Mixed, [.. characters.Select(Recruit)]);

    protected static int[] NumbersOf(IEnumerable<Idol> idols) => [.. idols.Select(idol => idol.Number)];
}
