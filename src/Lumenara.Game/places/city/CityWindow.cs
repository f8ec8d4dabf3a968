namespace Lumenara.Game.Places;

/// <summary>A window of the city map: the back key closes it, and incidents wait while it is open.</summary>
sealed class CityWindow(Action close) : Screen
{
    public override void OnBack() => close();
}
