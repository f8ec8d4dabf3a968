namespace Lumenara.Game.Places;

/// <summary>An idol's walk. She turns by the real clock, and passes the time facing the player when she cannot go on.</summary>
public sealed class Me_Idol_controll(Figure figure) : Walker
{
    static readonly string[] Pastimes = [Motions.Idle, Motions.Idle, Motions.Wave, Motions.Sway, Motions.Talk];

    /// <summary>Stops walking and plays a motion.</summary>
    public void Act(Facing facing, string motion)
    {
        IdolMove = false;
        figure.Face(facing).Play(motion);
    }

    /// <summary>Walks on, towards the player.</summary>
    public void SetDownAnim()
    {
        IdolMove = true;
        Turn(Facing.Front);
    }

    protected override void OnStart()
    {
        Turn(Facing.Back);
        // Each a little off the beat, or the whole group would turn as one.
        EveryReal(TurnSeconds - 1 + Rng.Jitter(-1, 1), TurnSeconds, RandomDirection);
    }

    protected override void ShowWalking(Facing facing) => figure.Walk(facing);

    protected override void ShowStanding() =>
        figure.Face(Facing.Front).Play(Pastimes[(int)Rng.Jitter(0, Pastimes.Length) % Pastimes.Length]);
}
