namespace Lumenara.Game.App;

/// <summary>Whether the player has closed the poster for good.</summary>
public static class Poster
{
    public static bool TurnedOff
    {
        get => NoticesKeys.PosterInt.Value != 0;
        set => NoticesKeys.PosterInt.Value = value ? 1 : 0;
    }
}
