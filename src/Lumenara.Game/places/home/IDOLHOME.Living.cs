using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

// The living room's dish on the table and the programme on the TV.
public sealed partial class IDOLHOME
{
    /// <summary>
    /// Where the dish stands on the kitchen set's table: in the middle of the small one, at the first diner's place
    /// on the wide one, and clear of the vase that the grander sets put in the middle.
    /// </summary>
    static Vector2 DishSpot(int kitchenSet) =>
        kitchenSet switch
        {
            <= 1 => new(-40, -768),
            <= 9 => new(-104, -768),
            _ => new(-118, -772),
        };

    void ShowDish()
    {
        Table_Food_Img.Active = dish != null;
        Table_Food_Img.At(DishSpot(HomeDecor.Current.FurniturePicture(HomeFurniture.Kitchen)));
        if (dish is { } first)
            Table_Food_Img.Show($"Home/Food_{first + Math.Min(dishStage, 2)}");
    }

    void TvOn()
    {
        if (Tv_Img.Active)
            return;
        TV_imageSetting();
        Tv_Img.Active = true;
    }

    /// <summary>
    /// Draws one of the TV set's three programmes. The decoration screen calls it after a change, so a TV that is on
    /// shows the new set's programme at once; one that is off draws anew when it is switched on.
    /// </summary>
    public void TV_imageSetting()
    {
        var set = HomeDecor.Current.Furniture(HomeFurniture.Tv);
        var first = set switch
        {
            0 => 0,
            <= 3 => 3,
            20 => 9,
            21 => 12,
            23 => 15,
            _ => 6,
        };
        Tv_Img.Show($"Home/furniture/tv_{first + Rng.Range(0, 3)}");
    }

    void TvOff() => Tv_Img.Active = false;
}
