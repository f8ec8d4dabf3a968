using Lumenara.Game.Storyline;

namespace Lumenara.Game.Concerts;

/// <summary>A fan who crosses a sale strip from left to right, and at the counter decides whether to buy.</summary>
public abstract class SaleWalker : Controller
{
    const float CheckInterval = 0.1f;
    const float SecondsAfterCounter = 7;

    /// <summary>The counter's x in the lane.</summary>
    protected abstract float CounterLine { get; }

    /// <summary>World units a second, whatever the lane's scale.</summary>
    protected virtual float Speed => Tutorial.Running ? 1 : 0.5f;

    protected abstract void OnCounterReached();

    protected override void OnStart() => Every(CheckInterval, CheckInterval, _move);

    protected override void OnFixedStep() =>
        Node.X += Speed * Stage.WorldUnit * Clock.FixedDelta / Node.Parent!.CanvasScale.X;

    void _move()
    {
        if (Node.X < CounterLine)
            return;
        Cancel(_move);
        OnCounterReached();
        After(SecondsAfterCounter, Node.Destroy);
    }

    /// <summary>The flame over the rare fan who spends ten times as much.</summary>
    [Template("Prefab/sell_fire")]
    static Node Fire() =>
        new Node()
            .With(new Image("concert/fire").Named("fire_sell").Pulsing(0.2f, 0.35f))
            .ControlledBy(new real_destory());
}
