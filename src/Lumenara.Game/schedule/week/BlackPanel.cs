namespace Lumenara.Game.Schedule;

/// <summary>The dark that lies over a change of scene at the awards. It takes no presses.</summary>
static class BlackPanel
{
    const float Seconds = 2;

    static Node? opened;

    /// <summary>The panel while it is shown.</summary>
    public static Node? Shown => opened is { IsShown: true } ? opened : null;

    public static void Open() => opened = Windows.Open("Prefab/black_panel", Windows.MoneyPanel);

    /// <summary>It opens by lifting; the state "black_panel2_2" falls and lifts again.</summary>
    [Template("Prefab/black_panel")]
    static Node Build() =>
        new Box(Palette.Night)
            .Sized(Stage.Size)
            .ControlledBy(new Animator(Fade("black_panel", t => 1 - t), Fade("black_panel2_2", Ease.Arc)));

    static Clip Fade(string state, Func<float, float> darkness) =>
        new(state, Seconds, (node, time) => node.Alpha = Math.Clamp(1.5f * darkness(time / Seconds), 0, 1))
        {
            Loops = false,
        };
}
