namespace Lumenara.Game.Places;

/// <summary>The pet that walks among the idols and brings a small bonus by its kind.</summary>
public sealed class PET : Walker
{
    public const float BonusSeconds = 180;

    const int GemBonus = 10;

    /// <summary>What each kind gives every member; the first kind brings gems.</summary>
    static readonly Stat?[] Bonuses = [null, .. Stats.All.Where(stat => stat != Stat.Fan)];

    readonly int PET_N = Chosen ?? 0;
    Image picture = null!;
    bool walking;

    /// <summary>The kind that the player keeps, if any.</summary>
    public static int? Chosen =>
        WalkersKeys.HavePet.Value == 1 ? Math.Clamp(WalkersKeys.PETN.Value, 0, Bonuses.Length - 1) : null;

    public void PetBuff()
    {
        DebugExtension.DebugLog($"PetBuff{PET_N}");
        var badge = new Vector2(0, 280);
        if (Bonuses[PET_N] is { } stat)
        {
            foreach (var member in Groups.Current.Members)
                member.Add(stat, 1);
            Effects.Gain(Node, badge, "+1", Icons.Of(stat));
        }
        else
        {
            Wallet.Earn(Currency.Gems, GemBonus);
            Effects.Gain(Node, badge, $"+{GemBonus}", Icons.Gem);
        }
    }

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
        var swing = Ease.Wave(time, walking ? 0.6f : 2);
        (body.Rotation, body.Y) = walking ? (6 * swing, 16 * MathF.Abs(swing)) : (2 * swing, 0);
    }
}
