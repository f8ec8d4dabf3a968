using Lumenara.Game.Management;

namespace Lumenara.Game.Figures;

/// <summary>Sprites for <see cref="Figure.Hold(string)"/>: the grip is on the origin.</summary>
public static class HandProps
{
    public const string Microphone = "figure/microphone";
    public const string Spoon = "figure/spoon";
    public const string Pen = "figure/pen";
    public const string NameTag = "figure/name-tag";

    public static IReadOnlyList<string> Drinks { get; } = ["schedule/bever_1", "schedule/bever_2", "schedule/bever_3"];

    /// <summary>The trophy of an award category, 0 to 5; the last two come in the designs 2 to 9.</summary>
    public static string? Trophy(int category, int design) =>
        category switch
        {
            0 => "Light_Stick/trophy_12",
            1 => "Light_Stick/trophy_11",
            2 => "Light_Stick/trophy_10",
            3 => "Light_Stick/trophy_13",
            4 => $"Light_Stick/trophy_{design}_1",
            5 => $"Light_Stick/trophy_{design}",
            _ => null,
        };
}
