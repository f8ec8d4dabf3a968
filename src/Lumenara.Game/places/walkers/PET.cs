/*
 * Draws the pet as one picture, while Walker moves it. A turn reaches ShowWalking and a blocked
 * step ShowStanding; both go through Show, which sets the flag that Waddle reads on each animation
 * step. The bonus timer is not here: setIdolsinOffice runs it and calls PetBuff.
 */
namespace Lumenara.Game.Places;

/// <summary>The pet that walks among the idols and brings a small bonus by its kind.</summary>
public sealed class PET : Walker
{
    public const float BonusSeconds = 180;

    /// <summary>
    /// Read once per pet, so another kind needs a new PET, which setIdolsinOffice spawns when it
    /// sees that Chosen differs.
    /// </summary>
    readonly int PET_N = Chosen ?? 0;
    Image picture = null!;
    bool walking;

    /// <summary>The kind that the player keeps, if any.</summary>
    public static int? Chosen =>
        WalkersKeys.HavePet.Value == 1 ? Math.Clamp(WalkersKeys.PETN.Value, 0, PetBonus.Kinds - 1) : null;

    public void PetBuff()
    {
        DebugExtension.DebugLog($"PetBuff{PET_N}");
        var badge = new Vector2(0, 280);
        if (PetBonus.Give(PET_N) is { } stat)
            Effects.Gain(Node, badge, "+1", Icons.Of(stat));
        else
            Effects.Gain(Node, badge, $"+{PetBonus.Gems}", Icons.Gem);
    }

    /// <summary>Small and bare-headed, she passes under the members' heads.</summary>
    protected override bool KeepsLane => false;

    protected override void OnStart()
    {
        Turn(Facing.Back);
        Every(TurnSeconds, TurnSeconds, RandomDirection);
    }

    protected override void ShowWalking(Facing facing)
    {
        Show(
            facing switch
            {
                Facing.Back => "back",
                Facing.Front => "front",
                _ => "side",
            },
            hops: true
        );
        // Left and right share the side picture; the other directions clear the mirror that a turn
        // to the right left.
        picture.Mirror = facing == Facing.Right;
    }

    protected override void ShowStanding() => Show("front", hops: false);

    [Template("Prefab/PET")]
    Node Build() => new Node().With(picture = new Image($"pets/{PET_N}_front").OnOrigin().Animated(Waddle));

    void Show(string view, bool hops)
    {
        walking = hops;
        picture.Show($"pets/{PET_N}_{view}");
    }

    void Waddle(Image body, float time)
    {
        // The absolute value lifts the body on both halves of the swing: while walking, -0.5 gives
        // rotation -3 and height 8.
        var swing = Ease.Wave(time, walking ? 0.6f : 2);
        (body.Rotation, body.Y) = walking ? (6 * swing, 16 * MathF.Abs(swing)) : (2 * swing, 0);
    }
}
