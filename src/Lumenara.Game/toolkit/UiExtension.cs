namespace Lumenara.Game;

/// <summary>Small helpers for labels and backdrops.</summary>
public static class UiExtension
{
    const string KeyPrefix = "caption.";

    /// <summary>The translation of a fixed caption such as "Get"; any other text comes back unchanged.</summary>
    public static string TextMap(string caption)
    {
        var code = Language.Code is Language.Simplified or Language.English ? Language.Code : Language.Traditional;
        return Text.Has(KeyPrefix + caption) ? Text.In(code, KeyPrefix + caption) : caption;
    }

    public static Label ChangeText(this Label label)
    {
        label.Text = TextMap(label.Text);
        return label;
    }

    /// <summary>Translates the fixed captions of every label in a subtree.</summary>
    public static void ForAndReplaceText(this Node root)
    {
        foreach (var label in root.Subtree().OfType<Label>())
            label.ChangeText();
    }

    /// <summary>Puts a plain backdrop behind a window's other children, large enough to cover the screen.</summary>
    public static Box ProceduralBackground(this Node window, SKColor color)
    {
        var backdrop = window.Add(
            new Box(color)
            {
                Name = "procedural-background",
                Size = new(2000, 6000),
                BlocksInput = true,
            }
        );
        backdrop.SendToBack();
        return backdrop;
    }
}
