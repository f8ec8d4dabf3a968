namespace Lumenara.Game.Places;

// A member taken from her walk for a while: at the cafeteria's buffet and table, or at the idol home's furniture.
public sealed partial class Select_IdolInOffice
{
    /// <summary>
    /// Her HP bar gives way to a bar that fills over the stay. It hangs under <paramref name="holder"/>, which ends
    /// with the stay.
    /// </summary>
    internal Bar StayBar(Node holder, float seconds, float width, float height)
    {
        HpBar.Active = false;
        var bar = Kit.Bar(Palette.Sun, width, height).At(HpBar.Position);
        holder.Add(bar);
        Tween.Run(bar, seconds, t => bar.Value = t, Ease.Linear);
        return bar;
    }

    /// <summary>Back on her feet where she stood, her HP bar shown as <paramref name="redraw"/> leaves it, facing the player.</summary>
    internal void WalkAgainFrom(Vector2 place, Action redraw)
    {
        DiningSeat.ShowLegs(figure, true);
        (Node.Position, HpBar.Active, Walk.Away) = (place, true, null);
        redraw();
        Walk.SetDownAnim();
    }
}
