namespace Lumenara.Game.App;

/// <summary>A finished film goes on air once its notice has been read.</summary>
public static class FilmRelease
{
    public static void PutOnAir()
    {
        PopupKeys.TvSet.Value = 1;
        Productions.Film = ProductionState.OnSale;
    }
}
