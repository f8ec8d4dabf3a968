namespace Lumenara.Game;

/// <summary>Numbered as the word filter answers.</summary>
public enum WordVerdict
{
    Clean = 1,
    Forbidden,
    Unreachable,
}

public partial class SensitiveWord_controller
{
    public static Task<WordVerdict> Judge(string text) => Task.FromResult(WordVerdict.Clean);
}
