using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

/// <summary>
/// A member's meal: a while at the buffet, a while at the group's table, and then what she eats raises her most HP
/// (<see cref="Idol.Eat"/>).
/// It lives on a node of its own under the figure, so that picking her does not interrupt it.
/// </summary>
sealed class Meal(Select_IdolInOffice diner, DiningSeat[] table) : Controller
{
    const float BuffetSeconds = 14.5f;
    const float EatingSeconds = 5;
    const float BarSeconds = 4.7f;

    static readonly Vector2 BuffetStart = new(-400, 480);
    static readonly Vector2 BuffetEnd = new(400, 480);

    public static bool IsEating(Select_IdolInOffice diner) =>
        diner.Node.Children.Any(child => !child.IsDestroyed && child.Get<Meal>() != null);

    protected override void OnStart() => Run(Courses());

    IEnumerable<Wait> Courses()
    {
        var before = diner.Node.Position;
        diner.Walk.Act(Facing.Back, Motions.Eat);
        diner.Node.At(BuffetStart).MoveTo(BuffetEnd, BuffetSeconds - 0.1f, Ease.Linear);
        yield return Wait.Seconds(BuffetSeconds);
        while (!table.Any(seat => seat.IsFree))
            yield return Wait.Frame;

        SitDown(table.All(seat => seat.IsFree) ? table[0] : Rng.Pick(Array.FindAll(table, seat => seat.IsFree)));
        yield return Wait.Seconds(EatingSeconds - 1);
        Effects.Gain(diner.Node, new(0, 560), $"+{Idol.MealMaxHp}", Icons.Hp, Palette.Leaf).Scaled(1.4f);
        yield return Wait.Seconds(1);

        diner.Idol.Eat();
        diner.Figure.Hold((Node?)null);
        diner.WalkAgainFrom(before, diner.Refresh);
        Node.Destroy();
    }

    void SitDown(DiningSeat seat)
    {
        seat.Take(Node, diner.Idol);
        audio_controll.eatting();
        diner.Node.Position = seat.Place;
        Node.Add(seat.Serve(diner.Figure));
        diner.StayBar(Node, Buffs.Shorten(BarSeconds), 220, 40);
    }
}
