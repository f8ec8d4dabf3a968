using Lumenara.Game.Places;

namespace Lumenara.Game.Talent;

/// <summary>The ball that one costume brings to dance practice.</summary>
static class Basketball
{
    const float Seconds = 4.6f;
    const int Bounces = 9;

    public static void PlayBasketball()
    {
        if (RoomView.Showing(OfficeRoom.Dance)?.PupilSpot is not { } spot)
            return;
        spot.Child("BasketballGameObj(Clone)")?.Destroy();
        var ball = Templates.Spawn("BasketballGameObj", spot);
        var speed = 100f / (100 - OfficeRoom.Dance.Level) * (Buffs.Has(Buff.Speed) ? 2 : 1);
        Tween.Run(ball, Seconds / speed, t => Dribble(ball, t * Bounces), Ease.Linear).Then(ball.Destroy);
    }

    [Template("BasketballGameObj")]
    static Node Build() => new Image("office/basketball");

    /// <summary>From one hand to the floor and up to the other.</summary>
    static void Dribble(Node ball, float bounces)
    {
        var swing = MathF.Cos(bounces * MathF.PI);
        ball.At(140 * swing, 44 + 170 * MathF.Abs(swing)).Rotated(bounces * 120).BringToFront();
    }
}
