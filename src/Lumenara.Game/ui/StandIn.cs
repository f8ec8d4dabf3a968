namespace Lumenara.Game.UI;

/// <summary>
/// A holder on another layer that stands in for a node: each frame where the node stands, at its scale and its pop,
/// shown while it is shown, and destroyed with it. A place keeps what must read clear of the snow on one, over the
/// weather, while the place itself lies under it.
/// </summary>
sealed class StandIn(Node holder) : Controller
{
    protected override void OnShown() => holder.Active = true;

    protected override void OnHidden() => holder.Active = false;

    protected override void OnFrame() => Follow();

    protected override void OnDestroyed() => holder.Destroy();

    internal void Follow()
    {
        if (holder.IsDestroyed || holder.Parent is not { } layer)
            return;
        holder.Scale = Node.CanvasScale / layer.CanvasScale;
        holder.CanvasPosition = Node.CanvasPosition;
        holder.VisualScale = Node.VisualScale;
    }
}

public static class StandIns
{
    extension(Node layer)
    {
        /// <summary>
        /// A new holder on this layer that stands in for <paramref name="owner"/>, as <see cref="StandIn"/> says:
        /// <c>Windows.OverWeather.StandInFor(Node, "cafeteria_over_weather")</c>.
        /// </summary>
        public Node StandInFor(Node owner, string name)
        {
            var holder = layer.Add(new Node(name));
            holder.Active = owner.IsShown;
            owner.Attach(new StandIn(holder)).Follow();
            return holder;
        }
    }
}
