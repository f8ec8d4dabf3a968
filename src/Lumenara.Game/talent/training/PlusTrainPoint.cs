using Lumenara.Game.Main;

namespace Lumenara.Game.Talent;

/// <summary>What a floating text says.</summary>
public sealed record Marker(string Text, Sprite? Icon, SKColor Color)
{
    static readonly (long Unit, string Letter)[] Units = [(1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];

    public static Marker FullHp => new("+FULL", Icons.Hp, Palette.Leaf);

    public static Marker Hp(float change) =>
        change < 0
            ? new(Numbers.Format(change), Icons.Hp, Palette.Cherry)
            : new($"+{Numbers.Format(change)}", Icons.Hp, Palette.Leaf);

    public static Marker Points(Stat stat, long gain) => new(text_change(gain), Icons.Of(stat), Palette.White);

    public static Marker Top(Stat stat) => new("MAX", Icons.Of(stat), Palette.Lemon);

    /// <summary>A gain in its largest whole unit: "+1K" for 1,999; one that earned nothing, for the 1 it still adds, "1".</summary>
    public static string text_change(long gain)
    {
        if (gain < 1)
            return "1";
        var (unit, letter) = Units.FirstOrDefault(unit => gain >= unit.Unit, (1, ""));
        return $"+{Numbers.Grouped(gain / unit)}{letter}";
    }
}

/// <summary>A text with an icon that floats up from an idol for a second.</summary>
public sealed class PlusTrainPoint : Controller
{
    Marker marker = Marker.FullHp;
    float delay;

    public static PlusTrainPoint Show(Node parent, Vector2 place, Marker marker, float delay = 0)
    {
        var text = Templates.Spawn<PlusTrainPoint>(parent, text => (text.marker, text.delay) = (marker, delay));
        text.Node.Position = place;
        return text;
    }

    /// <summary>The sound of a gain, which is kept from whoever is busy in a window.</summary>
    public static void Chime()
    {
        if (Stage.Find<Screen>() == null)
            audio_controll.levelup();
    }

    protected override void OnStart()
    {
        Chime();
        After(MathF.Max(0, delay), SetData);
    }

    [Template("Prefab/PlusTrainPoint")]
    Node Build() => new();

    /// <summary>The least size of a gain's letters on the screen, a little above the readable 48.</summary>
    const float LeastLetters = 50;

    void SetData()
    {
        var gain = Effects.Gain(Node, Vector2.Zero, marker.Text, marker.Icon, marker.Color);
        // However small the figure that it rises from, as a crowd at home or a member in her seat, the gain reads.
        if (gain.Subtree().OfType<Label>().FirstOrDefault() is { } words)
        {
            var seen = words.LetterSize * MathF.Abs(words.CanvasScale.Y);
            if (seen is > 0 and < LeastLetters)
                Node.Scale *= LeastLetters / seen;
        }
        Node.Destroy(1.1f);
    }
}
